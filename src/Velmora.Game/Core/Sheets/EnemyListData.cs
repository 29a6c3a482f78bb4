namespace Velmora.Game.Core.Sheets;

/// <summary>The army that holds a province.</summary>
public sealed record EnemyListData : ISheetRow
{
    /// <summary>The province's id, or 100 to 102 for the rebels of later campaigns.</summary>
    public int Id { get; set; }

    /// <summary>The difficulty, shown as stars.</summary>
    public int Stage { get; set; }

    public int Isboss { get; set; }

    public int Tekikuniid { get; set; }

    public string Tekiname { get; set; } = "";

    /// <summary>Troops, before the player's rank and the stage scale them.</summary>
    public int Tekihei { get; set; }

    public int Tekiheiunitid { get; set; }

    public string Teamid { get; set; } = "";

    /// <summary>The samurai who leads the army.</summary>
    public int Leaderid { get; set; }

    public int Leadertreasureid { get; set; }
}

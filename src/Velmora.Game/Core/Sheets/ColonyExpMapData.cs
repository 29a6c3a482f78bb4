namespace Velmora.Game.Core.Sheets;

/// <summary>One village level.</summary>
public sealed record ColonyExpMapData : ISheetRow
{
    public int Lv { get; set; }

    /// <summary>The total experience at which the next level begins.</summary>
    public int Nextexp { get; set; }

    /// <summary>The money that a farming village yields; a market yields half.</summary>
    public int Kokudaka { get; set; }

    /// <summary>The money that a fort yields.</summary>
    public int Hei { get; set; }

    public int Basetimesec { get; set; }

    public int Kobor1 { get; set; }

    public int Kobor2 { get; set; }

    public int Kobor3 { get; set; }

    public int Kobor4 { get; set; }

    public int Kobor5 { get; set; }

    public int Kobor6 { get; set; }

    public int Kobor7 { get; set; }

    public int Kobor8 { get; set; }

    public int Kobor9 { get; set; }

    public int Kobor10 { get; set; }

    public int Kobor11 { get; set; }

    public int Kobor12 { get; set; }

    /// <summary>The chances in per cent of promotion levels 1 to 12.</summary>
    public int[] Chances() => [Kobor1, Kobor2, Kobor3, Kobor4, Kobor5, Kobor6, Kobor7, Kobor8, Kobor9, Kobor10, Kobor11, Kobor12];
}

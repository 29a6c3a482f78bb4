namespace Velmora.Game.Tests.Battle;

/// <summary>A game in Owari with the battle window open, in which only a certain battle is won.</summary>
internal sealed class WarRoom : IDisposable
{
    public const int Owari = 22;
    public const int Mikawa = 18;
    public const int Mino = 21;
    public const int Ise = 27;

    public WarRoom(Action<SaveData>? prepare = null)
    {
        Game = HeadlessGame.Established(prepare, new GameOptions { Random = new Unlucky() });
        Game.TapWhenReady(Game.Header.gunjiBtn);
        Game.Run(1.1f);
    }

    public HeadlessGame Game { get; }

    public GassenWindow Window => Game.Windows.gassenWindow;

    public SaveData Save => Game.Save;

    public IEnumerable<int> Painted(Rgba colour) => Window.Map.Provinces.Where(kuni => kuni.Tint == colour).Select(kuni => kuni.Data.id);

    public void Select(int kuniId)
    {
        Window.Map.CentreOn(Window.Map[kuniId]);
        Game.Tap(Window.Map[kuniId]);
    }

    /// <summary>Selects a province with a purse of so many times its troops.</summary>
    /// <returns>Its troops.</returns>
    public int Face(int kuniId, float strength)
    {
        Select(kuniId);
        var troops = int.Parse(Window.enemyArmy.troopsText.Text);
        Save.Money = (int)(troops * strength);
        Window.ShowWindow();
        Select(kuniId);
        return troops;
    }

    /// <summary>Selects a province with the purse at which the chance of winning first reaches a rate.</summary>
    public void FaceAtRate(int kuniId, int rate)
    {
        for (var strength = 0.05f; ; strength *= 1.02f)
        {
            Face(kuniId, strength);
            if (int.Parse(Window.winRateArea.rateText.Text) >= rate)
                return;
        }
    }

    /// <returns>The question that was answered.</returns>
    public string Attack()
    {
        Game.Tap(Window.battleBtn);
        return Game.Yes();
    }

    public string Refusal()
    {
        Game.Tap(Window.battleBtn);
        return Game.Ok();
    }

    public void Dispose() => Game.Dispose();
}

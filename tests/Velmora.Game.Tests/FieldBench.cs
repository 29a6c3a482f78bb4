namespace Velmora.Game.Tests;

/// <summary>An established game in which nothing happens by chance unless the test turns the <see cref="Dice"/>.</summary>
public abstract class FieldBench : IDisposable
{
    // The slots of a new game's villages.
    protected const int Workshop = 4;
    protected const int Temple = 6;
    protected const int Farm = 10;

    protected const int LastDayOfMonth = 15;
    protected const int LastDayOfYear = 159;

    private protected LoadedDice Dice { get; } = new();

    protected HeadlessGame Game { get; private set; } = null!;

    protected SaveData Save => Game.Save;

    /// <summary>The first vassal who joined.</summary>
    protected KashinData Elder => Save.kashinList[0];

    protected KashinData Second => Save.kashinList[1];

    public void Dispose()
    {
        Game?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Has the elder vassal at work in the farm, so that no test waits for a job of the sheet's length.</summary>
    protected static void PutElderToWork(SaveData save, float secondsLeft)
    {
        var job = save.coloniesList[Farm - 1].colonyWorkingData;
        (job.workingKashinId, job.timeSecF) = (save.kashinList[0].BaseSamuraiId, secondsLeft);
        save.kashinList[0].workState = KashinData.WorkState.SEISAN;
    }

    protected void Open(Action<SaveData>? prepare = null, LangMgr.Lang language = LangMgr.Lang.EN) =>
        Game = HeadlessGame.Established(prepare, new GameOptions { Random = Dice, Language = language });

    /// <summary>Leaves the game and comes back to what it had saved.</summary>
    protected void Reopen()
    {
        Game.Restart();
        Game.PressStart();
    }

    protected SeisanBoxCellView CellOf(KashinData vassal) => Assert.IsType<SeisanBoxCellView>(Game.Box.CellOf(vassal));

    protected CropItemView CropAt(int slot) => Game.Crops.Single(crop => crop.cropData.colonyId == slot);

    protected int TimesPlayed(OTO effect) => Game.Platform.Effects.Count(played => played.Clip == AudioMaster.Effects[effect]);
}

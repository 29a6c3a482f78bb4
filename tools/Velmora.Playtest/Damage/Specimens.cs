using Velmora.Playtest.Campaigns;

namespace Velmora.Playtest.Damage;

/// <summary>A save as the game wrote it, in plain text, and the moment at which it was written.</summary>
public sealed record Specimen(string Name, string Json, DateTimeOffset WrittenAt);

/// <summary>Saves that play has made, each played afresh from a seed, so that a run of the trial repeats.</summary>
public static class Specimens
{
    /// <summary>Long enough for the plain player to conquer, build on new land and fill the castle's queue.</summary>
    private static readonly TimeSpan CampaignLength = TimeSpan.FromHours(6);

    private const int UntendedDays = 48;

    public static Specimen AfterTutorial(int seed)
    {
        using var game = new HeadlessGame(new GameOptions { Seed = seed });
        game.PlayTutorial("Kasumi", crest: 1 + seed % CountryData.KamonCount, home: Home(seed));
        while (game.TalkBox.Active)
            game.Ok();

        game.Run(2);
        return Written(game, "after the tutorial");
    }

    /// <summary>Every village of a kind, each with the crop that its kind draws, and a castle queue of every other kind.</summary>
    public static Specimen MidGame(int seed)
    {
        using var game = HeadlessGame.Established(Prepare, new GameOptions { Seed = seed });
        return Written(game, "mid-game");
    }

    private static void Prepare(SaveData save)
    {
        save.BuildAll(level: 6, levelStep: 3);
        save.AddVassals(Enumerable.Range(60, 24));
        save.AddTreasures(Enumerable.Range(1, 12));
        save.AddMasters(3, 7, 11);
        save.Conquer(21, 23);
        (save.GameDay, save.GameYear, save.Rank, save.myIkaiLv, save.Money, save.MaxMoney) = (900, 5, 3, 4, 1_250_000, 1_600_000);
        foreach (var village in save.coloniesList.Where(village => village.isOpened))
            village.haveCropData = CropConfigMaster.GetCropData(village);

        var castle = save.honjyoData;
        castle.haveCropData = Numbered(save, SaveSetup.Money(30_000));
        castle.cropStockList.AddRange(
        [
            Numbered(save, new CropData { typeState = CropType.Tamatebako_Normal }),
            Numbered(save, new CropData { typeState = CropType.Tamatebako_Rare }),
            Numbered(save, SaveSetup.Samurai(120)),
            Numbered(save, SaveSetup.Treasure(20)),
            .. new[] { ("all", CropType.Inful_All, 40), ("hp", CropType.HP, 35), ("jyumyou", CropType.JYUMYOU, 2), ("cha", CropType.Chaki, 0) }
                .Select(visit => Numbered(save, SaveSetup.Visit(MasterOf(visit.Item1), visit.Item2, visit.Item3))),
        ]);
    }

    /// <summary>A plain player's new game, some hours in.</summary>
    public static Specimen Late(int seed)
    {
        using var game = new HeadlessGame(new GameOptions { Seed = seed });
        game.PlayTutorial("Kasumi", crest: 1 + seed % CountryData.KamonCount, home: Home(seed));
        var player = new PlainPlayer(game);
        var end = game.Clock.GetUtcNow() + CampaignLength;
        while (game.Clock.GetUtcNow() < end)
            player.Turn();

        while (game.Windows.IsAnyWindowOpen || game.TalkBox.Active)
            player.Turn();

        // A season away from the fields, answering only what is asked, so that crops wait in the villages and at the castle.
        var hand = new Hand(game, static () => { });
        for (var day = game.Save.GameDay; game.Save.GameDay < day + UntendedDays;)
        {
            hand.Settle();
            game.Run(1);
        }

        hand.Settle();
        return Written(game, "late game");
    }

    /// <summary>The first master whose skill has the given effect.</summary>
    private static int MasterOf(string skill) => DataMgr.Ins.visitorList.dataArray.First(master => master.Job == skill).Id;

    private static int Home(int seed) => new[] { 50, 22, 35, 9, 41 }[seed % 5];

    private static CropData Numbered(SaveData save, CropData crop)
    {
        crop.Id = ++save.cropCount;
        return crop;
    }

    private static Specimen Written(HeadlessGame game, string name)
    {
        game.In(static () =>
        {
            SaveDataManager.Save();
            SaveDataManager.Flush();
            return true;
        });
        var text = File.ReadAllText(game.In(static () => SaveDataManager.saveDataPath));
        return new(name, StringCipher.Decrypt(text, game.Session.Settings.SavePassPhrase), game.Clock.GetUtcNow());
    }
}

/*
 * Checks how the game's record gets to disk and back: RecordJson turns it into text, StringCipher
 * enciphers that text, and SaveDataManager writes it at SavePath and loads it again. Tests plant a
 * file with PutFile, call Init as a start of the game does, and then look at game.Save, at the
 * files in the folder and at the reported trouble. Save only hands a write over, so Flush or the
 * end of the session must come before a test reads the file itself. The Damage table drives one
 * long theory through many faulty texts, which Village, Crop and Job help to spell.
 */
using System.Text.Json.Nodes;
using static Velmora.Game.Tests.FixtureContent;

namespace Velmora.Game.Tests.Core;

public sealed class SaveTests : IDisposable
{
    /// <summary>
    /// Must equal the phrase that the bench's game saves with, as the tests both plant files
    /// enciphered with it and decipher what the game wrote.
    /// </summary>
    private const string PassPhrase = "Wq7mZp2v";
    /// <summary>
    /// One empty village for each of the SaveData.ColonyCount places, so that a planted save has no
    /// fault in its villages beyond the one under test.
    /// </summary>
    private const string TenVillages = "\"coloniesList\":[{},{},{},{},{},{},{},{},{},{}]";

    // Enciphered by libmcrypt ("rijndael-256", CBC) from this text:
    // {"Money":4321,"novelty":[1],"countryData":{"IeName":"織田"},"coloniesList":[{},{},{},{},{},{},{},{},{},{"lv":7}]}
    private const string ForeignSave =
        "AAECAwQFBgcICQoLDA0ODxAREhMUFRYXGBkaGxwdHh9kZWZnaGlqa2xtbm9wcXJzdHV2d3h5ent8fX5/gIGCgwG8" +
        "qk/gW0lBikC0bCz3Mw58EHJQECsCqIOe3zEzecpSHvB2YMlAZLZ4cvOMa+QOGJQGNZ03W8r6NuT5bfTPdMkXeaWg" +
        "O90fgOfTD7sW1der8SVA6lxZHdYIZaVCFLC1HtnBxddMmV938IWYkgPTFrvC60MkjIdU56IC62cRXqfP";

    private readonly RuleBench game = new();

    /// <summary>
    /// Asked afresh at each use, so no path is held over from another test's game.
    /// </summary>
    private static string SavePath => SaveDataManager.saveDataPath;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_start_writes_a_new_game_that_reads_back_unchanged()
    {
        SaveDataManager.Init();
        // Taken as text before Load, so the comparison covers whatever the record writes and does
        // not depend on the object that Load may replace.
        var written = RecordJson.Write(game.Save);
        SaveDataManager.Load();

        Assert.Equal(written, RecordJson.Write(game.Save));
        // Of the ten villages a new game opens three, at places 4, 6 and 10, and the last of them
        // alone is marked for the tutorial.
        Assert.Equal(
            [(4, ColonyType.KOBO, false), (6, ColonyType.TERA, false), (10, ColonyType.NOSON, true)],
            game.Save.coloniesList.Where(village => village.isOpened).Select(village => (village.Id, village.type, village.isForTutrial)));
        // The path is spelled out instead of using SavePath, so that a changed folder or file name
        // fails here. The pattern spans the whole file: one unbroken run of Base64 that ends in
        // exactly one line feed.
        Assert.Matches(
            @"\A[A-Za-z0-9+/]+=*\n\z",
            File.ReadAllText(Path.Combine(game.DataDirectory, "Assets/StreamingAssets/data/ver210531_1.json")));
        Assert.Empty(game.ReportedTrouble);
    }

    [Fact]
    public void The_file_keeps_its_field_names_and_order_and_holds_no_null()
    {
        game.Hire(Clerk);
        // These lists are given one record apiece because an empty list would show none of its
        // record's field names.
        game.Save.kahouList.Add(new KahouData());
        game.Save.aMissionGunjiList.Add(new ActiveGunjiMissionData());
        game.Save.aVisitorList.Add(new ActiveVisitorData());
        // Ten villages repeat the same fields, so one is enough for the comparison.
        game.Save.coloniesList.RemoveRange(1, 9);
        // Parsing the reference and writing it out again drops its layout but keeps the order of
        // its properties, so a renamed, moved or added field makes the texts differ.
        var expected = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Core", "SaveFormat.json")))!;

        Assert.Equal(expected.ToJsonString(), RecordJson.Write(game.Save));
    }

    [Fact]
    public void A_save_from_another_implementation_of_the_cipher_loads_with_its_gaps_filled()
    {
        // The line feed gives the planted file the same ending as one that the game writes.
        PutFile(ForeignSave + "\n");
        SaveDataManager.Init();

        Assert.Equal((4321, "織田"), (game.Save.Money, game.Save.countryData.IeName));
        // The text gives neither a year nor a honjyoId, so these values come from the defaults of
        // a new record.
        Assert.Equal((1, 999), (game.Save.GameYear, game.Save.honjyoData.honjyoId));
        // The tenth village gives nothing but its level: 7 is read from the file and 100 is filled
        // in beside it.
        Assert.Equal((7, 100), (game.Save.coloniesList[9].lv, game.Save.coloniesList[9].buildOrder));
        Assert.Equal(Enumerable.Range(1, SaveData.ColonyCount), game.Save.coloniesList.Select(village => village.Id));
        Assert.Empty(game.Save.kashinList);
    }

    /// <summary>
    /// Two calls with equal arguments must differ, so the output has to carry whatever varied
    /// between them; Decrypt is given nothing more than that output and the pass phrase.
    /// </summary>
    [Fact]
    public void The_same_text_is_never_enciphered_the_same_way_twice() =>
        Assert.NotEqual(StringCipher.Encrypt("text", PassPhrase), StringCipher.Encrypt("text", PassPhrase));

    [Fact]
    public void Crops_saved_in_one_language_show_their_names_in_the_next()
    {
        game.ChooseLanguage("EN");
        game.OpenGame();
        game.Hire(Warlord).hp = 321;
        // Index 5 is the village with Id 6, since Ids count from 1.
        game.Save.coloniesList[5].haveCropData = CropConfigMaster.GetCropData(game.Save.coloniesList[5]);
        game.Save.honjyoData.cropStockList.Add(CropConfigMaster.GetKashinCropData(DataMgr.Ins.SamuraiListDataById(Clerk)!));
        SaveDataManager.Save();
        game.ChooseLanguage("JP");
        // No Flush comes between Save and Load, so Load must itself give back the save just handed
        // over, now with its names looked up in the other language.
        SaveDataManager.Load();

        var visit = game.Save.coloniesList[5].haveCropData!;
        // The visitor's name follows the new language while visitorMoji reads as it was saved. A
        // crop without a samurai has a blank row with Id 0 here, not null.
        Assert.Equal(("Laugh", "安楽庵策伝", 0), (visit.visitorMoji, visit.visitorData!.FullName, visit.cropSamuraiData!.Id));
        Assert.Equal("増田長盛", game.Save.honjyoData.cropStockList.Single().cropSamuraiData!.FullName);
        Assert.Equal((321, 11), (game.Save.kashinList[0].hp, game.Save.kashinList[0].meisu));
        Assert.True(CropData.IsEmpty(game.Save.honjyoData.haveCropData));
    }

    /// <summary>
    /// A save needs both flags. Each row leaves one of them off, so dropping either condition fails
    /// a row.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Nothing_is_saved_on_the_opening_screen_or_in_the_tutorial(bool opened, bool tutorialEnded)
    {
        // A checkpoint asked for before the frame leaves the game is not made either.
        (GameController.Ins.IsGameStart, game.Save.isTutrialEnd) = (true, true);
        SaveDataManager.SaveWhenSettled();
        (GameController.Ins.IsGameStart, game.Save.isTutrialEnd) = (opened, tutorialEnded);
        SaveDataManager.Save();
        SaveDataManager.SaveWhenSettled();
        // Without this a write still under way could reach the disk after the check and go unseen.
        SaveDataManager.Flush();

        Assert.False(File.Exists(SavePath));
    }

    [Fact]
    public void Leaving_finishes_the_last_save_and_adds_nothing_to_it()
    {
        game.OpenGame();
        for (var i = 0; i < 50; i++)
        {
            // SetMoney adds to what is held and does not replace it, so fifty calls from 0 make
            // 50.
            SaveDataManager.SetMoney(1);
            SaveDataManager.Save();
        }

        // Changed after the last Save. If Dispose saved the live record instead of finishing the
        // write handed over, the file would hold 1050.
        SaveDataManager.SetMoney(1000);
        game.Session.Dispose();

        Assert.Equal(50, RecordJson.Read<SaveData>(StringCipher.Decrypt(File.ReadAllText(SavePath), PassPhrase)).Money);
    }

    [Fact]
    public void A_save_shorter_than_the_one_before_it_is_stored_whole_and_alone()
    {
        // The second save is written into the buffers that the first left behind, which are longer than it needs.
        game.OpenGame();
        game.Save.countryData.IeName = "織田";
        for (var i = 0; i < 40; i++)
            game.Hire(Clerk);

        SaveDataManager.Save();
        SaveDataManager.Flush();
        // Dropping forty vassals makes the second text much shorter than the first, so a length
        // taken from the buffer and not from the text would leave old bytes at its end.
        game.Save.kashinList.Clear();
        SaveDataManager.Save();
        SaveDataManager.Flush();

        Assert.Equal(RecordJson.Write(game.Save), StringCipher.Decrypt(File.ReadAllText(SavePath), PassPhrase));
    }

    [Fact]
    public void A_save_read_ahead_is_what_the_next_load_finds_unless_a_write_comes_first()
    {
        game.OpenGame();
        // SetMoney adds, so the difference brings the sum to exactly 50, whatever was held before.
        SaveDataManager.SetMoney(50 - game.Save.Money);
        SaveDataManager.Save();
        SaveDataManager.ReadAhead();
        // Memory now holds 60 but the file 50, so the 50 after Load shows that the saved state
        // came back.
        SaveDataManager.SetMoney(10);
        SaveDataManager.Load();
        Assert.Equal(50, game.Save.Money);

        // This reading finds 50. The Save below makes it stale, and a Load that still used it
        // would give 50 and not 70.
        SaveDataManager.ReadAhead();
        SaveDataManager.SetMoney(20);
        SaveDataManager.Save();
        SaveDataManager.Load();
        Assert.Equal(70, game.Save.Money);
    }

    [Fact]
    public void A_failed_write_keeps_the_old_save_and_is_announced_once()
    {
        SaveDataManager.Init();
        SaveDataManager.Flush();
        var old = File.ReadAllText(SavePath);
        // A folder under the name of the temporary file blocks the write before the old save is
        // replaced.
        Directory.CreateDirectory(SavePath + ".tmp");
        game.OpenGame();

        // The write made by Init succeeded, so a failure seen below belongs to the saves that
        // follow.
        Assert.False(SaveDataManager.TakeWriteFailure());
        // Both saves fail, as the folder stays in the way, but the player is told of the first
        // alone.
        Assert.Equal([true, false], [SaveFailsWithNotice(), SaveFailsWithNotice()]);
        Assert.Equal(old, File.ReadAllText(SavePath));
        Assert.Contains(SavePath, game.ReportedTrouble);

        static bool SaveFailsWithNotice()
        {
            SaveDataManager.Save();
            SaveDataManager.Flush();
            return SaveDataManager.TakeWriteFailure();
        }
    }

    [Fact]
    public void A_fault_in_the_cipher_is_reported_like_a_full_disk_and_every_later_save_is_tried_again()
    {
        // A lone surrogate has no UTF-8, so the key cannot be made from it and every save breaks off in the cipher.
        using var broken = new HeadlessGame(new GameOptions { Settings = new GameSettings { SavePassPhrase = "\ud800" } });
        // Building the game has already tried to write a new save, which gives the first failure
        // before Save is called here.
        SaveDataManager.Flush();
        Assert.True(SaveDataManager.TakeWriteFailure());

        broken.Save.isTutrialEnd = GameController.Ins.IsGameStart = true;
        SaveDataManager.Save();
        SaveDataManager.Flush();

        // Splitting at the message gives one piece more than there are messages. Two reports show
        // that the second save was tried, though TakeWriteFailure announces no second failure.
        Assert.Equal(2, broken.Platform.ErrorText.Split("Could not write the save").Length - 1);
        Assert.False(SaveDataManager.TakeWriteFailure());
    }

    [Fact]
    public void Files_that_cannot_be_deciphered_are_all_kept()
    {
        // The list runs from text that is no cipher to cipher that gives bad text: empty, plain
        // words, a file cut short, another pass phrase, a list where an object belongs, and JSON
        // that breaks off. Cutting eight Base64 characters takes away six bytes, so the last
        // cipher block is incomplete.
        string[] files =
        [
            "", "not a save", ForeignSave[..^8], StringCipher.Encrypt($"{{{TenVillages}}}", "another"),
            StringCipher.Encrypt($"[{{{TenVillages}}}]", PassPhrase), StringCipher.Encrypt($"{{{TenVillages},\"Rank\":", PassPhrase),
        ];
        foreach (var file in files)
        {
            PutFile(file);
            SaveDataManager.Init();
            // Init puts a new save in place of the file it moved aside. That write must be over
            // before the next PutFile, or it could land on top of the next bad file.
            SaveDataManager.Flush();
        }

        // The names must sort in the order in which the files came. Numbers at their end, as in
        // ".unreadable-1", do so as text while there are fewer than ten.
        var kept = Directory.GetFiles(Path.GetDirectoryName(SavePath)!).Except([SavePath]).Order().ToArray();
        Assert.Equal(files, kept.Select(File.ReadAllText));
        Assert.All(kept, path => Assert.Contains(path, game.ReportedTrouble));
        Assert.True(File.Exists(SavePath));
    }

    /// <summary>
    /// Each row holds a piece of JSON, a reader for the part it touches and the value expected
    /// after mending. Values beyond a limit come to that limit (KuniId 54 becomes 53, a level of
    /// 150 becomes 99), fractions are cut (12.5 gives 12), and records that name an unknown
    /// samurai, treasure or visitor are dropped. Results are compared as boxed objects, so an
    /// expected value needs the very type that its reader returns: an int 0 does not equal a float
    /// 0.
    /// </summary>
    public static TheoryData<string, Func<SaveData, object>, object> Damage => new()
    {
        { "\"GameDay\":-77,\"GameYear\":0", save => (save.GameDay, save.GameYear), (0, 1) },
        { "\"Money\":-5000,\"MaxMoney\":2147483647", save => (save.Money, save.MaxMoney), (0, SaveDataManager.MoneyCap) },
        { "\"countryData\":{\"KuniId\":54,\"KamonId\":48}", save => (save.countryData.KuniId, save.countryData.KamonId), (53, 47) },
        { "\"coloniesList\":[{}]", save => string.Join(",", save.coloniesList.Select(village => village.Id)), "1,2,3,4,5,6,7,8,9,10" },
        { "\"coloniesList\":[{},{},{},{},{},{},{},{},{\"type\":40},{\"Id\":3,\"lv\":150,\"exp\":-4}]", save => (save.coloniesList[8].type, save.coloniesList[9].Id, save.coloniesList[9].lv), (ColonyType.NONE, 10, 99) },
        { "\"coloniesList\":[{},{},{},{},{},{},{},{},{},{\"lv\":3}]", save => save.coloniesList[9].exp == ColonyConfigMaster.GetColonyLvData(save.coloniesList[9]).PreExp, true },
        { $"\"kashinList\":[null,{{\"BaseSamuraiId\":99}},{{\"BaseSamuraiId\":{Clerk},\"KahouId\":99}},{{\"BaseSamuraiId\":{Clerk}}}]", save => (save.kashinList.Single().BaseSamuraiId, save.kashinList[0].KahouId), (Clerk, 0) },
        { $"\"kahouList\":[{{\"baseTreasureId\":99}},{{\"baseTreasureId\":{Bowl},\"EquippedKashinId\":99}}]", save => (save.kahouList.Single().baseTreasureId, save.kahouList[0].EquippedKashinId), (Bowl, 0) },
        { $"\"aVisitorList\":[{{\"visitorId\":99}},{{\"visitorId\":{Sage}}}],\"aMissionGunjiList\":[{{\"kuniId\":54}}]", save => (save.aVisitorList.Single().visitorId, save.aMissionGunjiList.Count), (Sage, 0) },
        { "\"honjyoData\":{\"cropStockList\":[{\"Id\":1,\"cropSamuraiData\":{\"id\":99}}]}", save => save.honjyoData.cropStockList.Count, 0 },

        // A number beyond its type, a fraction, a number or a word as text, a value of another kind: the rest of the game is read.
        { "\"Money\":3000000000,\"GameDay\":12.5,\"GameYear\":\"4\",\"Rank\":\"high\",\"isReviewed\":1,\"countryData\":[]", save => (save.Money, save.GameDay, save.GameYear, save.Rank, save.countryData.KuniId), (SaveDataManager.MoneyCap, 12, 4, 1, 1) },
        { $"\"kashinList\":[{{\"BaseSamuraiId\":\"{Clerk}\",\"_hp\":-1e40}},7,{{\"BaseSamuraiId\":{Poet},\"getNumber\":{{}}}}]", save => string.Join(" ", save.kashinList.Select(vassal => (vassal.BaseSamuraiId, vassal.hp))), $"({Clerk}, 1) ({Poet}, 1000)" },
        { "\"GameDay\":null,\"isReviewed\":null,\"gameHelpStep\":null,\"coloniesList\":[{\"type\":null,\"lv\":null,\"colonyWorkingData\":{\"timeSecF\":null}},{},{},{},{},{},{},{},{},{}]", save => (save.GameDay, save.gameHelpStep, save.coloniesList[0].type, save.coloniesList[0].lv), (0, SaveData.GameHelpStepState.NONE, ColonyType.NONE, 1) },

        // Nothing is saved in the tutorial, and the rankings can take no account of a name that they refuse or of a password that
        // no pass phrase deciphers: the next sync makes a new one.
        { "\"isTutrialEnd\":\"yes\",\"GameDay\":300", save => save.isTutrialEnd, true },
        { "\"isTutrialEnd\":true,\"gameHelpStep\":1", save => save.gameHelpStep, SaveData.GameHelpStepState.TUTRIAL_END },
        { "\"TAVN_ACCOUNT_SUCCESS\":true,\"TAVN_UUID\":\"a b\",\"TAVN_PASS\":\"xyz\"", save => (save.TAVN_ACCOUNT_SUCCESS, save.TAVN_UUID, save.TAVN_PASS), (false, "", "") },

        // Counters that no life of the game could reach, and that would overflow what is worked out from them.
        { "\"loginDaysCount\":2147483647,\"TotalTimeSec\":1e30,\"is_boost_seiji_count\":999,\"boostClockPastDay\":-5000", save => (save.loginDaysCount, save.TotalTimeSec, save.is_boost_seiji_count, save.boostClockPastDay), (SaveCheck.LoginDays, SaveCheck.PlaySeconds, 20, -48) },

        // Villages that no play builds, a job that would never end, and one vassal at work in two places.
        { "\"coloniesList\":[{\"isOpened\":true},{\"isOpened\":true,\"type\":6,\"lv\":9},{\"lv\":\"7\"},{},{},{},{},{},{},{}]", save => (save.coloniesList[0].isOpened, save.coloniesList[1].isOpened, save.coloniesList[1].lv, save.coloniesList[2].lv), (false, false, 1, 7) },
        { $"\"kashinList\":[{{\"BaseSamuraiId\":{Clerk}}},{{\"BaseSamuraiId\":{Poet}}}],\"coloniesList\":[{{\"colonyWorkingData\":{{\"workingKashinId\":{Poet},\"timeSecF\":20}}}},{{}},{{}},{Job(Clerk, "1e30")},{{}},{{}},{{}},{{}},{{}},{Job(Clerk, "20")}]", save => (save.coloniesList[3].colonyWorkingData.timeSecF == ColonyConfigMaster.LongestJobSeconds, save.coloniesList[9].colonyWorkingData.workingKashinId, save.kashinList[0].workState, save.coloniesList[0].colonyWorkingData.workingKashinId), (true, 0, KashinData.WorkState.SEISAN, 0) },

        // The home province is ruled from the start, not conquered.
        { "\"countryData\":{\"KuniId\":22},\"aMissionGunjiList\":[{\"kuniId\":22,\"missionState\":2},{\"kuniId\":23,\"missionState\":2}]", save => (save.ConqueredCount, save.RuledCount), (1, 2) },

        // Crops whose rows are blank: a samurai's, a treasure's, a master's.
        { $"\"coloniesList\":[{{}},{{}},{{}},{{}},{{}},{Village(Crop(6, 9, $"\"samuraiData\":{{\"id\":{Clerk}}},\"cropSamuraiData\":{{}}"))},{{}},{{}},{{}},{Village(Crop(10, 2, $"\"visitorId\":{Sage},\"visitorData\":{{}}"))}],\"honjyoData\":{{\"cropStockList\":[{Crop(0, 12, "\"TreasureListData\":{}")}]}}", save => (CropData.IsEmpty(save.coloniesList[5].haveCropData), CropData.IsEmpty(save.coloniesList[9].haveCropData), save.honjyoData.cropStockList.Count), (true, true, 0) },

        // A master's tea gift from one who has none to give.
        { $"\"coloniesList\":[{{}},{{}},{{}},{{}},{{}},{{}},{{}},{{}},{{}},{Village(Crop(10, 14, $"\"visitorId\":{Sage},\"visitorData\":{{\"id\":{Sage}}}"))}]", save => CropData.IsEmpty(save.coloniesList[9].haveCropData), true },

        // A crop in another village's slot goes back to its own, unless that holds a crop of its own.
        { $"\"coloniesList\":[{{}},{{}},{{}},{{}},{{}},{{}},{{}},{{}},{Village()},{Village(Crop(9, 1, "\"pointVal\":300,\"imgPath\":\"kane01\""))}]", save => (save.coloniesList[8].haveCropData?.pointVal ?? 0, CropData.IsEmpty(save.coloniesList[9].haveCropData)), (300, true) },
        { $"\"coloniesList\":[{{}},{{}},{{}},{{}},{{}},{{}},{{}},{{}},{Village(Crop(9, 1, "\"pointVal\":100,\"imgPath\":\"kane01\""))},{Village(Crop(9, 1, "\"pointVal\":300,\"imgPath\":\"kane01\""))}]", save => (save.coloniesList[8].haveCropData?.pointVal ?? 0, CropData.IsEmpty(save.coloniesList[9].haveCropData)), (100, true) },
    };

    /// <summary>
    /// Init alone must mend the record, keep the damaged file beside the save and write the result,
    /// as no Save is called here.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_save_is_mended_kept_aside_and_written_at_once(string fault, Func<SaveData, object> part, object mended)
    {
        // The fault comes last, so a coloniesList in it repeats a name already given, and the rows
        // expect the later list to count. The 5 is a sound value placed before the fault.
        var original = StringCipher.Encrypt($"{{\"gassenCompCount\":5,{TenVillages},{fault}}}", PassPhrase);
        PutFile(original);
        SaveDataManager.Init();
        SaveDataManager.Flush();

        // The 5 shows that a fault in one field does not cost the player the rest of the save.
        Assert.Equal((mended, 5), (part(game.Save), game.Save.gassenCompCount));
        Assert.Equal(original, File.ReadAllText(SavePath + ".damaged-1"));
        Assert.Equal(RecordJson.Write(game.Save), StringCipher.Decrypt(File.ReadAllText(SavePath), PassPhrase));
        Assert.Contains(SavePath + ".damaged-1", game.ReportedTrouble);

        // What was mended is mended for good.
        var told = SaveNotice.Waiting().Count;
        SaveDataManager.Init();
        SaveDataManager.Flush();
        // A further notice or a second copy would mean that a mended value breaks a rule of the
        // check itself, and the player would be warned at each start.
        Assert.Equal(told, SaveNotice.Waiting().Count);
        Assert.False(File.Exists(SavePath + ".damaged-2"));
    }

    /// <summary>
    /// Guards against forgetting: a number added to the save without a rule in SaveCheck turns up
    /// in this list and fails the test.
    /// </summary>
    [Fact]
    public void Every_number_in_the_save_has_a_rule_of_the_check() => Assert.Empty(SaveCheck.NumbersWithoutRule());

    [Fact]
    public void A_sound_save_is_left_as_it_is()
    {
        game.Hire(Clerk);
        game.OpenGame();
        SaveDataManager.Save();
        SaveDataManager.Init();
        SaveDataManager.Flush();

        // The save must be the sole file in its folder, so neither a copy set aside nor a
        // temporary file may be left there.
        Assert.Equal([SavePath], Directory.GetFiles(Path.GetDirectoryName(SavePath)!));
        Assert.Empty(SaveNotice.Waiting());
    }

    [Fact]
    public void Health_and_lives_out_of_bounds_in_a_file_are_brought_within_them()
    {
        // The bounds differ at the lower end: health stops at 1 but lives may fall to 0. So 0 and
        // 250 become 1 and 100, while 1500 and -3 become 1000 and 0.
        var vassals = $"[{{\"BaseSamuraiId\":{Clerk},\"_hp\":0,\"_meisu\":250}},{{\"BaseSamuraiId\":{Poet},\"_hp\":1500,\"_meisu\":-3}}]";
        PutFile(StringCipher.Encrypt($"{{{TenVillages},\"kashinList\":{vassals}}}", PassPhrase));
        SaveDataManager.Init();

        Assert.Equal([(1, 100), (1000, 0)], game.Save.kashinList.Select(vassal => (vassal.hp, vassal.meisu)));
    }

    [Fact]
    public void A_folder_in_the_save_s_place_is_moved_aside()
    {
        Directory.CreateDirectory(SavePath);
        SaveDataManager.Init();
        SaveDataManager.Flush();

        // The folder is renamed, not deleted, which keeps its contents and frees the path for the
        // new save.
        Assert.True(Directory.Exists(SavePath + ".unreadable-1"));
        Assert.Equal(RecordJson.Write(game.Save), StringCipher.Decrypt(File.ReadAllText(SavePath), PassPhrase));
    }

    /// <summary>
    /// Null plants no file. Each case would make an ordinary start write something; the last does
    /// so because Money of -5000 has to be mended.
    /// </summary>
    public static TheoryData<string?> Folders => new() { null, "not a save", StringCipher.Encrypt($"{{{TenVillages},\"Money\":-5000}}", PassPhrase) };

    [Theory]
    [MemberData(nameof(Folders))]
    public void A_start_that_ends_while_its_writes_are_held_leaves_the_folder_as_it_was(string? save)
    {
        // As a start refused for want of a window does, once the save has been read: a new game, one moved aside, one mended.
        if (save != null)
            PutFile(save);

        var before = FolderState(game.DataDirectory);
        // Must come before Init, which hands over its writes at once.
        game.Session.HoldWrites();
        SaveDataManager.Init();
        // Preferences are stored in the same data folder, so a changed one has to be held back as
        // well.
        game.Session.Preferences.SetString(LangMgr.PreferenceKey, "EN");
        // Dispose otherwise finishes what is waiting, as the test of leaving shows; held writes
        // must be dropped instead.
        game.Session.Dispose();

        Assert.Equal(before, FolderState(game.DataDirectory));
    }

    /// <summary>
    /// The first amount is added to the 0 of a new game. In the second row 600 are missing to the
    /// cap and 1000 are added, so 400 are lost. In the third the sum would wrap round to -7042 in
    /// 32 bits and then count as nothing, so it must be worked out in a wider type or checked
    /// first. The highest sum does not fall when money is spent.
    /// </summary>
    [Theory]
    [InlineData(500, -800, 0, 500)]
    [InlineData(2147476007, 1000, 2147476607, 2147476607)]
    [InlineData(2147476607, int.MaxValue, 2147476607, 2147476607)]
    public void Money_stays_between_nothing_and_the_cap(int held, int added, int money, int highest)
    {
        SaveDataManager.SetMoney(held);
        SaveDataManager.SetMoney(added);

        Assert.Equal((money, highest), (game.Save.Money, game.Save.MaxMoney));
    }

    /// <summary>
    /// Called before Init, so that the game finds the text as if an earlier run had left it.
    /// </summary>
    private static void PutFile(string text) => AtomicFile.WriteAllText(SavePath, text);

    // Every file and folder under the folder, with what each file holds.
    private static string[] FolderState(string folder) =>
        [.. Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order()
            .Select(path => File.Exists(path) ? $"{path} {Convert.ToHexString(File.ReadAllBytes(path))}" : path)];

    /// <summary>
    /// The type goes with isOpened because the check closes an open village that has none, and its
    /// crop could then not be tested.
    /// </summary>
    private static string Village(string crop = "{}") => $"{{\"isOpened\":true,\"type\":2,\"haveCropData\":{crop}}}";

    /// <summary>
    /// The slot is the village's Id, which counts from 1, and not its index: Crop(9, ...) belongs
    /// to coloniesList[8]. The rows are bare JSON properties without braces and must not be empty,
    /// or a comma would be left hanging.
    /// </summary>
    private static string Crop(int slot, int kind, string rows) => $"{{\"Id\":{slot + 1},\"typeState\":{kind},\"colonyId\":{slot},{rows}}}";

    /// <summary>
    /// The seconds are passed as text so that a number such as 1e30 enters the JSON just as
    /// written.
    /// </summary>
    private static string Job(int vassal, string seconds) => $"{{\"isOpened\":true,\"type\":2,\"colonyWorkingData\":{{\"workingKashinId\":{vassal},\"timeSecF\":{seconds}}}}}";
}

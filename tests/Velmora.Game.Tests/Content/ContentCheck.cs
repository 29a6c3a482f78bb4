/*
 * FaultsIn makes a checker for one folder, and Run first parses each sheet and name table by
 * itself, stopping there if any fails. It then opens a RuleBench on the folder, which fills
 * DataMgr.Ins, and the checks read their rows from there. No check depends on the result of
 * another: each adds sentences to the shared faults list and goes on, so a single run reports all
 * it finds. An empty list means the content passed.
 */
namespace Velmora.Game.Tests.Content;

/// <summary>Loads a content folder as the game does and lists everything that is wrong with it.</summary>
internal sealed partial class ContentCheck(string folder)
{
    /// <summary>
    /// Ids, not ranks: CheckTheGreatest demands that these rows exist, are outranked by nobody and
    /// carry the highest numbers.
    /// </summary>
    private static readonly int[] greatestSamurai = [1, 2, 3, 5, 300];
    private static readonly int[] tutorialSamurai = [10, 23, 44];
    /// <summary>
    /// Only the largest id is read, as the least number of rows. Since ids must run from 1 without
    /// gaps, 60 rows mean that each of these exists.
    /// </summary>
    private static readonly int[] titleAndAdvisorMasters = [42, 49, 51, 52, 57, 58, 59, 60];
    private static readonly int[] greatestMasters = [52, 57, 58, 59, 60];
    private static readonly int[] greatestTreasures = [59, 60, 61, 62, 63];
    /// <summary>
    /// These armies have enemy rows without being provinces, so their ids lie outside the range
    /// IsProvince accepts.
    /// </summary>
    private static readonly int[] rebelArmies = [100, 101, 102];
    /// <summary>
    /// Checked both ways: each master's Job must be in this list, and each entry needs at least one
    /// master.
    /// </summary>
    private static readonly string[] effects = ["all", "machi", "noson", "buke", "hp", "tera", "kobo", "jyumyou", "cha"];

    private readonly List<string> faults = [];
    /// <summary>
    /// Bare file names such as helmet_8, without folder or extension, so a drawing may lie in any
    /// subfolder of art.
    /// </summary>
    private readonly HashSet<string> sprites = [.. Directory
        .EnumerateFiles(Path.Combine(folder, "art"), "*.svg", SearchOption.AllDirectories)
        .Select(path => Path.GetFileNameWithoutExtension(path))];

    /// <summary>
    /// This and the properties below read whatever content is loaded at the moment, so they are of
    /// use only after Run has opened its RuleBench.
    /// </summary>
    private static DataMgr Data => DataMgr.Ins;

    private static SamuraiListData[] Samurai => Data.SamuraisData.dataArray;

    private static TreasureListData[] Treasures => Data.TreasureBaseDataList.dataArray;

    private static VisitorListData[] Masters => Data.visitorList.dataArray;

    private static EnemyListData[] Enemies => Data.enemyList.dataArray;

    private static ColonyExpMapData[] Levels => Data.colonyExpMap.dataArray;

    public static List<string> FaultsIn(string folder) => new ContentCheck(folder).Run();

    private List<string> Run()
    {
        // The rows of the six sheets are thrown away here; reading them serves to report a broken
        // file before the game tries to load it.
        CheckFile<SamuraiListData>("sheets/SamuraiList");
        CheckFile<TreasureListData>("sheets/TreasureList");
        CheckFile<VisitorListData>("sheets/VisitorList");
        CheckFile<EnemyListData>("sheets/EnemyList");
        CheckFile<ColonyExpMapData>("sheets/ColonyExpMap");
        CheckFile<SenryokuListData>("sheets/SenryokuList");
        var samuraiNames = CheckFile<LangSamurai>("csv/LangSamurai");
        var treasureNames = CheckFile<LangTreasure>("csv/LangTreasure");
        var masterNames = CheckFile<LangVisitor>("csv/LangVisitor");
        // A file that failed came back as an empty array, and going on would bury the real cause
        // under faults that follow from it.
        if (faults.Count > 0)
            return faults;

        // The bench has to stay open until Run returns, as the checks below read the content it
        // loaded.
        using var game = new RuleBench(contentDirectory: folder);
        CheckNames("LangSamurai", Samurai.Length, samuraiNames, row => (row.id, [row.enmei, row.ctmei]));
        CheckNames("LangTreasure", Treasures.Length, treasureNames, row =>
            (row.id, [row.enname, row.entype, row.enex, row.ctname, row.cttype, row.ctex]));
        CheckNames("LangVisitor", Masters.Length, masterNames, row =>
            (row.id, [row.enmei, row.enjob, row.enword, row.ctmei, row.ctjob, row.ctword]));
        CheckSamurai();
        CheckTheGreatest();
        CheckPages();
        CheckTreasures();
        CheckMasters();
        CheckPortraits();
        CheckEnemies();
        CheckLevels();
        CheckNoDrawIsEmpty();
        CheckEverythingCanBeObtained();
        return faults;
    }

    /// <summary>
    /// A StartupException becomes a fault and an empty array, so the remaining files are still
    /// read; any other exception ends the run.
    /// </summary>
    private T[] CheckFile<T>(string name) where T : new()
    {
        try
        {
            return CsvTable.Read<T>(Path.Combine(folder, name + ".csv"));
        }
        catch (StartupException e)
        {
            faults.Add(e.Message);
            return [];
        }
    }

    /// <summary>
    /// The row count must equal the sheet's and the ids must run from 1, so together they match
    /// names to sheet rows one for one. The read function picks the id and the texts, which lets
    /// tables with different columns share the check.
    /// </summary>
    private void CheckNames<T>(string table, int sheetRows, T[] rows, Func<T, (int Id, string[] Texts)> read)
    {
        Expect(rows.Length == sheetRows, $"{table} has {rows.Length} rows for the sheet's {sheetRows}");
        // No minimum is needed, as the line above has already compared the count.
        CheckIds(table, rows.Select(row => read(row).Id), atLeast: 0);
        foreach (var (id, texts) in rows.Select(read))
            Expect(!texts.Contains(""), $"{table} {id} lacks a text");
    }

    private void CheckSamurai()
    {
        CheckIds("SamuraiList", Samurai.Select(row => row.Id), atLeast: 300);
        CheckUnique("Samurai share the number", Samurai.Select(row => row.Number));
        // The four parts are compared as one tuple: two samurai may share a helmet, but not the
        // whole outfit.
        CheckUnique("Samurai share the figure", Samurai.Select(row => (row.Weapon, row.Helmet, row.Face, row.Body)));
        // Sorted by number, rarities may repeat but never fall: 1, 1, 2 passes and 1, 3, 2 fails.
        Expect(Rises(Samurai.OrderBy(row => row.Number).Select(row => row.Rare)), "The samurai's numbers do not put the rarest last");
        // An id that is missing yields null and is not counted, so one of the three may be absent
        // or of another attribute.
        Expect(tutorialSamurai.Count(id => Data.SamuraiListDataById(id)?.Zokusei == "CHI") >= 2, "The tutorial needs two CHI samurai");
        foreach (var row in Samurai)
        {
            var who = $"Samurai {row.Id}";
            Expect(row.Mei != "" && row.Yomimei != "" && row.Detail != "", $"{who} lacks a name, a reading or a detail");
            Expect(row.Job == "", $"{who} has a job, which has no translation");
            Expect(row is { Rare: >= 1 and <= 12, Power: >= 0 and <= 100 }, $"{who} has a rarity or a power out of range");
            Expect(row.Zokusei is "BU" or "CHI" or "FU", $"{who} has the attribute \"{row.Zokusei}\"");
            // Teamid 0 means no home team and is allowed, whereas Kuniid must always name a
            // province.
            Expect(IsProvince(row.Kuniid) && (row.Teamid == 0 || IsProvince(row.Teamid)), $"{who} names an unknown province");
            Expect(row.Leaderid == 0 || Data.SamuraiListDataById(row.Leaderid) != null, $"{who} follows an unknown leader");
            Expect(row.Teamid == 0 || !greatestSamurai.Contains(row.Id), $"{who} is too great to start the game with");
            CheckFigure(who, row);
        }

        // Team 0 gathers those without a home team, so it is left out of the limit of four.
        foreach (var team in Samurai.Where(row => row.Teamid != 0).GroupBy(row => row.Teamid))
            Expect(team.Count() <= 4, $"The home team of province {team.Key} has more than four");

        // Only samurai without leader and team, and of rarity 5 at most, count as free to join.
        Expect(Samurai.Count(row => row is { Leaderid: 0, Teamid: 0, Rare: <= 5 }) >= 3, "Too few free samurai to fill a home team");
        // Pairs each rarity with the next one present. Means of 40, 45 and 44 give one fault, for
        // the last pair; equal means are a fault too.
        foreach (var (weaker, stronger) in MeanPowerByRarity().Zip(MeanPowerByRarity().Skip(1)))
        {
            Expect(
                stronger.Power > weaker.Power,
                $"The samurai of rarity {stronger.Rare} are on average no stronger than those of rarity {weaker.Rare}");
        }

        // A line told of two people with only the name changed reads as filler.
        CheckUnique("Samurai share the detail", Samurai.Select(row => WithoutNames(row.Detail, row.Sei, row.Mei)));
    }

    /// <summary>
    /// "Aki guards the gate" without Aki and "Ren guards the gate" without Ren leave the same text
    /// and so count as shared. Empty names are skipped because Replace throws on an empty search
    /// string.
    /// </summary>
    private static string WithoutNames(string text, params string[] names) =>
        names.Where(name => name != "").Aggregate(text, (left, name) => left.Replace(name, ""));

    /// <summary>
    /// The ascending order of rarity matters, since the caller compares neighbours in this
    /// sequence.
    /// </summary>
    private IEnumerable<(int Rare, double Power)> MeanPowerByRarity() =>
        Samurai.GroupBy(row => row.Rare).OrderBy(same => same.Key).Select(same => (same.Key, same.Average(row => row.Power)));

    /// <summary>The five greatest samurai, treasures and masters close their books, and nobody outranks them.</summary>
    private void CheckTheGreatest()
    {
        CheckGreatest("Samurai", Samurai, greatestSamurai, row => (row.Id, row.Rare, row.Number));
        CheckGreatest("Treasure", Treasures, greatestTreasures, row => (row.Id, row.Rarity, row.Number));
        CheckGreatest("Master", Masters, greatestMasters, row => (row.Id, row.Lv, row.Number));
        // For a missing master the comparison with null is false, so the fault is reported here as
        // well.
        foreach (var id in greatestMasters)
            Expect(Data.VisitorListDataById(id)?.Lv <= ColonyConfigMaster.MaxTosenLv, $"Master {id} is above every village's reach");
    }

    /// <summary>
    /// The read function brings samurai, treasures and masters down to id, rank and number, so one
    /// rule serves three row types.
    /// </summary>
    private void CheckGreatest<T>(string kind, T[] rows, int[] ids, Func<T, (int Id, int Rank, int Number)> read)
    {
        var greatest = rows.Where(row => ids.Contains(read(row).Id)).ToArray();
        faults.AddRange(ids.Except(greatest.Select(row => read(row).Id)).Select(id => $"{kind} {id}, one of the five greatest, is missing"));
        // Min would throw on an empty array, and the missing ids have been reported above.
        if (greatest.Length == 0)
            return;

        // The lowest rank among the greatest is the bar for the others, who may equal it. With
        // ranks 11, 12 and 12 the bar is 11, and an outsider of rank 12 is a fault.
        var least = greatest.Min(row => read(row).Rank);
        faults.AddRange(rows.Except(greatest).Where(row => read(row).Rank > least)
            .Select(row => $"{kind} {read(row).Id} outranks one of the five greatest"));
        // Takes as many rows as were found, not five, so a missing one is not also reported as a
        // wrong order.
        Expect(
            rows.OrderByDescending(row => read(row).Number).Take(greatest.Length).All(greatest.Contains),
            $"The book of {kind} does not close with its five greatest");
    }

    /// <summary>The information pages tell each samurai and master in English and Chinese, row for row with the sheets.</summary>
    private void CheckPages()
    {
        foreach (var (name, sheetRows) in new[] { ("Samurai", Samurai.Length), ("Visitor", Masters.Length) })
        {
            // The pages are read after the early return in Run, so a broken file gives its own
            // fault and then a second one for having 0 rows.
            var pages = CheckFile<LangPage>($"pages/{name}");
            CheckNames($"pages/{name}", sheetRows, pages, page => (page.id, [page.en, page.ct]));
            CheckUnique($"The {name} pages share the text", pages.Select(page => page.en));
        }
    }

    private void CheckTreasures()
    {
        // 63 is the highest id among the greatest treasures, so fewer rows could not hold them
        // all.
        CheckIds("TreasureList", Treasures.Select(row => row.Id), atLeast: 63);
        CheckUnique("Treasures share the number", Treasures.Select(row => row.Number));
        CheckUnique("Treasures share the picture", Treasures.Select(row => row.Img));
        foreach (var row in Treasures)
        {
            var what = $"Treasure {row.Id}";
            Expect(row.Ja != "" && row.Yomi != "" && row.Typememo != "" && row.Explanation != "", $"{what} lacks a text");
            Expect(row.Setname == "", $"{what} has a set name, which has no translation");
            Expect(row is { Rarity: >= 1 and <= 12, Point: > 0 }, $"{what} has a rarity or a worth out of range");
            CheckSprite(what, "kahou_" + row.Img);
        }
    }

    private void CheckMasters()
    {
        CheckIds("VisitorList", Masters.Select(row => row.Id), atLeast: titleAndAdvisorMasters.Max());
        CheckUnique("Masters share the number", Masters.Select(row => row.Number));
        // With master 1 missing this passes, as null differs from "cha"; CheckIds above reports
        // that case.
        Expect(Data.VisitorListDataById(1)?.Job != "cha", "Master 1 may come many times, so he cannot be a tea master");
        foreach (var effect in effects)
            Expect(Masters.Any(row => row.Job == effect), $"No master has the effect \"{effect}\"");

        foreach (var row in Masters)
        {
            var who = $"Master {row.Id}";
            Expect(row.Mei != "" && row.Yomimei != "" && row.Jobname != "" && row.Word1 != "", $"{who} lacks a text");
            Expect(effects.Contains(row.Job), $"{who} has the unknown effect \"{row.Job}\"");
            // Only tea masters hand over a treasure, so Getkahouid is not looked at for other
            // effects.
            Expect(row.Job != "cha" || Data.TreasureIdToTreasureData(row.Getkahouid) != null, $"{who} gives an unknown treasure");
            // The master is turned into samurai data so that both kinds of figure go through the
            // same check.
            CheckFigure(who, Data.VisitorToSamuraiListData(row));
        }
    }

    private void CheckEnemies()
    {
        // Enemy ids do not run on from 1, as the rebel armies start at 100. They are checked for
        // repeats and against a list of required ids instead of with CheckIds.
        CheckUnique("Enemies share the id", Enemies.Select(row => row.Id));
        foreach (var id in KuniMaster.All.Select(province => province.id).Concat(rebelArmies))
            Expect(Data.EnemyListDataById(id) != null, $"Enemy {id} is missing");

        foreach (var row in Enemies)
        {
            // A province's own row must hold that province, so row 5 needs Tekikuniid 5, while an
            // army such as 100 may hold any real province.
            Expect(IsProvince(row.Id) ? row.Tekikuniid == row.Id : IsProvince(row.Tekikuniid), $"Enemy {row.Id} holds the wrong province");
            Expect(Data.SamuraiListDataById(row.Leaderid) != null, $"Enemy {row.Id} has an unknown leader");
            Expect(row is { Tekihei: > 0, Stage: >= 0 }, $"Enemy {row.Id} has no troops or no stage");
        }

        // Whichever home is chosen, at least one neighbour must cost no more than the first login
        // bonus, or the player could not win a first battle with it.
        var firstPurse = LoginBonusMaster.datas[0].bonusAmount;
        foreach (var home in KuniMaster.All)
        {
            var neighbours = Enemies.Where(row => row.Id != home.id && home.neighbor.Contains(row.Id));
            Expect(
                neighbours.Any(row => ConfigMaster.GetGassenEnemyKokudaka(row, new()) <= firstPurse),
                $"Every neighbour of {home.en} outnumbers the first day's money");
        }
    }

    private void CheckLevels()
    {
        // Levels must run from 1 at least to the highest a colony can reach; more rows are
        // allowed.
        CheckIds("ColonyExpMap", Levels.Select(row => row.Lv), atLeast: ColonyData.MaxLv);
        // Experience has to rise strictly, so two levels with the same Nextexp are a fault.
        foreach (var (before, row) in Levels.Zip(Levels.Skip(1)))
            Expect(row.Nextexp > before.Nextexp, $"Level {row.Lv} needs no more experience than the one before");

        foreach (var row in Levels)
            Expect(row is { Kokudaka: > 0, Hei: > 0, Basetimesec: > 8 }, $"Level {row.Lv} yields nothing or takes no time");
    }

    private void CheckPortraits()
    {
        // Goes through the enum itself, so a newly added character is checked without a change
        // here.
        foreach (var who in Enum.GetValues<SubCharaMaster.SubChara>())
            CheckFigure($"The portrait of {who}", SubCharaMaster.GetSubChara(who));
    }

    /// <summary>
    /// A part numbered 0 is absent: weapon, helmet and treasure may be, face and body may not.
    /// Samurai, masters and portraits all come through here.
    /// </summary>
    private void CheckFigure(string who, SamuraiListData figure)
    {
        Expect(figure.Face != 0 && figure.Body != 0, $"{who} has no face or no body");
        Expect(figure.Kahou == 0 || Data.TreasureIdToTreasureData(figure.Kahou) != null, $"{who} holds an unknown treasure");
        (string Name, int Number)[] layers =
            [("weapon", figure.Weapon), ("helmet", figure.Helmet), ("face", figure.Face), ("body", figure.Body)];
        // The layer's name and number form the file name, so helmet 8 needs helmet_8.
        foreach (var (name, number) in layers.Where(layer => layer.Number != 0))
            CheckSprite(who, $"{name}_{number}");
    }

    private void CheckSprite(string user, string sprite) => Expect(sprites.Contains(sprite), $"{user} needs {sprite}.svg");

    /// <summary>
    /// Ids must equal their place counted from 1. Only the first mismatch is reported, because one
    /// lost row shifts all that follow: 1, 2, 4, 5 gives just "row 3, which is numbered 4".
    /// </summary>
    private void CheckIds(string table, IEnumerable<int> ids, int atLeast)
    {
        var all = ids.ToArray();
        Expect(all.Length >= atLeast, $"{table} has {all.Length} rows and needs {atLeast}");
        foreach (var (index, id) in all.Index().Where(row => row.Item != row.Index + 1).Take(1))
            faults.Add($"{table} is out of step from row {index + 1}, which is numbered {id}");
    }

    /// <summary>
    /// Gives one fault for each repeated value, however many rows share it, with the value ending
    /// the sentence.
    /// </summary>
    private void CheckUnique<T>(string complaint, IEnumerable<T> values) =>
        faults.AddRange(values.GroupBy(value => value).Where(same => same.Count() > 1).Select(same => $"{complaint} {same.Key}"));

    /// <summary>
    /// The complaint is built by the caller even when the rule holds, so its text must not rely on
    /// the rule having failed.
    /// </summary>
    private void Expect(bool holds, string complaint)
    {
        if (!holds)
            faults.Add(complaint);
    }

    /// <summary>
    /// 0 is not a province, so fields where 0 means "none" have to allow it before calling this.
    /// </summary>
    private static bool IsProvince(int id) => id >= 1 && id <= KuniMaster.GetKuniCount();

    private static bool Rises(IEnumerable<int> values) => values.SequenceEqual(values.Order());
}

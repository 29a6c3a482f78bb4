/*
 * Checks the sums and texts that DataMgr makes from the fixture tables, and the refusal of faulty
 * CSV sheets. xUnit makes a new instance for each test, so each has its own RuleBench, with its
 * own save and data directory, and Dispose closes it. The sheet tests write a file into that
 * directory and compare the message of the StartupException, which must lead to the file and line
 * at fault.
 */
using static Velmora.Game.Tests.FixtureContent;

namespace Velmora.Game.Tests.Core;

public sealed class DataMgrTests : IDisposable
{
    private readonly RuleBench game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_vassal_holds_his_own_treasure_and_leaves_the_sheet_untouched()
    {
        var clerk = game.Hire(Clerk);
        (clerk.powPlus, clerk.KahouId) = (5, Sword);
        // The sheet's 40 plus his own 5. The sword he names adds nothing as long as the house's
        // list does not hold it; once added below, it brings 15 more, making 60.
        Assert.Equal(45, DataMgr.Ins.GetBushoTotalPower(clerk));

        game.Save.kahouList.Add(new KahouData { baseTreasureId = Sword });
        Assert.Equal(60, DataMgr.Ins.GetBushoTotalPower(clerk));
        Assert.Equal(40, DataMgr.Ins.SamuraiListDataById(Clerk)!.Power);
    }

    [Fact]
    public void An_enemy_leader_has_the_treasure_of_his_row_but_loses_it_as_a_vassal()
    {
        // Two overloads are compared: the row itself counts 100 plus 15 for the treasure it names,
        // while the vassal hired from that row starts without it.
        Assert.Equal(115, DataMgr.Ins.GetBushoTotalPower(DataMgr.Ins.SamuraiListDataById(Warlord)!));
        Assert.Equal(100, DataMgr.Ins.GetBushoTotalPower(game.Hire(Warlord)));
    }

    /// <summary>
    /// The whole seconds plus one are shown, so even a whole number goes up: 59 becomes 60 and
    /// reads 1:00, and 125.2 becomes 126, or 2:06.
    /// </summary>
    [Theory]
    [InlineData(0, "1")]
    [InlineData(58.5, "59")]
    [InlineData(59, "1:00")]
    [InlineData(125.2, "2:06")]
    [InlineData(3599, "1:00:00")]
    [InlineData(3725, "1:02:06")]
    public void A_countdown_is_rounded_up(float seconds, string expected) => Assert.Equal(expected, DataMgr.Ins.SecondToClockStr(seconds));

    [Theory]
    [InlineData(null, " is missing.")]
    [InlineData("", ", line 1: the header is missing.")]
    [InlineData("id,ensei,enmei,ctsei\n", ", line 1: no column \"ctmei\".")]
    [InlineData("id,ensei,enmei,ctsei,ctmei\n1,a,b,c,d\n2,a,b,c\n", ", line 3: 4 values for 5 columns.")]
    [InlineData("id,ensei,enmei,ctsei,ctmei\n1,\"a,\na\",b,c,d\nx,a,b,c,d\n", ", line 4: \"x\" in column \"id\" is not a whole number.")]
    [InlineData("id,ensei,enmei,ctsei,ctmei\n1,a\"a,b,c,d\n", ", line 2: a quotation mark is out of place.")]
    public void A_bad_table_stops_the_start_with_its_name_and_line(string? text, string complaint)
    {
        var path = Path.Combine(game.DataDirectory, "Names.csv");
        if (text != null)
            File.WriteAllText(path, text);

        Assert.Equal(path + complaint, Assert.Throws<StartupException>(() => CsvTable.Read<LangSamurai>(path)).Message);
    }

    [Theory]
    [InlineData(3, 99, 4)]
    [InlineData(1, 99, 2)]
    [InlineData(0, 2, 4)]
    [InlineData(0, 100, 101)]
    public void A_level_sheet_without_one_row_a_level_stops_the_start(int missing, int last, int line)
    {
        var path = Path.Combine(game.DataDirectory, "sheets", "ColonyExpMap.csv");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var header = string.Join(',', ["lv", "nextexp", "kokudaka", "hei", "basetimesec", .. Enumerable.Range(1, 12).Select(n => $"kobor{n}")]);
        // Sixteen values after the level fill the seventeen columns of the header, so the level is
        // the only thing wrong with a row.
        var rows = Enumerable.Range(1, last).Where(lv => lv != missing).Select(lv => lv + string.Concat(Enumerable.Repeat(",1", 16)));
        File.WriteAllLines(path, [header, .. rows]);

        var complaint = Assert.Throws<StartupException>(() => new ColonyExpMap(game.DataDirectory)).Message;
        Assert.StartsWith($"{path}, line {line}: ", complaint);
    }
}

/*
 * Writes a small set of content tables as CSV files into a folder, so that rule tests can rely on
 * fixed numbers. WriteTo supplies rows with only the columns that matter, and Write fills in the
 * remaining columns of the row type. The constants name the rows by id, so tests need not repeat
 * bare numbers.
 */
using System.Text.Json.Nodes;

namespace Velmora.Game.Tests;

/// <summary>A handful of rows for the rule tests, so that tuning the real content breaks none of them.</summary>
internal static class FixtureContent
{
    /// <summary>
    /// These constants repeat the id column of the sheets written below, so a row and its constant
    /// must change together.
    /// </summary>
    public const int Warlord = 1;
    public const int Clerk = 2;
    public const int Poet = 3;
    public const int Monk = 4;
    public const int Veteran = 5;
    public const int Hero = 6;
    public const int Abbot = 7;

    public const int Bowl = 1;
    public const int Sword = 2;
    public const int Sutra = 3;

    public const int Preacher = 1;
    public const int TeaMaster = 2;
    public const int Physician = 3;
    public const int Sage = 4;
    public const int Missionary = 5;

    public static void WriteTo(string folder)
    {
        // Expected values in tests hang on these rows: the Poet's life of 700, for one, is what
        // takes him to the ceiling of 100 years.
        Write<SamuraiListData>(folder, "sheets/SamuraiList", """
            id,sei,mei,yomisei,rare,istera,life,power,zokusei,kahou
            1,織田,信長,おだ,10,0,50,100,BU,2
            2,増田,長盛,ました,1,0,20,40,CHI,0
            3,,千代,,3,0,700,0,FU,0
            4,下間,頼廉,しもつま,2,1,100,50,FU,0
            5,柴田,勝家,しばた,6,0,60,70,BU,0
            6,本多,忠勝,ほんだ,8,0,60,70,CHI,0
            7,太原,雪斎,たいげん,7,1,60,80,CHI,0
            """);
        Write<TreasureListData>(folder, "sheets/TreasureList", """
            id,number,ja,yomi,rarity,point,iskobo,istera
            1,11,茶碗,ちゃわん,1,1000,1,0
            2,12,太刀,たち,6,9000,1,0
            3,13,経典,きょうてん,2,300,0,1
            """);
        Write<VisitorListData>(folder, "sheets/VisitorList", """
            id,number,sei,mei,job,jobname,lv,istera,iskyokai,treasure,face,word1
            1,21,安楽庵,策伝,noson,僧,1,0,0,3,9,笑いなされ
            2,22,千,利休,cha,茶人,2,1,0,0,1,一服どうぞ
            3,23,曲直瀬,道三,hp,医師,5,1,0,0,1,養生なされ
            4,24,南光坊,天海,jyumyou,僧,7,1,0,0,1,気は長く
            5,25,,フロイス,all,宣教師,1,0,1,0,1,ハジメマシテ
            """);
        // Level 1 is written out and levels 2 to 99 are generated, each with nextexp at a hundred
        // times its level, so level 5 needs 500.
        Write<ColonyExpMapData>(folder, "sheets/ColonyExpMap", string.Join('\n',
        [
            "lv,nextexp,kokudaka,hei,basetimesec,kobor2,kobor3,kobor7,kobor12",
            "1,100,1000,1000,50,0,0,0,100",
            .. Enumerable.Range(2, 98).Select(lv => $"{lv},{lv * 100},3001,400,5,30,20,10,0"),
        ]));
        // A header alone gives a table without rows.
        Write<EnemyListData>(folder, "sheets/EnemyList", "id");
        Write<SenryokuListData>(folder, "sheets/SenryokuList", "id");
        // These rows carry no id. They stand in the order of the samurai sheet and cover only its
        // first three entries.
        Write<LangSamurai>(folder, "csv/LangSamurai", """
            ensei,enmei,ctsei,ctmei
            Oda,Nobunaga,織田,信長
            Mashita,Nagamori,增田,長盛
            ,Chiyo,,千代
            """);
        Write<LangTreasure>(folder, "csv/LangTreasure", "enname,ctname\nBowl,茶盌");
        Write<LangVisitor>(folder, "csv/LangVisitor", "ensei,enmei,enjob,enword\nAnrakuan,Sakuden,Preacher,Laugh");
    }

    /// <summary>Writes a table in full, with blanks in the columns that the fixture leaves out.</summary>
    private static void Write<TRow>(string folder, string name, string table) where TRow : new()
    {
        var lines = table.Split('\n');
        // A blank row turned into JSON yields the names of all columns, so a member added to the
        // row type needs no change here.
        var allColumns = JsonNode.Parse(RecordJson.Write(new TRow()))!.AsObject().Select(member => member.Key);
        // Names are compared exactly: a header spelt differently from its member would leave that
        // member's column to be added as well.
        var missing = allColumns.Except(lines[0].Split(',')).ToArray();
        var path = Path.Combine(folder, name + ".csv");
        // The table name contains a subfolder, which may not exist yet.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var header = string.Join(',', [lines[0], .. missing]);
        // Each row gets one comma for each missing column. With two missing, "1,11" becomes
        // "1,11,,". A row must therefore already have as many fields as its own header.
        File.WriteAllLines(path, [header, .. lines[1..].Select(row => row + new string(',', missing.Length))]);
    }
}

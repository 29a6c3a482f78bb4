/*
 * Works out which of three attributes a row of the samurai table has, and turns it into a
 * localised name and an icon name, both empty for NONE.
 */
namespace Velmora.Game.Rules;

/// <summary>A samurai's attribute: force, intellect or art.</summary>
public sealed class Zokusei(Zokusei.ZokuseiType type)
{
    public Zokusei(SamuraiListData row) : this(TypeOf(row))
    {
    }

    public enum ZokuseiType
    {
        NONE,
        BU,
        CHI,
        FURYU,
    }

    public ZokuseiType type { get; } = type;

    public string typeName => type switch
    {
        ZokuseiType.BU => Tr("武力", "Force", "武力"),
        ZokuseiType.CHI => Tr("知力", "Intelli", "智能"),
        ZokuseiType.FURYU => Tr("風流", "Art", "藝術"),
        _ => "",
    };

    public string iconPath => type switch
    {
        ZokuseiType.BU => "icon_bu",
        ZokuseiType.CHI => "icon_chi",
        ZokuseiType.FURYU => "icon_fuu",
        _ => "",
    };

    /// <summary>
    /// An empty field is settled by the stats, where ties go to Furyu first and then to Chi: Bu 50,
    /// Chi 50, Furyu 40 gives CHI. Unknown text gives NONE.
    /// </summary>
    private static ZokuseiType TypeOf(SamuraiListData row) => row.Zokusei switch
    {
        "BU" => ZokuseiType.BU,
        "CHI" => ZokuseiType.CHI,
        "FU" => ZokuseiType.FURYU,
        "" when row.Furyu >= Math.Max(row.Bu, row.Chi) => ZokuseiType.FURYU,
        "" => row.Chi < row.Bu ? ZokuseiType.BU : ZokuseiType.CHI,
        _ => ZokuseiType.NONE,
    };
}

namespace Velmora.Game.Core.Saving;

public enum ColonyType
{
    NONE,

    /// <summary>A fort.</summary>
    BUKE,

    /// <summary>A farming village.</summary>
    NOSON,

    /// <summary>A craftsmen's village.</summary>
    KOBO,

    /// <summary>A market town.</summary>
    MACHI,

    /// <summary>A temple.</summary>
    TERA,

    /// <summary>A castle.</summary>
    SHIRO,

    /// <summary>A church.</summary>
    KYOKAI,

    /// <summary>A shrine.</summary>
    JINJYA,
}

/*
 * Carries the values of one ranking row and has no logic of its own; SocialUserDataList keeps such
 * rows in three lists and holds the player's own places beside them, not in the row.
 */
namespace Velmora.Game.Core.Saving;

/// <summary>One player's row in the rankings.</summary>
public sealed class SocialUserData
{
    public string UUID = "";
    public string LANGUAGE = "";
    public string OS = "";
    public string APP_VERSION = "";
    public string LAST_UPDATE_TIME = "";
    public string LAST_UPDATE_TIME_STR = "";
    public int LOGIN_DAY_COUNT;
    public string KAMEI = "";
    public int KUNI_ID;
    public int KAMON_ID;
    public int GAME_DAY;
    public int GAME_YEAR;
    public int TOTAL_MIN;
    public bool IS_C_MONEY;
    public bool IS_C_MAP;
    public bool IS_C_BUSHO;
    public bool IS_C_KAHOU;
    public bool IS_C_VIS;
    public int KOKUDAKA;
    public int MAX_KOKUDAKA;
    public int ALL_FIND_NUM;
    public int BUSHO_NUM;
    public int KAHOU_NUM;
    public int VISITOR_NUM;
    public int GASSEN_ALL_NUM;
    public int GASSEN_CLEAR_NUM;
    public int GASSEN_NUM;
    public bool IS_HIDDEN;
    public bool IS_ME;
    /// <summary>
    /// Starts at 1 where the other numbers start at 0, so a new row holds 1 here until something
    /// assigns it.
    /// </summary>
    public int IKAI_LV = 1;
    public string TAVN_UPTIME = "";
}

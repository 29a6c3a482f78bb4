namespace Velmora.Game.Core.Saving;

/// <summary>
/// The whole lasting state of one game. The names and the order of the fields, here and in the records inside, are the file's
/// format, which is why some remain that the game has no use for.
/// </summary>
public sealed partial class SaveData
{
    public const int ColonyCount = 10;

    public UserData userData = new();
    public int currentZukanId = 1;
    public int loginDaysCount;

    /// <summary>The local date of the last login bonus, as the number yyyymmdd.</summary>
    public int lastLoginDate2;
    public float TotalTimeSec;
    public int GameDay;
    public int GameYear = 1;
    public int StartTime;
    public bool isReviewed;
    public int boostCount;

    /// <summary>Days counted towards the next boost offer.</summary>
    public int boostClockPastDay;

    /// <summary>1 to 8, by the number of provinces ruled.</summary>
    public int Rank;
    public CountryData countryData = new();
    public int Money;
    public int MaxMoney;
    public int Hei;
    public int ticketNormal;
    public int ticketRare;

    /// <summary>The production bonus, in per cent.</summary>
    public int seisanBonus;
    public HonjyoData honjyoData = new();
    public List<ColonyData> coloniesList = [];

    /// <summary>Plots that may still be developed.</summary>
    public int newBuildStock;
    public List<KashinData> kashinList = [];
    public List<KahouData> kahouList = [];

    /// <summary>The last crop id given out.</summary>
    public int cropCount;
    public List<ActiveGunjiMissionData> aMissionGunjiList = [];
    public List<ActiveVisitorData> aVisitorList = [];
    public bool isTutrialEnd;
    public GameHelpStepState gameHelpStep;
    public bool isFirstTreasure;
    public bool isFirstEquipTreasure;
    public bool isFirstGetKashin;
    public bool isFirstVisitor;
    public bool isFirstChakai;
    public bool isFirstShareApp;
    public bool isFirstReview;
    public bool isFirstGunji;
    public bool isFirstTamatebako;
    public bool isFirstBoost;
    public int dailyTalkCount;
    public int newZukanCount;
    public bool isFirstClearGuide;
    public bool isGameClear_Kokudaka;
    public bool isGameClear_Map;
    public bool isGameClear_Busho;
    public bool isGameClear_Kahou;
    public bool isGameClear_Visitor;
    public bool isGameClear_All;

    /// <summary>How often the whole map has been conquered and has rebelled.</summary>
    public int gassenCompCount;
    public int lastBushoPrizePoint;
    public int lastKahouPrizePoint;
    public int lastMeijinPrizePoint;
    public bool TAVN_ACCOUNT_SUCCESS;
    public string TAVN_UUID = "";

    /// <summary>The backend password, enciphered.</summary>
    public string TAVN_PASS = "";
    public string TAVN_LAST_UPDATETIME = "";
    public SocialUserData? mySocialUserData;

    /// <summary>The court rank, 0 to 18.</summary>
    public int myIkaiLv;
    public bool isFirstOpenSocialWindow;

    /// <summary>The force boost waits for the next battle.</summary>
    public bool is_boost_ken;

    /// <summary>Job calculations that the government boost will still shorten; a job takes two.</summary>
    public int is_boost_seiji_count;

    public enum GameHelpStepState
    {
        NONE,
        FIRST,
        TUTRIAL_END,
    }
}

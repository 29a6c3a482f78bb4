/*
 * Creates the game's windows and names the kinds that can be asked for. The constructor adds each
 * window as a child of the manager, and the other half of the class relies on that: it closes
 * windows and tests for open ones by walking Children. The kinds in WindowType do not match the
 * windows one to one, since some share a window; the ShowKind methods hold the mapping.
 */
namespace Velmora.Game.Windows;

public sealed partial class WindowMgr
{
    /// <summary>
    /// Each assignment also yields the window as an argument, so it is stored and added in one
    /// step. A window left out of this list would be missed by reset and by IsAnyWindowOpen.
    /// </summary>
    public WindowMgr() => AddAll(
        colonyDetailWindow = new ColonyDetailWindow(),
        visitorListWindow = new VisitorListWindow(),
        visitorDetailWindow = new VisitorDetailWindow(),
        bushouListWindow = new BushoListWindow(),
        bushouDetailWindow = new BushouDetailWindow(),
        kahouListWindow = new KahouListWindow(),
        kahouDetailWindow = new KahouDetailWindow(),
        getWindow = new GetWindow(),
        getKahouWindow = new GetKahouWindow(),
        newLandWindow = new NewColonyWindow(),
        profileWindow = new ProfileWindow(),
        inputWindow = new InputWindow(),
        selectKamonWindow = new SelectKamonWindow(),
        selectKuniWindow = new SelectKuniWindow(),
        settingsWindow = new SettingsWindow(),
        gassenWindow = new GassenWindow(),
        socialWindow = new SocialWindow(),
        loginBonusWindow = new LoginBonusWindow());

    public enum WindowType
    {
        /// <summary>
        /// The state after a reset, when no window is recorded as open.
        /// </summary>
        NONE,
        COLONY,
        VISITOR_LIST,
        VISITOR,
        BUSHOU_LIST,
        BUSHOU,
        KAHOU_LIST,
        KAHOU,
        MISSION_GUNJI,
        GET_KAHOU,
        GET_BUSHO,
        GET_RARE_BUSHO,
        NEW_LAND,
        /// <summary>
        /// Opens bushouListWindow in its equip mode, with the treasure to be given.
        /// </summary>
        KAHOU_EQUIP,
        PROFILE,
        FORM_INPUT,
        FORM_KAMON,
        FORM_KUNI,
        SETTINGS,
        /// <summary>
        /// Opens no window of its own but whichever of the three lists was used last.
        /// </summary>
        ZUKAN,
        LOGIN_BONUS,
        SOCIAL,
    }

    public ColonyDetailWindow colonyDetailWindow { get; }

    public VisitorListWindow visitorListWindow { get; }

    public VisitorDetailWindow visitorDetailWindow { get; }

    public BushoListWindow bushouListWindow { get; }

    public BushouDetailWindow bushouDetailWindow { get; }

    public KahouListWindow kahouListWindow { get; }

    public KahouDetailWindow kahouDetailWindow { get; }

    /// <summary>
    /// Serves both GET_BUSHO and GET_RARE_BUSHO.
    /// </summary>
    public GetWindow getWindow { get; }

    public GetKahouWindow getKahouWindow { get; }

    public NewColonyWindow newLandWindow { get; }

    public ProfileWindow profileWindow { get; }

    public InputWindow inputWindow { get; }

    public SelectKamonWindow selectKamonWindow { get; }

    public SelectKuniWindow selectKuniWindow { get; }

    public SettingsWindow settingsWindow { get; }

    public GassenWindow gassenWindow { get; }

    public SocialWindow socialWindow { get; }

    public LoginBonusWindow loginBonusWindow { get; }

    // These two are no windows: the scene puts them in layers of their own.
    public MiniTalkView miniTalkView { get; } = new();

    /// <summary>
    /// Not a child of the manager, so reset leaves it alone and Init has to hide it.
    /// </summary>
    public GameClearView gameClearView { get; } = new();
}

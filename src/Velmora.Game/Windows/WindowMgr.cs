/*
 * Opens and closes windows while keeping the clock and the record of window types in step. Both
 * OpenWindow overloads go through Open, which checks the tutorial, stops the clock, runs the
 * matching ShowKind and then records the type. Closing goes through OneCloseAndCheck for one
 * window or CloseAllWindow for the lot, and only the latter lets the clock run again. The windows
 * are the manager's Children, so their Active flags are the one record of what is open.
 */
namespace Velmora.Game.Windows;

/// <summary>The one way into and out of every window. The game clock stops with the first that opens, and runs after the last.</summary>
public sealed partial class WindowMgr : SingletonBehaviour<WindowMgr>
{
    // The values of SaveData.currentZukanId.
    private const int TreasureBook = 1;
    /// <summary>
    /// Also the book that OpenLastBook falls back on when the saved value is neither of the other
    /// two.
    /// </summary>
    private const int VassalBook = 2;
    private const int MasterBook = 3;

    /// <summary>
    /// The type opened last. Closing one window while others stay open does not change it; only a
    /// reset clears it.
    /// </summary>
    public WindowType CurrentType { get; private set; }

    /// <summary>
    /// Goes back a single step: each opening overwrites it with the former CurrentType.
    /// </summary>
    public WindowType PreType { get; private set; }

    /// <summary>
    /// Covers the children only. The talk box is not among them, so OneCloseAndCheck asks about it
    /// separately.
    /// </summary>
    public bool IsAnyWindowOpen => Children.Any(window => window.Active);

    private static SaveData Save => SaveDataManager.saveData;

    /// <summary>
    /// Shows the window at once, but with its contents 1200 to the right, and lets them glide to
    /// the centre.
    /// </summary>
    public static void SlideWinAnim(Window window)
    {
        window.Show();
        window.winArea.X = 1200;
        window.winArea.MoveTo(Vec2.Zero, 0.25f, Ease.OutCubic).After(0.02f);
    }

    public static void OpenWinAnim(Window window)
    {
        var area = window.winArea;
        // Swells to 1.1 and settles back at 1; with the delay this takes 0.4 seconds.
        area.ScaleTo(1.1f, 0.15f, Ease.OutCubic).After(0.1f).Then(() => area.ScaleTo(1, 0.15f, Ease.InCubic));

        // A window that is already showing may be closed by then, and must stay so.
        if (!window.Active)
            window.Delay(0.1f, window.Show);
    }

    /// <summary>
    /// The two views are no children of the manager, so reset does not reach them.
    /// </summary>
    public void Init()
    {
        miniTalkView.Active = gameClearView.Active = false;
        reset();
    }

    /// <param name="isForce">Opens the window even while the tutorial runs.</param>
    public void OpenWindow(WindowType winType, bool isForce = false) => Open(winType, isForce, () => ShowKind(winType, isForce));

    /// <summary>
    /// The data travels on as an object, and ShowKind checks that it fits the type.
    /// </summary>
    public void OpenWindow<T>(WindowType winType, T data, bool isForce = false) where T : class =>
        Open(winType, isForce, () => ShowKind(winType, data));

    /// <summary>
    /// Besides hiding everything it refreshes the displays that windows may have affected, and
    /// starts the clock as its last step.
    /// </summary>
    public void CloseAllWindow()
    {
        miniTalkView.Active = false;
        reset();
        SeisanBoxView.Ins.UpdateBox();
        HeaderMgr.Ins.UpadateZukanNewCount();
        TimerMgr.Ins.TimeStop = false;
    }

    /// <summary>Closes one window, or the talk box, and restarts the clock only if nothing else is open.</summary>
    public void OneCloseAndCheck(Node selfWin)
    {
        selfWin.Active = false;
        // With nothing left open the full close takes over, because it also clears the recorded
        // types and restarts the clock.
        if (!IsAnyWindowOpen && !miniTalkView.Active)
        {
            CloseAllWindow();
            return;
        }

        // Something is still open, so the clock is held.
        TimerMgr.Ins.TimeStop = true;
        SeisanBoxView.Ins.UpdateBox();
    }

    /// <summary>
    /// Activates the window before its own ShowWindow fills it, and returns it so that the two
    /// calls can be chained.
    /// </summary>
    private static T Shown<T>(T window) where T : Window
    {
        window.Show();
        return window;
    }

    private static T SlidIn<T>(T window) where T : Window
    {
        SlideWinAnim(window);
        return window;
    }

    /// <summary>
    /// Hides windows and forgets the types but leaves the clock alone; CloseAllWindow starts it,
    /// whereas a COLONY opening needs it to stay stopped.
    /// </summary>
    private void reset()
    {
        CurrentType = PreType = WindowType.NONE;
        foreach (var window in Children)
            window.Active = false;
    }

    private void Open(WindowType winType, bool isForce, Action show)
    {
        // Returns before anything is touched, so a refused request neither stops the clock nor
        // ends a drag.
        if (!isForce && !Save.isTutrialEnd)
            return;

        // A drag begun on the field would otherwise carry on beneath the window.
        Stage.Pointer.CancelDrag();
        TimerMgr.Ins.TimeStop = true;
        // Runs before the types are recorded, so meanwhile CurrentType still names the earlier
        // window. If it calls reset, as for COLONY, PreType ends up as NONE.
        show();
        (PreType, CurrentType) = (CurrentType, winType);
    }

    /// <summary>
    /// Handles the kinds that need no data. The force flag matters only to ZUKAN, which opens a
    /// second window through OpenWindow.
    /// </summary>
    private void ShowKind(WindowType winType, bool isForce)
    {
        switch (winType)
        {
            case WindowType.VISITOR_LIST:
                // Remembers the list, so that ZUKAN can return to it.
                Save.currentZukanId = MasterBook;
                Shown(visitorListWindow).ShowWindow(isOpenAnim: true, isFillAgain: true);
                break;
            case WindowType.BUSHOU_LIST:
                Save.currentZukanId = VassalBook;
                Shown(bushouListWindow).ShowWindow(isOpenAnim: true, isFillAgain: true);
                break;
            case WindowType.KAHOU_LIST:
                Save.currentZukanId = TreasureBook;
                Shown(kahouListWindow).ShowWindow(isOpenAnim: true, isFillAgain: true);
                break;
            case WindowType.ZUKAN:
                OpenLastBook(isForce);
                break;
            case WindowType.MISSION_GUNJI:
                SlidIn(gassenWindow).ShowWindow();
                break;
            case WindowType.PROFILE:
                SlidIn(profileWindow).ShowWindow();
                break;
            case WindowType.FORM_KAMON:
                Shown(selectKamonWindow).ShowWindow();
                break;
            case WindowType.FORM_KUNI:
                Shown(selectKuniWindow).ShowWindow();
                break;
            case WindowType.SETTINGS:
                SlidIn(settingsWindow);
                break;
            case WindowType.LOGIN_BONUS:
                Shown(loginBonusWindow).CheckLoginBonus(isForce: false);
                break;
            case WindowType.SOCIAL:
                SlidIn(socialWindow).ShowWindow(isKaniUpCheck: false);
                break;
            // Kinds that need data, such as COLONY, also end here when opened without any.
            default:
                Log.Error("-- OpenWindow --> " + winType);
                break;
        }
    }

    /// <summary>
    /// Type and data must both match. A null or an object of another class fits no case and is
    /// logged.
    /// </summary>
    private void ShowKind(WindowType winType, object data)
    {
        switch (winType, data)
        {
            case (WindowType.COLONY, ColonyData village):
                // A village replaces whatever is open instead of lying on top. This must come
                // before SlidIn, since it deactivates the detail window as well.
                reset();
                SlidIn(colonyDetailWindow).ShowWindow(village);
                break;
            case (WindowType.VISITOR, ActiveVisitorData master):
                Shown(visitorDetailWindow).ShowVisitor(master);
                break;
            case (WindowType.BUSHOU, KashinData vassal):
                Shown(bushouDetailWindow).ShowBushouWIndow(vassal);
                break;
            case (WindowType.KAHOU, KahouData treasure):
                Shown(kahouDetailWindow).ShowKahouWindow(treasure);
                break;
            case (WindowType.GET_KAHOU, KahouData treasure):
                Shown(getKahouWindow).ShowKahouWindow(treasure);
                OpenWinAnim(getKahouWindow);
                break;
            case (WindowType.GET_BUSHO, KashinData vassal):
                Shown(getWindow).ShowBushouWindow(vassal, isRare: false);
                OpenWinAnim(getWindow);
                break;
            case (WindowType.GET_RARE_BUSHO, KashinData vassal):
                // Not shown beforehand, unlike the ordinary vassal: if the window was closed,
                // OpenWinAnim brings it up after 0.1 seconds.
                getWindow.ShowBushouWindow(vassal, isRare: true);
                OpenWinAnim(getWindow);
                break;
            case (WindowType.NEW_LAND, ColonyView plot):
                SlidIn(newLandWindow).ShowWindow(plot);
                break;
            case (WindowType.KAHOU_EQUIP, KahouData gift):
                Shown(bushouListWindow).ShowEquipWindow(gift);
                break;
            case (WindowType.FORM_INPUT, InputWindowData form):
                // Filled first and shown afterwards, the reverse of Shown.
                inputWindow.ShowWindow(form);
                inputWindow.Show();
                break;
            default:
                Log.Error("-- OpenWindow<T> --> " + winType);
                break;
        }
    }

    private void OpenLastBook(bool isForce)
    {
        // Closes all three lists, so that only the one opened next is seen.
        visitorListWindow.Active = bushouListWindow.Active = kahouListWindow.Active = false;
        // This is an Open within an Open, so the force flag must be handed on, or the tutorial
        // check would stop the inner one. The inner call records the list's type, and the outer
        // one then records ZUKAN over it.
        OpenWindow(
            Save.currentZukanId switch { TreasureBook => WindowType.KAHOU_LIST, MasterBook => WindowType.VISITOR_LIST, _ => WindowType.BUSHOU_LIST },
            isForce);
        // Opening the book counts as having seen the new entries, so the header is told to drop
        // its number.
        Save.newZukanCount = 0;
        HeaderMgr.Ins.UpadateZukanNewCount();
    }
}

/*
 * Shows the cached rankings and redraws them whenever the view, order or province changes. Every
 * change sets its own state first and then calls ShowWindow, which clears the lists, reads the
 * cache, builds Standings and fills only the active view. Without a cache it shows a notice and
 * may start a sync, whose end comes back through OnSyncEnded.
 */
namespace Velmora.Game.Online.Rankings;

/// <summary>The cached rankings in three views: the whole nation, one province, and the player's own places and court rank.</summary>
public sealed partial class SocialWindow : Window
{
    private const int ProvinceRows = 10;
    private const int RowsDownToMine = 3;
    private const int RowsAboveScenery = 4;

    /// <summary>
    /// Lets ShowNoData force a sync only once. Without it a failed sync would end in OnSyncEnded,
    /// show the notice again and start the next sync, without end.
    /// </summary>
    private bool isOnceCallTAVN;

    public enum OrderState
    {
        MONEY,
        FIND,
        SHIHAI,
    }

    public OrderState orderState { get; private set; } = OrderState.FIND;

    private static SaveData Save => SaveDataManager.saveData;

    /// <summary>Opens the window for the court's daily review, the only showing that can bring a promotion.</summary>
    public void ShowMyRank()
    {
        WindowMgr.SlideWinAnim(this);
        SwitchTo(MyRankArea);
        ShowWindow(isKaniUpCheck: true);
    }

    public void ShowWindow(bool isKaniUpCheck)
    {
        // Clearing first also stops fills still pending, and leaves nothing behind if the cache
        // turns out to be missing.
        OnCloseWindow();
        if (kuniMap.Home == null)
            ShowFirstTime();

        var auth = UserAuthMgr.Ins;
        if (auth.GetSocialUserDataList() is not { } cache)
        {
            ShowNoData();
            return;
        }

        (noDataArea.Active, dataArea.Active) = (false, true);
        updateDateText.Text = auth.LastUpload is { } time ? "Last update:" + HourOf(time) : "";
        foreach (var (order, button) in OrderButtons)
            button.Alpha = order == orderState ? 1 : 0.5f;

        // Built anew each time, because which houses count as recently updated depends on the
        // current time.
        var standings = new Standings(cache, auth.UUID);
        var orderList = standings[orderState];
        if (TotalRankArea.Active)
            ShowNation(orderList, standings.MyPlace(orderState));
        else if (KuniRankArea.Active)
            ShowProvince(orderList);
        else
            MyRankArea.Show(standings, orderState);

        // The tour takes precedence, so a showing that starts it makes no promotion check.
        if (!Save.isFirstOpenSocialWindow)
            Introduce();
        else if (isKaniUpCheck)
            CheckAndUpKani(standings);

        // Comes after the check, which may just have raised the rank.
        MyRankArea.SetKaniView();
    }

    /// <summary>A window that has been waiting for its first rankings shows them, or says that they have not come.</summary>
    internal void OnSyncEnded()
    {
        if (!noDataArea.IsShown)
            return;

        // The window may have been closed or filled before the queue reaches this action, so the
        // condition is tested again inside.
        EventQueue.Ins.Enqueue(() =>
        {
            if (noDataArea.IsShown)
                ShowWindow(isKaniUpCheck: false);
        });
    }

    /// <summary>
    /// Follows the text every frame, so the sync only has to set or empty systemErrorText.
    /// </summary>
    protected override void OnFrame(float seconds) => errorPlate.Active = systemErrorText.Text != "";

    protected override void OnHide() => OnCloseWindow();

    /// <summary>
    /// Month, day and twelve-hour clock. Hour 0 gives (0 + 11) % 12 + 1 = 12 in the morning, and
    /// hour 15 gives 3 in the afternoon, so 7 March at 15:00 reads 03/07/PM03 in English.
    /// </summary>
    private static string HourOf(DateTimeOffset time) =>
        $"{time.Month:00}/{time.Day:00}/{(time.Hour < 12 ? Tr("午前", "AM", "上午") : Tr("午後", "PM", "下午"))}{(time.Hour + 11) % 12 + 1:00}";

    private void OnCloseWindow()
    {
        totalList.Clear();
        kuniList.Clear();
    }

    private void ShowFirstTime()
    {
        // Runs before any view is filled, since ShowProvince relies on a selected province.
        kuniMap.Home = kuniMap[Save.countryData.KuniId];
        showKuni(kuniMap.Home);
        kuniMap.CentreOn(kuniMap.Home);
        SwitchTo(TotalRankArea);
    }

    private void ShowNoData()
    {
        (noDataArea.Active, dataArea.Active) = (true, false);
        if (!isOnceCallTAVN)
        {
            isOnceCallTAVN = true;
            UserAuthMgr.Ins.LoginAndUpdateTAVN(isForce: true);
        }

        // Read after the login call above, so that a sync just started already counts.
        waitingMark.Active = UserAuthMgr.Ins.IsSyncing;
        noDataText.Text = waitingMark.Active
            ? Tr("都より番付を取り寄せております…", "The rankings are on their way from the capital...", "正從京城取得排行……")
            : Tr("番付はまだ届いておりません。\n日を改めてご覧ください。", "The rankings have not arrived.\nPlease look again another day.", "排行尚未送達。\n請改日再來查看。");
    }

    private void ShowNation(List<SocialUserData> orderList, int myPlace)
    {
        // The list starts a little above the player's row: place 20 gives index 17, which is place
        // 18, so the player stands third from the top. Near the head of the list it stops at 0.
        totalList.Fill(orderList, orderState, myPlace < orderList.Count ? Math.Max(0, myPlace - RowsDownToMine) : 0);
        totalNoUserArea.Active = orderList.Count == 0;
        scenery.Active = orderList.Count <= RowsAboveScenery;
    }

    private void ShowProvince(List<SocialUserData> orderList)
    {
        // Filtering keeps the national order, and the cells then number the houses from 1 within
        // the province.
        var locals = orderList.Where(row => row.KUNI_ID == kuniMap.Selected!.Data.id).Take(ProvinceRows).ToList();
        kuniList.Fill(locals, orderState, 0);
        KuniRankNoUserArea.Active = locals.Count == 0;
    }

    private void showKuni(KuniView kuni)
    {
        (kuniNameText.Text, kuniYomiText.Text) = (kuni.Data.kanji, kuni.Data.yomi);
        // The old province is reset before the new one is coloured. In the other order, tapping
        // the selected province again would remove its highlight.
        kuniMap.Selected?.SetColor(KuniView.State.DEFAULT);
        kuni.SetColor(KuniView.State.ENEMY);
        kuniMap.Selected = kuni;
    }

    private void SwitchTo(Node view)
    {
        foreach (var (area, tab) in Views)
        {
            area.Active = area == view;
            tab.Background().Sprite = Stage.Sprites[area.Active ? "button_vermilion" : "button_indigo"];
        }

        subMenuArea.Active = view != MyRankArea;
    }

    private void ShowView(Node view)
    {
        SwitchTo(view);
        ShowWindow(isKaniUpCheck: false);
    }

    private void WireButtons()
    {
        foreach (var (area, tab) in Views)
            tab.OnPush(() => ShowView(area));

        foreach (var (order, button) in OrderButtons)
        {
            button.OnPush(() =>
            {
                // The order is kept across views, so the choice made for the nation also applies
                // to a province and to the player's own cell.
                orderState = order;
                ShowWindow(isKaniUpCheck: false);
            });
        }

        kuniMap.Tapped = kuni =>
        {
            SoundMgr.Ins.Play_PUSH_BTN();
            showKuni(kuni);
            ShowWindow(isKaniUpCheck: false);
        };
        topBtn.Tapped = () => totalList.Rows.ScrollTo(0, 0.4f);
        closeBtn.Tapped = () =>
        {
            WindowMgr.Ins.CloseAllWindow();
            SoundMgr.Ins.Play_PUSH_BTN();
        };
    }
}

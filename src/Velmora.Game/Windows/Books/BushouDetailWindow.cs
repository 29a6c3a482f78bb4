/*
 * Fills a vassal's page and gives him treasures. Fill joins two sources: the saved record, which
 * has his changing state such as hp, meisu and the treasure's id, and the samurai data looked up
 * from it, which has his name, sex and years. A treasure and its holder point at each other by id,
 * so OnEndEquippedKahou writes both ends, saves, and then turns to the page again.
 */
namespace Velmora.Game.Windows.Books;

/// <summary>A vassal's page.</summary>
public sealed partial class BushouDetailWindow : BookPage<KashinData>
{
    /// <summary>
    /// The skull shows while meisu is below this number: at 2 it does, at 3 it does not.
    /// </summary>
    private const int SkullBelow = 3;

    protected override BookWindow<KashinData> Book => WindowMgr.Ins.bushouListWindow;

    /// <summary>How the stars stand for a samurai's health, by the years that he lived.</summary>
    public static string HealthFortune(int life) => life switch
    {
        < 38 => Tr("凶", "★", "凶"),
        < 50 => Tr("末吉", "★★", "末吉"),
        < 65 => Tr("吉", "★★★", "吉"),
        < 79 => Tr("大吉", "★★★★", "大吉"),
        _ => Tr("大大吉", "★★★★★", "大大吉"),
    };

    /// <summary>
    /// The arms are tried from the top and their bounds are exclusive: 1498 is early, 1499 and 1549
    /// are middle, 1550 is late.
    /// </summary>
    public static string Era(int birth) => birth switch
    {
        < 1499 => Tr("戦国 初期", "Early -1499", "戰國 初期"),
        < 1550 => Tr("戦国 中期", "Mid 1499-1550", "戰國 中期"),
        _ => Tr("戦国 後期", "Late 1550-", "戰國 後期"),
    };

    public void ShowBushouWIndow(KashinData kData) => Turn(kData);

    /// <summary>Gives a vassal a treasure in place of any that he holds, and shows him with it.</summary>
    public void OnEndEquippedKahou(KashinData kData, KahouData kahouData)
    {
        // Frees the treasure that he has held until now, or it would go on naming him as its
        // holder. This must come before his KahouId is overwritten, since that id finds it. If
        // nothing is found, nothing is assigned.
        SaveDataManager.saveData.FindTreasure(kData.KahouId)?.EquippedKashinId = 0;
        (kahouData.EquippedKashinId, kData.KahouId) = (kData.BaseSamuraiId, kahouData.baseTreasureId);
        SaveDataManager.Save();

        var thanks = Talk.Close(LangMaster.GetWord("有難き幸せ！！！"));
        Talk.Box.TalkStart(thanks.By(DataMgr.Ins.KashinDataToSamuraiListData(kData)).With(Emo.HOT));
        SeisanBoxView.Ins.UpdateBox();
        ShowBushouWIndow(kData);
        stand.Add(new Burst(reach: 190, count: 14));
    }

    protected override void Fill(KashinData record)
    {
        // Showing the page is what marks him as seen; his cell in the list reads the same flag.
        record.isNew = false;
        var samurai = DataMgr.Ins.KashinDataToSamuraiListData(record);
        Present(samurai.Number, samurai.FullName, samurai.Yomisei + samurai.Yomimei, samurai.Rare);
        bushouView.InitBushou(samurai);
        if (record.IsAlive)
            bushouView.AnimStay();
        else
            bushouView.AnimStop();

        noryokuTypeImg.Init(record.ZokuseiData().type);
        powerValTxt.Text = $"{DataMgr.Ins.GetBushoTotalPower(samurai)}";
        hpText.Text = $"{record.hp}";
        meisuValTMP.Text = $"{record.meisu}";
        dokuroArea.Active = record.meisu < SkullBelow;
        // A province that is not found leaves the field blank instead of keeping the last
        // vassal's.
        kuniText.Text = KuniMaster.GetKuniData(samurai.Kuniid)?.kanji ?? "";
        sexText.Text = samurai.Sex == 1 ? Tr("男", "M", "男") : Tr("女", "F", "女");
        kenkoText.Text = HealthFortune(samurai.Life);
        sedaiText.Text = Era(samurai.Birth);
        ShowTreasure(SaveDataManager.saveData.FindTreasure(record.KahouId));
        detailBtn.OnPush(() =>
            InfoWebViewMgr.Ins.ShowBushouDetail($"{samurai.Id}", samurai.FullName, showcase.Badge.Colour, samurai.Wiki));
    }

    /// <summary>
    /// With null the plate takes the button's place, and the button's picture and texts are left as
    /// they were while it is inactive.
    /// </summary>
    private void ShowTreasure(KahouData? held)
    {
        (meibutsuBtn.Active, emptyHands.Active) = (held != null, held == null);
        if (held == null)
            return;

        var treasure = DataMgr.Ins.KahouDataToTreasureData(held)!;
        meibutsuImg.Sprite = DataMgr.Ins.CharaAtras["kahou_" + treasure.Img];
        meibutsuNameText.Text = treasure.Ja;
        meibutsuKoukaText.Text = $"+ {ConfigMaster.GetKahouBonus(treasure)}";
        meibutsuBtn.OnPush(() =>
        {
            // The book refreshes its marks because Fill has cleared isNew, and it does so before
            // the treasure's page opens.
            Close();
            Book.UpdateNewIcons();
            WindowMgr.Ins.OpenWindow(WindowType.KAHOU, held);
        });
    }
}

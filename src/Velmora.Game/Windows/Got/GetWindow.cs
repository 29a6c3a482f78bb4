/*
 * Presents a vassal in two stages. ShowBushouWindow fills in everything at once but hides it
 * behind a closed jade box; when the box has been tapped open it calls Reveal, which shows the
 * vassal and the details. Leaving then runs through the base class, which calls OnFirst and,
 * unless that returns true, CloseByOk or OpenDetail.
 */
namespace Velmora.Game.Windows.Got;

/// <summary>Presents a vassal, new or returning, who steps out of a jade box when the player taps it.</summary>
public sealed class GetWindow : GotWindow
{
    /// <summary>
    /// The comparison is strict: a rarity of 6 still gets the plain box, and 7 the rare one.
    /// </summary>
    private const int RareBoxAbove = 6;
    private const float ArrivalDelay = 1.5f;

    private readonly BushouView bushouView;
    private readonly ZokuseiIconView powZokuImg;
    private readonly Label powText;
    private readonly Node newArea, hint;
    private KashinData? kashinData;

    public GetWindow() : base(Legend("名将の心", "A Samurai's Heart", "名將之心"))
    {
        // The box gets the size of the showcase, and Reveal is the callback that it runs at the
        // height of its flash.
        stand.AddAll(bushouView = new BushouView(390) { Y = -10 }, jadeBox = new GetBushouAnimFunc(Reveal) { Size = showcase.Size });
        details.AddAll(
            Panel.Stat(Legend("能力", "Ability", "能力"), out powText, (-130, -244), 240, [powZokuImg = new ZokuseiIconView(38) { At = (30, -8) }]),
            Panel.Plate(240, 66, (130, -244),
            [
                oldText = new Label(Style.Small with { Size = 22, LineHeight = 1.2f }) { Size = (220, 60) },
                newArea = new Label(Style.Value with { Colour = Palette.Vermilion }, Legend("新たな家臣！", "A new vassal!", "新的家臣！"))
                {
                    Size = (210, 0),
                    Motion = Motions.Breathe(),
                },
            ]));
        hint = winArea.Add(new Node
        {
            Y = -180,
            Children =
            [
                new Label(Style.Heading, Legend("玉手箱をタップ！", "Tap the jade box!", "點擊玉手箱！")) { Y = -40, Motion = Motions.Breathe(0.03f) },
                new Image("tutorial_hand") { X = 14, Motion = Motions.Bob(70, 10, 0.9f) },
            ],
        });
    }

    public GetBushouAnimFunc jadeBox { get; }

    /// <summary>How often a returning vassal has been found, and the years that he gains.</summary>
    public Label oldText { get; }

    public void ShowBushouWindow(KashinData kData, bool isRare)
    {
        kashinData = kData;
        var samurai = DataMgr.Ins.KashinDataToSamuraiListData(kData);
        var name = samurai.FullName;
        var share = Tr($" 〜名将「{name}」の心を手中に", $" I got the heart of {name}!", $" 〜名將「{name}」の心");
        // The delay counts from this call and not from the tap, so the backdrop begins to take its
        // colour after 1.5 seconds even if the box is still closed.
        Present(name, samurai.Yomisei + samurai.Yomimei, samurai.Number, samurai.Rare, share, ArrivalDelay);

        // Both labels lie on the same plate, so exactly one is active: the announcement for a new
        // vassal, or the count and added years for a returning one.
        var (times, years) = (kData.encounter, ConfigMaster.GetBushoAddMeisu(samurai));
        (newArea.Active, oldText.Active) = (kData.isNew, !kData.isNew);
        oldText.Text = Tr($"発見{times}回目\n命数 +{years}", $"Discovered {times} times\nLife +{years}", "");
        bushouView.InitBushou(samurai);
        powText.Text = DataMgr.Ins.GetBushoTotalPower(kData).ToString();
        powZokuImg.Init(kData.ZokuseiData().type);

        ShowVassal(false);
        // The caller can force the rare box; otherwise the vassal's own rarity decides.
        jadeBox.Close(isRare || samurai.Rare > RareBoxAbove);
        Delay(ArrivalDelay, () => SeisanBoxView.Ins.UpdateBox(samurai.Id));
    }

    protected override bool OnFirst()
    {
        if (SaveDataManager.saveData.isFirstGetKashin)
            return false;

        // Set and saved before the scene, so that it is handed over to only once; from then on the
        // buttons do their usual work.
        SaveDataManager.saveData.isFirstGetKashin = true;
        SaveDataManager.Save();
        SubCharaMaster.DoFirstGetKashin();
        return true;
    }

    protected override void CloseByOk() => WindowMgr.Ins.CloseAllWindow();

    protected override void OpenDetail() => WindowMgr.Ins.OpenWindow(WindowType.BUSHOU, kashinData!);

    /// <summary>
    /// Switches between the two stages. The OK, share and detail buttons are children of details,
    /// so they are out of reach until the box is open, while the hint shows only before that.
    /// </summary>
    private void ShowVassal(bool shown)
    {
        bushouView.Active = details.Active = showcase.Badge.Active = showcase.Number.Active = shown;
        hint.Active = !shown;
    }

    /// <summary>
    /// Runs while the flash still covers the showcase, so the vassal is already there when the
    /// flash fades.
    /// </summary>
    private void Reveal()
    {
        ShowVassal(true);
        bushouView.PopIn(0.45f);
        bushouView.StartEmo(Emo.HOT, 2);
        stand.Add(new Burst(reach: 220, count: 14));
    }
}

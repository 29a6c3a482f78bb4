/*
 * Lets the player pick a province on the map and confirm it in the talk box. Map.Selected holds
 * the state: null means that the map takes a tap, and anything else that a question is open. A tap
 * passes through OnClickBtn to the question, whose yes saves the province id and moves on, and
 * whose no returns to _reset.
 */
namespace Velmora.Game.Windows.Forms;

/// <summary>Asks for the house's home province on the map.</summary>
public sealed class SelectKuniWindow : Window
{
    private const int Capital = 31;

    private readonly Node hint;

    public SelectKuniWindow() => winArea.Add(Panel.Paper(616, 790, (0, 124),
    [
        Map = new ProvinceMap((580, 620)) { Y = 44, Tapped = OnClickBtn },
        Panel.Title(Legend("本国", "Home Province", "本國"), 390),
        namePlate = new ProvincePlate(580) { Y = -326 },
        hint = new Label(Style.Caption with { Size = 22 }, Legend("地図は左右に動かせます", "Drag the map to see east and west", "地圖可以左右拖曳"))
        {
            At = (30, -326),
            Size = (420, 0),
            Children = [new Image("tutorial_hand", 60) { Motion = (hand, t) => hand.X = -250 + 14 * Motions.Wave(t, 2) }],
        },
    ]));

    public ProvinceMap Map { get; }

    public ProvincePlate namePlate { get; }

    public void ShowWindow()
    {
        Map.CentreOn(Map[Capital]);
        _reset();
    }

    private void OnClickBtn(KuniView kuni)
    {
        // One province at a time: until the question is answered, taps on others are ignored, so
        // the painted province stays the one being asked about.
        if (Map.Selected != null)
            return;

        ShowChoice(kuni);
        kuni.SetColor(KuniView.State.HOME);
        // The tapped province is captured by the yes handler, which therefore doesn't depend on
        // Map.Selected.
        Talk.Box.TalkStart(Talk.Ask(LangMaster.GetWord("この国でよろしいですか？"), () => OnClickOk(kuni), _reset).By(SubChara.TAKUAN));
    }

    private void OnClickOk(KuniView kuni)
    {
        SaveDataManager.saveData.countryData.KuniId = kuni.Data.id;
        Active = false;
        if (SaveDataManager.saveData.isTutrialEnd)
            WindowMgr.Ins.profileWindow.ShowWindow();
        else
            TutrialMgr.Ins.coroutineStepFlg = true;

        Talk.Box.CloseTalk();
    }

    private void _reset()
    {
        ShowChoice(null);
        // Repaints the whole map, which also removes the HOME colour from a declined province.
        Map.PaintAll(KuniView.State.DEFAULT);
        Delay(0.1f, () =>
        {
            // A quick tap has already brought up the question, which the prompt must not replace.
            if (Active && Map.Selected == null)
                Talk.Box.TalkStart(Talk.Prompt(LangMaster.GetWord("本国をお示しください。")));
        });
    }

    /// <summary>
    /// Keeps selection, hint and name plate in step. The hint and the plate share the same spot, so
    /// the hint shows only while kuni is null.
    /// </summary>
    private void ShowChoice(KuniView? kuni)
    {
        (Map.Selected, hint.Active) = (kuni, kuni == null);
        namePlate.Show(kuni?.Data);
    }
}

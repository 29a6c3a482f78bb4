/*
 * Lets the player pick one crest from a grid and confirm it in the talk box. ShowWindow resets the
 * choice and creates the buttons; a tap on one marks it, shows it large and asks the question.
 * Accepting saves the id in the save data and moves on, while declining goes back through _reset.
 * selectedKamonId links these steps: 0 means that nothing is chosen, so hovering previews crests
 * and taps are taken only then.
 */
namespace Velmora.Game.Windows.Forms;

/// <summary>Asks for the house's crest.</summary>
public sealed class SelectKamonWindow : Window
{
    private readonly Grid KamonBtnArea;
    private readonly Node preview;
    private readonly Image previewImg;
    private int selectedKamonId;

    public SelectKamonWindow() => winArea.Add(Panel.Paper(616, 790, (0, 124),
    [
        new Showcase(572, 170, [preview = Panel.Crest(140, out previewImg), new Sparkles((572, 170), 8, 28)]) { Y = 272 },
        KamonBtnArea = new Grid((81, 78), columns: 7) { Y = -100 },
        Panel.Title(Legend("家紋", "Family Crest", "家紋"), 390),
    ]));

    public List<KamonButtonView> kamonButtonViews { get; } = [];

    public void ShowWindow()
    {
        Log.Info("ShowWindow1");
        _reset();
        Log.Info("ShowWindow2");
        // Ids start at 1 and buttons are kept between openings. The first call builds ids 1 to
        // KamonCount; a later one starts at Count + 1, past the end, and adds none.
        for (var id = kamonButtonViews.Count + 1; id <= CountryData.KamonCount; id++)
        {
            var view = KamonBtnArea.Add(new KamonButtonView(id));
            kamonButtonViews.Add(view);
            view.Tapped = () =>
            {
                OnClickBtn(view);
                SoundMgr.Ins.Play_PUSH_BTN();
            };
        }

        KamonBtnArea.Arrange();
    }

    // Until one is chosen, the large roundel shows whichever crest the mouse is over.
    protected override void OnFrame(float seconds)
    {
        if (selectedKamonId == 0 && Stage.Pointer.Hovered is KamonButtonView view)
            previewImg.Sprite = view.kamonImg.Sprite;
    }

    private void OnClickBtn(KamonButtonView view)
    {
        // While the question is open, further taps must not change the crest it asks about. _reset
        // lifts this lock.
        if (selectedKamonId != 0)
            return;

        (selectedKamonId, view.wakuImg.Active, previewImg.Sprite) = (view.kamonBtnCount, true, view.kamonImg.Sprite);
        preview.PopIn();
        preview.Add(new Burst(reach: 110));
        Talk.Box.TalkStart(Talk.Ask(LangMaster.GetWord("この家紋でよろしいですか？"), Accept, _reset).By(SubChara.TAKUAN));

        void Accept()
        {
            // OnClickOk reads selectedKamonId, so it must run while the choice still stands.
            OnClickOk();
            Talk.Box.CloseTalk();
        }
    }

    private void OnClickOk()
    {
        SaveDataManager.saveData.countryData.KamonId = selectedKamonId;
        Active = false;
        HonjyoView.Ins.SetView();
        // During the tutorial the flag is set in place of opening the profile window.
        if (SaveDataManager.saveData.isTutrialEnd)
            WindowMgr.Ins.profileWindow.ShowWindow();
        else
            TutrialMgr.Ins.coroutineStepFlg = true;

        MyCountryMgr.Ins.UpdateKamon();
    }

    private void _reset()
    {
        selectedKamonId = 0;
        // Goes back to the crest in the save data, which is replaced only on acceptance.
        previewImg.Sprite = DataMgr.Ins.UIAtras["kamon_" + SaveDataManager.saveData.countryData.KamonId];
        foreach (var view in kamonButtonViews)
            view.wakuImg.Active = false;

        Delay(0.1f, () =>
        {
            // A quick tap has already brought up the question, which the prompt must not replace.
            if (Active && selectedKamonId == 0)
                Talk.Box.TalkStart(Talk.Prompt(LangMaster.GetWord("家紋をお示しください。")));
        });
    }
}

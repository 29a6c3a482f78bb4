/*
 * Grants titles and stages their celebration. CheckGameClear grants one title and queues
 * OnClearEvent, which whitens the screen and, at full white, shows the view and starts clearTalk.
 * The last line of the talk calls Leave, which fades the view out, and OnEndEvent then closes the
 * talk, brings back the field's music and saves.
 */
namespace Velmora.Game.Windows.Titles;

/// <summary>The celebration of a title. While it shows, the clock stands still and only the talk box takes input.</summary>
public sealed partial class GameClearView : Node
{
    private const float FlashSeconds = 3;

    public enum ClearType
    {
        MONEY,
        MAP,
        BUSHO,
        KAHOU,
        VISITOR,
    }

    /// <summary>Grants the first title that has newly been earned, if any. The next one waits for the next month.</summary>
    public void CheckGameClear()
    {
        var save = SaveDataManager.saveData;
        // Titles are tried in the order of GameTitle.All, so if two are earned at once the earlier
        // one is granted and the other is left for a later call.
        if (GameTitle.All.FirstOrDefault(title => !title.IsHeld(save) && title.IsEarned(save)) is not { } earned)
            return;

        // Granted before the event is queued, so a further check does not pick the same title
        // while its celebration waits.
        earned.Grant(save);
        EventQueue.Ins.Enqueue(() => OnClearEvent(earned.Kind));
    }

    public void OnClearEvent(ClearType clearType)
    {
        Stage.Pointer.CancelDrag();
        Talk.Box.CloseTalk();
        SoundMgr.Ins.PlayFX(OTO.FX_KAMINARI, 1);
        (Active, Alpha) = (true, 1);
        // A former celebration may have left these on, so they are hidden until the flash is full.
        // Alpha is set back to 1 above because Leave fades it to 0.
        area.Active = area2.Active = false;
        (clearTMP.Text, allFlashImg.Alpha) = ("", 0);
        allFlashImg.FadeTo(1, FlashSeconds).Then(() =>
        {
            area.Active = area2.Active = true;
            clearTalk(clearType);
            SoundMgr.Ins.PlayBGM(OTO.BGM_OPENING, 1);
            allFlashImg.FadeTo(0, FlashSeconds);
        });
    }

    /// <summary>
    /// Hands the queue a test that holds for as long as this view is active, from the first flash
    /// until OnEndEvent.
    /// </summary>
    protected override void OnCreate() => EventQueue.Ins.AddInterlude(() => Active);

    private void clearTalk(ClearType clearType)
    {
        var title = GameTitle.Of(clearType);
        (clearTMP.Text, clearTMP.Colour, newTitleText.Text) = (title.Motto, title.Colour, title.Name);
        Run(Unveil(title));
        Talk.Box.TalkStart(
            Talk.Next(LangMaster.GetWord("上様、ついに…")).By(SubChara.MIKO),
            Talk.Next(LangMaster.GetWord(title.Announcement)).With(Emo.HOT),
            Talk.Next(LangMaster.GetWord("誠におめでとうございます… 生産が50%増加しました…")).With(Emo.CRY),
            Talk.Then(LangMaster.GetWord("戦国の世はまだまだ続きまする…\n完全な天下を手に入れなさいませ…"), Leave).With(Emo.HOT));
    }

    private void Leave()
    {
        SoundMgr.Ins.Play_PUSH_BTN();
        this.FadeTo(0, 1, Ease.InCubic).Then(OnEndEvent);
    }

    private void OnEndEvent()
    {
        Talk.Box.CloseTalk();
        Active = false;
        SoundMgr.Ins.PlayBGM(OTO.BGM_FIELD, 1);
        // CheckGameClear does not save, so the celebration ends by writing the save with the new
        // title in it.
        SaveDataManager.Save();
    }
}

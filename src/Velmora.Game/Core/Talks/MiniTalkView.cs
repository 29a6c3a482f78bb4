/*
 * Plays a list of talk steps in the box, using two nested sequences. TalkStart stops the running
 * talk, holds the clock and starts Play, which takes the steps in order. For each, Play shows the
 * speaker, starts Type and waits for talkStepFlg. Type writes the text out and then offers the
 * buttons that the step's ending calls for. Only OnStepNext raises the flag, so a step with any
 * other ending holds Play until its action calls that method, or until a new TalkStart replaces
 * the talk.
 */
namespace Velmora.Game.Core.Talks;

/// <summary>The talk box, through which all dialogue runs. The game clock stands still while it shows.</summary>
public sealed partial class MiniTalkView : Node
{
    /// <summary>
    /// Characters that are typed without a sound.
    /// </summary>
    private const string INVALID_CHARS = " 　!?！？\"'\\.,、。…・【】()-";
    private const float SecondsPerCharacter = 0.013f;
    private const float FirstLineY = -20;
    private const float LineHeight = 39;
    private const int LinesShown = 4;

    private Sequence? stepSeq;
    private Sequence? talkAnimSeq;
    private bool talkStepFlg;
    private int lengthBefore;
    private int linesBefore;

    /// <summary>Opens the box with these steps, in place of any talk now showing.</summary>
    public void TalkStart(params Talk[] talkData) => TalkStart(talkData, false, 0);

    /// <summary>
    /// With isMeijin set, talkData must hold at least one step, because the first one's speaker
    /// becomes the master on display.
    /// </summary>
    public void TalkStart(IReadOnlyList<Talk> talkData, bool isMeijin, int meijinRare)
    {
        Stage.Pointer.CancelDrag();
        // Stopped before anything else is reset, so that the old talk can't go on to its next step
        // in the new one.
        stepSeq?.Stop();
        Active = true;
        ClearStep();
        // ClearStep leaves these alone, so the master's panel and buttons last from step to step
        // and are put away only here.
        meijinBtn.Active = shareBtn.Active = meijinNoKokoro.Active = false;
        meijinVeil.Active = isMeijin;
        if (isMeijin)
            ShowMaster(talkData[0].man, meijinRare);

        TimerMgr.Ins.TimeStop = true;
        stepSeq = Run(Play(talkData));
    }

    /// <summary>Whether the text shows whole in the box, with nothing scrolled out of it.</summary>
    public bool Holds(string text) => new TextLayout(text, talkText.Style, (talkText.Size.X, 0), Stage.Typefaces).LineCount <= LinesShown;

    public void OnStepNext()
    {
        talkStepFlg = true;
        ClearStep();
    }

    /// <summary>Hides the box. The clock runs again unless a window is open.</summary>
    public void CloseTalk()
    {
        WindowMgr.Ins.OneCloseAndCheck(this);
        HeaderMgr.Ins.UpadateZukanNewCount();
    }

    protected override void OnShow()
    {
        // Some talks name no speaker; the first of a run must still show somebody.
        if (bushouView.samuraiListData == null)
            ShowSpeaker(SubCharaMaster.GetSubChara(SubChara.MIKO));

        // Starts 40 below its place and rises into it.
        box.Y = BoxY - 40;
        box.MoveTo((0, BoxY), 0.2f, Ease.OutBack);
    }

    protected override void OnHide() => ClearStep();

    /// <summary>
    /// Typing is stopped first, because Type would otherwise go on to offer buttons for a text that
    /// has been cleared.
    /// </summary>
    private void ClearStep()
    {
        talkAnimSeq?.Stop();
        talkText.StopTweens();
        talkText.Text = "";
        areaOkBtn.Tapped = yesBtn.Tapped = noBtn.Tapped = null;
        areaOkBtn.Active = yesNoArea.Active = false;
    }

    private IEnumerable<Wait> Play(IReadOnlyList<Talk> steps)
    {
        for (var i = 0; i < steps.Count; i++)
        {
            var step = steps[i];
            // Lowered before the wait below, or the flag left from the last step would skip this
            // one.
            talkStepFlg = false;
            if (string.IsNullOrEmpty(step.moji))
            {
                Log.Error("Error minitalk no word");
                yield break;
            }

            if (step.man != null)
                ShowSpeaker(step.man);

            bushouView.StartTalk(3);
            talkText.Y = FirstLineY;
            allGardArea.Active = !step.isNoClickGard;
            yield return Wait.Seconds(0.4f);

            bushouView.StartEmo(step.emo, 3);
            ClearStep();
            // The first step waits 0.2 seconds longer before typing, 0.6 in all.
            talkAnimSeq = Run(Type(step, pause: i == 0 ? 0.2f : 0));
            yield return Wait.Until(() => talkStepFlg);
        }
    }

    /// <summary>
    /// An OK_ACTION without an action, or a YES_NO_ACTION without exactly two, falls to the default
    /// case, where OK closes the box.
    /// </summary>
    private IEnumerable<Wait> Type(Talk step, float pause)
    {
        (lengthBefore, linesBefore) = (0, LinesShown);
        yield return talkText.TypeOut(step.moji, step.moji.Length * SecondsPerCharacter, OnTyped).After(pause);

        switch (step)
        {
            // No button is offered: code outside the box has to move the talk on or close it.
            case { last: Talk.Last.NONE }:
                break;

            case { last: Talk.Last.OK_NEXT }:
                OfferOk(OnStepNext);
                break;

            case { last: Talk.Last.OK_ACTION, action: { } action }:
                if (step.activeVisitorData != null)
                    OfferMasterButtons(step.activeVisitorData, action);

                yield return Wait.Seconds(0.2f);
                OfferOk(action);
                break;

            case { last: Talk.Last.YES_NO_ACTION, actions: [var yes, var no] }:
                yield return Wait.Seconds(0.2f);
                yesNoArea.Active = true;
                yesBtn.Tapped = () => Answer(OTO.FX_YES, yes);
                noBtn.Tapped = () => Answer(OTO.FX_NO, no);
                break;

            default:
                OfferOk(CloseTalk);
                break;
        }
    }

    private void OnTyped()
    {
        var length = talkText.TypedLength;
        var lines = talkText.Layout.LinesUpTo(length);
        if (lines > linesBefore)
        {
            linesBefore = lines;
            talkText.MoveTo((0, FirstLineY + LineHeight * (lines - LinesShown)), 0.65f);
        }

        // A length above lengthBefore is at least 1, which keeps the index in range. Only the
        // newest character decides whether a sound plays.
        if (length > lengthBefore && !INVALID_CHARS.Contains(talkText.Text[length - 1]))
            SoundMgr.Ins.PlayFX(OTO.FX_MINITALK, 0.25f);

        lengthBefore = length;
    }

    private void OfferOk(Talk.BtnAction action)
    {
        areaOkBtn.Active = true;
        areaOkBtn.Tapped = () => Answer(OTO.FX_NEXT, action);
    }

    private void OfferMasterButtons(ActiveVisitorData master, Talk.BtnAction action)
    {
        meijinBtn.Active = shareBtn.Active = true;
        meijinBtn.Tapped = () =>
        {
            Answer(OTO.FX_NEXT, action);
            WindowMgr.Ins.OpenWindow(WindowType.VISITOR, master);
        };
        shareBtn.Tapped = () =>
        {
            // The name is read before the action runs, since the action may start a talk with
            // another speaker.
            Util.PostTwitter("「" + bushouNameText.Text + "」");
            Answer(OTO.FX_NEXT, action);
        };
    }

    // A step is answered once: its buttons stay in sight but do nothing more.
    private void Answer(OTO sound, Talk.BtnAction action)
    {
        areaOkBtn.Tapped = yesBtn.Tapped = noBtn.Tapped = meijinBtn.Tapped = shareBtn.Tapped = null;
        SoundMgr.Ins.PlayFX(sound, 1);
        action();
    }

    private void ShowSpeaker(SamuraiListData speaker)
    {
        bushouView.InitBushou(speaker);
        bushouNameText.Text = speaker.FullName;
        katagakiNameText.Text = speaker.Job;
        // Needs the new name already in the label, as it measures that text.
        FitNamePlate();
        // Hides the whole plate, not just its label, when there is no text to show.
        bushouNameText.Parent!.Active = bushouNameText.Text != "";
        katagakiNameText.Parent!.Active = katagakiNameText.Text != "";
    }

    private void ShowMaster(SamuraiListData? master, int rarity)
    {
        meijinShowcase.ShowRarity(rarity);
        if (master != null)
            meijinFigure.InitBushou(master);

        meijinNoKokoro.PopIn(0.4f);
    }
}

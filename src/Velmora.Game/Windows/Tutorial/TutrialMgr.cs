/*
 * Drives the lessons partly by its own sequences and partly by outside events. StartTutrial runs
 * DoTutrial up to the first job; from then on OnJobStarted, OnJobEnded and OnCropEnd must be
 * called as the player acts, and currentStep decides which lesson a job belongs to. The order is
 * job, harvest, second job, then OnStepInput for the founding of the house. Sequences that wait
 * for an answer share one flag, so only one of them may wait at a time.
 */
using static Velmora.Game.Core.Language.LangMaster;

namespace Velmora.Game.Windows.Tutorial;

/// <summary>
/// The monk Takuan's lessons for a new player: two jobs and a harvest, then the founding of the house. The guard is lifted only
/// where the player must act, and nothing is saved before the end.
/// </summary>
public sealed partial class TutrialMgr : SingletonBehaviour<TutrialMgr>
{
    private const int Spring = 0;
    private const int Autumn = 2;

    private static readonly int[] PracticeVassals = [10, 23, 44];

    public enum Step
    {
        FIRST,
        ZOKUSEI,
    }

    public Step currentStep { get; private set; }

    /// <summary>Set by a talk or a form when it has been answered, and cleared by the sequence that waited for it.</summary>
    public bool coroutineStepFlg { get; set; }

    /// <summary>Nobody heals in the tutorial, so the farm takes a vassal only when a lesson asks for one.</summary>
    public bool AcceptsVassal => stepPutMsgArea.Active || stepZokuseiPutArea.Active;

    /// <summary>The village at which the lessons are given.</summary>
    public static ColonyView Farm => ColoniesMgr.Ins.allColonies.First(view => view.colonyData.isForTutrial);

    private static SaveData Save => SaveDataManager.saveData;

    /// <summary>
    /// Overwrites the vassals in the save data with the three for practice; SetFirstMember later
    /// replaces them.
    /// </summary>
    public void StartTutrial()
    {
        Active = true;
        ReplaceVassals(PracticeVassals);
        Run(DoTutrial());
    }

    public void OnJobStarted()
    {
        if (currentStep == Step.FIRST)
            OnStepPutEnd();
        else
            OnStepZokuseiPutEnd();
    }

    public void OnJobEnded()
    {
        if (currentStep == Step.FIRST)
            OnStepSeisanEnd();
        else
            OnStepZokuseiSeisanEnd();
    }

    /// <summary>
    /// The step changes here, before the second job can begin, so that its start and end reach the
    /// attribute lesson.
    /// </summary>
    public void OnCropEnd()
    {
        (gardArea.Active, stepCropMsgArea.Active, currentStep) = (true, false, Step.ZOKUSEI);
        SayAfter(
            0.1f,
            NextAnd(GetWord("也太奇、也太奇…。"), () => stepZokuseiSetsumeiArea.PopIn()).With(Emo.HOT),
            Talk.Then(GetWord("家臣や土地には\n三種の「特性」がございます。"), Talk.Box.OnStepNext),
            CloseAnd(GetWord("特性が合うと土地が「好調」になったり効果が大だったりします。お試しを。"), () =>
            {
                stepZokuseiSetsumeiArea.Active = gardArea.Active = false;
                stepZokuseiPutArea.Active = footerTutrialPut2.Active = true;
            }));
    }

    /// <summary>
    /// Talk.Then leaves it to the action to move on, hence the explicit step. The box advances
    /// first, so a panel opened by the action appears with the next line.
    /// </summary>
    private static Talk NextAnd(string line, Action action) => Talk.Then(line, () =>
    {
        Talk.Box.OnStepNext();
        action();
    });

    private static Talk CloseAnd(string line, Action action) => Talk.Then(line, () =>
    {
        Talk.Box.CloseTalk();
        action();
    });

    private static void ShowSeason(int season)
    {
        TimerMgr.Ins.currentKisetsu = season;
        TimerMgr.Ins.ShowDate();
    }

    private void SayAfter(float seconds, params Talk[] steps) => Delay(seconds, () => Talk.Box.TalkStart(steps));

    /// <summary>
    /// Reads the flag and clears it in one step, so one answer releases one wait. Were it left set,
    /// the name given in OnStepInput would also pass the wait for the crest.
    /// </summary>
    private Wait Answer() => Wait.Until(() =>
    {
        (var isAnswered, coroutineStepFlg) = (coroutineStepFlg, false);
        return isAnswered;
    });

    private IEnumerable<Wait> DoTutrial()
    {
        EffectMgr.Ins.kisetsuFlare.Play();
        EffectMgr.Ins.kisetsuSakura.Play();
        gardArea.Active = true;
        LandMapMgr.Ins.Sweep(3);
        yield return Wait.Seconds(4);

        Talk.Box.TalkStart(
            Talk.Next(GetWord("心こそ　心迷わす　心なり。")).By(SubChara.TAKUAN),
            CloseAnd(GetWord("上様、国を治むる法を学びましょう。"), () => coroutineStepFlg = true));
        yield return Answer();

        ColoniesMgr.Ins.coloniesNameArea.Active = true;
        // DragDemo reads the cells' positions as soon as its lesson shows, so the box is opened
        // first and given half a second.
        SeisanBoxView.Ins.ShowWindow();
        yield return Wait.Seconds(0.5f);

        stepPutMsgArea.Active = footerTutrialPut1.Active = true;
        // One round of DragDemo takes 3.0 seconds (0.4 + 0.2 + 0.25 + 1.1 + 0.4 + 0.2 + 0.45), so
        // the player can see it through before the guard lifts.
        yield return Wait.Seconds(3.2f);

        GameController.Ins.gameState = GameController.GameState.NAISEI;
        gardArea.Active = false;
    }

    /// <summary>
    /// Hiding the lesson also turns AcceptsVassal false, so the farm takes no second vassal. The
    /// clock is released so that the job can run to its end.
    /// </summary>
    private void OnStepPutEnd()
    {
        stepPutMsgArea.Active = footerTutrialPut1.Active = false;
        (gardArea.Active, TimerMgr.Ins.TimeStop) = (true, false);
        SayAfter(0.5f, Talk.Close(GetWord("中々…。\n開発が終わるまで、しばしお待ちくださいませ。")).With(Emo.SURPRISE));
    }

    private void OnStepSeisanEnd()
    {
        gardArea.Active = true;
        Talk.Box.TalkStart(
            Talk.Next(GetWord("農村が発展すると収穫量が増えますぞ")).With(Emo.HOT),
            NextAnd(GetWord("さて、収穫は「秋」でございます。"), () =>
            {
                // Season and crops must be set before stepCropMsgArea is shown, as CropPointer
                // takes the first crop from the list.
                ShowSeason(Autumn);
                ColoniesMgr.Ins.OnPublishCrops(ColonyType.NOSON);
                HeaderMgr.Ins.headerPointArea.PopIn();
            }),
            CloseAnd(GetWord("光陰矢の如し…。\n上様、ご収穫を。"), () =>
            {
                stepCropMsgArea.Active = true;
                // Leaves time for two rounds of CropPointer, at 1.25 seconds each, before the
                // player may act.
                Delay(2.5f, () => gardArea.Active = false);
            }));
    }

    private void OnStepZokuseiPutEnd()
    {
        stepZokuseiPutArea.Active = footerTutrialPut2.Active = false;
        (gardArea.Active, TimerMgr.Ins.TimeStop) = (true, false);
    }

    /// <summary>
    /// The guard goes up at once although the talk waits half a second, so the player cannot act in
    /// between. The last line starts OnStepInput.
    /// </summary>
    private void OnStepZokuseiSeisanEnd()
    {
        gardArea.Active = true;
        SayAfter(
            0.5f,
            NextAnd(GetWord("珍重！このように適材適所で国を治めることが肝要。"), () => stepManyCropsArea.Active = true).With(Emo.SURPRISE),
            Talk.Next(GetWord("上様、我家が天下に名を轟かせるために、さらに重要なことを申し上げます。")),
            Talk.Next(GetWord("村々からは様々な「心」を見つけることができます。")),
            Talk.Next(GetWord("名将の「心」、名物の「心」、名人の「心」…")),
            Talk.Then(GetWord("これらを上様が手中にすることができれば、天下はおのずからやってくることでしょう。"), () => Run(OnStepInput())));
    }
}

namespace Velmora.Playtest.Campaigns;

/// <summary>
/// A sensible player of no great cunning, who only taps and drags: he keeps his vassals at work, gathers what grows,
/// builds on every new plot, and attacks the neighbour he is likeliest to beat once the odds are good and the war
/// would not empty his treasury.
/// </summary>
/// <remarks>Each turn he looks at the screen as it is and does the first thing that it asks for.</remarks>
public sealed class PlainPlayer(HeadlessGame game)
{
    /// <summary>The chance of winning, in per cent, below which he does not attack.</summary>
    public const int BoldAt = 75;

    private const float Glance = 0.5f;
    private const float WarCouncilEvery = 20;
    private const float BuildRetryEvery = 30;

    private float sinceWarCouncil = WarCouncilEvery;
    private float sinceBuildTry = BuildRetryEvery;
    private int pagesTurned;
    private bool turningBack;

    // What he opened a window for, and has not done yet.
    private bool meansToBuild;
    private bool meansToFight;

    /// <summary>Whether the question now asked is one that he brought on himself, and so answers with yes.</summary>
    private bool expectsQuestion;

    private WindowMgr Windows => game.Windows;

    private SaveData Save => game.Save;

    /// <summary>Looks at the screen, does the first thing worth doing, or else lets a moment pass.</summary>
    public void Turn()
    {
        if (!(Answer() || Unwrap() || NewLand() || WarMap() || LeaveRankings()
            || Harvest() || OpenWarMap() || SendVassal() || TurnPage() || OpenPlot()))
            Pass();
    }

    private void Pass()
    {
        game.Run(Glance);
        pagesTurned = 0;
        sinceWarCouncil += Glance;
        sinceBuildTry += Glance;
    }

    /// <summary>Taps if he can reach the button now; otherwise waits for it, and the turn is spent either way.</summary>
    private bool TapOrWait(Node button)
    {
        if (game.CanReach(button))
            game.Tap(button);
        else
            Pass();

        return true;
    }

    private bool Answer()
    {
        var talk = game.TalkBox;
        if (!talk.Active)
            return false;

        if (talk.yesBtn.Tapped != null && game.CanReach(talk.yesBtn))
        {
            game.Tap(expectsQuestion ? talk.yesBtn : talk.noBtn);
            expectsQuestion = false;
            return true;
        }

        if (talk.areaOkBtn.Tapped != null)
            return TapOrWait(talk.areaOkBtn);

        Pass();
        return true;
    }

    /// <summary>Opens the jade box of a vassal's find, and takes the find; of two finds, the one in front first.</summary>
    private bool Unwrap()
    {
        var (vassal, treasure) = (Windows.getWindow, Windows.getKahouWindow);
        if (!vassal.Active && !treasure.Active)
            return false;

        Node[] answers = [treasure.okBtn, vassal.jadeBox.GachaStateNum == GetBushouAnimFunc.GachaState.Open ? vassal.okBtn : vassal.jadeBox];
        return TapOrWait(answers.FirstOrDefault(game.CanReach) ?? answers[0]);
    }

    /// <summary>Builds the kind of village that he has least of, among those offered and affordable; or leaves.</summary>
    private bool NewLand()
    {
        var window = Windows.newLandWindow;
        if (!window.Active)
            return false;

        var offer = window.cellViewList.Where(cell => cell.IsAffordable)
            .OrderBy(cell => Save.coloniesList.Count(village => village.isOpened && village.type == cell.cellColonyType))
            .ThenByDescending(cell => cell.buildData.cost)
            .FirstOrDefault();
        if (!meansToBuild || offer == null)
            return TapOrWait(window.closeBtn);

        if (!game.CanReach(offer.cellBtn))
            return TapOrWait(offer.cellBtn);

        game.Tap(offer.cellBtn);
        (meansToBuild, expectsQuestion) = (false, true);
        return true;
    }

    /// <summary>
    /// Weighs every neighbour, and attacks the weakest when the odds are good and half his money would pay for the
    /// dearest win, which costs as much as the enemy's whole army; or leaves.
    /// </summary>
    private bool WarMap()
    {
        var map = Windows.gassenWindow;
        if (!map.Active)
            return false;

        if (map.effectArea.IsShown)
        {
            Pass();
            return true;
        }

        if (!meansToFight)
            return TapOrWait(map.closeBtn);

        if (!game.CanReach(map.battleBtn))
            return TapOrWait(map.battleBtn);

        meansToFight = false;
        var neighbours = new List<(int Province, int Rate, int Troops)>();
        while (game.CanReach(map.nextBtn))
        {
            game.Tap(map.nextBtn);
            var province = map.Map.Selected!.Data.id;
            if (neighbours.Count > 0 && province == neighbours[0].Province)
                break;

            neighbours.Add((province, RateShown(map), Figure(map.enemyArmy.troopsText)));
        }

        var easiest = neighbours.OrderByDescending(next => next.Rate).ThenBy(next => next.Troops).FirstOrDefault();
        if (neighbours.Count == 0 || easiest.Rate < BoldAt || easiest.Troops > Figure(map.myArmy.troopsText) / 2)
            return true;

        while (map.Map.Selected!.Data.id != easiest.Province)
            game.Tap(map.nextBtn);

        game.Tap(map.battleBtn);
        expectsQuestion = true;
        return true;
    }

    private bool LeaveRankings() => Windows.socialWindow.Active && TapOrWait(Windows.socialWindow.closeBtn);

    private bool Harvest()
    {
        var crop = game.Crops.FirstOrDefault(item => !item.isProcessing && game.CanReach(item));
        if (crop == null)
            return false;

        game.Tap(crop);
        return true;
    }

    /// <summary>Sends a rested vassal to a free village, one whose attribute suits him if any on the page is suited.</summary>
    private bool SendVassal()
    {
        var places = FreePlaces().ToList();
        var vassals = game.Box.seisanBoxCellViewList.Where(cell => cell.bushouDrag.CanDrag && game.CanReach(cell.bushouDrag)).ToList();
        if (places.Count == 0 || vassals.Count == 0)
            return false;

        var (vassal, place) = vassals.SelectMany(vassal => places.Select(place => (vassal, place)))
            .FirstOrDefault(pair => game.In(() => ColonyConfigMaster.IsZokuseiMatch(pair.vassal.kashinData, pair.place.colonyView.colonyData)));
        game.Drag(vassal ?? vassals[0], place ?? places[0]);
        return true;
    }

    private IEnumerable<ColonyWorkPlaceView> FreePlaces() =>
        Enumerable.Range(1, 10).Select(game.WorkPlace)
            .Where(place => place.IsFree && place.colonyView.colonyData.lv < ColonyWorkPlaceView.TopLevel && game.CanReach(place.cellBtn));

    /// <summary>With free villages, or a war council due, but nobody rested on this page, looks at the next page of the box.</summary>
    private bool TurnPage()
    {
        var box = game.Box;
        if (box.seisanBoxCellViewList.Any(cell => cell.bushouDrag.CanDrag) || !(sinceWarCouncil >= WarCouncilEvery || FreePlaces().Any()))
            return false;

        // One sweep through the pages at a glance, to the end and back: a vassal who has only just come back from work
        // cannot be dragged yet.
        var pages = (Save.LivingVassals.Count() + SeisanBoxView.BoxLineBushoCount - 1) / SeisanBoxView.BoxLineBushoCount;
        var restedElsewhere = Save.LivingVassals.Any(vassal => vassal is { hp: >= 1000, workState: KashinData.WorkState.NORMAL });
        if (!game.CanReach(turningBack ? box.leftBtn : box.rightBtn))
            turningBack = !turningBack;

        var turn = turningBack ? box.leftBtn : box.rightBtn;
        if (!restedElsewhere || pagesTurned >= pages || !game.CanReach(turn))
            return false;

        game.Tap(turn);
        pagesTurned++;
        return true;
    }

    private bool OpenPlot()
    {
        if (Save.newBuildStock == 0 || sinceBuildTry < BuildRetryEvery)
            return false;

        var plot = Enumerable.Range(1, 10).Select(game.WorkPlace)
            .FirstOrDefault(place => place.colonyView.colonyData.isBuildReady && game.CanReach(place.cellBtn));
        if (plot == null)
            return false;

        (sinceBuildTry, meansToBuild) = (0, true);
        game.Tap(plot.cellBtn);
        return true;
    }

    private bool OpenWarMap()
    {
        // A leader must be at hand, rested and not at work.
        if (sinceWarCouncil < WarCouncilEvery || !game.Box.seisanBoxCellViewList.Any(cell => cell.bushouDrag.CanDrag)
            || !game.CanReach(game.Header.gunjiBtn))
            return false;

        (sinceWarCouncil, meansToFight) = (0, true);
        game.Tap(game.Header.gunjiBtn);
        return true;
    }

    private static int RateShown(GassenWindow map) => map.winRateArea.Active ? Figure(map.winRateArea.rateText) : -1;

    /// <summary>The number that a label shows, or -1 for a dash or a question mark.</summary>
    private static int Figure(Label label) => int.TryParse(label.Text, out var figure) ? figure : -1;
}

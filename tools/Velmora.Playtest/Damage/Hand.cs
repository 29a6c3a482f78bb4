namespace Velmora.Playtest.Damage;

/// <summary>
/// A player who wants to get on: he answers each talk, takes each find, and leaves each window by its way out, until the
/// calendar runs again. Always the same answer to the same screen, so that a case repeats.
/// </summary>
/// <param name="check">Called every half second of play; throws when the game has logged an error or played too long.</param>
public sealed class Hand(HeadlessGame game, Action check)
{
    /// <summary>How long answering may take before the game counts as stuck.</summary>
    private const float SettleLimit = 120;

    private const float Glance = 0.5f;

    /// <summary>The ways out of a window, the likeliest first; a question is answered no unless the caller asks otherwise.</summary>
    private static readonly string[] WaysOut = ["areaOkBtn", "okBtn", "noBtn", "closeBtn", "CloseBtn", "backBtn"];

    private WindowMgr Windows => game.Windows;

    /// <summary>Answers and leaves whatever holds the clock, until it runs with nothing open.</summary>
    public void Settle()
    {
        for (var waited = 0f; waited < SettleLimit; waited += Glance)
        {
            if (GameController.Ins.IsGameStart && game.IsClockRunning && !Windows.IsAnyWindowOpen && !game.TalkBox.Active)
                return;

            if (!Answer() && !Leave())
                Pass();
        }

        throw new PlaytestException($"Answering for {SettleLimit} s did not start the clock again: {Describe()}.");
    }

    /// <summary>Answers whatever talk is in front, taps a button once it is within reach, then answers every talk that follows, leaving windows open.</summary>
    public void Open(Node button)
    {
        for (var waited = 0f; !game.CanReach(button); waited += Glance)
        {
            if (waited > SettleLimit)
                throw new PlaytestException($"{button} never came within reach: {Describe()}.");

            if (!Answer())
                Pass();
        }

        game.Tap(button);
        game.Run(1);
        while (Answer())
        {
        }
    }

    /// <summary>Harvests every crop in reach, and whatever the castle brings out after them.</summary>
    /// <param name="harvested">Gathers the ids of the crops harvested.</param>
    public void HarvestAll(ISet<int> harvested)
    {
        for (var rounds = 0; rounds < 60; rounds++)
        {
            Settle();
            var crop = game.Crops.FirstOrDefault(item => item.IsShown && !item.isProcessing && game.CanReach(item));
            if (crop == null)
                return;

            harvested.Add(crop.cropData.Id);
            game.Tap(crop);
            game.Run(1);
        }

        throw new PlaytestException($"Crops were still coming after 60 harvests: {game.Crops.Count} on the field.");
    }

    /// <summary>Answers the talk, takes a find, or closes a page or an advert, if one is in front.</summary>
    /// <returns>Whether there was one.</returns>
    public bool Answer()
    {
        var talk = game.TalkBox;
        var (find, treasure) = (Windows.getWindow, Windows.getKahouWindow);
        Node[] answers =
        [
            talk.areaOkBtn, talk.noBtn, talk.yesBtn,
            treasure.okBtn, find.jadeBox.GachaStateNum == GetBushouAnimFunc.GachaState.Open ? find.okBtn : find.jadeBox,
            .. Overlays().SelectMany(WayOutOf),
        ];
        if (answers.FirstOrDefault(answer => answer.IsShown && game.CanReach(answer)) is { } reachable)
        {
            game.Tap(reachable);
            return true;
        }

        // A talk still typing, a find still unwrapping in front: it holds the screen, and answering means waiting. A find behind
        // another window waits until that one is closed.
        if (talk.Active || ((find.Active || treasure.Active) && !Windows.Children.Any(window => window.IsShown && window != find && window != treasure)))
        {
            Pass();
            return true;
        }

        return false;
    }

    /// <summary>What holds the clock or the screen, for a report.</summary>
    public string Describe()
    {
        var open = Windows.Children.Where(window => window.Active).Select(window => window.GetType().Name).ToList();
        return $"{(open.Count == 0 ? "no window" : "windows " + string.Join(", ", open))}; "
            + $"{(game.TalkBox.Active ? $"talk \"{game.TalkBox.talkText.Text}\"" : "no talk")}; clock {(game.IsClockRunning ? "running" : "stopped")}";
    }

    private bool Leave()
    {
        if (!GameController.Ins.IsGameStart && game.CanReach(game.Find<OpeningView>().StartBtn))
        {
            game.Tap(game.Find<OpeningView>().StartBtn);
            return true;
        }

        // The frontmost window that a finger can leave by, whatever order the windows were opened in.
        var way = Windows.Children.Where(window => window.IsShown).Reverse().SelectMany(WayOutOf).FirstOrDefault(game.CanReach);
        if (way == null)
            return false;

        game.Tap(way);
        return true;
    }

    private void Pass()
    {
        game.Run(Glance);
        check();
    }

    private IEnumerable<Node> Overlays() => [game.Find<AdvertInterlude>(), game.Find<InfoWebViewMgr>(), Windows.gameClearView];

    /// <summary>The buttons by which one leaves a screen, in the order of <see cref="WaysOut"/>.</summary>
    private static IEnumerable<Node> WayOutOf(Node screen)
    {
        var type = screen.GetType();
        return WaysOut
            .Select(name => (object?)type.GetProperty(name)?.GetValue(screen) ?? type.GetField(name)?.GetValue(screen))
            .OfType<Node>()
            .Where(way => way.IsShown);
    }
}

/*
 * Shows one line at a time, with its speaker and an optional share button. The bubble is built
 * once and afterwards only filled, shown and hidden: SetTalk fills it and restarts the timer,
 * OnFrame counts the seconds, and DeleteTalk hides it. It closes by its close button, after
 * sharing, or when its time is up.
 */
namespace Velmora.Game.Field;

/// <summary>The speech bubble in which an advisor says one line while play goes on.</summary>
public sealed class SubFukidashiView : SingletonBehaviour<SubFukidashiView>
{
    private const float ShowSeconds = 25;

    private readonly Node fukidashiRT;
    private float showDaysTimer;

    public SubFukidashiView()
    {
        // The line may hold the house name, which the player wrote.
        var style = Style.Body with { Size = 20, LineHeight = 1.2f, Tags = false };
        fukidashiRT = Add(new Node
        {
            At = (0, 424),
            Active = false,
            WaitsForPictures = true,
            Children =
            [
                talkBushouView = new BushouView(112) { At = (-188, 0) },
                Panel.Card(380, 98, (48, 0),
                [
                    new Image("bubble_tail") { X = -198 },
                    fukidashiText = new Label(style) { X = -17, Size = (320, 86) },
                    closeBtn = Buttons.Plum("", (168, 26), (38, 38), "icon_close"),
                    shareBtn = Buttons.Share((168, -22), 42),
                ]),
            ],
        });
        closeBtn.Tapped = DeleteTalk;
    }

    public enum TalkType
    {
        NAISEI,
        CROP,
    }

    public BushouView talkBushouView { get; }

    public Label fukidashiText { get; }

    public Button closeBtn { get; }

    public Button shareBtn { get; }

    public TalkType currentTalkType { get; private set; }

    public void Init() => DeleteTalk();

    /// <summary>Shows a line in place of the one before. A share text gives the bubble a share button.</summary>
    public void SetTalk(string moji, SubChara sChara, TalkType type = TalkType.NAISEI, string tweetStr = "")
    {
        // An empty line leaves the present bubble and its timer as they are.
        if (moji == "")
            return;

        (showDaysTimer, currentTalkType, fukidashiText.Text) = (0, type, moji);
        fukidashiRT.PopIn();
        talkBushouView.InitBushou(SubCharaMaster.GetSubChara(sChara));
        talkBushouView.StartTalk(3);

        shareBtn.Active = tweetStr != "";
        // Assigned anew for each line, because the handler captures the share text of this call;
        // an older handler would post the text of an earlier line.
        shareBtn.Tapped = () =>
        {
            Util.PostTwitter(" 〜" + tweetStr);
            DeleteTalk();
        };
    }

    /// <summary>
    /// The talk type is reset as well, so currentTalkType reads NAISEI whenever no line is shown.
    /// </summary>
    public void DeleteTalk() => (showDaysTimer, currentTalkType, fukidashiRT.Active) = (0, TalkType.NAISEI, false);

    protected override void OnFrame(float seconds)
    {
        // The timer advances only while the bubble is shown, because the second operand is skipped
        // otherwise. The bubble closes on the first frame that takes the total above ShowSeconds.
        if (fukidashiRT.Active && (showDaysTimer += seconds) > ShowSeconds)
            DeleteTalk();
    }
}

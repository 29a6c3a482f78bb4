/*
 * Builds the advert's screen: a guard, and above it the Bill with picture, close button, countdown
 * and progress bar. Play turns the root on, and Perform fades the Bill in, drives countdown and
 * bar together through ShowProgress, and fades it out again.
 */
namespace Velmora.Game.Online.Adverts.Sdk;

public sealed partial class AdvertInterlude
{
    private readonly Image picture;
    /// <summary>
    /// Filled by the share of time gone: at 0.5 of 5 seconds the bar is half full and the
    /// countdown, rounded up from 2.5, reads 3.
    /// </summary>
    private readonly Image progress;
    private readonly Image doneMark;

    public AdvertInterlude()
    {
        Active = false;
        // Sits beside the Bill, not in it, so it still holds off taps in the frame after the Bill
        // is hidden.
        Add(Panel.Guard());
        Bill = Add(new Node
        {
            Children =
            [
                new Block(Palette.Night) { Size = GameSession.CanvasSize },
                new Image("rays", 1500) { Y = 40, Tint = Palette.Vermilion.Faded(0.6f), Motion = Motions.Spin(50) },
                new Image("gold_cloud", 64) { At = (-250, 322), Motion = Motions.Bob(322, 4, 3) },
                new Image("gold_cloud", 64) { At = (250, -246), Motion = Motions.Bob(-246, 4, 3.6f) },
                picture = new Image("advert_interlude") { Y = 40, Children = [new Sparkles((520, 220), count: 9) { Y = 150 }] },
                new Label(Style.Proclamation, Legend("阿国一座、来たる！", "Okuni's Troupe Is Here!", "阿國戲班，登場！")) { Y = 400, Size = (580, 0) },
                new Label(Style.OnDark, Legend("笛に太鼓にかぶき踊り　今宵、河原にて", "Flute, drum and dance, tonight by the river", "笛聲、鼓樂、歌舞伎，今宵河畔開演"))
                {
                    Y = -302,
                    Size = (580, 0),
                },
                Panel.Pill(84, 36, Palette.Indigo, (-254, 516), [new Label(Style.OnDark with { Size = 19 }, Legend("広告", "Advert", "廣告"))]),
                closeBtn = Buttons.Plum(Legend("褒美なしで閉じる", "Close, no reward", "放棄獎勵並關閉"), (176, 516), (248, 52), "icon_close"),
                Panel.Paper(568, 132, (0, -436),
                [
                    new Image("roundel", 84)
                    {
                        // Countdown and check mark share this centre. The text turns empty at the
                        // end, just before the mark pops in; closing early leaves the mark hidden.
                        X = -210,
                        Children = [Countdown = new Label(Style.Proclamation with { Size = 48 }), doneMark = new Image("icon_check", 52)],
                    },
                    new Label(Style.Value with { Size = 24 }, Legend("最後まで見ると褒美がもらえます", "Watch to the end for your reward", "看到最後即可獲得獎勵"))
                    {
                        At = (50, 20),
                        Size = (396, 0),
                    },
                    Panel.Pill(396, 24, Palette.Ink, (50, -22), [progress = Panel.Pill(390, 18, Palette.Gold)]),
                ]),
            ],
        });
    }

    /// <summary>All that is seen of the advert.</summary>
    public Node Bill { get; }

    public Label Countdown { get; }

    /// <summary>
    /// Pressing it stops the countdown and forfeits the reward. It is hidden once the countdown
    /// ends, so a late tap cannot undo a full viewing.
    /// </summary>
    public Button closeBtn { get; }
}

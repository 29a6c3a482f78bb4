namespace Velmora.Game.Windows.Got;

/// <summary>What the two windows that present a find have in common: the showcase, the name below it, and three buttons.</summary>
public abstract class GotWindow : Window
{
    private static readonly Rgba Unrevealed = new(255, 235, 4);

    private readonly Label nameYomiText;
    private Tween? pendingColour;
    private string shareText = "";

    protected GotWindow(string title)
    {
        winArea.Add(Panel.Paper(584, 760, (0, 50),
        [
            showcase = new Showcase(544, 440, [stand = new Node()]) { Y = 122 },
            Panel.Title(title, 376),
            details = new Node
            {
                Children =
                [
                    nameYomiText = new Label(Style.Caption with { Size = 20 }) { Y = -122, Size = (520, 0) },
                    nameText = new Label(Style.Name) { Y = -162, Size = (520, 0) },
                    Panel.Rule(500, -198),
                    detailBtn = Buttons.Detail((-172, -322)),
                    shareBtn = Buttons.Share((0, -322)),
                    okBtn = Buttons.Vermilion("OK", (172, -322)),
                ],
            },
        ]));

        shareBtn.OnPush(() => Util.PostTwitter(shareText));
        okBtn.Tapped = () => Leave(CloseByOk);
        detailBtn.Tapped = () => Leave(() =>
        {
            WindowMgr.Ins.CloseAllWindow();
            OpenDetail();
        });
    }

    public Showcase showcase { get; }

    public Label nameText { get; }

    public Button okBtn { get; }

    public Button detailBtn { get; }

    public Button shareBtn { get; }

    /// <summary>The middle of the showcase.</summary>
    protected Node stand { get; }

    /// <summary>Everything below the showcase.</summary>
    protected Node details { get; }

    /// <summary>Fills in what is common. The backdrop stays yellow for a moment, and then takes the colour of the rarity.</summary>
    protected void Present(string name, string reading, int number, int rarity, string share, float colourDelay)
    {
        (nameText.Text, nameYomiText.Text, shareText) = (name, reading, share);
        nameText.Y = reading == "" ? -150 : -162;
        showcase.ShowNumber(number);
        showcase.ShowRarity(rarity);
        showcase.Backdrop.Colour = Unrevealed;
        pendingColour?.Stop();
        pendingColour = this.Tween(0.3f, t => showcase.Backdrop.Colour = Rgba.Lerp(Unrevealed, showcase.Badge.Colour, t)).After(colourDelay);
    }

    /// <summary>The very first find of its kind hands over to a master's scene, whichever button is pressed.</summary>
    /// <returns>Whether this was that first time.</returns>
    protected abstract bool OnFirst();

    protected abstract void CloseByOk();

    protected abstract void OpenDetail();

    private void Leave(Action usually)
    {
        if (OnFirst())
            return;

        SoundMgr.Ins.Play_PUSH_BTN();
        usually();
        HeaderMgr.Ins.UpadateZukanNewCount();
    }
}

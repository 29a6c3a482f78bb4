namespace Velmora.Game.Windows.Tutorial;

/// <summary>Asks the player to do something at the farm: a spotlight on it, a card that says what, and a hand that shows how.</summary>
public sealed class FarmLesson : Node
{
    private static readonly Box Field = new((-320, -332), (320, 480));

    private readonly Image spotlight;
    private readonly Node card;

    /// <param name="pictures">The lesson as a row of pictures.</param>
    public FarmLesson(string title, string text, Node[] pictures, Node demonstration) => AddAll(
        new Node { At = Field.Centre, Size = Field.Size, Clips = true, Children = [spotlight = new Image("tutorial_spotlight")] },
        card = Panel.Paper(560, 290, (0, 190),
        [
            Panel.Plate(512, 136, (0, 40), pictures),
            new Label(Style.Body with { Size = 24, Align = Align.Centre }, text) { Y = -78, Size = (500, 80) },
            Panel.Title(title, 144, 420),
        ]),
        demonstration);

    protected override void OnShow()
    {
        (spotlight.WorldAt, spotlight.Alpha) = (TutrialMgr.Farm.colonyWorkPlaceView.cellBtn.WorldAt, 0);
        spotlight.FadeTo(1, 0.5f);
        card.PopIn(0.4f);
    }
}

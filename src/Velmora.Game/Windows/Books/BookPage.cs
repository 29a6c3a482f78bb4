namespace Velmora.Game.Windows.Books;

/// <summary>One entry's page: its showcase and name, the walk to its neighbours, and the way to its information page.</summary>
public abstract class BookPage<TRecord> : Window where TRecord : class
{
    protected BookPage()
    {
        // The sheet ends above the talk box, because gifts and returns are talked over beneath it.
        sheet = winArea.Add(Panel.Paper(584, 810, (0, 129),
        [
            showcase = new Showcase(544, 370, [stand = new Node()]) { Y = 200 },
            nameYomiText = new Label(Style.Caption with { Size = 20 }) { Y = -4, Size = (520, 0) },
            nameText = new Label(Style.Name) { Size = (520, 0) },
            Panel.Rule(500, -76),
            detailBtn = Buttons.Detail((-172, -344)),
            closeBtn = Buttons.Close((172, -344)),
            preBtn = Buttons.Arrow((-298, 200), pointsLeft: true),
            nextBtn = Buttons.Arrow((298, 200), pointsLeft: false),
        ]));

        preBtn.OnPush(() => Turn(Book.Neighbour(Record!, -1)));
        nextBtn.OnPush(() => Turn(Book.Neighbour(Record!, 1)));
        closeBtn.OnPush(Leave);
    }

    /// <summary>The entry shown.</summary>
    public TRecord? Record { get; private set; }

    public Showcase showcase { get; }

    public Label nameYomiText { get; }

    public Label nameText { get; }

    public Button detailBtn { get; }

    public Button closeBtn { get; }

    public Button preBtn { get; }

    public Button nextBtn { get; }

    protected Node sheet { get; }

    /// <summary>The middle of the showcase.</summary>
    protected Node stand { get; }

    protected abstract BookWindow<TRecord> Book { get; }

    /// <summary>Shows an entry, drawn afresh from the save.</summary>
    protected void Turn(TRecord record)
    {
        Record = record;
        preBtn.Active = nextBtn.Active = Book.CanWalk;
        Show();
        Fill(record);
    }

    protected abstract void Fill(TRecord record);

    protected void Present(int number, string name, string reading, int rarity)
    {
        (nameText.Text, nameYomiText.Text) = (name, reading);
        nameText.Y = reading == "" ? -30 : -42;
        showcase.ShowNumber(number);
        showcase.ShowRarity(rarity);
    }

    protected override void OnShow()
    {
        sheet.Zoom = 0.92f;
        sheet.ScaleTo(1, 0.2f, Ease.OutBack);
    }

    private void Leave()
    {
        Close();
        HeaderMgr.Ins.UpadateZukanNewCount();
        if (Book.Active)
            Book.ShowWindow(isOpenAnim: false, isFillAgain: false);
    }
}

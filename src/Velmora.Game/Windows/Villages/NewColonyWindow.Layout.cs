namespace Velmora.Game.Windows.Villages;

public sealed partial class NewColonyWindow
{
    private const float SheetWidth = 600;
    private const float HeadHeight = 72;
    private const float FootHeight = 94;
    private const float Gap = 10;

    // The most room that the offers can take with the whole sheet still above the talk box.
    private static readonly Vec2 OffersRoom = (564, 576);

    private readonly Node sheet, head;
    private Grid area;

    public NewColonyWindow()
    {
        var prompt = Legend("この土地に何を建てますか？", "What shall we build here?", "要在這片土地上建造什麼？");
        sheet = winArea.Add(Panel.Paper(SheetWidth, HeadHeight + FootHeight, (0, 92),
        [
            head = new Node
            {
                Children =
                [
                    Panel.Title(Legend("新規土地開発", "New Land", "開發新土地"), -2),
                    new Label(Style.Caption with { Size = 21 }, prompt) { Y = -52, Size = (520, 0) },
                ],
            },
            area = new Grid(Vec2.Zero),
            closeBtn = Buttons.Close(Vec2.Zero),
        ]));
    }

    public Button closeBtn { get; }

    /// <summary>Clears the sheet and cuts it to fit. The fewer the offers, the larger each.</summary>
    /// <returns>The size of one offer.</returns>
    private Vec2 MakeRoomFor(int offers)
    {
        var columns = offers > 4 ? 3 : 2;
        var rows = (offers + columns - 1) / columns;
        var pitch = new Vec2(OffersRoom.X / columns, MathF.Min(OffersRoom.Y / rows, OffersRoom.X / columns * 0.7f + 90));
        var height = HeadHeight + rows * pitch.Y + FootHeight;

        (sheet.Size, head.Y, closeBtn.Y) = ((SheetWidth, height), height / 2, 54 - height / 2);
        area.Destroy();
        area = sheet.Add(new Grid(pitch, columns) { Y = (FootHeight - HeadHeight) / 2 });
        return pitch - (Gap, Gap);
    }
}

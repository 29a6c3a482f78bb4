/*
 * Draws sprites, figures and the assembled map as PNG sheets, using a headless game's stage as the
 * studio. Run starts the game and prints the three groups in turn; sprites and figures become
 * captioned cells, which one Print overload pages into grids and the other photographs. The stage
 * is shared, so each sheet is added, photographed and removed before the next. Errors the game
 * logged meanwhile decide the result.
 */
using System.Text.RegularExpressions;

namespace Velmora.Playtest.Proofs;

/// <summary>Contact sheets of all the art, drawn by the game's own rasteriser.</summary>
public sealed class ArtProofs(HeadlessGame game, string folder)
{
    private const int Columns = 10;
    private const int Rows = 6;
    private const float PictureSize = 170;

    /// <summary>
    /// A cell's ground is PictureSize + 8 = 178 wide, so a pitch of 184 leaves 6 between
    /// neighbours; the extra height makes room for the caption.
    /// </summary>
    private static readonly Vec2 Pitch = (184, 204);

    // Neither light nor dark, so that both white, tintable sprites and ink outlines show.
    private static readonly Rgba Ground = Rgba.Hex(0x9db39a);

    private int sheets;

    public static bool Run(string folder)
    {
        using var game = new HeadlessGame();
        var proofs = new ArtProofs(game, folder);
        // Must come before the first sheet, since the sheets are photographed from this same
        // stage.
        game.Stage.Scene.Active = false;
        proofs.PrintSprites();
        proofs.PrintFigures();
        proofs.PrintMap();

        game.LoggedErrors.ForEach(Console.WriteLine);
        Console.WriteLine($"{proofs.sheets} sheets in {folder}, {game.LoggedErrors.Count} faults");
        return game.LoggedErrors.Count == 0;
    }

    private static Node Cell(Node picture, string caption) => new()
    {
        Children =
        [
            new Block(Ground) { Y = 12, Size = new Vec2(PictureSize + 8, PictureSize + 8), Children = [picture] },
            new Label(Style.Small with { Size = 17, MinSize = 13 }, caption) { Y = -88, Size = (Pitch.X - 6, 0) },
        ],
    };

    private static Node SpriteCell(string name)
    {
        var image = new Image(name);
        // Scales by the longer side, which keeps the proportions: 340 by 85 is halved to 170 by
        // 42.5, and smaller art is enlarged to fill the cell.
        image.Size *= PictureSize / MathF.Max(image.Size.X, image.Size.Y);
        return Cell(image, name);
    }

    private static Node FigureCell(SamuraiListData row, string caption)
    {
        var figure = new BushouView(PictureSize);
        figure.InitBushou(row);
        return Cell(figure, caption);
    }

    private void PrintSprites()
    {
        var art = game.Session.Settings.ArtDirectory;
        // Groups by folder relative to the art directory, and the key becomes the sheet's name:
        // sprites in a/b print as a-b-1, a-b-2 and so on. The separators are replaced so that the
        // key stays a plain file name.
        var subjects = Directory.EnumerateFiles(art, "*.svg", SearchOption.AllDirectories).GroupBy(
            path => Path.GetRelativePath(art, Path.GetDirectoryName(path)!).Replace(Path.DirectorySeparatorChar, '-'),
            path => Path.GetFileNameWithoutExtension(path));

        // Padding the number sorts helmet_9 before helmet_10.
        foreach (var names in subjects)
            Print(names.Key, names.OrderBy(name => Regex.Replace(name, @"\d+", number => number.Value.PadLeft(4, '0'))).Select(SpriteCell));
    }

    private void PrintFigures()
    {
        var data = DataMgr.Ins;
        Print("samurai", data.SamuraisData.dataArray.Select(row => FigureCell(row, $"{row.Id} {row.FullName}")));
        Print("masters", data.visitorList.dataArray.Select(data.VisitorToSamuraiListData).Select(row => FigureCell(row, row.FullName)));
        Print("advisors", Enum.GetValues<SubChara>().Select(who => FigureCell(SubCharaMaster.GetSubChara(who), who.ToString())));
    }

    private void PrintMap()
    {
        var map = new ProvinceMap((1900, 590));
        Print("map-assembled", map, map.Size + (20, 20));
    }

    private void Print(string subject, IEnumerable<Node> cells)
    {
        // Sixty cells fill a sheet, so 61 give two, numbered from 1; an empty sequence prints
        // none.
        foreach (var (index, page) in cells.Chunk(Columns * Rows).Index())
        {
            // Rounds up, so that a short last page gets a shorter sheet: 10 cells take one row, 11
            // take two.
            var rows = (page.Length - 1) / Columns + 1;
            Print($"{subject}-{index + 1}", new Grid(Pitch, Columns) { FillsFromLeft = true, Children = page }, Pitch * (Columns, rows));
        }
    }

    private void Print(string name, Node content, Vec2 size)
    {
        game.Stage.Root.Size = size;
        var sheet = game.Stage.Root.Add(new Block(Palette.Paper) { Size = size, Children = [content] });
        game.Stage.Step(0);
        using var darkroom = new Darkroom(size);
        darkroom.Photograph(game.Stage, Path.Combine(folder, name + ".png"));
        // Without this the sheet would still be on the stage when the next one is photographed.
        sheet.Destroy();
        sheets++;
    }
}

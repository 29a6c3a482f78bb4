/*
 * Builds the developer panel's nodes and ties its buttons to the tools. OnStart calls Build only
 * when the aids are set to Panel, so the members marked null! are unset until then. OnFrame
 * touches timeActiveText only while the panel is shown, which cannot happen before Build attaches
 * it.
 */
namespace Velmora.Game.Core.Developer;

public sealed partial class DebugMgr
{
    private static readonly Vec2 ToolSize = (264, 54);

    private Label timeActiveText = null!;
    private readonly Node panel = new() { Active = false };

    /// <summary>Opens and closes the panel.</summary>
    public Button PanelButton { get; private set; } = null!;

    /// <summary>Shows and hides the on-screen log.</summary>
    public Button LogButton { get; private set; } = null!;

    public CatchLog? catchLog { get; private set; }

    /// <summary>The panel's tools by their captions.</summary>
    public IReadOnlyDictionary<string, Button> Tools { get; private set; } = new Dictionary<string, Button>();

    private void Build()
    {
        var tools = new (string Caption, Action Act)[]
        {
            ("Faster", OnClickTimescaleUp),
            ("Normal speed", OnClickTimescaleDown),
            ("Save", SaveDataManager.Save),
            ("Restart", ClearAndRestart),
            ("Money", AddMoney),
            ("Conquer all", ConquerAll),
            ("Experience", AddExperience),
            ("Collect", Collect),
            ("New land", NewLand),
            ("Talk test", TalkTest),
        };
        // Two columns at x -140 and 140, with rows 66 apart from y 126 down: i = 5 gives (140,
        // -6). Ten tools end at y -138; an eleventh would land at -204, on top of the Log button.
        // ToList matters, since enumerating a lazy query twice would make one set of buttons for
        // Tools and another for the panel.
        var buttons = tools.Select((tool, i) => Buttons.Indigo(tool.Caption, ((i % 2 - 0.5f) * 280, 126 - i / 2 * 66), ToolSize).OnPush(tool.Act)).ToList();
        // Captions are the keys, so two tools with the same caption would throw here.
        Tools = tools.Zip(buttons).ToDictionary(pair => pair.First.Caption, pair => pair.Second);

        var log = new Node
        {
            Active = false,
            Children = [new Block(Palette.Night.Faded(0.8f)) { Size = (600, 330) }, catchLog = new CatchLog((580, 310))],
            Y = 392,
        };
        panel.AddAll(
            Panel.Lacquer(600, 470, (0, -20),
            [
                timeActiveText = new Label(Style.OnDark with { Colour = Palette.GoldLight }) { Y = 192, Size = (540, 0) },
                .. buttons,
                LogButton = Buttons.Plum("Log", (0, -196), ToolSize).OnPush(() => log.Active = !log.Active),
            ]),
            log);
        // Added beside the panel, not inside it, so that it stays visible to reopen a closed
        // panel.
        PanelButton = Buttons.Plum("DEV", (-270, -236), (88, 44)).OnPush(() => panel.Active = !panel.Active);
        AddAll(panel, PanelButton);
    }
}

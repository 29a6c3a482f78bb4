namespace Velmora.Game.Field.Land;

/// <summary>The hanging scroll with the month, the year and what is left of the season. It also turns the land's colours.</summary>
public sealed class KoyomiMakiView : Node
{
    private const float TurnSeconds = 3;

    private static readonly string[] Months = ["一月", "二月", "三月", "四月", "五月", "六月", "七月", "八月", "九月", "十月", "十一月", "十二月"];

    private readonly Image koyomiColorImg;
    private int? currentKisetsuNum;
    private int yearShown;

    public KoyomiMakiView() => AddAll(
        koyomiColorImg = new Image("calendar_paper"),
        new Image("calendar_rods"),
        currentMonthTMP = new Label(Style.Value with { Size = 24 }) { Y = 66, Size = (60, 0) },
        monthTMP = new Label(Style.Value with { Size = 26, LineHeight = 1 }) { Y = -7, Size = (48, 106) },
        fillKoyomiGage = new Image("calendar_gauge") { Y = -72 });

    /// <summary>The year label.</summary>
    public Label monthTMP { get; }

    public Label currentMonthTMP { get; }

    public Image fillKoyomiGage { get; }

    public void UpdateView()
    {
        var timer = TimerMgr.Ins;
        if (timer.GetCurrentMonthNum() is > 0 and var month)
            currentMonthTMP.Text = LangMaster.GetWord(Months[month - 1]);

        if (timer.currentKisetsu != currentKisetsuNum)
            TurnTo(timer.currentKisetsu);

        fillKoyomiGage.FillAmount = 1 - (float)timer.kisetsuPoolInt / TimerMgr.KISETSU_DAY_JUDGE;

        if (GameController.Ins.IsGameStart && timer.GetTotalYear() != yearShown)
        {
            yearShown = timer.GetTotalYear();
            var vertical = Util.NumToKansuji(yearShown, isTategaki: true) + "\n年\n目";
            YearText = Tr(vertical, Util.Ordinal(yearShown), vertical);
            monthTMP.Text = Tr(InColumns(vertical), YearText + "\nyear", InColumns(vertical));
        }
    }

    /// <summary>The year as a share post tells it.</summary>
    public string YearText { get; private set; } = "";

    // One character a line, without the empty lines of the omitted ones. Long years go on in a second column, to the left.
    private static string InColumns(string vertical)
    {
        const int LongestColumn = 5;
        var text = vertical.Replace("\n", "");
        if (text.Length <= LongestColumn)
            return string.Join('\n', text.ToCharArray());

        var (number, unit) = (text[..^2], text[^2..].PadLeft(text.Length - 2, '　'));
        return string.Join('\n', number.Select((digit, line) => $"{unit[line]}{digit}"));
    }

    private void TurnTo(int kisetsu)
    {
        var isFirst = currentKisetsuNum == null;
        var (season, land) = (Season.All[kisetsu], LandMapMgr.Ins);
        currentKisetsuNum = kisetsu;

        (Image, Rgba)[] tints =
        [
            (land.jimen1, season.Plain), (land.jimen2, season.Hill), (land.umi, season.Sea), (land.yama, season.Mountains),
            (land.sora, season.Sky), (koyomiColorImg, season.Paper), (fillKoyomiGage, season.Gauge),
        ];
        foreach (var (image, tint) in tints)
        {
            // The land has no colour of its own to fade from.
            if (isFirst)
                image.Tint = tint;
            else
                image.TintTo(tint, TurnSeconds);
        }

        if (isFirst)
            return;

        SoundMgr.Ins.PlayFX(season.Jingle, season.Volume);
        EffectMgr.Ins.WeatherOf(kisetsu).Play();
    }
}

namespace Velmora.Game.Core.Views;

/// <summary>A rarity from 1 to 12 as its letter grade, in its colour.</summary>
public sealed class RareBadgeView : Node
{
    private static readonly string[] Labels = ["D", "D+", "C", "C+", "B", "B+", "A", "A+", "S", "S+", "SS", "SS+"];

    // One colour for each two rarities.
    private static readonly Rgba[] Colours =
        [new(69, 255, 85), new(105, 255, 250), new(54, 158, 255), new(255, 54, 84), new(255, 238, 54), new(255, 136, 0)];

    private readonly Image BadgeImg;
    private readonly Label label;

    public RareBadgeView(float width = 56)
    {
        Size = (width, width * 0.54f);
        AddAll(
            BadgeImg = Panel.Pill(Size.X, Size.Y, Rgba.White),
            Panel.Pill(Size.X - 4, Size.Y - 4, Palette.Ink),
            label = new Label(Style.OnDark with { Size = MathF.Max(17, width * 0.34f) }) { Size = (width - 12, 0) });
    }

    public string rareStr => label.Text;

    public Rgba Colour => BadgeImg.Tint;

    public static string GetRareStr(int rareNum) => Labels[rareNum - 1];

    public void InitView(int rareNum)
    {
        if (rareNum < 1)
        {
            Log.Error("error rare num index :" + rareNum);
            return;
        }

        var index = Math.Min(rareNum, Labels.Length) - 1;
        BadgeImg.Tint = label.Colour = Colours[index / 2];
        label.Text = Labels[index];
    }
}

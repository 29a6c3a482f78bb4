/*
 * Shows a rarity number as a letter on a coloured pill. InitView turns the number into an index
 * that picks both label and colour, and the pill itself keeps the result, which rareStr and Colour
 * read back.
 */
namespace Velmora.Game.Core.Views;

/// <summary>A rarity from 1 to 12 as its letter grade, in its colour.</summary>
public sealed class RareBadgeView : Node
{
    private static readonly string[] Labels = ["D", "D+", "C", "C+", "B", "B+", "A", "A+", "S", "S+", "SS", "SS+"];

    // One colour for each two rarities.
    private static readonly Rgba[] Colours =
        [new(69, 255, 85), new(105, 255, 250), new(54, 158, 255), new(255, 54, 84), new(255, 238, 54), new(255, 136, 0)];

    private readonly WordPill pill;

    public RareBadgeView(float width = 56)
    {
        Size = (width, width * 0.54f);
        // The lettering is about a third of the width but not under 17, a floor that takes hold
        // below a width of 50.
        pill = Add(new WordPill(Size, Style.OnDark with { Size = MathF.Max(17, width * 0.34f) }, width - 12) { Inner = Palette.Ink });
    }

    public string rareStr => pill.Word;

    public Rgba Colour => pill.Colour;

    /// <summary>
    /// Needs a rarity from 1 to 12; unlike InitView it does not cap the number, and the array
    /// throws outside that range.
    /// </summary>
    public static string GetRareStr(int rareNum) => Labels[rareNum - 1];

    public void InitView(int rareNum)
    {
        // Below 1 the badge keeps its former letter and colour.
        if (rareNum < 1)
        {
            Log.Error("error rare num index :" + rareNum);
            return;
        }

        // Rarities above 12 show as SS+. Rarity 7 gives index 6, so label "A" and colour 6 / 2 =
        // 3, the red.
        var index = Math.Min(rareNum, Labels.Length) - 1;
        pill.Colour = Colours[index / 2];
        (pill.Word, pill.Style) = (Labels[index], pill.Style with { Colour = pill.Colour });
    }
}

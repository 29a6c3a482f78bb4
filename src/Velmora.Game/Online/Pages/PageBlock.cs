namespace Velmora.Game.Online.Pages;

/// <summary>One piece of a page as the page view shows it.</summary>
/// <param name="Level">1 to 6 for a heading, 0 for a paragraph.</param>
public sealed record PageBlock(PageBlock.Kind kind, string Text, int Level = 0)
{
    public enum Kind
    {
        Heading,
        Paragraph,
        Item,
        Quote,
    }
}

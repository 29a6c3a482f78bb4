namespace Velmora.Game.Windows.Books;

/// <summary>The order of a book's list.</summary>
public enum BookOrder
{
    /// <summary>The latest find first.</summary>
    NEW,

    /// <summary>By catalogue number.</summary>
    NUMBER,

    /// <summary>By catalogue number, backwards: the catalogues end with their rarest entries.</summary>
    RARE,
}

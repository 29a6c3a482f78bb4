namespace Velmora.Game.Windows.Forms;

/// <summary>What the text form asks for, and who gets the answer.</summary>
public sealed record InputWindowData
{
    /// <summary>The form's heading; without one it has none.</summary>
    public string? titleStr { get; init; }

    public string detailStr { get; init; } = "";

    public required InputWindow.onInputComplete callback { get; init; }

    /// <summary>In UTF-16 units.</summary>
    public int maxLength { get; init; }

    /// <summary>The prompt in the talk box while the player types.</summary>
    public string? firstStr { get; init; }

    /// <summary>The question that confirms an acceptable text.</summary>
    public required string confirmStr { get; init; }

    /// <summary>The suffix shown after the field.</summary>
    public string okurimojiStr { get; init; } = "";

    /// <summary>The text with which the field opens.</summary>
    public string preFieldText { get; init; } = "";
}

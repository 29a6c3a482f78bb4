using System.Globalization;

namespace Velmora.Engine.Widgets;

/// <summary>
/// One line of editable text. It has the keyboard from when it is shown or tapped. An input method's composition shows in place,
/// underlined, and counts for nothing until it is committed.
/// </summary>
public class InputField : Node, ITapHandler
{
    private readonly Label label;
    private readonly Block caretMark;
    private readonly Block underline;
    private string committed = "";
    private string composition = "";
    private int compositionCaret;
    private int caret;
    private float blink;

    public InputField(Vec2 size, TextStyle style)
    {
        (Size, TakesPointer) = (size, true);
        label = Add(new Label(style with { Tags = false, Wraps = false }) { Size = size });
        caretMark = Add(new Block(style.Colour) { Size = (2, style.Size) });
        underline = Add(new Block(style.Colour) { Y = -style.Size * 0.6f });
    }

    /// <summary>The committed text.</summary>
    public string Text
    {
        get => committed;
        set => (committed, caret, composition) = (value, value.Length, "");
    }

    /// <summary>The most UTF-16 units that can be typed; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Applied to whatever is typed or pasted, before the limit.</summary>
    public Func<string, string>? EditFilter { get; set; }

    /// <summary>What the enter key does.</summary>
    public Action? Submitted { get; set; }

    /// <summary>The caret's place on the canvas, beside which an input method shows its candidates.</summary>
    public Vec2 CaretAt => caretMark.WorldAt;

    /// <summary>
    /// Inserts typed, pasted or converted text at the caret: as much of it as fits the limit, ending between two whole characters of
    /// the text it makes, so that no flag, joined emoji or surrogate pair is cut, neither of the inserted text nor of what follows.
    /// </summary>
    public void Commit(string text)
    {
        text = string.Concat((EditFilter?.Invoke(text) ?? text).Where(character => !char.IsControl(character)));
        var room = CharacterLimit > 0 ? Math.Clamp(CharacterLimit - committed.Length, 0, text.Length) : text.Length;
        var ends = Characters.Boundaries(committed.Insert(caret, text)).Where(end => end > caret && end <= caret + room).Select(end => end - caret);
        var taken = ends.Reverse().FirstOrDefault(end => Characters.Boundaries(committed.Insert(caret, text[..end])).Contains(caret + end));

        (committed, composition) = (committed.Insert(caret, text[..taken]), "");
        caret += taken;
    }

    /// <summary>Whether an input method's unfinished text shows in the field.</summary>
    public bool IsComposing => composition.Length > 0;

    /// <summary>Takes the unfinished text as it shows into the text, as if the input method had committed it.</summary>
    public void CommitComposition()
    {
        if (IsComposing)
            Commit(composition);
    }

    /// <summary>Shows an input method's unfinished text; the empty text ends the composition.</summary>
    public void Compose(string text, int caretWithin) => (composition, compositionCaret) = (text, Math.Clamp(caretWithin, 0, text.Length));

    public void Press(Key key)
    {
        // While a text is being composed the keys belong to the input method.
        if (IsComposing)
            return;

        var previous = Characters.Boundaries(committed).LastOrDefault(start => start < caret);
        var next = caret + StringInfo.GetNextTextElementLength(committed, caret);
        blink = 0;
        (committed, caret) = key switch
        {
            Key.Backspace => (committed.Remove(previous, caret - previous), previous),
            Key.Delete => (committed.Remove(caret, next - caret), caret),
            Key.Left => (committed, previous),
            Key.Right => (committed, next),
            Key.Home => (committed, 0),
            Key.End => (committed, committed.Length),
            _ => (committed, caret),
        };

        // What is left of a deletion may join into one character round the caret, as two lone halves of flags do.
        caret = Characters.Boundaries(committed).Last(start => start <= caret);

        if (key == Key.Enter)
            Submitted?.Invoke();
    }

    void ITapHandler.OnTap() => Stage.Focus = this;

    protected override void OnShow() => Stage.Focus = this;

    protected override void OnFrame(float seconds)
    {
        blink += seconds;
        label.Text = committed.Insert(caret, composition);
        var (from, to) = (XOf(caret), XOf(caret + composition.Length));
        (underline.X, underline.Size) = ((from + to) / 2, (to - from, 2));
        caretMark.X = XOf(caret + Math.Min(compositionCaret, composition.Length));
        caretMark.Active = Stage.Focus == this && blink % 1 < 0.6f;
    }

    private float XOf(int index) => label.TextBox.Min.X + label.Layout.WidthUpTo(index);
}

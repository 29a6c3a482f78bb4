/*
 * Runs one request for text from opening to callback. ShowWindow fills the form, the OK button or
 * a submit runs Check, and Refusal either names a problem or lets the talk box ask for
 * confirmation. A yes hands the text to the callback and hides the window; a no empties the field
 * for another try. inputTextStr is empty until a text has been accepted, which the delayed prompt
 * relies on.
 */
namespace Velmora.Game.Windows.Forms;

/// <summary>Asks for one line of text, checks it, and has the talk box confirm it.</summary>
public sealed partial class InputWindow : Window
{
    private InputWindowData inputBaseData = null!;
    private string inputTextStr = "";

    public delegate void onInputComplete(string text);

    public static bool isHankaku(char character) => character is >= ' ' and <= '~';

    public static bool IsOnlyAlphanumeric2(string text) => text.Length > 0 && text.All(char.IsAsciiLetterOrDigit);

    public void ShowWindow(InputWindowData data)
    {
        // The data must be stored before _reset, which reads its prompt, and _reset must run
        // before the field is filled, since it would wipe the prefilled text.
        inputBaseData = data;
        _reset();
        (titleText.Text, titleText.Parent!.Active) = (data.titleStr ?? "", data.titleStr != null);
        (detailText.Text, okurimojiText.Text) = (data.detailStr, data.okurimojiStr);
        (inputField.CharacterLimit, inputField.Text) = (data.maxLength, data.preFieldText);
    }

    protected override void OnCreate()
    {
        // Line breaks and both widths of space are dropped as they are entered, so "a b" becomes
        // "ab" and spaces alone count as empty.
        inputField.EditFilter = text => string.Concat(text.Where(character => character is not ('\n' or ' ' or '\u3000')));
        inputField.Submitted = okBtn.OnPush(Check).Tapped;
    }

    protected override void OnShow() => winArea.PopIn();

    private void Check()
    {
        // A word still being composed shows in the field, so it is part of the name the player asks for.
        inputField.CommitComposition();
        if (Refusal(inputField.Text) is { } refusal)
        {
            Talk.Box.TalkStart(Talk.Prompt(refusal));
            fieldArea.Tween(0.4f, t => fieldArea.X = 12 * (1 - t) * Motions.Wave(t, 0.33f), channel: nameof(At));
            return;
        }

        inputTextStr = inputField.Text;
        Talk.Box.TalkStart(Talk.Ask(inputBaseData.confirmStr, OnOk, _reset));
    }

    /// <summary>
    /// Returns the reason for rejecting the text, or null if it is acceptable. The first matching
    /// arm wins, and the word list is read from disk only when the cheaper tests pass. A prohibited
    /// word must equal the whole text: containing one is allowed.
    /// </summary>
    private string? Refusal(string text)
    {
        var isEnglish = LangMgr.Ins.Langage == LangMgr.Lang.EN;
        return text switch
        {
            "" => LangMaster.GetWord("文字が入力されておりませぬ。"),
            _ when text.Length > inputBaseData.maxLength => LangMaster.GetWord("文字数が多過ぎるようです"),
            _ when isEnglish && !IsOnlyAlphanumeric2(text) => "Contains non-alphanumericals.",
            _ when !isEnglish && text.Any(isHankaku) => LangMaster.GetWord("半角文字が含まれています。"),
            _ when ProhibitedWords.Read().Contains(text) => LangMaster.GetWord("禁止文字が含まれています。"),
            _ => null,
        };
    }

    private void OnOk()
    {
        // Uses the text stored by Check, so the callback receives exactly what was confirmed.
        inputBaseData.callback(inputTextStr);
        Active = false;
        Talk.Box.CloseTalk();
    }

    private void _reset()
    {
        // After a refused confirmation the field is left empty; the prefilled text does not come
        // back.
        inputField.Text = inputTextStr = "";
        if (inputBaseData.firstStr is not { Length: > 0 } prompt)
        {
            Talk.Box.CloseTalk();
            return;
        }

        Delay(0.1f, () =>
        {
            // A quick answer has already brought up the question, which the prompt must not replace.
            if (Active && inputTextStr == "")
                Talk.Box.TalkStart(Talk.Prompt(prompt));
        });
    }
}

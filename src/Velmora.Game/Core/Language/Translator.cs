namespace Velmora.Game.Core.Language;

public static class Translator
{
    /// <summary>Whichever of the three texts is in the language in force. An empty Chinese text shows the Japanese.</summary>
    public static string Tr(string jp, string en, string ct) => new LangData(jp, en, ct).ToString();

    /// <summary>A legend laid on a screen, such as a title, a caption or a button's word: see <see cref="LangData.Legend"/>.</summary>
    public static string Legend(string jp, string en, string ct) => new LangData(jp, en, ct).Legend;
}

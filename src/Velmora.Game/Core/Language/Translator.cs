namespace Velmora.Game.Core.Language;

public static class Translator
{
    /// <summary>Whichever of the three texts is in the language in force. An empty Chinese text shows the Japanese.</summary>
    public static string Tr(string jp, string en, string ct) => new LangData(jp, en, ct);
}

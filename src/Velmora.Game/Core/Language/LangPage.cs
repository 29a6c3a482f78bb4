namespace Velmora.Game.Core.Language;

/// <summary>The English and Chinese story of one samurai or master, for his information page.</summary>
public sealed class LangPage
{
    public int id;
    public string en = "";
    public string ct = "";
}

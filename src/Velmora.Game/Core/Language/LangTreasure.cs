namespace Velmora.Game.Core.Language;

/// <summary>The English and Chinese texts of one treasure.</summary>
public sealed class LangTreasure
{
    public int id;
    public string enname = "";
    public string entype = "";
    public string enex = "";
    public string ctname = "";
    public string cttype = "";
    public string ctex = "";
}

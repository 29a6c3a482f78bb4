namespace Velmora.Game.Core.Language;

/// <summary>The English and Chinese texts of one samurai.</summary>
public sealed class LangSamurai
{
    public int id;
    public string ensei = "";
    public string enmei = "";
    public string ctsei = "";
    public string ctmei = "";
}

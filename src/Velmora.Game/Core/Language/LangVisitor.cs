namespace Velmora.Game.Core.Language;

/// <summary>The English and Chinese texts of one master.</summary>
public sealed class LangVisitor
{
    public int id;
    public string ensei = "";
    public string enmei = "";
    public string enjob = "";
    public string enword = "";
    public string ctsei = "";
    public string ctmei = "";
    public string ctjob = "";
    public string ctword = "";
}

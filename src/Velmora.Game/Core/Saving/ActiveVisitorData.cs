namespace Velmora.Game.Core.Saving;

/// <summary>A master who has come to one of the villages.</summary>
public sealed class ActiveVisitorData
{
    public int visitorId;

    /// <summary>The master's place in the picture book.</summary>
    public int orderNumber;
    public int getNumber;
    public int meetNum;

    /// <summary>A tea master who has held his party does not come again.</summary>
    public bool isChakaiEnd;

    /// <summary>A visit has been harvested, which puts the master in the picture book.</summary>
    public bool isSuccess;
    public bool isNew = true;
    public bool isKahouGet;
    public bool isBushoGet;
}

using System.Diagnostics.CodeAnalysis;

namespace Velmora.Game.Core.Saving;

/// <summary>Anything that waits on the field to be harvested. After a load, a row that the crop lacks is one of id 0.</summary>
public sealed class CropData
{
    public int Id;
    public cropType typeState;

    /// <summary>The amount of money, influence, health or years; for a treasure, the money that comes with it.</summary>
    public int pointVal;

    /// <summary>The sprite of a money crop.</summary>
    public string imgPath = "";

    /// <summary>The figure that the item shows: a samurai's or a master's.</summary>
    public SamuraiListData? samuraiData;

    /// <summary>The samurai who joins.</summary>
    public SamuraiListData? cropSamuraiData;
    public TreasureListData? TreasureListData;
    public bool isNewDiscovery;

    /// <summary>The village or the castle that shows the crop; 0 on its way to the castle.</summary>
    public int colonyId;

    /// <summary>Not 0 for a master's visit, whatever the kind of crop.</summary>
    public int visitorId;

    /// <summary>The master's first line, in the language of the day when the crop was made.</summary>
    public string visitorMoji = "";
    public int visitorTreasureId;
    public VisitorListData? visitorData;
    public string firstMoji = "";

    public enum cropType
    {
        None,
        Money,
        Inful_All,
        Inful_Buke,
        Inful_Machi,
        Inful_Noson,
        Inful_Kobo,
        Inful_Tera,
        HP,
        Kashin,
        Tamatebako_Normal,
        Tamatebako_Rare,
        Treasure,
        JYUMYOU,
        Chaki,
    }

    /// <summary>Whether a slot holds nothing. An empty slot comes back from the file as a blank record, not as none.</summary>
    public static bool IsEmpty([NotNullWhen(false)] CropData? crop) => crop is null or { Id: 0 } or { typeState: cropType.None };
}

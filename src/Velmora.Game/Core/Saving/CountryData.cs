using Velmora.Backend;

namespace Velmora.Game.Core.Saving;

/// <summary>The player's house: its name, home province and crest.</summary>
public sealed class CountryData
{
    public const int KamonCount = Limits.Crests;

    public string IeName = "";
    public int KuniId;
    public int KamonId;
}

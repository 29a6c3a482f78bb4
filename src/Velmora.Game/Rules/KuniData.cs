namespace Velmora.Game.Rules;

/// <summary>A province.</summary>
public sealed class KuniData(int id, LangData name, string reading, int[] neighbor)
{
    public int id { get; } = id;

    /// <summary>The ids of the provinces that can be attacked from this one.</summary>
    public IReadOnlyList<int> neighbor { get; } = neighbor;

    public string en => name.EN;

    public string ct => name.CT;

    /// <summary>The name in the language in force.</summary>
    public string kanji => name.ToString();

    public string yomi => Tr(reading, " ", " ");
}

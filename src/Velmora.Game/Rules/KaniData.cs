namespace Velmora.Game.Rules;

/// <summary>A court rank.</summary>
public sealed class KaniData(int lv, int rankNum, string k, string yomi, string en)
{
    public int lv { get; } = lv;

    /// <summary>The place in any national ranking that earns this rank.</summary>
    public int rankNum { get; } = rankNum;

    public string yomi { get; } = yomi;

    public string en { get; } = en;

    /// <summary>The name in the language in force.</summary>
    public string kanji => Tr(k, en, k);
}

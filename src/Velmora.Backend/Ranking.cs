namespace Velmora.Backend;

/// <summary>The keys by which records can be ranked.</summary>
public static class Ranking
{
    public const string MaxMoney = "31_MAX_M";
    public const string Finds = "32_FIND";
    public const string TotalConquests = "40_GASSEN_ALL";
}

namespace Velmora.Game.Core.Saving;

/// <summary>The three rankings and the player's place in each, as cached in the stored preferences.</summary>
public sealed class SocialUserDataList
{
    public const int NotRanked = 999;

    public List<SocialUserData> listA = [];
    public List<SocialUserData> listB = [];
    public List<SocialUserData> listC = [];
    public int myRankNumA = NotRanked;
    public int myRankNumB = NotRanked;
    public int myRankNumC = NotRanked;
}

using System.Globalization;
using static Velmora.Game.Online.Rankings.SocialWindow;

namespace Velmora.Game.Online.Rankings;

/// <summary>The rankings as the player is shown them: without houses that are hidden, long absent or have nothing to show yet.</summary>
public sealed class Standings(SocialUserDataList cache, string myName)
{
    private const int LeastMoney = 10001;
    private const int DaysListed = 15;

    private readonly Dictionary<OrderState, List<SocialUserData>> lists = new()
    {
        [OrderState.MONEY] = Listed(cache.listA, row => row.MAX_KOKUDAKA >= LeastMoney),
        [OrderState.FIND] = Listed(cache.listB, row => row.ALL_FIND_NUM > 0),
        [OrderState.SHIHAI] = Listed(cache.listC, row => row.GASSEN_ALL_NUM > 0),
    };

    public int BestPlace => lists.Keys.Min(MyPlace);

    public List<SocialUserData> this[OrderState order] => lists[order];

    /// <summary>The place of a user name in a list, from 1, or <see cref="SocialUserDataList.NotRanked"/>.</summary>
    public static int PlaceOf(string name, List<SocialUserData> rows) =>
        rows.FindIndex(row => row.UUID == name) is >= 0 and var index ? index + 1 : SocialUserDataList.NotRanked;

    public int MyPlace(OrderState order) => PlaceOf(myName, lists[order]);

    private static List<SocialUserData> Listed(List<SocialUserData> rows, Predicate<SocialUserData> counts) =>
        rows.FindAll(row => !row.IS_HIDDEN && checkIsMonthLoginUser(row.TAVN_UPTIME) && counts(row));

    /// <summary>Whether a row was updated recently enough. One without a readable time has the benefit of the doubt.</summary>
    private static bool checkIsMonthLoginUser(string text)
    {
        if (DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var updated))
            return (GameSession.Current.Clock.GetUtcNow() - updated).Days < DaysListed;

        if (text != "")
            Log.Warning("A ranking row has an unreadable update time.");

        return true;
    }
}

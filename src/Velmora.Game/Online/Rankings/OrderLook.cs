/*
 * Maps each ranking order to its icon, its name and the unit of its figures, for the order buttons
 * and the cells.
 */
using static Velmora.Game.Online.Rankings.SocialWindow;

namespace Velmora.Game.Online.Rankings;

/// <summary>How each of the three rankings is named and pictured.</summary>
internal sealed record OrderLook(string Icon, LangData Name, LangData Unit)
{
    private static readonly Dictionary<OrderState, OrderLook> looks = new()
    {
        [OrderState.FIND] = new("icon_heart", new("魂集め", "Hearts", "集魂"), new("心", "hearts", "心")),
        [OrderState.SHIHAI] = new("icon_province", new("所領", "Territory", "領地"), new("国", "provinces", "國")),
        [OrderState.MONEY] = new("icon_koku", new("石高", "Wealth", "石高"), new("万石", "×10,000 K", "萬石")),
    };

    /// <summary>
    /// The indexer throws for an order without an entry, so a new OrderState needs one in the
    /// table.
    /// </summary>
    public static OrderLook Of(OrderState order) => looks[order];
}

/*
 * Fills the page with the player's three places, a cell for the current order and the present
 * court rank. SocialWindow calls Show with fresh Standings, then SetKaniView, and Celebrate only
 * on a promotion.
 */
using static Velmora.Game.Online.Rankings.SocialWindow;

namespace Velmora.Game.Online.Rankings;

/// <summary>The player's own page of the rankings: the court rank, the three places and what the next rank takes.</summary>
public sealed partial class MyRankView : Node
{
    private static SaveData Save => SaveDataManager.saveData;

    public void Show(Standings standings, OrderState order)
    {
        foreach (var (list, text) in rankTexts)
            text.Text = standings.MyPlace(list) is not SocialUserDataList.NotRanked and var place ? $"{place}" : "<size=18>>300</size>";

        // Places count from 1 and rows from 0, hence myPlace - 1. A house outside the list falls
        // back to the row kept at its last upload, and before any upload to an empty cell.
        if (standings.MyPlace(order) is not SocialUserDataList.NotRanked and var myPlace)
            mySocialCell.InitCell(standings[order][myPlace - 1], myPlace, order);
        else if (Save.mySocialUserData is { KUNI_ID: not 0 } lastUploaded)
            mySocialCell.InitCell(lastUploaded, SocialCell.BeyondTheList, order);
        else
            mySocialCell.InitMyEmptyCell(order);
    }

    public void SetKaniView()
    {
        if (KaniDataList.GetKani(Save.myIkaiLv) is not { } rank)
        {
            Log.Error(nameof(SetKaniView));
            return;
        }

        (kaniText.Text, kaniYomiText.Text) = (rank.kanji, rank.yomi);
        // Past the highest rank GetKani gives null, and a dash stands for the place needed.
        kaniNextText.Text = KaniDataList.GetKani(rank.lv + 1) is { } next ? $"{next.rankNum}" : "-";
    }

    public void Celebrate()
    {
        sparkles.Active = true;
        plaque.Zoom = 0;
        plaque.ScaleTo(1, 0.6f, Ease.OutBack).After(0.3f).Then(() => Add(new Burst(reach: 230, count: 16) { Y = 280 }));
    }

    protected override void OnHide() => sparkles.Active = false;
}

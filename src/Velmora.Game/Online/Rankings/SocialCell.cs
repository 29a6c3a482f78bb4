/*
 * Shows one house on a card, either from a ranking row or, before the player's first upload, from
 * the save. InitCell and InitMyEmptyCell both pass through the same Show helpers, which cut texts
 * to length and check ids before using them as keys. Cells are recycled by SocialList, so each
 * path must set every node again, or the previous house would show through.
 */
using static Velmora.Game.Online.Rankings.SocialWindow;

namespace Velmora.Game.Online.Rankings;

/// <summary>One house in a ranking. Its row comes from another player, so nothing in it is taken on trust.</summary>
public sealed partial class SocialCell : Node
{
    /// <summary>The place of a house that is in no list.</summary>
    public const int BeyondTheList = 301;

    /// <summary>
    /// Ranks below this leave the court rank plate hidden.
    /// </summary>
    private const int LowestRankShown = 9;
    private const int NameLength = 12;
    private const int IdLength = 10;
    private const int DateLength = 10;

    public SocialUserData? currentData { get; private set; }

    public void InitCell(SocialUserData row, int place, OrderState order)
    {
        currentData = row;
        ShowHouse(row.KAMEI, row.KUNI_ID, row.KAMON_ID, row.IS_ME);
        ShowPlace(place);
        idText.Text = Characters.Excerpt(row.UUID, IdLength);
        updateText.Text = "UPDATE " + Characters.Excerpt(row.LAST_UPDATE_TIME_STR, DateLength);
        ShowTitles(row.IS_C_MONEY, row.IS_C_BUSHO, row.IS_C_KAHOU, row.IS_C_VIS, row.IS_C_MAP);
        kaniText.Text = row.IKAI_LV >= LowestRankShown ? KaniDataList.GetKani(row.IKAI_LV)?.kanji ?? "" : "";
        kaniPlate.Active = kaniText.Text != "";

        // A house with no finds, shown under FIND, falls through to its conquests, and then takes
        // the unit of SHIHAI as well. Money is shown in units of 10,000 with the fraction dropped,
        // so 25,000 reads 2.
        if (order == OrderState.FIND && row.ALL_FIND_NUM != 0)
            ShowValue(order, $"{row.ALL_FIND_NUM}");
        else if (order == OrderState.MONEY && row.KOKUDAKA != 0)
            ShowValue(order, $"{(int)(row.MAX_KOKUDAKA / 10000f)}");
        else
            ShowValue(OrderState.SHIHAI, row.GASSEN_ALL_NUM != 0 ? $"{row.GASSEN_NUM}" : "", row.GASSEN_CLEAR_NUM);
    }

    /// <summary>The player's house before its first upload.</summary>
    public void InitMyEmptyCell(OrderState order)
    {
        var house = SaveDataManager.saveData.countryData;
        // There is no row behind this cell, so readers of currentData must expect null.
        currentData = null;
        ShowHouse(house.IeName, house.KuniId, house.KamonId, isMine: true);
        ShowPlace(BeyondTheList);
        ShowTitles();
        ShowValue(order, "-");
        idText.Text = updateText.Text = "";
        kaniPlate.Active = false;
    }

    private void ShowHouse(string name, int kuniId, int kamonId, bool isMine)
    {
        (myMark.Active, bgImage.Tint) = (isMine, isMine ? myColor : normalColor);
        kameiText.Text = Characters.Excerpt(name, NameLength) + LangMaster.GetWord("家");
        // The id comes from the row, so one outside 1 to the province count gives an empty text
        // and no lookup.
        kuniText.Text = kuniId >= 1 && kuniId <= KuniMaster.GetKuniCount() ? KuniMaster.GetKuniData(kuniId).kanji : "";
        kamonImage.Sprite = kamonId is >= 1 and <= CountryData.KamonCount ? DataMgr.Ins.UIAtras["kamon_" + kamonId] : null;
    }

    private void ShowPlace(int place)
    {
        placeText.Text = place < BeyondTheList ? $"{place}" : ">300";
        // Only the first three places have a medal. Null clears one left by the cell's previous
        // row.
        placeIcon.Sprite = place <= 3 ? Stage.Sprites["place_" + place] : null;
    }

    private void ShowTitles(params ReadOnlySpan<bool> held)
    {
        // shown counts only the titles held, so the badges close up: with the first and third held
        // they stand at -4 and 25. Flags missing from a shorter span count as not held.
        for (int i = 0, shown = 0; i < titleBadges.Length; i++)
        {
            titleBadges[i].Active = i < held.Length && held[i];
            if (titleBadges[i].Active)
                titleBadges[i].X = FirstBadgeX + BadgePitch * shown++;
        }
    }

    private void ShowValue(OrderState kind, string value, int stars = 0)
    {
        (valueText.Text, unitText.Text) = (value, value == "" ? "" : OrderLook.Of(kind).Unit.Legend);
        // An empty value hides the stars along with the unit.
        starText.Text = value != "" && stars > 0 ? $"★{stars}" : "";
    }
}

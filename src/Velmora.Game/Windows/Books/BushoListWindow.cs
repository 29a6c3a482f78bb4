/*
 * Lists the save's vassals, and also serves for choosing who receives a treasure. ShowEquipWindow
 * stores the treasure, shows it with a question in the talk box, and opens the list. Offer then
 * takes one vassal and refuses, explains or asks; on assent the detail window gets both vassal and
 * treasure, and this window closes. Hiding the window drops the treasure, which ends give mode.
 */
using static Velmora.Game.Windows.Books.WinListMenuArea;

namespace Velmora.Game.Windows.Books;

/// <summary>The book of vassals, living and dead. In give mode it asks which of them is to receive a treasure.</summary>
public sealed class BushoListWindow : BookWindow<KashinData>
{
    private readonly GiftPlate giftPlate;
    /// <summary>
    /// Null while the book is merely browsed; give mode is nothing more than this being set.
    /// </summary>
    private KahouData? equipTargetKahouData;

    public BushoListWindow() : base(ListType.BUSHO, Legend(
        "名将の心はまだありません。\n村々を育て、名将を迎えましょう。",
        "No samurai yet.\nDevelop your villages, and they will come.",
        "尚未獲得名將之心。\n發展村落，迎接名將吧。")) =>
        giftPlate = winArea.Add(new GiftPlate { Y = -382 });

    public bool isEquipMode => equipTargetKahouData != null;

    protected override IEnumerable<KashinData> Records => SaveDataManager.saveData.kashinList;

    protected override int MaxItemCount => DataMgr.Ins.SamuraisData.dataArray.Length;

    protected override bool IsChoosing => isEquipMode;

    public void ShowEquipWindow(KahouData kahou)
    {
        // Must precede ShowWindow, which reads IsChoosing to set up the menu, and it fits the list
        // before the cells are refilled.
        SetGift(kahou);
        var treasure = DataMgr.Ins.KahouDataToTreasureData(kahou)!;
        var (name, bonus) = (treasure.Ja, ConfigMaster.GetKahouBonus(treasure));
        giftPlate.Show(treasure);
        Advise(Talk.Close(Tr(
            $"「{name}」をどなたにお与えになりますか？能力が{bonus}上昇します。",
            $"Who would you like to give this {name} to? It will increase your capacity by {bonus}",
            $"把這個{name}送給誰？ 能力增加 {bonus}")) with
        { isNoClickGard = true });
        ShowWindow(isOpenAnim: true, isFillAgain: true);
    }

    /// <summary>Asks whether this vassal is to have the treasure, or says why he cannot.</summary>
    public void Offer(KashinData vassal)
    {
        var gift = equipTargetKahouData!;
        var treasure = DataMgr.Ins.KahouDataToTreasureData(gift)!;
        // Only a strictly higher rarity refuses: holding 5 against a gift of 4 is turned down, 5
        // against 5 is asked about. A dead vassal skips this test and gets his own message below.
        if (vassal.IsAlive && DataMgr.Ins.KahouIdToTreasureData(vassal.KahouId) is { } held && held.Rarity > treasure.Rarity)
        {
            var refusal = Tr(
                $"所持している{held.Ja}の方が等級が高いため褒美にできません。",
                $"The {held.Ja} utensils in his possession are of a higher grade and cannot be rewarded.",
                $"他所擁有的{held.Ja}，等級較高，無法獎勵。");
            Advise(Talk.Then(refusal, Talk.Box.CloseTalk));
            return;
        }

        var name = DataMgr.Ins.KashinDataToSamuraiListData(vassal).FullName;
        var question = Tr($"「{treasure.Ja}」を{name}に与えてよろしいですか？", $"Do you give {treasure.Ja} to {name} ?", $"給{name} 一個{treasure.Ja}嗎？");
        Advise(vassal.IsAlive
            ? Talk.Ask(question, Give, Talk.Box.CloseTalk)
            : Talk.Close(LangMaster.GetWord("命数が尽きているため与えることができません。")));
        vassal.isNew = false;
        UpdateNewIcons();

        void Give()
        {
            // Uses the local gift, not the field, which SetGift(null) clears when the window is
            // hidden.
            WindowMgr.Ins.bushouDetailWindow.OnEndEquippedKahou(vassal, gift);
            Close();
        }
    }

    protected override int GetNumber(KashinData record) => record.getNumber;

    /// <summary>
    /// Goes by the base samurai's id, which must be in the samurai table.
    /// </summary>
    protected override int CatalogueNumber(KashinData record) => DataMgr.Ins.SamuraiListDataById(record.BaseSamuraiId)!.Number;

    protected override BookCell<KashinData> MakeCell() => new BushouListCellView();

    // The question of give mode may still be showing, and goes with the list.
    protected override void Leave() => WindowMgr.Ins.CloseAllWindow();

    protected override void OnHide() => SetGift(null);

    private static void Advise(Talk talk) => Talk.Box.TalkStart(talk.By(SubChara.NINJA));

    private void SetGift(KahouData? gift)
    {
        // Assigned first, since isEquipMode, read by the lines below, is derived from it.
        equipTargetKahouData = gift;
        giftPlate.Active = isEquipMode;
        // The other books' tabs fade in give mode, when TurnTo ignores them.
        Tabs[ListType.KAHOU].Alpha = Tabs[ListType.MEIJIN].Alpha = isEquipMode ? 0.35f : 1;

        // Every vassal must be within reach while the talk box is up.
        if (isEquipMode)
            FitList(MiniTalkView.Top);
        else
            FitList();
    }
}

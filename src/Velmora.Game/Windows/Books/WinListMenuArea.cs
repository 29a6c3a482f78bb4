namespace Velmora.Game.Windows.Books;

/// <summary>The strip above a book's list: the order buttons, and the next heart prize, which it awards when it is due.</summary>
public sealed partial class WinListMenuArea : Node
{
    private readonly ListType currentListType;
    private int currentCount;

    public enum ListType
    {
        BUSHO,
        KAHOU,
        MEIJIN,
    }

    private static SaveData Save => SaveDataManager.saveData;

    /// <summary>Whether a prize is waiting in a book.</summary>
    public static bool IsPrizeCheck(ListType listType) => CheckAndGetNextPrizeTargetData(listType)?.count <= listType switch
    {
        ListType.BUSHO => Save.kashinList.Count,
        ListType.KAHOU => Save.kahouList.Count,
        _ => Save.Masters.Count(),
    };

    /// <summary>Shows the next prize and, except in give mode, awards it if <paramref name="count"/> hearts have earned it.</summary>
    public void Show(int count, bool isEquipMode)
    {
        currentCount = count;
        var prize = CheckAndGetNextPrizeTargetData(currentListType);
        (guideBtn.Active, completeNote.Active) = (prize != null, prize == null);
        if (prize == null)
            return;

        SetNextData(prize);
        if (!isEquipMode)
            CheckAndGetPrize(prize);
    }

    private static ref int LastPrizePoint(ListType listType) =>
        ref listType == ListType.BUSHO ? ref Save.lastBushoPrizePoint
        : ref listType == ListType.KAHOU ? ref Save.lastKahouPrizePoint
        : ref Save.lastMeijinPrizePoint;

    private static KokoroBonusData? CheckAndGetNextPrizeTargetData(ListType listType)
    {
        var prizes = listType switch
        {
            ListType.BUSHO => KokoroPrizeMaster.bushoBonusDatas,
            ListType.KAHOU => KokoroPrizeMaster.treasureBonusDatas,
            _ => KokoroPrizeMaster.meijinBonusDatas,
        };
        return prizes.FirstOrDefault(prize => prize.count > LastPrizePoint(listType));
    }

    private void SetNextData(KokoroBonusData prize)
    {
        nextHousyuuTxt.Text = $"{prize.count}";
        foreach (var (kind, icon) in PrizeIcons)
            icon.Active = kind == prize.bonusType;

        guideBtn.OnPush(() => Talk.Box.TalkStart(Talk.Close(PrizeLines.Guide(prize)).By(SubChara.MIKO)));
    }

    private void CheckAndGetPrize(KokoroBonusData prize)
    {
        if (currentCount < prize.count)
            return;

        // The claim and the crop enter the save together, so leaving during the talk loses nothing.
        LastPrizePoint(currentListType) = prize.count;
        Save.honjyoData.cropStockList.Add(CropConfigMaster.GetBonusCropData(prize));
        SaveDataManager.Save();

        var following = CheckAndGetNextPrizeTargetData(currentListType);
        if (following != null)
            PrizeIcons[following.bonusType].Active = true;

        var card = Add(new PrizeCard(prize) { Y = 20 });
        SoundMgr.Ins.PlayBGM(OTO.BGM_OPENING, 1);
        Talk.Box.TalkStart(
            Talk.Next(PrizeLines.Award(prize)).By(SubChara.MIKO).With(Emo.HOT),
            Talk.Then(PrizeLines.NextGoal(following), Deliver).By(SubChara.MIKO));

        void Deliver()
        {
            card.Destroy();
            Talk.Box.CloseTalk();
            HonjyoView.Ins.CheckAndPlayStockCropItems();
            SoundMgr.Ins.PlayBGM(OTO.BGM_FIELD, 1);
            Show(currentCount, isEquipMode: false);
            HeaderMgr.Ins.UpadateZukanNewCount();
        }
    }
}

/*
 * Fills the detail window from one village and handles its tearing down. ShowWindow keeps the
 * village in colonyData, looks up its master data and hands over to the helpers for influence,
 * experience and yield, which read that field and so must run after it is set. The tear-down
 * button leads to OnHakyaku, which either refuses or asks, and only a yes reaches TearDown. That
 * method resets the village object in place, gives the plot back to the stock of new land and
 * saves.
 */
namespace Velmora.Game.Windows.Villages;

/// <summary>One village: its level, its influence and what it yields. Here it can be torn down.</summary>
public sealed partial class ColonyDetailWindow : Window
{
    /// <summary>
    /// Tearing down is refused at this count or below, the present village included: with four open
    /// one may go, with three none.
    /// </summary>
    private const int FewestVillages = 3;

    private ColonyData colonyData = new();

    private static SaveData Save => SaveDataManager.saveData;

    /// <summary>
    /// Sets every part of the window anew, because the same window instance serves one village
    /// after another.
    /// </summary>
    public void ShowWindow(ColonyData cData)
    {
        colonyData = cData;
        var description = ColonyConfigMaster.GetColonyDescriptionData(cData.type);
        var favoured = new Zokusei(ColonyConfigMaster.GetColonyZokuseiType(cData));
        var currentLvData = ColonyConfigMaster.GetColonyLvData(cData);

        (lvTxt.Text, nameTxt.Text) = ($"{currentLvData.Lv}", description.title);
        colonyDetailTxt.Text = OneSentenceALine(description.infoStr);
        colonyImage.Show(ColonyConfigMaster.GetColonyImagePath(cData));
        zokuseiIconView.Init(favoured.type);
        zokuseiText.Text = favoured.typeName;
        // Villages of type TERA and SHIRO cannot be torn down, so they get no button for it.
        hakyakuBtn.Active = cData.type is not (ColonyType.TERA or ColonyType.SHIRO);
        // Mirrors the tear-down button, from X -172 to 172, or centres the close button when it
        // stands alone.
        closeBtn.X = hakyakuBtn.Active ? -hakyakuBtn.X : 0;
        UpdateInfluArea();
        ShowExp(currentLvData);
        ShowYield(currentLvData);
    }

    protected override void OnStart()
    {
        closeBtn.OnPush(Close);
        hakyakuBtn.OnPush(OnHakyaku);
    }

    /// <summary>
    /// Breaks the line after each Japanese full stop: "A。B。" becomes two lines, and TrimEnd drops
    /// the break after the last.
    /// </summary>
    private static string OneSentenceALine(string text) => text.Replace("。", "。\n").TrimEnd();

    private void UpdateInfluArea()
    {
        // At exactly zero the whole pill is hidden; otherwise just one arrow shows. A negative
        // number brings its own minus sign.
        var influence = colonyData.influVal;
        (InfluArea.Active, InfluUpArea.Active, InfluDownArea.Active) = (influence != 0, influence > 0, influence < 0);
        InfluPowTmp.Colour = influence < 0 ? Util.ColorDown : Util.ColorUp;
        InfluPowTmp.Text = influence + "<size=22>%</size>";
    }

    private void ShowExp(ColonyLvData level)
    {
        var isTop = level.Lv >= ColonyData.MaxLv;
        // Counts from the start of the present level. With PreExp 100, NextExp 250 and exp 130 the
        // gauge shows 30 of 150 and the text 120. The top level has no next goal, so 1 of 1 gives
        // a full gauge.
        var (gained, needed) = isTop ? (1, 1) : (colonyData.exp - level.PreExp, level.NextExp - level.PreExp);
        expGageView.InitGage(gained, needed, isAnimLoop: false);
        nextExpText.Text = isTop ? "-" : $"{needed - gained}";
    }

    private void ShowYield(ColonyLvData level)
    {
        findArea.Active = level.chanceArr != null;
        // The pattern takes the result apart only if it holds exactly two items, the rarity and
        // then the chance.
        if (findArea.Active && ColonyConfigMaster.GetTosenMaxLv(colonyData) is [var rarity, var chance])
        {
            colonyFindRarityBadge.InitView(rarity);
            possibilityVal.Text = chance + "<size=30> %</size>";
        }

        moneyArea.Active = colonyData.type is ColonyType.NOSON or ColonyType.MACHI;
        // A MACHI yields half the Kokudaka of its level, so 300 reads as 150; the other types use
        // it whole.
        colonyPow.Text = $"{level.mapData.Kokudaka / (colonyData.type == ColonyType.MACHI ? 2 : 1)}";
        colonyBonus.Text = $"+ {Save.seisanBonus}<size=20> %</size>";
    }

    private void OnHakyaku()
    {
        Talk answer;
        // The order decides which reason is given: too few villages comes before a vassal at work
        // here. The question is asked only when neither applies.
        if (Save.coloniesList.Count(village => village.isOpened) <= FewestVillages)
            answer = Talk.Close(LangMaster.GetWord("これ以上建物を減らすことはできません。"));
        else if (colonyData.colonyWorkingData.workingKashinId != 0)
            answer = Talk.Close(LangMaster.GetWord("土地を開発中は破却できません。"));
        else
            answer = Talk.Ask(LangMaster.GetWord("破却すると元に戻せませんが本当に破却しますか？"), TearDown, Talk.Box.CloseTalk);

        Talk.Box.TalkStart(answer.By(SubChara.NINJA));
    }

    /// <summary>
    /// Runs as the yes answer of the question. ColonyData is a class, so these writes change the
    /// very object that the opener passed in.
    /// </summary>
    private void TearDown()
    {
        (colonyData.lv, colonyData.exp, colonyData.influVal) = (1, 0, 0);
        (colonyData.isOpened, colonyData.type) = (false, ColonyType.NONE);
        Talk.Box.CloseTalk();
        SoundMgr.Ins.PlayFX(OTO.FX_KAMINARI, 1);
        WindowMgr.Ins.CloseAllWindow();
        // The freed plot counts as new land again, which NewColonyWindow requires before it offers
        // anything. This comes before the save so that the stock and the cleared village are
        // stored together.
        Save.newBuildStock = Util.Add(Save.newBuildStock, 1);
        SaveDataManager.Save();
        ColoniesMgr.Ins.RefreshNewLand();
    }
}

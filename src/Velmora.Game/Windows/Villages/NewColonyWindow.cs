/*
 * Lists what may be built on an empty plot and carries out the purchase. ShowWindow picks the
 * kinds with Offers, has MakeRoomFor cut the sheet and replace the grid, then creates one cell for
 * each kind. A click marks the cell and starts a talk; accepting it pays, closes the windows, and
 * passes through Build and OnBuiltEnd to change the plot, spend one unit of land stock and save.
 */
namespace Velmora.Game.Windows.Villages;

/// <summary>Offers the kinds of village that may be built on a plot, and builds the chosen one.</summary>
public sealed partial class NewColonyWindow : Window
{
    /// <summary>
    /// Applies to the kinds in LimitedKinds; the third one built takes its kind off the list.
    /// </summary>
    private const int MostOfALimitedKind = 3;

    private static readonly ColonyType[] BasicKinds = [ColonyType.MACHI, ColonyType.NOSON];

    /// <summary>
    /// Each kind is paired with the lowest rank that gets it: at rank 3, BUKE and JINJYA are open
    /// but TERA is not.
    /// </summary>
    private static readonly (ColonyType Kind, int FromRank)[] LimitedKinds =
        [(ColonyType.BUKE, 0), (ColonyType.JINJYA, 3), (ColonyType.TERA, 4), (ColonyType.KYOKAI, 5)];

    private readonly List<NewColonyCellView> cells = [];

    /// <summary>The offers, in the order shown.</summary>
    public IReadOnlyList<NewColonyCellView> cellViewList => cells;

    private static SaveData Save => SaveDataManager.saveData;

    public void ShowWindow(ColonyView colonyView)
    {
        if (Save.newBuildStock == 0)
        {
            Log.Error("No new land stock 0");
            WindowMgr.Ins.CloseAllWindow();
            return;
        }

        var kinds = Offers();
        var cellSize = MakeRoomFor(kinds.Length);
        // MakeRoomFor has destroyed the old grid, so the references to its cells must go too, or
        // MarkChosen would still reach them.
        cells.Clear();
        foreach (var kind in kinds)
            CreateCell(kind, colonyView, cellSize);

        // Arranges the grid once, after the last cell is in.
        area.Arrange();
    }

    protected override void OnStart() => closeBtn.OnPush(() =>
    {
        Close();
        ColoniesMgr.Ins.RefreshNewLand();
    });

    private static ColonyType[] Offers()
    {
        // Until a MACHI and a NOSON both stand, nothing else is offered. This also returns when
        // the last of either is torn down.
        if (BasicKinds.Any(kind => Built(kind) == 0))
            return BasicKinds;

        var limited = LimitedKinds.Where(offer => Built(offer.Kind) < MostOfALimitedKind && Save.Rank >= offer.FromRank);
        // The two basic kinds and KOBO have no limit. With up to four limited kinds the list runs
        // from three to seven offers, and MakeRoomFor uses three columns from five on.
        return [.. BasicKinds, ColonyType.KOBO, .. limited.Select(offer => offer.Kind)];

        static int Built(ColonyType kind) => ColoniesMgr.Ins.Opened(kind).Count();
    }

    private static void Refuse()
    {
        Talk.Box.TalkStart(Talk.Close(Tr("費用が不足しています", "We cannot afford it.", "費用不足。")));
        ColoniesMgr.Ins.RefreshNewLand();
        SoundMgr.Ins.PlayFX(OTO.FX_NO, 1);
    }

    // A crop still lying on the plot is kept: it may be a master who comes only once.
    private static void Build(ColonyType kind, ColonyView plot)
    {
        // The plot keeps its data object. Its fields are overwritten so that the new village
        // starts at level 1 with no experience, influence or work.
        var village = plot.colonyData;
        (village.type, village.isOpened, village.isBuildReady) = (kind, true, false);
        (village.lv, village.exp, village.influVal, village.colonyWorkingData) = (1, 0, 0, new ColonyWorkingData());
        plot.UpdateView();
        SoundMgr.Ins.PlayFX(OTO.FX_FAAA, 1);

        var house = plot.ColonyImageView.HouseImg;
        house.PopIn(0.5f);
        EffectMgr.Ins.PlayEffect(EffectMgr.CODE.BOWN, house.WorldAt);
    }

    private static void OnBuiltEnd()
    {
        // Spends the unit of land that ShowWindow checked for. It must precede the save, or the
        // stored game would hold the village and still the unspent land.
        Save.newBuildStock--;
        ColoniesMgr.Ins.RefreshNewLand();
        SaveDataManager.Save();
    }

    private void CreateCell(ColonyType type, ColonyView colonyView, Vec2 size)
    {
        var cell = area.Add(new NewColonyCellView(size.X, size.Y));
        cell.InitCell(type);
        // The handler captures its own cell and plot, so a later click knows what to build and
        // where.
        cell.cellBtn.OnPush(() => OnClickColonyBtn(cell, colonyView));
        cells.Add(cell);
    }

    private void OnClickColonyBtn(NewColonyCellView cellView, ColonyView colonyView)
    {
        var (offer, cost) = (cellView.buildData, cellView.buildData.cost);
        var question = Tr($"費用が{cost}かかります。よろしいですか？", $"The cost will be {cost}K. Are you sure?", $"費用為{cost}。 可以嗎？");
        MarkChosen(cellView);
        Talk.Box.TalkStart(Talk.Next($"{offer.title} : {offer.infoStr}").By(SubChara.NINJA), Talk.Ask(question, Accept, EndTalk));

        void Accept()
        {
            // Checked on acceptance rather than on the click, so the description of a village that
            // is too dear can still be read.
            if (!cellView.IsAffordable)
            {
                Refuse();
                return;
            }

            // The cost was captured when the question was put, so the sum paid is the sum named.
            Save.Money -= cost;
            HeaderMgr.Ins.GetMoneyAnim();
            EndTalk();
            // The windows go first, so that the house pops up on the open field.
            WindowMgr.Ins.CloseAllWindow();
            Build(offer.type, colonyView);
            OnBuiltEnd();
        }
    }

    /// <summary>
    /// Serves both as the no answer and as the first step after a successful yes.
    /// </summary>
    private void EndTalk()
    {
        MarkChosen(null);
        Talk.Box.CloseTalk();
    }

    /// <summary>
    /// Compares every cell with the chosen one, so the previous frame goes out by itself; null
    /// clears them all.
    /// </summary>
    private void MarkChosen(NewColonyCellView? chosen) => cells.ForEach(cell => cell.activeWakuArea.Active = cell == chosen);
}

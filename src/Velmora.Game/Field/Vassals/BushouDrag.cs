/*
 * Handles one drag of a vassal's figure from his cell to a village. OnDragBegin switches the box
 * and the villages to their drag state, OnDrag moves the figure and marks the free place beneath
 * it, and OnDragEnd undoes both and may put the vassal to work. hoveredPlace holds the marked
 * place and is null between drags.
 */
namespace Velmora.Game.Field.Vassals;

/// <summary>
/// Carries a cell's figure to a work place. The figure floats above the finger, and it is the figure that must be over the village.
/// </summary>
public sealed class BushouDrag : Node, IDragHandler
{
    /// <summary>How far above the finger the figure floats.</summary>
    public const float Lift = 1.2f * EffectMgr.WorldUnit;

    private static readonly Vec2 Seat = (0, 12);

    private readonly SeisanBoxCellView parentCellView;
    private ColonyWorkPlaceView? hoveredPlace;

    public BushouDrag(SeisanBoxCellView parentCellView) => (this.parentCellView, At, TakesPointer) = (parentCellView, Seat, true);

    public bool CanDrag { get; set; }

    private KashinData kashinData => parentCellView.kashinData;

    public void OnDragBegin()
    {
        SeisanBoxView.Ins.dragState = SeisanBoxView.DragState.DRAG;
        ColoniesMgr.Ins.OnStartBushoDrag();
        SoundMgr.Ins.PlayFX(OTO.FX_NEXT, 0.7f);
        Lifted = true;
        parentCellView.bushouView.AnimStop();
    }

    public void OnDrag(Vec2 point, Vec2 delta)
    {
        // Moved first, because the search for a place below starts from WorldAt, the raised
        // figure, and not from the finger.
        WorldAt = point + (0, Lift);
        hoveredPlace?.OnMouseOutDragItem();
        hoveredPlace = FreePlaceUnderFigure();
        hoveredPlace?.OnMouseOverDragItem(ColonyConfigMaster.IsZokuseiMatch(kashinData, hoveredPlace.colonyView.colonyData));
    }

    public void OnDragEnd(bool dropped)
    {
        // Looked up before At returns to the seat, since the search needs the figure where it was
        // dropped. CanDrag is read at the drop, so a vassal who dies during the drag is not put to
        // work.
        var target = dropped && CanDrag ? FreePlaceUnderFigure() : null;
        hoveredPlace?.OnMouseOutDragItem();
        (hoveredPlace, Lifted, At) = (null, false, Seat);
        // While this reads DRAG, UpdateHp does nothing and a rebuild of the box cancels the drag,
        // so it is reset before the vassal is handed over.
        SeisanBoxView.Ins.dragState = SeisanBoxView.DragState.NORMAL;
        parentCellView.bushouView.AnimStay();

        // A null target fails this pattern too, as does a village already at TopLevel.
        if (target is { colonyView.colonyData.lv: < ColonyWorkPlaceView.TopLevel })
        {
            SoundMgr.Ins.PlayFX(OTO.FX_NAISEI_POST, 0.1f);
            target.OnSeisanStart(kashinData);
            parentCellView.BusyKaihatsu();
        }

        ColoniesMgr.Ins.OnEndSeisanBoxMode();
    }

    private ColonyWorkPlaceView? FreePlaceUnderFigure() =>
        GameController.Ins.gameState == GameController.GameState.NAISEI && Stage.Pointer.Raycast<WorkCell>(WorldAt) is { Place.IsFree: true } cell
            ? cell.Place
            : null;
}

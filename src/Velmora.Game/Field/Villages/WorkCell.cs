namespace Velmora.Game.Field.Villages;

/// <summary>The area of a slot that takes a tap or a dropped vassal.</summary>
public sealed class WorkCell(ColonyWorkPlaceView place) : Button
{
    public ColonyWorkPlaceView Place => place;

    protected override void OnFrame(float seconds) =>
        place.colonyView.ColonyImageView.Zoom = Stage.Pointer.Hovered == this && !Stage.Pointer.IsDown ? 1.05f : 1;
}

/*
 * Plays the jade box as three coroutines, one for each GachaState. Close resets the pieces and
 * starts Enter, which moves on to Wait by itself; only a tap leads from Wait to Open. At the
 * height of the closing flash, Open calls the callback given to the constructor, so the owner can
 * put the contents in place. State changes go through Play, which keeps GachaStateNum and the
 * animator together.
 */
namespace Velmora.Game.Windows.Got;

/// <summary>The jade box: it drops in, waits, and opens at a tap.</summary>
public sealed class GetBushouAnimFunc : Node, ITapHandler
{
    private const float BoxSize = 340;

    private readonly Animator<GachaState> GachaBushoAnimator;
    private readonly Action onOpened;
    private readonly Node box;
    private readonly Image body, lid, cord;
    private readonly Block flash;

    public GetBushouAnimFunc(Action onOpened)
    {
        this.onOpened = onOpened;
        GachaBushoAnimator = new(this) { [GachaState.Enter] = Enter, [GachaState.Wait] = Tremble, [GachaState.Open] = Open };
        AddAll(box = new Node { Children = [body = Piece(), lid = Piece(), cord = Piece()] }, flash = Panel.Flash());

        static Image Piece() => new() { Size = (BoxSize, BoxSize) };
    }

    public enum GachaState
    {
        Enter,
        Wait,
        Open,
    }

    public GachaState GachaStateNum { get; private set; }

    public Sprite? BoxSprite => body.Sprite;

    /// <summary>Starts over with a closed box.</summary>
    public void Close(bool isRare)
    {
        var number = 1;
        // Relies on the order in which the constructor adds the children: body, lid and cord take
        // numbers 1, 2 and 3, so a rare lid gets "tamate_r_2". Opening moves, turns and fades
        // these pieces, hence the full reset.
        foreach (var piece in box.Children.Cast<Image>())
        {
            piece.StopTweens();
            (piece.Sprite, piece.At, piece.Alpha, piece.Rotation) = (DataMgr.Ins.UIAtras[(isRare ? "tamate_r_" : "tamate_") + number++], Vec2.Zero, 1, 0);
        }

        flash.StopTweens();
        (box.Active, flash.Alpha, TakesPointer) = (true, 0, true);
        Play(GachaState.Enter);
    }

    public void OnTap()
    {
        // Taps during the drop or the opening do nothing, so the box can't be opened twice.
        if (GachaStateNum == GachaState.Wait)
            Play(GachaState.Open);
    }

    // A rare box is filled before its window is shown.
    protected override void OnShow() => Play(GachaState.Enter);

    private static void SoundFx(OTO oto) => SoundMgr.Ins.PlayFX(oto, 1);

    private void Play(GachaState state)
    {
        // A tremble cut short would leave the box tilted, so its tween is stopped before the angle
        // is cleared.
        box.StopTweens();
        box.Rotation = 0;
        GachaBushoAnimator.Play(GachaStateNum = state);
    }

    private IEnumerable<Wait> Enter()
    {
        box.Y = 380;
        box.MoveTo(Vec2.Zero, 0.7f, Ease.OutBounce);
        yield return Wait.Seconds(0.3f);
        SoundFx(OTO.FX_DON);
        // The two waits, 0.3 and 0.4 seconds, add up to the 0.7 seconds of the drop, so trembling
        // starts as the box comes to rest.
        yield return Wait.Seconds(0.4f);
        Play(GachaState.Wait);
    }

    private IEnumerable<Wait> Tremble()
    {
        // Has no end of its own: it runs until Play switches to another state.
        while (true)
        {
            yield return box.Tween(0.5f, t => box.Rotation = 7 * (1 - t) * Motions.Wave(t, 1 / 3f));
            yield return Wait.Seconds(0.6f);
        }
    }

    private IEnumerable<Wait> Open()
    {
        TakesPointer = false;
        SoundFx(OTO.FX_HighPoi);
        cord.MoveTo((0, -50), 0.25f);
        yield return cord.FadeTo(0, 0.25f);

        SoundFx(OTO.FX_KIRARIN);
        lid.RotateTo(-24, 0.5f);
        lid.MoveTo((90, 230), 0.5f, Ease.OutCubic);
        yield return flash.FadeTo(1, 0.5f, Ease.InCubic);

        // The flash is fully opaque here, so the box vanishes and the callback swaps in the
        // contents behind it.
        box.Active = false;
        SoundFx(OTO.FX_FAAA);
        onOpened();
        flash.FadeTo(0, 0.4f);
    }
}

namespace Velmora.Engine.Widgets;

public enum Axis
{
    Vertical,
    Horizontal,
}

/// <summary>
/// A window onto longer content, moved by drag and wheel. The origin of <see cref="Content"/> is the middle of its top edge
/// (children go below, at negative y) or, lying on its side, the middle of its left edge.
/// </summary>
public class ScrollView : Node, IDragHandler, IWheelHandler
{
    private const float WheelStep = 110;
    private const float GlideRate = 9;

    private readonly Axis axis;
    private readonly Block thumb;
    private bool isDragged;
    private float offsetBefore;
    private float speed;

    // What remains of a fling or a turn of the wheel.
    private float glide;

    /// <param name="lookahead">How far beyond the view the pictures of the content are made ahead.</param>
    public ScrollView(Vec2 size, Axis axis = Axis.Vertical, float lookahead = 0)
    {
        (this.axis, Size, Clips, TakesPointer, Lookahead) = (axis, size, true, true, lookahead);
        Content = Add(new Node { MovesByWholePixels = true });
        thumb = Add(new Block(new Rgba(43, 34, 48, 110)));
        Offset = 0;
    }

    public Node Content { get; }

    public float ContentLength
    {
        get;
        set => (field, Offset) = (value, Offset);
    }

    public float ViewLength => axis == Axis.Vertical ? Size.Y : Size.X;

    /// <summary>How much of the content has passed out of view; never beyond either end.</summary>
    public float Offset
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, MathF.Max(0, ContentLength - ViewLength));
            Content.At = Forward * -(field + ViewLength / 2);
            PlaceThumb();
            OnScrolled();
        }
    }

    bool IDragHandler.CanDrag => true;

    private Vec2 Forward => axis == Axis.Vertical ? (0, -1) : (1, 0);

    public void JumpTo(float offset)
    {
        Halt();
        Offset = offset;
    }

    public Tween ScrollTo(float offset, float seconds)
    {
        Halt();
        var (from, to) = (Offset, Math.Clamp(offset, 0, MathF.Max(0, ContentLength - ViewLength)));
        return Content.Tween(seconds, t => Offset = float.Lerp(from, to, t), Ease.OutQuad);
    }

    void IDragHandler.OnDragBegin()
    {
        Halt();
        (isDragged, offsetBefore, speed) = (true, Offset, 0);
    }

    void IDragHandler.OnDrag(Vec2 point, Vec2 delta) => OnDragged(delta);

    void IDragHandler.OnDragEnd(bool dropped) => (isDragged, glide) = (false, dropped ? speed * 2 / GlideRate : 0);

    void IWheelHandler.OnWheel(float notches)
    {
        Content.StopTweens();
        glide += notches * WheelStep;
    }

    protected virtual void OnDragged(Vec2 delta) => Offset -= delta.X * Forward.X + delta.Y * Forward.Y;

    protected virtual void OnScrolled() { }

    protected override void OnFrame(float seconds)
    {
        if (isDragged && seconds > 0)
        {
            speed = float.Lerp(speed, (Offset - offsetBefore) / seconds, 0.4f);
            offsetBefore = Offset;
        }
        else if (MathF.Abs(glide) > 0.5f)
        {
            var step = glide * MathF.Min(1, seconds * GlideRate);
            Offset += step;
            glide -= step;
        }
    }

    private void Halt()
    {
        Content.StopTweens();
        glide = 0;
    }

    private void PlaceThumb()
    {
        thumb.Active = ContentLength > ViewLength;
        if (!thumb.Active)
            return;

        var length = MathF.Max(30, ViewLength * ViewLength / ContentLength);
        var along = (Offset / (ContentLength - ViewLength) - 0.5f) * (ViewLength - length);
        thumb.Size = axis == Axis.Vertical ? (5, length) : (length, 5);
        thumb.At = axis == Axis.Vertical ? (Size.X / 2 - 3, -along) : (along, 3 - Size.Y / 2);
    }
}

namespace Velmora.Playtest.Harness;

// What a player's hand can do. Everything goes through the real hit tests: what is hidden or covered cannot be used.
public abstract partial class GameDriver
{
    private const int DragSteps = 6;

    /// <summary>A point at which the pointer would reach the node, if there is one. The middle is tried first.</summary>
    public Vec2? PointOn(Node node)
    {
        if (!node.IsShown)
            return null;

        var box = node.WorldBox;
        for (var i = 0; i < 200; i++)
        {
            var point = i == 0 ? box.Centre : box.Min + box.Size * (Motions.Scatter(i), Motions.Scatter(i, 1));
            if (Stage.Pointer.HitTest(point)?.IsWithin(node) == true)
                return point;
        }

        return null;
    }

    public bool CanReach(Node node) => PointOn(node) != null;

    public void Tap(Node node) => Tap(Reach(node));

    public void Tap(Vec2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Waits until a node is within reach and has come to rest, as a player would, and taps it.</summary>
    public void TapWhenReady(Node node, float limit = 30)
    {
        Vec2? before = null;
        RunUntil(() => (before == (before = node.WorldAt)) && CanReach(node), limit, $"{node} is within reach");
        Tap(node);
    }

    public void Press(Vec2 point)
    {
        Stage.Pointer.Move(point);
        Stage.Pointer.Press();
        Step();
    }

    /// <summary>Moves the pointer, pressed or not, over a few frames.</summary>
    public void MoveTo(Vec2 point)
    {
        var from = Stage.Pointer.At;
        for (var i = 1; i <= DragSteps; i++)
        {
            Stage.Pointer.Move(Vec2.Lerp(from, point, (float)i / DragSteps));
            Step();
        }
    }

    public void Release()
    {
        Stage.Pointer.Release();
        Stage.Pointer.Move(Pointer.Nowhere);
        Step();
    }

    public void Swipe(Vec2 from, Vec2 to)
    {
        Press(from);
        MoveTo(to);
        Release();
    }

    public void Wheel(Node over, float notches)
    {
        Stage.Pointer.Move(Reach(over));
        Stage.Pointer.Wheel(notches);
        Stage.Pointer.Move(Pointer.Nowhere);
        Step();
    }

    public void Type(string text)
    {
        Keyboard.Commit(text);
        Step();
    }

    /// <summary>Has an input method show unfinished text in the field, with its caret at the end.</summary>
    public void Compose(string text)
    {
        Keyboard.Compose(text, text.Length);
        Step();
    }

    private InputField Keyboard => Stage.Focus ?? throw new PlaytestException("No field has the keyboard.");

    private Vec2 Reach(Node node) => PointOn(node) ?? throw new PlaytestException(
        node.IsShown ? $"{node} is covered by {Stage.Pointer.HitTest(node.WorldAt)}." : $"{node} is hidden.");
}

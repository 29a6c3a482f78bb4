namespace Velmora.Engine.Input;

// An event goes to the frontmost node under the pointer that takes it, or to that node's nearest ancestor with the interface.

public interface ITapHandler
{
    /// <summary>Pressed and released on this node without a drag in between.</summary>
    void OnTap();
}

public interface IPointerEnterHandler
{
    /// <summary>Pressed on this node, or moved onto it while pressed. A bare hover is no finger.</summary>
    void OnPointerEnter();
}

public interface IDragHandler
{
    bool CanDrag { get; }

    void OnDragBegin();

    /// <param name="point">The pointer on the canvas.</param>
    /// <param name="delta">Its movement since the last call, or since the press.</param>
    void OnDrag(Vec2 point, Vec2 delta);

    /// <param name="dropped">False when the drag was broken off and not let go by the player.</param>
    void OnDragEnd(bool dropped);
}

public interface IWheelHandler
{
    /// <param name="notches">Positive towards the player: down the list, or to the right.</param>
    void OnWheel(float notches);
}

namespace Quillmere.Engine;

/// <summary>What the pointer did, in canvas units.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition)
{
    public Vector2 WorldPosition => Canvas.ToWorld(Position);
}

/// <summary>
/// For a node or a behaviour. A press goes to the nearest node with such a handler, from the hit node upward; so does
/// the release. Enter and exit are raised only while the button is held.
/// </summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>Released on the node that was pressed, without a drag of something around it.</summary>
    void OnClick(PointerEvent pointer) { }

    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }
}

public interface IDragHandler
{
    /// <summary>Pressed; a drag may follow.</summary>
    void OnDragPossible(PointerEvent pointer) { }

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelHandler
{
    /// <summary>In notches; y is positive when the wheel turns away from the player.</summary>
    void OnWheel(Vector2 notches);
}

public enum Key
{
    /// <summary>The back key. Hosts report it when it is released.</summary>
    Escape,
    Enter,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Paste,
}

/*
 * Follows one pointer from Press through any number of Follow calls to Release, and tells the
 * handlers on the nodes it touches. Press looks up the tree for the nearest node that handles
 * presses and, separately, the nearest that handles drags, and remembers both for the later calls.
 * Enter remembers the node under the pointer, so a change sends one exit and one enter. Scroll
 * uses none of this state.
 */
namespace Quillmere.Engine;

/// <summary>Turns one touch into press, drag and click events on the nodes under it.</summary>
internal sealed class PointerRouter
{
    /// <summary>
    /// The straight distance from the press position that must be exceeded; at exactly 12 the touch
    /// is not yet a drag.
    /// </summary>
    private const float DragThreshold = 12;

    private Node? _pressed;
    private Node? _entered;
    private Node? _dragged;
    private bool _isDragging;
    private Vector2 _pressPosition;
    private Vector2 _lastPosition;

    public static void Scroll(Vector2 position, Vector2 notches) =>
        Send<IWheelHandler>(Nearest<IWheelHandler>(Input.HitTest(position)), handler => handler.OnWheel(notches));

    public void Press(Vector2 position)
    {
        var hit = Input.HitTest(position);
        (_pressPosition, _lastPosition, _isDragging) = (position, position, false);
        (_pressed, _dragged) = (Nearest<IPressHandler>(hit), Nearest<IDragHandler>(hit));
        var pointer = EventAt(position);
        Enter(_pressed, pointer);
        Send<IPressHandler>(_pressed, handler => handler.OnPointerDown(pointer));
        Send<IDragHandler>(_dragged, handler => handler.OnDragPossible(pointer));
    }

    public void Follow(List<Vector2> trail)
    {
        foreach (var point in trail)
        {
            Enter(Nearest<IPressHandler>(Input.HitTest(point)), EventAt(point));
        }

        // The delta runs from the last stored position to the final point of the trail, so the
        // trail must not be empty.
        var pointer = EventAt(trail[^1]);
        _lastPosition = pointer.Position;
        if (_dragged is null || pointer.Delta == Vector2.Zero)
        {
            return;
        }

        if (!_isDragging && Vector2.Distance(pointer.Position, _pressPosition) > DragThreshold)
        {
            _isDragging = true;
            // A drag that belongs to another node ends the press early: the pressed node gets its
            // pointer up now, and clearing it keeps Release from sending it a second one or a
            // click.
            if (!ReferenceEquals(_pressed, _dragged))
            {
                Send<IPressHandler>(_pressed, handler => handler.OnPointerUp(pointer));
                _pressed = null;
            }

            Send<IDragHandler>(_dragged, handler => handler.OnBeginDrag(pointer));
        }

        if (_isDragging)
        {
            Send<IDragHandler>(_dragged, handler => handler.OnDrag(pointer));
        }
    }

    public void Release(Vector2 position)
    {
        var pointer = EventAt(position);
        // With nothing pressed and no press handler under the pointer this is true as well, but
        // Send ignores a null node.
        var isClick = ReferenceEquals(_pressed, Nearest<IPressHandler>(Input.HitTest(position)));
        Send<IPressHandler>(_pressed, handler => handler.OnPointerUp(pointer));
        Send<IPressHandler>(isClick ? _pressed : null, handler => handler.OnClick(pointer));
        Send<IDragHandler>(_isDragging ? _dragged : null, handler => handler.OnEndDrag(pointer));
        Enter(null, pointer);
        _pressed = _dragged = null;
    }

    private static Node? Nearest<T>(Node? node) where T : class
    {
        while (node is not null && node.Get<T>() is null)
        {
            node = node.Parent;
        }

        return node;
    }

    private static void Send<T>(Node? node, Action<T> send)
    {
        foreach (var handler in node?.All<T>() ?? [])
        {
            // Checked just before each call, so a handler that an earlier one stopped is skipped.
            if (handler is SceneObject { IsRunning: true })
            {
                Guard.Run(send, handler);
            }
        }
    }

    private PointerEvent EventAt(Vector2 position) => new(position, position - _lastPosition, _pressPosition);

    private void Enter(Node? node, PointerEvent pointer)
    {
        if (!ReferenceEquals(node, _entered))
        {
            Send<IPressHandler>(_entered, handler => handler.OnPointerExit(pointer));
            _entered = node;
            Send<IPressHandler>(node, handler => handler.OnPointerEnter(pointer));
        }
    }
}

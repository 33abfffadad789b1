/*
 * Queues what the host reports and replays it in Step, which the stage runs before its updates.
 * Handle turns events into the state that polling code reads, sends presses, releases and
 * scrolling to the router, and gives keys and text to the focused field. A press, release or back
 * key ends the step's share, and the rest stays queued in order. The queue has no lock, so
 * queueing and stepping belong on one thread.
 */
namespace Quillmere.Engine;

/// <summary>Takes the host's events, in canvas units, and deals them out so that no step holds both ends of a click.</summary>
public sealed class InputQueue
{
    private const float TrailSpacing = 12;

    private readonly Queue<Event> _events = [];
    /// <summary>
    /// Cleared and refilled in each step, and Trail hands out this same list, so a reader that
    /// keeps points must copy them.
    /// </summary>
    private readonly List<Vector2> _trail = [];
    private readonly PointerRouter _router = new();

    private enum Kind
    {
        Move,
        Down,
        Up,
        Wheel,
        Key,
        Text,
    }

    /// <summary>
    /// Starts at (720, 1280), outside the canvas, whose corner is at (360, 640), so nothing is
    /// under the pointer before the first move.
    /// </summary>
    public Vector2 Position { get; private set; } = Canvas.Size;
    public bool IsHeld { get; private set; }
    public bool HasQueuedEvents => _events.Count > 0;

    /// <summary>Whether the pointer should be shown as a hand.</summary>
    public bool IsOverButton => Input.HitTest(Position)?.FindAbove<Button>() is { Interactable: true, ShowsHand: true };

    internal bool WasPressed { get; private set; }
    internal bool WasReleased { get; private set; }
    internal bool BackReleased { get; private set; }
    internal Vector2 Wheel { get; private set; }
    internal IReadOnlyList<Vector2> Trail => _trail;
    internal TextField? Focus { get; set; }

    public void QueueMove(Vector2 position) => _events.Enqueue(new(Kind.Move, position));

    public void QueueDown(Vector2 position)
    {
        // The move goes first, so that Position is already right when the press is handled.
        QueueMove(position);
        _events.Enqueue(new(Kind.Down));
    }

    public void QueueUp(Vector2 position)
    {
        QueueMove(position);
        _events.Enqueue(new(Kind.Up));
    }

    public void QueueWheel(Vector2 notches) => _events.Enqueue(new(Kind.Wheel, notches));

    public void QueueKey(Key key) => _events.Enqueue(new(Kind.Key, Key: key));

    public void QueueText(string text) => _events.Enqueue(new(Kind.Text, Text: text));

    /// <summary>
    /// A press, a drag of 30 units and a release queued together take three steps: the first stops
    /// after the press, the second takes the move and leaves the release because the trail has
    /// points, and the third releases.
    /// </summary>
    internal void Step()
    {
        (WasPressed, WasReleased, BackReleased, Wheel) = (false, false, false, Vector2.Zero);
        _trail.Clear();

        // A release waits for a step of its own, so that code that polls sees the whole drag while it is held.
        while (!WasPressed && !WasReleased && !BackReleased && _events.TryPeek(out var next) && !(next.Kind == Kind.Up && _trail.Count > 0))
        {
            Handle(_events.Dequeue());
        }

        if (IsHeld && _trail.Count == 0)
        {
            // A pointer held still yields one point, so the trail is never empty while held.
            _trail.Add(Position);
        }

        if (IsHeld)
        {
            _router.Follow(_trail);
        }
    }

    private void Handle(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Move:
                MoveTo(next.Vector);
                break;
            // A second press while held, or a release while not held, matches no case and is
            // dropped.
            case Kind.Down when !IsHeld:
                IsHeld = WasPressed = true;
                Focus?.BlurUnlessAt(Position);
                _router.Press(Position);
                break;
            case Kind.Up when IsHeld:
                (IsHeld, WasReleased) = (false, true);
                _router.Release(Position);
                break;
            case Kind.Wheel:
                // Adds up, as one step can take several wheel events; each is also scrolled on its
                // own.
                Wheel += next.Vector;
                PointerRouter.Scroll(Position, next.Vector);
                break;
            case Kind.Key when next.Key == Key.Escape:
                BackReleased = true;
                break;
            case Kind.Key:
                Guard.Run(() => Focus?.Press(next.Key));
                break;
            case Kind.Text:
                Guard.Run(() => Focus?.Insert(next.Text));
                break;
        }
    }

    private void MoveTo(Vector2 target)
    {
        // A held move of 30 units gives ceil(30 / 12) = 3 points, 10 apart, the last on the
        // target. No distance gives no points, so the division below never meets zero.
        var points = IsHeld ? (int)MathF.Ceiling(Vector2.Distance(Position, target) / TrailSpacing) : 0;
        for (var point = 1; point <= points; point++)
        {
            _trail.Add(Vector2.Lerp(Position, target, (float)point / points));
        }

        // Set after the loop, which still needs the old position as its start.
        Position = target;
    }

    private readonly record struct Event(Kind Kind, Vector2 Vector = default, Key Key = default, string Text = "");
}

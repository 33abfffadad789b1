namespace Quillmere.Game;

/// <summary>What every coach mark does: it lifts controls above its shade, keeps markers on them, and goes when it is done.</summary>
public abstract class Coach : Behaviour
{
    private readonly List<(Node Control, Node Marker)> _markers = [];

    protected Lifter Lifter => field ??= Node.Attach(new Lifter());

    public void Close() => Node.Destroy();

    /// <summary>Whether another screen has asked the coach mark to close, forgetting the request.</summary>
    protected virtual bool TakeHideRequest() => false;

    /// <summary>Asked once in every step: true closes the coach mark.</summary>
    protected virtual bool IsDone() => false;

    /// <summary>Keeps a marker on a control, which may still be sliding in, for as long as that shows.</summary>
    protected void Follow(Node control, Node marker) => _markers.Add((control, marker));

    /// <summary>Raises a control above the shade and keeps a marker on it.</summary>
    protected void PointAt(Node? control, Node marker)
    {
        if (control != null)
        {
            Lifter.Raise(control);
            Follow(control, marker);
        }
    }

    // A request from before the coach mark showed was not meant for it.
    protected override void OnFirstFrame() => TakeHideRequest();

    protected override void LateUpdate()
    {
        if (TakeHideRequest() || IsDone())
        {
            Close();
        }

        foreach (var (control, marker) in _markers)
        {
            marker.Position = control.Position;
            marker.SetActive(control.IsActive);
        }
    }
}

namespace Quillmere.Engine;

/// <summary>
/// Places its active children at the end of a step in which they came, went or changed size; in between they may be
/// moved freely. A side of size 0 follows the content.
/// </summary>
public abstract class LayoutNode : Node
{
    private Vector2? _contentSize;
    private bool _isStale = true;

    /// <summary>Off leaves the children where they are.</summary>
    public bool Arranges { get; set => Reflow(ref field, value); } = true;

    /// <summary>Space left around the content, at the sides and at the ends.</summary>
    public Vector2 Padding { get; set => Reflow(ref field, value); }

    /// <summary>Where the content sits when the node is larger than it, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Reflow(ref field, value); } = Anchor.Center;

    internal bool IsMeasuring { get; private set; }

    private Vector2 ContentSize
    {
        get
        {
            if (_contentSize is null)
            {
                IsMeasuring = true;
                _contentSize = MeasureContent(Items());
                IsMeasuring = false;
            }

            return _contentSize.Value;
        }
    }

    /// <summary>Places the children now, for code that needs their positions before the step ends.</summary>
    public void Arrange()
    {
        _isStale = false;
        if (Arranges)
        {
            var inside = LocalRect.Min + Padding + (Size - 2 * Padding - ContentSize) * Alignment;
            Place(Items(), new(inside, inside + ContentSize));
        }
    }

    internal void ArrangeIfStale()
    {
        if (_isStale && !IsDestroyed)
        {
            Arrange();
        }
    }

    protected static void Put(Node item, Vector2 bottomLeft) => item.LocalPosition = bottomLeft + item.Size * item.Pivot;

    protected abstract Vector2 MeasureContent(List<Node> items);

    protected abstract void Place(List<Node> items, Rect area);

    protected override Vector2 Measure(Vector2 given) => given is { X: > 0, Y: > 0 } ? given
        : new(given.X > 0 ? given.X : ContentSize.X + 2 * Padding.X, given.Y > 0 ? given.Y : ContentSize.Y + 2 * Padding.Y);

    protected override void OnChildrenChanged() => OnResized();

    protected override void OnResized()
    {
        _contentSize = null;
        if (!_isStale)
        {
            _isStale = true;
            Stage.Current.Hooks.RequestLayout(this);
        }

        base.OnResized();
    }

    protected void Reflow<T>(ref T storage, T value)
    {
        if (Set(ref storage, value))
        {
            OnResized();
        }
    }

    private protected override void OnEnteredScene()
    {
        _contentSize = null;
        Arrange();
    }

    private List<Node> Items() => [.. Children.Where(child => child.ActiveSelf)];
}

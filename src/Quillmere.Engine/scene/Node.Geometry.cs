namespace Quillmere.Engine;

public partial class Node
{
    /// <summary>The anchors, as parts of the parent's rectangle. Where they differ, the node stretches with its parent.</summary>
    public Vector2 AnchorMin { get; set => Set(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Set(ref field, value); } = Anchor.Center;

    /// <summary>The point of the node's own rectangle that is positioned, and that it scales and turns about.</summary>
    public Vector2 Pivot { get; set => Set(ref field, value); } = Anchor.Center;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Set(ref field, value); }

    /// <summary>The size beyond the space between the anchors: simply the size, for a node that does not stretch.</summary>
    public Vector2 SizeDelta
    {
        get;
        set
        {
            if (Set(ref field, value))
            {
                OnResized();
            }
        }
    }

    public Vector2 Scale { get; set => Set(ref field, value); } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set => Set(ref field, value); }

    /// <summary>Fades the whole subtree. It stays hittable.</summary>
    public float Opacity { get; set => Set(ref field, value); } = 1;

    /// <summary>When set, the subtree is drawn and hit at this order instead of its parent's. The scene starts at 0.</summary>
    public int? SortingOrder { get; set => Set(ref field, value); }

    public int EffectiveSortingOrder => SortingOrder ?? Parent?.EffectiveSortingOrder ?? 0;

    public bool ClipsChildren { get; set => Set(ref field, value); }

    /// <summary>Rounds the corners of the clip.</summary>
    public float ClipRadius { get; set => Set(ref field, value); }

    /// <summary>Whether the pointer stops at this node's rectangle. Off unless a widget or a layout says so.</summary>
    public bool BlocksInput { get; set => Set(ref field, value); }

    /// <summary>Hit inside the ellipse that fits the rectangle.</summary>
    public bool HasRoundHitArea { get; set; }

    public Vector2 Size
    {
        get => Measure(GivenSize);
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width { get => Size.X; set => Size = GivenSize.WithX(value); }
    public float Height { get => Size.Y; set => Size = GivenSize.WithY(value); }
    public float AnchoredX { get => AnchoredPosition.X; set => AnchoredPosition = AnchoredPosition.WithX(value); }
    public float AnchoredY { get => AnchoredPosition.Y; set => AnchoredPosition = AnchoredPosition.WithY(value); }
    public float UniformScale { get => Scale.X; set => Scale = new(value); }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect LocalRect
    {
        get
        {
            var size = Size;
            return new(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchoredPosition + AnchorOrigin;
        set => AnchoredPosition = value - AnchorOrigin;
    }

    /// <summary>The pivot in canvas units.</summary>
    public Vector2 CanvasPosition
    {
        get => LocalToCanvas.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The pivot in world units.</summary>
    public Vector2 Position
    {
        get => Canvas.ToWorld(CanvasPosition);
        set => CanvasPosition = Canvas.FromWorld(value);
    }

    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);
    public float WorldRotation => Rotation + (Parent?.WorldRotation ?? 0);
    public Rect CanvasBounds => LocalRect.Transformed(LocalToCanvas);
    public Matrix3x2 LocalToCanvas => Parent is null ? LocalMatrix : LocalMatrix * Parent.LocalToCanvas;

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
            {
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            }

            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    /// <summary>Scales only the picture, leaving positions and hit areas alone: a pressed button's dip.</summary>
    internal float PaintScale { get; set => Set(ref field, value); } = 1;

    /// <summary>The size that anchors and <see cref="SizeDelta"/> give, before a widget fits a zero side to its content.</summary>
    protected Vector2 GivenSize => AnchorSpan + SizeDelta;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax || Parent is null ? Vector2.Zero : (AnchorMax - AnchorMin) * ParentSizeForStretch;

    // A parent that fits itself to its children cannot be asked for its fitted size by one that stretches with it.
    private Vector2 ParentSizeForStretch => Parent is LayoutNode { IsMeasuring: true } ? Parent.GivenSize : Parent!.Size;

    private Vector2 AnchorOrigin
    {
        get
        {
            var offset = Parent is null ? Vector2.Zero : AnchorMin + (AnchorMax - AnchorMin) * Pivot - Parent.Pivot;
            return offset == Vector2.Zero ? offset : offset * Parent!.Size;
        }
    }

    /// <summary>A canvas point in the node's own space. A node scaled to nothing has only its origin.</summary>
    public Vector2 ToLocal(Vector2 canvasPoint) =>
        Matrix3x2.Invert(LocalToCanvas, out var inverse) ? Vector2.Transform(canvasPoint, inverse) : Vector2.Zero;

    public Vector2 ToCanvas(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToCanvas);

    internal bool Covers(Vector2 localPoint)
    {
        var rect = LocalRect;
        return HasRoundHitArea ? ((localPoint - rect.Center) / (rect.Size / 2)).LengthSquared() <= 1 : rect.Contains(localPoint);
    }

    protected virtual Vector2 Measure(Vector2 given) => given;

    protected virtual void OnResized() => Parent?.OnChildrenChanged();

    private void Restore(Pose pose)
    {
        var parentScale = Parent!.WorldScale;
        if (parentScale.X != 0 && parentScale.Y != 0)
        {
            Scale = pose.Scale / parentScale;
        }

        if (AnchorMin != AnchorMax)
        {
            Size = pose.Size;
        }

        Rotation = pose.Rotation - Parent.WorldRotation;
        Position = pose.Position;
    }

    private readonly record struct Pose(Vector2 Position, Vector2 Scale, float Rotation, Vector2 Size);
}

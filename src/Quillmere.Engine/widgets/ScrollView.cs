namespace Quillmere.Engine;

public enum MovementType
{
    Unrestricted,

    /// <summary>The content can be pulled past its ends, and springs back.</summary>
    Elastic,
    Clamped,
}

/// <summary>A window onto a larger child, moved by dragging and by the wheel.</summary>
public class ScrollView : Node, IDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 110;
    private const float WheelCatchUp = 0.25f;
    private const float GlideFriction = 2.5f;
    private const float RubberGive = 0.55f;

    private Vector2 _dragOrigin;
    private Vector2 _lastPosition;
    private Vector2 _wheelDistance;
    private (Rect Content, Rect View) _reported;

    /// <summary>A vertical list, with the content hanging from the top; or, horizontally, standing at the left.</summary>
    public ScrollView(Node content, bool horizontal = false) : this()
    {
        (Horizontal, Vertical) = (horizontal, !horizontal);
        var start = horizontal ? Anchor.Left : Anchor.Top;
        Content = content.Pivoted(start).At(start, 0, 0).Under(this);
    }

    /// <summary>For a layout that places <see cref="Content"/> itself.</summary>
    public ScrollView() => BlocksInput = ClipsChildren = true;

    /// <summary>The content or the view moved or changed size. Gives the normalized position.</summary>
    public event Action<Vector2>? Scrolled;

    public Node Content { get; set; } = null!;
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public MovementType Movement { get; set; } = MovementType.Elastic;

    /// <summary>Seconds that the spring takes to pull the content back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;
    public float WheelSensitivity { get; set; } = 1;
    public Vector2 Velocity { get; set; }
    public bool IsDragging { get; private set; }

    /// <summary>0 with the left or bottom end in view, 1 with the right or top end.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(Normalized(0), Normalized(1));
        set
        {
            SetNormalizedPosition(value.X, 0);
            SetNormalizedPosition(value.Y, 1);
        }
    }

    public float HorizontalPosition { get => Normalized(0); set => SetNormalizedPosition(value, 0); }
    public float VerticalPosition { get => Normalized(1); set => SetNormalizedPosition(value, 1); }

    /// <summary>The content in the view's space, counted as no smaller than the view.</summary>
    protected Rect ContentBounds
    {
        get
        {
            var bounds = ReferenceEquals(Content.Parent, this) ? Content.LocalRect.Transformed(Content.LocalMatrix)
                : new Rect(ToLocal(Content.CanvasBounds.Min), ToLocal(Content.CanvasBounds.Max));
            var spare = Vector2.Max(Vector2.Zero, Size - bounds.Size);
            return new(bounds.Min - spare * Content.Pivot, bounds.Max + spare * (Vector2.One - Content.Pivot));
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMovement() => Velocity = _wheelDistance = Vector2.Zero;

    /// <summary>Jumps so that a node of the content is as near the middle as the ends allow.</summary>
    public void CenterOn(Node item)
    {
        Stage.Current.Hooks.RunLayouts();
        StopMovement();
        MoveInside(LocalRect.Center - ToLocal(item.CanvasBounds.Center));
    }

    public virtual void OnDragPossible(PointerEvent pointer) => StopMovement();

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        IsDragging = true;
        _dragOrigin = Content.AnchoredPosition - ToLocal(pointer.PressPosition);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        var move = (_dragOrigin + ToLocal(pointer.Position) - Content.AnchoredPosition) * Axes;
        var overshoot = CalculateOffset(move);
        var stretch = Movement == MovementType.Elastic ? RubberDelta(overshoot, Size) : Vector2.Zero;
        Content.AnchoredPosition += move + overshoot - stretch;
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public virtual void OnWheel(Vector2 notches)
    {
        Velocity = Vector2.Zero;
        var turn = new Vector2(notches.X, notches.Y) * -UnitsPerNotch * WheelSensitivity;
        _wheelDistance += Horizontal == Vertical
            ? turn
            : Axes * (Math.Abs(turn.X) > Math.Abs(turn.Y) ? turn.X : Horizontal ? -turn.Y : turn.Y);
    }

    /// <summary>The speed on an axis after one more step of gliding.</summary>
    protected virtual float Coast(int axis, float speed) => speed * MathF.Exp(-GlideFriction * GameTime.UnscaledDelta);

    protected override void LateUpdate()
    {
        if (Content == null)
        {
            return;
        }

        if (IsDragging)
        {
            var dragVelocity = (Content.AnchoredPosition - _lastPosition) / GameTime.UnscaledDelta;
            Velocity = Inertia ? Vector2.Lerp(Velocity, dragVelocity, GameTime.UnscaledDelta * 10) : Vector2.Zero;
        }
        else
        {
            FollowWheel();
            Glide();
        }

        _lastPosition = Content.AnchoredPosition;
        if (_reported != (ContentBounds, LocalRect))
        {
            _reported = (ContentBounds, LocalRect);
            Scrolled?.Invoke(NormalizedPosition);
        }
    }

    protected override void OnDisabled()
    {
        IsDragging = false;
        StopMovement();
    }

    /// <summary>What must be added to a move of the content to keep the view inside it.</summary>
    protected Vector2 CalculateOffset(Vector2 move)
    {
        if (Movement == MovementType.Unrestricted)
        {
            return Vector2.Zero;
        }

        var (content, view) = (ContentBounds, LocalRect);
        var correction = Vector2.Min(Vector2.Zero, view.Min - content.Min - move)
            + Vector2.Max(Vector2.Zero, view.Max - content.Max - move);
        return new Vector2(Noticeable(correction.X), Noticeable(correction.Y)) * Axes;

        // Far along a tall content a float has no finer steps than this.
        static float Noticeable(float distance) => Math.Abs(distance) < 0.1f ? 0 : distance;
    }

    /// <summary>How far the content follows a pull past its end: ever less, and never by a whole view.</summary>
    private static Vector2 RubberDelta(Vector2 overStretching, Vector2 viewSize) =>
        overStretching * RubberGive * viewSize / (Vector2.Abs(overStretching) * RubberGive + viewSize);

    private void MoveInside(Vector2 move) => Content.AnchoredPosition += move * Axes + CalculateOffset(move * Axes);

    private void FollowWheel()
    {
        if (_wheelDistance != Vector2.Zero)
        {
            var move = _wheelDistance.Length() < 1 ? _wheelDistance : _wheelDistance * WheelCatchUp;
            _wheelDistance -= move;
            MoveInside(move);
        }
    }

    private void Glide()
    {
        var (overshoot, velocity, move) = (CalculateOffset(Vector2.Zero), Velocity * Axes, Vector2.Zero);
        for (var axis = 0; axis < 2; axis++)
        {
            var speed = velocity[axis];
            if (Movement == MovementType.Elastic && overshoot[axis] != 0)
            {
                var step = Maths.SmoothDamp(0, overshoot[axis], ref speed, Elasticity, GameTime.UnscaledDelta);
                move[axis] = Math.Abs(overshoot[axis]) < 1 && Math.Abs(speed) < 20 ? overshoot[axis] : step;
            }
            else
            {
                speed = Inertia && Math.Abs(speed) >= 1 ? Coast(axis, speed) : 0;
                move[axis] = speed * GameTime.UnscaledDelta;
            }

            velocity[axis] = Math.Abs(speed) < 1 ? 0 : speed;
        }

        Velocity = velocity;
        Content.AnchoredPosition += Movement == MovementType.Clamped ? move + CalculateOffset(move) : move;
    }

    private float Normalized(int axis)
    {
        var (content, view) = (ContentBounds, LocalRect);
        var (hidden, passed) = (content.Size[axis] - view.Size[axis], view.Min[axis] - content.Min[axis]);
        return hidden > 0.01f ? passed / hidden : passed > 0.01f ? 1 : 0;
    }

    private void SetNormalizedPosition(float value, int axis)
    {
        var (content, view) = (ContentBounds, LocalRect);
        var (move, velocity) = (Vector2.Zero, Velocity);
        move[axis] = view.Min[axis] - value * (content.Size[axis] - view.Size[axis]) - content.Min[axis];
        if (move.Length() > 0.01f)
        {
            velocity[axis] = 0;
            Velocity = velocity;
            Content.AnchoredPosition += move;
        }
    }
}

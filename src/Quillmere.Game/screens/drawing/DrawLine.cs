/*
 * Records the pointer's path while it is pressed and draws it as a polyline. Each new point adds a
 * segment, which is tested against the earlier ones; a crossing turns the line red and ends the
 * stroke until the next press clears the points.
 */
namespace Quillmere.Game;

/// <summary>Lets the pointer draw a green line, which turns red and stops when it meets itself.</summary>
public sealed class DrawLine : Behaviour
{
    private const float WorldWidth = 0.1f;

    private static readonly Color Drawing = new(0, 1, 0);
    private static readonly Color Crossed = new(1, 0, 0);

    private readonly List<Vector2> _pointsList = [];

    public Polyline line { get; } = new() { UsesWorldSpace = true, Thickness = WorldWidth * Canvas.UnitsPerWorldUnit, Color = Drawing };
    public bool isMousePressed { get; private set; }

    /// <summary>Generous: overlapping boxes count as a crossing, unless the segments share an end.</summary>
    public static bool isLinesIntersect(myLine l1, myLine l2) =>
        !l1.EndsAt(l2.StartPoint) && !l1.EndsAt(l2.EndPoint)
        && Vector2.GreaterThanOrEqualAll(l1.Max, l2.Min) && Vector2.GreaterThanOrEqualAll(l2.Max, l1.Min);

    public static bool checkPoints(Vector2 a, Vector2 b) => a == b;

    /// <summary>
    /// Tests only the newest segment, as the older ones were tested when they were added. With 4
    /// points, segment 2 is compared with 0 and 1; segment 1 shares an end with it and so never
    /// counts. Fewer than 3 points make no pair.
    /// </summary>
    public bool isLineCollide() =>
        _pointsList.Count >= 3
        && Enumerable.Range(0, _pointsList.Count - 2).Any(index => isLinesIntersect(Segment(index), Segment(_pointsList.Count - 2)));

    protected override void OnCreated() => line.SetParent(Node);

    protected override void Update()
    {
        if (Input.WasPressed)
        {
            (isMousePressed, line.Color) = (true, Drawing);
            _pointsList.Clear();
        }

        isMousePressed &= !Input.WasReleased;
        // Skips positions already in the list, so a resting pointer adds no segments of zero
        // length.
        if (isMousePressed && !_pointsList.Contains(Input.WorldPosition))
        {
            _pointsList.Add(Input.WorldPosition);
            line.SetPoints(_pointsList);
            if (isLineCollide())
            {
                (isMousePressed, line.Color) = (false, Crossed);
            }
        }
    }

    private myLine Segment(int first) => new(_pointsList[first], _pointsList[first + 1]);

    /// <summary>
    /// Min and Max are the corners of the box round the segment, whichever way it was drawn: (3, 0)
    /// to (1, 2) gives (1, 0) and (3, 2). The crossing test relies on that order.
    /// </summary>
    public readonly record struct myLine(Vector2 StartPoint, Vector2 EndPoint)
    {
        public Vector2 Min => Vector2.Min(StartPoint, EndPoint);
        public Vector2 Max => Vector2.Max(StartPoint, EndPoint);

        public bool EndsAt(Vector2 point) => checkPoints(StartPoint, point) || checkPoints(EndPoint, point);
    }
}

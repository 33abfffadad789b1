namespace Quillmere.Game;

/// <summary>Draws two quadratic curves through five control nodes, and follows them as they move.</summary>
public sealed class Bezier : Behaviour
{
    private const int SegmentNum = 50;
    private const float CTRL_VALUE_A = 0.2f;
    private const float CTRL_VALUE_B = 0.2f;

    public Node[] controlPoints { get; set; } = [];

    /// <summary>The node that carries the behaviour, unless given.</summary>
    public Polyline? lineRenderer { get; set; }

    public int layerOrder { get; set; }

    public static Vector2 CalculateCubicBezierPoint(float t, Vector2 p0, Vector2 p1, Vector2 p2) => WordGlobal.Bezier(p0, p1, p2, t);

    /// <summary>Repeats the first point once and the last twice, so that the outer segments have neighbours.</summary>
    public static Vector2[] preparePoints(IReadOnlyList<Vector2> points) =>
        points.Count < 2 ? [.. points] : [points[0], .. points, points[^1], points[^1]];

    /// <summary>The inner control points of the cubic segment that starts at a point, taken from its neighbours.</summary>
    public static (Vector2 A, Vector2 B) getCtrlPoint(IReadOnlyList<Vector2> points, int index) => (
        points[index] + (points[index + 1] - points[index - 1]) * CTRL_VALUE_A,
        points[index + 1] - (points[index + 2] - points[index]) * CTRL_VALUE_B);

    public void DrawCurve() => lineRenderer?.SetPoints(Half(first: 0).Concat(Half(first: 2)));

    protected override void OnFirstFrame() => (lineRenderer ??= Node.Require<Polyline>()).SortingOrder = layerOrder;

    protected override void Update() => DrawCurve();

    private IEnumerable<Vector2> Half(int first)
    {
        var points = Array.ConvertAll(controlPoints[first..(first + 3)], lineRenderer!.PointOf);
        return Enumerable.Range(1, SegmentNum)
            .Select(step => CalculateCubicBezierPoint((float)step / SegmentNum, points[0], points[1], points[2]));
    }
}

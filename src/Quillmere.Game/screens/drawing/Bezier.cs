namespace Quillmere.Game;

/// <summary>Draws two quadratic curves through five control nodes, and follows them as they move.</summary>
public sealed class Bezier : Behaviour
{
    private const int SegmentNum = 50;

    public Node[] controlPoints { get; set; } = [];

    /// <summary>The node that carries the behaviour, unless given.</summary>
    public Polyline? lineRenderer { get; set; }

    public int layerOrder { get; set; }

    public static Vector2 CalculateCubicBezierPoint(float t, Vector2 p0, Vector2 p1, Vector2 p2) => WordGlobal.Bezier(p0, p1, p2, t);

    public void DrawCurve() => lineRenderer?.SetPoints(Half(first: 0).Concat(Half(first: 2)));

    protected override void OnFirstFrame() => (lineRenderer ??= Node.Require<Polyline>()).SortingOrder = layerOrder;

    protected override void Update() => DrawCurve();

    private IEnumerable<Vector2> Half(int first)
    {
        var points = Array.ConvertAll(controlPoints[first..(first + 3)], lineRenderer!.PointOf);
        return Enumerable.Range(1, SegmentNum).Select(step => CalculateCubicBezierPoint((float)step / SegmentNum, points[0], points[1], points[2]));
    }
}

namespace Quillmere.Game;

/// <summary>Draws one smooth line through its node's children, once, in its first frame.</summary>
public sealed class BezierDrawMethod : Behaviour
{
    private const float CTRL_VALUE_A = 0.2f;
    private const float CTRL_VALUE_B = 0.2f;
    private const int StepsPerSegment = 100;

    /// <summary>The node that carries the behaviour, unless given.</summary>
    public Polyline? lineRenderer { get; set; }

    private Polyline Line => lineRenderer ??= Node.Require<Polyline>();

    public static Vector2 GetPoint(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t)
    {
        t = Maths.Clamp01(t);
        return Vector2.Lerp(WordGlobal.Bezier(p0, p1, p2, t), WordGlobal.Bezier(p1, p2, p3, t), t);
    }

    public void InitData() => PreparePoints([.. Node.Children.Where(child => child != Line).Select(Line.PointOf)]);

    /// <summary>Draws the line through points of its own space. Fewer than two leave it as it is.</summary>
    public void PreparePoints(IReadOnlyList<Vector2> points)
    {
        if (points.Count >= 2)
        {
            // The doubled ends give the first and last segments their neighbours.
            Line.SetPoints(savePathBezier([points[0], .. points, points[^1]]));
        }
    }

    protected override void OnFirstFrame() => InitData();

    private static IEnumerable<Vector2> savePathBezier(Vector2[] points)
    {
        for (var index = 1; index < points.Length - 2; index++)
        {
            var (a, b) = getCtrlPoint(points, index);
            for (var step = 0; step <= StepsPerSegment; step++)
            {
                yield return GetPoint(points[index], a, b, points[index + 1], (float)step / StepsPerSegment);
            }
        }
    }

    private static (Vector2 A, Vector2 B) getCtrlPoint(Vector2[] points, int index) => (
        points[index] + (points[index + 1] - points[index - 1]) * CTRL_VALUE_A,
        points[index + 1] - (points[index + 2] - points[index]) * CTRL_VALUE_B);
}

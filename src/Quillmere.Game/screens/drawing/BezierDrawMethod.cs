namespace Quillmere.Game;

/// <summary>Draws one smooth line through its node's children, once, in its first frame.</summary>
public sealed class BezierDrawMethod : Behaviour
{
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
            Line.SetPoints(savePathBezier(Bezier.preparePoints(points)));
        }
    }

    protected override void OnFirstFrame() => InitData();

    private static IEnumerable<Vector2> savePathBezier(Vector2[] points)
    {
        for (var index = 1; index < points.Length - 3; index++)
        {
            var (a, b) = Bezier.getCtrlPoint(points, index);
            for (var step = 0; step <= StepsPerSegment; step++)
            {
                yield return GetPoint(points[index], a, b, points[index + 1], (float)step / StepsPerSegment);
            }
        }
    }
}

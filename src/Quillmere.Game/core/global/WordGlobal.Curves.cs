namespace Quillmere.Game;

public static partial class WordGlobal
{
    private const int ArcSteps = 100;

    /// <summary>The Catmull-Rom point between the two middle points, at <paramref name="i"/> in 0..1.</summary>
    public static Vector2 interpolatedPosition(Vector2 point0, Vector2 point1, Vector2 point2, Vector2 point3, float i)
    {
        var square = i * i;
        var cube = square * i;
        return (point0 * (square - (0.5f * cube) - (0.5f * i)))
            + (point1 * ((1.5f * cube) - (2.5f * square) + 1))
            + (point2 * ((0.5f * i) + (2 * square) - (1.5f * cube)))
            + (point3 * ((0.5f * cube) - (0.5f * square)));
    }

    /// <summary>The point of a quadratic curve whose control point is <paramref name="p1"/>.</summary>
    public static Vector2 Bezier(Vector2 p0, Vector2 p1, Vector2 p2, float t) =>
        Vector2.Lerp(Vector2.Lerp(p0, p1, t), Vector2.Lerp(p1, p2, t), t);

    /// <summary>101 points of an arc that sets out vertically, or sideways when <paramref name="dir"/> is 1.</summary>
    public static Vector2[] CountCirclePoints(Vector2 start_pos, Vector2 end_pos, float y_offset = 0, int dir = 0)
    {
        var control = dir == 1 ? new Vector2(end_pos.X, start_pos.Y + y_offset) : new Vector2(start_pos.X, end_pos.Y + y_offset);
        return [.. Enumerable.Range(0, ArcSteps + 1).Select(step => Bezier(start_pos, control, end_pos, step / (float)ArcSteps))];
    }
}

using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>A round-ended line through points of the node's own space, or of the world.</summary>
public class Polyline : Graphic
{
    private readonly List<Vector2> _points = [];
    private SKPath? _path;
    private Matrix3x2 _pathSpace;
    private List<SKPoint>? _dots;

    public IReadOnlyList<Vector2> Points => _points;
    public float Thickness { get; set => Set(ref field, value); } = 8;

    /// <summary>The points are world positions, whatever the node's own place.</summary>
    public bool UsesWorldSpace { get; init; }

    /// <summary>Above 0, the line is a row of dots this far apart.</summary>
    public float DotSpacing { get; init; }

    /// <summary>The opacity of a dot by its height on the canvas, for a line that fades out toward the edges.</summary>
    public Func<float, float>? DotOpacity { get; init; }

    protected internal override bool PaintsOutsideRect => true;

    public void SetPoints(IEnumerable<Vector2> points)
    {
        var fresh = points.ToArray();
        if (!_points.SequenceEqual(fresh))
        {
            _points.Clear();
            _points.AddRange(fresh);
            DropShape();
            Repaint();
        }
    }

    /// <summary>Where a node is, as a point of this line.</summary>
    public Vector2 PointOf(Node node) => UsesWorldSpace ? node.Position : ToLocal(node.CanvasPosition);

    public void Clear() => SetPoints([]);

    protected internal override void Paint(PaintContext context)
    {
        if (_points.Count < 2)
        {
            return;
        }

        var space = UsesWorldSpace && Matrix3x2.Invert(LocalToCanvas, out var toLocal)
            ? Matrix3x2.CreateScale(Canvas.UnitsPerWorldUnit) * toLocal : Matrix3x2.Identity;
        if (_path is null || space != _pathSpace)
        {
            BuildShape(space);
        }

        if (_dots is null)
        {
            context.Canvas.DrawPath(_path!, context.Stroke(Color, Thickness));
            return;
        }

        var toCanvas = LocalToCanvas;
        var view = SKRect.Inflate(context.Canvas.LocalClipBounds, Thickness, Thickness);
        foreach (var dot in _dots)
        {
            if (view.Contains(dot))
            {
                var opacity = DotOpacity?.Invoke(Vector2.Transform(new(dot.X, -dot.Y), toCanvas).Y) ?? 1;
                context.Canvas.DrawCircle(dot, Thickness / 2, context.Fill(Color.WithAlpha(Color.A * opacity)));
            }
        }
    }

    protected override void OnDestroyed() => DropShape();

    private void BuildShape(Matrix3x2 space)
    {
        DropShape();
        using var builder = new SKPathBuilder();
        builder.AddPoly(
            _points.Select(point => Vector2.Transform(point, space)).Select(point => new SKPoint(point.X, -point.Y)).ToArray(), false);
        (_path, _pathSpace) = (builder.Detach(), space);
        if (DotSpacing > 0)
        {
            using var measure = new SKPathMeasure(_path);
            _dots = [.. Enumerable.Range(0, (int)(measure.Length / DotSpacing) + 1).Select(dot => measure.GetPosition(dot * DotSpacing))];
        }
    }

    private void DropShape()
    {
        _path?.Dispose();
        (_path, _dots) = (null, null);
    }
}

using SkiaSharp;

namespace Quillmere.Game;

/// <summary>The cut of a month's picture into nine pieces, numbered row by row from the top left.</summary>
public static class Jigsaw
{
    public const int Pieces = Across * Across;

    /// <summary>The side of the whole picture on the screen.</summary>
    public const float Side = 616;

    private const int Across = 3;
    private const float Cell = Side / Across;

    /// <summary>How far a piece's box reaches beyond its cell, to hold the knobs.</summary>
    private const float Reach = Cell * 0.3f;

    /// <summary>One cut as cubic curves: x runs along the edge and y towards the knob. It is the same from either end.</summary>
    private static readonly Vector2[] Cut =
    [
        new(0.2f, -0.01f), new(0.5f, -0.07f), new(0.41f, 0.08f),
        new(0.28f, 0.31f), new(0.72f, 0.31f), new(0.59f, 0.08f),
        new(0.5f, -0.07f), new(0.8f, -0.01f), new(1, 0),
    ];

    /// <summary>The shape of each piece in white, at the size of its <see cref="BoxOf"/>.</summary>
    public static IReadOnlyList<Sprite> Masks { get; } =
        [.. Enumerable.Range(0, Pieces).Select(piece => Shape(piece, SKPaintStyle.StrokeAndFill, 1.5f))];

    public static IReadOnlyList<Sprite> Rims { get; } =
    [
        .. Enumerable.Range(0, Pieces).Select(piece => Shape(piece, SKPaintStyle.Stroke, 7)),
    ];

    /// <summary>All the cuts, to lay over the whole picture.</summary>
    public static Sprite Seams { get; } = Sprite.Drawn("jigsaw seams", Side, Side, canvas =>
    {
        DrawSeams(canvas, Theme.Ink.ToSkia(0.24f), drop: 2);
        DrawSeams(canvas, Theme.Paper.ToSkia(0.7f), drop: 0);
    });

    /// <summary>The middle of a piece's cell, from the middle of the picture with y upward.</summary>
    public static Vector2 CenterOf(int piece) => new Vector2((piece % Across) - 1, 1 - (piece / Across)) * Cell;

    /// <summary>An image of one of a piece's sprites, placed from the middle of the picture.</summary>
    public static Image Place(int piece, Sprite? sprite)
    {
        var box = BoxOf(piece);
        return new Image(sprite).Sized(box.Width, box.Height).At(box.MidX - (Side / 2), (Side / 2) - box.MidY);
    }

    /// <summary>One piece of a square picture.</summary>
    public static Sprite CutOut(Sprite picture, int piece)
    {
        // Drawn from the picture's cached pixels, so that nine pieces do not decode it nine times.
        var shared = Sprite.Drawn(picture.Name, Side, Side, canvas =>
            canvas.DrawImage(picture.Raster(1), SKRect.Create(Side, Side), new SKSamplingOptions(SKFilterMode.Linear)));
        var box = BoxOf(piece);
        return shared.Cropped(box.Left, box.Top, box.Width, box.Height).Masked(Masks[piece]);
    }

    /// <summary>The part of the picture that holds a piece, from its top left corner.</summary>
    private static SKRect BoxOf(int piece) => SKRect.Intersect(
        SKRect.Create(Side, Side),
        SKRect.Inflate(SKRect.Create(piece % Across * Cell, piece / Across * Cell, Cell, Cell), Reach, Reach));

    private static Sprite Shape(int piece, SKPaintStyle style, float stroke)
    {
        var box = BoxOf(piece);
        return Sprite.Drawn($"jigsaw {style} {piece}", box.Width, box.Height, canvas =>
        {
            canvas.Translate(-box.Left, -box.Top);
            Draw(canvas, piece, SKColors.White, style, stroke);
        });
    }

    private static void DrawSeams(SKCanvas canvas, SKColor color, float drop)
    {
        canvas.Save();
        canvas.Translate(0, drop);

        // Every cut borders exactly one of the four pieces in the middle of a side.
        for (var piece = 1; piece < Pieces; piece += 2)
        {
            Draw(canvas, piece, color, SKPaintStyle.Stroke, 3);
        }

        canvas.Restore();
    }

    private static void Draw(SKCanvas canvas, int piece, SKColor color, SKPaintStyle style, float stroke)
    {
        using var outline = OutlineOf(piece);
        using var paint = new SKPaint
        {
            Color = color,
            IsAntialias = true,
            Style = style,
            StrokeWidth = stroke,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(outline, paint);
    }

    /// <summary>Even pieces have knobs above and below and sockets at the sides; odd ones the reverse, so neighbours interlock.</summary>
    private static SKPath OutlineOf(int piece)
    {
        var corner = new Vector2(piece % Across, piece / Across);
        using var path = new SKPathBuilder();
        path.MoveTo(corner.X * Cell, corner.Y * Cell);
        foreach (var along in (Vector2[])[Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY])
        {
            var isLevel = along.Y == 0;
            var isBorder = (isLevel ? corner.Y : corner.X) is 0 or Across;
            var knob = new Vector2(along.Y, -along.X) * (isLevel == (piece % 2 == 0) ? 1 : -1);
            if (isBorder)
            {
                path.LineTo(Point(Vector2.UnitX));
            }
            else
            {
                foreach (var curve in Cut.Chunk(3))
                {
                    path.CubicTo(Point(curve[0]), Point(curve[1]), Point(curve[2]));
                }
            }

            corner += along;

            SKPoint Point(Vector2 onCut) => (corner + (along * onCut.X) + (knob * onCut.Y)) * Cell;
        }

        path.Close();
        return path.Detach();
    }
}

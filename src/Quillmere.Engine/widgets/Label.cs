using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>
/// Text. A side of size 0 follows the text. With a width it wraps, and with <see cref="BestFit"/> it shrinks until it
/// fits its rectangle. Centred lines are kept about equally long.
/// </summary>
public class Label : Graphic
{
    private const float PictureFineness = 1.25f;

    private TextLayout? _layout;
    private Vector2 _laidOutFor;
    private List<(SKTextBlob Blob, Color? Color)>? _runs;
    private (Inks Inks, Sprite Sprite)? _picture;
    private float _paintedZoom = 1;
    private bool _hasBeenInScene;

    public Label(string text = "", float fontSize = 32) => (Text, FontSize) = (text, fontSize);

    public string Text
    {
        get;
        set
        {
            HasLayoutText = !_hasBeenInScene;
            Restyle(ref field, value ?? "");
        }
    } = "";

    /// <summary>Whether the text is still the one that the layout gave it, rather than a live value.</summary>
    public bool HasLayoutText { get; private set; }

    public float FontSize { get; set => Restyle(ref field, value); }
    public bool Wraps { get; set => Restyle(ref field, value); } = true;
    public bool BestFit { get; set => Restyle(ref field, value); } = true;
    public float MinFontSize { get; set => Restyle(ref field, value); } = 20;

    /// <summary>For a label whose width follows its text: the width at which it starts to wrap or shrink.</summary>
    public float MaxWidth { get; set => Restyle(ref field, value); }

    public float LineSpacing { get; set => Restyle(ref field, value); } = 1;

    /// <summary>Reads &lt;color=#rrggbb&gt; and &lt;size=n&gt; tags. Never for text from a server or a player.</summary>
    public bool Markup { get; set => Restyle(ref field, value); }

    /// <summary>Where the text sits in its rectangle, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Restyle(ref field, value); } = Anchor.Center;

    public float Outline { get; set => Set(ref field, value); }
    public Color OutlineColor { get; set => Set(ref field, value); } = Color.Black;

    /// <summary>How far below the text its shadow lies; 0 for none.</summary>
    public float Shadow { get; set => Set(ref field, value); }

    public Color ShadowColor { get; set => Set(ref field, value); } = new(0, 0, 0, 0.22f);

    /// <summary>The size of the text as it is laid out.</summary>
    public Vector2 TextSize => Layout.Size;

    public float LineHeight => FontSize * TextLayout.LineHeight;

    /// <summary>Whether the text sticks out of its rectangle even at the smallest size allowed.</summary>
    public bool Overflows => !Fits(Layout, Room);

    private Vector2 Room => GivenSize.X > 0 ? GivenSize : GivenSize.WithX(MaxWidth);

    private TextLayout Layout => _layout is not null && _laidOutFor == Room ? _layout : LayOut();

    private List<(SKTextBlob Blob, Color? Color)> Runs
    {
        get
        {
            // Laying out anew drops the runs, so it comes first.
            var layout = Layout;
            return _runs ??= layout.Shape(Alignment.X);
        }
    }

    private Inks CurrentInks => new(Color.WithAlpha(1), Outline, OutlineColor, Shadow, ShadowColor);

    private Vector2 PictureMargin => new(Outline + Shadow + FontSize / 4);

    /// <summary>The top left corner of the text block, in the node's own space.</summary>
    private Vector2 Origin => LocalRect.Min + (Size - TextSize) * Alignment + new Vector2(0, TextSize.Y);

    /// <summary>The top left corner of the character at an index, in the node's own space.</summary>
    public Vector2 CharacterPosition(int index) => Origin + Layout.CaretAt(index, Alignment.X) * new Vector2(1, -1);

    /// <summary>
    /// Glyphs are made anew for every size and angle, which is too slow for each frame of a pop or a spin. A picture stands in.
    /// </summary>
    internal override (Sprite Sprite, float Scale)? PictureFor(PaintContext context)
    {
        var isZooming = Math.Abs(context.Zoom - 1) > 0.001f && context.Zoom != _paintedZoom;
        if (!isZooming && WorldRotation == 0)
        {
            return null;
        }

        var (runs, inks, margin, size) = (Runs, CurrentInks, PictureMargin, TextSize + PictureMargin * 2);
        if (_picture?.Inks != inks)
        {
            DropPicture();
            _picture = (inks, Draw(runs, inks, margin, size));
        }

        return (_picture!.Value.Sprite, context.Density * PictureFineness);

        static Sprite Draw(List<(SKTextBlob, Color?)> runs, Inks inks, Vector2 margin, Vector2 size) =>
            Sprite.Drawn("text", size.X, size.Y, canvas => PaintText(new(canvas, default, 1, 1, 1), runs, inks, margin));
    }

    protected internal override void Paint(PaintContext context)
    {
        var corner = Origin * new Vector2(1, -1);
        if (PictureFor(context) is var (sprite, scale))
        {
            var target = SKRect.Create(corner - PictureMargin, new SKSize(sprite.Size.X, sprite.Size.Y));
            context.Canvas.DrawImage(sprite.Raster(scale), target, PaintContext.Linear, context.PicturePaint(Alpha));
        }
        else
        {
            PaintText(context with { Opacity = context.Opacity * Alpha }, Runs, CurrentInks, corner);
        }

        _paintedZoom = context.Zoom;
    }

    protected override Vector2 Measure(Vector2 given) =>
        given is { X: > 0, Y: > 0 } ? given : new(given.X > 0 ? given.X : TextSize.X, given.Y > 0 ? given.Y : TextSize.Y);

    protected override void OnDestroyed() => DropRuns();

    private protected override void OnEnteredScene() => _hasBeenInScene = true;

    // A line's box is taller than its ink, so the height may be exceeded by the spare space above and below.
    private bool Fits(TextLayout layout, Vector2 room) =>
        (room.X <= 0 || layout.Size.X <= room.X + 0.5f)
            && (room.Y <= 0 || layout.Size.Y <= room.Y + FontSize * (TextLayout.LineHeight - 1) + 0.5f);

    private TextLayout LayOut()
    {
        DropRuns();
        var room = _laidOutFor = Room;
        _layout = new(Text, FontSize, Markup);
        for (var size = FontSize; ; size = Math.Max(MinFontSize, size - Math.Max(1, size / 24)))
        {
            _layout.Flow(Wraps && room.X > 0 ? room.X : float.MaxValue, size / FontSize, LineSpacing);
            if (!BestFit || size <= MinFontSize || (Fits(_layout, room) && !_layout.BreaksAWord))
            {
                if (Alignment.X == Anchor.Center.X && Wraps && room.X > 0)
                {
                    _layout.Balance(LineSpacing);
                }

                return _layout;
            }
        }
    }

    private static void PaintText(PaintContext context, List<(SKTextBlob Blob, Color? Color)> runs, Inks inks, Vector2 corner)
    {
        if (inks.Shadow > 0)
        {
            PaintRuns(
                inks.Outline > 0 ? context.Stroke(inks.ShadowColor, inks.Outline * 2) : context.Fill(inks.ShadowColor), drop: inks.Shadow);
        }

        if (inks.Outline > 0)
        {
            PaintRuns(context.Stroke(inks.OutlineColor, inks.Outline * 2), drop: 0);
        }

        foreach (var (blob, color) in runs)
        {
            context.Canvas.DrawText(blob, corner.X, corner.Y, context.Fill(color ?? inks.Color));
        }

        void PaintRuns(SKPaint paint, float drop)
        {
            foreach (var (blob, _) in runs)
            {
                context.Canvas.DrawText(blob, corner.X, corner.Y + drop, paint);
            }
        }
    }

    private void DropRuns()
    {
        _runs?.ForEach(static run => run.Blob.Dispose());
        _runs = null;
        DropPicture();
    }

    private void DropPicture()
    {
        if (_picture is { Sprite: var sprite })
        {
            RasterCache.Forget(sprite);
            _picture = null;
        }
    }

    private void Restyle<T>(ref T storage, T value)
    {
        if (Set(ref storage, value))
        {
            _layout = null;
            OnResized();
        }
    }

    private readonly record struct Inks(Color Color, float Outline, Color OutlineColor, float Shadow, Color ShadowColor);
}

public static class LabelExtensions
{
    extension(Label label)
    {
        /// <summary>Aligns the text and moves the pivot to the same place, so that <c>At</c> names that edge.</summary>
        public Label Aligned(Vector2 anchor) => label.Configured(self => self.Alignment = self.Pivot = anchor);

        public Label Outlined(float width, Color color) => label.Configured(self => (self.Outline, self.OutlineColor) = (width, color));

        public Label Shadowed(float distance = 3) => label.Configured(self => self.Shadow = distance);

        public Label WithMarkup() => label.Configured(self => self.Markup = true);

        /// <summary>Shrinks rather than wraps.</summary>
        public Label OnOneLine() => label.Configured(self => self.Wraps = false);
    }
}

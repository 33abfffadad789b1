using SkiaSharp;

namespace Quillmere.Game;

// The frames of screens and dialogs.
public static partial class Kit
{
    public const float DialogWidth = 632;

    /// <summary>How far below the top of the screen the middle of the top bar lies.</summary>
    public const float TopBarY = -57;

    /// <summary>A root that fills the screen and lets the pointer through.</summary>
    public static Node Overlay(params IEnumerable<Node?> children) => new Node().Stretched().With(children);

    /// <summary>A full screen on its scenery. Nothing under it can be reached.</summary>
    public static Node Screen(Sprite scenery, params IEnumerable<Node?> children) => Overlay([Scenery(scenery), .. children]).Blocking();

    /// <summary>Dims and blocks what lies under it. A tap on it runs <paramref name="tapped"/>.</summary>
    public static Button Shade(Action? tapped = null, float strength = 1) =>
        new Button(tapped) { Name = "Shade", Dips = false, ShowsHand = false }.Stretched()
            .With(new Box { Color = Theme.Shade.WithAlpha(Theme.Shade.A * strength) }.Stretched())
            .Animated(Motion.FadeIn);

    /// <summary>
    /// A shade with a <see cref="Window"/> on it. Without <paramref name="close"/> there is no close button, and the
    /// content must hold another way out.
    /// </summary>
    public static Node Dialog(Caption title, float height, Action? close, IEnumerable<Node?> content, Tone? tone = null) =>
        Overlay(Shade(), Window(title, height, close, content, tone));

    /// <summary>
    /// A paper panel named "Panel" that pops in, with a ribbon title and a close button. Content is placed from its centre.
    /// </summary>
    public static Box Window(
        Caption title, float height, Action? close, IEnumerable<Node?> content, Tone? tone = null, float width = DialogWidth) =>
        Panel(width, height).Named("Panel").With(content)
            .With(
                title.ToString() == "" ? null : Ribbon(title, out _, tone).At(Anchor.Top, 0, 2), close is null ? null : CloseButton(close))
            .Animated(Motion.PopIn);

    public static Node Ribbon(Caption title, out Label label, Tone? tone = null, float width = 400)
    {
        tone ??= Tone.Teal;
        return Node.Group("Ribbon",
            RibbonTail(tone).At(-width / 2 - 8, 0),
            RibbonTail(tone).At(width / 2 + 8, 0).Rotated(180),
            Raised(tone, width, 86, radius: 22, lip: 0),
            label = Text(title, 44, tone.Text, width - 48, 70)
                .Named("Title").OnOneLine().Shadowed(tone.Text == Color.White ? 3 : 0)).Sized(width, 86);
    }

    /// <summary>The round cross on the top right corner of a panel.</summary>
    public static Button CloseButton(Action close) => GlyphButton("close", close, size: 62).Named("Close").At(Anchor.TopRight, -24, -20);

    /// <summary>The round arrow at the left of the top bar.</summary>
    public static Button BackButton(Action back) => GlyphButton("back", back).Named("Back").At(Anchor.TopLeft, 58, TopBarY);

    /// <summary>The title in the middle of the top bar.</summary>
    public static Label ScreenTitle(Caption title = default) => Light(title, 40, width: 290).OnOneLine().At(Anchor.Top, 0, TopBarY);

    /// <summary>The heron, saying something: for coach marks and help. It is 640 x 260.</summary>
    public static Node GuideSays(Caption words, out Label label, Color? bubble = null) => Node.Group("Guide",
        Picture("Image/Brand/guide", 195, 260).At(-232, 0),
        Bubble(450, 190, Anchor.Left, bubble).At(95, 20).With(label = Body(words, 400, 160, size: 30))).Sized(640, 260);

    private static Image RibbonTail(Tone tone) => new Image(TailShape).Tinted(tone.Lip);

    private static Sprite TailShape => field ??= Sprite.Drawn("ribbon tail", 80, 66, canvas =>
    {
        using var shape = SKPath.ParseSvgPathData("M2 2H78V64H2L26 33Z");
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeWidth = 3,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(shape, paint);
    });
}

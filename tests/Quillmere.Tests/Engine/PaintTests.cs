/*
 * Paints the stage into a bitmap in memory and judges the result, either by the colour of single
 * pixels or by whether a hidden graphic was asked to paint at all. Tests put nodes under the scene
 * root, then go through `Paint`, directly or by way of `ColorsAt`, which takes points measured
 * from the centre.
 */
using SkiaSharp;

namespace Quillmere.Tests.Engine;

public sealed class PaintTests : StageTest
{
    private static readonly Color Red = Color.Hex(0xff0000);
    private static readonly Color Blue = Color.Hex(0x0000ff);

    [Fact]
    public void OnlyWhatIsWhollyHiddenGoesUnpainted()
    {
        (string Case, Action<Box> Change, bool Hides)[] covers =
        [
            ("opaque", _ => { }, true),
            ("tinted glass", cover => cover.Alpha = 0.9f, false),
            ("fading", cover => cover.Opacity = 0.9f, false),
            ("sliding", cover => cover.AnchoredX = 2, false),
            ("popping", cover => cover.UniformScale = 0.99f, false),
            ("turned", cover => cover.Rotation = 5, false),
            ("rounded", cover => cover.Radius = 20, false),
        ];
        foreach (var (name, change, hides) in covers)
        {
            // `WasPainted` is never set back to false, so each case needs a witness of its own.
            var under = new Witness().Stretched();
            var screen = new Node().Stretched().With(under, new Box().Stretched().Configured(change)).Under(Scene.Root);
            Paint().Dispose();
            Assert.True(under.WasPainted != hides, name);
            screen.DestroyNow();
        }
    }

    [Fact]
    public void ABoxsPictureFollowsItsWidthAndColour()
    {
        var box = new Box { Color = Red, Radius = 20, Lip = 10, LipColor = Blue }.Sized(600, 100).Under(Scene.Root);
        Assert.Equal(
            [SKColors.Red, SKColors.Red, SKColors.Red, SKColors.Blue], ColorsAt(new(-297, 0), new(0, 0), new(297, 0), new(0, -55)));
        // The box spans ±300 by ±50. The last point is inside that rectangle but 25 from the
        // corner's centre at (280, 30), so the radius of 20 cuts it off.
        Assert.DoesNotContain(SKColors.Red, ColorsAt(new(-303, 0), new(303, 0), new(298, 48)));

        (box.Width, box.Color) = (700, Blue);
        // 347 lies outside the old edge at 300 and inside the new one at 350, so a picture kept
        // from the first paint would fail.
        Assert.Equal([SKColors.Blue, SKColors.Blue], ColorsAt(new(0, 0), new(347, 0)));
    }

    [Fact]
    public void ATurnedLabelShowsItsLatestTextAndColour()
    {
        var label = new Label("I", 300) { Color = Red, Rotation = 1 }.Under(Scene.Root);
        Assert.Equal([SKColors.Red], ColorsAt(Vector2.Zero));
        label.Color = Blue;
        Assert.Equal([SKColors.Blue], ColorsAt(Vector2.Zero));
        label.Text = "O";
        Assert.DoesNotContain(SKColors.Blue, ColorsAt(Vector2.Zero));
    }

    /// <summary>
    /// The caller owns the bitmap and must dispose it.
    /// </summary>
    private static SKBitmap Paint()
    {
        var bitmap = new SKBitmap(Canvas.Width, Canvas.Height);
        using var canvas = new SKCanvas(bitmap);
        Stage.Current.Paint(canvas, SKRect.Create(Canvas.Width, Canvas.Height));
        return bitmap;
    }

    private static List<SKColor> ColorsAt(params Vector2[] points)
    {
        using var bitmap = Paint();
        // Scene points have y upwards and bitmap rows run downwards, so (0, -55) is read 55 rows
        // below the middle.
        return [.. points.Select(point => bitmap.GetPixel((int)point.X + Canvas.Width / 2, Canvas.Height / 2 - (int)point.Y))];
    }

    private sealed class Witness : Graphic
    {
        public bool WasPainted { get; private set; }

        protected override void Paint(PaintContext context) => WasPainted = true;
    }
}

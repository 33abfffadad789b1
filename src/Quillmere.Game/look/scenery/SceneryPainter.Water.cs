/*
 * Paints everything below the waterline, where y grows from 0 to waterDepth. PaintWater copies
 * what is on the surface so far and mirrors it, so sky and land must be painted before it.
 * PaintShore adds the two banks in the bottom corners. Most drawing uses the easel's units, but
 * Reflect works on the canvas in raw pixels.
 */
using SkiaSharp;

namespace Quillmere.Game;

public sealed partial class SceneryPainter
{
    private void PaintWater(Easel easel)
    {
        // The copy has to be taken before the lake is washed, and it stays unchanged while its
        // rows are drawn back onto the same surface.
        using var above = surface.Snapshot();
        var lake = Easel.Rectangle(0, 0, Width, waterDepth + 1);
        var shallows = palette.Glow.Mix(palette.Sky, 0.45f);
        easel.Wash(lake, [shallows, palette.Sky.Mix(palette.Water, 0.45f), palette.Water]);
        Reflect(above, 0, depth: Math.Min(skyHeight, waterDepth * 1.15f), strength: 0.85f);
        // The second wash goes over the reflection, so the mirror image sinks into the water
        // colour with depth; open sea hides more of it from the start.
        easel.Wash(lake,
            [palette.Water.Alpha(scenery.Land == Landform.Sea ? 0.4f : 0.1f), palette.Water.Alpha(0.3f), palette.Water.Alpha(0.8f)]);
        easel.Oval(Width / 2, 1, Width * 0.6f, 1.3f, LightColour.Alpha(0.5f - palette.Dark * 0.3f), blur: 0.7f);
        PaintRipples(easel);
    }

    /// <summary>Mirrors a picture in the water row by row, each row swayed a little more and faded a little more than the last.</summary>
    private void Reflect(SKImage picture, float waterline, float depth, float strength)
    {
        var canvas = surface.Canvas;
        using var restore = new SKAutoCanvasRestore(canvas);
        using var paint = new SKPaint();
        // Rows are counted in pixels, so the easel's transform is dropped here and put back by the
        // restore above.
        canvas.ResetMatrix();
        var top = (int)((skyHeight + waterline) * pixelsPerUnit);
        // Stopping at top keeps the source row from going above the picture, and stopping at depth
        // keeps the fade from turning negative.
        for (var row = 0; row < Math.Min(top, depth * pixelsPerUnit); row++)
        {
            var distance = row / pixelsPerUnit;
            var reach = Math.Min(6, distance * 0.045f) * pixelsPerUnit;
            var phase = MathF.Pow(distance, 0.72f) * 2.1f;
            var sway = reach * (0.45f * MathF.Sin(phase) + 0.4f * MathF.Sin(phase * 0.43f + 1));
            paint.Color = Pigment.White.Alpha(strength * (1 - distance / depth)).Color;
            canvas.DrawImage(
                picture,
                SKRect.Create(0, top - row - 1, size.Width, 1),
                SKRect.Create(sway - reach, top + row, size.Width + 2 * reach, 1),
                new SKSamplingOptions(SKFilterMode.Linear),
                paint);
        }
    }

    private void PaintRipples(Easel easel)
    {
        for (var ripple = 0; ripple < waterDepth / 9; ripple++)
        {
            // The power crowds ripples towards the far waterline, where they are also shorter and
            // thinner.
            var nearness = MathF.Pow(easel.Between(0.1f, 1), 1.5f);
            var colour =
                ripple % 3 == 0 ? palette.Shore.Alpha(0.1f) : LightColour.Alpha(easel.Between(0.1f, 0.3f) * (1 - palette.Dark * 0.6f));
            easel.Oval(easel.Between(0, Width), nearness * waterDepth, easel.Between(16, 44) * (0.6f + nearness * 1.4f),
                0.7f + nearness * 1.2f, colour);
        }

        var (x, _, radius) = scenery.Light;
        // A radius of 52 gives 58 glints, and a radius of 0 gives none.
        for (var glint = 0; glint < radius * 1.1f; glint++)
        {
            var nearness = easel.Between(0.03f, 1);
            var aside = easel.Between(-1, 1) * easel.Between(0.2f, 1) * radius * (0.7f + nearness * 1.3f);
            var light = LightColour.Alpha(easel.Between(0.3f, 0.75f) * (1.05f - nearness));
            easel.Oval(x + aside, nearness * waterDepth * 0.7f, easel.Between(6, 30) * (0.7f + nearness), 0.9f + nearness * 1.2f, light);
        }
    }

    private void PaintShore(Easel easel)
    {
        // A square picture has less room for its foreground than a tall one.
        var scale = Math.Clamp(waterDepth / 520, 0.55f, 1);
        var ground = palette.Snow ? easel.Snow.Mix(palette.Water, 0.22f) : palette.Shore;
        var tallSide = easel.OneOf(-1, 1);
        // The lower bank comes first, so the tall one overlaps it in the middle.
        foreach (var side in new[] { -tallSide, tallSide })
        {
            using var corner = easel.At(side > 0 ? 0 : Width, waterDepth, side * scale);
            var height = side == tallSide ? 160 : 115;
            // Dividing by the scale undoes the corner's scaling, so each bank reaches just past
            // the picture's middle and no gap opens between them.
            var middle = Width / 2 / scale + 1;
            Flora.Reeds(easel, 80, -height + 40, 16, palette.Shore.Mix(palette.Water, 0.42f));
            easel.Fill($"M0 {-height - 10}C170 {-height - 16} 190 -42 {middle} -42V0H0Z", ground.Mix(palette.Water, 0.42f));
            if (side == tallSide)
            {
                easel.Place(Figures.Stones, 235, -36, 1.1f);
            }

            Flora.Reeds(easel, 45, -height + 40, 15, palette.Shore);
            easel.Fill($"M0 {-height + 16}C130 {-height + 10} 140 -20 {middle} -20V0H0Z", ground);
            for (var flower = 0; flower < 20 && palette.Flowers.Length > 0; flower++)
            {
                var x = easel.Between(6, 200);
                // The factor in x lowers the flowers with the bank, from almost full height at the
                // edge to under a quarter at 200.
                easel.Place(Flora.Flower, x, -(height - 30) * (1 - x / 260) * easel.Between(0.15f, 1.1f), easel.Between(0.55f, 1),
                    easel.Between(-12, 16));
            }
        }
    }
}

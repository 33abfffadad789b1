/*
 * Paints the land above the waterline, where y is 0 and up is negative. PaintLand picks the layers
 * for the landform and paints them from far to near; the ridge shapes are functions from x to a
 * height, built on Wave, and peaks, ridges and dunes take their height through BelowLight. The
 * nearness of a layer sets its colour and haze. PaintTreeline is a separate step for the far bank.
 * Shapes draw their random values from the easel, so adding, dropping or reordering a draw changes
 * what follows for the same seed.
 */
namespace Quillmere.Game;

public sealed partial class SceneryPainter
{
    private void PaintLand(Easel easel)
    {
        switch (scenery.Land)
        {
            case Landform.Peaks or Landform.SnowyPeaks:
                // Only the back range can carry snow. The ridge in front has a nearness above 0.4,
                // which is what lets PaintRidge put trees on it.
                PaintRange(easel, height: 330, nearness: 0, snowy: scenery.Land == Landform.SnowyPeaks);
                PaintRange(easel, height: 215, nearness: 0.3f, snowy: false);
                PaintRidge(easel, Rolling(easel, 115), nearness: 0.58f);
                break;
            case Landform.Hills:
                PaintRidges(easel, Rolling, [255, 200, 148, 95]);
                break;
            case Landform.Mesas:
                PaintRidges(easel, Stepped, [250, 215, 150, 60]);
                break;
            case Landform.Pillars:
                PaintRidges(easel, Towering, [360, 290, 210, 110]);
                break;
            case Landform.Dunes:
                PaintDunes(easel);
                break;
            case Landform.Sea:
                // Two ridges reach a nearness of 0 and 0.24, so a coast gets no ridge trees,
                // whatever its woods.
                PaintRidges(easel, Coastal, [105, 58]);
                break;
        }
    }

    private Pigment LandColour(float nearness) => palette.Far.Mix(palette.Near, nearness);

    /// <summary>
    /// The share of glow falls with nearness, from 0.5 at 0 to about 0.28 at 0.72, so far land
    /// fades into the sky.
    /// </summary>
    private Pigment Hazed(float nearness) => LandColour(nearness).Mix(palette.Glow, 0.5f - nearness * 0.3f);

    /// <summary>Lowers the land towards the sun, so that no ridge hides it.</summary>
    private float BelowLight(float x, float height)
    {
        var (lightX, lightY, radius) = scenery.Light;
        var room = -lightY - radius * 0.55f;
        // Without the radius check, a light of (360, 0, 0) would leave no room and flatten the
        // land by 0.9. A light at -150 with radius 66 leaves 113.7 units, a dip of about 0.66 at
        // relief 1; a high light clamps to 0.
        var dip = radius > 0 ? Math.Clamp(1 - room / (330 * scenery.Relief), 0, 0.9f) : 0;
        return height * scenery.Relief * (1 - dip * MathF.Exp(-MathF.Pow((x - lightX) / 210, 2)));
    }

    private void PaintRange(Easel easel, float height, float nearness, bool snowy)
    {
        var peaks = new List<Vector2>();
        for (var x = easel.Between(-60, 70); x < Width + 100; x += easel.Between(130, 220))
        {
            peaks.Add(new(x, -BelowLight(x, height * easel.Between(0.66f, 1.05f))));
        }

        // The smallest y is the tallest peak, so tall mountains are painted first and lower ones
        // stand in front.
        foreach (var peak in peaks.OrderBy(peak => peak.Y))
        {
            PaintMountain(easel, peak, nearness, snowy);
        }
    }

    private void PaintMountain(Easel easel, Vector2 peak, float nearness, bool snowy)
    {
        var height = -peak.Y;
        var left = Crag(easel, peak, new(peak.X - height * easel.Between(1.05f, 1.4f) - 30, 2), 0.1f);
        var right = Crag(easel, peak, new(peak.X + height * easel.Between(1.05f, 1.4f) + 30, 2), 0.1f);
        // The left side is reversed because both crags start at the peak; the outline then runs
        // from left foot over the peak to right foot.
        var outline = Easel.Polygon([.. Enumerable.Reverse(left), .. right]);
        easel.Wash(outline, [LandColour(nearness), LandColour(nearness), Hazed(nearness)]);

        // The clip lasts to the end of the method, so the snow and the shadow can be drawn far too
        // wide and still stop at the mountain's edge.
        using var clip = easel.Inside(outline);
        if (snowy)
        {
            // Odd steps hang 0.08 of the height lower, which makes the zigzag: at height 300, even
            // points lie 60 to 96 below the peak and odd ones 84 to 120.
            var snowline = Enumerable.Range(-8, 17).Select(step =>
                new Vector2(peak.X + step * height * easel.Between(0.09f, 0.1f),
                    peak.Y + height * (easel.Between(0.2f, 0.32f) + (step & 1) * 0.08f)));
            var snow = easel.Snow.Mix(LandColour(nearness), 0.12f);
            easel.Fill(Easel.Polygon([peak + new Vector2(-height, -20), .. snowline, peak + new Vector2(height, -20)]), snow);
        }

        // The shaded flank is the side turned from the light: left for a peak left of it, right
        // otherwise.
        var away = peak.X < scenery.Light.X ? -1 : 1;
        var spine = Crag(easel, peak, new(peak.X - away * height * easel.Between(0.05f, 0.35f), 2), 0.26f);
        var shadow = palette.Near.Mix(palette.Zenith, 0.5f);
        var flank =
            Easel.Polygon([.. spine, new(peak.X + away * Width, 2), new(peak.X + away * Width, peak.Y - 20), peak - new Vector2(0, 20)]);
        easel.Wash(flank, [shadow.Alpha(snowy ? 0.32f : 0.24f), shadow.Alpha(0.16f), shadow.Alpha(0)]);
    }

    /// <summary>A broken line between two points, made by nudging midpoints.</summary>
    private static List<Vector2> Crag(Easel easel, Vector2 from, Vector2 to, float roughness)
    {
        List<Vector2> points = [from, to];
        for (var pass = 0; pass < 4; pass++)
        {
            // Running backwards keeps an insert from shifting the pairs still to be split. Four
            // passes turn 2 points into 3, 5, 9 and 17; the ends stay put, and nudges shrink with
            // the spans.
            for (var index = points.Count - 1; index > 0; index--)
            {
                var span = points[index] - points[index - 1];
                points.Insert(index, points[index] - span / 2 + new Vector2(-span.Y, span.X) * easel.Between(-roughness, roughness));
            }
        }

        return points;
    }

    private void PaintRidges(Easel easel, Func<Easel, float, Func<float, float>> shape, float[] heights)
    {
        foreach (var (index, height) in heights.Index())
        {
            // The shape is built anew for each height, so each ridge gets its own random wave.
            PaintRidge(easel, shape(easel, height), nearness: index * 0.24f);
        }
    }

    private void PaintRidge(Easel easel, Func<float, float> heightAt, float nearness)
    {
        var crest = Enumerable.Range(-1, 363).Select(step => new Vector2(step * 2, -BelowLight(step * 2, heightAt(step * 2)))).ToList();
        var outline = Easel.Polygon([new(-2, 2), .. crest, new(Width + 2, 2)]);
        var colour = palette.Snow ? LandColour(nearness).Mix(easel.Snow, 0.6f) : LandColour(nearness);
        if (nearness > 0.4f && scenery.Woods != Woods.None)
        {
            var grove = Wave(easel, 260);
            // Every third crest point is 6 units on, and the wave leaves gaps between groves. The
            // trees go in before the ridge is washed, so the ridge covers their feet.
            foreach (var spot in crest.Where((spot, step) => step % 3 == 0 && grove(spot.X) > 0.1f))
            {
                Flora.DistantTree(easel, spot.X, spot.Y + 4, easel.Between(12, 24), LandColour(nearness));
            }
        }

        easel.Wash(outline, [colour, colour.Mix(Hazed(nearness), 0.35f), Hazed(nearness)]);
        if (scenery.Land == Landform.Mesas)
        {
            using var clip = easel.Inside(outline);
            for (var y = -20f; y > -260; y -= easel.Between(14, 34))
            {
                easel.Stroke($"M0 {y}Q360 {y + easel.Between(-14, 14)} 720 {y}", palette.Near.Alpha(0.13f), easel.Between(2, 10));
            }
        }
    }

    private void PaintDunes(Easel easel)
    {
        for (var dune = 0; dune < 7; dune++)
        {
            // Consecutive dunes land apart, at 110, 400, 690, 200 and so on before the random
            // shift, while their tops get lower towards the viewer.
            var x = (dune * 290 + 110) % 780 + easel.Between(-30, 30);
            var top = -BelowLight(x, 230 - dune * 27);
            var nearness = dune * 0.1f;
            var slope = $"M{x - 380} 2C{x - 200} {top * 0.3f} {x - 90} {top * 0.95f} {x} {top}";
            easel.Wash($"{slope}C{x + 90} {top * 0.8f} {x + 190} {top * 0.25f} {x + 400} 2Z", [LandColour(nearness), Hazed(nearness)]);
            easel.Fill($"{slope}C{x - 70} {top * 0.65f} {x + 70} {top * 0.45f} {x - 90} 2Z",
                palette.Near.Mix(palette.Shore, 0.25f).Alpha(0.3f));
        }
    }

    private static Func<float, float> Wave(Easel easel, float length)
    {
        var (first, second) = (easel.Between(0, MathF.Tau), easel.Between(0, MathF.Tau));
        // The weights add up to 1, so the result stays within -1 and 1. The phases are drawn once,
        // so repeated calls with one x agree.
        return x => 0.7f * MathF.Sin(x / length * MathF.Tau + first) + 0.3f * MathF.Sin(x / length * 2.3f * MathF.Tau + second);
    }

    private static Func<float, float> Rolling(Easel easel, float height)
    {
        var wave = Wave(easel, easel.Between(620, 860));
        return x => height - 34 + 42 * wave(x);
    }

    private static Func<float, float> Stepped(Easel easel, float height)
    {
        var (wave, grain) = (Wave(easel, easel.Between(330, 480)), Wave(easel, 47));
        static float Step(float value) => 1 / (1 + MathF.Exp(-value));
        // Two steep steps, where the wave passes 0 and about 0.475, join terraces near 0.36, 0.68
        // and 0.84 of the height.
        return x => height * (0.36f + 0.14f * wave(x) + 0.32f * Step(wave(x) * 34) + 0.16f * Step(wave(x) * 40 - 19)) + 1.5f * grain(x);
    }

    private static Func<float, float> Towering(Easel easel, float height)
    {
        var grain = Wave(easel, 38);
        var towers = Enumerable.Range(0, 5)
            .Select(index => (X: index * 180 + easel.Between(-70, 70), Width: easel.Between(44, 76), Height: easel.Between(0.4f, 0.9f)))
            .ToList();
        // Taking the highest tower keeps overlapping ones from piling up. The power gives flat
        // tops and steep sides: half the tower's height at one width from its centre, about a
        // tenth at two.
        return x => 2 * grain(x)
            + height * (0.12f + towers.Max(tower => tower.Height / (1 + MathF.Pow(Math.Abs(x - tower.X) / tower.Width, 3.2f))));
    }

    private static Func<float, float> Coastal(Easel easel, float height)
    {
        var wave = Wave(easel, 290);
        // The clamp leaves open sea for about 126 units either side of x 400; the land rises only
        // beyond that.
        return x => height * Math.Max(0, MathF.Pow(Math.Abs(x - 400) / 400, 1.2f) - 0.25f) * (1.3f + 0.4f * wave(x));
    }

    /// <summary>Two rows of trees on the far bank, taller towards the edges so that they frame the middle.</summary>
    private void PaintTreeline(Easel easel)
    {
        if (scenery.Woods == Woods.None)
        {
            return;
        }

        foreach (var (rise, haze) in new[] { (30f, 0.36f), (8f, 0.12f) })
        {
            var wave = Wave(easel, 410);
            // With the wave at 0, the back row's ground is 13.5 units up at x 380 and about 47 at
            // the left edge.
            float Ground(float x) => -rise * (0.45f + 0.35f * wave(x) + MathF.Pow((x - 380) / 360, 2));
            var bank = Enumerable.Range(0, 73).Select(step => new Vector2(step * 10, Ground(step * 10)));
            easel.Fill(Easel.Polygon([new(0, 2), .. bank, new(Width, 2)]), palette.Near.Mix(palette.Far, haze));
            for (var x = -5f; x < Width + 10; x += easel.Between(6, 15))
            {
                var height = easel.Between(24, 44) * (0.85f + 0.3f * wave(x) + 0.5f * Math.Abs(x - 380) / 360);
                Flora.Tree(easel, x, Ground(x) + 5, height, haze);
            }

            // This veil follows each row, so the back row is already misted when the front row is
            // painted over it.
            easel.Wash(Easel.Rectangle(0, -46, Width, 48), [palette.Glow.Alpha(0), palette.Glow.Mix(palette.Far, 0.4f).Alpha(haze * 0.5f)]);
        }
    }
}

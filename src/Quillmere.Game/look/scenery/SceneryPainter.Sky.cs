/*
 * Paints the sky upwards from the waterline at y 0 to -skyHeight: PaintSky lays the gradient, then
 * stars if the palette is dark enough, then the sun or moon over them. PaintClouds is a separate
 * step that leaves out clouds that would cover the light. The palette's darkness drives the number
 * of stars and the strength of the clouds.
 */
namespace Quillmere.Game;

public sealed partial class SceneryPainter
{
    private Pigment LightColour => palette.IsNight ? 0xfdf4d8 : palette.Glow.Mix(0xfffdf0, 0.75f);

    private void PaintSky(Easel easel)
    {
        easel.Wash(Easel.Rectangle(0, -skyHeight, Width, skyHeight + 2), [palette.Zenith, palette.Sky, palette.Glow, palette.Glow],
            stops: [0.03f, 0.46f, 0.84f, 1]);
        if (palette.Dark >= 0.5f)
        {
            PaintStars(easel);
        }

        var (x, y, radius) = scenery.Light;
        // A scenery without a light stops here, after the stars, so it can still have a starry
        // sky.
        if (radius <= 0)
        {
            return;
        }

        easel.Glow(x, y, radius * 7, palette.Glow.Mix(LightColour, 0.3f).Alpha(palette.IsNight ? 0.4f : 0.9f));
        easel.Dot(x, y, radius * 1.75f, LightColour.Alpha(0.08f));
        easel.Dot(x, y, radius * 1.33f, LightColour.Alpha(0.16f));
        easel.Dot(x, y, radius, LightColour);
        if (palette.IsNight)
        {
            // Scaling by radius / 50 lets the craters be placed on a disc of radius 50, whatever
            // the moon's size.
            using var moon = easel.At(x, y, radius / 50);
            foreach (var (left, top, crater) in new[] { (-18, -14, 10), (14, 16, 13), (16, -22, 6), (-20, 20, 5), (33, -4, 4) })
            {
                easel.Dot(left, top, crater, palette.Sky.Alpha(0.11f));
            }
        }
    }

    private void PaintStars(Easel easel)
    {
        // A sky 600 units high with a darkness of 0.5 gets 105 stars.
        for (var star = 0; star < skyHeight * palette.Dark * 0.35f; star++)
        {
            var (x, height) = (easel.Between(0, Width), easel.Between(0.25f, 1));
            var light = Pigment.White.Alpha(easel.Between(0.25f, 0.95f) * height);
            easel.Dot(x, -height * skyHeight, easel.Between(0.6f, 1.6f), light);
            if (star % 17 == 0 && height < 0.85f)
            {
                easel.Place(Figures.Twinkle, x, -height * skyHeight, easel.Between(0.4f, 0.8f));
            }
        }
    }

    /// <summary>Clouds keep out of the top of the sky, where the screens put white text.</summary>
    private void PaintClouds(Easel easel)
    {
        var tint = palette.Glow.Mix(Pigment.White, 0.8f - palette.Dark);
        var strength = 0.86f - palette.Dark * 0.72f;
        for (var wisp = 0; wisp < scenery.Clouds * 2; wisp++)
        {
            var y = -skyHeight * easel.Between(0.25f, 0.72f);
            easel.Oval(easel.Between(0, Width), y, easel.Between(90, 210), easel.Between(3, 8), tint.Alpha(strength * 0.35f), blur: 5);
        }

        for (var cloud = 0; cloud < scenery.Clouds; cloud++)
        {
            var share = (cloud + easel.Between(0.2f, 0.8f)) / scenery.Clouds;
            var x = cloud % 2 == 0 ? easel.Between(20, 250) : easel.Between(480, 710);
            // Later clouds sit lower and, through the same share, are drawn smaller, as if farther
            // off. With no clouds the loop never runs, so the division by their number is not
            // reached.
            var y = -skyHeight * float.Lerp(0.76f, 0.38f, share);
            var (lightX, lightY, lightRadius) = scenery.Light;
            if (lightRadius > 0 && Math.Abs(x - lightX) < 130 && Math.Abs(y - 30 - lightY) < lightRadius + 40)
            {
                // A cloud too near the light is dropped, not moved, so fewer than Clouds may
                // appear.
                continue;
            }

            using var place = easel.At(x, y, easel.Between(0.95f, 1.2f) - share * 0.4f);
            var outline = "M-112 -18h224a9 9 0 0 1 0 18h-224a9 9 0 0 1 0 -18Z";
            for (var puff = -84f; puff < 90; puff += easel.Between(24, 36))
            {
                var radius = (38 - Math.Abs(puff + 8) * 0.24f) * easel.Between(0.8f, 1.12f);
                // The puffs join the flat base in one outline, so the wash shades the cloud as a
                // whole.
                outline += Easel.Circle(puff, -radius - (radius - 14) * 0.25f, radius);
            }

            easel.Wash(outline, [tint.Alpha(strength), tint.Mix(palette.Sky, 0.2f).Alpha(strength * 0.75f), tint.Alpha(strength * 0.12f)],
                0.8f);
        }
    }
}

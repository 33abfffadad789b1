/*
 * Draws what is seen in the air, from weather and lights to flying objects, as vector shapes
 * around the origin, with negative Y upward. The methods take one Easel, as Motif.Figure needs;
 * Balloon instead takes its colours and returns such a method. A placement opened with using
 * easel.At holds for the drawing after it until its scope ends. Random spreads come from
 * easel.Between, while palette colours tie a figure to its scenery.
 */
namespace Quillmere.Game;

/// <summary>What sceneries are furnished with. A figure stands on the origin, or is centred on it when it is in the air.</summary>
public static partial class Figures
{
    private static Pigment Lamplight => 0xffd27a;

    public static void Twinkle(Easel easel)
    {
        easel.Glow(0, 0, 16, Pigment.White.Alpha(0.4f));
        easel.Fill("M0 -10Q1 -1 10 0Q1 1 0 10Q-1 1 -10 0Q-1 -1 0 -10Z", 0xfff8e0);
    }

    public static void Birds(Easel easel)
    {
        for (var bird = 0; bird < 5; bird++)
        {
            // Heights of |bird - 1| * 13 give 13, 0, 13, 26 and 39, so the second bird leads a
            // lopsided V before the jitter of up to 9.
            using var place = easel.At(bird * 26 - 52, Math.Abs(bird - 1) * 13 + easel.Between(-9, 9), easel.Between(0.6f, 1),
                easel.Between(-16, 10));
            easel.Fill("M0 3Q-6 -5 -14 -2Q-6 -9 0 -1Q6 -9 14 -3Q6 -5 0 3Z", easel.Palette.Near.Alpha(0.75f));
        }
    }

    public static void Mist(Easel easel)
    {
        for (var bank = 0; bank < 7; bank++)
        {
            var colour = easel.Palette.Glow.Mix(Pigment.White, 0.5f).Alpha(0.4f - easel.Palette.Dark * 0.3f);
            easel.Oval(easel.Between(-340, 340), easel.Between(-26, 26), easel.Between(110, 220), easel.Between(8, 16), colour, blur: 11);
        }
    }

    public static void Sunbeams(Easel easel)
    {
        // The beams cover one full turn, from -80 to 280. The random step must stay above zero or
        // the loop would not end.
        for (var angle = -80f; angle < 280; angle += easel.Between(17, 30))
        {
            using var beam = easel.At(0, 0, 1, angle);
            var half = easel.Between(18, 46);
            easel.Wash($"M0 0L{half} 520H{-half}Z", [Pigment.White.Alpha(0.3f), Pigment.White.Alpha(0)], blur: 4);
        }
    }

    public static void Rainbow(Easel easel)
    {
        Pigment[] bands = [0xff6f6f, 0xffab5c, 0xffe873, 0x7fdc8a, 0x62b4f5, 0x9d84ee];
        foreach (var (index, colour) in bands.Index())
        {
            // Radii step down by 12, from 380 to 320, under strokes 13 wide, so neighbouring bands
            // overlap by 1 and leave no gap.
            var radius = 380 - index * 12;
            easel.Stroke($"M{-radius} 0A{radius} {radius} 0 0 1 {radius} 0", colour.Alpha(0.62f), 13, blur: 3);
        }
    }

    public static void Aurora(Easel easel)
    {
        foreach (var (y, colour) in new (float, Pigment)[] { (-70, 0x9a7df0), (0, 0x4df0b4), (90, 0x62e6dc) })
        {
            // One phase serves the whole curtain; drawn anew for each strip, it would break the
            // waves into noise.
            var phase = easel.Between(0, MathF.Tau);
            for (var x = -380f; x < 380; x += 3)
            {
                // The hem is the strip's lower edge. The last term tilts the curtain, from 53
                // lower at the left end to 53 higher at the right.
                var hem = y + 52 * MathF.Sin(x / 115 + phase) + 14 * MathF.Sin(x / 41 + phase) - x * 0.14f;
                var height = 150 + 40 * MathF.Sin(x / 60 + phase * 2) + easel.Between(-22, 22);
                var light = colour.Alpha(0.2f + 0.11f * MathF.Sin(x / 83 + phase * 3));
                // Strips 8 wide at steps of 3 overlap, which hides their edges. Their light peaks
                // at 0.9 of the height and is gone at the hem.
                easel.Wash(Easel.Rectangle(x, hem - height, 8, height), [light.Alpha(0), light.Alpha(0.4f), light, light.Alpha(0)], 2,
                    [0, 0.55f, 0.9f, 1]);
            }
        }
    }

    public static void MilkyWay(Easel easel)
    {
        using var tilt = easel.At(0, 0, 1, -48);
        easel.Oval(0, 0, 520, 80, ((Pigment)0x8f7be0).Alpha(0.35f), blur: 45);
        easel.Oval(-40, 0, 380, 26, ((Pigment)0xf5cdf0).Alpha(0.35f), blur: 24);
        for (var star = 0; star < 520; star++)
        {
            // The product of two draws crowds the stars toward the band's middle, where a single
            // draw would spread them evenly up to 110 away.
            var aside = easel.Between(-1, 1) * easel.Between(0, 110);
            easel.Dot(easel.Between(-480, 480), aside, easel.Between(0.4f, 1.3f), Pigment.White.Alpha(easel.Between(0.2f, 0.9f)));
        }
    }

    public static void ShootingStar(Easel easel)
    {
        easel.Wash("M2 1L112 -62L-1 -2Z", [Pigment.White.Alpha(0), Pigment.White]);
        Twinkle(easel);
    }

    public static void Fireworks(Easel easel)
    {
        var colour = easel.OneOf<Pigment>(0xffd166, 0xff8fa8, 0x8fe8ff);
        easel.Glow(0, 0, 130, colour.Alpha(0.3f));
        for (var ray = 0; ray < 36; ray++)
        {
            // Ten degrees for each of 36 rays closes the circle. Odd rays shrink to 0.62, so their
            // dots form an inner ring at about 48 instead of 78.
            using var turn = easel.At(0, 0, ray % 2 == 0 ? 1 : 0.62f, ray * 10);
            easel.Wash("M0 14L2 70H-2Z", [colour.Alpha(0), colour]);
            easel.Dot(0, 78, 2.4f, colour.Mix(Pigment.White, 0.6f));
        }
    }

    public static Action<Easel> Balloon(Pigment cloth, Pigment stripe) => easel =>
    {
        const string Envelope = "M-11 58C-24 36 -52 18 -52 -16C-52 -84 52 -84 52 -16C52 18 24 36 11 58Z";
        easel.Stroke("M-10 58L-7 76M10 58L7 76", easel.Shaded(0x6b4a36), 1.2f);
        easel.Box(-9, 74, 18, 14, easel.Lit(0x9a6840), 3);
        easel.Box(-10.5f, 73, 21, 4, easel.Shaded(0x9a6840), 2);
        // The clip lasts to the end of the lambda, so the ropes and basket, which lie outside the
        // envelope, have to be drawn before it.
        using var clip = easel.Inside(Envelope);
        foreach (var (index, half) in new[] { 80, 54, 34, 12 }.Index())
        {
            easel.Fill($"M0 -68C{half} -68 {half * 1.2f} 0 {half / 7f} 60H{-half / 7f}C{-half * 1.2f} 0 {-half} -68 0 -68Z",
                easel.Lit(index % 2 == 0 ? cloth : stripe));
        }

        easel.Oval(-52, 20, 34, 80, easel.Palette.Shore.Alpha(0.25f), blur: 12);
        easel.Oval(22, -40, 14, 18, Pigment.White.Alpha(0.35f), blur: 9);
    };

    public static void Kite(Easel easel)
    {
        easel.Stroke("M0 40C-24 66 14 84 -14 108S-30 140 -52 150", easel.Lit(Pigment.White), 1.6f);
        foreach (var (x, y) in new[] { (-7, 68), (-13, 107), (-36, 139) })
        {
            easel.Fill($"M{x - 8} {y - 5}l16 10v-10l-16 10Z", easel.Lit(0xf0654f));
        }

        easel.Fill("M8 -34L32 -2L0 40L-22 -12Z", easel.Lit(0xffc233));
        easel.Fill("M8 -34L32 -2L5 -7ZM5 -7L0 40L-22 -12Z", easel.Lit(0xf0654f));
    }

    public static void SkyLanterns(Easel easel)
    {
        for (var lantern = 0; lantern < 13; lantern++)
        {
            // Columns 52 apart with a jitter of 16 either way keep neighbours' centres at least 20
            // apart across.
            using var place = easel.At(lantern * 52 - 312 + easel.Between(-16, 16), easel.Between(-150, 150), easel.Between(0.3f, 0.9f),
                easel.Between(-9, 9));
            easel.Glow(0, 0, 62, ((Pigment)0xffa648).Alpha(0.5f));
            easel.Wash("M-9 17L-14 -10Q0 -27 14 -10L9 17Z", [0xf58345, 0xffe9a0]);
            easel.Oval(0, 17, 9, 2.6f, 0xfff8d8);
        }
    }

    public static void Fireflies(Easel easel)
    {
        for (var fly = 0; fly < 42; fly++)
        {
            using var place = easel.At(easel.Between(-350, 350), easel.Between(-190, 190), easel.Between(0.4f, 1.1f));
            easel.Glow(0, 0, 20, ((Pigment)0xe4f57a).Alpha(0.6f));
            easel.Dot(0, 0, 2.2f, 0xfaffc4);
        }
    }

    public static void Snowfall(Easel easel)
    {
        for (var flake = 0; flake < 130; flake++)
        {
            easel.Dot(easel.Between(-360, 360), easel.Between(-420, 300), easel.Between(1, 3.2f),
                Pigment.White.Alpha(easel.Between(0.35f, 0.9f)));
        }
    }
}

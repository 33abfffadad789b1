/*
 * Paints boats, animals and festive figures, each from back to front around an origin near its
 * foot, with negative y upward. The painters can be handed to Easel.Place as they are; Sailboat
 * and Knoll take an argument first and return the painter, and Knoll puts ground beneath another
 * figure. Boats, stag, fox and water birds take most colours through Lit or Shaded and so change
 * with the scenery's hour, while the owl, the pumpkin, the snowman and the floating lantern keep
 * fixed ones.
 */
namespace Quillmere.Game;

public static partial class Figures
{
    private static Pigment Coal => 0x2a2c40;

    public static void Rowboat(Easel easel)
    {
        easel.Fill("M-58 -24Q0 -34 62 -28Q0 -6 -58 -24Z", easel.Shaded(0x6a4234));
        // The hull's rim runs about 3 higher in the middle than the lower edge of the inside
        // painted before it, so no gap opens between them.
        easel.Wash("M-58 -24Q0 -12 62 -28Q54 -6 38 0H-44Q-54 -8 -58 -24Z", [easel.Lit(0xd9634a), easel.Shaded(0xb84a3c)]);
        easel.Stroke("M-58 -24Q0 -12 62 -28", easel.Lit(0xfff0d8), 3.2f);
        easel.Stroke("M8 -30L-34 2", easel.Lit(0xdcae7a), 2.8f);
    }

    /// <summary>
    /// The returned painter keeps the colour and uses it for the jib and the pennant. It goes
    /// through Lit at painting time, so pass the daylight colour.
    /// </summary>
    public static Action<Easel> Sailboat(Pigment jib) => easel =>
    {
        easel.Stroke("M0 -12V-128", easel.Shaded(0x6a4234), 2.4f);
        easel.Wash("M-3 -124Q-34 -80 -50 -22H-3Z", [easel.Lit(Pigment.White), easel.Lit(0xf3ead8)]);
        easel.Fill("M3 -112Q44 -72 48 -22Q24 -28 3 -21Q12 -66 3 -112Z", easel.Lit(jib));
        easel.Fill("M0 -128L-15 -132L0 -137Z", easel.Lit(jib));
        // The hull comes after the mast and covers its foot, which ends at -12, below the hull's
        // top at -16.
        easel.Fill("M-52 -16H58Q48 -3 38 0H-42Z", easel.Lit(0x2f4468));
        easel.Stroke("M-51 -15H56", easel.Lit(0xfff8ec), 2.6f);
    };

    public static void FloatingLantern(Easel easel)
    {
        easel.Glow(0, -14, 70, ((Pigment)0xffa648).Alpha(0.55f));
        easel.Wash("M-13 -4L-15 -32H15L13 -4Z", [0xf79a4d, 0xfff0b0]);
        easel.Stroke("M-15 -32H15M5 -32L4 -4", 0xc9663a, 1.3f);
        easel.Box(-18, -5, 36, 5, 0x53302f, 2);
    }

    public static void Heron(Easel easel)
    {
        var white = easel.Lit(0xfbfcff);
        // The legs go first so that the body covers their upper ends.
        easel.Stroke("M-4 -62L-7 -32L-4 0M6 -62L12 -34L9 0", easel.Shaded(0x5c5048), 2.2f);
        easel.Fill("M-44 -54C-30 -88 -4 -104 16 -98C30 -90 26 -66 6 -59C-12 -54 -28 -60 -44 -54Z", white);
        easel.Stroke("M16 -90C38 -104 10 -118 14 -136Q16 -146 25 -145", white, 8.5f);
        easel.Oval(25, -145, 9, 6, white);
        easel.Fill("M32 -148L60 -141L32 -141Z", easel.Lit(0xf5b23c));
        easel.Wash("M-50 -52C-34 -84 -10 -100 8 -94C16 -76 -12 -60 -50 -52Z", [easel.Lit(0xb4c4d8), easel.Lit(0x748aa8)]);
        easel.Stroke("M24 -150Q10 -152 -2 -142", Coal, 2);
        easel.Dot(27, -146, 1.3f, Coal);
    }

    public static void Swan(Easel easel)
    {
        var white = easel.Lit(Pigment.White);
        easel.Wash("M-42 0Q-62 -14 -66 -36Q-40 -26 -10 -28L34 -26Q48 -12 34 0Z", [white, white.Mix(easel.Palette.Sky, 0.35f)]);
        // The neck is a single stroke whose round cap serves as the head. The bill and the eye are
        // placed on that end, so they have to move with it.
        easel.Stroke("M32 -14C42 -34 10 -52 14 -76C17 -96 40 -96 44 -80", white, 10.5f);
        easel.Fill("M41 -75L49 -80L54 -63Z", easel.Lit(0xf5823c));
        easel.Stroke("M42 -76L48 -80", Coal, 2.6f);
        easel.Dot(42, -84, 1.3f, Coal);
        easel.Wash("M18 -14C14 -44 -22 -44 -52 -54Q-50 -44 -42 -39L-52 -39Q-46 -29 -37 -26L-44 -24C-30 -4 6 -4 18 -14Z",
            [white, white.Mix(easel.Palette.Far, 0.4f)]);
    }

    public static void Ducks(Easel easel)
    {
        void Duck(Pigment body, Pigment wing)
        {
            easel.Wash("M-26 0Q-40 -12 -40 -30Q-22 -22 10 -26Q36 -16 24 0Z", [easel.Lit(body), easel.Lit(body).Mix(wing, 0.6f)]);
            easel.Stroke("M15 -18L17 -38", easel.Lit(body), 15);
            easel.Dot(18, -42, 13, easel.Lit(body));
            easel.Fill("M29 -45Q36 -41 44 -41Q38 -34 28 -36Z", easel.Lit(0xf58a34));
            easel.Fill("M8 -17Q-8 -26 -26 -19Q-12 0 8 -17Z", easel.Lit(wing));
            easel.Dot(22, -45, 2, Coal);
        }

        Duck(0xffffff, 0xdde4ee);
        for (var duckling = 0; duckling < 3; duckling++)
        {
            // The ducklings follow at -68, -112 and -156. Each offset counts from the big duck,
            // because the move is undone at the end of every pass.
            using var behind = easel.At(-68 - duckling * 44, 0, 0.46f);
            Duck(0xffdf5c, 0xf5be3c);
        }
    }

    public static void Stag(Easel easel)
    {
        var (coat, dark) = (easel.Lit(0x9c5a34), easel.Shaded(0x6a3c28));
        // The far legs come first in the dark colour, then the near ones, and the body covers the
        // upper ends of both.
        easel.Stroke("M-24 -56L-20 -30L-24 0M16 -56L15 0", dark, 4.5f);
        easel.Stroke("M-34 -58L-40 -30L-37 0M25 -58L28 -28L27 0", coat, 5);
        easel.Fill("M-44 -66C-44 -84 -20 -80 8 -82Q22 -88 26 -112L42 -116L60 -105Q60 -99 44 -99Q42 -70 30 -54Q0 -46 -22 -53L-38 -40Z",
            coat);
        easel.Fill("M44 -99Q42 -72 31 -56Q31 -80 44 -99ZM-42 -74Q-54 -80 -51 -66L-44 -62Z", easel.Lit(0xfbe8cc));
        easel.Fill("M30 -111Q16 -112 14 -122Q28 -122 30 -111Z", dark);
        easel.Stroke("M33 -115Q14 -134 18 -160M24 -127L8 -134M18 -143L6 -152M19 -140L28 -152"
            + "M38 -116Q54 -134 50 -160M46 -127L60 -133M51 -143L62 -152M50 -140L41 -152",
            dark, 2.6f);
        easel.Dot(43, -109, 1.5f, Coal);
        easel.Dot(59, -104, 2.2f, Coal);
    }

    public static void Fox(Easel easel)
    {
        var (coat, cream) = (easel.Lit(0xee7a34), easel.Lit(0xfff4e2));
        const string Tail = "M-10 0C-70 6 -84 -36 -66 -70C-56 -40 -34 -36 -14 -26Z";
        easel.Fill(Tail, easel.Lit(0xdc6428));
        // The tip is a rough polygon larger than the tail's end; the clip trims it and leaves only
        // its jagged inner edge visible. The block has to close before the body is painted, or the
        // body would be cut to the tail as well.
        using (easel.Inside(Tail))
        {
            easel.Fill("M-90 -80H-44L-54 -46L-61 -49L-64 -39L-71 -45L-90 -30Z", cream);
        }

        easel.Fill("M-30 0C-40 -34 -14 -52 -10 -76H24C32 -50 26 -24 24 0Z", coat);
        easel.Fill("M-4 -72H24Q28 -46 11 -28Q-4 -46 -4 -72Z", cream);
        easel.Stroke("M3 -18V-2M18 -18V-2", easel.Lit(0x4a2e2c), 7);
        easel.Fill("M-22 -78L-15 -96L-16 -122L2 -104H16L34 -122L33 -96L40 -78Q22 -64 9 -62Q-4 -64 -22 -78Z", coat);
        easel.Fill("M-12 -114L-3 -103L-11 -98ZM30 -114L21 -103L29 -98Z", easel.Lit(0x4a2e2c));
        easel.Fill("M-22 -78Q-2 -86 9 -68Q20 -86 40 -78Q22 -63 9 -61Q-4 -63 -22 -78Z", cream);
        easel.Stroke("M-4 -86Q-1 -90 3 -86M15 -86Q19 -90 22 -86", Coal, 1.8f);
        easel.Oval(9, -68, 3.6f, 2.8f, Coal);
    }

    public static void Owl(Easel easel)
    {
        easel.Wash("M0 0C-34 0 -32 -44 -26 -60L-28 -80L-12 -70H12L28 -80L26 -60C32 -44 34 0 0 0Z", [0x8a5c44, 0x5c3c38]);
        easel.Oval(0, -22, 16, 20, 0xe0be94);
        easel.Stroke("M-9 -28l3 3l3 -3M3 -28l3 3l3 -3M-3 -18l3 3l3 -3", 0x8a5c44, 1.3f);
        foreach (var x in new[] { -11, 11 })
        {
            easel.Dot(x, -53, 12, 0xf5e0bd);
            easel.Dot(x, -53, 7.5f, 0xffb830);
            easel.Dot(x, -53, 4.5f, Coal);
            // The highlight is shifted by 2 to the right in both eyes instead of being mirrored,
            // as light from one side would fall.
            easel.Dot(x + 2, -55, 1.4f, Pigment.White);
            easel.Oval(x * 0.8f, 1, 5, 3, 0xe89a34);
        }

        easel.Fill("M-4 -47H4L0 -38Z", 0xe8892c);
    }

    public static void Pumpkin(Easel easel)
    {
        easel.Glow(0, -30, 110, ((Pigment)0xff9a3c).Alpha(0.3f));
        easel.Stroke("M0 -60Q0 -72 9 -76", 0x5f7a3c, 7);
        // The outer ribs go first, so the middle one lies on top.
        foreach (var x in new[] { -24, 24, -12, 12, 0 })
        {
            easel.Wash($"M{x - 21} -32a21 32 0 0 1 42 0a21 32 0 0 1 -42 0Z",
                [((Pigment)0xffa03c).Mix(0xd95f28, Math.Abs(x) / 36f), 0xc24e26]);
        }

        easel.Fill("M-24 -34l8 -13l8 13ZM8 -34l8 -13l8 13ZM-25 -24L-12 -21L-8 -16L-4 -20H4L8 -16L12 -21L25 -24Q0 6 -25 -24Z", 0xffec9e);
    }

    public static void Snowman(Easel easel)
    {
        easel.Oval(6, -2, 62, 9, easel.Palette.Water.Alpha(0.3f), blur: 3);
        easel.Stroke("M-28 -96L-70 -118M-58 -112L-62 -128M-58 -112L-74 -106M28 -96L68 -124M57 -116L58 -132M57 -116L74 -114", 0x6a4636,
            3.4f);
        foreach (var (y, radius) in new[] { (-40, 46), (-94, 34), (-140, 26) })
        {
            // The three colours are evenly spaced, so a ball stays white down to its centre and
            // turns blue only below. The lowest is white from -86 to -40 and shaded from there to
            // 6.
            easel.Wash(Easel.Circle(0, y, radius), [Pigment.White, Pigment.White, 0xc4d8f2]);
        }

        easel.Stroke("M-22 -120Q0 -108 22 -120M14 -114Q22 -100 19 -84", 0xe04f44, 10);
        easel.Fill("M-25 -154C-24 -188 24 -188 25 -154Z", 0x1f8fa3);
        easel.Stroke("M-24 -155Q0 -161 24 -155", 0xffc233, 8);
        easel.Dot(0, -183, 7, 0xffc233);
        easel.Dot(-15, -134, 4.5f, 0xffc8c8);
        easel.Fill("M0 -141L22 -135L0 -133Z", 0xf5823c);
        easel.Stroke("M-8 -129Q0 -123 8 -129", Coal, 1.7f);
        foreach (var (x, y) in new[] { (-9, -144), (9, -144), (0, -96), (0, -80), (0, -50) })
        {
            easel.Dot(x, y, 2.9f, Coal);
        }
    }

    public static void FestiveTree(Easel easel)
    {
        easel.Glow(0, -45, 90, Lamplight.Alpha(0.35f));
        Flora.Pine(easel, 0x1f8a62, snowy: false);
        for (var garland = 0; garland < 5; garland++)
        {
            // Garlands widen downward, from a half-width of 6 with three lights to 22.8 with ten.
            var half = 6 + garland * 4.2f;
            for (var x = -half; x <= half; x += 4.6f)
            {
                // Height is the garland's own level plus a slope down to the right, less a bend
                // that raises both ends. The lowest garland runs from -18.8 at the left through
                // -12 in the middle to -11.5. Gold is listed twice, so it has half the chances.
                var (y, colour) =
                    (-78 + garland * 16.5f + x * 0.16f - x * x * 0.006f, easel.OneOf<Pigment>(0xffc233, 0xff5f55, 0xffc233, 0x4cc4ff));
                easel.Glow(x, y, 5, colour.Alpha(0.7f));
                easel.Dot(x, y, 1.35f, colour);
            }
        }

        easel.Glow(0, -101, 24, Lamplight);
        easel.Fill("M0 -109L2 -104L7.5 -103.5L3.3 -100L4.7 -95L0 -98L-4.7 -95L-3.3 -100L-7.5 -103.5L-2 -104Z", 0xffe680);
        foreach (var (x, side, paper) in new[] { (-22, 11, 0xe04f44), (8, 13, 0x1f8fa3), (22, 8, 0x8d5fd6) })
        {
            // Every parcel ends at y = 3 whatever its size, and the ribbon climbs from 2.5 to the
            // top edge at 3 - side.
            easel.Box(x, 3 - side, side, side, paper, 1);
            easel.Stroke($"M{x + side / 2f} 2.5v{0.5f - side}l-2.5 -2m2.5 2l2.5 -2", 0xffd766, 1.3f);
        }
    }

    /// <summary>A rise of the near shore for a large figure to stand on.</summary>
    public static Action<Easel> Knoll(Action<Easel> figure) => easel =>
    {
        var palette = easel.Palette;
        var ground = palette.Snow ? easel.Snow : palette.Shore.Mix(palette.Near, 0.45f);
        // The ground goes before the figure, unlike on the islet, so feet at 0 show in front of
        // the crest at -8. Without snow the lower end is nine tenths shore colour, which blends
        // the rise into the shore.
        easel.Wash("M-230 90C-130 30 -100 -8 0 -8S130 30 230 90Z", [ground, ground.Mix(palette.Shore, palette.Snow ? 0.2f : 0.9f)]);
        figure(easel);
    };
}

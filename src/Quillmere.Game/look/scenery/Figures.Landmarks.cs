/*
 * Paints buildings, rocks and other landmarks with the easel's brushes. A figure stands with its
 * foot near y = 0 and rises into negative y; the caller moves the origin first, as Easel.Place
 * does, and a negative scale mirrors it. Paint covers what came before, so calls run from back to
 * front and often hide a joint or a foot. Colours passed through Lit or Shaded follow the
 * scenery's hour, while lamps and window panes keep theirs. Village and Waterfall use the easel's
 * random numbers, so adding or reordering draws changes the random details that follow.
 */
namespace Quillmere.Game;

public static partial class Figures
{
    /// <summary>A small island with a figure on it, and trees where the scenery has woods.</summary>
    public static Action<Easel> Islet(Action<Easel>? figure = null) => easel =>
    {
        var palette = easel.Palette;
        (int X, int Height)[] trees = figure == null
            ? [(-62, 56), (56, 62), (-30, 92), (28, 84), (0, 118)]
            : [(-98, 54), (100, 48), (-72, 96), (74, 78)];
        foreach (var (x, height) in easel.Scenery.Woods == Woods.None ? [] : trees)
        {
            Flora.Tree(easel, x, -8, height, 0);
        }

        if (figure != null)
        {
            easel.Place(figure, 0, -17);
        }

        // The ground comes after trees and figure to cover their feet: the trunks start at -8 and
        // the figure at -17, while the ground's crest is at -21.
        var ground = palette.Snow ? easel.Snow : palette.Near.Mix(palette.Glow, 0.1f);
        easel.Wash("M-138 0C-96 -18 -60 -21 0 -21S96 -18 138 0Z", [ground, ground.Mix(palette.Shore, 0.35f)]);
        easel.Place(Stones, -104, 0, 0.5f);
        easel.Place(Stones, 84, 0, -0.4f);
    };

    public static void Stones(Easel easel)
    {
        var stone = easel.Palette.Near.Mix(easel.Lit(0xa8b0c4), 0.32f);
        easel.Wash("M-36 0Q-32 -26 -8 -28Q16 -28 22 0Z", [stone, stone.Mix(easel.Palette.Shore, 0.45f)]);
        easel.Wash("M10 0Q14 -15 28 -15Q42 -13 46 0Z", [stone, stone.Mix(easel.Palette.Shore, 0.55f)]);
    }

    public static void Cabin(Easel easel)
    {
        Pigment wall = 0xc4503f;
        var roof = easel.Palette.Snow ? easel.Snow : easel.Lit(0x4d4660);
        easel.Stroke("M27 -84C16 -102 44 -110 34 -128S52 -150 60 -160", Pigment.White.Alpha(0.4f), 9, blur: 4);
        // The chimney reaches down to -56 and the roof, painted later, begins at -70, so no gap
        // shows between them.
        easel.Box(21, -80, 12, 24, easel.Shaded(0x8d8590));
        easel.Box(0, -38, 54, 40, easel.Shaded(wall));
        easel.Fill("M-50 2V-38L-22 -66L6 -38V2Z", easel.Lit(wall));
        for (var y = -32; y < 0; y += 7)
        {
            easel.Box(-50, y, 104, 0.8f, easel.Palette.Shore.Alpha(0.2f));
        }

        easel.Fill("M-22 -70H38L62 -35H9Z", roof);
        easel.Stroke("M-55 -35L-22 -68L9 -37", easel.Lit(0xfff8ec), 4);
        easel.Box(-17, -26, 14, 28, easel.Shaded(0x5a3a34), 2);
        Window(easel, -41, -27, 14, 14);
        Window(easel, 22, -27, 17, 14);
        Window(easel, -26, -50, 8, 9);
    }

    public static void Lighthouse(Easel easel)
    {
        const string Tower = "M-25 -30L-15 -176H15L25 -30Z";
        // The beam goes first, so the tower stands in front of it. Its opacity grows from 0.1 at
        // Dark 0 to 0.4 at Dark 1.
        easel.Fill("M0 -194L-420 -250V-150Z", Lamplight.Alpha(0.1f + easel.Palette.Dark * 0.3f), blur: 10);
        easel.Box(20, -62, 52, 30, easel.Lit(0xfff3e0));
        easel.Fill("M14 -60L22 -80H68L79 -60Z", easel.Lit(0xd9483f));
        Window(easel, 46, -55, 11, 11);
        // The clip lets the stripes be plain shapes from -30 to 30 that are cut to the tapering
        // tower. It has to end before the lamp room, which lies above the tower's top at -176 and
        // would be cut away.
        using (easel.Inside(Tower))
        {
            easel.Fill(Tower, easel.Lit(0xfffaf0));
            easel.Fill("M-30 -62H30V-90H-30ZM-30 -120H30V-148H-30Z", easel.Lit(0xe04f44));
            easel.Fill("M8 -30L5 -176H30V-30Z", easel.Palette.Shore.Alpha(0.18f));
        }

        Window(easel, -4, -111, 7, 11);
        easel.Box(-11, -206, 22, 26, 0xffe9a8);
        easel.Glow(0, -194, 70, Lamplight.Alpha(0.8f));
        easel.Stroke("M-21 -178H21M-20 -178V-188H20V-178M-11 -180V-206M11 -180V-206", easel.Shaded(0x3a4460), 2.4f);
        easel.Fill("M-17 -205Q-10 -220 0 -226Q10 -220 17 -205Z", easel.Lit(0xd9483f));
        var rock = easel.Palette.Near.Mix(easel.Lit(0x9a8f9c), 0.35f);
        // The rock's top lies above -30, where the tower ends, and so hides the foot of the tower
        // and of the house.
        easel.Wash("M-112 0L-88 -18L-66 -20L-48 -38L10 -35L84 -37L104 -20L126 -15L146 0Z", [rock, rock.Mix(easel.Palette.Shore, 0.5f)]);
        easel.Fill("M-48 -38L-30 -14L-52 0H-80L-66 -20ZM30 -35L52 -16L38 0H8L20 -18ZM84 -37L104 -20L96 0H76Z",
            easel.Palette.Shore.Alpha(0.25f));
        easel.Place(Stones, -128, 0, 0.6f);
    }

    public static void Windmill(Easel easel)
    {
        easel.Fill("M-34 2L-20 -108H20L34 2Z", easel.Lit(0xfff1dc));
        easel.Fill("M14 2L8 -108H20L34 2Z", easel.Shaded(0xfff1dc));
        easel.Fill("M-25 -106Q-20 -138 0 -142Q20 -138 25 -106Z", easel.Lit(0xc4503f));
        easel.Box(-12, -26, 16, 30, easel.Lit(0x7a4c38), 7);
        Window(easel, -8, -66, 10, 13);
        for (var sail = 0; sail < 4; sail++)
        {
            // The sails stand at 32, 122, 212 and 302 degrees. Each turn is undone at the end of
            // its pass; otherwise the angles would add up.
            using var turn = easel.At(0, -114, 1, 32 + sail * 90);
            easel.Box(0, -96, 22, 74, easel.Lit(0xfffaf0).Alpha(0.92f));
            easel.Stroke("M0 -96H22V-22H0M0 -78H22M0 -59H22M0 -41H22M11 -96V-22", easel.Lit(0x9a6c4c), 1.1f);
            easel.Stroke("M0 0V-100", easel.Lit(0x6f4834), 3.2f);
        }

        easel.Dot(0, -114, 5.5f, easel.Shaded(0x6f4834));
    }

    public static void Castle(Easel easel)
    {
        Pigment stone = 0xf0e0e4;
        // The roof is 1.36 widths wide and overhangs by 0.18 on either side, so a tower 30 wide
        // gets a roof of 40.8. Towers called before the wall stand behind it, those called after
        // it stand in front.
        void Tower(float x, float width, float height)
        {
            easel.Box(x - width / 2, -height, width, height + 2, easel.Lit(stone));
            easel.Box(x + width * 0.15f, -height, width * 0.35f, height + 2, easel.Shaded(stone));
            easel.Fill($"M{x - width * 0.68f} {-height}q{width * 0.5f} -16 {width * 0.68f} -46q{width * 0.18f} 30 {width * 0.68f} 46Z",
                easel.Lit(0x4a5cb0));
            easel.Fill($"M{x - 0.6f} {-height - 42}v-18l16 4.5l-14.8 4.5v9Z", easel.Lit(0xff7a66));
            Window(easel, x - 4, -height + 12, 6, 11);
        }

        Tower(4, 30, 150);
        Tower(-28, 22, 112);
        Tower(34, 20, 98);
        easel.Box(-56, -50, 112, 52, easel.Lit(stone).Mix(easel.Shaded(stone), 0.5f));
        for (var x = -46; x < 46; x += 12)
        {
            easel.Box(x, -57, 7, 8, easel.Shaded(stone));
        }

        Tower(-58, 24, 70);
        Tower(60, 24, 64);
        // The corner radius is half the width, which makes the top a round arch. The gate runs on
        // to y = 10, so its rounded lower end lies below the ground line.
        easel.Box(-10, -30, 20, 40, Lamplight, 10);
    }

    public static void Village(Easel easel)
    {
        easel.Box(18, -118, 22, 110, easel.Lit(0xf3e2c8));
        easel.Fill("M14 -117L29 -166L44 -117Z", easel.Shaded(0x4f6a8f));
        Window(easel, 25, -106, 8, 13);
        Pigment[] walls = [0xf2c069, 0xe07a5f, 0xf6ead2, 0x7fb5b5, 0xd98a9c];
        for (var house = 0; house < 9; house++)
        {
            // Nine houses, each 40 wide, stand 42 apart from -190 to 186. The five wall colours
            // start again at the sixth house.
            var (left, height) = (house * 42 - 190, easel.Between(40, 74));
            easel.Fill($"M{left} -8v{-height}l20 -22l20 22v{height}Z", easel.Lit(walls[house % walls.Length]));
            easel.Stroke($"M{left - 1} {-7 - height}l21 -23l21 23", easel.Shaded(0x6a4050), 4.5f);
            // Rows of windows begin 6 under the eaves and stop before -24 to stay clear of the
            // foot. A house 40 high gets one row, at -42; one of 74 would get three, at -76, -55
            // and -34.
            for (var y = -height - 2; y < -24; y += 21)
            {
                Window(easel, left + 8, y, 8, 11);
                Window(easel, left + 24, y, 8, 11);
            }
        }

        easel.Box(-204, -11, 404, 11, easel.Shaded(0x7d7688), 3);
    }

    public static void Bridge(Easel easel)
    {
        Pigment lacquer = 0xdb4a3c;
        easel.Fill("M-150 0Q0 -112 150 0H122Q0 -84 -122 0Z", easel.Shaded(lacquer));
        easel.Stroke("M-150 -4Q0 -114 150 -4", easel.Lit(lacquer), 7);
        easel.Stroke("M-146 -34Q0 -140 146 -34", easel.Lit(lacquer), 5);
        easel.Stroke("M-146 -21Q0 -127 146 -21", easel.Lit(lacquer), 2.5f);
        for (var x = -144; x <= 144; x += 36)
        {
            // The same parabola as the deck's stroke above, so the two must change together: -59
            // in the middle, where the control point at -114 pulls it, and -4 at 150 on either
            // side. The outermost post, at 144, meets the deck at about -8.3.
            var deck = -59 + 55 * x * x / 22500f;
            easel.Box(x - 3, deck - 34, 6, 36, easel.Lit(lacquer), 2);
            easel.Dot(x, deck - 36, 4, easel.Lit(0xffc95c));
        }

        easel.Place(Stones, -150, 0, 0.8f);
        easel.Place(Stones, 150, 0, -0.8f);
    }

    /// <summary>A landing stage that reaches in from the picture's edge, with a lamp at its end.</summary>
    public static void Jetty(Easel easel)
    {
        Pigment wood = 0x8f5f48;
        for (var x = 20; x < 250; x += 54)
        {
            // The beam and the deck are painted afterwards and cover the upper part of the posts.
            easel.Box(x, -46, 9, 46, easel.Shaded(wood).Mix(easel.Palette.Shore, 0.4f), 2);
        }

        easel.Box(-10, -28, 268, 8, easel.Shaded(wood), 2);
        easel.Fill("M-10 -36H248L258 -27H-10Z", easel.Lit(0xc48e66));
        easel.Stroke("M228 -34V-122Q228 -134 242 -132H250V-124", easel.Palette.Shore, 3.5f);
        easel.Glow(250, -112, 66, Lamplight.Alpha(0.75f));
        easel.Box(244, -121, 12, 17, 0xfff0bd, 3);
        easel.Fill("M241 -120L250 -128L259 -120Z", easel.Palette.Shore);
    }

    public static void Camp(Easel easel)
    {
        easel.Glow(0, -20, 140, ((Pigment)0xffa040).Alpha(0.45f));
        easel.Fill("M-34 -62L14 -58L48 0H-10Z", 0xd9743a);
        easel.Wash("M-34 -62L2 0H-70Z", [0xf59d45, 0xffc46b]);
        easel.Wash("M-34 -46Q-30 -16 -18 0H-50Q-38 -16 -34 -46Z", [0xffe29a, 0xfff6d0]);
        easel.Stroke("M-34 -62L-38 -70M-34 -62L-30 -70", 0x7a4a34, 2);
        easel.Glow(70, -10, 50, Lamplight.Alpha(0.8f));
        easel.Wash("M70 0C52 -4 62 -18 64 -24L67 -18Q68 -30 73 -36C74 -22 90 -6 70 0Z", [0xff7a3c, 0xffe27a]);
        easel.Stroke("M58 1L82 -4M59 -4L82 1", 0x5a3428, 3.5f);
    }

    public static void Waterfall(Easel easel)
    {
        var palette = easel.Palette;
        var rock = palette.Near.Mix(easel.Lit(0x8f9aae), 0.55f);
        // The second pass mirrors the cliff and makes it 8 per cent larger, so the two banks
        // differ. The water painted later covers where they meet.
        foreach (var side in new[] { 1f, -1.08f })
        {
            using var cliff = easel.At(0, 0, side);
            for (var x = 44f; x < 150; x += easel.Between(12, 22))
            {
                // These feet follow the cliff's upper edge slightly below it, so the cliff painted
                // next hides them: at x = 44 the foot is at -205.8 and the edge near -217.
                Flora.Tree(easel, x, -212 + x * 0.14f, easel.Between(40, 72), 0.08f);
            }

            easel.Wash("M0 0V-204L36 -218L120 -206L158 -190L170 -128L204 -110L218 -48L262 0Z", [rock, rock.Mix(palette.Shore, 0.4f)]);
            easel.Fill("M36 -218L62 -150L50 -84L72 0H0V-204ZM120 -206L112 -140L140 -96L132 0H170L158 -110L138 -146Z",
                palette.Shore.Alpha(0.2f));
            easel.Fill("M30 -214L38 -222L122 -210L162 -190Q130 -184 112 -196Q70 -190 30 -214Z", palette.Near.Mix(0x7fc46b, 0.45f));
            for (var x = 110f; x < 260; x += easel.Between(16, 28))
            {
                Flora.Tree(easel, x, 0, easel.Between(50, 96), 0);
            }
        }

        easel.Wash("M-32 -210Q0 -216 32 -210Q42 -120 44 0H-44Q-42 -120 -32 -210Z", [0x9adbe8, 0xd8f4f8, 0xffffff]);
        for (var streak = 0; streak < 26; streak++)
        {
            var colour = easel.OneOf<Pigment>(0xffffff, 0x7cc6dc).Alpha(0.55f);
            // The ranges keep a streak between -208 and -2, inside the height of the water.
            easel.Oval(easel.Between(-30, 30), easel.Between(-170, -40), 1.4f, easel.Between(16, 38), colour);
        }

        for (var x = -62; x <= 62; x += 15)
        {
            easel.Oval(x, -6, 20, easel.Between(9, 20), Pigment.White.Alpha(0.75f), blur: 4);
        }
    }

    public static void Iceberg(Easel easel)
    {
        easel.Wash("M-96 0L-74 -44L-48 -52L-18 -112L14 -92L34 -52L66 -62L100 0Z", [Pigment.White, 0xd2f0fa]);
        easel.Wash("M-18 -112L-8 -58L-30 -26L-20 0H-96L-74 -44L-48 -52ZM66 -62L58 -24L72 0H28L34 -52Z", [0xaddcf2, 0x76bde2]);
    }

    private static void Window(Easel easel, float left, float top, float width, float height)
    {
        // The glow is invisible at Dark 0 and reaches an opacity of 0.7 at Dark 1, while the pane
        // keeps one colour at any hour.
        easel.Glow(left + width / 2, top + height / 2, width * 2.4f, Lamplight.Alpha(easel.Palette.Dark * 0.7f));
        easel.Box(left, top, width, height, 0xffdf8e, 1.5f);
        // Narrow panes stay plain: the cabin's window of 14 gets a cross, the one of 8 does not.
        if (width >= 10)
        {
            easel.Stroke($"M{left + width / 2} {top}v{height}M{left} {top + height / 2}h{width}", easel.Shaded(0x7a4c38), 1);
        }
    }
}

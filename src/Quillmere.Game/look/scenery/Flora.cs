/*
 * Draws plants around the origin, with negative Y upward. Tree turns a requested height into a
 * scale and picks pine, cypress or leafy tree from the scenery's Woods; Headland plants a row of
 * such trees, and DistantTree draws plain silhouettes instead. Bough draws the wood for
 * BlossomBough and LeafyBough and calls their delegate wherever something should sprout. Colours
 * come largely from the easel's palette, so one figure suits different seasons. Painting order
 * matters, since later shapes cover earlier ones.
 */
namespace Quillmere.Game;

/// <summary>Trees and plants. Each stands on the origin, unless it hangs from it.</summary>
public static class Flora
{
    /// <summary>A tree of the scenery's woods, paled by <paramref name="haze"/>.</summary>
    public static void Tree(Easel easel, float x, float y, float height, float haze)
    {
        var palette = easel.Palette;
        var leaves = easel.OneOf(palette.Leaves).Mix(palette.Far, haze);
        var woods = easel.Scenery.Woods;
        // The tree figures are about 100 units tall, so a height of 70 becomes a scale of 0.7. The
        // scales of nested placements multiply with it.
        using var place = easel.At(x, y, height / 100);
        // The random draw is reached for mixed woods alone, where about 35 in 100 trees become
        // pines.
        if (woods is Woods.Pines or Woods.None || (woods == Woods.Mixed && easel.Between(0, 1) < 0.35f))
        {
            Pine(easel, palette.Near.Mix(palette.Far, haze).Mix(palette.Shore, easel.Between(0, 0.18f)),
                snowy: palette.Snow && height > 70);
        }
        else if (woods == Woods.Cypresses && easel.Between(0, 1) < 0.5f)
        {
            easel.Wash("M0 -125C14 -90 22 -30 6 0H-6C-22 -30 -14 -90 0 -125Z", [leaves, leaves.Mix(palette.Shore, 0.3f)]);
        }
        else
        {
            using var smaller = easel.At(0, 0, woods == Woods.Cypresses ? 0.5f : 0.88f);
            LeafyTree(easel, leaves);
        }
    }

    public static void DistantTree(Easel easel, float x, float y, float height, Pigment colour)
    {
        if (easel.Scenery.Woods == Woods.Leafy)
        {
            easel.Dot(x, y - height * 0.2f, height * 0.4f, colour);
        }
        else
        {
            easel.Fill($"M{x} {y - height}l{height * 0.28f} {height}h{-height * 0.56f}Z", colour);
        }
    }

    public static void Pine(Easel easel) => Pine(easel, easel.Palette.Near.Mix(easel.Palette.Shore, 0.4f), easel.Palette.Snow);

    public static void Pine(Easel easel, Pigment colour, bool snowy)
    {
        easel.Box(-2, -14, 4, 14, colour.Mix(easel.Palette.Shore, 0.5f));
        // Lowest tier first, so that each higher one overlaps it. Tier 4 runs from -44 to -8,
        // covering the top of the trunk; tier 0 starts at the tip, -100.
        for (var tier = 4; tier >= 0; tier--)
        {
            var (top, half, drop) = (-100 + tier * 14f, 9 + tier * 4.6f, 24 + tier * 3f);
            var bough = $"M0 {top}q{half * 0.35f} {drop * 0.65f} {half} {drop}"
                + $"q{-half} 5 {-2 * half} 0q{half * 0.65f} {-drop * 0.35f} {half} {-drop}Z";
            easel.Wash(bough, [colour.Mix(easel.Palette.Shore, 0.2f), colour.Mix(easel.Palette.Far, 0.07f)]);
            if (snowy)
            {
                using var clip = easel.Inside(bough);
                // The steps add up to 1.45 times half leftward and 11 upward, which stops the hem
                // short of the left tip and leaves that flank bare.
                var hem = $"l{-half * 0.45f} -3l{-half * 0.2f} 2l{-half * 0.25f} -5l{-half * 0.25f} 2l{-half * 0.3f} -7";
                easel.Fill($"M0 {top - 1}H{half}v{drop + 1}{hem}Z", easel.Snow.Mix(colour, 0.12f));
            }
        }
    }

    public static void LeafyTree(Easel easel, Pigment leaves)
    {
        var palette = easel.Palette;
        easel.Fill("M-4 0L-2 -50H2L4 0Z", palette.Near.Mix(palette.Shore, 0.5f));
        foreach (var (x, y, radius) in new[] { (0, -76, 22), (-19, -58, 20), (19, -56, 21), (-22, -36, 17), (22, -35, 16), (0, -44, 22) })
        {
            var puff = Easel.Circle(x + easel.Between(-3, 3), y + easel.Between(-3, 3), radius);
            // Zero for the top puff and about 0.15 for the one at -36, so lower puffs take less of
            // Glow and more of Near.
            var shade = (y + 76) / 260f;
            easel.Wash(puff, [leaves.Mix(palette.Glow, 0.2f - shade), leaves.Mix(palette.Near, 0.12f + shade * 1.6f)]);
        }
    }

    /// <summary>A wooded spit of land that reaches in from the picture's edge.</summary>
    public static void Headland(Easel easel)
    {
        var palette = easel.Palette;
        // Trees go from near the tip of the spit to the picture's edge, so taller ones, 150 at x 0
        // against 42 at 196 before the random factor, are painted in front.
        for (var x = 196f; x > -20; x -= easel.Between(11, 22))
        {
            Tree(easel, x, -3 - (200 - x) * 0.07f, (150 - x * 0.55f) * easel.Between(0.7f, 1.1f), 0);
        }

        var ground = palette.Snow ? easel.Snow : palette.Near.Mix(palette.Shore, 0.2f);
        // The ground comes last, over the feet of the trunks.
        easel.Wash("M-20 0V-26C70 -28 170 -16 250 0Z", [ground, ground.Mix(palette.Shore, 0.3f)]);
    }

    public static void Reeds(Easel easel, float x, float y, int count, Pigment colour)
    {
        for (var reed = 0; reed < count; reed++)
        {
            var (aside, height) = (easel.Between(-70, 80), easel.Between(70, 170));
            var lean = aside * 0.3f + easel.Between(-22, 26);
            // Roots right of the middle sit lower, by 36 at an offset of 80; those on the left
            // stay level with y.
            using var root = easel.At(x + aside, y + Math.Max(0, aside) * 0.45f);
            if (reed % 5 == 0)
            {
                easel.Stroke($"M0 0Q0 {-height / 2} {lean / 2} {-height - 14}", colour, 1.8f);
                easel.Stroke($"M{lean * 0.34f} {-height * 0.84f}L{lean * 0.46f} {-height - 2}", colour, 7);
            }
            else
            {
                easel.Fill($"M-3 0Q-2 {-height * 0.6f} {lean} {-height}Q3 {-height * 0.55f} 3 0Z", colour);
            }
        }
    }

    public static void Flower(Easel easel)
    {
        easel.Stroke("M0 0Q-3 -18 0 -36", easel.Palette.Near, 2);
        easel.Fill("M-1 -6Q2 -20 12 -22Q10 -10 -1 -6Z", easel.Palette.Near);
        Bloom(easel, 0, -38, 9, easel.Lit(easel.OneOf(easel.Palette.Flowers)));
    }

    public static void Tulip(Easel easel)
    {
        var colour = easel.OneOf(easel.Palette.Flowers);
        easel.Stroke("M0 0Q-3 -40 0 -76", easel.Shaded(0x4c9c50), 3.5f);
        easel.Fill("M0 0Q-24 -24 -20 -58Q-4 -36 0 0Q22 -18 20 -48Q4 -30 0 0Z", easel.Lit(0x4c9c50));
        easel.Fill("M0 -108Q14 -96 8 -78H-8Q-14 -96 0 -108Z", easel.Shaded(colour));
        easel.Wash("M-14 -104Q-3 -100 0 -90Q3 -100 14 -104C19 -66 -19 -66 -14 -104Z", [colour.Mix(Pigment.White, 0.25f), colour]);
    }

    public static void Bloom(Easel easel, float x, float y, float radius, Pigment colour)
    {
        // A single turn for the whole flower keeps its petals 72 degrees apart.
        var turn = easel.Between(0, MathF.Tau);
        for (var petal = 0; petal < 5; petal++)
        {
            var (sin, cos) = MathF.SinCos(turn + petal * MathF.Tau / 5);
            easel.Dot(x + cos * radius * 0.58f, y + sin * radius * 0.58f, radius * 0.45f, colour);
        }

        easel.Dot(x, y, radius * 0.24f, easel.Lit(0xffd36b));
    }

    public static void BlossomBough(Easel easel) =>
        Bough(easel,
            (x, y) => Bloom(easel, x, y, easel.Between(7, 13),
                easel.OneOf(easel.Palette.Leaves).Mix(Pigment.White, easel.Between(0, 0.5f))));

    /// <summary>
    /// The leaf's tip points up at angle 0, so 60 to 260 turns it sideways or down, and the foliage
    /// hangs.
    /// </summary>
    public static void LeafyBough(Easel easel) =>
        Bough(easel, (x, y) => easel.Place(Leaf, x, y, easel.Between(0.7f, 1.15f), easel.Between(60, 260)));

    public static void Birch(Easel easel)
    {
        const string Trunk = "M-14 130L-11 0C-4 -200 -14 -420 4 -720H10C0 -420 13 -200 12 0L15 130Z";
        easel.Stroke("M2 -470Q36 -520 70 -600M0 -540Q-30 -580 -48 -650", easel.Shaded(0xf4f1e6), 4);
        easel.Wash(Trunk, [easel.Lit(0xf7f4ea), easel.Lit(0xe9ead9), easel.Shaded(0xb9c8bc)]);
        // This clip has its own block because the crown drawn after it must spread beyond the
        // trunk.
        using (easel.Inside(Trunk))
        {
            easel.Stroke("M-14 130L-11 0C-4 -200 -14 -420 4 -720", easel.Palette.Shore.Alpha(0.25f), 10);
            for (var y = 110f; y > -700; y -= easel.Between(18, 46))
            {
                easel.Oval(easel.OneOf(-9, 8), y, easel.Between(5, 11), easel.Between(1.2f, 3), easel.Palette.Shore.Alpha(0.8f));
            }
        }

        for (var leaf = 0; leaf < 380; leaf++)
        {
            var (sin, cos) = MathF.SinCos(easel.Between(0, MathF.Tau));
            // The square root spreads leaves evenly over the crown's area: a draw of 0.25 gives
            // half the reach, and half the reach encloses a quarter of the area.
            var reach = MathF.Sqrt(easel.Between(0, 1));
            easel.Place(Leaf, 10 + cos * reach * 88, -660 + sin * reach * 135, easel.Between(0.5f, 0.85f), easel.Between(130, 230));
        }
    }

    /// <summary>Strands that hang from the origin, the longest at the picture's edge.</summary>
    public static void Willow(Easel easel)
    {
        for (var x = -10f; x < 170; x += easel.Between(9, 17))
        {
            var length = (470 - x * 2.3f) * easel.Between(0.6f, 1.05f);
            for (var y = 0f; y < length; y += 10)
            {
                var colour = easel.OneOf(easel.Palette.Leaves).Mix(easel.Palette.Shore, 0.3f - y / length * 0.3f);
                // Steps of 10 are exact in a float, so the remainder test flips sides at each
                // leaf. The sine stays under half a wave for these lengths, so a strand bows one
                // way.
                using var leaf = easel.At(x + 14 * MathF.Sin(y / 190), y, 1, y % 20 == 0 ? 22 : -22);
                easel.Fill("M0 0Q6 11 0 25Q-6 11 0 0Z", colour);
            }
        }
    }

    public static void Palm(Easel easel)
    {
        easel.Fill("M-7 0Q-2 -90 36 -162L42 -158Q10 -88 8 0Z", easel.Shaded(0xa9764c));
        for (var frond = 0; frond < 9; frond++)
        {
            // Odd fronds are mirrored and turned the opposite way. The angle falls from 42 to -62
            // over the nine, from drooping to raised.
            using var crown = easel.At(39, -160, frond % 2 == 0 ? 1 : -1, (frond % 2 == 0 ? 1 : -1) * (42 - frond * 13));
            var colour = frond % 3 == 0 ? easel.Shaded(0x2f9e63) : easel.Lit(0x2f9e63);
            easel.Fill("M0 0Q44 -38 88 14L70 3 68 -5 60 3 52 -8 46 1 37 -8 31 1Q14 -4 0 0Z", colour);
        }

        easel.Dot(34, -153, 5.5f, easel.Shaded(0x6d4630));
        easel.Dot(44, -152, 5.5f, easel.Shaded(0x6d4630));
    }

    public static void LilyPads(Easel easel)
    {
        foreach (var (x, y, scale) in new[] { (-62, -22, 0.7f), (48, -28, -0.6f), (78, 8, 0.85f), (-40, 26, -0.9f), (0, 0, 1.15f) })
        {
            using var pad = easel.At(x, y, scale);
            easel.Oval(0, 4, 42, 13, easel.Palette.Shore.Alpha(0.2f));
            easel.Wash("M0 0L34 7A40 13 0 1 1 40 1Z", [easel.Lit(0x86cb70), easel.Lit(0x4aa35c)]);
        }

        // From the outside in, so that the upright petal ends up in front.
        foreach (var angle in new[] { -78, 78, -52, 52, -26, 26, 0 })
        {
            using var petal = easel.At(-4, 0, 1, angle);
            easel.Wash("M0 0C-12 -10 -9 -24 0 -33C9 -24 12 -10 0 0Z", [easel.Lit(0xfff0f5), easel.Lit(0xf583ac)]);
        }

        easel.Oval(-4, -5, 6, 4, 0xffd45c);
    }

    private static void Leaf(Easel easel) => easel.Fill("M0 0C-11 -7 -8 -19 0 -27C8 -19 11 -7 0 0Z", easel.OneOf(easel.Palette.Leaves));

    /// <summary>
    /// Calls sprout 15 times for each of the six twigs, 90 in all, with a position in the bough's
    /// own coordinates. The wood runs right from the origin, so a bough at the right edge needs a
    /// negative scale.
    /// </summary>
    private static void Bough(Easel easel, Action<float, float> sprout)
    {
        var wood = easel.Palette.Shore.Mix(0x5a3a3c, 0.6f);
        easel.Fill("M-10 -9Q100 34 236 22Q100 44 -10 9Z", wood);
        (Vector2 From, Vector2 To)[] twigs =
        [
            (new(20, 10), new(90, -38)), (new(40, 18), new(104, 92)), (new(110, 29), new(178, -14)), (new(130, 30), new(190, 70)),
            (new(160, 29), new(240, 22)), (new(-4, 4), new(26, 96)),
        ];
        foreach (var (from, to) in twigs)
        {
            easel.Stroke($"M{from.X} {from.Y}L{to.X} {to.Y}", wood, 3);
            for (var bud = 0; bud < 15; bud++)
            {
                // Before the jitter, sprouts start a fifth of the way along the twig and run up to
                // a twentieth past its tip.
                var spot = Vector2.Lerp(from, to, easel.Between(0.2f, 1.05f));
                sprout(spot.X + easel.Between(-16, 16), spot.Y + easel.Between(-16, 16));
            }
        }
    }
}

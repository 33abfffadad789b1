/*
 * Builds the node trees and timed clips for the level screen's effects. Most builders are
 * registered under an "FX/" path, through which MainUIAniControlScript instantiates them; the
 * praises come as a list of templates instead, indexed by rank. A praise destroys itself when its
 * clip ends, while the combo glows only fade in and stay until their owner removes them.
 */
namespace Quillmere.Game;

/// <summary>The praises, glows and flying lights of the level screen.</summary>
internal static class LevelEffects
{
    private const float PraiseSeconds = 1.05f;

    /// <summary>A praise takes the place of the word's bubble, where it hides neither the grid nor the wheel.</summary>
    private const float PraiseY = -60;

    private static readonly Color Rose = Color.Hex(0xe8478b);

    /// <summary>
    /// A template's place in the list is its rank, which also picks the text and the size of the
    /// burst. A further colour therefore needs a further text right after the existing praises in
    /// TextId.
    /// </summary>
    public static Template[] Praises() =>
        [.. new[] { Theme.Leaf, Theme.Teal, Theme.Violet, Theme.Coral, Rose, Color.Hex(0xe8930c) }
            .Select((color, rank) => new Template(() => Praise(rank, color)))];

    /// <summary>A star that swings up to the score panel, each time it is enabled.</summary>
    public static Node ResultStar() => Star().Hidden().Animated(star => new Clip("Path")
        .X(star, (0, 0), (0.3f, -90), (0.9f, 220)).Y(star, (0, 0), (0.9f, 545)).Opacity(star, (0.8f, 1), (0.9f, 0)));

    [Template("FX/acg_star03")]
    private static Node Star() => Node.Group(Effects.Trail(), Effects.Glow(110), Kit.Icon("star", 52).Animated(Motion.Spin(1.2f)));

    [Template("FX/acg_star02")]
    private static Node HintSpark() => Node.Group(
        Effects.Trail(Theme.Gold).Configured(trail => trail.Rate = 90),
        Effects.Glow(150, Theme.Gold),
        Kit.Picture(Art.Effect("spark"), 72).Animated(Motion.Spin(0.8f)));

    [Template("FX/acg_tips")]
    private static Node PickGlow() => Node.Group(Effects.Rays(210), Effects.Sparkles(130, 130));

    /// <summary>
    /// Both combo glows share one build; the stronger one differs in its colour, a slightly higher
    /// strength and 10 embers a second instead of 4.
    /// </summary>
    [Template("FX/acg_combo01")]
    private static Node ComboGlow() => EdgeGlow(Theme.Gold, strength: 0.35f, rate: 4);

    [Template("FX/acg_combo02")]
    private static Node StrongComboGlow() => EdgeGlow(Rose, strength: 0.4f, rate: 10);

    [Template("FX/acg_victory")]
    private static Node Victory() => Node.Group(
        Effects.Confetti().At(-200, -80), Effects.Confetti().At(200, -80),
        Effects.Burst(300, 36).At(0, 257), Effects.Ripple(760).At(0, 257));

    private static Node Praise(int rank, Color color)
    {
        var words = Kit.Light(TextId.FirstPraise + rank, 48);
        // The banner grows with the text only once that is wider than 214, since 214 + 76 = 290.
        // The stars below are placed from this width, so they stay on its ends.
        var width = Math.Max(290, words.Width + 76);
        var banner = Node.Group(
            new Box { Color = color, Radius = Box.Round, Sheen = 0.12f, Border = 4, Shadow = 6 }.Sized(width, 78),
            words,
            Kit.Icon("star", 52).At(6 - (width / 2), 14).Rotated(18),
            Kit.Icon("star", 42).At((width / 2) - 6, -14).Rotated(-14)).At(0, PraiseY);
        // The burst grows with rank: its arguments are 170 and 12 at rank 0, 290 and 32 at rank 5.
        var root = Node.Group("Praise", Effects.Burst(170 + (rank * 24), 12 + (rank * 4), color.Shaded(0.2f)).At(0, PraiseY), banner);
        // The clip moves only the banner but destroys the root, so the burst goes with it. The
        // fade starts at 0.85 s, just after MainUIAniControlScript has banked the score at 0.8 s.
        return root.Animated(_ => new Clip("Praise")
            .Track(scale => banner.UniformScale = scale, Ease.OutBack, (0, 0.2f), (0.28f, 1))
            .Rotate(banner, (0, 6), (0.28f, -2), (0.5f, 0))
            .Opacity(banner, (0.85f, 1), (PraiseSeconds, 0))
            .At(PraiseSeconds, root.Destroy));
    }

    /// <summary>Light along both sides of the screen, with embers rising in it.</summary>
    private static Node EdgeGlow(Color color, float strength, float rate)
    {
        return Node.Group(Side(-Canvas.Width / 2), Side(Canvas.Width / 2))
            .Animated(glow => new Clip("Rise").Opacity(glow, (0, 0), (0.5f, 1)));

        // Each side is centred on the screen's edge, so half of it lies outside. The uneven scale
        // draws the glow out into a tall, narrow strip.
        Node Side(float x) => Node.Group(
            Effects.Glow(200, color.WithAlpha(strength)).Configured(glow => glow.Scale = new(0.55f, 7)),
            new Particles(Art.Effect("spark"))
            {
                Rate = rate,
                Lifetime = (1.2f, 2.2f),
                Speed = (60, 160),
                Angle = 90,
                Diameter = (12, 28),
                Sway = 8,
                Colors = [Color.White, Theme.Gold, color],
            }.Sized(90, 1100)).At(x, -80);
    }
}

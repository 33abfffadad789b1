/*
 * Builds one particle template for each chapter's scenery. All hands out the templates, each with
 * a delegate that runs Build when invoked; Build starts with the glints and adds a layer for every
 * table row that lists the scenery's name. Positions count from the middle of a picture 1280 high
 * with Y running upward, unlike the easel's coordinates, so Waterline and the glints convert what
 * they read from the scenery.
 */
namespace Quillmere.Game;

/// <summary>What moves over a chapter's background: the templates "FX/BFX_bg_" + the scenery's name.</summary>
public static class Ambience
{
    private const float Width = SceneryPainter.Width;
    private const float Height = 1280;

    /// <summary>
    /// A scenery may stand in several rows and gets their effects in this order: aurora has snow,
    /// then stars. A name in no row gets the glints alone, and a misspelt one is passed over
    /// without an error.
    /// </summary>
    private static (Func<Scenery, Particles> Effect, string[] Sceneries)[] Table =>
    [
        (Petals, ["blossom", "swans", "lavender"]),
        (Leaves, ["autumn", "maple", "birches", "stag"]),
        (Snow, ["snow", "glacier", "aurora"]),
        (Fireflies, ["fireflies", "camp", "lanterns", "castle"]),
        (Pollen, ["lilies", "windmill", "rainbow", "dunes", "stag"]),
        (Birds, ["dawn", "heron", "jetty", "lighthouse", "canyon", "palms", "regatta", "balloons"]),
        (Mist, ["dawn", "mist", "waterfall", "balloons", "swans"]),
        (Stars, ["aurora", "moonrise", "camp", "village", "lanterns", "castle"]),
    ];

    [TemplateSet]
    public static IEnumerable<Template> All() =>
        Sceneries.Chapters.Select(scenery => new Template($"FX/BFX_bg_{scenery.Name}", () => Build(scenery)));

    private static Node Build(Scenery scenery) =>
        Node.Group([Glints(scenery), .. Table.Where(row => row.Sceneries.Contains(scenery.Name)).Select(row => row.Effect(scenery))]);

    /// <summary>Every lake shimmers, below its sun or moon.</summary>
    private static Particles Glints(Scenery scenery) => new Particles(Picture("Ambient/ripple"))
    {
        Prewarms = true,
        Rate = 3,
        Lifetime = (2, 3.5f),
        Diameter = (26, 64),
        EndScale = 1.5f,
        Sway = 4,
        Fade = (0.5f, 0.5f),
        Colors = [Tint(Pigment.White.Mix(scenery.Palette.Glow, 0.4f), 0.5f - scenery.Palette.Dark * 0.25f)],
    }.Sized(240, 260).At(scenery.Light.X - Width / 2, Waterline(scenery) - 250);

    private static Particles Petals(Scenery scenery) => Falling("Ambient/petal", rate: 0.9f, (12, 20), [0xffd3e2, 0xffeaf1, 0xf9b4cf]);

    private static Particles Leaves(Scenery scenery) => Falling("Ambient/leaf", rate: 0.6f, (18, 28), scenery.Palette.Leaves);

    private static Particles Snow(Scenery scenery) => Falling("Fx/dot", rate: 3.5f, (3, 8), [Pigment.White]);

    private static Particles Fireflies(Scenery scenery) => Floating(scenery, (14, 26), 0xffee8a);

    private static Particles Pollen(Scenery scenery) => Floating(scenery, (7, 14), 0xfffbe0);

    /// <summary>
    /// Birds start near the left edge and fly right, shrinking as if into the distance. With a mean
    /// life of 17, about three are out at once (0.16 * 17 = 2.7).
    /// </summary>
    private static Particles Birds(Scenery scenery) => new Particles(Picture("Ambient/bird"))
    {
        Prewarms = true,
        Rate = 0.16f,
        Lifetime = (14, 20),
        Speed = (24, 36),
        Angle = (0, 9),
        Diameter = (18, 28),
        EndScale = 0.6f,
        Fade = (0.1f, 0.25f),
        Colors = [Tint(scenery.Palette.Near, 0.7f)],
    }.Sized(200, 130).At(-Width / 2 + 40, Waterline(scenery) + 350);

    /// <summary>
    /// The area sits 80 left of the middle because the mist drifts right, by 72 to 252 over its
    /// life.
    /// </summary>
    private static Particles Mist(Scenery scenery) => new Particles(Picture("Ambient/mist"))
    {
        Prewarms = true,
        Rate = 0.25f,
        Lifetime = (12, 18),
        Speed = (6, 14),
        Angle = 0,
        Diameter = (320, 460),
        Fade = (0.4f, 0.4f),
        Colors = [Tint(Pigment.White.Mix(scenery.Palette.Glow, 0.4f), 0.3f)],
    }.Sized(Width, 80).At(-80, Waterline(scenery));

    private static Particles Stars(Scenery scenery) => new Particles(Picture("Fx/spark"))
    {
        Prewarms = true,
        Rate = 1.6f,
        Lifetime = (1.6f, 3),
        Diameter = (8, 16),
        Fade = (0.5f, 0.5f),
        Colors = [Tint(0xfff8e0, 0.9f)],
    }.Sized(Width, 220).At(0, Height / 2 - 210);

    /// <summary>
    /// The angles point down and a little to the left, so the area is wider than the picture and
    /// shifted 100 to the right to keep that side supplied. Speed times lifetime gives paths of 360
    /// to 990.
    /// </summary>
    private static Particles Falling(string picture, float rate, Spread diameter, Pigment[] colours) => new Particles(Picture(picture))
    {
        Prewarms = true,
        Rate = rate,
        Lifetime = (10, 15),
        Speed = (36, 66),
        Angle = (245, 265),
        Diameter = diameter,
        Spin = (-70, 70),
        Sway = 16,
        Fade = (0.1f, 0.2f),
        Colors = [.. colours.Select(colour => Tint(colour, 0.85f))],
    }.Sized(Width + 160, Height / 2).At(100, Height / 4);

    private static Particles Floating(Scenery scenery, Spread diameter, Pigment colour) => new Particles(Picture("Fx/glow"))
    {
        Prewarms = true,
        Rate = 2.4f,
        Lifetime = (4, 7),
        Speed = (5, 16),
        Angle = (20, 160),
        Diameter = diameter,
        Sway = 9,
        Fade = (0.4f, 0.5f),
        Colors = [Tint(colour, 0.9f)],
    }.Sized(Width, 600).At(0, Waterline(scenery) - 150);

    /// <summary>
    /// Turns the horizon, a fraction of the height counted from the top, into an offset from the
    /// middle, positive above it. A horizon of 0.6 gives 1280 * (0.5 - 0.6) = -128.
    /// </summary>
    private static float Waterline(Scenery scenery) => Height * (0.5f - scenery.Horizon);

    /// <summary>
    /// A missing picture stops the build with an exception that names it.
    /// </summary>
    private static Sprite Picture(string name) =>
        Resources.LoadSprite("Image/" + name) ?? throw new FileNotFoundException($"There is no picture \"Image/{name}\".");

    private static Color Tint(Pigment pigment, float alpha) => Color.Hex((uint)pigment.Color).WithAlpha(alpha);
}

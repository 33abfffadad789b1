/*
 * Names and builds the effects around a won puzzle piece: its appearance, its trail, a flash on
 * its place, the completed picture and the grand prize. Each effect is a template under a path,
 * and the paths share one prefix. The piece flashes come as a set, one template per jigsaw piece,
 * and take their shapes and positions from Jigsaw, so they follow its cut.
 */
namespace Quillmere.Game;

/// <summary>The effects of the picture screen's award. Each plays whenever it is shown.</summary>
internal static class PuzzleEffects
{
    /// <summary>
    /// Both a full path of its own and the prefix of the other paths here, so changing it renames
    /// them too.
    /// </summary>
    public const string WholePicture = "UI/DailyPuzzle/Eff/pintu";
    public const string PieceAppears = WholePicture + "xiaochuxian";
    public const string Trail = WholePicture + "tuowei";
    public const string GrandPrize = WholePicture + "dajiang";

    /// <summary>
    /// Pieces count from 0 but the names from 1: piece 0 ends in "xiao1" and piece 8 in "xiao9".
    /// </summary>
    public static string Glint(int piece) => $"{WholePicture}xiao{piece + 1}";

    [Template(PieceAppears)]
    private static Node BuildPieceAppears() => Node.Group(
        Effects.Glow(560),
        Effects.Rays(620),
        Effects.Ripple(520),
        Effects.Burst(radius: 240, count: 30));

    [Template(Trail)]
    private static Node BuildTrail() => Node.Group(
        Effects.Trail(),
        Effects.Trail(Theme.Gold),
        Effects.Glow(190),
        Kit.Icon("piece", 76).Animated(Motion.Spin(1)));

    [Template(WholePicture)]
    private static Node BuildWholePicture() => Node.Group(
        Kit.Plate(Jigsaw.Side, Jigsaw.Side, Color.White, radius: 22).Animated(Flash),
        Effects.Shine(Jigsaw.Side, Jigsaw.Side, radius: 22),
        Effects.Sparkles(Jigsaw.Side, Jigsaw.Side, rate: 16));

    [Template(GrandPrize)]
    private static Node BuildGrandPrize() => Node.Group(
        Effects.Confetti().At(-220, -260),
        Effects.Confetti().At(220, -260),
        Effects.Ripple(900, Theme.Gold),
        Effects.Burst(radius: 340, count: 44));

    /// <summary>A flash in the shape of each piece, placed from the middle of the picture.</summary>
    [TemplateSet]
    private static IEnumerable<Template> Glints() =>
        Enumerable.Range(0, Jigsaw.Pieces).Select(piece => new Template(Glint(piece), () => Node.Group(
            Jigsaw.Place(piece, Jigsaw.Masks[piece]).Animated(Flash),
            Effects.Burst(radius: 150, count: 22).At(Jigsaw.CenterOf(piece)))));

    /// <summary>
    /// Opacity climbs from 0 to 0.75 at time 0.15 and is back to 0 at 0.7, so the white shape
    /// leaves nothing over the picture.
    /// </summary>
    private static Clip Flash(Node node) => new Clip("Flash").Opacity(node, (0, 0), (0.15f, 0.75f), (0.7f, 0));
}

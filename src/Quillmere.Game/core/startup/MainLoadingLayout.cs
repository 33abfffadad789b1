/*
 * Builds the loading screen's node tree and hands the slider and the label it creates to the given
 * MainLoading, which needs both from its first frame on.
 */
namespace Quillmere.Game;

internal static class MainLoadingLayout
{
    private const float TileSize = 68;

    public static Node Build(MainLoading ui) => Kit.Screen(Art.Get("Image/Scenery/loading"),
        Effects.Glow(460).At(0, 420),
        Effects.Sparkles(560, 280, rate: 4).At(0, 430),
        Kit.Picture("Image/Brand/emblem", 250).At(0, 420),
        Node.Group("Name", GameApp.Title.ToUpperInvariant().Select(NameTile)).At(0, 228),
        Kit.Plate(640, 168, Theme.Glass, radius: 44).At(0, -500).With(
            ui.m_Slider = Kit.ProgressBar(560, 32, Tone.Gold, Theme.Ink.WithAlpha(0.7f)).At(0, 38),
            ui.m_Txt = Kit.Light(size: 28, width: 580, height: 76).At(0, -32)));

    [Template(MainLoading.LastingHolderPath)]
    private static Node LastingHolder() => new();

    /// <summary>The game's name is spelt in the crossword's own tiles, with a ripple running through them.</summary>
    private static Node NameTile(char letter, int index)
    {
        // Tile 0 rises at 0.2 seconds and tile 3 at 0.41. The clips all last 2.2 seconds, so the
        // ripple keeps its order when they loop.
        var start = 0.2f + (index * 0.07f);
        // The first five letters are coral. The offset centres the row: of 9 tiles, the first is
        // at -4 * 74 = -296 and the fifth at 0.
        return Kit.Tile(letter.ToString(), TileSize, index < "QUILL".Length ? Tone.Coral : Tone.Paper)
            .Configured(tile => tile.Shadow = 6)
            .At((index - ((GameApp.Title.Length - 1) / 2f)) * (TileSize + 6), 0)
            .Animated(tile => new Clip("Ripple").Y(tile, (0, 0), (start, 0), (start + 0.2f, 16), (start + 0.45f, 0), (2.2f, 0)).Looping());
    }
}

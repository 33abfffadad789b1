/*
 * Builds the map screen from a default picture and a back key, and the background as an empty
 * overlay.
 */
namespace Quillmere.Game;

// PENDING(levelmap)
internal static class LevelMapLayout
{
    [Template(UIManager.Path_LevelMapUI)]
    private static Node Build(LevelMapUIScript ui) => Kit.Screen(Art.Get("Image/LevelMap/bg_default")).Having(new BackKey());

    [Template(UIManager.Path_LevelMapBg)]
    private static Node Background() => Kit.Overlay();
}

/*
 * Stacks the two blurred sceneries, with the hidden TempImage below so that LevelMapBg can fade in
 * over it.
 */
namespace Quillmere.Game;

internal static class LevelMapBgLayout
{
    [Template(UIManager.Path_LevelMapBg)]
    private static Node Build(LevelMapBgScript ui) =>
        Kit.Overlay(ui.TempImage = Kit.Scenery(null).Hidden(), ui.LevelMapBg = Kit.Scenery(null));
}

/*
 * Builds the level screen's template, which holds a background picture and a back key.
 */
namespace Quillmere.Game;

// PENDING(level)
internal static class MainUILayout
{
    [Template(UIManager.Path_MainUI)]
    private static Node Build() => Kit.Screen(Art.Get("Image/LevelMap/bg_default")).Having(new BackKey());
}

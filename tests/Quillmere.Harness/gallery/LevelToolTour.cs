/*
 * Opens the level tool on the asset folder in a bare game, shows level 505 and runs both checks
 * before the one picture is taken.
 */
using Quillmere.Tools;

namespace Quillmere.Testing;

internal static class LevelToolTour
{
    [GalleryTour]
    private static void Browse(Gallery gallery)
    {
        using var game = Harness.Bare();
        LevToolsUIScript.Open(AssetFolder.Root);
        game.Find("LevelField").Find<TextField>()!.Text = "505";
        game.Tap("Show");
        game.Tap("Check bonus");
        game.Tap("Check words");
        gallery.Shoot(game, "LevToolsUI");
    }
}

namespace Quillmere.Testing;

internal static class LevelMapTour
{
    [GalleryTour]
    private static void Map(Gallery gallery)
    {
        using var game = Harness.Start(player => player.AtLevel(27).WithCoins(1240).With(info => info.Score = 486));
        gallery.Shoot(game, "LevelMapUI");
    }
}

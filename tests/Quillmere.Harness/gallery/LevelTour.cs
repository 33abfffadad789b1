using static Quillmere.Game.UIManager;

namespace Quillmere.Testing;

internal static class LevelTour
{
    [GalleryTour]
    private static void Playing(Gallery gallery)
    {
        using var game = Harness.Start(player => player.AtLevel(60).WithCoins(1240));
        game.OpenLevel(60);
        game.Swipe(game.WordsLeft[0]);
        game.Tap("Bulb");
        game.Swipe(game.Level.Item.Bonus.MaxBy(word => word.Length)!, thenWait: 4);
        game.Trace(game.WordsLeft[0][..3]);
        game.MoveTo(game.Level.m_UILetterRoot.CanvasPosition);
        gallery.Shoot(game, "MainUI");
        game.Release();
        game.Tap("Pick");
        gallery.Shoot(game, "MainUI.pick");
        game.Tap("CellPick/Cancel");
        game.Swipe(game.WordsLeft[0]);
        game.Swipe(game.WordsLeft[0], thenWait: 0);
        gallery.Shoot(game, "MainUI.combo", afterSeconds: 0.45f);
        game.Wait(1.5f);
        game.Tap("Lightning");
        gallery.Shoot(game, "MainUI.lightning", afterSeconds: 0.35f);
    }

    [GalleryTour]
    private static void DarkAndLarge(Gallery gallery)
    {
        using var game = Harness.Start(player => player.AtLevel(3999).WithCoins(900));
        game.FetchMapPictures();
        var dark = MapDataManager.instance.MapList.First(chapter => chapter.Dishtype != 1).LevelStartNum;
        var largest = Enumerable.Range(1, 3999).MaxBy(level => -WordJsonDataManager.instance.GetItemByLevel(level).CellSide);
        foreach (var (name, level) in new[] { ("dark", dark), ("large", largest), ("small", 1) })
        {
            game.OpenLevel(level);
            game.Swipe(game.WordsLeft[0]);
            game.Tap("Bulb");
            game.Trace(game.WordsLeft[0][..2]);
            gallery.Shoot(game, "MainUI." + name, afterSeconds: 1);
            game.Release();
        }
    }

    [GalleryTour]
    private static void Modes(Gallery gallery)
    {
        using var game = Harness.Start(player => player.AtLevel(60));
        game.OpenLevel(MainUIType.Type_Daily);
        game.Swipe(game.WordsLeft[0]);
        gallery.Shoot(game, "MainUI.daily", afterSeconds: 2);
    }
}

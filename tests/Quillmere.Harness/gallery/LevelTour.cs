/*
 * Photographs levels in play: an ordinary one with its helpers, chapters with different looks,
 * special and very large grids, the daily puzzle and the tournament. Words come from the open
 * level itself, through WordsLeft and its bonus list, so the tours don't depend on what a level
 * contains. A swipe is a whole word, while a trace leaves the finger down until Release. Waits are
 * cut short where a picture has to catch an animation.
 */
using Quillmere.Server;
using static Quillmere.Game.UIManager;

namespace Quillmere.Testing;

internal static class LevelTour
{
    [GalleryTour]
    private static void Playing(Gallery gallery)
    {
        using var game = Harness.Start(player => player.AtLevel(60).WithCoins(1240));
        game.Ads = AdKind.All;
        game.Wait(2);
        game.OpenLevel(60);
        game.Swipe(game.WordsLeft[0]);
        game.Tap("Bulb");
        game.Swipe(game.Level.Item.Bonus.MaxBy(word => word.Length)!, thenWait: 4);
        // Three letters are traced and held, and the pointer then goes to the letter root's
        // position, so the picture shows an unfinished word. Release must follow before anything
        // else is tapped.
        game.Trace(game.WordsLeft[0][..3]);
        game.MoveTo(game.Level.m_UILetterRoot.CanvasPosition);
        gallery.Shoot(game, "MainUI");
        game.Release();
        game.Tap("Pick");
        gallery.Shoot(game, "MainUI.pick");
        game.Tap("CellPick/Cancel");
        // Two right words in a row make the combo. The second swipe has no wait of its own, so the
        // picture comes 0.45 seconds after it.
        game.Swipe(game.WordsLeft[0]);
        game.Swipe(game.WordsLeft[0], thenWait: 0);
        gallery.Shoot(game, "MainUI.combo", afterSeconds: 0.45f);
        game.Wait(1.5f);
        game.Tap("Lightning");
        gallery.Shoot(game, "MainUI.lightning", afterSeconds: 0.35f);
    }

    [GalleryTour]
    private static void Chapters(Gallery gallery)
    {
        using var game = Harness.Start(player => player.AtLevel(3999).WithCoins(900));
        game.FetchMapPictures();
        // Takes the first chapter whose Dishtype isn't 1, and throws if there is none.
        var dark = MapDataManager.instance.MapList.First(chapter => chapter.Dishtype != 1).LevelStartNum;
        foreach (var (name, level) in new[] { ("dark", dark), ("small", 1) })
        {
            game.OpenLevel(level);
            game.Swipe(game.WordsLeft[0]);
            game.Tap("Bulb");
            // Only two letters are held for the picture. They are released at the end of the pass,
            // before the next level opens.
            game.Trace(game.WordsLeft[0][..2]);
            gallery.Shoot(game, "MainUI." + name, afterSeconds: 1);
            game.Release();
        }
    }

    [GalleryTour]
    private static void Grids(Gallery gallery)
    {
        using var game = Harness.Start(player => player.AtLevel(20));
        game.FetchMapPictures();
        // Covers levels 21 to 220, as the second number of Range is a count. Index 100 is
        // therefore level 121.
        var levels = Enumerable.Range(21, 200).Select(WordJsonDataManager.instance.GetItemByLevel).ToList();
        // The first level with a money word. First throws if none of the 200 has one.
        Open(levels.First(level => level.MoneyWord != ""));
        game.Player.AddItemByStr("1_2001_600");
        gallery.Shoot(game, "MainUI.money", afterSeconds: 2);

        Open(MakeTenByTen(levels[100]));
        // Solves six words and leaves the others: of the ten in the large grid, four remain, and
        // the first of those is traced for the picture.
        game.SolveLevel(leave: game.WordsLeft.Count - 6);
        game.Trace(game.WordsLeft[0]);
        gallery.Shoot(game, "MainUI.large", afterSeconds: 4);

        // Moves the player's progress to the chosen level and turns off the first-tips tutorial
        // before opening, so that no tutorial covers the grid. Only the level's number is handed
        // on.
        void Open(WordListItem level)
        {
            game.Player.MaxPlayLevel = level.Level;
            game.Player.NeedTutorialFirstTips = false;
            game.OpenLevel(level.Level);
        }
    }

    [GalleryTour]
    private static void Daily(Gallery gallery)
    {
        using var game = Harness.Start(player => player.AtLevel(60));
        // Opened by type, as the daily puzzle isn't reached by a level number.
        game.OpenLevel(MainUIType.Type_Daily);
        game.Swipe(game.WordsLeft[0]);
        gallery.Shoot(game, "MainUI.daily", afterSeconds: 2);
    }

    [GalleryTour]
    private static void Tournament(Gallery gallery)
    {
        using var world = World.WithEvents(CalendarEvent.Tournament);
        using var game = Harness.Start(player => player.AtLevel(60), world);
        game.SettleMap();
        game.OpenLevel(MainUIType.Type_HDTournament);
        game.Swipe(game.WordsLeft[0]);
        gallery.Shoot(game, "MainUI.tournament", afterSeconds: 2);
    }

    /// <summary>No level that ships is this large, but an author may make one.</summary>
    private static WordListItem MakeTenByTen(WordListItem level)
    {
        (string Word, int Row, int Col, bool IsDown)[] words =
        [
            ("TRAINED", 1, 1, false), ("DETAIN", 1, 7, true), ("TIRADE", 1, 1, true), ("RENT", 3, 1, false), ("NEAT", 6, 7, false),
            ("TRADE", 6, 10, true), ("TRAIN", 6, 4, true), ("RIDE", 10, 7, false), ("EDIT", 6, 1, false), ("DINE", 10, 2, false),
        ];
        // Rows and columns count from 1, and crossing words must agree on their shared letter.
        // DETAIN runs down from row 1, column 7, so its N falls on row 6, where NEAT begins. TRADE
        // starts at row 6 and ends on row 10, the stated limit.
        level.WordList =
        [
            .. words.Select(word => new CrossWordItem { Word = word.Word, Row = word.Row, Col = word.Col, vertical = word.IsDown }),
        ];
        (level.Words, level.Bonus, level.MoneyWord, level.MaxRow, level.MaxCol) = ([.. words.Select(word => word.Word)], [], "", 10, 10);
        // The same item that was passed in, changed in place. Its level number stays, and Open
        // uses that to find it.
        return level;
    }
}

/*
 * Plays the word search and word find games through their tutorials, play, and results, shooting
 * each stage. The tours reach a stage by really playing: they find words, let time run out, pay to
 * go on and win. Traces are left unfinished for some shots and released afterwards, and the waits
 * give the game time to arrive at the next state.
 */
using Quillmere.Server;

namespace Quillmere.Testing;

internal static class WordGamesTour
{
    [GalleryTour]
    private static void SearchTutorial(Gallery gallery)
    {
        using var game = Harness.Start(player => player.AtLevel(20).NewToWordSearch());
        game.WaitFor("HuoDongWordSearchTutorialUI");
        gallery.Shoot(game, "HuoDongWordSearchTutorialUI.button");
        game.Tap("DailySearchBtn");
        gallery.Shoot(game, "HuoDongWordSearchTutorialUI.point", afterSeconds: 1);
        game.OpenWordSearch();
        gallery.Shoot(game, "HuoDongWordSearchTutorialUI.word", afterSeconds: 1.4f);
        game.FindSearchWords();
        gallery.Shoot(game, "HuoDongWordSearchTutorialUI.rules");
        game.Tap("GotIt");
        game.FindSearchWords(2);
        gallery.Shoot(game, "HuoDongWordSearchTutorialUseItem", afterSeconds: 2);
    }

    [GalleryTour]
    private static void Search(Gallery gallery)
    {
        // Starting from 18 searches done, the two wins below bring the count to 19 and then 20,
        // and the chest is shot after the second.
        using var game = Harness.Start(player => player.AtLevel(20).WithCoins(1240).WithWordSearchesDone(18));
        game.Tap("DailySearchBtn");
        gallery.Shoot(game, "HuoDongWordSearchUI");
        game.OpenWordSearch();
        game.FindSearchWords(4);
        game.Tap("Pen");
        game.Wait(2);
        // Skips the word that the pen hinted, so the shot holds both the hint and a separate
        // trace. First throws if no other word is left.
        game.TraceSearchWord(game.SearchWordsLeft.First(word => word != game.Search.HintedWord));
        gallery.Shoot(game, "HuoDongWordSearch");
        // The trace stays held until this call, so the shot before it shows a word being traced
        // and the one after it the word found.
        game.Release();
        gallery.Shoot(game, "HuoDongWordSearch.found", afterSeconds: 0.25f);
        game.Tap("Video");
        game.FinishVideo();
        gallery.Shoot(game, "HuoDongWordSearchPenGet");
        game.Tap("HuoDongWordSearch/Back");
        gallery.Shoot(game, "HuoDongWordSearchClose", afterSeconds: 1.5f);
        game.Tap("Keep");
        // Nothing is played here, so the search runs out of time; the limit of 130 has to outlast
        // what remains on its clock.
        game.WaitFor("HuoDongWordSearchTimeOut", 130);
        gallery.Shoot(game, "HuoDongWordSearchTimeOut");
        game.Tap("Pay");
        game.WinWordSearch();
        gallery.Shoot(game, "HuoDongWordSearchResult", afterSeconds: 1.6f);
        game.Tap("Next");
        game.Wait(1);
        game.WinWordSearch();
        gallery.Shoot(game, "HuoDongWordSearchResult.chest", afterSeconds: 2.5f);
    }

    [GalleryTour]
    private static void WordFind(Gallery gallery)
    {
        using var world = World.WithEvents(CalendarEvent.WordFind);
        using var game = Harness.Start(player => player.AtLevel(20).WithCoins(1240).NewToWordFind(), world);
        game.OpenWordFind();
        gallery.Shoot(game, "HuoDongWordFind", afterSeconds: 1.8f);
        game.Tap("HuoDongWordFind/Play");
        gallery.Shoot(game, "HuoDongWordFind.ready", afterSeconds: 1);
        game.WaitFor("HuoDongWordFindTutorial");
        gallery.Shoot(game, "HuoDongWordFindTutorial", afterSeconds: 1.3f);
        game.Tap("GotIt");
        game.CatchWords(rows: 14);
        game.Wait(2.5f);
        // Traces three cells of the last row in view and holds them for the shot, until Release.
        game.TraceRow(game.RowsInView.Last(), first: 1, count: 3);
        gallery.Shoot(game, "HuoDongWordFind.game");
        game.Release();
        // Waits for the round to end by itself, as the tour catches no more words, and for the
        // menu to return before the milestone is shot.
        game.WaitUntil(() => game.WordFind.CurrentUIState == HuoDongWordFind.UIState.Menu, 45);
        gallery.Shoot(game, "HuoDongWordFind.milestone", afterSeconds: 1.4f);
    }
}

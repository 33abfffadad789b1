/*
 * Photographs what surrounds the end of a level: the first tutorials, the result screen in its
 * several forms, the bonus words, the coach marks and the butterflies. Each tour prepares a player
 * whose level and flags bring up the wanted window, then plays real words to reach it. Where a
 * screen changes while it opens, it is shot once on the way and again after WaitForResult. Most
 * shots depend on the taps before them, so a window left open would stand in the way of the next
 * step.
 */
using Quillmere.Server;
using static Quillmere.Game.UIManager;

namespace Quillmere.Testing;

internal static class LevelEndTour
{
    [GalleryTour]
    private static void NewPlayer(Gallery gallery)
    {
        // Started without any player set-up, which is what brings up the tutorial.
        using var game = Harness.Start();
        game.WaitFor("Tutorial");
        gallery.Shoot(game, "Tutorial.first", afterSeconds: 2.3f);
        game.Swipe(game.WordsLeft[0]);
        gallery.Shoot(game, "Tutorial.second", afterSeconds: 2.3f);
        game.SolveLevel();
        game.WaitFor("Result");
        // Taken 0.9 seconds after the window appears, while it is still opening. The picture after
        // WaitForResult shows it finished.
        gallery.Shoot(game, "Result.opening", afterSeconds: 0.9f);
        game.WaitForResult();
        gallery.Shoot(game, "Result");
        game.NextLevel();
        game.FinishLevel();
        gallery.Shoot(game, "TutorialLevel3");
        game.Tap("GotIt");
        game.FinishLevel();
        gallery.Shoot(game, "TutorialLevel4");
        game.Tap("GotIt");
        gallery.Shoot(game, "TutorialLevel4.pick");
    }

    [GalleryTour]
    private static void ChapterEnd(Gallery gallery)
    {
        // The player stands on the last level of a small chapter, so that winning it gives the
        // chapter's form of the result.
        using var game = Harness.Start(player =>
            player.AtLevel(WordGlobal.SmallChaptherLevelNum).With(info => (info.Score, info.IsAlreadyClickRateBtn) = (1204, 1)));
        game.OpenLevel(WordGlobal.SmallChaptherLevelNum);
        game.SolveLevel();
        game.WaitForResult();
        gallery.Shoot(game, "Result.chapter", afterSeconds: 0);
        game.Tap("Result/Definitions");
        gallery.Shoot(game, "DictionaryUI");
        game.Escape();
        game.NextLevel();
        game.OpenLevel(7);
        game.SolveLevel();
        game.WaitForResult();
        gallery.Shoot(game, "Result.replay");
    }

    [GalleryTour]
    private static void Tournament(Gallery gallery)
    {
        using var world = World.WithEvents(CalendarEvent.Tournament);
        using var game = Harness.Start(player => player.AtLevel(60), world);
        game.OpenLevel(60);
        game.SolveLevel();
        game.WaitFor("Result");
        gallery.Shoot(game, "Result.cups", afterSeconds: 0.9f);
        game.WaitForResult();
        gallery.Shoot(game, "Result.rank");
        game.NextLevel();
        // The first result comes from a numbered level with the tournament on, this one from the
        // tournament's own level, which is opened by type.
        game.OpenLevel(MainUIType.Type_HDTournament);
        game.SolveLevel();
        game.WaitForResult();
        gallery.Shoot(game, "Result.tournament");
    }

    [GalleryTour]
    private static void BonusWords(Gallery gallery)
    {
        // With FirstGetBonus at 0, the first bonus word found brings up its introduction.
        using var game = Harness.Start(player => player.AtLevel(60).With(info => info.FirstGetBonus = 0));
        game.OpenLevel(60);
        // The seven longest bonus words. The first is swiped alone for the introduction, and the
        // other six follow once that is closed. A level without bonus words would fail at
        // words[0].
        var words = game.Level.Item.Bonus.OrderByDescending(word => word.Length).Take(7).ToList();
        game.Swipe(words[0]);
        gallery.Shoot(game, "FirstGetBonusUI");
        game.Tap("GotIt");
        words[1..].ForEach(word => game.Swipe(word));
        game.Tap("Bonus");
        gallery.Shoot(game, "BonusUI");
        game.Tap(words[0]);
        gallery.Shoot(game, "DictionaryOneWordUI");
        game.Escape();
        game.Tap("Claim");
        game.Wait(1);
        // Another level, with no bonus word swiped yet, gives the empty form of the window.
        game.OpenLevel(59);
        game.Tap("Bonus");
        gallery.Shoot(game, "BonusUI.empty");
        game.Escape();
        // Set before the dictionary opens, so that its query fails and the window has no
        // definition to show.
        game.Network.Answer("queryword", Reply.Unreachable);
        DictionaryUIScript.ShowUI("HERON");
        gallery.Shoot(game, "DictionaryOneWordUI.missing");
        game.Escape();
        // WrongWord is asked again for the second swipe, and the free bulb is shot after two
        // misses.
        game.Swipe(game.WrongWord());
        game.Swipe(game.WrongWord());
        gallery.Shoot(game, "MainUI.freeBulb");
    }

    [GalleryTour]
    private static void CoachMarks(Gallery gallery)
    {
        using var game = Harness.Start(player => player.AtLevel(60));
        game.OpenLevel(60);
        string[] names =
        [
            "TutorialFirstTips", "TutorialTipsHalfPay", "TutorialDailyQuestFinish", "TutorialWatchVideo", "TutorialHuoDongOpen",
            "GetGoldTipsUI", "FirstGetNoThreeBonusUI", "RemoveAdTips",
        ];
        foreach (var name in names)
        {
            // Loaded straight from its path, without playing to the moment it belongs to. Each
            // mark is destroyed before the next is loaded, so they don't pile up.
            var mark = Instance.LoadMainUI("UI/Main/" + name, isPop: true);
            gallery.Shoot(game, name);
            mark.DestroyNow();
        }

        WordGlobal.ShowTutorialNPC(WordGlobal.ReadText(TextId.CoachEventOpen));
        gallery.Shoot(game, "TutorialNPC", afterSeconds: 1.2f);
    }

    [GalleryTour]
    private static void Butterflies(Gallery gallery)
    {
        // The tutorial flag sits in separate save data, so it is changed first and then saved by
        // the second With.
        using var game = Harness.Start(player => player.AtLevel(60)
            .With(info => info.GetPlayerOtherInfoSaveData().ButterFlyDailyPuzzleTutorial = 0)
            .With(info => info.SavePlayerOtherInfoSaveData()));
        game.OpenLevel(MainUIType.Type_Daily);
        // The butterfly's word is read anew for each swipe, as the first swipe may move it. The
        // second has no wait, so that the picture catches the butterflies in motion.
        game.Swipe(game.Level._curButterInWordItem!.Word, thenWait: 2);
        game.Swipe(game.Level._curButterInWordItem!.Word, thenWait: 0);
        gallery.Shoot(game, "MainUI.butterflies");
        game.WaitFor("TutorialButterFlyVideo");
        gallery.Shoot(game, "TutorialButterFlyVideo");
        game.Tap("GotIt");
        gallery.Shoot(game, "ButterFlyTV");
    }
}

/*
 * Takes one player through a tournament, from its first invitation to the finished leaderboard,
 * and shoots the screens on the way. It is a single long story: tutorials must be dismissed in
 * turn, rivals join before the level is solved, and the clock then jumps ahead to bring up the
 * reward.
 */
using Quillmere.Server;

namespace Quillmere.Testing;

internal static class TournamentTour
{
    [GalleryTour]
    private static void Tournament(Gallery gallery)
    {
        // Declared before the game, so it is disposed of after it and outlives the game that plays
        // in it.
        using var world = World.WithEvents(CalendarEvent.Tournament);
        using var game = Harness.Start(player => player.AtLevel(9).NewToEvents(), world);
        game.WaitFor("HuoDongGardonTutorial01");
        gallery.Shoot(game, "HuoDongGardonTutorial01");
        game.Tap("HuoDongGardonTutorial01/Go");
        gallery.Shoot(game, "HuoDongTournamentFirstUI");
        game.Tap("HuoDongTournamentFirstUI/Play");
        game.Tap("HuoDongTutorial01/GotIt");
        game.WaitForLevel();
        game.Tap("MainUI/Cups");
        game.Tap("HuoDongTournamentTutorial04/GotIt");
        gallery.Shoot(game, "HuoDongTournamentUI.empty");
        game.Tap("HuoDongTournamentUI/Close");
        // The tutorial was dismissed above to reach the empty board; clearing both marks lets it
        // appear again for its own shot.
        game.Player.GetPlayerOtherInfoSaveData().isHuoDongTournamentTutorialShow[3] = false;
        game.Tournament.Tutorial04 = 0;

        // Six rivals and the player make seven rows, which is why the tap below looks for
        // Item_7_my; changing the number of rivals would break it.
        game.AddRivals(("Marigold", 1240), ("Otter Pete", 860), ("Wilhelmina Marsh", 412), ("Juniper", 207), ("Bram", 95), ("Tansy", 61));
        game.SolveLevel(leave: 1);
        gallery.Shoot(game, "MainUI.tournament", afterSeconds: 0.1f);
        game.SolveLevel();
        game.WaitFor("TutorialHuoDongTournament03");
        gallery.Shoot(game, "TutorialHuoDongTournament03");
        game.Tap("HuoDongTournamentBtn");
        game.WaitFor("HuoDongTournamentTutorial04");
        gallery.Shoot(game, "HuoDongTournamentTutorial04");
        game.Tap("Item_7_my");
        game.Type("Wren");
        gallery.Shoot(game, "HuoDongTournamentChangeName");
        game.Tap("HuoDongTournamentChangeName/Ok");
        gallery.Shoot(game, "HuoDongTournamentUI");

        game.Restart(after: TimeSpan.FromDays(5.5));
        game.WaitFor("HuoDongTournamentRewardUI");
        gallery.Shoot(game, "HuoDongTournamentRewardUI");
        game.Tap("HuoDongTournamentRewardUI/Collect");
        game.SettleMap();
        game.OpenLeaderboard();
        gallery.Shoot(game, "HuoDongTournamentUI.finished");
    }
}

/*
 * Photographs the festival from a newcomer's first tutorial to the final reward, and the
 * invitation shown inside an ordinary level. The festival tour follows the tutorials in order,
 * then gives itself lanterns and turns cards until the reward state changes.
 */
using Quillmere.Server;

namespace Quillmere.Testing;

internal static class FestivalTour
{
    [GalleryTour]
    private static void Festival(Gallery gallery)
    {
        using var world = World.WithEvents(CalendarEvent.Festival);
        using var game = Harness.Start(player => player.AtLevel(21).NewToEvents(), world);
        game.WaitFor("HuoDongTutorial02");
        gallery.Shoot(game, "HuoDongTutorial02");
        game.Tap("HuoDongTutorial02/Go");
        gallery.Shoot(game, "HuoDongUI");
        game.Tap("HuoDongUI/Help");
        gallery.Shoot(game, "HuoDongHelpUI");
        game.Tap("GotIt");
        game.Tap("HuoDongUI/Play");
        gallery.Shoot(game, "HuoDongTutorial01", afterSeconds: 2);
        game.Tap("GotIt");
        gallery.Shoot(game, "MainUI.festival");

        game.Tap("MainUI/Back");
        game.GiveLanterns(42);
        game.Tap("FestivalBtn");
        // The number of cards isn't fixed: the loop ends when GetRewardState is no longer 0.
        for (var card = 0; game.Festival.GetRewardState == 0; card++)
        {
            game.TurnCard(card);
            // Asked between turning and collecting, while the card is still face up and its prize
            // owed. Card 0 is shot as "card" even if it holds the prize.
            if (card == 0 || game.Festival.IsBigRewardOwed())
            {
                gallery.Shoot(game, card == 0 ? "HuoDongUI.card" : "HuoDongUI.prize");
            }

            game.CollectCard();
            if (card == 3)
            {
                gallery.Shoot(game, "HuoDongUI.opened");
            }
        }

        gallery.Shoot(game, "HuoDongRewardUI", afterSeconds: 2.6f);
    }

    [GalleryTour]
    private static void Invitations(Gallery gallery)
    {
        using var world = World.WithEvents(CalendarEvent.Sun);
        using var game = Harness.Start(player => player.AtLevel(21), world);
        game.SettleMap();
        game.OpenLevel(21);
        // The tip is shot after 16 seconds in which nothing is tapped.
        gallery.Shoot(game, "HuoDongMainTip", afterSeconds: 16);
    }
}

/*
 * Photographs the garden and sun events from their first window to their last reward, and the
 * garden's flowers side by side. Each tour makes a world in which one event is on, settles the map
 * and enters by the event's button. To avoid playing dozens of levels, a tour tops up the event's
 * items to just below a goal and lets one real level win cross it. The steps build on each other,
 * as later windows depend on rewards claimed earlier.
 */
using Quillmere.Server;

namespace Quillmere.Testing;

internal static class EventLevelTour
{
    [GalleryTour]
    private static void Garden(Gallery gallery)
    {
        using var world = World.WithEvents(CalendarEvent.Garden);
        using var game = Harness.Start(player => player.AtLevel(20).WithCoins(500), world);
        game.SettleMap();
        game.Tap("GardenBtn");
        gallery.Shoot(game, "HuoDongGardonUI");
        game.Tap("HuoDongGardonUI/Help");
        gallery.Shoot(game, "HuoDongGardonHelpUI");
        game.Escape();

        game.Garden.AddItem(4);
        game.Tap("HuoDongGardonUI/Play");
        gallery.Shoot(game, "MainUI.gardenIntro", 1.4f);
        game.Wait(24);
        // No wait after the swipe, so that the picture is taken 0.3 seconds into what the bonus
        // word sets off.
        game.Swipe(game.Level.Item.Bonus[0], thenWait: 0);
        gallery.Shoot(game, "MainUI.garden", 0.3f);
        game.SolveLevel();
        gallery.Shoot(game, "HuoDongGardonCommbo");
        game.WaitFor("HuoDongGardonUI");
        gallery.Shoot(game, "HuoDongGardonUI.landing", 0.25f);
        game.WaitFor("HuoDongGardonGetGold");
        gallery.Shoot(game, "HuoDongGardonGetGold");
        game.Tap("Claim");
        gallery.Shoot(game, "HuoDongGardonUI.growing", 3);

        game.PlayGardenLevel();
        game.Escape();
        gallery.Shoot(game, "HuoDongGardonBackLevel");
        // Time runs out twice in the same level. The first window offers a video, and once that is
        // watched the second is shot as the one without.
        game.WaitForGardenTimeOut();
        gallery.Shoot(game, "HuoDongGardonTimeOut");
        game.Tap("HuoDongGardonTimeOut/Watch");
        game.FinishVideo();
        game.WaitForGardenTimeOut();
        gallery.Shoot(game, "HuoDongGardonTimeOut.noVideo");
        game.Tap("GiveUp");
        game.WaitFor("HuoDongGardonUI");
        game.Wait(1);
        game.Tap("AddEnergy");
        gallery.Shoot(game, "HuoDongGardonAddTime");
        game.Tap("HuoDongGardonAddTime/Watch");
        game.FinishVideo();
        gallery.Shoot(game, "HuoDongGardonAddTime.full");
        game.Escape();

        // Stops one item short of the third reward. If it needed 30 and 12 were held, 17 would be
        // added to make 29, and the level solved below brings the rest.
        game.Garden.AddItem(game.Garden.GetRewardNeedNum(3) - game.Garden.HuoDongItemAmount - 1);
        // Given by hand because the wait below ends only when GetRewardNum holds exactly three
        // entries.
        game.Garden.GiveReward(1, out _);
        game.PlayGardenLevel();
        game.SolveLevel();
        game.WaitUntil(() => game.Garden.GetRewardNum.Count == 3);
        gallery.Shoot(game, "HuoDongGardonUI.blooming", 1.5f);
        game.Tap("Claim");
        gallery.Shoot(game, "HuoDongGardonEndUI", 1.2f);
    }

    [GalleryTour]
    private static void FlowerBed(Gallery gallery)
    {
        using var world = World.WithEvents(CalendarEvent.Garden);
        using var game = Harness.Start(player => player.AtLevel(20), world);
        game.SettleMap();
        // Items and rewards are set before the button is tapped, so the window opens with them in
        // place.
        game.Garden.AddItem(17);
        game.Garden.GetRewardNum = [0, 1];
        game.Tap("GardenBtn");
        game.Step(2);
        var window = game.Find<HuoDongGardonUI>();
        var bed = Kit.Overlay(Kit.Shade()).Under(window.Node);
        foreach (var place in Enumerable.Range(0, 24))
        {
            // Four columns 100 apart run from -150 to 150, and six rows go from 250 down to -250.
            // Place 23, for example, is column 3 and row 5, at (150, -250).
            Templates.Instantiate(HuoDongGardonFlower.Path, bed).At((place % 4 * 100) - 150, 250 - (place / 4 * 100))
                .Require<HuoDongGardonFlower>().Init(place, window);
        }

        gallery.Shoot(game, "HuoDongGardonFlower");
    }

    [GalleryTour]
    private static void Sun(Gallery gallery)
    {
        using var world = World.WithEvents(CalendarEvent.Sun);
        using var game = Harness.Start(player => player.AtLevel(20), world);
        game.SettleMap();
        game.Tap("SunBtn");
        gallery.Shoot(game, "HuoDongSunUI");
        // Adds one less than the second number of the reward item, so a goal of 20 would add 19.
        game.Suns.AddItemAmount(game.Suns.GetRewardItem()[1] - 1);
        game.Suns.GetNeedGetRewardIndex().Clear();
        game.PlaySunLevel();
        game.SettleMap();
        game.Swipe(game.WordsLeft[0]);
        gallery.Shoot(game, "MainUI.sun");
        game.WinSunLevel();
        gallery.Shoot(game, "HuoDongSunUI.afterLevel");
        // Leaves the total one below the maximum: with 100 as the maximum and 40 held, 59 are
        // added to make 99. The last win then completes the event.
        game.Suns.AddItemAmount(game.Suns.GetItemMaxNum() - game.Suns.HuoDongItemAmount - 1);
        game.PlaySunLevel();
        game.WinSunLevel();
        gallery.Shoot(game, "HuoDongSunUI.complete");
    }
}

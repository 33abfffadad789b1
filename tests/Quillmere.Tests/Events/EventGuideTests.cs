/*
 * Checks how the game leads players to its events: coach marks on the map, the banner inside a
 * level and the garden's help window. Each test builds a world with the events it needs and starts
 * a game in it at level 20; the using declarations dispose of the game before its world.
 * HuoDongGardonTutorial01.Type is static and tells which coach mark is up, with None once it has
 * gone.
 */
using Quillmere.Server;

namespace Quillmere.Tests.Events;

public sealed class EventGuideTests
{
    private const string CoachMark = "HuoDongGardonTutorial01";

    [Fact]
    public void NewButtonsAreIntroducedInTurnAndGivenBack()
    {
        using var world = World.WithEvents(CalendarEvent.Festival, CalendarEvent.Tournament);
        using var game = Harness.Start(player => player.AtLevel(20), world);
        List<string> introduced = [];
        // Each pass handles one coach mark; the loop ends when no Go button turns up within 3
        // seconds.
        while (game.TryWaitUntil(() => game.CanTap("Go"), seconds: 3))
        {
            game.Wait(0.5f);
            // A button has a sorting order of its own while it is lifted above the rest, so
            // exactly one may have it during a coach mark.
            var lifted = Assert.Single(game.Map.HuoDongBtns, button => button.SortingOrder is not null);
            introduced.Add(lifted.Name);
            game.Tap(lifted);
            game.Tap("Close");
        }

        // The names are sorted before comparing, so the test fixes which buttons are introduced
        // and not which comes first.
        Assert.Equal(["FestivalBtn", "TournamentBtn"], introduced.Order());
        Assert.All(game.Map.HuoDongBtns, button => Assert.Null(button.SortingOrder));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSunsCoachMarkFollowsTheGardensAndIsSeenOnlyOnceItShows(bool restarts)
    {
        using var world = World.WithEvents(CalendarEvent.Garden, CalendarEvent.Sun);
        using var game = Harness.Start(player => player.AtLevel(20).NewToEvents(), world);
        var sun = game.Player.GetHuoDongSunSaveData();
        game.WaitFor(CoachMark);
        Assert.Equal((0, 0), (HuoDongGardonTutorial01.Type, sun.Tutorial02));
        game.Tap("Go");
        game.Tap("TutorialNPC/GotIt");
        // The sun's flag has to stay 0 through the garden's turn, or a restart here would lose the
        // sun's own coach mark.
        Assert.Equal(0, sun.Tutorial02);
        if (restarts)
        {
            game.Restart();
            // The restart loads the player again, so the record is fetched anew; the old object
            // would no longer show changes.
            sun = game.Player.GetHuoDongSunSaveData();
        }
        else
        {
            game.Tap("HuoDongGardonUI/Close");
        }

        game.WaitFor(CoachMark, seconds: 3);
        Assert.Equal((1, 1), (HuoDongGardonTutorial01.Type, sun.Tutorial02));
        Assert.True(game.CanTap("Go"));
    }

    [Fact]
    public void ACoachMarkGoesWithItsEvent()
    {
        using var world = World.WithEvents(CalendarEvent.Tournament);
        using var game = Harness.Start(player => player.AtLevel(20), world);
        game.WaitFor(CoachMark);
        // Ends the event while its coach mark is still up, which has to go within a second.
        WordGlobal.TournamentClock.Close();
        game.WaitUntilGone(CoachMark, seconds: 1);
        Assert.Equal(HuoDongGardonTutorial01.None, HuoDongGardonTutorial01.Type);
    }

    [Fact]
    public void TheBannerComesAndGoesAndLeadsToTheEvent()
    {
        using var world = World.WithEvents(CalendarEvent.Sun);
        using var game = Harness.Start(player => player.AtLevel(20), world);
        game.SettleMap();
        game.OpenLevel(20);
        // The waits add up: hidden at 10 seconds, in view at 20, hidden at 35 and 55, and in view
        // again at 65.
        foreach (var (seconds, isInView) in new[] { (10, false), (10, true), (15, false), (20, false), (10, true) })
        {
            game.Wait(seconds);
            Assert.Equal(isInView, game.CanTap("EventBanner"));
        }

        game.Tap("EventBanner");
        game.WaitFor("HuoDongSunUI");
        game.SettleMap();
        game.OpenLevel(20);
        // Read straight after the level opens: once the banner has been followed, it starts out
        // hidden.
        Assert.Equal(HuoDongMainTip.Hidden, game.Level.hdmtip!.cur_state);
    }

    [Theory]
    [InlineData(CalendarEvent.Festival)]
    [InlineData(CalendarEvent.Tournament)]
    public void TheBannerGivesWayToAnEventOfTheLevelItself(CalendarEvent other)
    {
        // The garden runs as well, so there is an event to announce, and the banner still has to
        // stay hidden.
        using var world = World.WithEvents(CalendarEvent.Garden, other);
        using var game = Harness.Start(player => player.AtLevel(20), world);
        game.SettleMap();
        game.OpenLevel(20);
        Assert.Equal(HuoDongMainTip.Hidden, game.Level.hdmtip!.cur_state);
    }

    [Fact]
    public void TheGardensFirstHelpIgnoresATapBesideItAndReleasesThePause()
    {
        using var game = Harness.Start(player => player.AtLevel(20));
        HuoDongHelpUI.Open(TextId.FestivalHelp, pausesGarden: true);
        game.Wait(0.5f);
        // A tap beside the window must neither close it nor clear the static pause flag; the GotIt
        // button does both.
        game.TapAt(new(0, -560));
        Assert.True(HuoDongHelpUI.isHuoDongGardonTutorialPause);
        game.Tap("HuoDongHelpUI/GotIt");
        Assert.False(HuoDongHelpUI.isHuoDongGardonTutorialPause);
    }
}

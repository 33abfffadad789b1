/*
 * Checks the buttons that stand around the level map, above all those of calendar events: that
 * they do not overlap, how they move up when one above them goes, and how often the map asks the
 * server for events. The World passed to a game decides which events run and at what time it
 * starts.
 */
using Quillmere.Server;

namespace Quillmere.Tests.LevelMap;

public sealed class EventButtonTests
{
    [Fact]
    public void AllButtonsShowAtOnceAndNoneOverlaps()
    {
        using var world = World.WithEvents(Enum.GetValues<CalendarEvent>());
        // Built by hand because the setting has to be in place before Launch.
        using var game = new Harness(world);
        game.Settings["CrossPromotionUrl"] = "https://example.org/more";
        game.Launch(player => player.AtLevel(120)).WaitForMainScene();
        game.SettleMap();
        game.Wheel(20);
        game.Wait(1);

        var buttons = game.Map.Node.FindAll<FeatureButton>().ToList();
        Assert.All(buttons, button => Assert.True(game.CanTap(button.Name), button.Name));
        // The area reaches from the lower corner of the tag to the upper corner of the button, so
        // the tag counts too.
        var areas = buttons.Select(button => (button.Name, Area: new Rect(button.Child("Tag")!.CanvasBounds.Min, button.CanvasBounds.Max)))
            .Append((Name: "LocationBtn", Area: game.Find("LocationBtn").CanvasBounds)).ToList();
        Assert.All(areas, one => Assert.DoesNotContain(areas, other => other.Name != one.Name && other.Area.Overlaps(one.Area)));
    }

    [Fact]
    public void EventButtonsStackUnderTheSignInAndGoWhenTheirClockRunsOut()
    {
        using var world = World.WithEvents(CalendarEvent.Festival, CalendarEvent.Sun);
        using var game = Harness.Start(player => player.AtLevel(120), world);
        game.SettleMap();
        var (festival, sun) = (game.Find("FestivalBtn"), game.Find("SunBtn"));
        Assert.Equal((-278, -430), (festival.AnchoredY, sun.AnchoredY));

        game.Tap("LoginBtn");
        game.Tap("FaceBookLoginUI/SignIn");
        game.SignIn();
        game.WaitUntilGone("FaceBookLoginUI");
        game.Step();
        // Without the sign-in button both move up by 107: -278 becomes -171 and -430 becomes -323.
        Assert.Equal((-171, -323, false), (festival.AnchoredY, sun.AnchoredY, game.IsShowing("LoginBtn")));

        WordGlobal.FestivalClock.Start(2);
        game.Wait(4);
        // The remaining button takes over the place of the one whose clock ran out.
        Assert.Equal((false, -171), (festival.IsActive, sun.AnchoredY));
    }

    [Fact]
    public void TheMapUploadsOnceAndAsksForTheEventsAtEachFullHour()
    {
        // Eight seconds early, so that the hour turns during the second wait and not the first.
        using var world = new World(start: World.DefaultStart.AddSeconds(-8));
        using var game = Harness.Start(player => player.AtLevel(20), world);
        game.Wait(2);
        var (asked, uploads) = (game.Network.Sent("checkxmasnew").Count, game.Network.Sent("updateuserdata").Count);
        game.Wait(10);
        Assert.Equal((asked + 1, uploads), (game.Network.Sent("checkxmasnew").Count, game.Network.Sent("updateuserdata").Count));
        // Equal counts would also hold if nothing had ever been uploaded.
        Assert.NotEqual(0, uploads);
    }
}

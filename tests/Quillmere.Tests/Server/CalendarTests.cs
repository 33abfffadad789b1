/*
 * Checks the shipped calendar directly, hour by hour, and then the rounds as commands report them
 * to a player. The second test drives the server's clock by hand through one round: its opening,
 * its last half second, its end and the next opening.
 */
using Quillmere.Server;

namespace Quillmere.Tests.Server;

public class CalendarTests
{
    [Theory]
    [InlineData(2021)]
    [InlineData(2040)]
    public void TheShippedCalendarIsNeverEmptyAndGivesEveryEventDaysOfItsOwn(int year)
    {
        var calendar = ServerCalendar.Load(Path.Combine(AssetFolder.Root, "server", "calendar.json"));
        var start = new DateTimeOffset(year, 2, 20, 0, 0, 0, TimeSpan.Zero);
        var kinds = Enum.GetValues<CalendarEvent>();

        // 672 hours from 20 February cross into March, in a year with 28 days in February and in
        // one with 29.
        foreach (var now in Enumerable.Range(0, 28 * 24).Select(hour => start.AddHours(hour)))
        {
            var open = kinds.Where(kind => calendar.RoundAt(kind, now) != null).ToList();
            // WordFind may overlap the others, but exactly one other event is open at any hour
            // checked.
            Assert.Single(open, kind => kind != CalendarEvent.WordFind);
            // One tick more than now: an opening at this very moment does not count as the next.
            Assert.All(kinds, kind => Assert.InRange(calendar.NextOpening(kind, now), now.AddTicks(1), now.AddDays(14)));
        }

        Assert.All([CalendarEvent.Festival, CalendarEvent.Tournament], kind =>
        {
            var round = calendar.RoundAt(kind, calendar.NextOpening(kind, start))!;
            Assert.True(round.End - round.Start >= TimeSpan.FromDays(5));
        });
    }

    [Theory]
    [InlineData(CalendarEvent.Festival, "checkxmasnew", "timeopen", "timeleft", -1)]
    [InlineData(CalendarEvent.Garden, "checkxmasnew", "gardentimeopen", "gardentimeleft", -1)]
    [InlineData(CalendarEvent.Sun, "checkxmasnew", "suntimeopen", "suntimeleft", -1)]
    [InlineData(CalendarEvent.WordFind, "checkxmasnew", "wordfindtimeopen", "wordfindtimeleft", -1)]
    [InlineData(CalendarEvent.Tournament, "checktournament", "maxdate", "timeleft", 0)]
    public void ARoundKeepsItsStampThenClosesAndTheNextHasAHigherOne(
        CalendarEvent kind, string command, string stampKey, string leftKey, int closedStamp)
    {
        using var server = new TestServer();
        void GoToNextRound() => server.Clock.SetUtcNow(server.Server.Calendar.NextOpening(kind, server.Clock.GetUtcNow()));
        (int Stamp, int Left) Ask()
        {
            var reply = server.Send(command, new { uuid = "ann" });
            return (reply.Int(stampKey), reply.Int(leftKey));
        }

        GoToNextRound();
        var first = Ask();
        // With 100 seconds left, this advances 99.5; the remaining half is reported as 1, and
        // another half second closes the round.
        server.Clock.Advance(TimeSpan.FromSeconds(first.Left - 0.5));
        Assert.Equal((first.Stamp, 1), Ask());
        server.Clock.Advance(TimeSpan.FromSeconds(0.5));
        Assert.Equal((closedStamp, -1), Ask());

        GoToNextRound();
        Assert.True(first.Stamp > 0 && Ask().Stamp > first.Stamp);
    }
}

using System.Text.Json.Nodes;

namespace Quillmere.Server;

/// <summary>The clocks of the four events that have no command of their own, and the feature switches that travel with them.</summary>
internal static class EventClocks
{
    public const int Closed = -1;

    private static readonly (CalendarEvent Event, string Prefix)[] Keys =
        [(CalendarEvent.Festival, ""), (CalendarEvent.Garden, "garden"), (CalendarEvent.Sun, "sun"), (CalendarEvent.WordFind, "wordfind")];

    public static JsonObject Read(ServerCalendar calendar, DateTimeOffset now)
    {
        var reply = new JsonObject { ["popreview"] = 1, ["vipbonus"] = 1, ["luckywheel"] = 1 };
        foreach (var (kind, prefix) in Keys)
        {
            var round = calendar.RoundAt(kind, now);
            reply[prefix + "timeopen"] = round?.Stamp ?? Closed;
            reply[prefix + "timeleft"] = round?.SecondsLeft(now) ?? Closed;
        }

        return reply;
    }
}

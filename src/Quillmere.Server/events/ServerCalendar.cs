using System.Globalization;

namespace Quillmere.Server;

/// <summary>The five time-limited events.</summary>
public enum CalendarEvent
{
    Festival,
    Garden,
    Sun,
    Tournament,
    WordFind,
}

/// <summary>An event's place in each cycle of a calendar. A tournament's length includes its two days of results.</summary>
public sealed record CalendarWindow(CalendarEvent Event, TimeSpan Offset, TimeSpan Length);

/// <summary>One occurrence of an event.</summary>
public sealed record CalendarRound(DateTimeOffset Start, DateTimeOffset End)
{
    /// <summary>The round's identity: its start in minutes since 1970, as seconds would outgrow the game's 32 bits.</summary>
    public int Stamp => (int)(Start.ToUnixTimeSeconds() / TimeSpan.SecondsPerMinute);

    public int SecondsLeft(DateTimeOffset now) => (int)Math.Ceiling((End - now).TotalSeconds);
}

/// <summary>When the events are open: a cycle of windows that repeats for ever, before and after its start.</summary>
public sealed class ServerCalendar
{
    private readonly DateTimeOffset _start;
    private readonly TimeSpan _cycle;
    private readonly CalendarWindow[] _windows;

    public ServerCalendar(DateTimeOffset start, TimeSpan cycle, params IEnumerable<CalendarWindow> windows)
    {
        _start = start;
        _cycle = cycle;
        _windows = [.. windows];
        if (_windows.FirstOrDefault(window => window.Length <= TimeSpan.Zero || window.Length > cycle) is { } bad)
        {
            throw new ArgumentException($"The {bad.Event} window must be longer than nothing and no longer than the cycle.");
        }
    }

    /// <summary>A calendar on which nothing ever opens.</summary>
    public static ServerCalendar Closed { get; } = new(DateTimeOffset.UnixEpoch, TimeSpan.FromDays(1));

    /// <summary>A calendar with just these events open, in rounds of a week that follow on from <paramref name="start"/>.</summary>
    public static ServerCalendar Open(DateTimeOffset start, params IEnumerable<CalendarEvent> events)
    {
        var week = TimeSpan.FromDays(7);
        return new(start, week, events.Select(kind => new CalendarWindow(kind, TimeSpan.Zero, week)));
    }

    public static ServerCalendar Load(string path) => ServerAssets.Read(path, json =>
    {
        var file = new Fields(json);
        return new ServerCalendar(
            DateTimeOffset.Parse(file.Text("start"), CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal),
            Days(file, "cycleDays"),
            file.Objects("windows").Select(window =>
                new CalendarWindow(Enum.Parse<CalendarEvent>(window.Id("event")), Days(window, "day"), Days(window, "days"))));
    });

    /// <summary>The round of an event that is running, or null while it is closed.</summary>
    public CalendarRound? RoundAt(CalendarEvent kind, DateTimeOffset now) =>
        LatestRounds(kind, now).FirstOrDefault(round => now < round.End);

    /// <summary>When the next round of an event starts, strictly after <paramref name="now"/>.</summary>
    public DateTimeOffset NextOpening(CalendarEvent kind, DateTimeOffset now) =>
        LatestRounds(kind, now).MinBy(round => round.Start)?.Start + _cycle
        ?? throw new InvalidOperationException($"{kind} is not on this calendar.");

    private static TimeSpan Days(Fields fields, string key) => TimeSpan.FromDays((double)fields.Number(key));

    /// <summary>For each window of an event, the last round that has started.</summary>
    private IEnumerable<CalendarRound> LatestRounds(CalendarEvent kind, DateTimeOffset now) =>
        from window in _windows
        where window.Event == kind
        let intoCycle = (now - _start - window.Offset).Ticks % _cycle.Ticks
        let opened = now.AddTicks(-(intoCycle < 0 ? intoCycle + _cycle.Ticks : intoCycle))
        select new CalendarRound(opened, opened + window.Length);
}

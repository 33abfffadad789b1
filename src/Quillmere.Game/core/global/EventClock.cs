namespace Quillmere.Game;

/// <summary>The countdown of one event: the server gives the seconds, and between replies they run on the local clock.</summary>
public sealed class EventClock
{
    private const int FirstRealYear = 2000;

    /// <summary>The seconds last given: -1 before any reply, 0 when the event is not offered, negative when it is over.</summary>
    public int Given { get; set; } = -1;

    public DateTime End { get; set; }

    /// <summary>For debugging: above 0, replaces the seconds of a reply.</summary>
    public int Override { get; set; }

    /// <summary>
    /// Whether a reply has said that the event is over or not offered. A countdown that has run out does not say so: the device's
    /// clock may have been set ahead, and come back.
    /// </summary>
    public bool IsClosed => Given <= 0 && End.Year >= FirstRealYear;

    /// <summary>The event runs while this is above 0.</summary>
    public int SecondsLeft()
    {
        if (End.Year < FirstRealYear && Given >= 1)
        {
            Start(Given);
            return Given;
        }

        return Given < 0 ? 0 : int.CreateSaturating((End - Clock.Now).TotalSeconds);
    }

    /// <summary>Runs the clock for the given seconds; a negative count ends it.</summary>
    public void Start(int seconds)
    {
        Given = seconds;
        End = Clock.Now.AddSeconds(Math.Max(seconds, -1));
    }

    /// <summary>The server does not offer the event.</summary>
    public void Close()
    {
        Given = 0;
        Expire();
    }

    /// <summary>Reads as ended until the next reply.</summary>
    public void Expire() => End = Clock.Now.AddSeconds(-1);
}

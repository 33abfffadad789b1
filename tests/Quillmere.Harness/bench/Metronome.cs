using System.Diagnostics;

namespace Quillmere.Testing;

/// <summary>Holds frames to 60 a second, so that they are timed as a player gets them: with a rest in between.</summary>
internal sealed class Metronome
{
    private static readonly TimeSpan Beat = TimeSpan.FromSeconds(1) / GameTime.StepsPerSecond;

    private long _last;

    public void Wait()
    {
        if (Beat - Stopwatch.GetElapsedTime(_last) is { Ticks: > 0 } rest)
        {
            Thread.Sleep(rest);
        }

        _last = Stopwatch.GetTimestamp();
    }
}

namespace Quillmere.Desktop;

/// <summary>Turns the time that really passed into whole steps.</summary>
public sealed class StepPacer(TimeProvider clock)
{
    public const int StepsPerSecond = 60;

    /// <summary>After a stall the rest is dropped: running it all would only cause the next stall.</summary>
    public const int MostStepsAtOnce = 6;

    private long _lastLook = clock.GetTimestamp();
    private double _owed = 1;

    public TimeSpan UntilNextStep => TimeSpan.FromSeconds(Math.Max(0, 1 - Owed()) / StepsPerSecond);

    public int TakeDueSteps()
    {
        if (Owed() < 1)
        {
            return 0;
        }

        // Catching up waits for half a step more, or a display near 60 Hz would get none and two in turn.
        var steps = Math.Max(1, (int)(_owed - 0.5));
        _owed -= steps;
        return steps;
    }

    /// <summary>Forgets the time since the last step, as after a pause.</summary>
    public void Restart()
    {
        _lastLook = clock.GetTimestamp();
        _owed = 1;
    }

    private double Owed()
    {
        var now = clock.GetTimestamp();
        _owed = Math.Min(_owed + (clock.GetElapsedTime(_lastLook, now).TotalSeconds * StepsPerSecond), MostStepsAtOnce + 0.5);
        _lastLook = now;
        return _owed;
    }
}

namespace Quillmere.Engine;

/// <summary>Time as the steps count it. It stands still while the game is paused; the wall clock is <see cref="Clock"/>.</summary>
public static class GameTime
{
    public const int StepsPerSecond = 60;
    public const float UnscaledDelta = 1f / StepsPerSecond;

    public static float Delta => UnscaledDelta * Scale;

    /// <summary>0 holds game time, as behind an ad. Updates still run, and so do unscaled tweens and waits.</summary>
    public static float Scale
    {
        get => Stage.Current.TimeScale;
        set => Stage.Current.TimeScale = value;
    }

    public static float Now => (float)Stage.Current.ScaledTime;
    public static float RealNow => (float)Stage.Current.RealTime;
}

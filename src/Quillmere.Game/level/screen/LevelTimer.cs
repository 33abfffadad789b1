namespace Quillmere.Game;

/// <summary>Timers that are plain fields.</summary>
internal static class LevelTimer
{
    /// <summary>Takes this step off a running timer; true in the one step in which it ends.</summary>
    public static bool RunsOut(ref float seconds) => seconds > 0 && (seconds -= GameTime.Delta) <= 0;
}

namespace Quillmere.Engine;

/// <summary>What a routine yields. Every wait but <see cref="EndOfFrame"/> lasts at least into the next step.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;

    /// <summary>Resumes after this step's late updates.</summary>
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal double GameDeadline { get; private init; }
    internal double RealDeadline { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal bool IsEndOfFrame { get; private init; }

    public static Wait Seconds(float seconds) => new() { GameDeadline = Stage.Current.ScaledTime + seconds };

    /// <summary>Runs on while game time is held.</summary>
    public static Wait RealSeconds(float seconds) => new() { RealDeadline = Stage.Current.RealTime + seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => routine.IsDone);

    public static Wait For(Tween tween) => Until(() => !tween.IsAlive);
}

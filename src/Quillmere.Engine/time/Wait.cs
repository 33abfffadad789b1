namespace Quillmere.Engine;

/// <summary>What a routine yields. Every wait lasts at least into the next step.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;

    internal double GameDeadline { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { GameDeadline = Stage.Current.ScaledTime + seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => routine.IsDone);

    public static Wait For(Tween tween) => Until(() => !tween.IsAlive);
}

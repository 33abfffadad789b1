namespace Quillmere.Game;

/// <summary>One registration with the <see cref="TimerManager"/>.</summary>
public sealed class TimeEvent(Action<object?> callback, object? value)
{
    public Action<object?> TimeCallBack => callback;

    public object? TimeEventParas => value;

    /// <summary>The name of the callback's method, by which a registration is found again.</summary>
    public string StrEvent => callback.Method.Name;

    /// <summary>Cancelled: it is skipped when its time comes.</summary>
    public bool IsRemove { get; set; }
}

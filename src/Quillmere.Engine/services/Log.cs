namespace Quillmere.Engine;

public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,

    /// <summary>Something that cannot happen has happened.</summary>
    Assert,
}

public sealed record LogEntry(LogKind Kind, string Text, string Stack)
{
    public bool IsFailure => Kind is not (LogKind.Info or LogKind.Warning);
}

/// <summary>The log of the whole process. Any thread may write, and subscribers are called on the thread that wrote.</summary>
public static class Log
{
    private static volatile bool _enabled = true;

    public static event Action<LogEntry>? Message;

    /// <summary>Gates information. Warnings, errors and exceptions always get through.</summary>
    public static bool Enabled
    {
        get => _enabled;
        set => _enabled = value;
    }

    public static void Info(string text)
    {
        if (_enabled)
        {
            Message?.Invoke(new LogEntry(LogKind.Info, text, ""));
        }
    }

    public static void Warn(string text) => Message?.Invoke(new LogEntry(LogKind.Warning, text, ""));

    public static void Error(string text) => Message?.Invoke(new LogEntry(LogKind.Error, text, Environment.StackTrace));

    public static void Assert(bool condition, string text)
    {
        if (!condition)
        {
            Message?.Invoke(new LogEntry(LogKind.Assert, text, Environment.StackTrace));
        }
    }

    public static void Exception(Exception exception, string? context = null)
    {
        var text = $"{exception.GetType().Name}: {exception.Message}";
        Message?.Invoke(new LogEntry(LogKind.Exception, context == null ? text : $"{context}: {text}", exception.ToString()));
    }
}

namespace Quillmere.Engine;

/// <summary>Game code that throws is logged, and the step goes on.</summary>
internal static class Guard
{
    public static void Run(Action? action) => Run(static call => call?.Invoke(), action);

    public static void Run<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}

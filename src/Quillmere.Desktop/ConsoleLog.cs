namespace Quillmere.Desktop;

/// <summary>Prints the log's warnings, errors and exceptions to the terminal.</summary>
internal sealed class ConsoleLog : IDisposable
{
    private string? _last;

    public ConsoleLog() => Log.Message += Print;

    public void Dispose() => Log.Message -= Print;

    private void Print(LogEntry entry)
    {
        // A failing update would otherwise repeat itself sixty times a second.
        if (entry.Kind != LogKind.Info && Interlocked.Exchange(ref _last, entry.Text) != entry.Text)
        {
            Console.Error.WriteLine(entry.Kind == LogKind.Exception ? $"{entry.Text}\n{entry.Stack}" : entry.Text);
        }
    }
}

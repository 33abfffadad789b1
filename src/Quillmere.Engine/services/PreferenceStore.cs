namespace Quillmere.Engine;

/// <summary>The preferences in memory. Snapshots are taken between steps and written by a thread of their own.</summary>
internal sealed class PreferenceStore : IDisposable
{
    /// <summary>Leaves half of the promised second for the write itself.</summary>
    private const double SaveDelay = 0.5;

    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);

    private readonly PreferenceFile file;
    private readonly Dictionary<string, string> values;
    private readonly Thread writer;
    private readonly object gate = new();
    private KeyValuePair<string, string>[]? unwritten;
    private double? changedAt;
    private bool changed;
    private bool flushWanted;
    private bool closing;
    private bool failing;

    public PreferenceStore(string folder)
    {
        file = new PreferenceFile(folder);
        try
        {
            values = file.Load();
        }
        catch (DataFolderException)
        {
            file.Dispose();
            throw;
        }

        writer = new Thread(WriteUntilClosed) { Name = "Preferences", IsBackground = true };
        writer.Start();
    }

    public string? Get(string key)
    {
        lock (gate)
        {
            return values.GetValueOrDefault(key);
        }
    }

    public void Set(string key, string value)
    {
        lock (gate)
        {
            changed |= values.GetValueOrDefault(key) != value;
            values[key] = value;
        }
    }

    public void Delete(string key)
    {
        lock (gate)
        {
            changed |= values.Remove(key);
        }
    }

    public void DeleteAll()
    {
        lock (gate)
        {
            values.Clear();
            changed = true;
        }
    }

    public void Flush() => flushWanted = true;

    public void SaveIfDue(double now)
    {
        if (changed && (flushWanted || now - (changedAt ??= now) >= SaveDelay))
        {
            Snapshot();
        }

        flushWanted = false;
    }

    /// <summary>Hands whatever has changed to the writer.</summary>
    public void Snapshot()
    {
        lock (gate)
        {
            if (changed)
            {
                unwritten = [.. values];
                changed = false;
                changedAt = null;
                Monitor.Pulse(gate);
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            Snapshot();
            closing = true;
            Monitor.Pulse(gate);
        }

        writer.Join();
        file.Dispose();
    }

    private void WriteUntilClosed()
    {
        while (WaitForSnapshot(out var isLast) is { } snapshot)
        {
            if (TryWrite(snapshot, isLast) || isLast)
            {
                continue;
            }

            lock (gate)
            {
                unwritten ??= snapshot;
                if (!closing)
                {
                    Monitor.Wait(gate, RetryDelay);
                }
            }
        }
    }

    private KeyValuePair<string, string>[]? WaitForSnapshot(out bool isLast)
    {
        lock (gate)
        {
            while (unwritten == null && !closing)
            {
                Monitor.Wait(gate);
            }

            isLast = closing;
            return Interlocked.Exchange(ref unwritten, null);
        }
    }

    private bool TryWrite(KeyValuePair<string, string>[] snapshot, bool isLast)
    {
        try
        {
            file.Save(snapshot);
            failing = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A full disk is reported once, not every second.
            if (!failing || isLast)
            {
                Log.Error($"The game could not be saved{(isLast ? "" : " and will keep trying")}: {exception.Message}");
            }

            failing = true;
        }

        return !failing;
    }
}

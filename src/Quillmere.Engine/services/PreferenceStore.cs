namespace Quillmere.Engine;

/// <summary>The preferences in memory. Snapshots are taken between steps and written by a thread of their own.</summary>
internal sealed class PreferenceStore : IDisposable
{
    /// <summary>Leaves half of the promised second for the write itself.</summary>
    private const double SaveDelay = 0.5;

    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);

    private readonly PreferenceFile _file;
    private readonly Dictionary<string, string> _values;
    private readonly IReadOnlyDictionary<string, string> _previous = new Dictionary<string, string>();
    private readonly Thread _writer;
    private readonly object _gate = new();
    private KeyValuePair<string, string>[]? _unwritten;
    private PreferenceDamage? _damage;
    private double? _changedAt;
    private bool _changed;
    private bool _flushWanted;
    private bool _closing;
    private bool _failing;

    public PreferenceStore(string folder)
    {
        _file = new PreferenceFile(folder);
        try
        {
            _values = _file.Load();
            _previous = _file.Previous;
            _damage = _file.Damage;
        }
        catch (DataFolderException)
        {
            _file.Dispose();
            throw;
        }

        _writer = new Thread(WriteUntilClosed) { Name = "Preferences", IsBackground = true };
        _writer.Start();
    }

    /// <summary>What loading had to set aside, once; afterwards null.</summary>
    public PreferenceDamage? TakeDamage() => Interlocked.Exchange(ref _damage, null);

    public string? Get(string key)
    {
        lock (_gate)
        {
            return _values.GetValueOrDefault(key);
        }
    }

    /// <summary>A value of the save before the loaded one, as it was at start; null when it held none.</summary>
    public string? GetPrevious(string key) => _previous.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        lock (_gate)
        {
            _changed |= _values.GetValueOrDefault(key) != value;
            _values[key] = value;
        }
    }

    public void DeleteAll()
    {
        lock (_gate)
        {
            _values.Clear();
            _changed = true;
        }
    }

    public void Flush() => _flushWanted = true;

    public void SaveIfDue(double now)
    {
        if (_changed && (_flushWanted || now - (_changedAt ??= now) >= SaveDelay))
        {
            Snapshot();
        }

        _flushWanted = false;
    }

    /// <summary>Hands whatever has changed to the writer.</summary>
    public void Snapshot()
    {
        lock (_gate)
        {
            if (_changed)
            {
                _unwritten = [.. _values];
                _changed = false;
                _changedAt = null;
                Monitor.Pulse(_gate);
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            Snapshot();
            _closing = true;
            Monitor.Pulse(_gate);
        }

        _writer.Join();
        _file.Dispose();
    }

    private void WriteUntilClosed()
    {
        while (WaitForSnapshot(out var isLast) is { } snapshot)
        {
            if (TryWrite(snapshot, isLast) || isLast)
            {
                continue;
            }

            lock (_gate)
            {
                _unwritten ??= snapshot;
                if (!_closing)
                {
                    Monitor.Wait(_gate, RetryDelay);
                }
            }
        }
    }

    private KeyValuePair<string, string>[]? WaitForSnapshot(out bool isLast)
    {
        lock (_gate)
        {
            while (_unwritten == null && !_closing)
            {
                Monitor.Wait(_gate);
            }

            isLast = _closing;
            return Interlocked.Exchange(ref _unwritten, null);
        }
    }

    private bool TryWrite(KeyValuePair<string, string>[] snapshot, bool isLast)
    {
        try
        {
            _file.Save(snapshot);
            _failing = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A full disk is reported once, not every second.
            if (!_failing || isLast)
            {
                Log.Error($"The game could not be saved{(isLast ? "" : " and will keep trying")}: {exception.Message}");
            }

            _failing = true;
        }

        return !_failing;
    }
}

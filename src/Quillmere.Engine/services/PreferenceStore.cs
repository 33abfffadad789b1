namespace Quillmere.Engine;

/// <summary>The preferences in memory. Snapshots are taken between steps and written by a thread of their own.</summary>
internal sealed class PreferenceStore : IDisposable
{
    /// <summary>Leaves half of the promised second for the write itself.</summary>
    private const double SaveDelay = 0.5;

    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);

    /// <summary>How long a last try before quitting may hold the game up; a disk that takes longer counts as failing.</summary>
    private static readonly TimeSpan SaveNowPatience = TimeSpan.FromSeconds(5);

    private readonly PreferenceFile _file;
    private readonly string _folder;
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
    private volatile SaveFailure? _failure;
    private long _attemptsStarted;
    private long _attemptsFinished;

    public PreferenceStore(string folder)
    {
        _folder = folder;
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

    /// <summary>Why the last write failed; null once one has succeeded. The writer retries every second meanwhile.</summary>
    public SaveFailure? Failure => _failure;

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
                Monitor.PulseAll(_gate);
            }
        }
    }

    /// <summary>Writes every value now and waits for the outcome: true when they reached the disk.</summary>
    public bool SaveNow()
    {
        // The writer's own pace is the disk's, not the game's clock.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        lock (_gate)
        {
            // Written even if unchanged: the last snapshot may be the one that failed.
            _unwritten = [.. _values];
            _changed = false;
            _changedAt = null;
            var attempt = _attemptsStarted + 1;
            Monitor.PulseAll(_gate);
            while (_attemptsFinished < attempt && SaveNowPatience - waited.Elapsed is { Ticks: > 0 } left)
            {
                Monitor.Wait(_gate, left);
            }

            return _attemptsFinished >= attempt && _failure == null;
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            Snapshot();
            _closing = true;
            Monitor.PulseAll(_gate);
        }

        _writer.Join();
        _file.Dispose();
    }

    private void WriteUntilClosed()
    {
        while (WaitForSnapshot(out var isLast) is { } snapshot)
        {
            var saved = TryWrite(snapshot, isLast);
            lock (_gate)
            {
                _attemptsFinished++;
                Monitor.PulseAll(_gate);
                if (saved || isLast)
                {
                    continue;
                }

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
            var snapshot = Interlocked.Exchange(ref _unwritten, null);
            _attemptsStarted += snapshot == null ? 0 : 1;
            return snapshot;
        }
    }

    private bool TryWrite(KeyValuePair<string, string>[] snapshot, bool isLast)
    {
        var wasFailing = _failure != null;
        if (wasFailing && isLast)
        {
            Log.Warn($"The game is closing while it cannot save: trying once more to save it in {_folder}.");
        }

        try
        {
            _file.Save(snapshot);
            _failure = null;
            if (wasFailing && isLast)
            {
                Log.Warn("The game was saved.");
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A full disk is reported once, not every second.
            if (!wasFailing || isLast)
            {
                var lost = isLast ? ". What was played since the last save is lost" : "";
                Log.Error($"The game could not be saved{(isLast ? "" : " and will keep trying")}: {exception.Message.TrimEnd('.')}{lost}");
            }

            _failure = SaveFailure.Of(exception, _folder);
        }

        return _failure == null;
    }
}

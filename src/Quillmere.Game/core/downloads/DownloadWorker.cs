namespace Quillmere.Game;

/// <summary>A file to fetch, and where to put it.</summary>
public sealed record DownloadJob(Uri Address, string LocalPath);

/// <summary>
/// The game's one worker thread. It fetches one file at a time and lives only while there are jobs. A file that overruns
/// its time no longer holds up the others, and still counts if it arrives.
/// </summary>
public sealed class DownloadWorker(IHttpTransport transport) : IDisposable
{
    private const float SecondsPerFile = 10;

    private readonly object _gate = new();
    private readonly Queue<DownloadJob> _jobs = new();
    private readonly CancellationTokenSource _stopping = new();
    private Thread? _thread;
    private DownloadJob? _current;
    private float _secondsLeft;
    private bool _isOnline;
    private int _finishedCount;

    public void Add(DownloadJob job)
    {
        lock (_gate)
        {
            _jobs.Enqueue(job);
        }
    }

    /// <summary>Called every frame: runs down the current file's time, and holds the queue while there is no network.</summary>
    public void Tick(float seconds, bool online)
    {
        lock (_gate)
        {
            _isOnline = online;
            _secondsLeft -= seconds;
            if (!online || _secondsLeft < 0)
            {
                _current = null;
            }

            if (CanStart() && _thread == null)
            {
                _thread = new Thread(Work) { Name = "Downloads", IsBackground = true };
                _thread.Start();
            }
            else if (CanStart())
            {
                Monitor.Pulse(_gate);
            }
        }
    }

    /// <summary>How many files have arrived since the last call.</summary>
    public int TakeFinishedCount() => Interlocked.Exchange(ref _finishedCount, 0);

    /// <summary>Drops the jobs that wait, cancels the transfers and ends the thread.</summary>
    public void Dispose()
    {
        Thread? running;
        lock (_gate)
        {
            _jobs.Clear();
            running = _thread;
            Monitor.Pulse(_gate);
        }

        _stopping.Cancel();
        running?.Join();
    }

    private bool CanStart() => _isOnline && _current == null && _jobs.Count > 0;

    private void Work()
    {
        while (TakeJob() is { } job)
        {
            try
            {
                transport.Send(new HttpRequestMessage(HttpMethod.Get, job.Address), _stopping.Token, result => Finish(job, result));
            }
            catch (Exception error)
            {
                Finish(job, HttpResult.Failed(error.Message));
            }
        }
    }

    /// <summary>Waits until the next job may start; null when none is left.</summary>
    private DownloadJob? TakeJob()
    {
        lock (_gate)
        {
            while (_jobs.Count > 0 && !CanStart())
            {
                Monitor.Wait(_gate);
            }

            if (!_jobs.TryDequeue(out var job))
            {
                _thread = null;
                return null;
            }

            _secondsLeft = SecondsPerFile;
            return _current = job;
        }
    }

    /// <summary>Runs on whichever thread the transport answers on.</summary>
    private void Finish(DownloadJob job, HttpResult result)
    {
        if (_stopping.IsCancellationRequested)
        {
            return;
        }

        if (result.IsSuccess)
        {
            Store(job, result.Bytes);
        }
        else
        {
            Log.Info($"{job.Address} did not arrive: {result.Error ?? $"status {result.Status}"}");
        }

        lock (_gate)
        {
            if (ReferenceEquals(_current, job))
            {
                _current = null;
                Monitor.Pulse(_gate);
            }
        }
    }

    private void Store(DownloadJob job, byte[] bytes)
    {
        try
        {
            DataFile.Write(job.LocalPath, bytes);
            Interlocked.Increment(ref _finishedCount);
        }
        catch (Exception error) when (DataFile.IsFault(error))
        {
            Log.Warn($"{job.LocalPath} cannot be written: {error.Message}");
        }
    }
}

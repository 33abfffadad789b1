namespace Quillmere.Game;

/// <summary>
/// The game's one worker thread. It fetches one picture at a time and lives only while there are jobs. A file that overruns
/// its time, or whose network goes, is cancelled and makes way for the next, so that no more than one transfer is ever going.
/// </summary>
public sealed class DownloadWorker(IHttpTransport transport, TimeProvider clock) : IDisposable
{
    private const float SecondsPerFile = 10;
    private const double Kilo = 1024;

    private readonly object _gate = new();
    private readonly Queue<ThreadEvent> _jobs = new();
    private readonly CancellationTokenSource _stopping = new();
    private Thread? _thread;
    private ThreadEvent? _current;
    private CancellationTokenSource? _transfer;
    private volatile Action<NotiData>? _listener;
    private float _secondsLeft;
    private bool _isOnline;
    private int _finishedCount;

    /// <summary>The listener replaces the one before it, and is called on the thread that has the news.</summary>
    public void Add(ThreadEvent job, Action<NotiData>? listener = null)
    {
        lock (_gate)
        {
            _listener = listener;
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
                EndTransfer(cancel: true);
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

    /// <summary>File, speed, sizes and the fraction that has arrived, joined by "|".</summary>
    private static string DescribeProgress(string path, long received, long total, TimeSpan elapsed)
    {
        var speed = elapsed > TimeSpan.Zero ? received / Kilo / elapsed.TotalSeconds : 0;
        var percent = total > 0 ? received * 100 / total : 0;
        return $"{path}|{speed:0.00} kb/s|{received / Kilo / Kilo:0.00} MB / {Math.Max(total, 0) / Kilo / Kilo:0.00} MB|{percent / 100f}";
    }

    private bool CanStart() => _isOnline && _current == null && _jobs.Count > 0;

    private void Work()
    {
        while (TakeJob() is var (job, transfer))
        {
            try
            {
                Run(job, transfer);
            }
            catch (Exception error)
            {
                Log.Warn($"A job of the download thread failed: {error.Message}");
                Release(job);
            }
        }
    }

    private void Run(ThreadEvent job, CancellationToken transfer)
    {
        if (job is { Key: ThreadManager.UPDATE_DOWNLOAD, evParams: [var address, var path, ..] })
        {
            StartDownload(job, $"{address}", $"{path}", transfer);
            return;
        }

        if (job.Key == ThreadManager.UPDATE_EXTRACT)
        {
            Notify(ThreadManager.UPDATE_DOWNLOAD, null);
        }

        Release(job);
    }

    /// <summary>Waits until the next job may start; null when none is left. The token is cancelled when the job is given up.</summary>
    private (ThreadEvent Job, CancellationToken Transfer)? TakeJob()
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
            _transfer = CancellationTokenSource.CreateLinkedTokenSource(_stopping.Token);
            return (_current = job, _transfer.Token);
        }
    }

    /// <summary>Progress and the end are heard on whichever thread the transport answers on.</summary>
    private void StartDownload(ThreadEvent job, string address, string path, CancellationToken transfer)
    {
        var started = clock.GetTimestamp();
        var request = new HttpRequestMessage(HttpMethod.Get, address);
        request.Options.Set(NetworkTransport.MostBytes, DownloadSize.Picture);
        request.Options.Set(NetworkTransport.Progress, (received, total) =>
            Notify(ThreadManager.UPDATE_PROGRESS, DescribeProgress(path, received, total, clock.GetElapsedTime(started))));

        transport.Send(request, transfer, result =>
        {
            if (!_stopping.IsCancellationRequested)
            {
                Store(result, path);
                Release(job);
            }
        });
    }

    private void Store(HttpResult result, string path)
    {
        if (result.IsCutOff)
        {
            Log.Warn($"{path} was cut off: {result.Error} It is asked for again in {RefusedPicture.AskAgainAfter.TotalDays} days.");
            RefusedPicture.Note(path, clock.GetUtcNow().UtcDateTime);
            return;
        }

        // An empty file would read as the note of a refused picture, and wait a week.
        if (result is not { IsSuccess: true, Bytes: not [] })
        {
            Log.Info($"{path} did not arrive: {result.Error ?? $"status {result.Status}, {result.Bytes.Length} bytes"}");
            return;
        }

        try
        {
            DataFile.Write(path, result.Bytes);
            Interlocked.Increment(ref _finishedCount);
            Notify(ThreadManager.UPDATE_DOWNLOAD, path);
        }
        catch (Exception error) when (DataFile.IsFault(error))
        {
            Log.Warn($"{path} cannot be written: {error.Message}");
        }
    }

    /// <summary>Called under the gate. A transfer that is given up stops at once, and what it had received goes with it.</summary>
    private void EndTransfer(bool cancel)
    {
        // Cleared first: a transport may answer inside the cancel, on this thread.
        var transfer = _transfer;
        (_transfer, _current) = (null, null);
        if (cancel)
        {
            transfer?.Cancel();
        }

        transfer?.Dispose();
    }

    private void Notify(string name, object? value) => _listener?.Invoke(new NotiData(name, value));

    /// <summary>Lets the next job start, unless this one has overrun its time and already made way.</summary>
    private void Release(ThreadEvent job)
    {
        lock (_gate)
        {
            if (ReferenceEquals(_current, job))
            {
                EndTransfer(cancel: false);
                Monitor.Pulse(_gate);
            }
        }
    }
}

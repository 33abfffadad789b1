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

    private readonly object gate = new();
    private readonly Queue<DownloadJob> jobs = new();
    private readonly CancellationTokenSource stopping = new();
    private Thread? thread;
    private DownloadJob? current;
    private float secondsLeft;
    private bool isOnline;
    private int finishedCount;

    public void Add(DownloadJob job)
    {
        lock (gate)
        {
            jobs.Enqueue(job);
        }
    }

    /// <summary>Called every frame: runs down the current file's time, and holds the queue while there is no network.</summary>
    public void Tick(float seconds, bool online)
    {
        lock (gate)
        {
            isOnline = online;
            secondsLeft -= seconds;
            if (!online || secondsLeft < 0)
            {
                current = null;
            }

            if (CanStart() && thread == null)
            {
                thread = new Thread(Work) { Name = "Downloads", IsBackground = true };
                thread.Start();
            }
            else if (CanStart())
            {
                Monitor.Pulse(gate);
            }
        }
    }

    /// <summary>How many files have arrived since the last call.</summary>
    public int TakeFinishedCount() => Interlocked.Exchange(ref finishedCount, 0);

    /// <summary>Drops the jobs that wait, cancels the transfers and ends the thread.</summary>
    public void Dispose()
    {
        Thread? running;
        lock (gate)
        {
            jobs.Clear();
            running = thread;
            Monitor.Pulse(gate);
        }

        stopping.Cancel();
        running?.Join();
    }

    private bool CanStart() => isOnline && current == null && jobs.Count > 0;

    private void Work()
    {
        while (TakeJob() is { } job)
        {
            try
            {
                transport.Send(new HttpRequestMessage(HttpMethod.Get, job.Address), stopping.Token, result => Finish(job, result));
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
        lock (gate)
        {
            while (jobs.Count > 0 && !CanStart())
            {
                Monitor.Wait(gate);
            }

            if (!jobs.TryDequeue(out var job))
            {
                thread = null;
                return null;
            }

            secondsLeft = SecondsPerFile;
            return current = job;
        }
    }

    /// <summary>Runs on whichever thread the transport answers on.</summary>
    private void Finish(DownloadJob job, HttpResult result)
    {
        if (stopping.IsCancellationRequested)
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

        lock (gate)
        {
            if (ReferenceEquals(current, job))
            {
                current = null;
                Monitor.Pulse(gate);
            }
        }
    }

    private void Store(DownloadJob job, byte[] bytes)
    {
        try
        {
            DataFile.Write(job.LocalPath, bytes);
            Interlocked.Increment(ref finishedCount);
        }
        catch (Exception error) when (DataFile.IsFault(error))
        {
            Log.Warn($"{job.LocalPath} cannot be written: {error.Message}");
        }
    }
}

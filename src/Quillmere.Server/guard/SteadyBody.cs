using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Quillmere.Server;

/// <summary>
/// A request's body that must keep coming: over each window of waiting for it, at least <see cref="ServerLimits.SlowestBody"/>
/// bytes a second arrive, or it is cut at once. Kestrel's own floor is an average since the body began, which a body that comes
/// fast and then trickles would not fall below for an hour. Only the time spent waiting counts, never the server's own.
/// </summary>
/// <param name="cut">Ends the connection, so that nothing more is waited for, nor drained.</param>
internal sealed class SteadyBody(Stream body, ServerLimits limits, Action cut) : Stream
{
    // Kestrel's grace lets a connection get going: one that brings less than a window's worth in the first window is below
    // its average too.
    private readonly long _window = (long)(limits.SlowBodyWindow.TotalSeconds * Stopwatch.Frequency);
    private readonly Lock _gate = new();

    // Made when a read first has to wait, which most bodies never do: they come whole with their headers.
    private Timer? _timer;
    private long _waited;
    private long _arrived;
    private long _waitingSince;

    public override bool CanRead => true;

    public override bool CanSeek => false;

    public override bool CanWrite => false;

    public override long Length => throw new NotSupportedException();

    public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

    public override ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default)
    {
        var reading = body.ReadAsync(buffer, cancellationToken);
        return reading.IsCompletedSuccessfully ? ValueTask.FromResult(Count(reading.Result, waited: 0)) : Wait(reading);
    }

    public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
        ReadAsync(buffer.AsMemory(offset, count), cancellationToken).AsTask();

    public override int Read(byte[] buffer, int offset, int count) => body.Read(buffer, offset, count);

    public override void Flush()
    {
    }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _timer?.Dispose();
        }

        base.Dispose(disposing);
    }

    // Pooled, since a large body waits for thousands of reads.
    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder<>))]
    private async ValueTask<int> Wait(ValueTask<int> reading)
    {
        lock (_gate)
        {
            _waitingSince = Stopwatch.GetTimestamp();
            _timer ??= new Timer(_ => WindowEnds());
            Arm(_window - _waited);
        }

        int count;
        long waited;
        try
        {
            count = await reading;
        }
        finally
        {
            lock (_gate)
            {
                _timer.Change(Timeout.Infinite, Timeout.Infinite);
                waited = Stopwatch.GetTimestamp() - _waitingSince;
                _waitingSince = 0;
            }
        }

        return Count(count, waited);
    }

    private void Arm(long ticks) =>
        _timer!.Change(TimeSpan.FromSeconds(Math.Max(ticks, 0) / (double)Stopwatch.Frequency), Timeout.InfiniteTimeSpan);

    /// <summary>A window has passed while a read waits: the body goes on into the next, or is cut.</summary>
    private void WindowEnds()
    {
        lock (_gate)
        {
            if (_waitingSince == 0)
            {
                return;
            }

            var now = Stopwatch.GetTimestamp();
            var waited = _waited + (now - _waitingSince);
            if (waited < _window)
            {
                Arm(_window - waited);
                return;
            }

            if (!IsSlow(waited))
            {
                (_waited, _arrived, _waitingSince) = (0, 0, now);
                Arm(_window);
                return;
            }
        }

        cut();
    }

    private bool IsSlow(long waited) => _arrived < limits.SlowestBody * (waited / (double)Stopwatch.Frequency);

    /// <returns><paramref name="count"/>, unless the window that it ends came too slowly.</returns>
    private int Count(int count, long waited)
    {
        lock (_gate)
        {
            (_arrived, _waited) = (_arrived + count, _waited + waited);
            if (_waited < _window)
            {
                return count;
            }

            if (!IsSlow(_waited))
            {
                (_waited, _arrived) = (0, 0);
                return count;
            }
        }

        cut();
        throw new IOException("The body came too slowly.");
    }
}

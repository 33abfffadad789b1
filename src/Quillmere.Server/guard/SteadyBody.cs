using System.Diagnostics;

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
    private readonly TimeSpan _window = limits.SlowBodyWindow;
    private TimeSpan _waited;
    private long _arrived;

    public override bool CanRead => true;

    public override bool CanSeek => false;

    public override bool CanWrite => false;

    public override long Length => throw new NotSupportedException();

    public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

    public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default)
    {
        var reading = body.ReadAsync(buffer, cancellationToken);
        if (reading.IsCompleted)
        {
            return Count(await reading, TimeSpan.Zero);
        }

        var read = reading.AsTask();
        while (true)
        {
            var start = Stopwatch.GetTimestamp();
            try
            {
                var count = await read.WaitAsync(_window - _waited, CancellationToken.None);
                return Count(count, Stopwatch.GetElapsedTime(start));
            }
            catch (TimeoutException)
            {
                // The window ended with the read still waiting.
                Count(0, _window - _waited);
            }
        }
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

    /// <returns><paramref name="count"/>, unless the window that it ends came too slowly.</returns>
    private int Count(int count, TimeSpan waited)
    {
        (_arrived, _waited) = (_arrived + count, _waited + waited);
        if (_waited < _window)
        {
            return count;
        }

        if (_arrived < limits.SlowestBody * _waited.TotalSeconds)
        {
            cut();
            throw new IOException("The body came too slowly.");
        }

        (_waited, _arrived) = (TimeSpan.Zero, 0);
        return count;
    }
}

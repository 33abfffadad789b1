/*
 * Drives a stage by hand: the input methods queue events and take steps until they are consumed,
 * and PixelAt paints the stage to a bitmap to read it back. Log entries that are failures gather
 * in a queue from before the stage is built until after it has quit.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

namespace Quillmere.Tests;

/// <summary>A stage with no game on it. A logged failure that the test does not take fails the test.</summary>
public sealed class BareStage : IDisposable
{
    private readonly ConcurrentQueue<LogEntry> _failures = new();
    /// <summary>
    /// Used only when the test names no data directory; a directory passed in is left for its owner
    /// to delete.
    /// </summary>
    private readonly TemporaryFolder _ownFolder = new();

    public BareStage(string? dataDirectory = null, IHttpTransport? transport = null)
    {
        Log.Message += Collect;
        Stage = new(new()
        {
            DataDirectory = dataDirectory ?? _ownFolder.Root,
            Clock = new FakeTimeProvider(),
            Transport = transport ?? new NetworkTransport(),
        });
    }

    public Stage Stage { get; }
    public bool HasFailures => !_failures.IsEmpty;

    public void Step(int times = 1)
    {
        for (var step = 0; step < times; step++)
        {
            Stage.Step();
        }
    }

    /// <summary>
    /// Rounded because a product can fall just short: at 100 steps a second, 0.29 seconds gives
    /// 28.999..., which a bare cast would cut to 28.
    /// </summary>
    public void Run(double seconds) => Step((int)Math.Round(seconds * GameTime.StepsPerSecond));

    public void Click(Vector2 point)
    {
        Stage.Input.QueueDown(point);
        Release(point);
    }

    /// <summary>Presses, and moves at an even pace without letting go.</summary>
    public void Pull(Vector2 from, Vector2 to, int steps)
    {
        Stage.Input.QueueDown(from);
        Step();
        // Starts at 1 because the press already happened at the starting point; with 4 steps the
        // moves go to a quarter, half, three quarters and the end.
        for (var step = 1; step <= steps; step++)
        {
            Stage.Input.QueueMove(Vector2.Lerp(from, to, (float)step / steps));
            Step();
        }
    }

    public void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        Pull(from, to, steps);
        Release(to);
    }

    public void Release(Vector2 point)
    {
        Stage.Input.QueueUp(point);
        // Steps as often as the queue needs, so that the release has been taken when this returns.
        while (Stage.Input.HasQueuedEvents)
        {
            Step();
        }
    }

    public SKColor PixelAt(Vector2 point)
    {
        using var bitmap = new SKBitmap(Canvas.Width, Canvas.Height);
        using var canvas = new SKCanvas(bitmap);
        Stage.Paint(canvas, SKRect.Create(Canvas.Width, Canvas.Height));
        // Points count from the centre with y upwards, while the bitmap counts from its top left
        // corner with y downwards.
        return bitmap.GetPixel((int)(Canvas.Width / 2 + point.X), (int)(Canvas.Height / 2 - point.Y));
    }

    public List<string> TakeFailures()
    {
        // Copied before the queue is cleared, or the lazy query would find it empty.
        var texts = _failures.Select(entry => entry.Text).ToList();
        _failures.Clear();
        return texts;
    }

    public void Dispose()
    {
        Stage.Quit();
        Log.Message -= Collect;
        _ownFolder.Dispose();
        // Asserted last, so that a failing test still unhooks the log and removes its folder.
        Assert.True(_failures.IsEmpty, string.Join('\n', _failures.Select(entry => $"{entry.Text}\n{entry.Stack}")));
    }

    private void Collect(LogEntry entry)
    {
        if (entry.IsFailure)
        {
            _failures.Enqueue(entry);
        }
    }
}

/*
 * Draws a fixed scene without any game logic and times it, to give the figures that the bench
 * multiplies into limits. Measure opens the window, loads the picture and paints, then draws and
 * presents in a loop, each turn begun by the metronome. The first frame yields a moment, the later
 * ones a list of durations, and the resident memory is read once the loop is over.
 */
using System.Diagnostics;
using Quillmere.Desktop;
using SkiaSharp;

namespace Quillmere.Testing;

/// <summary>
/// The yardstick: a picture, 80 lettered tiles with shadows, a dish and 100 sparks, drawn straight into the game's kind of window.
/// </summary>
internal sealed class BareScene : IDisposable
{
    public const string Name = "bare";

    private const int Frames = 600;
    private const int Columns = 10;
    private const int Rows = 8;
    private const float Tile = 62;
    private const float Pitch = 68;
    private const int Sparks = 100;

    private readonly SKImage _picture = LoadPicture();
    private readonly SKFont _font = new(Fonts.Main, 42);
    private readonly SKPaint _fill = new() { IsAntialias = true };
    private readonly SKPaint _shadow = new() { Color = new(0x48000000), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4) };

    public static Figures Measure()
    {
        // A present that waited for the display would add the refresh interval to the times, which
        // are meant to hold only the work.
        using var window = new NativeWindow(Name, WindowPlay.Size, useGl: Settings.Get("Renderer") != "cpu", waitsForDisplay: false);
        using var scene = new BareScene();
        Figures figures = [];
        List<double> times = [];
        var metronome = new Metronome();
        // The loop runs 601 times: frame 0 gives the first-frame moment and stays out of the list,
        // which leaves 600 times.
        for (var frame = 0; frame <= Frames; frame++)
        {
            // The wait comes before the timestamp, so the pause between frames is not counted as
            // drawing.
            metronome.Wait();
            var start = Stopwatch.GetTimestamp();
            scene.Draw(window.Surface.BeginFrame(window.Pixels), frame);
            window.Surface.Present();
            if (frame == 0)
            {
                figures.AddMoment(Figures.FirstFrame, Stopwatch.GetTimestamp());
            }
            else
            {
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        }

        figures.AddFrames(Name, times);
        figures[Figures.Memory] = Figures.ResidentMegabytes;
        return figures;
    }

    public void Dispose() => Array.ForEach<IDisposable>([_picture, _font, _fill, _shadow], part => part.Dispose());

    /// <summary>At the window's size, as the game has its pictures.</summary>
    private static SKImage LoadPicture()
    {
        using var codec = SKCodec.Create(Path.Combine(AssetFolder.Resources, "Image", "Scenery", "loading.jpg"));
        using var bitmap = SKBitmap.Decode(codec, codec.Info.WithSize(WindowPlay.Size));
        return SKImage.FromBitmap(bitmap);
    }

    private void Draw(SKCanvas canvas, int frame)
    {
        var scale = (float)WindowPlay.Size.Width / Canvas.Width;
        canvas.SetMatrix(SKMatrix.CreateScale(scale, scale));
        canvas.DrawImage(_picture, SKRect.Create(Canvas.Width, Canvas.Height), new SKSamplingOptions(SKFilterMode.Linear));
        for (var index = 0; index < Columns * Rows; index++)
        {
            // Tiles fill row by row: index 23 is column 3 of row 2, so its corner is at 23 + 3 x
            // 68 = 227 and 130 + 2 x 68 = 266.
            var tile = SKRect.Create(23 + index % Columns * Pitch, 130 + index / Columns * Pitch, Tile, Tile);
            canvas.DrawRoundRect(SKRect.Create(tile.Left, tile.Top + 4, Tile, Tile), 10, 10, _shadow);
            canvas.DrawRoundRect(tile, 10, 10, Fill(0xfff0654f));
            canvas.DrawText($"{(char)('A' + index % 26)}", tile.MidX, tile.MidY + 15, SKTextAlign.Center, _font, Fill(0xffffffff));
        }

        canvas.DrawCircle(360, 1000, 225, Fill(0xe0fff8ec));
        for (var spark = 0; spark < Sparks; spark++)
        {
            // The distance grows by 3 a frame and wraps at 340: spark 50 in frame 10 is at (350 +
            // 30) % 340 = 40.
            var at = Maths.Direction(spark * 137.5f) * ((spark * 7 + frame * 3) % 340);
            canvas.DrawCircle(360 + at.X, 640 + at.Y, 3 + spark % 5, Fill(0xc0ffc233));
        }
    }

    /// <summary>
    /// Recolours the one shared paint rather than making a new one, so the result must be used
    /// before the next call.
    /// </summary>
    private SKPaint Fill(uint color)
    {
        _fill.Color = color;
        return _fill;
    }
}

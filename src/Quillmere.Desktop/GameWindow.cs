using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillmere.Desktop;

/// <summary>What one turn of the window's loop cost. <paramref name="Paint"/> is zero when nothing had changed.</summary>
public readonly record struct FrameTimes(TimeSpan Step, TimeSpan Paint);

/// <summary>A stage in a window of the desktop: it feeds the stage input, steps it at 60 Hz, paints it and plays its sound.</summary>
public sealed partial class GameWindow
{
    /// <summary>The exit code of a game that could not start, or whose last save failed.</summary>
    private const int Failed = 1;

    /// <summary>How long a paused window sleeps before it looks for a signal to quit.</summary>
    private const int PausedWaitMilliseconds = 200;

    private readonly GameWindowOptions _options;
    private readonly Stage _stage;
    private readonly NativeWindow _window;
    private readonly StepPacer _pacer = new(TimeProvider.System);
    private readonly Queue<Action<SKCanvas>> _warmUps = new(PaintWarmUp.Samples());
    private AudioDevice? _audio;
    private bool _isExposed = true;

    private GameWindow(GameWindowOptions options, Stage stage, NativeWindow window) =>
        (_options, _stage, _window) = (options, stage, window);

    /// <summary>The <see cref="Stopwatch"/>'s timestamp when the first picture had been shown.</summary>
    public long FirstFrameAt { get; private set; }

    /// <summary>Opens a window and runs until it is closed or the stage asks to quit.</summary>
    /// <param name="options">The data folder, the server and the window.</param>
    /// <param name="launch">Puts the first scene on the stage.</param>
    /// <returns>
    /// The exit code: 0 when all that was played has been saved, 1 when the last save failed (after a signal, or "Leave anyway")
    /// or the window could not open. What keeps it from opening is printed as one line, and shown in a message box where there
    /// is a display, for a player who started the game from a launcher.
    /// </returns>
    public static int Run(GameWindowOptions options, Action<Stage> launch)
    {
        using var log = new ConsoleLog();
        try
        {
            Settings.Check();
            return Open(options, launch) == null ? 0 : Failed;
        }
        catch (Exception exception) when (
            exception is DataFolderException or DisplayException or InvalidDataException or DirectoryNotFoundException)
        {
            Console.Error.WriteLine(exception.Message);
            if (exception is not DisplayException)
            {
                MessageBox.ShowError(options.Title, exception.Message);
            }

            return Failed;
        }
    }

    /// <summary>One turn of the loop: waits for the next step, takes the input, steps and paints.</summary>
    public FrameTimes Turn()
    {
        Sleep();
        PumpEvents();
        return Advance(_stage.IsPaused ? 0 : _options.IsPaced ? _pacer.TakeDueSteps() : 1);
    }

    public void SetPaused(bool paused)
    {
        _stage.SetPaused(paused);
        _audio?.SetPaused(paused);
        _pacer.Restart();
    }

    /// <returns>Why the last save failed; null when everything was saved.</returns>
    private static SaveFailure? Open(GameWindowOptions options, Action<Stage> launch)
    {
        _ = Task.Run(Resources.ReadAhead);
        using var server = options is { Server: null, StartsServer: true } ? new BuiltInServer() : null;
        var shell = new DesktopShell();

        // The stage comes first: it locks the data folder, which also holds the server's database.
        using var stage = new Stage(Describe(options, server, shell));
        using var interrupt = QuitOn(PosixSignal.SIGINT, stage);
        using var terminate = QuitOn(PosixSignal.SIGTERM, stage);
        using var hangUp = QuitOn(PosixSignal.SIGHUP, stage);
        server?.Start(stage.Options.DataDirectory, options.Clock);
        using var window = shell.Window = new NativeWindow(
            options.Title, options.Size, useGl: Settings.Get("Renderer") != "cpu", options.IsPaced);
        launch(stage);
        new GameWindow(options, stage, window).Loop();
        return stage.SaveFailure;
    }

    private static StageOptions Describe(GameWindowOptions options, BuiltInServer? server, ISystemShell shell) => new()
    {
        DataDirectory = Path.GetFullPath(options.DataDirectory),
        Clock = options.Clock,
        Seed = options.Seed,
        Shell = shell,
        Transport = server ?? (IHttpTransport)new NetworkTransport(),
        SettingOverrides = (server?.Address ?? options.Server) is { } address
            ? new Dictionary<string, string> { ["AccountServer"] = address.AbsoluteUri }
            : [],
    };

    private static PosixSignalRegistration QuitOn(PosixSignal signal, Stage stage) => PosixSignalRegistration.Create(signal, context =>
    {
        // A second signal is left to end a game that hangs.
        context.Cancel = !stage.QuitRequested;
        stage.QuitRequested = true;
    });

    private void Loop()
    {
        try
        {
            Advance(steps: 1);
            FirstFrameAt = Stopwatch.GetTimestamp();

            // These can be slow, so they wait for the first picture.
            _window.ShowIcon();
            _audio = new AudioDevice(_stage.Audio);
            _pacer.Restart();
            _options.Pilot?.Invoke(this);
            while (!_stage.QuitRequested)
            {
                Turn();
            }
        }
        finally
        {
            _audio?.Dispose();
            _stage.Quit();
        }
    }

    private unsafe void Sleep()
    {
        if (_stage.IsPaused)
        {
            SDL_WaitEventTimeout(null, PausedWaitMilliseconds);
        }
        else if (_options.IsPaced)
        {
            SDL_DelayNS((ulong)_pacer.UntilNextStep.TotalNanoseconds);
        }
    }

    private FrameTimes Advance(int steps)
    {
        var start = Stopwatch.GetTimestamp();
        for (var step = 0; step < steps && !_stage.QuitRequested; step++)
        {
            _stage.Step();
        }

        var stepped = Stopwatch.GetTimestamp();
        var paints = _isExposed || _stage.NeedsPaint;
        if (paints)
        {
            Paint();
        }

        _window.ShowHand(_stage.Input.IsOverButton);
        return new(Stopwatch.GetElapsedTime(start, stepped), paints ? Stopwatch.GetElapsedTime(stepped) : TimeSpan.Zero);
    }

    private void Paint()
    {
        var (pixels, viewport) = (_window.Pixels, _window.Viewport);
        var canvas = _window.Surface.BeginFrame(pixels);
        if (FirstFrameAt != 0 && _warmUps.TryDequeue(out var sample))
        {
            _window.Surface.Rehearse(sample);
        }

        Margins.Paint(canvas, pixels, viewport, _stage.Backdrop);
        _stage.Paint(canvas, viewport);
        _window.Surface.Present();
        _isExposed = false;
    }
}

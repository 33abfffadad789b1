using SkiaSharp;

namespace Quillmere.Testing;

/// <summary>
/// The real game without a window, on a fake clock and a seed. An error in the log fails the step in which it is written.
/// </summary>
public sealed partial class Harness : IDisposable
{
    private const float LongestStartUp = 60;
    private static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1) / GameTime.StepsPerSecond;

    private readonly Lock _logGate = new();
    private readonly List<LogEntry> _failures = [];
    private readonly List<string> _expectedErrors = [];
    private readonly bool _ownsWorld;
    private int _seed;
    private bool _isBare;

    /// <summary>
    /// A game that has not been launched yet, for a test that scripts the network or watches start-up. See <see cref="Start"/>.
    /// </summary>
    public Harness(World? world = null, int seed = 1, string? dataFolder = null)
    {
        (World, _ownsWorld, _seed) = (world ?? new(), world is null, seed);
        DataFolder = dataFolder ?? World.NewDataFolder();
        Log.Message += OnLog;
    }

    public World World { get; }
    public string DataFolder { get; }
    public ScriptedNetwork Network { get; } = new();
    public HeadlessShell Shell { get; } = new();

    /// <summary>Overrides of <c>settings.json</c>, for the next launch.</summary>
    public Dictionary<string, string> Settings { get; } = [];

    public Stage Stage { get; private set; } = null!;
    public PlayerInfo Player => PlayerInfo.Instance;
    public long Coins => Player.Gold;

    /// <summary>Starts the game through its loading screen and returns on the first screen of the main scene.</summary>
    public static Harness Start(Action<Player>? prepare = null, World? world = null, int seed = 1, string? dataFolder = null)
    {
        var game = new Harness(world, seed, dataFolder);
        try
        {
            return game.Launch(prepare).WaitForMainScene();
        }
        catch
        {
            game.Close();
            throw;
        }
    }

    /// <summary>A stage with the game's templates and texts but no scene, for testing one widget or rule by itself.</summary>
    public static Harness Bare()
    {
        var game = new Harness { _isBare = true };
        game.OpenBareStage();
        return game;
    }

    /// <summary>Starts the game as a new process would, and returns before its first step.</summary>
    public Harness Launch(Action<Player>? prepare = null)
    {
        OpenStage(World.Server.Url);
        prepare?.Invoke(new());
        GameApp.Launch(Stage);
        return this;
    }

    public Harness WaitForMainScene()
    {
        WaitUntil(() => Scene.Name == WordGlobal.SCENE_MAIN, LongestStartUp);
        Wait(0.1f);
        return this;
    }

    /// <summary>Closes the window as a player would, lets some time pass, and starts the game again on the same data folder.</summary>
    public void Restart(TimeSpan after = default)
    {
        Stage.Quit();
        ThrowIfFailed();
        MoveClock(after);
        if (_isBare)
        {
            OpenBareStage();
        }
        else
        {
            Launch().WaitForMainScene();
        }
    }

    /// <summary>Quits, lets something outside the game change the data folder, and starts the game again on it.</summary>
    public void RestartAfter(Action<string> changeDataFolder)
    {
        Stage.Quit();
        ThrowIfFailed();
        changeDataFolder(DataFolder);
        Launch().WaitForMainScene();
    }

    /// <summary>
    /// Writes what is played so far to the disk twice, and waits until it is there, so that the save and the save before both hold it.
    /// The game's clock is not the disk's: a busy disk writes only the last of the saves that a few steps make, so a test that needs
    /// the save before to hold something waits here rather than for some of the game's time.
    /// </summary>
    public void SaveTwice()
    {
        for (var time = 0; time < 2; time++)
        {
            if (!Prefs.SaveNow())
            {
                throw new InvalidOperationException($"The game could not be saved: {Prefs.Failure?.Reason}");
            }
        }
    }

    /// <summary>Moves the wall clock, forward or back, without playing.</summary>
    public void MoveClock(TimeSpan by) => World.Clock.AdjustTime(World.Clock.GetUtcNow() + by);

    public void Step(int steps = 1)
    {
        for (var step = 0; step < steps; step++)
        {
            World.Clock.Advance(StepLength);
            Network.Advance();
            StepStage();
            ThrowIfFailed();
            AfterEachStep();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds * GameTime.StepsPerSecond));

    public void WaitUntil(
        Func<bool> condition,
        float seconds = 20,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds))
        {
            throw new HarnessException($"After {seconds} s it is still not true that {what}. {Describe()}");
        }
    }

    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (var steps = seconds * GameTime.StepsPerSecond; !condition(); steps--)
        {
            if (steps <= 0)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    /// <summary>From now on, errors that hold this text do not fail the run.</summary>
    public void AllowError(string text)
    {
        lock (_logGate)
        {
            _expectedErrors.Add(text);
        }
    }

    /// <summary>The current frame.</summary>
    public SKImage Paint(float scale = 1)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)(Canvas.Width * scale), (int)(Canvas.Height * scale)));
        Stage.Paint(surface.Canvas, SKRect.Create(Canvas.Width * scale, Canvas.Height * scale));
        ThrowIfFailed();
        return surface.Snapshot();
    }

    /// <summary>Saves the current frame as a PNG.</summary>
    public void SavePicture(string file, float scale = 1)
    {
        using var image = Paint(scale);
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 3));
        File.WriteAllBytes(file, png!.ToArray());
    }

    public void Dispose()
    {
        Close();
        ThrowIfFailed();
    }

    private void Close()
    {
        Stage?.Quit();
        Log.Message -= OnLog;
        if (_ownsWorld)
        {
            World.Dispose();
        }
    }

    private void OpenBareStage()
    {
        OpenStage("http://127.0.0.1:1/");
        GameApp.Prepare(Stage);
    }

    private void OpenStage(string serverUrl)
    {
        Stage = new(new()
        {
            DataDirectory = DataFolder,
            Clock = World.Clock,
            Seed = _seed++,
            Transport = Network,
            Shell = Shell,
            SettingOverrides = new Dictionary<string, string>(Settings)
            {
                ["AccountServer"] = Settings.GetValueOrDefault("AccountServer", serverUrl),
            },
        });
        GameStatics.Reset();
        QuietenAdsAndOffers();
    }

    private void OnLog(LogEntry entry)
    {
        lock (_logGate)
        {
            if (entry.IsFailure && !_expectedErrors.Exists(entry.Text.Contains))
            {
                _failures.Add(entry);
            }
        }
    }

    private void ThrowIfFailed()
    {
        lock (_logGate)
        {
            if (_failures is [var first, ..])
            {
                _failures.Clear();
                throw new HarnessException($"The game logged an error: {first.Text}\n{first.Stack}");
            }
        }
    }
}

public sealed class HarnessException(string message) : Exception(message);

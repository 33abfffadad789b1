using Quillmere.Desktop;
using SkiaSharp;

namespace Quillmere.Testing;

/// <summary>The robot playing in the real window, with the time of every frame noted.</summary>
internal sealed class WindowPlay
{
    public static readonly SKSizeI Size = new(540, 960);

    private readonly Metronome _metronome = new();
    private readonly List<double> _frames = [];
    private GameWindow _window = null!;

    private WindowPlay(Harness game) => Game = game;

    public Harness Game { get; }
    public Figures Figures { get; } = [];

    /// <summary>Above 1, the game runs as fast as it can and only one step in so many is painted.</summary>
    public int StepsPerFrame { get; set; } = 1;

    /// <summary>Starts the saved game in a folder, with the account server in the same process, and plays from its map.</summary>
    public static Figures Run(string dataFolder, Action<WindowPlay> script)
    {
        GameApp.WarmUp();
        using var game = new Harness();
        var play = new WindowPlay(game);
        var options = new GameWindowOptions
        {
            DataDirectory = dataFolder,
            Server = new(game.World.Server.Url),
            Clock = game.World.Clock,
            Size = Size,
            Seed = 1,
            IsPaced = false,
            Pilot = window =>
            {
                play._window = window;
                game.TakeOver(play.Turn);
                game.WaitForMainScene().SettleMap();
                script(play);
                App.Quit();
            },
        };
        return GameWindow.Run(options, GameApp.Launch) == 0 ? play.Figures : throw new HarnessException("The window did not open.");
    }

    /// <summary>The milliseconds, step and paint, of each frame that is painted during some moves.</summary>
    public List<double> Time(Action moves)
    {
        var first = _frames.Count;
        moves();
        return _frames[first..];
    }

    /// <summary>The longest frame from a move until what it opens has come in.</summary>
    public double TimeOpening(Action move, float seconds = 0.7f) => Time(() =>
    {
        move();
        Game.Wait(seconds);
    }).Max();

    private void Turn()
    {
        if (StepsPerFrame == 1)
        {
            _metronome.Wait();
        }

        if (Game.Stage.Frame % StepsPerFrame != 0)
        {
            Game.Stage.Step();
        }
        else if (_window.Turn() is { Paint.Ticks: > 0 } times && StepsPerFrame == 1)
        {
            _frames.Add((times.Step + times.Paint).TotalMilliseconds);
        }
    }
}

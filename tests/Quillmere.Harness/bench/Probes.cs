using System.Diagnostics;

namespace Quillmere.Testing;

/// <summary>What the bench has the game do. Each runs in a new process, on a save of <see cref="BenchSaves"/>.</summary>
internal static class Probes
{
    public const string Combo = "largest level in a combo";
    public const string Map = "scrolling map";
    public const string Shop = "shop";
    public const int EarlyLevels = 20;
    public const int ManyLevels = 200;

    private const int Repeats = 11;
    private static readonly TimeSpan Rest = TimeSpan.FromSeconds(3);

    private static readonly string[] MapButtons =
        ["Settings", "Gold/Shop", "DailyQuestBtn", "RankBtn", "ChaptersBtn", "LuckyDrawBtn", "DailyPuzzleBtn", "DailySearchBtn"];

    /// <summary>A first start by the game's own command line, with its built-in server; then a pause.</summary>
    public static Figures StartUp(string dataFolder)
    {
        Figures figures = [];
        Desktop.Program.Run(["--data-dir", dataFolder], new() { Size = WindowPlay.Size, Pilot = Pilot });
        return figures;

        void Pilot(Desktop.GameWindow window)
        {
            figures.AddMoment(Figures.FirstFrame, window.FirstFrameAt);
            TurnUntil(() =>
                Scene.Name == WordGlobal.SCENE_MAIN && Scene.FindAll<Button>().Any(button => Harness.ReachablePoint(button) is not null));
            figures.AddMoment(Figures.Playable, Stopwatch.GetTimestamp());

            var watch = Stopwatch.StartNew();
            TurnUntil(() => watch.Elapsed > Rest);
            window.SetPaused(true);
            var (cpu, paused) = (Environment.CpuUsage.TotalTime, watch.Elapsed);
            TurnUntil(() => watch.Elapsed > paused + Rest * 2);
            figures[Figures.PausedCpu] = (Environment.CpuUsage.TotalTime - cpu) / (watch.Elapsed - paused) * 100;
            App.Quit();

            void TurnUntil(Func<bool> isDone)
            {
                while (!isDone())
                {
                    window.Turn();
                }
            }
        }
    }

    /// <summary>Opens the screens, each for the first time in its process, and then plays the three busiest scenes.</summary>
    public static void Play(WindowPlay play)
    {
        var (game, figures) = (play.Game, play.Figures);
        foreach (var button in MapButtons)
        {
            figures[Figures.Opens + button] = play.TimeOpening(() => game.Tap(button));
            do
            {
                game.Escape();
                game.Wait(0.7f);
            }
            while (!game.CanTap("RankBtn"));
        }

        figures[Figures.Opens + "level"] = play.TimeOpening(() => game.Tap("SelItem"), seconds: 1.5f);
        game.WaitForLevel();
        figures[Figures.IdleBytes] = BytesPerIdleStep(game.Stage);
        figures.AddFrames(Combo, play.Time(() => game.SolveLevel(leave: 1)));
        game.SolveLevel();
        figures[Figures.Opens + "result"] = play.TimeOpening(game.WaitForResult);
        figures[Figures.Opens + "next level"] = play.TimeOpening(game.NextLevel);
        figures[Figures.Opens + "map"] = play.TimeOpening(() => game.Tap("MainUI/Back"));
        game.SettleMap();

        figures.AddFrames(Map, play.Time(() => Scroll(game, reach: 500, drags: 8)));
        game.OpenShop();
        figures.AddFrames(Shop, play.Time(() => Scroll(game, reach: 400, drags: 8)));
    }

    /// <summary>The figures that must not grow with the player's progress.</summary>
    public static void Progress(WindowPlay play)
    {
        var game = play.Game;
        play.Figures[Figures.MapFrame] = Figures.Percentile(play.Time(() => Scroll(game, reach: 300, drags: 4)), 0.5);
        game.Map.BtnLocationClick();
        List<List<double>> starts = [];
        while (starts.Count < Repeats)
        {
            starts.Add(play.Time(() =>
            {
                game.Tap("SelItem");
                game.Wait(1);
            }));
            game.Tap("MainUI/Back");
            game.Wait(0.5f);
        }

        // Each frame's median over the starts, or the longest frame would be whichever the system happened to interrupt.
        play.Figures[Figures.LevelStart] = Enumerable.Range(1, starts.Min(frames => frames.Count))
            .Max(fromEnd => Figures.Percentile(starts.Select(frames => frames[^fromEnd]), 0.5));
    }

    public static void Marathon(WindowPlay play)
    {
        var game = play.Game;
        play.StepsPerFrame = 20;
        for (var level = 1; level <= ManyLevels; level++)
        {
            if (MainUIScript.Instance is null)
            {
                game.SettleMap();
                game.WaitUntil(() => game.CanTap("SelItem"));
                game.Tap("SelItem");
                game.WaitFor("MainUI");
                game.WaitForLevel();
            }

            game.SettleMap();
            game.FinishLevel();
            play.Figures[level <= EarlyLevels ? Figures.EarlyMemory : Figures.Memory] = Figures.ResidentMegabytes;
        }
    }

    /// <summary>Flings the list under the pointer one way for half of the drags, and back for the rest.</summary>
    private static void Scroll(Harness game, float reach, int drags)
    {
        for (var drag = 0; drag < drags; drag++)
        {
            var end = new Vector2(0, drag < drags / 2 ? reach / 2 : -reach / 2);
            game.Drag(-end, end, steps: 30);
            game.Wait(0.5f);
        }
    }

    private static double BytesPerIdleStep(Stage stage)
    {
        const int steps = 600;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var step = 0; step < steps; step++)
        {
            stage.Step();
        }

        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)steps;
    }
}

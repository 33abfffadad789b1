/*
 * Measures performance in two roles that share one program. As the parent, Measure runs the parts
 * asked for, takes medians over the rounds of most window probes and fills a BenchTable, whose
 * verdict becomes the exit code. For a figure that needs a fresh process, Probe prepares a save,
 * starts this assembly again through ProbeStart and reads the reply. In that child, Program hands
 * over to RunProbe, which prints the figures as JSON for the parent to parse.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Quillmere.Testing;

/// <summary>
/// The command behind <c>scripts/bench</c>. It runs every probe in a process of its own, on the display that it is given.
/// </summary>
internal static class BenchCommand
{
    /// <summary>
    /// The first argument that turns a run into a probe. ProbeStart passes it and Program matches
    /// it in a pattern, which needs a constant.
    /// </summary>
    public const string ProbeWord = "bench-probe";
    public const string StartedAtVariable = "BENCH_STARTED_AT";

    // The probes of the game's window, which need a display; the rest are the server's.
    private const string Window = "window";

    /// <summary>
    /// The parser turns down any other word, so a new part needs an entry here as well as its own
    /// check in Measure.
    /// </summary>
    private static readonly string[] Parts = [Window, "server", "load", "pace", "saves", "slow", "packed", "trickles"];

    public static Command Create()
    {
        var rounds = new Option<int>("--rounds")
        {
            Description = "How often each probe runs; the median counts.",
            DefaultValueFactory = _ => 3,
        };
        var only = new Option<string[]>("--only")
        {
            Description = $"Measures only these parts: {string.Join(", ", Parts)}.",
            AllowMultipleArgumentsPerToken = true,
        };
        only.AcceptOnlyFromAmong(Parts);
        var command = new Command("bench", "The performance figures.") { rounds, only };
        // At least one round is run even for zero or a negative number, as a median needs a
        // figure. One missed limit makes the exit code 1.
        command.SetAction(given =>
            Measure(Math.Max(1, given.GetValue(rounds)), given.GetValue(only) ?? []).Print(Console.Out) ? 0 : 1);
        return command;
    }

    /// <summary>The other side of <see cref="Probe"/>: it answers with a line of JSON.</summary>
    public static int RunProbe(string name, string dataFolder)
    {
        // An unknown name throws, which ends the child with a failing exit code, and Probe then
        // reports that instead of reading an answer.
        Console.WriteLine(JsonSerializer.Serialize(name switch
        {
            nameof(BareScene) => BareScene.Measure(),
            nameof(Probes.StartUp) => Probes.StartUp(dataFolder),
            nameof(Probes.Play) => WindowPlay.Run(dataFolder, Probes.Play),
            nameof(Probes.Progress) => WindowPlay.Run(dataFolder, Probes.Progress),
            nameof(Probes.Marathon) => WindowPlay.Run(dataFolder, Probes.Marathon),
            nameof(GamePace) => GamePace.Measure(dataFolder),
            GamePace.WithUploads => GamePace.Measure(dataFolder, uploads: true),
            nameof(GamePace.Serve) => GamePace.Serve(dataFolder),
            _ => throw new ArgumentException($"There is no probe \"{name}\"."),
        }));
        return 0;
    }

    private static BenchTable Measure(int rounds, string[] only)
    {
        // With no parts named, every part runs.
        bool Runs(string part) => only.Length == 0 || only.Contains(part);
        List<Figures> bare = [], start = [], play = [], fresh = [], late = [];

        // The probes take turns, so that whatever else the machine is doing slows all alike.
        for (var round = 0; round < (Runs(Window) ? rounds : 0); round++)
        {
            bare.Add(Probe(nameof(BareScene)));
            start.Add(Probe(nameof(Probes.StartUp)));
            play.Add(Probe(nameof(Probes.Play), BenchSaves.AtLargestLevel));
            fresh.Add(Probe(nameof(Probes.Progress), player => player.AtLevel(BenchSaves.LateLevel)));
            late.Add(Probe(nameof(Probes.Progress), BenchSaves.WithFullHistory(BenchSaves.LateLevel)));
        }

        // Without the window part no round has run and the yardstick is empty. That does no harm,
        // because the rows that read it are added only under the check below.
        var table = new BenchTable(bare.Count > 0 ? Figures.MedianOf(bare) : []);
        if (Runs(Window))
        {
            table.AddFrames(Figures.MedianOf(play));
            table.AddStartUp(Figures.MedianOf(start), BenchSaves.LoadingBarMilliseconds());
            // The marathon runs once, whatever the number of rounds, so its memory figures are not
            // medians.
            table.AddMemory(Probe(nameof(Probes.Marathon), player => player.AtLevel(BenchSaves.EarlyLevel)));
            table.AddProgress(Figures.MedianOf(fresh), Figures.MedianOf(late));
        }

        if (Runs("server"))
        {
            table.AddServer(ServerBench.Run());
        }

        // The pace limits are worked out from the load figure, so asking for pace alone still runs
        // the load and prints its row.
        if (Runs("load") || Runs("pace"))
        {
            var load = ServerLoad.Run();
            table.AddLoad(load);
            if (Runs("pace"))
            {
                table.AddPace(Probe(nameof(GamePace)), Probe(GamePace.WithUploads), load);
            }
        }

        if (Runs("saves"))
        {
            table.AddSaveLoad(SaveLoad.Run());
        }

        if (Runs("slow"))
        {
            table.AddSlowUploads(SlowUploadLoad.Run());
        }

        if (Runs("packed"))
        {
            table.AddPackedForms(PackedForms.Run());
        }

        if (Runs("trickles"))
        {
            table.AddTrickles(Trickles.Run());
        }

        return table;
    }

    /// <summary>
    /// Each probe gets a world of its own, whose scratch folder is deleted on return. The figures
    /// therefore have to come back through standard output.
    /// </summary>
    private static Figures Probe(string name, Action<Player>? save = null)
    {
        Console.Error.WriteLine($"Measuring: {name}");
        using var world = new World();
        var folder = world.NewDataFolder();
        if (save is not null)
        {
            BenchSaves.Write(folder, save);
        }

        var start = ProbeStart(name, folder);
        start.RedirectStandardOutput = true;
        using var probe = Process.Start(start)!;
        // Reading to the end comes before waiting for the exit, since a child that filled the pipe
        // would otherwise block for good. Only the last line is kept, so whatever a probe prints
        // earlier is ignored.
        var answer = probe.StandardOutput.ReadToEnd().TrimEnd().Split('\n')[^1];
        probe.WaitForExit();
        return probe.ExitCode == 0 ? JsonSerializer.Deserialize<Figures>(answer)! : throw new HarnessException($"The probe {name} failed.");
    }

    /// <summary>Runs a probe in a process of its own, its runtime set up as for the game, or for <paramref name="program"/>.</summary>
    public static ProcessStartInfo ProbeStart(string name, string folder, Type? program = null)
    {
        // The configuration lies beside the assembly under the same name: Some.dll leads to
        // Some.runtimeconfig.json. It replaces the harness's own, which could set the runtime up
        // differently.
        var runtime = Path.ChangeExtension((program ?? typeof(Desktop.GameWindow)).Assembly.Location, "runtimeconfig.json");
        string[] arguments = ["exec", "--runtimeconfig", runtime, typeof(BenchCommand).Assembly.Location, ProbeWord, name, folder];
        var start = new ProcessStartInfo("dotnet", arguments);
        // Taken before the process exists, so a moment counted from it includes the start of the
        // runtime itself.
        start.Environment[StartedAtVariable] = $"{Stopwatch.GetTimestamp()}";
        return start;
    }
}

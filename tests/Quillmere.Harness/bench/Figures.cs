using System.Diagnostics;

namespace Quillmere.Testing;

/// <summary>What one probe measured, by name.</summary>
internal sealed class Figures : Dictionary<string, double>
{
    public const string FirstFrame = "first frame";
    public const string Playable = "playable";
    public const string PausedCpu = "paused CPU";
    public const string IdleBytes = "idle bytes";
    public const string Memory = "memory";
    public const string EarlyMemory = "early memory";
    public const string MapFrame = "map frame";
    public const string LevelStart = "level start";
    public const string Opens = "opens ";

    public static double ResidentMegabytes => Environment.WorkingSet / (double)(1 << 20);

    public static string Median(string scene) => "median " + scene;

    public static string Tail(string scene) => "tail " + scene;

    public static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)Math.Round(share * (sorted.Count - 1))];
    }

    /// <summary>Each figure's median over several runs of a probe.</summary>
    public static Figures MedianOf(IReadOnlyList<Figures> runs)
    {
        Figures medians = [];
        foreach (var name in runs[0].Keys)
        {
            medians[name] = Percentile(runs.Select(run => run[name]), 0.5);
        }

        return medians;
    }

    public void AddFrames(string scene, List<double> milliseconds) =>
        (this[Median(scene)], this[Tail(scene)]) = (Percentile(milliseconds, 0.5), Percentile(milliseconds, 0.99));

    /// <summary>Notes a moment as the milliseconds since the bench asked for this process.</summary>
    public void AddMoment(string name, long timestamp) => this[name] = Stopwatch
        .GetElapsedTime(long.Parse(Environment.GetEnvironmentVariable(BenchCommand.StartedAtVariable)!), timestamp).TotalMilliseconds;
}

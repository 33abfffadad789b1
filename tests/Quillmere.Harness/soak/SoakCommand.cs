/*
 * Runs random play over a range of seeds and reports which fail. The same command takes one of
 * three paths: a soak, a replay of one seed within this process, or the hidden worker mode. A soak
 * keeps several worker processes going, each a fresh start of this assembly; they take seeds from
 * one shared queue, and their results gather in one bag. Parent and worker talk over the worker's
 * standard input and output, one line with a seed in and one line of JSON back. The summary is
 * printed once the queue is empty and the last worker is done.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;

namespace Quillmere.Testing;

/// <summary>The command behind <c>scripts/soak</c>. One process plays one game at a time, so the seeds are dealt out to workers.</summary>
internal static class SoakCommand
{
    /// <summary>A worker that takes longer than the game itself would is caught in a loop.</summary>
    private static TimeSpan LongestRun(int minutes) => TimeSpan.FromMinutes(minutes + 1);

    public static Command Create()
    {
        var seeds = new Option<int>("--seeds") { Description = "How many seeds to play.", DefaultValueFactory = _ => 200 };
        var first = new Option<int>("--first") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<int>("--minutes") { Description = "Game minutes for each seed.", DefaultValueFactory = _ => 10 };
        var jobs = new Option<int>("--jobs")
        {
            Description = "How many play side by side.",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };
        // Nullable, so that leaving it out differs from replaying seed 0.
        var replay = new Option<int?>("--replay") { Description = "Play this one seed, print every move and save a picture of the end." };
        var kills = new Option<bool>("--kills") { Description = "Kill the game now and then, and check that it wakes with all it had." };
        var worker = new Option<bool>("--worker") { Hidden = true };
        var command = new Command("soak", "Random play.") { seeds, first, minutes, jobs, replay, kills, worker };
        foreach (var count in (Option<int>[])[seeds, jobs, minutes])
        {
            count.Validators.Add(given =>
            {
                // A value that does not parse as a number passes here, and is left to the option's
                // own parsing.
                if (given.Tokens is [var token] && int.TryParse(token.Value, out var value) && value < 1)
                {
                    given.AddError($"{count.Name} must be at least 1.");
                }
            });
        }

        // Worker mode is tested first, then replay. For a soak, a first seed of 5 and a count of 3
        // queue 5, 6 and 7.
        command.SetAction(given =>
            given.GetValue(worker) ? Work(given.GetValue(minutes), given.GetValue(kills))
            : given.GetValue(replay) is { } seed ? Replay(seed, given.GetValue(minutes), given.GetValue(kills))
            : Soak(
                new(Enumerable.Range(given.GetValue(first), given.GetValue(seeds))), given.GetValue(minutes), given.GetValue(jobs),
                given.GetValue(kills)));
        return command;
    }

    /// <summary>
    /// Carries the minutes and the kills too, since both change how a seed plays: seed 7 gives
    /// "scripts/soak --replay 7 --minutes 10 --kills".
    /// </summary>
    private static string ReplayCommand(int seed, int minutes, bool kills) =>
        $"scripts/soak --replay {seed} --minutes {minutes}{(kills ? " --kills" : "")}";

    private static int Replay(int seed, int minutes, bool kills)
    {
        var picture = Path.Combine(Path.GetTempPath(), $"quillmere-soak-{seed}.png");
        var result = SoakRun.Play(seed, minutes, Console.Out, picture, kills);
        Console.WriteLine($"{result.Failure ?? "Passed."}\nThe end: {picture}");
        PrintAllowed([result]);
        Console.WriteLine($"{(result.Failure is null ? "1 seed passed, 0" : "0 seeds passed, 1")} failed, {result.Kills} kills survived");
        return result.Failure is null ? 0 : 1;
    }

    /// <summary>Reads seeds, a line each, and answers each with a line of JSON.</summary>
    private static int Work(int minutes, bool kills)
    {
        while (Console.ReadLine() is { } seed)
        {
            // No trace writer is passed, so the moves go nowhere: the parent takes the next line
            // of output as the answer.
            Console.WriteLine(Json.Write(SoakRun.Play(int.Parse(seed), minutes, kills: kills)));
        }

        return 0;
    }

    private static int Soak(ConcurrentQueue<int> seeds, int minutes, int jobs, bool kills)
    {
        ConcurrentBag<SoakResult> results = [];
        Task.WaitAll(Enumerable.Range(0, jobs).Select(_ => Task.Run(async () =>
        {
            // Employ returns early when its worker crashes or hangs, and the next turn starts a
            // new worker for the seeds that remain.
            while (!seeds.IsEmpty)
            {
                await Employ(seeds, minutes, kills, results);
            }
        })));

        // Groups what the runs say of each template, so one run that opened it is enough to keep
        // it off the list. A crashed run adds nothing here.
        var templates = results.SelectMany(result => result.Opened).ToLookup(pair => pair.Key, pair => pair.Value);
        var unopened = templates.Where(opened => !opened.Contains(true)).Select(opened => opened.Key).Order().ToList();
        var failed = results.Count(result => result.Failure is not null);
        Console.WriteLine($"Never opened, of {templates.Count} templates: {string.Join(", ", unopened)}");
        Console.WriteLine(
            $"{results.Sum(result => result.LevelsWon)} levels won; {results.Sum(result => result.LevelsResumed)} killed levels were open again");
        PrintAllowed(results);
        Console.WriteLine($"{results.Count - failed} seeds passed, {failed} failed, {results.Sum(result => result.Kills)} kills survived");
        return failed == 0 ? 0 : 1;
    }

    private static void PrintAllowed(IEnumerable<SoakResult> results)
    {
        // Adds up each allowance over the runs, so 2 in one seed and 3 in another print as 5.
        foreach (var (what, times) in results.SelectMany(result => result.Allowed).GroupBy(pair => pair.Key, pair => pair.Value)
            .Select(allowed => (allowed.Key, allowed.Sum())).Order())
        {
            Console.WriteLine($"Allowed {times} times: {what}");
        }
    }

    /// <summary>Keeps one worker busy until the seeds run out, or it crashes or hangs.</summary>
    private static async Task Employ(ConcurrentQueue<int> seeds, int minutes, bool kills, ConcurrentBag<SoakResult> results)
    {
        string[] arguments =
            [typeof(SoakCommand).Assembly.Location, "soak", "--worker", "--minutes", $"{minutes}", .. kills ? ["--kills"] : (string[])[]];
        using var worker = Process.Start(
            new ProcessStartInfo("dotnet", arguments) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
        // Looks at isAlive before dequeuing, so a lost worker does not take a seed with it.
        for (var isAlive = true; isAlive && seeds.TryDequeue(out var seed);)
        {
            await worker.StandardInput.WriteLineAsync($"{seed}");
            var answer = worker.StandardOutput.ReadLineAsync();
            await Task.WhenAny(answer, Task.Delay(LongestRun(minutes)));
            // An answer that is not in by the time limit counts as null, and the worker is given
            // up.
            isAlive = Json.TryRead(answer.IsCompleted ? await answer : null, out SoakResult? result);
            // A seed without a readable answer still gets a result, so it counts as failed in the
            // totals.
            result ??= new() { Seed = seed, Failure = "The process crashed or hung." };
            results.Add(result);
            if (result.Failure is not null)
            {
                Console.WriteLine($"Seed {seed} failed: {result.Failure}\nReplay: {ReplayCommand(seed, minutes, kills)}\n");
            }
        }

        // Also ends a worker that hangs, which disposing of the Process object would leave
        // running.
        worker.Kill();
    }
}

using System.Diagnostics;
using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using Quillmere.Server;

namespace Quillmere.Testing;

/// <summary>The median time of an honest "getrank", in milliseconds, on an idle server and while others upload whole games.</summary>
public sealed record SaveLoadFigure(double IdleMs, double BusyMs);

/// <summary>Players who upload a whole game's save, compressed as the game sends it, again as soon as the last one is taken.</summary>
public static class SaveLoad
{
    public const int Uploaders = 20;

    /// <summary>Characters: the save of a player who found every bonus word up to the last level.</summary>
    public const int WholeGame = 6_600_000;

    /// <summary>Milliseconds that the median may reach while the others upload.</summary>
    public const double Limit = 50;

    private const string HashStr = "bench";
    private const int IdleSamples = 300;
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Span = TimeSpan.FromSeconds(5);

    public static SaveLoadFigure Run(int saveLength = WholeGame, bool compressed = true)
    {
        var folder = Directory.CreateTempSubdirectory("quillmere-saves-");
        try
        {
            using var server = AccountServer.Start(new() { DataDirectory = folder.FullName, HashStr = HashStr });
            using var honest = new WireClient(server.Url, HashStr);
            honest.Send("updateuserdata", new { uuid = "honest", userdata = new { Score = 10, MaxPlayLevel = 3 } });
            var bodies = Enumerable.Range(0, Uploaders).AsParallel().Select(client => Body(client, saveLength, compressed)).ToList();
            var idle = Enumerable.Range(0, IdleSamples).Select(_ => TimeRank(honest)).ToList();

            using var stop = new CancellationTokenSource();
            var uploads = Enumerable.Range(0, Uploaders)
                .Select(client => Task.Run(() => Upload(server.Url, client, bodies[client], stop.Token)))
                .ToArray();
            Thread.Sleep(WarmUp);
            List<double> busy = [];
            var watch = Stopwatch.StartNew();
            while (watch.Elapsed < Span)
            {
                busy.Add(TimeRank(honest));
            }

            stop.Cancel();
            var uploaded = Task.WhenAll(uploads).GetAwaiter().GetResult().Sum();
            Console.Error.WriteLine($"{uploaded} saves uploaded, {busy.Count} rankings asked for");
            return new(Figures.Percentile(idle, 0.5), Figures.Percentile(busy, 0.5));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// A save as the game writes one, of exactly <paramref name="length"/> characters: a bonus word for each level, over and
    /// over, in a record held as a text within the save, so that the form takes about two bytes a character.
    /// </summary>
    public static string Save(int length)
    {
        var save = new StringBuilder("""{"Score":123456,"MaxPlayLevel":3999,"CollectedBonusList":"{\"BonusList\":[""");
        for (var level = 1; save.Length < length - 100; level++)
        {
            save.Append($$"""{\"Level\":{{level % 4000}},\"Word\":\"{{Word(level)}}\"},""");
        }

        save.Append("""{}]}","FirstTapAdStr":" """);
        return save.Append('x', length - save.Length - 2).Append("\"}").ToString();
    }

    private static string Word(int seed)
    {
        var letters = new char[3 + (seed % 5)];
        for (var index = 0; index < letters.Length; index++)
        {
            seed = (seed * 1103515245) + 12345;
            letters[index] = (char)('A' + ((seed >>> 16) % 26));
        }

        return new(letters);
    }

    private static double TimeRank(WireClient client)
    {
        var start = Stopwatch.GetTimestamp();
        client.Send("getrank", new { uuid = "honest", ranktype = 1 });
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>A client's upload, made before the clock runs: the game makes its own on a thread of its own.</summary>
    private static (byte[] Bytes, bool IsCompressed) Body(int client, int saveLength, bool compressed)
    {
        using var wire = new WireClient("http://localhost/", HashStr);
        var form = wire.Form($$"""{"uuid":"uploader-{{client}}","userdata":{{Save(saveLength)}}}""");
        return ((compressed ? WireClient.Compressed(form) : form).ReadAsByteArrayAsync().GetAwaiter().GetResult(), compressed);
    }

    /// <returns>The saves that the server took.</returns>
    private static async Task<int> Upload(string url, int client, (byte[] Bytes, bool IsCompressed) body, CancellationToken stop)
    {
        // Each from an address of its own, as players on a network are.
        using var wire = new WireClient(url, HashStr, new IPAddress([127, 0, 2, (byte)(1 + client)]));
        var taken = 0;
        while (!stop.IsCancellationRequested)
        {
            try
            {
                using var response = await wire.Http.PostAsync("updateuserdata", WireClient.FormBytes(body.Bytes, body.IsCompressed), stop);
                var reply = JsonNode.Parse(await response.Content.ReadAsStringAsync(stop))!.AsObject();
                taken += reply.ContainsKey("errmsg")
                    ? throw new InvalidOperationException($"An upload was refused: {reply["errmsg"]}")
                    : 1;
            }
            catch (OperationCanceledException)
            {
                break;
            }
        }

        return taken;
    }
}

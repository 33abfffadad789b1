using System.Diagnostics;
using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quillmere.Server;

namespace Quillmere.Testing;

/// <summary>The requests a second that one server answers to a few busy clients and to many.</summary>
public sealed record LoadFigure(double FewPerSecond, double ManyPerSecond);

/// <summary>
/// Clients that send as fast as they are answered, each from an address of its own on loopback, as players on a network do.
/// They report events and their cups, the commands that the game sends most.
/// </summary>
public static class ServerLoad
{
    public const int FewClients = 10;
    public const int ManyClients = 200;

    /// <summary>The share of the few clients' rate that the many must reach: it must not fall, within the noise of a busy machine.</summary>
    public const double FloorShare = 0.9;

    private const int Rounds = 3;
    private const string HashStr = "bench";
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan Span = TimeSpan.FromSeconds(3);

    public static LoadFigure Run()
    {
        var folder = Directory.CreateTempSubdirectory("quillmere-load-");
        try
        {
            var now = DateTimeOffset.UtcNow;
            var calendar = ServerCalendar.Open(now, CalendarEvent.Tournament);
            using var server = AccountServer.Start(new() { DataDirectory = folder.FullName, HashStr = HashStr, Calendar = calendar });
            var round = calendar.RoundAt(CalendarEvent.Tournament, now)!.Stamp;
            List<double> few = [], many = [];

            // The two take turns, so that whatever else the machine is doing slows both alike.
            for (var turn = 0; turn < Rounds; turn++)
            {
                few.Add(Measure(server.Url, round, FewClients));
                many.Add(Measure(server.Url, round, ManyClients));
            }

            return new(Figures.Percentile(few, 0.5), Figures.Percentile(many, 0.5));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static double Measure(string url, int round, int clients)
    {
        using var stop = new CancellationTokenSource(WarmUp + Span);
        var counting = Stopwatch.GetTimestamp() + (long)(WarmUp.TotalSeconds * Stopwatch.Frequency);
        var loops = Enumerable.Range(0, clients).Select(client => Task.Run(() => Play(url, round, client, counting, stop.Token))).ToArray();
        return Task.WhenAll(loops).GetAwaiter().GetResult().Sum() / Span.TotalSeconds;
    }

    /// <returns>The requests answered after the warm-up.</returns>
    private static async Task<int> Play(string url, int round, int client, long counting, CancellationToken stop)
    {
        // 127.0.1.1 onwards: no two clients share an address, and none is the server's own.
        using var wire = new WireClient(url, HashStr, new IPAddress([127, 0, (byte)(1 + (client / 250)), (byte)(1 + (client % 250))]));
        var uuid = $"load-{client}";
        var (sent, answered) = (0, 0);
        while (!stop.IsCancellationRequested)
        {
            var (command, request) = sent++ % 2 == 0
                ? ("tracktaskevent", JsonSerializer.Serialize(new { uuid, eventdata = $"Gold:GoldEndV = {answered}", eventdata_time = "1" }))
                : ("checktournament", JsonSerializer.Serialize(new { uuid, date = round, cups = 0, rank = 1, currentname = "" }));
            try
            {
                using var response = await wire.Http.PostAsync(command, wire.Form(request), stop);
                var reply = JsonNode.Parse(await response.Content.ReadAsStringAsync(stop))!.AsObject();

                // A refusal would be quick, and flatter the figure.
                if (reply.ContainsKey("errmsg"))
                {
                    throw new InvalidOperationException($"{command} was refused under load: {reply["errmsg"]}");
                }
            }
            catch (OperationCanceledException)
            {
                break;
            }

            answered += Stopwatch.GetTimestamp() >= counting ? 1 : 0;
        }

        return answered;
    }
}

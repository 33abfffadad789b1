using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Quillmere.Server;

namespace Quillmere.Testing;

/// <summary>The median time of one command over HTTP, in milliseconds, on a server with few players and on one with many.</summary>
public sealed record ServerFigure(string Command, double FewMs, double ManyMs);

/// <summary>How the two leaderboards scale with the number of stored players.</summary>
public static class ServerBench
{
    public const int Few = 100;
    public const int Many = 100_000;

    /// <summary>How many times slower a command may be with many players than with few.</summary>
    public const double RatioLimit = 3;

    private const int WarmUps = 500;
    private const int Samples = 1000;
    private const string HashStr = "bench";

    public static IReadOnlyList<ServerFigure> Run()
    {
        using var few = new CrowdedServer(Few);
        using var many = new CrowdedServer(Many);
        return [Measure("getrank", few, many), Measure("checktournament", few, many)];
    }

    // The two take turns, so that whatever else the machine is doing slows both alike.
    private static ServerFigure Measure(string command, CrowdedServer few, CrowdedServer many)
    {
        var times = Enumerable.Range(0, WarmUps + Samples).Select(_ => (Few: few.Time(command), Many: many.Time(command))).ToList();
        var samples = times[WarmUps..];
        return new(command, Median(samples.Select(time => time.Few)), Median(samples.Select(time => time.Many)));
    }

    private static double Median(IEnumerable<double> times) => times.Order().ElementAt(Samples / 2);

    /// <summary>A server whose players all have a score and cups. The last of them asks, as a low rank is the dearest to find.</summary>
    private sealed class CrowdedServer : IDisposable
    {
        private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quillmere-bench-");
        private readonly ReportPace clock = new(DateTimeOffset.UtcNow);
        private readonly AccountServer server;
        private readonly WireClient client;
        private readonly int round;
        private int cups;

        public CrowdedServer(int players)
        {
            var now = clock.GetUtcNow();
            var calendar = ServerCalendar.Open(now, CalendarEvent.Tournament);
            round = calendar.RoundAt(CalendarEvent.Tournament, now)!.Stamp;
            server = AccountServer.Start(new() { DataDirectory = folder.FullName, HashStr = HashStr, Calendar = calendar, Clock = clock });
            client = new WireClient(server.Url, HashStr);
            Fill(players);
        }

        public double Time(string command)
        {
            // A report raises the total by a cup, as a level does; the server takes no larger leap, nor a quicker climb than play.
            if (command == "checktournament")
            {
                cups++;
                clock.Step();
            }

            var start = Stopwatch.GetTimestamp();
            client.Send(command, new { uuid = "player-1", date = round, cups });
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        public void Dispose()
        {
            client.Dispose();
            server.Dispose();
            folder.Delete(recursive: true);
        }

        private void Fill(int players)
        {
            using var connection = new SqliteConnection(
                $"Data Source={Path.Combine(folder.FullName, AccountServer.DatabaseFile)};Pooling=False");
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = """
                WITH RECURSIVE n (i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < $players)
                INSERT INTO players (id, uuid, created, score) SELECT i, 'player-' || i, 0, (i - 1) * 7919 % 1000003 FROM n;
                INSERT INTO cups (round, player, cups, reached) SELECT $round, id, 10000 + score, 0 FROM players WHERE id > 1;
                PRAGMA wal_checkpoint(TRUNCATE);
                """;
            command.Parameters.AddWithValue("$players", players);
            command.Parameters.AddWithValue("$round", round);
            command.ExecuteNonQuery();
        }
    }

    /// <summary>The server's clock, a second on at each report, so that one cup a report climbs as fast as play may.</summary>
    private sealed class ReportPace(DateTimeOffset start) : TimeProvider
    {
        private long _seconds;

        public void Step() => Interlocked.Increment(ref _seconds);

        public override DateTimeOffset GetUtcNow() => start.AddSeconds(Interlocked.Read(ref _seconds));
    }
}

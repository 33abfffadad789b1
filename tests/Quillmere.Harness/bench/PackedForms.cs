using System.Diagnostics;
using System.IO.Compression;
using System.Net;
using System.Text;
using Quillmere.Server;

namespace Quillmere.Testing;

/// <summary>The honest player's longest wait for "getrank", in milliseconds, and the server's peak memory, in megabytes.</summary>
public sealed record PackedFormsFigure(double LongestWaitMs, double PeakMegabytes);

/// <summary>
/// Many connections from many addresses, each posting a few forms to "getrank" that are packed to a few kilobytes and unpack
/// to megabytes, while an honest player asks for the ranking, against a server in a process of its own.
/// </summary>
public static class PackedForms
{
    public const int Connections = 500;

    /// <summary>Bytes that each form unpacks to.</summary>
    public const int FormLength = 8 << 20;

    /// <summary>Megabytes that the server may reach at its peak.</summary>
    public const double MemoryLimit = 400;

    /// <summary>Milliseconds that the honest player may wait.</summary>
    public const double WaitLimit = 1000;

    private const int Addresses = 20;
    private const int FormsEach = 3;
    private const string HashStr = "bench";
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(10);
    private static readonly TimeSpan LongestRun = TimeSpan.FromMinutes(1);

    public static PackedFormsFigure Run()
    {
        var folder = Directory.CreateTempSubdirectory("quillmere-packed-");
        var start = BenchCommand.ProbeStart(nameof(GamePace.Serve), folder.FullName, program: typeof(AccountServer));
        (start.RedirectStandardInput, start.RedirectStandardOutput) = (true, true);
        using var server = Process.Start(start)!;
        try
        {
            var url = server.StandardOutput.ReadLine() ?? throw new HarnessException("The server did not start.");
            using var honest = new WireClient(url, HashStr, IPAddress.Parse("127.0.7.1"));
            honest.Send("login", new { uuid = "honest" });
            honest.Send("getrank", new { uuid = "honest", ranktype = 1 });
            var body = Packed();

            using var stop = new CancellationTokenSource(LongestRun);
            var attackers = Enumerable.Range(0, Connections)
                .Select(connection => Task.Run(() => Attack(url, connection, body, stop.Token)))
                .ToArray();
            var longest = 0.0;
            var asked = 0;
            while (!attackers.All(attacker => attacker.IsCompleted))
            {
                var asking = Stopwatch.GetTimestamp();
                try
                {
                    honest.Send("getrank", new { uuid = "honest", ranktype = 1 });
                    longest = Math.Max(longest, Stopwatch.GetElapsedTime(asking).TotalMilliseconds);
                }
                catch (Exception error) when (error is HttpRequestException or InvalidOperationException)
                {
                    // Refused, or never answered: the player waits for ever.
                    longest = double.PositiveInfinity;
                }

                asked++;
                Thread.Sleep(Pause);
            }

            var refused = Task.WhenAll(attackers).GetAwaiter().GetResult().Sum();
            var peak = PeakMegabytes(server.Id);
            Console.Error.WriteLine($"{refused} of {Connections * FormsEach} packed forms refused; {asked} rankings asked for");
            return new(longest, peak);
        }
        finally
        {
            server.StandardInput.Close();
            server.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The most resident memory that the process has held, as its system counts it.</summary>
    private static double PeakMegabytes(int process) => File.ReadLines($"/proc/{process}/status")
        .Where(line => line.StartsWith("VmHWM:", StringComparison.Ordinal))
        .Select(line => long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024.0)
        .Single();

    private static byte[] Packed()
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.SmallestSize))
        {
            gzip.Write(Encoding.ASCII.GetBytes("data=" + new string('x', FormLength - 5)));
        }

        return packed.ToArray();
    }

    /// <returns>How many of its forms the server refused.</returns>
    private static async Task<int> Attack(string url, int connection, byte[] body, CancellationToken stop)
    {
        var address = new IPAddress([127, 0, 6, (byte)(1 + (connection % Addresses))]);
        using var wire = new WireClient(url, HashStr, address);
        var refused = 0;
        for (var form = 0; form < FormsEach && !stop.IsCancellationRequested; form++)
        {
            try
            {
                using var response = await wire.Http.PostAsync("getrank", WireClient.FormBytes(body, compressed: true), stop);
                refused += (await response.Content.ReadAsStringAsync(stop)).Contains("\"errcode\"", StringComparison.Ordinal) ? 1 : 0;
            }
            catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
            {
                // A connection that the server hung up on, or that outlasted the run, is no answer.
            }
        }

        return refused;
    }
}

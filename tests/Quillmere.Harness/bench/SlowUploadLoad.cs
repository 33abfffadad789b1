using System.Diagnostics;
using System.Net;
using Quillmere.Server;

namespace Quillmere.Testing;

/// <summary>
/// Honest uploads of a whole game, packed as the game sends it, while slow uploads from other addresses trickle in and are
/// started again as soon as the server ends them. The figure is the slowest honest upload, in milliseconds.
/// </summary>
public static class SlowUploadLoad
{
    public const int SlowUploads = 100;

    /// <summary>Milliseconds that the slowest honest upload may take.</summary>
    public const double Limit = 2000;

    public const int Samples = 20;

    private const int Addresses = 10;
    private const string HashStr = "bench";

    // Bytes a second for each slow upload.
    private const int Trickle = 400;

    // Long enough that the server has cut off and been sent the slow uploads anew a few times.
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(250);
    private static readonly TimeSpan LongestRun = TimeSpan.FromMinutes(2);

    public static double Run()
    {
        var folder = Directory.CreateTempSubdirectory("quillmere-slow-");
        try
        {
            using var server = AccountServer.Start(new() { DataDirectory = folder.FullName, HashStr = HashStr });
            using var honest = new WireClient(server.Url, HashStr, IPAddress.Parse("127.0.5.1"));
            var body = CompressedBody(honest);
            Upload(honest, body);

            using var slow = new SlowUploads(server.Url, LongestRun, renew: true);
            for (var address = 1; address <= Addresses; address++)
            {
                slow.Start($"127.0.4.{address}", SlowUploads / Addresses, Trickle);
            }

            Thread.Sleep(WarmUp);
            var times = Enumerable.Range(0, Samples).Select(_ =>
            {
                Thread.Sleep(Pause);
                return Upload(honest, body);
            }).ToList();
            Console.Error.WriteLine($"Honest uploads beside slow ones: median {Figures.Percentile(times, 0.5):0} ms");
            return times.Max();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static byte[] CompressedBody(WireClient client)
    {
        var form = client.Form($$"""{"uuid":"honest","userdata":{{SaveLoad.Save(SaveLoad.WholeGame)}}}""");
        using var packed = new MemoryStream();
        WireClient.Compressed(form).CopyTo(packed, null, CancellationToken.None);
        return packed.ToArray();
    }

    private static double Upload(WireClient client, byte[] body)
    {
        var start = Stopwatch.GetTimestamp();
        var reply = client.Post("updateuserdata", WireClient.FormBytes(body, compressed: true));
        return reply.ContainsKey("errmsg")
            ? throw new HarnessException($"An honest upload was refused: {reply["errmsg"]}")
            : Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}

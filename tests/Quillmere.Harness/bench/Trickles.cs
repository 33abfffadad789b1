using System.Diagnostics;
using Quillmere.Server;

namespace Quillmere.Testing;

/// <summary>The longest time from a trickle to its cut, in seconds, and the files that the uploads left in the saves' folder.</summary>
public sealed record TricklesFigure(double LongestSeconds, int FilesLeft);

/// <summary>Uploads from many addresses that send megabytes at once and then trickle, as someone who means to fill the disk would.</summary>
public static class Trickles
{
    public const int Uploads = 80;

    /// <summary>Seconds from the start of a trickle to its cut.</summary>
    public const double Limit = 10;

    private const int Addresses = 10;
    private const int Burst = 2 << 20;
    private const int Trickle = 50;
    private const string HashStr = "bench";
    private static readonly TimeSpan LongestRun = TimeSpan.FromMinutes(2);

    public static TricklesFigure Run()
    {
        var folder = Directory.CreateTempSubdirectory("quillmere-trickles-");
        try
        {
            using var server = AccountServer.Start(new() { DataDirectory = folder.FullName, HashStr = HashStr });
            using var slow = new SlowUploads(server.Url, LongestRun);
            var uploads = Enumerable.Range(1, Addresses)
                .SelectMany(address => slow.Start($"127.0.8.{address}", Uploads / Addresses, Trickle, Burst))
                .ToList();
            var watch = Stopwatch.StartNew();
            while (!uploads.All(upload => upload.HasEnded) && watch.Elapsed < LongestRun)
            {
                Thread.Sleep(100);
            }

            // A file that outlives its upload's cut by a moment is the server's own work in hand, and none may stay.
            Thread.Sleep(TimeSpan.FromSeconds(1));
            var left = Directory.GetFiles(Path.Combine(folder.FullName, "saves")).Length;
            var times = uploads.Select(upload => upload.HasEnded && upload.TrickleStart != 0
                ? Stopwatch.GetElapsedTime(upload.TrickleStart, upload.EndedAt).TotalSeconds
                : double.PositiveInfinity).ToList();
            Console.Error.WriteLine($"Trickles cut after a median {Figures.Percentile(times, 0.5):0.0} s");
            return new(times.Max(), left);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}

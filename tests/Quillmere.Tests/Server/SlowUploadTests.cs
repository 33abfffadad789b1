using System.Diagnostics;
using Quillmere.Server;

namespace Quillmere.Tests.Server;

/// <summary>Uploads whose bodies trickle in, as from a bad connection or from someone who means to stall the others.</summary>
public class SlowUploadTests
{
    // Bytes a second: what stalled every cloud save once.
    private const int Trickle = 400;

    private static readonly TimeSpan GamesTimeout = TimeSpan.FromSeconds(15);

    // Long enough to outlast every wait of a test, so that a server which never cuts them off fails it.
    private static readonly TimeSpan LongestRun = TimeSpan.FromSeconds(40);

    // The longest that a trickle may last: the window that the burst fills, and the one that the trickle misses.
    private static readonly TimeSpan Cut = 2 * new ServerLimits().SlowBodyWindow;

    // For the sender's steps, and the server's, on a busy machine.
    private static readonly TimeSpan Slack = TimeSpan.FromSeconds(2);

    [Fact]
    public void AHundredSlowUploadsFromTenAddressesKeepNoOtherUploadWaiting()
    {
        // None of them is cut off while the others upload.
        using var server = new TestServer(TestServer.WithPatientBodies);
        const int Addresses = 10;
        var tooMany = 10 - new ServerLimits().UploadsPerAddress;
        using var slow = new SlowUploads(server.Server.Url, LongestRun);
        var uploads = Enumerable.Range(1, Addresses).SelectMany(address => slow.Start($"127.0.3.{address}", count: 10, Trickle)).ToList();

        foreach (var (player, address) in new[] { ("ann", "127.0.0.2"), ("bob", "127.0.0.3"), ("cy", "127.0.0.2") })
        {
            using var honest = server.ClientFrom(address);
            honest.Http.Timeout = GamesTimeout;
            var save = SaveLoad.Save(100_000);
            var reply = honest.Post("updateuserdata", WireClient.Compressed(honest.Form($$"""{"uuid":"{{player}}","userdata":{{save}}}""")));
            Assert.False(reply.ContainsKey("errmsg"), reply.ToJsonString());
            Assert.Equal(save, server.Send("getuserdata", new { uuid = player }).Text("userdata"));
        }

        // The ones beyond each address's share were refused at once, and the rest go on.
        var ended = uploads.Where(upload => upload.HasEnded).ToList();
        Assert.Equal(Addresses * tooMany, ended.Count);
        Assert.All(ended, upload => Assert.Contains("\"errcode\":6", upload.Reply()));
    }

    [Fact]
    public void ABodyFarSlowerThanTheGamesIsCutOffAndOneAtItsPaceIsTaken()
    {
        using var server = new TestServer();
        using var slow = new SlowUploads(server.Server.Url, LongestRun);
        var trickles = slow.Start("127.0.0.5", count: 2, Trickle);

        // The game's pace: its whole save, packed, within its timeout. This one takes a little longer than the grace.
        var save = SaveLoad.Save(200_000);
        var form = CloudSaveTests.BodyOf(server.Client.Form($$"""{"uuid":"ann","userdata":{{save}}}"""));
        var paced = slow.Start("127.0.0.6", form, bytesPerSecond: 660_000 / 15);

        Assert.True(SpinWait.SpinUntil(() => trickles.All(upload => upload.HasEnded), TimeSpan.FromSeconds(20)), "the trickles were not cut off");
        Eventually.True(() => paced.Reply() is not null, "the upload at the game's pace was answered");
        Assert.Equal("""{"revision":1}""", paced.Reply());
        Assert.Equal(save, server.Send("getuserdata", new { uuid = "ann" }).Text("userdata"));
        Assert.Equal(["3999|123456"], server.Rows("SELECT level, score FROM players"));
    }

    [Fact]
    public void ABodyThatComesFastAndThenTricklesIsCutSoonAfterAndLeavesNoFileBehind()
    {
        using var server = new TestServer();
        using var slow = new SlowUploads(server.Server.Url, LongestRun);
        var uploads = slow.Start("127.0.0.7", count: 4, bytesPerSecond: 100, burst: 760 << 10);

        Assert.True(SpinWait.SpinUntil(() => uploads.All(upload => upload.HasEnded), TimeSpan.FromSeconds(15)), "the trickles were not cut off");
        Assert.All(uploads, upload => Assert.InRange(
            Stopwatch.GetElapsedTime(upload.TrickleStart, upload.EndedAt), TimeSpan.Zero, Cut + Slack));
        Eventually.True(() => server.SaveFiles().Count == 0, "the scratch files of the uploads that were cut are gone");
    }

    [Fact]
    public void UploadsOnTheirWayHoldNoMoreThanTheirScratchSpaceAndThoseBeyondAreRefusedAtOnce()
    {
        using var server = new TestServer(options => options with { Limits = options.Limits with { UploadScratch = 2 << 20 } });
        var save = SaveLoad.Save(1_000_000);
        HttpContent Form() => server.Client.Form($$"""{"uuid":"ann","userdata":{{save}}}""");
        using (var slow = new SlowUploads(server.Server.Url, LongestRun))
        {
            // Above the floor, so that nothing but the space ends them.
            var holder = Assert.Single(slow.Start("127.0.0.8", count: 1, bytesPerSecond: 8 << 10, burst: 1500 << 10));
            Eventually.True(() => holder.TrickleStart != 0, "the first upload has sent its burst");
            var refused = Assert.Single(slow.Start("127.0.0.8", count: 1, bytesPerSecond: 8 << 10, burst: 1500 << 10));
            Eventually.True(() => refused.Reply() is not null, "the upload beyond the space is answered");
            Assert.Contains("\"errcode\":4", refused.Reply());
            Assert.Equal(4, server.Client.Post("updateuserdata", Form()).Int("errcode"));
            Assert.False(holder.HasEnded);
        }

        Eventually.True(() => !server.Client.Post("updateuserdata", Form()).ContainsKey("errmsg"), "the upload is taken once the others have gone");
        Assert.Equal(save, server.Send("getuserdata", new { uuid = "ann" }).Text("userdata"));
    }
}

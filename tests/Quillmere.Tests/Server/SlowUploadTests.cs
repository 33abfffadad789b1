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

    [Fact]
    public void AHundredSlowUploadsFromTenAddressesKeepNoOtherUploadWaiting()
    {
        // A grace long enough that none of them is cut off while the others upload.
        using var server = new TestServer(options => options with { Limits = options.Limits with { SlowBodyGrace = TimeSpan.FromMinutes(1) } });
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
}

using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;

namespace Quillmere.Tests.Server;

/// <summary>Bodies that unpack to far more than their command needs, as a few kilobytes of gzip can.</summary>
public class BodyBoundTests
{
    private static readonly string Uuid = new('u', 72);

    public static TheoryData<string, string> Commands => new()
    {
        { "getrank", $$"""{"uuid":"{{Uuid}}","ranktype":1}""" },
        { "loginfb", $$"""{"uuid":"{{Uuid}}","fbid":"{{new string('f', 64)}}","fbname":"Ann"}""" },

        // The contact form's longest message, none of it ASCII, as the game escapes it.
        {
            "feedback",
            JsonSerializer.Serialize(
                new { uuid = Uuid, title = new string('é', 2000), email = new string('ø', 120), name = new string('ü', 120) })
        },
    };

    [Theory]
    [MemberData(nameof(Commands))]
    public void ACommandTakesItsLongestHonestFormPackedAndRefusesOneThatUnpacksFarBeyond(string command, string data)
    {
        using var server = new TestServer();
        var honest = server.Client.Post(command, WireClient.Compressed(server.Client.Form(data)));
        Assert.False(honest.ContainsKey("errmsg"), honest.ToJsonString());
        var before = server.Dump();

        // Signed, and of members that the command would pass over: only its size is wrong.
        var padded = data[..^1] + $$""","pad":"{{new string('x', 1 << 20)}}"}""";
        var reply = server.Client.Post(command, WireClient.Compressed(server.Client.Form(padded)));
        Assert.Equal(1, reply.Int("errcode"));
        Assert.Equal(before, server.Dump());
    }

    [Fact]
    public void APackedBodyIsRefusedAsSoonAsItUnpacksPastItsBoundAndNotWhenItEnds()
    {
        // So that nothing but the bound would end it before the test gives up.
        using var server = new TestServer(TestServer.WithPatientBodies);
        using var packed = new MemoryStream();
        using var gzip = new GZipStream(packed, CompressionLevel.Fastest);
        gzip.Write(Encoding.ASCII.GetBytes("data=" + new string('x', 256 << 10)));
        gzip.Flush();
        var start = packed.ToArray();
        gzip.Write(Encoding.ASCII.GetBytes(new string('x', 256 << 10)));
        gzip.Close();

        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Connect(IPAddress.Loopback, new Uri(server.Server.Url).Port);
        socket.Send(Encoding.ASCII.GetBytes(
            "POST /getrank HTTP/1.1\r\nHost: localhost\r\nContent-Type: application/x-www-form-urlencoded\r\n"
            + $"Content-Encoding: gzip\r\nContent-Length: {packed.ToArray().Length}\r\n\r\n"));
        socket.Send(start);

        // The rest never comes, and the refusal does not wait for it.
        socket.ReceiveTimeout = 5000;
        var (reply, text) = (new byte[4096], "");
        for (int read; !text.EndsWith('}') && (read = socket.Receive(reply)) > 0;)
        {
            text += Encoding.UTF8.GetString(reply, 0, read);
        }

        Assert.EndsWith("\"errcode\":1,\"errmsg\":\"The form is too large or broken.\"}", text);
    }

    [Fact]
    public void OnlyAFewFormsLargerThanTheGamesAreReadAtOnceAndTheOthersAreAnsweredMeanwhile()
    {
        using var server = new TestServer(options =>
        {
            var patient = TestServer.WithPatientBodies(options);
            return patient with { Limits = patient.Limits with { LargeFormsWaiting = 0 } };
        });
        HttpContent Words() => server.Client.Form("""{"wordlist":["CAT"]}""");
        var words = Encoding.ASCII.GetBytes("data=" + new string('x', 1 << 19));
        using (var slow = new SlowUploads(server.Server.Url, TimeSpan.FromSeconds(30)))
        {
            // As many as are read at once, each a large form that comes slowly.
            var reading = Enumerable.Range(0, Math.Max(1, Environment.ProcessorCount / 4))
                .Select(_ => slow.Start("127.0.0.9", words, bytesPerSecond: 8 << 10, command: "checkwords"))
                .ToList();
            Thread.Sleep(TimeSpan.FromSeconds(1));

            Assert.Equal(4, server.Client.Post("checkwords", Words()).Int("errcode"));
            Assert.Equal(0, server.Send("login", new { uuid = "ann" }).Int("errcode"));
            Assert.DoesNotContain(reading, upload => upload.HasEnded);
        }

        Eventually.True(
            () => !server.Client.Post("checkwords", Words()).ContainsKey("errmsg"), "a large form is read once the others have gone");
    }
}

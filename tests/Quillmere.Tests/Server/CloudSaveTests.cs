using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace Quillmere.Tests.Server;

public class CloudSaveTests
{
    /// <summary>The most characters of a save that the game takes back.</summary>
    public const int LongestSave = 16 << 20;

    [Theory]
    [InlineData("a whole game", false)]
    [InlineData("a whole game", true)]
    [InlineData("every character percent-encoded", false)]
    public void ASaveAsLargeAsTheGameTakesBackComesBackWhole(string kind, bool compressed)
    {
        using var server = new TestServer();
        var save = kind == "a whole game" ? SaveLoad.Save(LongestSave) : Escaped(LongestSave);
        var form = server.Client.Form($$"""{"uuid":"ann","userdata":{{save}}}""");

        var reply = server.Client.Post("updateuserdata", compressed ? WireClient.Compressed(form) : form);

        Assert.False(reply.ContainsKey("errmsg"), reply.ToJsonString());
        var download = server.Send("getuserdata", new { uuid = "ann", crc = "crc" });
        Assert.True(download.Text("userdata") == save, "the save comes back as it went");
        Assert.Equal(server.Client.Sign(save), download.Text("crc"));
        Assert.Equal(["3999|123456"], server.Rows("SELECT level, score FROM players"));
    }

    /// <summary>
    /// What a process takes from the heap is counted in a process of the test's own, where no other test runs beside it: the server's
    /// side of an upload, and the little that sending it costs. The server's parser takes a buffer as large as the save from the
    /// shared pool, which is no copy of it once the pool has one.
    /// </summary>
    [Fact]
    public void AWholeGameIsStoredWithoutACopyOfItInMemory()
    {
        if (SecondProcess.Folder is { } folder)
        {
            foreach (var compressed in new[] { false, true })
            {
                File.WriteAllText(Path.Combine(folder, $"{compressed}"), $"{AllocatedByAWholeGamesUpload(compressed)}");
            }

            return;
        }

        // The shared pool keeps a buffer for the thread that gives it back, and an upload goes on on whatever threads the pool
        // has: a busy machine gets more of them, and each new one takes a new buffer from the heap. On one core with two threads,
        // each buffer goes back to a thread that takes it again.
        using var data = new TemporaryFolder();
        var measure = SecondProcess.For(data.Root);
        (measure.Environment["DOTNET_PROCESSOR_COUNT"], measure.Environment["DOTNET_ThreadPool_ForceMaxWorkerThreads"]) = ("1", "2");
        using (var measuring = Process.Start(measure)!)
        {
            var said = measuring.StandardOutput.ReadToEnd();
            measuring.WaitForExit();
            Assert.True(measuring.ExitCode == 0, said);
        }

        foreach (var compressed in new[] { false, true })
        {
            Assert.InRange(long.Parse(File.ReadAllText(data[$"{compressed}"]), CultureInfo.InvariantCulture), 0, SaveLoad.WholeGame / 20);
        }
    }

    [Fact]
    public void AnUploadsFormIsDecodedAsTheFrameworksReaderDecodesEveryOtherCommand()
    {
        // Escapes that are whole, broken, cut short, or of bytes that are no character, and raw bytes beyond ASCII.
        byte[][] pieces =
        [
            .. new[]
            {
                "a", "+", "%2B", "%26", "%3D", "%", "%4", "%zz", "%c3%a9", "%E2%82%AC", "%F0%9F%98%80", "%C3%28", "%E2%82", "%ED%A0%80",
                "%C0%AF", "%E0%80%80", "%F4%90%80%80", "%F5%80", "%80", "%C3", "=", "%25",
            }.Select(Encoding.ASCII.GetBytes),
            [0xC3, 0xA9], [0xFF], [0xC3], [0xE2, 0x82], [0xA9],
        ];
        var random = new Random(34);
        var note = new List<byte>();
        while (note.Count < 200_000)
        {
            note.AddRange(pieces[random.Next(pieces.Length)]);
        }

        var body = Encoding.ASCII.GetBytes("""data=%7B%22uuid%22%3A%22ann%22%2C%22userdata%22%3A%7B%22Note%22%3A%22""")
            .Concat(note).Concat(Encoding.ASCII.GetBytes("%22%7D%7D")).ToArray();
        var data = FrameworkReads(body);
        using var server = new TestServer();
        var signed = body.Concat(Encoding.ASCII.GetBytes("&crc=" + server.Client.Sign(data))).ToArray();

        foreach (var compressed in new[] { false, true })
        {
            Assert.DoesNotContain("errcode", Upload(server.Client, compressed ? Packed(signed) : signed, compressed));
            using var sent = JsonDocument.Parse(data);
            var stored = server.Send("getuserdata", new { uuid = "ann" }).Text("userdata");
            Assert.True(stored == sent.RootElement.GetProperty("userdata").GetRawText(), "the save is stored as the framework reads it");
        }
    }

    [Fact]
    public void AnUploadThatTheDiskCannotHoldIsUnavailableAndLosesNothing()
    {
        // The server may write no file beyond 2 MB, as if the disk had filled up while the upload came in.
        var folder = Directory.CreateTempSubdirectory("quillmere-server-");
        using var server = TestServer.StartProcess(folder, "trap '' XFSZ && ulimit -f 2048");
        try
        {
            using var client = new WireClient(server.StandardOutput.ReadLine()!.Split(' ')[^1], TestServer.HashStr);
            client.Send("updateuserdata", new { uuid = "ann", userdata = new { Score = 5 } });

            var reply = client.Post("updateuserdata", client.Form($$"""{"uuid":"ann","userdata":{{SaveLoad.Save(3 << 20)}}}"""));
            Assert.Equal((4, "The server could not carry out the command."), (reply.Int("errcode"), reply.Text("errmsg")));
            Assert.Equal("""{"Score":5}""", client.Send("getuserdata", new { uuid = "ann" }).Text("userdata"));

            client.Send("updateuserdata", new { uuid = "ann", userdata = new { Score = 6 } });
            Assert.Equal("""{"Score":6}""", client.Send("getuserdata", new { uuid = "ann" }).Text("userdata"));
        }
        finally
        {
            server.Kill();
            server.WaitForExit();
            folder.Delete(recursive: true);
        }

        var log = server.StandardError.ReadToEnd().Trim().Split('\n');
        Assert.Equal(2, log.Length);
        Assert.StartsWith("A command failed: ", log[0]);
        Assert.Equal("Commands run again, after 1 failed.", log[1]);
    }

    [Fact]
    public void ACompressedBodyIsHeldToTheBoundOnceUnpacked()
    {
        using var server = new TestServer();
        server.Upload("ann", new { Score = 5 });
        var before = server.Dump();

        // A few hundred kilobytes that would unpack to far more than the largest save's form.
        var data = JsonSerializer.Serialize(new { uuid = "ann", userdata = new { Note = new string('x', 4 * LongestSave) } });
        var reply = server.Client.Post("updateuserdata", WireClient.Compressed(server.Client.Form(data)));

        Assert.Equal("The form is too large or broken.", reply.Text("errmsg"));
        Assert.Equal(before, server.Dump());
    }

    [Fact]
    public void ASaveThatAnOlderServerKeptIsGivenBackUntilTheNextUpload()
    {
        using var server = new TestServer();
        server.Send("login", new { uuid = "ann" });
        const string Old = """{"Score":3,"MaxPlayLevel":4}""";
        server.Rows($"INSERT INTO saves (player, data) VALUES (1, '{Old}')");
        server.Restart();
        Assert.Equal(Old, server.Send("getuserdata", new { uuid = "ann" }).Text("userdata"));

        server.Upload("ann", new { Score = 9, MaxPlayLevel = 12 });
        server.Restart();
        Assert.Equal("""{"Score":9,"MaxPlayLevel":12}""", server.Send("getuserdata", new { uuid = "ann" }).Text("userdata"));
        Assert.Empty(server.Rows("SELECT * FROM saves"));
    }

    [Fact]
    public void ALesserGameGoesOverAFurtherOneOnlyWhenThePlayerChoosesIt()
    {
        using var server = new TestServer();
        server.Upload("ann", new { Score = 900, MaxPlayLevel = 51 });
        JsonObject Upload(object request) =>
            server.Client.Post("updateuserdata", server.Client.Form(JsonSerializer.Serialize(request)));

        // A computer that is behind, and has not signed in again since the other went further.
        var behind = Upload(new { uuid = "ann", userdata = new { Score = 20, MaxPlayLevel = 3 } });
        Assert.Equal((7, 51), (behind.Int("errcode"), behind.Int("level")));
        Assert.Contains("\"MaxPlayLevel\":51", server.Send("getuserdata", new { uuid = "ann" }).Text("userdata"));

        server.Upload("ann", new { Score = 900, MaxPlayLevel = 51 });
        Assert.False(Upload(new { uuid = "ann", replace = true, userdata = new { Score = 20, MaxPlayLevel = 3 } }).ContainsKey("errmsg"));
        Assert.Equal(["3|20"], server.Rows("SELECT level, score FROM players"));
    }

    /// <summary>The parser's buffers are pooled, and the fewest bytes of a few uploads are those that found theirs in the pool.</summary>
    private static long AllocatedByAWholeGamesUpload(bool compressed)
    {
        using var server = new TestServer();
        var save = SaveLoad.Save(SaveLoad.WholeGame);
        var form = server.Client.Form($$"""{"uuid":"ann","userdata":{{save}}}""");
        var body = BodyOf(compressed ? WireClient.Compressed(form) : form);
        var fewest = Enumerable.Range(0, 4).Min(_ =>
        {
            var before = GC.GetTotalAllocatedBytes(precise: true);
            Upload(server.Client, body, compressed);
            return GC.GetTotalAllocatedBytes(precise: true) - before;
        });

        Assert.True(server.Send("getuserdata", new { uuid = "ann" }).Text("userdata") == save, "the save comes back as it went");
        return fewest;
    }

    /// <summary>
    /// The server numbers each copy that it takes. An upload that names the current copy is taken whatever its level; one that names
    /// an older copy is refused with the current one's number and level unless the player chose to replace it; one that names none,
    /// as an older client's, is decided by its level, and one that names 0 descends from no copy.
    /// </summary>
    [Fact]
    public void AnUploadIsTakenOnlyOverTheCopyThatItDescendsFrom()
    {
        using var server = new TestServer();
        JsonObject Upload(object request) =>
            server.Client.Post("updateuserdata", server.Client.Form(JsonSerializer.Serialize(request)));

        Assert.Equal(1, Upload(new { uuid = "ann", userdata = new { Score = 900, MaxPlayLevel = 20 } }).Int("revision"));
        Assert.Equal(1, server.Send("getuserdata", new { uuid = "ann", crc = "crc" }).Int("revision"));

        var cases = new (object Request, string Outcome)[]
        {
            (new { uuid = "ann", revision = 1, userdata = new { Score = 5, MaxPlayLevel = 19 } }, "taken as 2"),
            (new { uuid = "ann", revision = 1, userdata = new { Score = 6, MaxPlayLevel = 30 } }, "refused: 2 at 19"),
            (new { uuid = "ann", userdata = new { Score = 7, MaxPlayLevel = 18 } }, "refused: 2 at 19"),
            (new { uuid = "ann", userdata = new { Score = 8, MaxPlayLevel = 19 } }, "taken as 3"),
            (new { uuid = "ann", revision = 2, replace = true, userdata = new { Score = 9, MaxPlayLevel = 4 } }, "taken as 4"),
            (new { uuid = "ann", revision = 4, userdata = new { Score = 10, MaxPlayLevel = 4 } }, "taken as 5"),
            (new { uuid = "ann", revision = 0, userdata = new { Score = 11, MaxPlayLevel = 40 } }, "refused: 5 at 4"),
        };
        Assert.All(cases, entry => Assert.Equal(entry.Outcome, Outcome(Upload(entry.Request))));
        Assert.Equal(["4|10|5"], server.Rows("SELECT level, score, revision FROM players"));
    }

    /// <summary>Two computers upload from the same copy in one commit of the server's: the first wins, and the second is told so.</summary>
    [Fact]
    public async Task TwoUploadsFromOneCopyNeverBothWin()
    {
        using var server = new TestServer();
        server.Upload("ann", new { Score = 900, MaxPlayLevel = 20 });
        List<Task<JsonObject>> sent;
        using (server.HoldWrites())
        {
            sent = [.. new[] { 21, 22 }.Select(level => Task.Run(() => server.Client.Post(
                "updateuserdata",
                server.Client.Form(JsonSerializer.Serialize(new { uuid = "ann", revision = 1, userdata = new { MaxPlayLevel = level } })))))];
            await Task.Delay(TimeSpan.FromMilliseconds(200));
        }

        var outcomes = (await Task.WhenAll(sent)).Select(Outcome).Order().ToList();
        var won = server.Rows("SELECT level FROM players").Single();
        Assert.Equal(["refused: 2 at " + won, "taken as 2"], outcomes);
        Assert.Contains($"\"MaxPlayLevel\":{won}", server.Send("getuserdata", new { uuid = "ann" }).Text("userdata"));
    }

    private static string Outcome(JsonObject reply) => reply.ContainsKey("errcode")
        ? $"refused: {reply.Int("revision")} at {reply.Int("level")}" + (reply.Int("errcode") == 7 ? "" : $" ({reply})")
        : $"taken as {reply.Int("revision")}";

    private static string Upload(WireClient client, byte[] body, bool compressed) =>
        client.Post("updateuserdata", WireClient.FormBytes(body, compressed)).ToJsonString();

    private static byte[] Packed(byte[] body) => BodyOf(WireClient.Compressed(new ByteArrayContent(body)));

    /// <summary>A request's body as it goes on the wire.</summary>
    internal static byte[] BodyOf(HttpContent content)
    {
        using var body = new MemoryStream();
        content.CopyTo(body, null, CancellationToken.None);
        return body.ToArray();
    }

    /// <summary>The "data" of a form as the framework's form reader reads it for every other command.</summary>
    private static string FrameworkReads(byte[] body)
    {
        var http = new DefaultHttpContext();
        (http.Request.Body, http.Request.ContentType) = (new MemoryStream(body), "application/x-www-form-urlencoded");
        return http.Request.ReadFormAsync().GetAwaiter().GetResult()["data"].ToString();
    }

    /// <summary>A save of exactly <paramref name="length"/> characters, each of which the form writes as three bytes.</summary>
    private static string Escaped(int length)
    {
        var save = new StringBuilder("""{"Score":123456,"MaxPlayLevel":3999,"Note":" """);
        while (save.Length < length - 2)
        {
            save.Append(save.Length < length - 3 ? "\\\"" : "%");
        }

        return save.Append("\"}").ToString();
    }
}

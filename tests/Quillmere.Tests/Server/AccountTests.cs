/*
 * Tests the server's account commands: signing in, binding profiles, saves, gifts, reports and
 * what outlasts a stop. Most tests talk to a TestServer, whose clock they can advance and whose
 * tables they can query. The tests of sudden death use RunAndKill instead, which starts the server
 * program as a process of its own on a given folder, lets a client ask, and kills it. Running it
 * again on the same folder shows what had truly reached the disk.
 */
using System.Diagnostics;
using System.Net;
using System.Text.Json.Nodes;

namespace Quillmere.Tests.Server;

public class AccountTests
{
    /// <summary>
    /// A save holds this record as a string of JSON within its own JSON, which is why tests pass it
    /// as the text of PlayerOtherInfoSaveDataJson.
    /// </summary>
    private const string VipRecord = """{"isBoughtVip":true}""";
    /// <summary>
    /// Given both to the server process, through its environment, and to the clients that talk to
    /// it, so the two sides agree.
    /// </summary>
    private const string Hash = "from-the-environment";

    [Fact]
    public void AProfileBindsOnceAndLeadsASecondDeviceToTheSave()
    {
        using var server = new TestServer();
        var guest = server.Send("login", new { uuid = "first" });
        Assert.Equal((0, "first", "", ""), (guest.Int("errcode"), guest.Text("uuid"), guest.Text("fbid"), guest.Text("fbname")));
        Assert.Equal("", server.Send("getuserdata", new { uuid = "first", crc = "crc" }).Text("userdata"));

        var bound = server.Send("loginfb", new { uuid = "first", fbid = "profile", fbname = "Zoë" });
        Assert.Equal(("first", 1), (bound.Text("uuid"), bound.Int("newbind")));
        // Chosen to break a server that parses and rewrites saves: two keys that differ by a
        // trailing space, a number just above 2^53 that a double cannot hold, and characters that
        // forms and JSON escape. The text has to come back unchanged.
        const string Save = """{"Score":7,"NoPayPopCount":1,"NoPayPopCount ":1,"Gold":9007199254740993,"Note":"é & + \" %"}""";
        server.Client.Post("updateuserdata", server.Client.Form($$"""{"uuid":"first","userdata":{{Save}}}"""));

        // The profile is bound already, so both the new device and the first one are led to
        // "first", with newbind 0.
        foreach (var device in new[] { "second", "first" })
        {
            var known = server.Send("loginfb", new { uuid = device, fbid = "profile", fbname = "Zoë" });
            Assert.Equal(("first", 0), (known.Text("uuid"), known.Int("newbind")));
        }

        var download = server.Send("getuserdata", new { uuid = "first", crc = "crc" });
        Assert.Equal((Save, server.Client.Sign(Save)), (download.Text("userdata"), download.Text("crc")));
        var login = server.Send("login", new { uuid = "first" });
        Assert.Equal(("profile", "Zoë"), (login.Text("fbid"), login.Text("fbname")));
    }

    [Fact]
    public void AnAccountKeepsItsFewLatestProfilesAndTheOneThatItSignsInWithOutlastsItsTypos()
    {
        using var server = new TestServer();
        // Five profiles are kept. When "typo-5" arrives the list is full, and "typo-1" goes
        // because "real" was used again after it. "typo-6" then pushes out "typo-2". If the first
        // use counted, "real" would be the first to go.
        string[] signIns = ["real", "typo-1", "typo-2", "typo-3", "real", "typo-4", "typo-5", "typo-6"];
        foreach (var profile in signIns)
        {
            Assert.Equal("ann", server.Send("loginfb", new { uuid = "ann", fbid = profile, fbname = "Ann" }).Text("uuid"));
        }

        Assert.Equal(["real", "typo-3", "typo-4", "typo-5", "typo-6"], server.Rows("SELECT social_id FROM profiles ORDER BY social_id"));
        var known = server.Send("loginfb", new { uuid = "ben", fbid = "real", fbname = "" });
        // A profile that was pushed out is free again, so it binds to the account that asks, with
        // newbind 1, and no longer leads to "ann".
        var forgotten = server.Send("loginfb", new { uuid = "ben", fbid = "typo-1", fbname = "" });
        Assert.Equal(("ann", 0), (known.Text("uuid"), known.Int("newbind")));
        Assert.Equal(("ben", 1), (forgotten.Text("uuid"), forgotten.Int("newbind")));
    }

    [Fact]
    public void TheWelcomeGiftComesOnceAndOnlyItsOwnerCanAcceptIt()
    {
        using var server = new TestServer();
        var key = Assert.Single(server.Gifts("ann")).Text("key");

        // The key is the right one but the account is not, so the gift has to stay with "ann".
        server.Send("acceptgift", new { uuid = "ben", key });
        Assert.Single(server.Gifts("ann"));

        server.Send("acceptgift", new { uuid = "ann", key });
        server.Send("acceptgift", new { uuid = "ann", key });
        // Accepting twice is no error, and the days that pass must not bring the welcome gift
        // back.
        server.Clock.Advance(TimeSpan.FromDays(3));
        Assert.Empty(server.Gifts("ann"));
    }

    [Fact]
    public void APlayerSendsAnotherOneGiftADay()
    {
        using var server = new TestServer();
        // The upload puts "ann" into the ranking, from which "ben" takes the id to send to.
        // Claiming now removes her welcome gift, so that later counts show only what "ben" has
        // sent.
        server.Upload("ann", new { Score = 1 });
        Claim(server, "ann");
        var toAnn = new { uuid = "ben", frienduuid = server.Rank("ben").Column(0).Single() };

        server.Send("sendgift", toAnn);
        server.Send("sendgift", toAnn);
        Assert.Single(Claim(server, "ann"));
        // Claiming the gift does not open the day again: a further one is dropped without an error
        // until the clock has moved on by a day.
        server.Send("sendgift", toAnn);
        Assert.Empty(Claim(server, "ann"));

        server.Clock.Advance(TimeSpan.FromDays(1));
        server.Send("sendgift", toAnn);
        Assert.Single(Claim(server, "ann"));
        // A gift to oneself, in contrast, is refused with an error.
        Assert.Throws<InvalidOperationException>(() => server.Send("sendgift", toAnn with { uuid = "ann" }));
    }

    [Fact]
    public void AVipIsMailedCoinsAndAHintOnceADay()
    {
        using var server = new TestServer();
        // A record that cannot be read counts as no VIP and must not fail the request: the single
        // gift is the welcome one.
        server.Upload("ann", new { PlayerOtherInfoSaveDataJson = "{damaged" });
        Assert.Single(Claim(server, "ann"));

        server.Upload("ann", new { PlayerOtherInfoSaveDataJson = VipRecord });
        // On each of three days the pair comes once. After it is claimed the list stays empty
        // until the clock moves on, and the days do not pile up.
        for (var day = 0; day < 3; day++)
        {
            var gifts = Claim(server, "ann").Select(gift => (gift.Int("type"), gift.Int("toolid"), gift.Int("toolnum")));
            Assert.Equal([(2, 1004, 150), (2, 1003, 1)], gifts);
            Assert.Empty(server.Gifts("ann"));
            server.Clock.Advance(TimeSpan.FromDays(1));
        }
    }

    [Fact]
    public void ReportsAndFeedbackAreStoredWithinBounds()
    {
        using var server = new TestServer();
        // The title is a piece of SQL. It has to end up as plain text in the message column.
        server.Send("feedback", new { uuid = "ann", title = "'); DROP TABLE players; --", email = "a@example.org", name = "" });
        server.Send("appVer", new { uuid = "ann", appVer = "1.0.0" });
        server.Send("tracktaskevent", new { uuid = "ann", eventdata_time = "270301", eventdata = "OTA:Complete" });
        server.Send("tracktaskevent", new { uuid = "ann", eventdata_time = "270301", eventdata = new string('x', 5_000) });

        Assert.Equal(["a@example.org|'); DROP TABLE players; --"], server.Rows("SELECT email, message FROM feedback"));
        Assert.Equal(["1.0.0"], server.Rows("SELECT app_version FROM players"));
        // "OTA:Complete" is kept whole with its 12 characters, while the text of 5000 is cut to
        // 1000.
        Assert.Equal(["12", "1000"], server.Rows("SELECT length(text) FROM reports"));
    }

    [Fact]
    public void ARestartKeepsEverything()
    {
        using var server = TestServer.WithTournament();
        server.Send("loginfb", new { uuid = "ann", fbid = "profile", fbname = "Ann" });
        server.Upload("ann", new { Score = 40, MaxPlayLevel = 9, PlayerOtherInfoSaveDataJson = VipRecord });
        server.Send("acceptgift", new { uuid = "ann", key = server.Gifts("ann")[0].Text("key") });
        // The tournament's maxdate is asked for first and sent back with the 12 cups.
        server.Tournament("ann", server.Tournament("ann").Int("maxdate"), cups: 12, "Heron");
        ShopTests.Buy(server, "ann", ShopTests.Offers(server, "ann", type: 1).Single());

        string[] commands = ["login", "getuserdata", "getrank", "getgiftlist", "getofferlist", "checktournament"];
        // Whole replies are compared as text, so a value that was held only in memory would show
        // up as a difference after the restart.
        List<string> Ask() => [.. commands.Select(command => server.Send(command, new { uuid = "ann" }).ToJsonString())];
        var before = Ask();
        server.Restart();
        Assert.Equal(before, Ask());
    }

    [Fact]
    public void AnAcknowledgedUploadSurvivesAKilledProcess()
    {
        var folder = Directory.CreateTempSubdirectory("quillmere-server-");
        try
        {
            // The process is killed right after its answer, with no orderly stop. The second run,
            // a new process on the same folder, has nothing but the files to read from.
            RunAndKill(folder, client => client.Send("updateuserdata", new { uuid = "ann", userdata = new { Score = 77 } }));
            var reply = RunAndKill(folder, client => client.Send("getuserdata", new { uuid = "ann" }));
            Assert.Equal("""{"Score":77}""", reply.Text("userdata"));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public async Task WhatWasAcknowledgedSurvivesKillsAmidManyWriters()
    {
        const int Writers = 24;
        const int Kills = 3;
        var folder = Directory.CreateTempSubdirectory("quillmere-server-");
        try
        {
            // One slot per writer, and each writer touches only its own, so no lock is needed. The
            // slots are read after the writers have ended.
            var (uploaded, reported) = (new int[Writers], new int[Writers]);
            for (var kill = 0; kill < Kills; kill++)
            {
                // The server is killed amid the writers' commands, which then fail one by one.
                Task[] writers = [];
                // The callback returns while the writers are still sending, and RunAndKill then
                // kills the server under them. They get the address and not the client, which is
                // disposed at that point.
                RunAndKill(folder, client =>
                {
                    var url = client.Http.BaseAddress!.ToString();
                    // LongRunning asks for a thread for each writer, since they block on their
                    // requests and would otherwise hold up the thread pool.
                    writers = [.. Enumerable.Range(0, Writers).Select(writer => Task.Factory.StartNew(
                        () => Write(url, writer, uploaded, reported), TaskCreationOptions.LongRunning))];
                    Thread.Sleep(TimeSpan.FromSeconds(1.5));
                    return [];
                });
                // The counts must be final before the next round carries on from them. A writer
                // that failed with something other than a lost connection makes the test fail
                // here.
                await Task.WhenAll(writers);
            }

            var saves = RunAndKill(folder, client => new JsonObject(Enumerable.Range(0, Writers).Select(writer => KeyValuePair.Create(
                $"{writer}", (JsonNode?)client.Send("getuserdata", new { uuid = $"writer-{writer}" }).Text("userdata")))));
            // Read straight from the database file, after the last server process has ended.
            var reports = Rows(folder, "SELECT uuid, text FROM reports JOIN players ON players.id = player").ToHashSet();
            // Without enough answered uploads, more than 3 × 24 = 72 here, the checks below would
            // prove little.
            Assert.True(uploaded.Sum() > Kills * Writers, "the writers were answered between the kills");
            Assert.All(Enumerable.Range(0, Writers), writer =>
            {
                // An upload whose answer the kill cut off may have been kept as well.
                var save = saves.Text($"{writer}");
                // With 7 uploads answered the save must hold 7 or 8. It cannot be further ahead,
                // because an upload without an answer is not counted and the next round sends the
                // same number again.
                Assert.InRange(save.Length > 0 ? JsonNode.Parse(save)!.Int("Score") : 0, uploaded[writer], uploaded[writer] + 1);
                // Each answered report must be there. Others may be there too, from commands whose
                // answer was cut off.
                Assert.Subset(reports, Enumerable.Range(1, reported[writer]).Select(count => $"writer-{writer}|Gold:{count}").ToHashSet());
            });
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Uploads and reports one count after another until the server is gone, noting the last of each that was answered.</summary>
    private static void Write(string url, int writer, int[] uploaded, int[] reported)
    {
        // Each from an address of its own, as the server holds one address to a few uploads on their way.
        using var client = new WireClient(url, Hash, IPAddress.Parse($"127.0.1.{writer + 1}"));
        var uuid = $"writer-{writer}";
        try
        {
            while (true)
            {
                client.Send("updateuserdata", new { uuid, userdata = new { Score = uploaded[writer] + 1 } });
                // Counted only after Send has returned, so the number stands for answered uploads.
                // A failed Send leaves it as it was, and the next round starts from it.
                uploaded[writer]++;
                client.Send("tracktaskevent", new { uuid, eventdata = $"Gold:{reported[writer] + 1}", eventdata_time = "1" });
                reported[writer]++;
            }
        }
        catch (HttpRequestException)
        {
        }
    }

    private static List<string> Rows(DirectoryInfo folder, string sql)
    {
        // Without pooling the file is closed together with the connection, so it does not stand in
        // the way when the folder is deleted.
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection(
            $"Data Source={Path.Combine(folder.FullName, Quillmere.Server.AccountServer.DatabaseFile)};Pooling=False");
        connection.Open();
        using var command = new Microsoft.Data.Sqlite.SqliteCommand(sql, connection);
        using var reader = command.ExecuteReader();
        var rows = new List<string>();
        while (reader.Read())
        {
            rows.Add($"{reader.GetString(0)}|{reader.GetString(1)}");
        }

        return rows;
    }

    private static JsonObject RunAndKill(DirectoryInfo folder, Func<WireClient, JsonObject> ask)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Quillmere.Server.dll");
        // Port 0 lets the system choose a free port, so that runs do not collide. The address has
        // to be read from the program's output.
        using var process = Process.Start(new ProcessStartInfo("dotnet", [program, "--data-dir", folder.FullName, "--port", "0"])
        {
            RedirectStandardOutput = true,
            Environment = { ["QUILLMERE_HASHSTR"] = Hash },
        })!;
        try
        {
            // Waits for the server's first line, whose last word is its address, so no request is
            // sent before the server has announced itself.
            var url = process.StandardOutput.ReadLine()!.Split(' ')[^1];
            Assert.StartsWith("http://127.0.0.1:", url);
            using var client = new WireClient(url, Hash);
            return ask(client);
        }
        finally
        {
            process.Kill();
            // Killing only asks for the end. Waiting for it keeps two servers from sharing the
            // folder and lets the caller delete it.
            process.WaitForExit();
        }
    }

    /// <summary>
    /// Accepts the listed gifts and hands back the list as it was before, so a caller can check
    /// what there was and start the next step with an empty mailbox.
    /// </summary>
    private static List<JsonNode> Claim(TestServer server, string uuid)
    {
        var gifts = server.Gifts(uuid);
        gifts.ForEach(gift => server.Send("acceptgift", new { uuid, key = gift.Text("key") }));
        return gifts;
    }
}

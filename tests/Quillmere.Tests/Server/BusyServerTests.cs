/*
 * Holds the test server's writes back with HoldWrites, then checks which requests are answered
 * meanwhile and what is stored afterwards. Requests sent during the hold run as tasks of their
 * own, because the test must go on to release the writes by leaving the using block. Whatever a
 * test needs stored beforehand has to be sent before the hold, and rows are compared only after
 * it.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillmere.Tests.Server;

/// <summary>A server whose writes wait for the disk: what it reads meanwhile, and what the writes that wait together keep.</summary>
public class BusyServerTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    [Fact]
    public async Task WhatOnlyReadsIsAnsweredWhileTheWritesWait()
    {
        using var server = TestServer.WithTournament();
        server.Upload("ann", new { Score = 30, MaxPlayLevel = 4 });
        var date = server.Tournament("ann").Int("maxdate");
        // Stored before the hold, so that checktournament can name the same date and the same 6
        // cups again.
        server.Tournament("ann", date, cups: 6);

        using (server.HoldWrites())
        {
            var report = Task.Run(() => server.Send("tracktaskevent", new { uuid = "ann", eventdata = "Gold:1", eventdata_time = "1" }));
            var reads = new Dictionary<string, Task<string>>
            {
                ["login"] = Ask(server, "login", new { uuid = "ann" }),
                ["getrank"] = Ask(server, "getrank", new { uuid = "ann", ranktype = 1 }),
                ["getgiftlist"] = Ask(server, "getgiftlist", new { uuid = "ann" }),
                ["getofferlist"] = Ask(server, "getofferlist", new { uuid = "ann" }),
                ["getuserdata"] = Ask(server, "getuserdata", new { uuid = "ann" }),
                ["checktournament"] = Ask(server, "checktournament", new { uuid = "ann", date, cups = 6, rank = 1, currentname = "" }),
                ["avatar"] = server.Client.Http.GetStringAsync("avatar/1001/picture"),
            };

            // All the reads are already under way, but each gets a fresh five seconds when its
            // turn comes.
            foreach (var (command, read) in reads)
            {
                await Answered(read, $"{command} while the writes wait");
            }

            Assert.Equal(1, server.Rank("ann").Int("myrank"));
            Assert.Equal(6, JsonNode.Parse(await reads["checktournament"])!.Int("mycups"));
            // Shows that the writes were still held when the last read was answered; without it,
            // the reads might have come after the release.
            Assert.False(report.IsCompleted);
        }

        Eventually.True(() => server.Rows("SELECT text FROM reports").Contains("Gold:1"), "the report that waited is stored");
    }

    [Fact]
    public async Task WritesThatWaitTogetherAreKeptOrTakenBackEachOnItsOwn()
    {
        using var server = new TestServer();
        server.Send("login", new { uuid = "ann" });
        List<Task<JsonObject>> sent;
        using (server.HoldWrites())
        {
            // A newcomer's report whose text is a number is refused after the newcomer's account was made.
            sent =
            [
                Post(server, "tracktaskevent", new { uuid = "ann", eventdata = "Gold:1", eventdata_time = "1" }),
                Post(server, "tracktaskevent", new { uuid = "newcomer", eventdata = 1, eventdata_time = "1" }),
                Post(server, "appVer", new { uuid = "ann", appVer = "1.0.1" }),
                Post(server, "feedback", new { uuid = "ben", title = "Hello", email = "", name = "Ben" }),
            ];
            // Gives all four requests time to reach the server and wait together.
            await Task.Delay(TimeSpan.FromMilliseconds(200));
            Assert.DoesNotContain(sent, reply => reply.IsCompleted);
        }

        await Answered(Task.WhenAll(sent), "every write once the lock is free");
        // WhenAll keeps the order of the list, so only the second, the newcomer's, may carry
        // errmsg.
        Assert.Equal([false, true, false, false], (await Task.WhenAll(sent)).Select(reply => reply.ContainsKey("errmsg")));
        // The newcomer's account is gone along with its refused report, while ben, first seen in
        // the same wait, stays.
        Assert.Equal(["ann|1.0.1", "ben|"], server.Rows("SELECT uuid, app_version FROM players ORDER BY id"));
        Assert.Equal(["Gold:1"], server.Rows("SELECT text FROM reports"));
        Assert.Equal(["Hello"], server.Rows("SELECT message FROM feedback"));
        Assert.Equal(["2"], server.Rows("SELECT count(*) FROM gifts"));
    }

    /// <summary>
    /// WhenAny also returns a task that failed, so an exception shows only where the caller awaits
    /// the answer itself.
    /// </summary>
    private static async Task Answered(Task answer, string what) =>
        Assert.True(await Task.WhenAny(answer, Task.Delay(Patience)) == answer, $"Gave up waiting for {what}.");

    /// <summary>
    /// Send blocks until the reply is there, hence a thread of its own.
    /// </summary>
    private static Task<string> Ask(TestServer server, string command, object request) =>
        Task.Run(() => server.Send(command, request).ToJsonString());

    private static Task<JsonObject> Post(TestServer server, string command, object request) =>
        Task.Run(() => server.Client.Post(command, server.Client.Form(JsonSerializer.Serialize(request))));
}

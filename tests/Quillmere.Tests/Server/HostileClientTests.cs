using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using Quillmere.Server;

namespace Quillmere.Tests.Server;

/// <summary>One client on the network that tries to take the shared server down, or over.</summary>
public class HostileClientTests
{
    /// <summary>
    /// Small enough that four addresses with four connections each fill the whole server.
    /// </summary>
    private static readonly ServerLimits FewConnections =
        new() { Connections = 16, ConnectionsPerAddress = 4 };

    [Fact]
    public void OneAddressHoldsItsShareOfConnectionsAndTheOthersAreAnsweredMeanwhile()
    {
        using var server = new TestServer(options => options with { Limits = FewConnections });
        using (var flood = new Flood(server, connections: 12, "127.0.0.1"))
        {
            // Of twelve connections the address may hold four, so eight must be hung up. Waiting
            // for that number ensures that the share is taken before anyone else tries.
            Eventually.True(() => flood.Closed == 8, "the server has hung up the connections beyond the address's share");
            Answers(server, "127.0.0.2");
            // The flooder's own address has no connection left, so its login fails at the
            // connection and gets no reply with an error code.
            Assert.ThrowsAny<HttpRequestException>(() => server.Client.Send("login", new { uuid = "flooder" }));
        }

        // Retried, because the server may need a moment to notice that the flood's sockets are
        // gone and to free their places.
        Eventually.True(() => Answers(server, "127.0.0.1"), "the server answers the flooder once its flood has ended");
    }

    [Fact]
    public void IdleConnectionsAreClosedInGoodTimeSoThatAFullServerAnswersAgain()
    {
        using var server = new TestServer(options => options with { Limits = FewConnections with { IdleConnection = TimeSpan.FromSeconds(3) } });
        // Five connections from each of four addresses make twenty. Each address loses one, which
        // leaves sixteen, exactly the server's total.
        using var flood = new Flood(server, connections: 5, "127.0.0.3", "127.0.0.4", "127.0.0.5", "127.0.0.6");
        Eventually.True(() => flood.Closed == 4, "the server has hung up the connections beyond each address's share");
        var clock = Stopwatch.StartNew();
        // This address holds nothing itself; it is turned away because the server as a whole is
        // full.
        Assert.False(Answers(server, "127.0.0.2"));

        Eventually.True(() => flood.Closed == flood.Count, "the server has closed the idle connections");
        // The idle limit is three seconds, and ten leave room for a slow machine while still
        // ruling out a much longer timeout.
        Assert.InRange(clock.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(10));
        Assert.True(Answers(server, "127.0.0.2"));
    }

    [Fact]
    public void IdleSocketsFromEightAddressesLeaveEveryOtherPlayerAnswered()
    {
        using var server = new TestServer();
        // Taken from the default limits, so that each of the eight addresses fills its share
        // exactly and none of its connections is hung up.
        var share = new ServerLimits().ConnectionsPerAddress;
        using var flood = new Flood(server, share, [.. Enumerable.Range(10, 8).Select(address => $"127.0.0.{address}")]);

        // Time for the server to take them all in, as it would over a network.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        Assert.Equal(0, flood.Closed);
        // Every one of the 64 logins comes from an address of its own, so no share for an address
        // can explain a failure, only a lack of room in the server.
        Assert.Equal(64, Enumerable.Range(1, 64).Count(player => Answers(server, $"127.0.1.{player}")));
    }

    [Fact]
    public void AServerThatMayOpenFewFilesHoldsFewerConnectionsAndOutlivesTheirFlood()
    {
        var folder = Directory.CreateTempSubdirectory("quillmere-server-");
        // A separate process, because the limit on open files applies to a whole process and would
        // otherwise hit the test run too.
        using var server = TestServer.StartProcess(folder, "ulimit -n 1100");
        try
        {
            // The address is the last word of the first line the server prints. Reading that line
            // also waits until the server has got that far.
            var url = server.StandardOutput.ReadLine()!.Split(' ')[^1];
            // Eight times 128 makes 1024 connections, well over the 550 that the server says it
            // will hold.
            using (new Flood(url, connections: 128, [.. Enumerable.Range(10, 8).Select(address => $"127.0.0.{address}")]))
            {
                // Too many for the files: none is left for another player, nor for what the server itself must open.
                Thread.Sleep(TimeSpan.FromSeconds(1));
                Answers(url, "127.0.1.1");
            }

            // Stops waiting as soon as the process has died, so that the next line reports the
            // crash and not a timeout.
            Eventually.True(() => server.HasExited || Answers(url, "127.0.1.2"), "the server answers once the flood has ended");
            Assert.False(server.HasExited);
        }
        finally
        {
            // Kill is only for a process still running. Waiting for its exit comes before the
            // deletion, so that nothing is using the folder any more.
            if (!server.HasExited)
            {
                server.Kill();
            }

            server.WaitForExit();
            folder.Delete(recursive: true);
        }

        // Read after the exit, when the stream has an end. The comparison covers the whole error
        // output, so the flood may add nothing to this one warning; 550 is half of the 1100 files
        // allowed.
        var warning = server.StandardError.ReadToEnd().Trim();
        Assert.Equal("It holds 550 connections at most, as it may open too few files (ulimit -Hn).", warning);
    }

    [Fact]
    public void AClassroomBehindOneAddressGetsInAndAFloodFromItMakesAboutOneAccountASecond()
    {
        using var server = new TestServer();
        const int Classroom = 50;
        var clock = Stopwatch.StartNew();
        for (var device = 0; device < Classroom; device++)
        {
            // Fifty new accounts from one address must all be made without a wait, as when a class
            // starts together.
            Assert.Equal(0, server.Send("login", new { uuid = $"device-{device}" }).Int("errcode"));
        }

        // Here flood is the moment on the clock at which the flooding stops, three seconds from
        // now. The loop counts the accounts made and keeps the latest refusal for the checks
        // below.
        var (made, refusal, flood) = (0, new JsonObject(), clock.Elapsed + TimeSpan.FromSeconds(3));
        for (var flooder = 0; clock.Elapsed < flood; flooder++)
        {
            var reply = server.Client.Post("login", server.Client.Form($$"""{"uuid":"flooder-{{flooder}}"}"""));
            (made, refusal) = reply.ContainsKey("errmsg") ? (made, reply) : (made + 1, refusal);
        }

        // The clock has run since before the classroom's logins, so the bound covers that time
        // too: 3.4 seconds in all would allow 3 + 1 = 4 accounts. At least one must succeed, as
        // the address is slowed down and not shut out.
        Assert.InRange(made, 1, (int)clock.Elapsed.TotalSeconds + 1);
        Assert.Equal(6, refusal.Int("errcode"));
        Assert.NotEmpty(refusal.Text("errmsg"));
        // A refused login must leave nothing behind, so both tables hold one row for each account
        // made and no more.
        Assert.Equal([$"{Classroom + made}"], server.Rows("SELECT count(*) FROM players"));
        Assert.Equal([$"{Classroom + made}"], server.Rows("SELECT count(*) FROM gifts"));

        // Those made already carry on, and so do other machines.
        Assert.Single(server.Gifts("device-0"));
        Assert.True(Answers(server, "127.0.0.2"));
    }

    [Fact]
    public void AHouseholdSignsInAtOnceAndAGuesserGetsAFewTriesASecond()
    {
        using var server = new TestServer(TestServer.OnOneMachine);
        var limits = new ServerLimits();
        var clock = Stopwatch.StartNew();
        // Ann binds the profile first, so that the others who sign in with it are all given her
        // account.
        server.Send("loginfb", new { uuid = "ann", fbid = "anns-profile", fbname = "Ann" });
        // One less than the allowance, as Ann's sign-in has used the first. The query is lazy: the
        // parallel sign-ins go out when Assert.All walks it.
        var household = Enumerable.Range(1, limits.SignInsAtOnce - 1).AsParallel()
            .Select(device => server.Send("loginfb", new { uuid = $"device-{device}", fbid = "anns-profile", fbname = "Ann" }));
        Assert.All(household, reply => Assert.Equal("ann", reply.Text("uuid")));

        // A guesser from the same address, after the household's burst.
        var (answered, refusal, flood) = (0, new JsonObject(), clock.Elapsed + TimeSpan.FromSeconds(3));
        for (var guess = 0; clock.Elapsed < flood; guess++)
        {
            // Guesses rotate through ten accounts, which spreads them so that the address's rate
            // is the limit being measured.
            var reply = server.Client.Post("loginfb", SignIn(server, $"guesser-{guess % 10}", $"guess-{guess}"));
            (answered, refusal) = reply.ContainsKey("errmsg") ? (answered, reply) : (answered + 1, refusal);
        }

        // One sign-in for each interval that has passed, plus one for a part of an interval. If
        // the interval were 500 ms, 3.2 seconds would allow 6 + 1 = 7.
        var shareOfTheFlood = (int)(clock.Elapsed / limits.SignInEvery) + 1;
        Assert.InRange(answered, 1, shareOfTheFlood);
        Assert.Equal(6, refusal.Int("errcode"));
        Assert.NotEmpty(refusal.Text("errmsg"));

        // One account guessed at from many addresses gets its own few tries, and another address its own burst meanwhile.
        var fromMany = Enumerable.Range(1, 20).Select(address =>
        {
            using var client = server.ClientFrom($"127.0.2.{address}");
            return client.Post("loginfb", SignIn(server, "spread-guesser", $"guess-from-{address}")).ContainsKey("errmsg");
        });
        Assert.Equal(limits.AccountSignInsAtOnce, fromMany.Count(isRefused => !isRefused));
        using var neighbour = server.ClientFrom("127.0.0.2");
        // A new address still signs in to Ann's profile at once, so guessing elsewhere does not
        // lock her out of it.
        Assert.Equal("ann", neighbour.Send("loginfb", new { uuid = "neighbour", fbid = "anns-profile", fbname = "Ann" }).Text("uuid"));
    }

    [Fact]
    public void OnePlayersFloodOfFeedbackIsRefusedAndNoCrowdOfMessagesPushesOutAnothersLatest()
    {
        using var server = new TestServer();
        server.Send("feedback", new { uuid = "ann", title = "The map is lovely", email = "ann@example.org", name = "Ann" });

        // Thousands from others, the oldest of them sent by one player who is over the count kept.
        server.Send("login", new { uuid = "crowd" });
        // Written straight into the table, as the limit on feedback would refuse so many through
        // the command.
        server.Rows("""
            WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 10000)
            INSERT INTO feedback (player, time, name, email, message)
            SELECT (SELECT id FROM players WHERE uuid = 'crowd'), 0, '', '', 'crowd ' || i FROM n
            """);
        var limits = new ServerLimits();
        var flood = Enumerable.Range(0, limits.MessagesAtOnce + 5).Select(message => server.Client.Post(
            "feedback", server.Client.Form($$"""{"uuid":"flooder","title":"spam {{message}}","email":"f@example.org","name":""}""")));
        // ToList sends the flood here and only once, ahead of the crowd's last message; both
        // checks on the refusals then read the same replies.
        var refusals = flood.Where(reply => reply.ContainsKey("errmsg")).ToList();
        // One ordinary message makes the server trim this player's surplus: of 10,001 messages the
        // newest five stay.
        server.Send("feedback", new { uuid = "crowd", title = "and one more", email = "", name = "" });

        Assert.Equal(5, refusals.Count);
        Assert.All(refusals, reply => Assert.Equal(6, reply.Int("errcode")));
        const string Messages = "SELECT message FROM feedback JOIN players ON players.id = player WHERE uuid = '{0}' ORDER BY feedback.id";
        // Ann's message is older than the flooder's and must survive, which shows that old
        // messages are not dropped by age across players.
        Assert.Equal(["The map is lovely"], server.Rows(string.Format(Messages, "ann")));
        Assert.Equal(
            [.. Enumerable.Range(0, limits.MessagesAtOnce).Select(message => $"spam {message}")], server.Rows(string.Format(Messages, "flooder")));
        Assert.Equal(
            ["crowd 9997", "crowd 9998", "crowd 9999", "crowd 10000", "and one more"], server.Rows(string.Format(Messages, "crowd")));
    }

    [Fact]
    public void OnePlayersFloodOfReportsLeavesAnothersWhole()
    {
        using var server = new TestServer();
        string[] anns = ["Gold:GoldEndV = 300", "DailyQuest:ID=1", "Gold:GoldEndV = 250"];
        foreach (var report in anns)
        {
            // Sent before the flood, so that these would be the first to go if the reports of all
            // players were trimmed together.
            server.Send("tracktaskevent", new { uuid = "ann", eventdata = report, eventdata_time = "270301" });
        }

        const int Kept = 2000;
        // Reports 0 to 2049 are sent and 2000 are kept, so the oldest fifty go: the first one left
        // is Gold:50 and the last is Gold:2049.
        for (var report = 0; report < Kept + 50; report++)
        {
            server.Send("tracktaskevent", new { uuid = "flooder", eventdata = $"Gold:{report}", eventdata_time = "270301" });
        }

        const string Texts = "SELECT text FROM reports JOIN players ON players.id = player WHERE uuid = '{0}' ORDER BY reports.id";
        Assert.Equal(anns, server.Rows(string.Format(Texts, "ann")));
        var flooders = server.Rows(string.Format(Texts, "flooder"));
        Assert.Equal((Kept, "Gold:50", $"Gold:{Kept + 49}"), (flooders.Count, flooders[0], flooders[^1]));
    }

    [Fact]
    public void AnOlderDatabaseGainsTheIndexesAndColumnsThatCameLaterAndKeepsItsRows()
    {
        using var server = new TestServer();
        server.Send("tracktaskevent", new { uuid = "ann", eventdata = "Gold:1", eventdata_time = "270301" });
        server.Send("loginfb", new { uuid = "ann", fbid = "anns-profile", fbname = "Ann" });
        // Turns the current database into an older one by removing the indexes and the column,
        // while the report and the profile stay in their tables.
        server.Rows("DROP INDEX reports_by_player");
        server.Rows("DROP INDEX feedback_by_player");
        server.Rows("DROP INDEX profiles_by_player");
        server.Rows("ALTER TABLE profiles DROP COLUMN used");

        server.Restart();
        server.Send("tracktaskevent", new { uuid = "ann", eventdata = "Gold:2", eventdata_time = "270301" });
        Assert.Equal(["Gold:1", "Gold:2"], server.Rows("SELECT text FROM reports ORDER BY id"));
        // Read before anyone signs in again, so the 0 is what the restored column holds for a row
        // from before.
        Assert.Equal(["anns-profile|0"], server.Rows("SELECT social_id, used FROM profiles"));
        // Ben gets Ann's account, so the binding made before the restart still works with the
        // restored column.
        Assert.Equal("ann", server.Send("loginfb", new { uuid = "ben", fbid = "anns-profile", fbname = "" }).Text("uuid"));
        Assert.Equal(["1"], server.Rows("PRAGMA user_version"));
        Assert.Equal(
            ["feedback_by_player", "profiles_by_player", "reports_by_player"],
            server.Rows("SELECT name FROM sqlite_schema WHERE name LIKE '%_by_player' ORDER BY name"));
    }

    [Fact]
    public void EachFailedCommandLogsOneLineAndTheirEndIsToldOnce()
    {
        using var server = new TestServer();
        server.Send("login", new { uuid = "ann" });

        // As good as a full disk: every command that writes a report fails.
        server.Rows("DROP TABLE reports");
        // Each of the three commands gets error 4 as its reply, so a failing table does not cost
        // the client its connection.
        Assert.All(Enumerable.Range(0, 3), _ => Assert.Equal(4, server.Client.Post("tracktaskevent", Report(server)).Int("errcode")));
        var failures = server.TakeLog();
        Assert.Equal(3, failures.Count);
        // The pattern allows no line break within an entry, so one failure cannot spread over
        // several log lines.
        Assert.All(failures, line => Assert.Matches("^A command failed: SqliteException: [^\r\n]*reports[^\r\n]*$", line));

        server.Rows("CREATE TABLE reports (id INTEGER PRIMARY KEY, player INTEGER, time INTEGER, day TEXT, text TEXT)");
        // The first success after the failures logs that commands run again, with their number;
        // the login after it must add no second notice.
        server.Client.Post("tracktaskevent", Report(server));
        server.Send("login", new { uuid = "ann" });
        Assert.Equal(["Commands run again, after 3 failed."], server.TakeLog());
    }

    private static HttpContent SignIn(TestServer server, string uuid, string fbid) =>
        server.Client.Form($$"""{"uuid":"{{uuid}}","fbid":"{{fbid}}","fbname":""}""");

    private static HttpContent Report(TestServer server) =>
        server.Client.Form("""{"uuid":"ann","eventdata":"Gold:1","eventdata_time":"270301"}""");

    /// <summary>Whether a login from another machine is answered.</summary>
    private static bool Answers(TestServer server, string address) => Answers(server.Server.Url, address);

    private static bool Answers(string url, string address)
    {
        // Each address logs in as a player of its own, and repeated calls reuse that account. A
        // connection that fails or is hung up counts as no answer, just like an error code.
        using var client = new WireClient(url, TestServer.HashStr, IPAddress.Parse(address));
        try
        {
            return client.Send("login", new { uuid = $"player-at-{address}" }).Int("errcode") == 0;
        }
        catch (HttpRequestException)
        {
            return false;
        }
    }

    /// <summary>Connections that send nothing, as many as asked from each address.</summary>
    private sealed class Flood : IDisposable
    {
        private readonly List<Socket> _sockets = [];

        public Flood(TestServer server, int connections, params string[] addresses)
            : this(server.Server.Url, connections, addresses)
        {
        }

        public Flood(string url, int connections, params string[] addresses)
        {
            var port = new Uri(url).Port;
            foreach (var address in addresses.SelectMany(address => Enumerable.Repeat(IPAddress.Parse(address), connections)))
            {
                var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                _sockets.Add(socket);
                // Binding sets the address that the server sees as the sender, and port 0 lets the
                // system choose a free port. Connect can succeed even for a connection that the
                // server hangs up straight afterwards, which is why closing is checked separately.
                socket.Bind(new IPEndPoint(address, 0));
                socket.Connect(IPAddress.Loopback, port);
            }
        }

        public int Count => _sockets.Count;

        /// <summary>How many the server has hung up.</summary>
        public int Closed => _sockets.Count(IsClosed);

        public void Dispose() => _sockets.ForEach(socket => socket.Dispose());

        private static bool IsClosed(Socket socket)
        {
            try
            {
                // A socket that is ready to read but has no bytes waiting has been closed by the
                // other side. Poll with 0 returns at once, so counting does not wait on open
                // connections.
                return socket.Poll(0, SelectMode.SelectRead) && socket.Available == 0;
            }
            catch (SocketException)
            {
                // A connection that was reset shows up as an exception and counts as hung up too.
                return true;
            }
        }
    }
}

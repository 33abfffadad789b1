using System.Diagnostics;
using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;
using Quillmere.Server;

namespace Quillmere.Tests.Server;

/// <summary>A real server on a temporary folder and a fake clock.</summary>
internal sealed class TestServer : IDisposable
{
    public const string HashStr = "test-suffix";

    public static readonly DateTimeOffset Start = new(2027, 3, 1, 9, 0, 0, TimeSpan.Zero);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quillmere-server-");
    private readonly ServerOptions options;
    private readonly List<string> log = [];

    public TestServer(Func<ServerOptions, ServerOptions>? configure = null)
    {
        options = new ServerOptions { DataDirectory = folder.FullName, Clock = Clock, HashStr = HashStr, SkipFsync = true, Log = log.Add };
        options = configure?.Invoke(options) ?? options;
        Server = AccountServer.Start(options);
        Client = new WireClient(Server.Url, HashStr);
    }

    public FakeTimeProvider Clock { get; } = new(Start);

    public AccountServer Server { get; private set; }

    public WireClient Client { get; private set; }

    /// <summary>What the server has logged so far, which is then forgotten.</summary>
    public List<string> TakeLog()
    {
        List<string> lines = [.. log];
        log.Clear();
        return lines;
    }

    /// <summary>Another machine's client. Any address of 127.0.0.0/8 reaches the server.</summary>
    public WireClient ClientFrom(string address) => new(Server.Url, HashStr, IPAddress.Parse(address));

    /// <summary>
    /// The server's own program in a process of its own on <paramref name="folder"/>, after <paramref name="limits"/>, such as
    /// "ulimit -n 1100", which the shell sets for it. Its first line of output is the address that it listens on.
    /// </summary>
    public static Process StartProcess(DirectoryInfo folder, string limits)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Quillmere.Server.dll");
        var script = limits + """ && exec dotnet "$0" --data-dir "$1" --port 0""";
        var start = new ProcessStartInfo("bash", ["-c", script, program, folder.FullName])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,

            // The runtime's own double mapping of code is a file as large as it likes, which a limit of file sizes forbids.
            Environment = { ["QUILLMERE_HASHSTR"] = HashStr, ["DOTNET_EnableWriteXorExecute"] = "0" },
        };
        return Process.Start(start)!;
    }

    public static TestServer WithTournament(Func<ServerOptions, ServerOptions>? configure = null) => new(options =>
        (configure ?? (same => same))(options with { Calendar = ServerCalendar.Open(Start, CalendarEvent.Tournament) }));

    /// <summary>For a crowd of players who all come from the test's one address.</summary>
    public static ServerOptions OnOneMachine(ServerOptions options) =>
        options with { Limits = options.Limits with { NewAccountsAtOnce = 1000 } };

    /// <summary>For a test of slow bodies that nothing else may cut off: the floor waits a minute before it holds.</summary>
    public static ServerOptions WithPatientBodies(ServerOptions options) => options with
    {
        Limits = options.Limits with { SlowBodyGrace = TimeSpan.FromMinutes(1), SlowBodyWindow = TimeSpan.FromMinutes(1) },
    };

    public JsonObject Send(string command, object request) => Client.Send(command, request);

    public void Upload(string uuid, object userdata) => Send("updateuserdata", new { uuid, userdata });

    public JsonObject Tournament(string uuid, int date = 0, int cups = 0, string currentname = "") =>
        Send("checktournament", new { uuid, date, cups, rank = 1, currentname });

    /// <summary>A tournament report that the server may refuse.</summary>
    public JsonObject Report(string uuid, int date, int cups, string currentname = "") => Client.Post(
        "checktournament", Client.Form(JsonSerializer.Serialize(new { uuid, date, cups, rank = 1, currentname })));

    /// <summary>Reports a total that grows as play would have it, a few levels a minute.</summary>
    public void Climb(string uuid, int date, int cups)
    {
        for (var total = 0; total < cups; total = Math.Min(total + 90, cups))
        {
            Tournament(uuid, date, total);
            Clock.Advance(TimeSpan.FromMinutes(1));
        }

        Tournament(uuid, date, cups);
        Clock.Advance(TimeSpan.FromMinutes(1));
    }

    public JsonNode Rank(string uuid) => Send("getrank", new { uuid, ranktype = 1 })["world_rank"]!;

    public List<JsonNode> Gifts(string uuid) => Send("getgiftlist", new { uuid }).Items("giftlist");

    public void Restart()
    {
        Client.Dispose();
        Server.Dispose();
        Server = AccountServer.Start(options);
        Client = new WireClient(Server.Url, HashStr);
    }

    /// <summary>Holds the database's one write lock from outside, as a slow disk would hold the server's own writes, until disposed.</summary>
    public IDisposable HoldWrites()
    {
        var connection = Open();
        using var begin = new SqliteCommand("BEGIN IMMEDIATE", connection);
        begin.ExecuteNonQuery();
        return connection;
    }

    /// <summary>Reads the database behind the server's back, a row to a line.</summary>
    public List<string> Rows(string sql)
    {
        using var connection = Open();
        using var command = new SqliteCommand(sql, connection);
        using var reader = command.ExecuteReader();
        var rows = new List<string>();
        while (reader.Read())
        {
            rows.Add(string.Join('|', Enumerable.Range(0, reader.FieldCount).Select(reader.GetValue)));
        }

        return rows;
    }

    private SqliteConnection Open()
    {
        var connection = new SqliteConnection($"Data Source={Path.Combine(folder.FullName, AccountServer.DatabaseFile)};Pooling=False");
        connection.Open();
        return connection;
    }

    /// <summary>The files of the saves' folder, those of uploads on their way among them.</summary>
    public List<string> SaveFiles() => [.. Directory.EnumerateFiles(Path.Combine(folder.FullName, "saves")).Select(file => Path.GetFileName(file))];

    /// <summary>Every row of every table, and every file beside them.</summary>
    public List<string> Dump() =>
    [
        .. Rows("SELECT name FROM sqlite_schema WHERE type = 'table'").SelectMany(name => Rows($"SELECT * FROM {name}")),
        .. Directory.EnumerateFiles(folder.FullName, "*", SearchOption.AllDirectories).Where(file => !file.Contains(".db"))
            .Order().Select(file => $"{Path.GetFileName(file)}|{File.ReadAllText(file)}"),
    ];

    public void Dispose()
    {
        Client.Dispose();
        Server.Dispose();
        folder.Delete(recursive: true);
        Assert.Empty(log);
    }
}

internal static class ReplyExtensions
{
    public static int Int(this JsonNode node, string key) => (int)node[key]!;

    public static string Text(this JsonNode node, string key) => (string)node[key]!;

    public static List<JsonNode> Items(this JsonNode node, string key) => [.. node[key]!.AsArray().Select(item => item!)];

    /// <summary>One column of the "ranklist", as text.</summary>
    public static List<string> Column(this JsonNode node, int index) => [.. node.Items("ranklist").Select(row => row[index]!.ToString())];
}

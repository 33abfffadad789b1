using System.Buffers;
using System.Diagnostics;
using System.Globalization;
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quillmere.Server;

namespace Quillmere.Testing;

/// <summary>
/// Players at the game's pace against a server in a process of its own: each keeps one connection, as the game does, and sends
/// a command every 1 to 3 s, and with uploads every eighth is its save. The crowd grows until a command goes unanswered or the
/// 99th percentile of a kind of command passes its limit; the last crowd that was carried is the figure, with the server's
/// memory then.
/// </summary>
internal static class GamePace
{
    public const string WithUploads = nameof(GamePace) + nameof(WithUploads);
    public const string Players = "players at game pace";
    public const string Tail = "99th percentile at game pace";
    public const string Memory = "memory at game pace";
    public const double TailLimitMs = 200;

    /// <summary>An upload takes longer than a report, and the game waits for neither.</summary>
    public const double UploadTailLimitMs = 250;

    /// <summary>Bytes of a save as it is sent, packed: a player well into the game.</summary>
    public const int PackedSave = 50 << 10;

    /// <summary>The share of the players that the busy clients' rate would carry that must be carried when every eighth command is a save.</summary>
    public const double UploadFloorShare = 0.4;

    /// <summary>
    /// Players that must be carried when every eighth command is a save, where the busy clients' rate would carry more: an upload
    /// costs the processor far more than the reports that the busy clients send, which share their commits.
    /// </summary>
    public const int UploadFloor = 5000;

    /// <summary>
    /// The share of the server's connections that the crowd may fill: the crowd grows in steps of a thousand, and a step that
    /// fills them all is turned away by design.
    /// </summary>
    public const double ConnectionShare = 0.9;

    /// <summary>A command every 1 to 3 s.</summary>
    public const double MeanSecondsBetween = 2;

    /// <summary>
    /// The share of the players that the busy clients' rate would carry at this pace that must be carried: the tail rises long
    /// before the rate is reached, but a cap on connections, or their cost, must not be what stops it.
    /// </summary>
    public const double FloorShare = 0.5;

    // Behind one address: a household, or a classroom.
    private const int PlayersPerAddress = 40;
    private const int UploadEvery = 8;
    private const string HashStr = "bench";
    private static readonly int[] Crowds = [1000, 2000, 3000, 4000, 5000, 6000, 7000, 8000, 9000, 10_000, 12_000];
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(4);
    private static readonly TimeSpan Span = TimeSpan.FromSeconds(6);
    private static readonly TimeSpan AnswerLimit = TimeSpan.FromSeconds(5);

    public static Figures Measure(string dataFolder, bool uploads = false)
    {
        var tailLimit = uploads ? UploadTailLimitMs : TailLimitMs;
        var start = BenchCommand.ProbeStart(nameof(Serve), dataFolder, program: typeof(AccountServer));
        (start.RedirectStandardInput, start.RedirectStandardOutput) = (true, true);
        using var server = Process.Start(start)!;
        Figures carried = new() { [Players] = 0, [Tail] = 0, [Memory] = 0 };
        try
        {
            var url = new Uri(server.StandardOutput.ReadLine() ?? throw new HarnessException("The paced server did not start."));
            using var crowd = new Crowd(url, uploads ? new Save() : null);
            foreach (var size in Crowds)
            {
                crowd.GrowTo(size);
                Thread.Sleep(WarmUp);
                crowd.Take();
                Thread.Sleep(Span);
                var (times, unanswered) = crowd.Take();
                server.Refresh();
                var tails = times.ToDictionary(kind => kind.Key, kind => Figures.Percentile(kind.Value, 0.99));
                var tail = tails.Count > 0 ? tails.Values.Max() : double.PositiveInfinity;
                var memory = server.WorkingSet64 / (double)(1 << 20);
                var byKind = string.Join(", ", tails.Select(kind => FormattableString.Invariant($"{kind.Key} {kind.Value:0.0} ms")));
                Console.Error.WriteLine(string.Create(
                    CultureInfo.InvariantCulture,
                    $"{size} players: {times.Values.Sum(kind => kind.Count)} answers, 99th percentile {byKind}, {unanswered} unanswered, "
                    + $"{crowd.NeverAnswered} never answered, server {memory:0} MB"));
                if (unanswered > 0 || tail > tailLimit)
                {
                    break;
                }

                carried = new() { [Players] = size, [Tail] = tail, [Memory] = memory };
            }
        }
        finally
        {
            server.StandardInput.Close();
            server.WaitForExit();
        }

        return carried;
    }

    /// <summary>The other process: a server with a tournament open, until the bench closes its input.</summary>
    public static Figures Serve(string dataFolder)
    {
        var calendar = ServerCalendar.Open(DateTimeOffset.UtcNow, CalendarEvent.Tournament);
        using var server = AccountServer.Start(new() { DataDirectory = dataFolder, HashStr = HashStr, Calendar = calendar });
        Console.WriteLine(server.Url);
        Console.In.ReadToEnd();
        return [];
    }

    /// <summary>A save as the game packs it, of about <see cref="PackedSave"/> bytes, into which each player writes its own score.</summary>
    private sealed class Save
    {
        private const string ScoreHole = "\"Score\":123456";

        private readonly string _text;

        public Save()
        {
            // The packed size follows the length closely enough that a few steps find it.
            var length = 10 * PackedSave;
            for (var step = 0; step < 4; step++)
            {
                length = (int)(length * (double)PackedSave / Pack(SaveLoad.Save(length)).Length);
            }

            _text = SaveLoad.Save(length);
            Console.Error.WriteLine($"A save of {_text.Length:N0} characters, {Pack(_text).Length:N0} bytes packed");
        }

        public static byte[] Pack(string text)
        {
            using var packed = new MemoryStream();
            using (var gzip = new GZipStream(packed, CompressionLevel.Fastest))
            {
                gzip.Write(Encoding.UTF8.GetBytes(text));
            }

            return packed.ToArray();
        }

        public string For(int score) => _text.Replace(ScoreHole, $"\"Score\":{score}", StringComparison.Ordinal);
    }

    private sealed class Crowd(Uri url, Save? save) : IDisposable
    {
        private readonly Save? _save = save;
        private readonly CancellationTokenSource _stop = new();
        private readonly WireClient _signer = new(url.ToString(), HashStr);
        private readonly IPEndPoint _server = new(IPAddress.Parse(url.Host), url.Port);
        private readonly List<Player> _players = [];
        private readonly List<Task> _playing = [];
        private readonly Lock _gate = new();
        private Dictionary<string, List<double>> _times = [];
        private int _unanswered;

        public int NeverAnswered => _players.Count(player => player.Answers == 0);

        public void GrowTo(int size)
        {
            while (_players.Count < size)
            {
                // 127.0.1.1 onwards, none of them the server's own address.
                var address = _players.Count / PlayersPerAddress;
                var from = new IPAddress([127, 0, (byte)(1 + (address / 250)), (byte)(1 + (address % 250))]);
                var player = new Player(this, _players.Count, from);
                _players.Add(player);
                _playing.Add(Task.Run(() => player.Play(_stop.Token)));
            }
        }

        /// <summary>The answer times of each command and the unanswered commands since the last call.</summary>
        public (Dictionary<string, List<double>> Times, int Unanswered) Take()
        {
            lock (_gate)
            {
                var times = _times;
                _times = [];
                return (times, Interlocked.Exchange(ref _unanswered, 0));
            }
        }

        public void Dispose()
        {
            _stop.Cancel();
            Task.WaitAll(_playing);
            _signer.Dispose();
            _stop.Dispose();
        }

        private void Answered(string command, double milliseconds)
        {
            lock (_gate)
            {
                if (!_times.TryGetValue(command, out var times))
                {
                    _times[command] = times = [];
                }

                times.Add(milliseconds);
            }
        }

        /// <summary>One game: its own connection, its events and its cups.</summary>
        private sealed class Player(Crowd crowd, int id, IPAddress from)
        {
            private readonly Random _random = new(id);
            private readonly string _uuid = $"paced-{id}";
            private Socket? _socket;
            private int _round;
            private int _cups;

            public int Answers { get; private set; }

            public async Task Play(CancellationToken stop)
            {
                try
                {
                    await Task.Delay(TimeSpan.FromSeconds(3 * _random.NextDouble()), stop);
                    for (var sent = 0; ; sent++)
                    {
                        await Ask(crowd._save is not null && sent % UploadEvery == UploadEvery - 1 ? Kind.Upload
                            : sent % 2 == 0 ? Kind.Report : Kind.Tournament, stop);
                        await Task.Delay(TimeSpan.FromSeconds(1 + (2 * _random.NextDouble())), stop);
                    }
                }
                // At the end a connection may go either way: cancelled, or closed by a server that turns away the crowd past its limit.
                catch (Exception error) when (error is OperationCanceledException or IOException or SocketException && stop.IsCancellationRequested)
                {
                    _socket?.Dispose();
                }
            }

            private enum Kind
            {
                Report,
                Tournament,
                Upload,
            }

            private async Task Ask(Kind kind, CancellationToken stop)
            {
                var (command, data) = kind switch
                {
                    Kind.Report => ("tracktaskevent", $$"""{"uuid":"{{_uuid}}","eventdata_time":"1","eventdata":"Gold:GoldEndV = {{Answers}}"}"""),
                    Kind.Tournament => (
                        "checktournament", $$"""{"uuid":"{{_uuid}}","date":{{_round}},"cups":{{_cups + 1}},"rank":1,"currentname":""}"""),
                    _ => ("updateuserdata", $$"""{"uuid":"{{_uuid}}","userdata":{{crowd._save!.For(Answers)}}}"""),
                };

                // Made before the clock runs: the game packs a save on a thread of its own.
                var request = Request(command, data, packed: kind == Kind.Upload);
                using var limit = CancellationTokenSource.CreateLinkedTokenSource(stop);
                limit.CancelAfter(AnswerLimit);
                var buffer = ArrayPool<byte>.Shared.Rent(1 << 14);
                var started = Stopwatch.GetTimestamp();
                try
                {
                    if (_socket is null)
                    {
                        _socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
                        _socket.Bind(new IPEndPoint(from, 0));
                        await _socket.ConnectAsync(crowd._server, limit.Token);
                    }

                    await _socket.SendAsync(request, limit.Token);
                    var reply = JsonNode.Parse(await ReadReply(_socket, buffer, limit.Token))!.AsObject();
                    var elapsed = Stopwatch.GetElapsedTime(started).TotalMilliseconds;

                    // A refusal would be quick, and flatter the figure.
                    if (reply.ContainsKey("errmsg"))
                    {
                        throw new IOException($"{command} was refused: {reply["errmsg"]}");
                    }

                    if (kind == Kind.Tournament)
                    {
                        (_round, _cups) = ((int)reply["maxdate"]!, (int)reply["mycups"]!);
                    }

                    Answers++;
                    crowd.Answered(command, elapsed);
                }
                catch (Exception error) when (error is IOException or SocketException or JsonException or OperationCanceledException
                    && !stop.IsCancellationRequested)
                {
                    Interlocked.Increment(ref crowd._unanswered);
                    _socket?.Dispose();
                    _socket = null;
                }
                finally
                {
                    ArrayPool<byte>.Shared.Return(buffer);
                }
            }

            /// <summary>A request as the game sends it, its body packed when it is a save.</summary>
            private byte[] Request(string command, string data, bool packed)
            {
                var form = $"data={Uri.EscapeDataString(data)}&crc={crowd._signer.Sign(data)}";
                var body = packed ? Save.Pack(form) : Encoding.UTF8.GetBytes(form);
                var encoding = packed ? "Content-Encoding: gzip\r\n" : "";
                var head = Encoding.ASCII.GetBytes(string.Create(
                    CultureInfo.InvariantCulture,
                    $"POST /{command} HTTP/1.1\r\nHost: {crowd._server}\r\nContent-Type: application/x-www-form-urlencoded\r\n"
                    + $"{encoding}Content-Length: {body.Length}\r\n\r\n"));
                return [.. head, .. body];
            }

            private static async Task<string> ReadReply(Socket socket, byte[] buffer, CancellationToken cancel)
            {
                var (filled, bodyStart, length) = (0, -1, 0);
                while (bodyStart < 0 || filled < bodyStart + length)
                {
                    var read = filled < buffer.Length ? await socket.ReceiveAsync(buffer.AsMemory(filled), cancel) : 0;
                    if (read == 0)
                    {
                        throw new IOException("The connection was closed without a whole reply.");
                    }

                    filled += read;
                    if (bodyStart < 0 && buffer.AsSpan(0, filled).IndexOf("\r\n\r\n"u8) is >= 0 and var end)
                    {
                        (bodyStart, length) = (end + 4, ContentLength(Encoding.ASCII.GetString(buffer, 0, end)));
                    }
                }

                return Encoding.UTF8.GetString(buffer, bodyStart, length);
            }

            private static int ContentLength(string head) => head.Split("\r\n")
                .Select(line => line.Split(':', 2))
                .Where(pair => pair.Length == 2 && pair[0].Equals("Content-Length", StringComparison.OrdinalIgnoreCase))
                .Select(pair => int.Parse(pair[1].Trim(), CultureInfo.InvariantCulture))
                .FirstOrDefault();
        }
    }
}

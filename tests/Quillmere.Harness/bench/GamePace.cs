using System.Buffers;
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quillmere.Server;

namespace Quillmere.Testing;

/// <summary>
/// Players at the game's pace against a server in a process of its own: each keeps one connection, as the game does, and sends
/// a command every 1 to 3 s. The crowd grows until a command goes unanswered or the 99th percentile passes its limit; the last
/// crowd that was carried is the figure, with the server's memory then.
/// </summary>
internal static class GamePace
{
    public const string Players = "players at game pace";
    public const string Tail = "99th percentile at game pace";
    public const string Memory = "memory at game pace";
    public const double TailLimitMs = 200;

    /// <summary>A command every 1 to 3 s.</summary>
    public const double MeanSecondsBetween = 2;

    /// <summary>
    /// The share of the players that the busy clients' rate would carry at this pace that must be carried: the tail rises long
    /// before the rate is reached, but a cap on connections, or their cost, must not be what stops it.
    /// </summary>
    public const double FloorShare = 0.5;

    // Behind one address: a household, or a classroom.
    private const int PlayersPerAddress = 40;
    private const string HashStr = "bench";
    private static readonly int[] Crowds = [1000, 2000, 4000, 6000, 7000, 8000, 9000, 10_000, 12_000];
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(4);
    private static readonly TimeSpan Span = TimeSpan.FromSeconds(6);
    private static readonly TimeSpan AnswerLimit = TimeSpan.FromSeconds(5);

    public static Figures Measure(string dataFolder)
    {
        var start = BenchCommand.ProbeStart(nameof(Serve), dataFolder, program: typeof(AccountServer));
        (start.RedirectStandardInput, start.RedirectStandardOutput) = (true, true);
        using var server = Process.Start(start)!;
        Figures carried = new() { [Players] = 0, [Tail] = 0, [Memory] = 0 };
        try
        {
            var url = new Uri(server.StandardOutput.ReadLine() ?? throw new HarnessException("The paced server did not start."));
            using var crowd = new Crowd(url);
            foreach (var size in Crowds)
            {
                crowd.GrowTo(size);
                Thread.Sleep(WarmUp);
                crowd.Take();
                Thread.Sleep(Span);
                var (times, unanswered) = crowd.Take();
                server.Refresh();
                var tail = Figures.Percentile(times.DefaultIfEmpty(double.PositiveInfinity), 0.99);
                var memory = server.WorkingSet64 / (double)(1 << 20);
                Console.Error.WriteLine(string.Create(
                    CultureInfo.InvariantCulture,
                    $"{size} players: {times.Count} answers, 99th percentile {tail:0.0} ms, {unanswered} unanswered, "
                    + $"{crowd.NeverAnswered} never answered, server {memory:0} MB"));
                if (unanswered > 0 || tail > TailLimitMs)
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

    private sealed class Crowd(Uri url) : IDisposable
    {
        private readonly CancellationTokenSource _stop = new();
        private readonly WireClient _signer = new(url.ToString(), HashStr);
        private readonly IPEndPoint _server = new(IPAddress.Parse(url.Host), url.Port);
        private readonly List<Player> _players = [];
        private readonly List<Task> _playing = [];
        private readonly Lock _gate = new();
        private List<double> _times = [];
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

        /// <summary>The answer times and the unanswered commands since the last call.</summary>
        public (List<double> Times, int Unanswered) Take()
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

        private void Answered(double milliseconds)
        {
            lock (_gate)
            {
                _times.Add(milliseconds);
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
                        await Ask(sent % 2 == 0, stop);
                        await Task.Delay(TimeSpan.FromSeconds(1 + (2 * _random.NextDouble())), stop);
                    }
                }
                catch (OperationCanceledException) when (stop.IsCancellationRequested)
                {
                    _socket?.Dispose();
                }
            }

            private async Task Ask(bool isReport, CancellationToken stop)
            {
                var (command, data) = isReport
                    ? ("tracktaskevent", $$"""{"uuid":"{{_uuid}}","eventdata_time":"1","eventdata":"Gold:GoldEndV = {{Answers}}"}""")
                    : ("checktournament", $$"""{"uuid":"{{_uuid}}","date":{{_round}},"cups":{{_cups + 1}},"rank":1,"currentname":""}""");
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

                    await _socket.SendAsync(Request(command, data), limit.Token);
                    var reply = JsonNode.Parse(await ReadReply(_socket, buffer, limit.Token))!.AsObject();
                    var elapsed = Stopwatch.GetElapsedTime(started).TotalMilliseconds;

                    // A refusal would be quick, and flatter the figure.
                    if (reply.ContainsKey("errmsg"))
                    {
                        throw new IOException($"{command} was refused: {reply["errmsg"]}");
                    }

                    if (!isReport)
                    {
                        (_round, _cups) = ((int)reply["maxdate"]!, (int)reply["mycups"]!);
                    }

                    Answers++;
                    crowd.Answered(elapsed);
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

            private byte[] Request(string command, string data)
            {
                var body = $"data={Uri.EscapeDataString(data)}&crc={crowd._signer.Sign(data)}";
                return Encoding.UTF8.GetBytes(string.Create(
                    CultureInfo.InvariantCulture,
                    $"POST /{command} HTTP/1.1\r\nHost: {crowd._server}\r\nContent-Type: application/x-www-form-urlencoded\r\n"
                    + $"Content-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}"));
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

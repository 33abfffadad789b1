using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quillmere.Testing;

/// <summary>
/// Uploads over sockets of their own, whose bodies are sent a little at a time until they end or are cut off, as from a bad
/// connection or from someone who means to stall the others. They stop by themselves after <paramref name="longestRun"/>.
/// </summary>
/// <param name="renew">Whether each upload of a made-up save that the server ends is followed by another, as an attacker would.</param>
public sealed class SlowUploads(string url, TimeSpan longestRun, bool renew = false) : IDisposable
{
    // The length that a slow upload claims: about that of the largest save.
    private const int ClaimedLength = 16_000_000;
    private const int StepsASecond = 10;

    private readonly int _port = new Uri(url).Port;
    private readonly List<Upload> _uploads = [];
    private readonly CancellationTokenSource _stop = new(longestRun);
    private Task? _sending;

    /// <summary>
    /// Uploads that claim to carry a save of millions of characters, of which the first <paramref name="burst"/> bytes come at once.
    /// </summary>
    public List<Upload> Start(string address, int count, int bytesPerSecond, int burst = 0) =>
        [.. Enumerable.Range(0, count).Select(_ => Start(address, [], bytesPerSecond, ClaimedLength, burst))];

    /// <summary>A body of its own, posted to <paramref name="command"/>.</summary>
    public Upload Start(string address, byte[] body, int bytesPerSecond, string command = "updateuserdata") =>
        Start(address, body, bytesPerSecond, body.Length, command: command);

    public void Dispose()
    {
        _stop.Cancel();
        _sending?.Wait();
        _stop.Dispose();
        _uploads.ForEach(upload => upload.Socket.Dispose());
    }

    private Upload Start(string address, byte[] body, int bytesPerSecond, int length, int burst = 0, string command = "updateuserdata")
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        socket.Bind(new IPEndPoint(IPAddress.Parse(address), 0));
        socket.Connect(IPAddress.Loopback, _port);
        socket.Send(Encoding.ASCII.GetBytes(string.Create(
            CultureInfo.InvariantCulture,
            $"POST /{command} HTTP/1.1\r\nHost: localhost\r\nContent-Type: application/x-www-form-urlencoded\r\n"
            + $"Content-Length: {length}\r\n\r\n")));
        var upload = new Upload(socket, address, body, length, bytesPerSecond, burst);
        lock (_uploads)
        {
            _uploads.Add(upload);
            _sending ??= Task.Run(Send);
        }

        return upload;
    }

    private async Task Send()
    {
        while (!_stop.IsCancellationRequested)
        {
            lock (_uploads)
            {
                _uploads.ForEach(upload => upload.Step());
                foreach (var ended in renew ? _uploads.Where(upload => upload.Body.Length == 0 && upload.HasEnded).ToList() : [])
                {
                    ended.Socket.Dispose();
                    _uploads.Remove(ended);
                    Start(ended.Address, 1, ended.BytesPerSecond, ended.Burst);
                }
            }

            await Task.Delay(TimeSpan.FromSeconds(1.0 / StepsASecond), CancellationToken.None);
        }
    }

    /// <summary>One upload: of <paramref name="body"/>, or of a made-up save of millions of characters when that is empty.</summary>
    /// <param name="burst">Bytes sent as fast as the server takes them, before the rest trickles.</param>
    public sealed class Upload(Socket socket, string address, byte[] body, int length, int bytesPerSecond, int burst = 0)
    {
        private static readonly byte[] MadeUp = "data="u8.ToArray();

        private readonly Lock _gate = new();
        private readonly List<byte> _received = [];
        private readonly int _step = bytesPerSecond / StepsASecond;
        private int _sent;

        public Socket Socket => socket;

        public string Address => address;

        public byte[] Body => body;

        public int BytesPerSecond => bytesPerSecond;

        public int Burst => burst;

        /// <summary>When the burst had been sent and the trickle began, as a <see cref="Stopwatch"/> timestamp.</summary>
        public long TrickleStart { get; private set; }

        /// <summary>When the server was first seen to have answered or hung up, as a <see cref="Stopwatch"/> timestamp.</summary>
        public long EndedAt { get; private set; }

        /// <summary>Whether the server has answered or hung up, and so stopped reading.</summary>
        public bool HasEnded
        {
            get
            {
                lock (_gate)
                {
                    Receive();
                    return IsClosed || _received.Count > 0;
                }
            }
        }

        private bool IsClosed { get; set; }

        /// <summary>The body of a whole reply, once one has come.</summary>
        public string? Reply()
        {
            lock (_gate)
            {
                Receive();
                var text = Encoding.UTF8.GetString([.. _received]);
                var start = text.IndexOf("\r\n\r\n{", StringComparison.Ordinal);
                return start >= 0 && text.EndsWith('}') ? text[(start + 4)..] : null;
            }
        }

        public void Step()
        {
            lock (_gate)
            {
                Send();
            }
        }

        private void Send()
        {
            Receive();
            var count = Math.Min(_sent < burst ? burst - _sent : _step, length - _sent);
            if (IsClosed || _received.Count > 0 || count == 0)
            {
                return;
            }

            var start = body.Length > 0 ? body : MadeUp;
            var piece = new byte[count];
            for (var index = 0; index < count; index++)
            {
                piece[index] = _sent + index < start.Length ? start[_sent + index] : (byte)'x';
            }

            try
            {
                _sent += socket.Send(piece);
                if (TrickleStart == 0 && _sent >= burst)
                {
                    TrickleStart = Stopwatch.GetTimestamp();
                }
            }
            catch (SocketException)
            {
                IsClosed = true;
            }
        }

        private void Receive()
        {
            try
            {
                while (!IsClosed && socket.Poll(0, SelectMode.SelectRead))
                {
                    var buffer = new byte[4096];
                    var read = socket.Receive(buffer);
                    _received.AddRange(buffer.AsSpan(0, read));
                    IsClosed = read == 0 && _received.Count == 0;
                    if (read == 0)
                    {
                        break;
                    }
                }
            }
            catch (SocketException)
            {
                IsClosed = _received.Count == 0;
            }

            if (EndedAt == 0 && (IsClosed || _received.Count > 0))
            {
                EndedAt = Stopwatch.GetTimestamp();
            }
        }
    }
}

using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Quillmere.Server;

namespace Quillmere.Tests.Server;

/// <summary>Uploads whose bodies trickle in, as from a bad connection or from someone who means to stall the others.</summary>
public class SlowUploadTests
{
    // Bytes a second: what stalled every cloud save once.
    private const int Trickle = 400;

    private static readonly TimeSpan GamesTimeout = TimeSpan.FromSeconds(15);

    [Fact]
    public void AHundredSlowUploadsFromTenAddressesKeepNoOtherUploadWaiting()
    {
        // A grace long enough that none of them is cut off while the others upload.
        using var server = new TestServer(options => options with { Limits = options.Limits with { SlowBodyGrace = TimeSpan.FromMinutes(1) } });
        const int Addresses = 10;
        var tooMany = 10 - new ServerLimits().UploadsPerAddress;
        using var slow = new SlowUploads(server.Server.Url);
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
        using var slow = new SlowUploads(server.Server.Url);
        var trickles = slow.Start("127.0.0.5", count: 2, Trickle);

        // The game's pace: its whole save, packed, within its timeout. This one takes a little longer than the grace.
        var save = SaveLoad.Save(200_000);
        var form = CloudSaveTests.BodyOf(server.Client.Form($$"""{"uuid":"ann","userdata":{{save}}}"""));
        var paced = slow.Start("127.0.0.6", form, bytesPerSecond: 660_000 / 15);

        Assert.True(SpinWait.SpinUntil(() => trickles.All(upload => upload.HasEnded), TimeSpan.FromSeconds(20)), "the trickles were not cut off");
        Eventually.True(() => paced.Reply() is not null, "the upload at the game's pace was answered");
        Assert.Equal("{}", paced.Reply());
        Assert.Equal(save, server.Send("getuserdata", new { uuid = "ann" }).Text("userdata"));
        Assert.Equal(["3999|123456"], server.Rows("SELECT level, score FROM players"));
    }

    /// <summary>Uploads over sockets of their own, whose bodies are sent a little at a time until they end or are cut off.</summary>
    private sealed class SlowUploads : IDisposable
    {
        // The length that a slow upload claims: about that of the largest save.
        private const int ClaimedLength = 16_000_000;
        private const int StepsASecond = 10;
        private static readonly TimeSpan LongestRun = TimeSpan.FromSeconds(40);

        private readonly int _port;
        private readonly List<Upload> _uploads = [];
        private readonly CancellationTokenSource _stop = new(LongestRun);
        private readonly Task _sending;

        public SlowUploads(string url)
        {
            _port = new Uri(url).Port;
            _sending = Task.Run(Send);
        }

        /// <summary>Uploads that claim to carry a save of millions of characters.</summary>
        public List<Upload> Start(string address, int count, int bytesPerSecond) =>
            [.. Enumerable.Range(0, count).Select(_ => Start(address, "data="u8.ToArray(), bytesPerSecond, ClaimedLength))];

        public Upload Start(string address, byte[] body, int bytesPerSecond) => Start(address, body, bytesPerSecond, body.Length);

        public void Dispose()
        {
            _stop.Cancel();
            _sending.Wait();
            _uploads.ForEach(upload => upload.Socket.Dispose());
        }

        private Upload Start(string address, byte[] body, int bytesPerSecond, int length)
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            socket.Bind(new IPEndPoint(IPAddress.Parse(address), 0));
            socket.Connect(IPAddress.Loopback, _port);
            socket.Send(Encoding.ASCII.GetBytes(string.Create(
                CultureInfo.InvariantCulture,
                $"POST /updateuserdata HTTP/1.1\r\nHost: localhost\r\nContent-Type: application/x-www-form-urlencoded\r\n"
                + $"Content-Length: {length}\r\n\r\n")));
            var upload = new Upload(socket, body, length, bytesPerSecond / StepsASecond);
            lock (_uploads)
            {
                _uploads.Add(upload);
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
                }

                await Task.Delay(TimeSpan.FromSeconds(1.0 / StepsASecond), CancellationToken.None);
            }
        }

        public sealed class Upload(Socket socket, byte[] body, int length, int step)
        {
            private readonly Lock _gate = new();
            private readonly List<byte> _received = [];
            private int _sent;

            public Socket Socket => socket;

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
                var count = Math.Min(step, length - _sent);
                if (IsClosed || _received.Count > 0 || count == 0)
                {
                    return;
                }

                var piece = new byte[count];
                for (var index = 0; index < count; index++)
                {
                    piece[index] = _sent + index < body.Length ? body[_sent + index] : (byte)'x';
                }

                try
                {
                    _sent += socket.Send(piece);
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
            }
        }
    }
}

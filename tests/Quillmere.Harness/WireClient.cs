using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillmere.Testing;

/// <summary>Speaks to an account server over plain HTTP, without a game: another player, or an intruder.</summary>
/// <param name="from">The local address to connect from, such as 127.0.0.2 to play another machine on loopback.</param>
public sealed class WireClient(string url, string hashStr, IPAddress? from = null) : IDisposable
{
    public HttpClient Http { get; } = new(new SocketsHttpHandler { UseProxy = false, ConnectCallback = from is null ? null : ConnectFrom(from) })
    {
        BaseAddress = new Uri(url),
    };

    public string Sign(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text + hashStr)));

    public FormUrlEncodedContent Form(string data, string? crc = null) => new([new("data", data), new("crc", crc ?? Sign(data))]);

    /// <summary>A body packed with gzip, as the game sends a large one.</summary>
    public static ByteArrayContent Compressed(HttpContent content)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest))
        {
            content.CopyTo(gzip, null, CancellationToken.None);
        }

        var body = new ByteArrayContent(packed.ToArray());
        body.Headers.ContentType = content.Headers.ContentType;
        body.Headers.ContentEncoding.Add("gzip");
        return body;
    }

    /// <summary>A form made ahead, as the game makes a large one on a thread of its own: plain, or packed with gzip.</summary>
    public static ByteArrayContent FormBytes(byte[] form, bool compressed)
    {
        var content = new ByteArrayContent(form);
        content.Headers.ContentType = new("application/x-www-form-urlencoded");
        if (compressed)
        {
            content.Headers.ContentEncoding.Add("gzip");
        }

        return content;
    }

    /// <summary>Sends a command that must be accepted.</summary>
    public JsonObject Send(string command, object request)
    {
        var reply = Post(command, Form(JsonSerializer.Serialize(request)));
        return reply.ContainsKey("errmsg") ? throw new InvalidOperationException($"{command} was refused: {reply["errmsg"]}") : reply;
    }

    /// <summary>Posts anything at all. The reply must still be a JSON object, with no HTTP error.</summary>
    public JsonObject Post(string command, HttpContent content)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, command) { Content = content };
        using var response = Http.Send(request).EnsureSuccessStatusCode();
        return JsonNode.Parse(response.Content.ReadAsStream())!.AsObject();
    }

    public void Dispose() => Http.Dispose();

    private static Func<SocketsHttpConnectionContext, CancellationToken, ValueTask<Stream>> ConnectFrom(IPAddress from) =>
        async (context, cancellation) =>
        {
            var socket = new Socket(from.AddressFamily, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            try
            {
                socket.Bind(new IPEndPoint(from, 0));
                await socket.ConnectAsync(context.DnsEndPoint, cancellation);
                return new NetworkStream(socket, ownsSocket: true);
            }
            catch
            {
                socket.Dispose();
                throw;
            }
        };
}

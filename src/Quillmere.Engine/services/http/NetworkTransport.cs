using System.Net;

namespace Quillmere.Engine;

/// <summary>The real network.</summary>
public sealed class NetworkTransport : IHttpTransport
{
    /// <summary>The most bytes of a reply whose request names no bound of its own.</summary>
    private const long LargestReply = 256 << 20;
    private const int ChunkSize = 16 << 10;

    private static readonly Lazy<HttpClient> Direct = new(() => CreateClient(useProxy: false));
    private static readonly Lazy<HttpClient> Proxied = new(() => CreateClient(useProxy: true));

    /// <summary>
    /// A request that carries this option hears, as its reply comes in, the bytes received and the total (-1 when unknown).
    /// </summary>
    public static HttpRequestOptionsKey<Action<long, long>> Progress { get; } = new(nameof(Progress));

    /// <summary>The most bytes that a request's reply may have: one that is longer is cut off as soon as it says so or shows it.</summary>
    public static HttpRequestOptionsKey<long> MostBytes { get; } = new(nameof(MostBytes));

    public static long MostBytesOf(HttpRequestMessage request) =>
        request.Options.TryGetValue(MostBytes, out var most) && most > 0 ? most : LargestReply;

    /// <summary>Reads a reply within the bound of its request. Any other transport may use it too.</summary>
    public static async Task<HttpResult> ReceiveAsync(
        HttpRequestMessage request, HttpResponseMessage response, CancellationToken cancellation)
    {
        var most = MostBytesOf(request);
        if (response.Content.Headers.ContentLength > most)
        {
            return HttpResult.CutOff(most);
        }

        request.Options.TryGetValue(Progress, out var progress);
        await using var body = await response.Content.ReadAsStreamAsync(cancellation);
        using var received = new MemoryStream();
        var chunk = new byte[ChunkSize];
        while (await body.ReadAsync(chunk, cancellation) is > 0 and var count)
        {
            if (received.Length + count > most)
            {
                return HttpResult.CutOff(most);
            }

            received.Write(chunk, 0, count);
            progress?.Invoke(received.Length, response.Content.Headers.ContentLength ?? -1);
        }

        return new HttpResult { Status = (int)response.StatusCode, Bytes = received.ToArray() };
    }

    public void Send(HttpRequestMessage request, CancellationToken cancellation, Action<HttpResult> done) =>
        Task.Run(async () => done(await FetchAsync(request, cancellation)), CancellationToken.None);

    private static async Task<HttpResult> FetchAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        try
        {
            // Leaving the reply unread closes its connection, so a server that sends on and on is cut off at once.
            var client = request.RequestUri is { IsLoopback: true } ? Direct : Proxied;
            using var response = await client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancellation);
            return await ReceiveAsync(request, response, cancellation);
        }
        catch (Exception exception)
        {
            // Whatever went wrong, the caller is waiting for an answer.
            return HttpResult.Failed(exception.Message);
        }
    }

    private static HttpClient CreateClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false, AutomaticDecompression = DecompressionMethods.None })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };
}

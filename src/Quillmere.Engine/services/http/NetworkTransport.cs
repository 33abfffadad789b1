using System.Net;

namespace Quillmere.Engine;

/// <summary>The real network.</summary>
public sealed class NetworkTransport : IHttpTransport
{
    private const int LargestReply = 256 << 20;
    private const int ChunkSize = 16 << 10;

    private static readonly Lazy<HttpClient> Direct = new(() => CreateClient(useProxy: false));
    private static readonly Lazy<HttpClient> Proxied = new(() => CreateClient(useProxy: true));

    /// <summary>
    /// A request that carries this option hears, as its reply comes in, the bytes received and the total (-1 when unknown).
    /// </summary>
    public static HttpRequestOptionsKey<Action<long, long>> Progress { get; } = new(nameof(Progress));

    public void Send(HttpRequestMessage request, CancellationToken cancellation, Action<HttpResult> done) =>
        Task.Run(async () => done(await FetchAsync(request, cancellation)), CancellationToken.None);

    private static async Task<HttpResult> FetchAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        try
        {
            var client = request.RequestUri is { IsLoopback: true } ? Direct : Proxied;
            using var response = await client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancellation);
            request.Options.TryGetValue(Progress, out var progress);
            return new HttpResult { Status = (int)response.StatusCode, Bytes = await ReadAsync(response.Content, progress, cancellation) };
        }
        catch (Exception exception)
        {
            // Whatever went wrong, the caller is waiting for an answer.
            return HttpResult.Failed(exception.Message);
        }
    }

    private static async Task<byte[]> ReadAsync(HttpContent content, Action<long, long>? progress, CancellationToken cancellation)
    {
        await using var body = await content.ReadAsStreamAsync(cancellation);
        using var received = new MemoryStream();
        var chunk = new byte[ChunkSize];
        while (await body.ReadAsync(chunk, cancellation) is > 0 and var count)
        {
            received.Write(chunk, 0, count);
            if (received.Length > LargestReply)
            {
                throw new IOException("The reply is too large.");
            }

            progress?.Invoke(received.Length, content.Headers.ContentLength ?? -1);
        }

        return received.ToArray();
    }

    private static HttpClient CreateClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false, AutomaticDecompression = DecompressionMethods.None })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };
}

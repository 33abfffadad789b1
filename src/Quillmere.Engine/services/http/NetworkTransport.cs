using System.Net;

namespace Quillmere.Engine;

/// <summary>The real network.</summary>
public sealed class NetworkTransport : IHttpTransport
{
    private const int LargestReply = 256 << 20;

    private static readonly Lazy<HttpClient> Direct = new(() => CreateClient(useProxy: false));
    private static readonly Lazy<HttpClient> Proxied = new(() => CreateClient(useProxy: true));

    public void Send(HttpRequestMessage request, CancellationToken cancellation, Action<HttpResult> done) =>
        Task.Run(async () => done(await FetchAsync(request, cancellation)), CancellationToken.None);

    private static async Task<HttpResult> FetchAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        try
        {
            var client = request.RequestUri is { IsLoopback: true } ? Direct : Proxied;
            using var response = await client.Value.SendAsync(request, cancellation);
            return new HttpResult { Status = (int)response.StatusCode, Bytes = await response.Content.ReadAsByteArrayAsync(cancellation) };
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
            MaxResponseContentBufferSize = LargestReply,
        };
}

namespace Quillmere.Engine;

/// <summary>Carries a request to a server.</summary>
public interface IHttpTransport
{
    /// <summary><paramref name="done"/> may be called on any thread: at once, later or never.</summary>
    void Send(HttpRequestMessage request, CancellationToken cancellation, Action<HttpResult> done);
}

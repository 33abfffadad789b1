namespace Quillmere.Engine;

/// <summary>Requests from the main thread. Each is answered there in a later step, even when it fails at once.</summary>
public static class Http
{
    /// <summary>A time-out of 0 waits for ever.</summary>
    public const double DefaultTimeout = 30;

    public static HttpCall PostForm(
        string url,
        IEnumerable<KeyValuePair<string, string>> fields,
        Action<HttpResult>? done = null,
        double timeoutSeconds = DefaultTimeout) =>
        Upload(HttpMethod.Post, url, new FormUrlEncodedContent(fields), new HttpCall(done, timeoutSeconds));

    /// <summary>
    /// Posts a form packed with gzip, for a server that takes it so. The fields are made, encoded and packed on the transport's
    /// thread, so that a form of millions of characters costs the main thread nothing.
    /// </summary>
    public static HttpCall PostCompressedForm(
        string url,
        Func<IEnumerable<KeyValuePair<string, string>>> fields,
        Action<HttpResult>? done = null,
        double timeoutSeconds = DefaultTimeout) =>
        Upload(HttpMethod.Post, url, new CompressedForm(fields), new HttpCall(done, timeoutSeconds));

    public static HttpCall Put(string url, string text, Action<HttpResult>? done = null, double timeoutSeconds = DefaultTimeout) =>
        Upload(HttpMethod.Put, url, new StringContent(text), new HttpCall(done, timeoutSeconds));

    /// <summary>
    /// Fetches a web or <c>file</c> address. Check one that came from outside with <see cref="IsWebAddress"/>. A reply past
    /// <paramref name="mostBytes"/> is cut off (0 leaves the transport's own bound).
    /// </summary>
    public static HttpCall Get(
        string url,
        Action<HttpResult>? done = null,
        IEnumerable<KeyValuePair<string, string>>? headers = null,
        double timeoutSeconds = DefaultTimeout,
        long mostBytes = 0)
    {
        var call = new HttpCall(done, timeoutSeconds);
        if (url.StartsWith("file://", StringComparison.OrdinalIgnoreCase) && Uri.TryCreate(url, UriKind.Absolute, out var file))
        {
            call.Answer(ReadFile(file.LocalPath));
            return call;
        }

        Send(call, url, address =>
        {
            var request = new HttpRequestMessage(HttpMethod.Get, address);
            request.Options.Set(NetworkTransport.MostBytes, mostBytes);
            foreach (var (name, value) in headers ?? [])
            {
                request.Headers.Add(name, value);
            }

            return request;
        });
        return call;
    }

    public static bool IsWebAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    private static HttpCall Upload(HttpMethod method, string url, HttpContent content, HttpCall call)
    {
        Send(call, url, address => new HttpRequestMessage(method, address) { Content = content });
        return call;
    }

    private static void Send(HttpCall call, string url, Func<Uri, HttpRequestMessage> create)
    {
        if (IsWebAddress(url))
        {
            Stage.Current.Options.Transport.Send(create(new Uri(url)), call.Cancellation, call.Answer);
        }
        else
        {
            call.Answer(HttpResult.Failed($"Not a web address: \"{url}\""));
        }
    }

    private static HttpResult ReadFile(string path)
    {
        try
        {
            return new HttpResult { Status = 200, Bytes = File.ReadAllBytes(path) };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return HttpResult.Failed(exception.Message);
        }
    }
}

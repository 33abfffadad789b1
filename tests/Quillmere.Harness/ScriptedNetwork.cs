using System.IO.Compression;
using System.Text.Json.Nodes;
using System.Web;

namespace Quillmere.Testing;

/// <summary>One request of the game: a command such as "login" with its data, or the last segment of a file's address.</summary>
public sealed record Request(string Command, JsonNode? Data, Uri Address)
{
    /// <summary>The body went packed with gzip.</summary>
    public bool IsCompressed { get; init; }
}

/// <summary>What happens to a request, in place of the server's prompt answer.</summary>
public sealed record Reply(HttpResult? Result = null, float DelaySeconds = 0)
{
    public static Reply Unreachable { get; } = new(HttpResult.Failed("Connection refused"));
    public static Reply Never { get; } = Unreachable with { DelaySeconds = float.PositiveInfinity };

    /// <summary>Changes the text of the real server's answer on its way.</summary>
    public Func<string, string>? Garble { get; init; }

    public static Reply Text(string body, int status = 200) => new(HttpResult.FromText(body, status));

    /// <summary>The real server's answer, so many game seconds late.</summary>
    public static Reply Late(float seconds) => new(DelaySeconds: seconds);
}

/// <summary>
/// Carries the game's requests to the real server while the step waits, so that a run does not depend on the machine's speed.
/// </summary>
public sealed class ScriptedNetwork : IHttpTransport
{
    private static readonly HttpClient Client = new(new SocketsHttpHandler { UseProxy = false });

    private readonly Lock _gate = new();
    private readonly List<(double Due, Action Deliver)> _late = [];
    private readonly List<Request> _requests = [];
    private double _now;

    /// <summary>Decides the fate of each request; null lets the server answer.</summary>
    public Func<Request, Reply?> Script { get; set; } = _ => null;

    /// <summary>Off until <see cref="Harness.FetchMapPictures"/>: the pictures are megabytes, and come on a thread of their own.</summary>
    public bool CarriesMapPictures { get; set; }

    /// <summary>Every request so far with that command.</summary>
    public List<Request> Sent(string command)
    {
        lock (_gate)
        {
            return _requests.FindAll(request => request.Command == command);
        }
    }

    /// <summary>Gives one command a fixed fate from now on; null hands it back to the server.</summary>
    public void Answer(string command, Reply? reply)
    {
        var others = Script;
        Script = request => request.Command == command ? reply : others(request);
    }

    public void Send(HttpRequestMessage request, CancellationToken cancellation, Action<HttpResult> done)
    {
        if (!CarriesMapPictures && request.RequestUri!.AbsolutePath.Contains(MapDataManager.PictureFolder))
        {
            done(Reply.Unreachable.Result!);
            return;
        }

        var isCompressed = request.Content?.Headers.ContentEncoding.Contains("gzip") == true;
        var form = HttpUtility.ParseQueryString(Body(request.Content, isCompressed));
        var seen = new Request(
            request.RequestUri!.Segments[^1], form["data"] is { } data ? JsonNode.Parse(data) : null, request.RequestUri)
        {
            IsCompressed = isCompressed,
        };
        var reply = Script(seen) ?? new Reply();
        var result = reply.Result ?? Fetch(request);
        if (result.Bytes.Length > NetworkTransport.MostBytesOf(request))
        {
            result = HttpResult.CutOff(NetworkTransport.MostBytesOf(request));
        }

        if (reply.Garble is { } garble)
        {
            result = HttpResult.FromText(garble(result.Text), result.Status);
        }

        lock (_gate)
        {
            _requests.Add(seen);
            if (reply.DelaySeconds > 0)
            {
                _late.Add((_now + reply.DelaySeconds, () => done(result)));
                return;
            }
        }

        done(result);
    }

    internal void Advance()
    {
        lock (_gate)
        {
            _now += GameTime.UnscaledDelta;
            for (var index = 0; index < _late.Count; index++)
            {
                if (_late[index].Due <= _now)
                {
                    _late[index].Deliver();
                    _late.RemoveAt(index--);
                }
            }
        }
    }

    private static string Body(HttpContent? content, bool isCompressed)
    {
        if (content is null)
        {
            return "";
        }

        using var body = content.ReadAsStream();
        using var text = new StreamReader(isCompressed ? new GZipStream(body, CompressionMode.Decompress) : body);
        return text.ReadToEnd();
    }

    private static HttpResult Fetch(HttpRequestMessage request)
    {
        try
        {
            using var response = Client.Send(request, HttpCompletionOption.ResponseHeadersRead);
            return NetworkTransport.ReceiveAsync(request, response, CancellationToken.None).GetAwaiter().GetResult();
        }
        catch (HttpRequestException exception)
        {
            return HttpResult.Failed(exception.Message);
        }
    }
}

using System.IO.Pipelines;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Quillmere.Server;

/// <summary>The HTTP face of the server. Whatever is posted gets a JSON object, since anything else stalls the game's queue.</summary>
internal sealed class Router(CommandTable commands, Signer signer, FileFolder files, Action<string> log) : IDisposable
{
    private const string UploadCommand = "updateuserdata";

    /// <summary>
    /// Bytes. A form of the largest save with the rest of its command, every character of it percent-encoded. The game's JSON is
    /// plain ASCII, which the form takes to at most three bytes a character.
    /// </summary>
    private const int LargestUpload = 3 * (CloudSaves.MaxSaveLength + (4 << 10));

    private static readonly FormOptions FormLimits = new() { ValueCountLimit = 4, KeyLengthLimit = 16, ValueLengthLimit = 8 << 20 };
    private static readonly FormOptions UploadLimits = new() { ValueCountLimit = 4, KeyLengthLimit = 16, ValueLengthLimit = LargestUpload };

    // Each upload takes some of the processor and tens of megabytes while it is read. Those beyond these wait their turn,
    // before their bodies are read, so that the other commands find cores to run on.
    private readonly ConcurrencyLimiter _uploads = new(new ConcurrencyLimiterOptions
    {
        PermitLimit = Math.Max(1, Environment.ProcessorCount / 4),
        QueueLimit = int.MaxValue,
    });

    // Failed commands since the last one that ran. A full disk fails every command, so each gets one line and no stack.
    private int _failures;

    public Task Handle(HttpContext http)
    {
        var isDownload = HttpMethods.IsGet(http.Request.Method) || HttpMethods.IsHead(http.Request.Method);
        return isDownload ? Download(http.Request.Path.Value ?? "").ExecuteAsync(http) : Answer(http);
    }

    /// <summary>A middleware: the one command that carries a whole game may be as large as that; the rest keep Kestrel's bound.</summary>
    public static RequestDelegate LimitBody(RequestDelegate next) => http =>
    {
        if (IsUpload(http.Request) && http.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } size)
        {
            size.MaxRequestBodySize = LargestUpload;
        }

        return next(http);
    };

    private static bool IsUpload(HttpRequest request) => HttpMethods.IsPost(request.Method) && CommandOf(request) == UploadCommand;

    private static string CommandOf(HttpRequest request) => request.Path.Value?.TrimStart('/') ?? "";

    private static JsonObject Error(ErrorCode code, string message) => new() { ["errcode"] = (int)code, ["errmsg"] = message };

    private static IResult Reply(JsonObject reply, int status = StatusCodes.Status200OK) =>
        Results.Text(reply.ToJsonString(), "application/json", Encoding.UTF8, status);

    private static async Task<IFormCollection> ReadForm(HttpRequest request)
    {
        if (request.ContentType?.StartsWith("application/x-www-form-urlencoded", StringComparison.OrdinalIgnoreCase) != true)
        {
            throw new Refusal("A URL-encoded form was expected.");
        }

        try
        {
            if (!IsUpload(request))
            {
                return await request.ReadFormAsync(FormLimits);
            }

            await Hold(request.BodyReader);
            return await request.ReadFormAsync(UploadLimits);
        }
        catch (Exception error) when (error is InvalidDataException or IOException or InvalidOperationException
            or NotSupportedException or OperationCanceledException)
        {
            throw new Refusal("The form is too large or broken.");
        }
    }

    /// <summary>
    /// Reads the whole body ahead of the form reader, which seeks the end of a value afresh each time that more comes in: a save
    /// unpacked a few kilobytes at a time took it seconds. The size is bounded by the request's own limit.
    /// </summary>
    private static async Task Hold(PipeReader body)
    {
        ReadResult read;
        do
        {
            read = await body.ReadAsync();

            // The last read leaves all of it to the form reader, which finds it at once.
            body.AdvanceTo(read.Buffer.Start, read.IsCompleted ? read.Buffer.Start : read.Buffer.End);
        }
        while (!read.IsCompleted);
    }

    private IResult Download(string path) => path.Split('/') switch
    {
        ["", "files", .. var segments] when files.Find(segments) is { } file =>
            Results.File(file, FileFolder.ContentType(file), enableRangeProcessing: true),
        ["", "avatar", { Length: > 0 } id, "picture"] =>
            Results.Bytes(Portrait.Draw(commands.PublicId(id)), "image/png", enableRangeProcessing: true),
        _ => Reply(Error(ErrorCode.BadRequest, "There is no such file."), StatusCodes.Status404NotFound),
    };

    private async Task Answer(HttpContext http)
    {
        JsonObject reply;
        try
        {
            reply = await Run(http);
            if (Interlocked.Exchange(ref _failures, 0) is > 0 and var failures)
            {
                log($"Commands run again, after {failures} failed.");
            }
        }
        catch (Refusal refusal)
        {
            reply = Error(refusal.Code, refusal.Message);
        }
        catch (JsonException)
        {
            reply = Error(ErrorCode.BadRequest, "\"data\" is not valid JSON.");
        }
        catch (Exception error)
        {
            Interlocked.Increment(ref _failures);
            log($"A command failed: {error.GetType().Name}: {error.Message.ReplaceLineEndings(" ")}");
            reply = Error(ErrorCode.Unavailable, "The server could not carry out the command.");
        }

        await Reply(reply).ExecuteAsync(http);
    }

    public void Dispose() => _uploads.Dispose();

    private async Task<JsonObject> Run(HttpContext http)
    {
        var request = http.Request;
        using var turn = IsUpload(request) ? await _uploads.AcquireAsync() : null;
        var form = await ReadForm(request);

        // Once in UTF-8, for both the digest and the parser: an upload is millions of characters.
        var data = Encoding.UTF8.GetBytes(form["data"].ToString());
        if (!signer.Matches(data, form["crc"].ToString()))
        {
            throw new Refusal("The digest is wrong.", ErrorCode.BadDigest);
        }

        using var document = JsonDocument.Parse(data);
        var name = CommandOf(request);
        var from = AddressLimits.Of(http.Connection.RemoteIpAddress);
        var running = commands.Run(name, new Fields(document.RootElement), $"{request.Scheme}://{request.Host}/", from);

        // What an upload takes of the processor and of memory is spent once its command waits for the commit, which is the
        // disk's part: the next upload may have the turn meanwhile.
        turn?.Dispose();
        return await running;
    }
}

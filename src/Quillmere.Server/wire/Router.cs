using System.Net;
using System.Runtime.ExceptionServices;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Net.Http.Headers;

namespace Quillmere.Server;

/// <summary>The HTTP face of the server. Whatever is posted gets a JSON object, since anything else stalls the game's queue.</summary>
internal sealed class Router(
    CommandTable commands, Signer signer, FileFolder files, SaveFolder saves, AddressLimits byAddress, ServerLimits limits, Action<string> log)
    : IDisposable
{
    private const string UploadCommand = "updateuserdata";

    private static readonly FormOptions FormLimits = new() { ValueCountLimit = 4, KeyLengthLimit = 16, ValueLengthLimit = 8 << 20 };

    // Each upload takes some of the processor while it is parsed and stored. Those beyond these wait their turn once their
    // bodies are in, so that the other commands find cores to run on, and a body that is slow to come keeps nobody waiting.
    private readonly ConcurrencyLimiter _uploads = new(new ConcurrencyLimiterOptions
    {
        PermitLimit = Math.Max(1, Environment.ProcessorCount / 4),
        QueueLimit = limits.UploadsWaiting,
    });

    // A form is held in memory while it is read and parsed, so only a few of those that may be large are read at once: the
    // rest wait with nothing but their sockets, and those beyond are refused.
    private readonly ConcurrencyLimiter _largeForms = new(new ConcurrencyLimiterOptions
    {
        PermitLimit = Math.Max(1, Environment.ProcessorCount / 4),
        QueueLimit = limits.LargeFormsWaiting,
    });

    private readonly ScratchSpace _scratch = new(limits.UploadScratch);

    // Failed commands since the last one that ran. A full disk fails every command, so each gets one line and no stack.
    private int _failures;

    public Task Handle(HttpContext http)
    {
        var isDownload = HttpMethods.IsGet(http.Request.Method) || HttpMethods.IsHead(http.Request.Method);
        return isDownload ? Download(http.Request.Path.Value ?? "").ExecuteAsync(http) : Answer(http);
    }

    /// <summary>
    /// A middleware: each command's body is held to its own bound, which a packed one meets as it is unpacked, and is cut
    /// whenever it stalls. Only the one command that carries a whole game may be as large as that.
    /// </summary>
    public RequestDelegate LimitBody(RequestDelegate next) => http =>
    {
        if (HttpMethods.IsPost(http.Request.Method))
        {
            if (http.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } size)
            {
                size.MaxRequestBodySize = commands.LongestForm(CommandOf(http.Request));
            }

            http.Request.Body = new SteadyBody(http.Request.Body, limits, http.Abort);
        }

        return next(http);
    };

    private static bool IsUpload(HttpRequest request) => HttpMethods.IsPost(request.Method) && CommandOf(request) == UploadCommand;

    private static string CommandOf(HttpRequest request) => request.Path.Value?.TrimStart('/') ?? "";

    private static JsonObject Error(ErrorCode code, string message) => new() { ["errcode"] = (int)code, ["errmsg"] = message };

    private static IResult Reply(JsonObject reply, int status = StatusCodes.Status200OK) =>
        Results.Text(reply.ToJsonString(), "application/json", Encoding.UTF8, status);

    private static async Task<T> ReadForm<T>(HttpRequest request, Func<Task<T>> read)
    {
        if (request.ContentType?.StartsWith("application/x-www-form-urlencoded", StringComparison.OrdinalIgnoreCase) != true)
        {
            throw new Refusal("A URL-encoded form was expected.");
        }

        try
        {
            return await read();
        }
        catch (Exception error) when (error is InvalidDataException or IOException or InvalidOperationException
            or NotSupportedException or OperationCanceledException)
        {
            throw new Refusal("The form is too large or broken.");
        }
    }

    /// <summary>The form's own reader knows a charset besides UTF-8 only to refuse it, which the upload's does too.</summary>
    private static void RequireUtf8(HttpRequest request)
    {
        if (MediaTypeHeaderValue.TryParse(request.ContentType, out var type) && type.Charset.HasValue
            && !type.Charset.Equals("utf-8", StringComparison.OrdinalIgnoreCase))
        {
            throw new NotSupportedException("Only UTF-8 is read.");
        }
    }

    private IResult Download(string path) => path.Split('/') switch
    {
        ["", "files", .. var segments] when files.Find(segments) is { } file =>
            Results.File(file, FileFolder.ContentType(file), enableRangeProcessing: true),
        // The picture of the id named, whether or not it is bound to anyone: others are shown by the ranking's alias, and a
        // picture that followed a profile to its account would tell a guesser which profiles are bound.
        ["", "avatar", { Length: > 0 } id, "picture"] => Results.Bytes(Portrait.Draw(id), "image/png", enableRangeProcessing: true),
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
            foreach (var (key, value) in refusal.Details)
            {
                reply[key] = value?.DeepClone();
            }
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

    public void Dispose()
    {
        _uploads.Dispose();
        _largeForms.Dispose();
    }

    private async Task<JsonObject> Run(HttpContext http)
    {
        var request = http.Request;
        if (IsUpload(request))
        {
            return await Upload(http);
        }

        var isLarge = commands.LongestForm(CommandOf(request)) > CommandTable.LargestFormAtOnce;
        using var turn = isLarge ? await _largeForms.AcquireAsync() : null;
        if (turn is { IsAcquired: false })
        {
            throw new Refusal("The server has too many large forms to read; try again in a while.", ErrorCode.Unavailable);
        }

        var form = await ReadForm(request, () => request.ReadFormAsync(FormLimits));

        // Once in UTF-8, for both the digest and the parser.
        var data = Encoding.UTF8.GetBytes(form["data"].ToString());
        if (!signer.Matches(data, form["crc"].ToString()))
        {
            throw WrongDigest();
        }

        return await Execute(http, data, turn: null);
    }

    /// <summary>
    /// Takes a turn only once the whole body is in and signed, so that however slowly it comes, it keeps no other upload
    /// waiting. "data" is written to a file as it is decoded, and parsed from there, so a whole game is never held in memory.
    /// </summary>
    private async Task<JsonObject> Upload(HttpContext http)
    {
        var request = http.Request;
        using var data = await Receive(request, AddressLimits.Of(http.Connection.RemoteIpAddress));
        using var turn = await _uploads.AcquireAsync();
        if (!turn.IsAcquired)
        {
            throw new Refusal("The server has too many uploads to store; try again in a while.", ErrorCode.Unavailable);
        }

        // The file stays mapped until the command has read its fields, which it does on the writer's thread.
        using var text = new MappedFile(data.File);
        return await Execute(http, text.Memory, turn);
    }

    /// <returns>The file of the signed "data", which holds its share of the scratch space until it is disposed.</returns>
    private async Task<ScratchSpace.ScratchFile> Receive(HttpRequest request, IPAddress from)
    {
        using var receiving = byAddress.ReceiveUpload(from);
        if (!receiving.IsAcquired)
        {
            throw new Refusal("Too many uploads are on their way from this address; try again in a while.", ErrorCode.TooMany);
        }

        var file = _scratch.Hold(saves.Scratch());
        try
        {
            using var hash = signer.Begin();
            var digest = await ReadForm(request, () =>
            {
                RequireUtf8(request);
                return UploadForm.Read(request.Body, FormLimits, CommandTable.LongestUploadData, file, hash);
            });
            return signer.Matches(hash, digest) ? file : throw WrongDigest();
        }
        catch (UploadForm.FileFault fault)
        {
            file.Dispose();
            ExceptionDispatchInfo.Throw(fault.Error);
            throw;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    private static Refusal WrongDigest() => new("The digest is wrong.", ErrorCode.BadDigest);

    private async Task<JsonObject> Execute(HttpContext http, ReadOnlyMemory<byte> data, RateLimitLease? turn)
    {
        var request = http.Request;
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

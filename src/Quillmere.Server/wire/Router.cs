using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Quillmere.Server;

/// <summary>The HTTP face of the server. Whatever is posted gets a JSON object, since anything else stalls the game's queue.</summary>
internal sealed class Router(CommandTable commands, Signer signer, FileFolder files, Action<string> log)
{
    private static readonly FormOptions FormLimits = new() { ValueCountLimit = 4, KeyLengthLimit = 16, ValueLengthLimit = 8 << 20 };

    // Failed commands since the last one that ran. A full disk fails every command, so each gets one line and no stack.
    private int _failures;

    public Task Handle(HttpContext http)
    {
        var isDownload = HttpMethods.IsGet(http.Request.Method) || HttpMethods.IsHead(http.Request.Method);
        return isDownload ? Download(http.Request.Path.Value ?? "").ExecuteAsync(http) : Answer(http);
    }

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
            return await request.ReadFormAsync(FormLimits);
        }
        catch (Exception error) when (error is InvalidDataException or IOException or InvalidOperationException
            or NotSupportedException or OperationCanceledException)
        {
            throw new Refusal("The form is too large or broken.");
        }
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

    private async Task<JsonObject> Run(HttpContext http)
    {
        var request = http.Request;
        var form = await ReadForm(request);
        var data = form["data"].ToString();
        if (!signer.Matches(data, form["crc"].ToString()))
        {
            throw new Refusal("The digest is wrong.", ErrorCode.BadDigest);
        }

        using var document = JsonDocument.Parse(data);
        var name = request.Path.Value?.TrimStart('/') ?? "";
        var from = AddressLimits.Of(http.Connection.RemoteIpAddress);
        return commands.Run(name, new Fields(document.RootElement), $"{request.Scheme}://{request.Host}/", from);
    }
}

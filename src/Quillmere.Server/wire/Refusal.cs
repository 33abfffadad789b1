using System.Text.Json.Nodes;

namespace Quillmere.Server;

/// <summary>The "errcode" of a refused command.</summary>
internal enum ErrorCode
{
    BadRequest = 1,
    BadDigest = 2,
    UnknownCommand = 3,
    Unavailable = 4,
    Implausible = 5,

    /// <summary>The caller's address, or account, has asked for too much of late, and may try again later.</summary>
    TooMany = 6,

    /// <summary>
    /// The server keeps a copy of the account's game that the upload does not descend from: the reply names its highest level as
    /// "level" and its number as "revision".
    /// </summary>
    FurtherGame = 7,
}

/// <summary>Ends a command without effect. The message goes to the client, so it never quotes a value.</summary>
internal sealed class Refusal(string message, ErrorCode code = ErrorCode.BadRequest) : Exception(message)
{
    public ErrorCode Code => code;

    /// <summary>Members that the refusal's reply carries besides the code and the message.</summary>
    public JsonObject Details { get; init; } = [];
}

using System.Text.Json.Nodes;

namespace Quillmere.Game;

/// <summary>One entry of the world ranking. The social id and name are empty for a player who has not signed in.</summary>
public sealed record RankItemInfo(string Uuid, int ScoreNum, string FaceBookID, string FaceBookName)
{
    /// <summary>Null for anything but the server's array of four values.</summary>
    public static RankItemInfo? Read(JsonNode? entry) =>
        entry is JsonArray { Count: >= 4 } values && values[0].AsText() is { } id && values[1].AsInt() is { } score
            ? new(id, score, values[2].AsText() ?? "", values[3].AsText() ?? "")
            : null;
}

using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillmere.Server;

/// <summary>Each player's uploaded progress, kept exactly as it came.</summary>
internal sealed class CloudSaves(Database database, Signer signer, WorldRanking ranking)
{
    private const int MaxSaveLength = 2 << 20;

    public JsonObject Upload(Call call)
    {
        var save = call.Fields.Object("userdata");
        var text = save.RawText;
        if (text.Length > MaxSaveLength)
        {
            throw new Refusal("The save is too large.");
        }

        var id = call.Player.Id;
        database.Execute($"INSERT OR REPLACE INTO saves (player, data) VALUES ({id}, {text})");
        database.Execute($"UPDATE players SET level = {save.Count("MaxPlayLevel")}, vip = {IsVip(save)} WHERE id = {id}");
        ranking.SetScore(call.Player, save.Count("Score"));
        return [];
    }

    public JsonObject Download(Call call)
    {
        var text = database.Query($"SELECT data FROM saves WHERE player = {call.Player.Id}", row => row.GetString(0)).SingleOrDefault("");
        return new() { ["userdata"] = text, ["crc"] = signer.Sign(text) };
    }

    private static bool IsVip(Fields save)
    {
        try
        {
            using var record = JsonDocument.Parse(save.Text("PlayerOtherInfoSaveDataJson"));
            return new Fields(record.RootElement).IsTrue("isBoughtVip");
        }
        catch (Exception error) when (error is JsonException or Refusal)
        {
            // An empty or damaged record is the game's business, and no reason to lose the rest of the save.
            return false;
        }
    }
}

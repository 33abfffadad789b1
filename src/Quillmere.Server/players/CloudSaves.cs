using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillmere.Server;

/// <summary>Each player's uploaded progress, kept exactly as it came.</summary>
internal sealed class CloudSaves(Database database, SaveFolder folder, Signer signer, WorldRanking ranking)
{
    /// <summary>Characters: the most that the game takes back, which is several times a whole game's save.</summary>
    public const int MaxSaveLength = 16 << 20;

    private const string ReplaceKey = "replace";
    private const string LevelKey = "level";

    /// <summary>
    /// The number of the account's copy: each upload that the server takes gets the next, and an upload names the one that its game
    /// descends from. An older client names none; a game that began its account before the server took any copy names 0.
    /// </summary>
    private const string RevisionKey = "revision";

    /// <summary>
    /// Reads and writes an upload before the transaction, which then only puts it in place. A whole game's save is millions of
    /// characters, and a command that waits for the database should not wait for that.
    /// </summary>
    public Upload Prepare(Fields fields)
    {
        var save = fields.Object("userdata");
        var text = save.RawUtf8;
        if (text.Length > MaxSaveLength && Encoding.UTF8.GetCharCount(text) > MaxSaveLength)
        {
            throw new Refusal("The save is too large.");
        }

        return new(
            save.Count("MaxPlayLevel"),
            save.Count("Score"),
            IsVip(save),
            fields.IsTrue(ReplaceKey),
            fields.Has(RevisionKey) ? fields.Integer(RevisionKey) : null,
            folder.Write(text));
    }

    /// <summary>
    /// Takes an upload only over the copy that its game descends from, decided in the write's own transaction so that of two
    /// uploads from one copy only the first wins. One that names no copy, as an older client's, is kept from replacing a further
    /// game instead, which a computer that is behind would upload before it signs in again. The player may still choose to
    /// replace the server's copy, and the upload then says so.
    /// </summary>
    public JsonObject Store(Call call, Upload upload)
    {
        var id = call.Player.Id;
        var (kept, revision) = database.Query(
            $"SELECT level, revision FROM players WHERE id = {id}", row => ((int)row.GetInt64(0), row.GetInt64(1))).Single();
        var descends = upload.Revision is { } named ? named == revision : upload.Level >= kept;
        if (!descends && !upload.Replaces)
        {
            throw new Refusal("The server keeps another copy of this account's game.", ErrorCode.FurtherGame)
            {
                Details = new() { [LevelKey] = kept, [RevisionKey] = revision },
            };
        }

        // A row is a save that an older server wrote, and it is gone once a newer one takes its place.
        database.Execute($"DELETE FROM saves WHERE player = {id}");
        database.Execute(
            $"UPDATE players SET level = {upload.Level}, vip = {upload.IsVip}, revision = {revision + 1} WHERE id = {id}");
        ranking.SetScore(call, upload.Score, upload.Level);
        folder.Place(upload.File, id);
        database.BeforeCommit(folder.Sync);
        return new() { [RevisionKey] = revision + 1 };
    }

    /// <summary>Whose save to give back, with an older server's row when there is one. The file is read after the transaction.</summary>
    public (long Player, long Revision, string? Row) Find(Call call) => (
        call.Player.Id,
        database.Number($"SELECT revision FROM players WHERE id = {call.Player.Id}"),
        database.Query($"SELECT data FROM saves WHERE player = {call.Player.Id}", row => row.GetString(0)).SingleOrDefault());

    /// <summary>A file is only ever replaced whole, so it holds one whole upload: the latest by the time that it is read.</summary>
    public JsonObject Download((long Player, long Revision, string? Row) found)
    {
        var text = found.Row ?? folder.Read(found.Player) ?? "";
        return new() { ["userdata"] = text, ["crc"] = signer.Sign(text), [RevisionKey] = found.Revision };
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

    /// <summary>An upload read and written, which <see cref="Store"/> makes the player's.</summary>
    internal sealed record Upload(int Level, int Score, bool IsVip, bool Replaces, long? Revision, SaveFolder.NewSave File)
        : IDisposable
    {
        public void Dispose() => File.Dispose();
    }
}

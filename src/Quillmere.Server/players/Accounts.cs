using System.Net;
using System.Text.Json.Nodes;

namespace Quillmere.Server;

/// <summary>Players, and the social profiles that lead back to them.</summary>
internal sealed class Accounts(Database database, Mailbox mailbox, AddressLimits limits)
{
    // The profiles bound to one player, the latest used first. Every unknown profile binds to the caller, so a player who
    // mistypes a passphrase binds a few, and a guesser binds no more than these.
    private const int KeptProfiles = 5;

    public static JsonObject Login(Call call) => new()
    {
        ["errcode"] = 0,
        ["uuid"] = call.Player.Uuid,
        ["fbid"] = call.Player.SocialId,
        ["fbname"] = call.Player.SocialName,
    };

    /// <summary>The player of a uuid, made on first sight unless <paramref name="from"/> has made too many of late.</summary>
    public Player FindOrCreate(string uuid, DateTimeOffset now, IPAddress from)
    {
        if (Find(database.Number($"SELECT id FROM players WHERE uuid = {uuid}")) is { } known)
        {
            return known;
        }

        // On a reader, the command starts again on the writer, before the address is charged for the account.
        database.OnWriter();
        if (!limits.MayCreateAccount(from))
        {
            throw new Refusal("Too many new players from one address. Try again later.", ErrorCode.TooMany);
        }

        var id = database.Number($"INSERT INTO players (uuid, created) VALUES ({uuid}, {now.ToUnixTimeSeconds()}) RETURNING id");
        mailbox.Welcome(id);
        return Find(id)!;
    }

    public Player? FindByProfile(string socialId) => Find(database.Number($"SELECT player FROM profiles WHERE social_id = {socialId}"));

    /// <summary>Binds a new profile to the caller, or names the account that a known one belongs to.</summary>
    public JsonObject BindProfile(Call call)
    {
        var socialId = call.Fields.Id("fbid");
        var name = call.Fields.Name("fbname", Player.MaxNameLength);
        var known = FindByProfile(socialId);
        var owner = known ?? call.Player;

        // A sign-in with a profile that was bound before makes it the latest, so that it outlasts the misses since.
        database.Execute($"""
            INSERT INTO profiles (social_id, player, used)
            VALUES ({socialId}, {owner.Id}, (SELECT coalesce(max(used), 0) + 1 FROM profiles WHERE player = {owner.Id}))
            ON CONFLICT DO UPDATE SET used = excluded.used
            """);
        database.Execute($"""
            DELETE FROM profiles WHERE player = {owner.Id} AND social_id NOT IN
            (SELECT social_id FROM profiles WHERE player = {owner.Id} ORDER BY used DESC LIMIT {KeptProfiles})
            """);
        database.Execute($"UPDATE players SET social_id = {socialId}, social_name = {name} WHERE id = {owner.Id}");
        return new() { ["uuid"] = owner.Uuid, ["newbind"] = known == null ? 1 : 0 };
    }

    private Player? Find(long id) => database.Query(
        $"SELECT uuid, created, social_id, social_name, nickname, score, vip FROM players WHERE id = {id}",
        row => new Player(
            id,
            Uuid: row.GetString(0),
            Created: row.GetInt64(1),
            SocialId: row.GetString(2),
            SocialName: row.GetString(3),
            Nickname: row.GetString(4),
            Score: row.IsDBNull(5) ? null : row.GetInt32(5),
            IsVip: row.GetBoolean(6))).SingleOrDefault();
}

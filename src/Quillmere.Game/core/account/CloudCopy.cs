using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Quillmere.Game;

/// <summary>
/// Which of two copies of the account's game is newer. The server numbers each copy that it takes, and the device keeps the number
/// of the one that its game descends from: a conflict is two copies that both changed since, never a guess from their levels.
/// </summary>
public static class CloudCopy
{
    /// <summary>The member of an upload, an acceptance, a refusal and a download that names a copy.</summary>
    public const string RevisionKey = "revision";

    /// <summary>The copy's number in a reply; 0 when it names none, as an older server's does, or none that can be.</summary>
    public static long RevisionOf(JsonNode? reply) =>
        reply.GetLong(RevisionKey) is { } revision && ValueRange.Of<PlayerInfo>(nameof(PlayerInfo.CloudRevision)).Holds(revision)
            ? revision
            : 0;

    public static string DigestOf(JsonObject save) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(save.ToJsonString())));

    /// <summary>Notes that this device's game is now the server's copy <paramref name="revision"/>, as its save then stood.</summary>
    public static void Synced(PlayerInfo player, long revision, string digest)
    {
        player.CloudRevision = revision;
        player.CloudSyncedDigest = digest;
    }

    /// <summary>
    /// Whether the game knows the copy that it descends from: one that the server numbered, or none, where this game began its
    /// account before the server took any copy. An older game knows none, and its upload names none.
    /// </summary>
    public static bool KnowsItsCopy(PlayerInfo player) => player.CloudRevision > 0 || player.CloudSyncedDigest.Length > 0;

    /// <summary>
    /// Notes that this game begins its account. Unless the server numbered a copy of it, the server holds none but this game's own
    /// uploads: any other copy that it takes later was played apart, also where this game's uploads never arrived.
    /// </summary>
    public static void BeginAccount(PlayerInfo player)
    {
        if (!KnowsItsCopy(player))
        {
            Synced(player, 0, DigestOf(CloudSave.Capture(player)));
        }
    }

    /// <summary>
    /// Notes an upload as it goes, so that its copy is known as this game's own whatever becomes of the answer. Each upload is noted,
    /// also one of a copy sent before, so that a refusal of one leaves the other.
    /// </summary>
    public static void Sent(PlayerInfo player, string digest) =>
        player.CloudSentDigests = string.Join(' ', SentDigests(player).Prepend(digest).Take(PlayerInfo.SentDigestsKept));

    /// <summary>
    /// Notes an upload that the server took as its copy <paramref name="revision"/>: the game now descends from it, and those sent
    /// before it are behind it. An acceptance whose number cannot be read may be no acceptance at all, so it changes nothing that the
    /// game knows: the upload stays known by its digest.
    /// </summary>
    public static void Taken(PlayerInfo player, string digest, long revision)
    {
        if (revision <= 0)
        {
            return;
        }

        var sent = SentDigests(player);
        var at = Array.IndexOf(sent, digest);
        player.CloudSentDigests = string.Join(' ', at < 0 ? sent.Prepend(digest).Take(PlayerInfo.SentDigestsKept) : sent[..(at + 1)]);
        Synced(player, revision, digest);
    }

    /// <summary>Notes an upload that the server refused: its copy is not on the server, and makes room for those that may be.</summary>
    public static void Refused(PlayerInfo player, string digest)
    {
        var sent = SentDigests(player).ToList();
        if (sent.Remove(digest))
        {
            player.CloudSentDigests = string.Join(' ', sent);
        }
    }

    private static string[] SentDigests(PlayerInfo player) => player.CloudSentDigests.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Notes that this device's game now holds the server's copy <paramref name="copy"/>, as it was restored or won over: a copy whose
    /// number <paramref name="revision"/> cannot be read is known by its digest, as this game's uploads are, and of the same account
    /// the game keeps the number that it knew, so that its next upload is refused and settled from that copy rather than by level.
    /// </summary>
    public static void Took(PlayerInfo player, JsonObject copy, long revision, bool isSameAccount = true)
    {
        if (revision == 0)
        {
            Knows(player, copy);
        }

        var known = revision > 0 ? revision : isSameAccount ? player.CloudRevision : 0;
        Synced(player, known, DigestOf(CloudSave.Capture(player)));
    }

    /// <summary>Notes a copy of the server's whose number was not heard as one that this game descends from, as its uploads are.</summary>
    public static void Knows(PlayerInfo player, JsonObject copy) => Sent(player, DigestOf(copy));

    /// <summary>Whether a copy of the server's is one that this game uploaded or took: the game descends from it, changed since.</summary>
    public static bool IsOwn(PlayerInfo player, JsonObject save) =>
        SentDigests(player).Contains(DigestOf(save));

    /// <summary>
    /// Whether this device's game goes on over the server's copy <paramref name="revision"/> at <paramref name="level"/>, or takes it.
    /// It is newer, whatever its level, while the server holds the copy that it descends from and it is not behind that copy; when
    /// it has changed nothing since, the server's is newer; when both changed, the higher level wins, and at the same level the
    /// server's. A device that knows no copy, as an older one, keeps its game only when the server's is behind: of a lower level,
    /// or of the same while its own last upload did not arrive. One whose game began the account knows that it descends from none.
    /// </summary>
    public static bool DeviceWins(PlayerInfo player, long revision, int level, JsonObject save)
    {
        // A copy that this game uploaded itself, whose number it never heard, is the one that it descends from.
        if (revision > 0 && IsOwn(player, save) && level <= player.MaxPlayLevel)
        {
            return true;
        }

        // A copy without a number is weighed as an older game's, also by a game that began its account and has none of its own.
        if (!KnowsItsCopy(player) || (player.CloudRevision == 0 && revision == 0))
        {
            return level < player.MaxPlayLevel
                || (level == player.MaxPlayLevel && CloudUpload.Failure != null && CloudUpload.HeldLevel == 0);
        }

        // Play never lowers the highest level, so a game behind the copy that it names is one taken back from an older save.
        if (revision == player.CloudRevision && level <= player.MaxPlayLevel)
        {
            return true;
        }

        return HasChanged(player) && level < player.MaxPlayLevel;
    }

    private static bool HasChanged(PlayerInfo player) => player.CloudSyncedDigest != DigestOf(CloudSave.Capture(player));
}

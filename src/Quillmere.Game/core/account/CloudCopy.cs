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

    /// <summary>Notes an upload as it goes, so that its copy is known as this game's own whatever becomes of the answer.</summary>
    public static void Sent(PlayerInfo player, string digest) => player.CloudSentDigests = string.Join(
        ' ',
        player.CloudSentDigests.Split(' ', StringSplitOptions.RemoveEmptyEntries).Prepend(digest).Distinct().Take(PlayerInfo.SentDigestsKept));

    /// <summary>Whether a copy of the server's is one that this game uploaded: the game descends from it, and changed only since.</summary>
    public static bool IsOwn(PlayerInfo player, JsonObject save) =>
        player.CloudSentDigests.Split(' ', StringSplitOptions.RemoveEmptyEntries).Contains(DigestOf(save));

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

using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json.Nodes;

namespace Quillmere.Game;

/// <summary>Why the server's copy of the player's progress is behind, and since when (UTC).</summary>
public sealed record CloudUploadFailure(string Reason, DateTime Since);

/// <summary>
/// What became of the uploads of the player's progress. The game waits for none of them, so it keeps here why the last one
/// did not arrive and since when none has, until one does, for the player to be told where they look after their profile.
/// </summary>
public static class CloudUpload
{
    private const string SinceKey = "Player.CloudUploadFailedSince";
    private const string ReasonKey = "Player.CloudUploadFailure";
    private const string HeldKey = "Player.CloudHeldLevel";
    private const string ReplaceKey = "Player.CloudReplaceChosen";

    /// <summary>The server's refusal of a lesser game over a further one, and the member that names the further one's level.</summary>
    private const int FurtherGameRefused = 7;
    private const string FurtherLevelKey = "level";

    /// <summary>A refusal's words are the server's, and may run on.</summary>
    private const int LongestReason = 120;

    /// <summary>Null while the last upload arrived.</summary>
    public static CloudUploadFailure? Failure =>
        long.TryParse(Prefs.GetString(SinceKey), NumberStyles.None, CultureInfo.InvariantCulture, out var ticks)
        && ticks <= DateTime.MaxValue.Ticks
            ? new(Prefs.GetString(ReasonKey), new DateTime(ticks, DateTimeKind.Utc))
            : null;

    /// <summary>
    /// The highest level of a further game on the server that this device could not read; 0 for none. Until this device's game is
    /// further, or the player chooses to replace it, no upload goes out over it.
    /// </summary>
    public static int HeldLevel =>
        int.TryParse(Prefs.GetString(HeldKey), NumberStyles.None, CultureInfo.InvariantCulture, out var level) ? level : 0;

    /// <summary>
    /// Whether the server took the upload. Its acceptance names the new copy alone: a reply that also gives a level or a reason is a
    /// refusal whose code did not come through, and tells nothing for sure.
    /// </summary>
    public static bool IsTaken([NotNullWhen(true)] JsonNode? reply) =>
        NetMill.IsAccepted(reply) && reply is JsonObject answer
        && !answer.ContainsKey(FurtherLevelKey) && !answer.ContainsKey(ProtoKeys.ErrorMessage);

    /// <summary>The reply to "updateuserdata" sent at <paramref name="sent"/>: none, a refusal, or the server's acceptance.</summary>
    public static bool Hear(JsonNode? reply, DateTime sent)
    {
        if (IsTaken(reply))
        {
            Prefs.SetString(SinceKey, "");
            Prefs.SetString(ReasonKey, "");
            Prefs.SetString(ReplaceKey, "");
            return true;
        }

        // A computer that is behind learns here of the further game that another computer of the account uploaded.
        if (IsRefusedOver(reply) && reply.GetInt(FurtherLevelKey) is { } further && ValueRange.Level.Holds(further))
        {
            Hold(further);
            return true;
        }

        Fail(reply == null ? WordGlobal.ReadText(TextId.UploadUnreachable) : ReasonOf(reply), sent);
        return true;
    }

    /// <summary>Whether the server refused an upload as it keeps a copy of the account's game that the upload does not descend from.</summary>
    public static bool IsRefusedOver(JsonNode? reply) => reply.GetInt(ProtoKeys.ErrorCode) == FurtherGameRefused;

    /// <summary>Keeps the server's copy of a further game at <paramref name="level"/>, which this device cannot take, from being replaced.</summary>
    public static void Hold(int level)
    {
        Prefs.SetString(HeldKey, level.ToString(CultureInfo.InvariantCulture));
        Fail(Caption.Format(TextId.UploadHeld, level), Clock.UtcNow);
    }

    /// <summary>Whether an upload of a game at <paramref name="level"/> may go out; it ends the hold of a lesser copy.</summary>
    public static bool MayReplace(int level)
    {
        if (HeldLevel == 0)
        {
            return true;
        }

        if (level <= HeldLevel)
        {
            return false;
        }

        Release();
        return true;
    }

    /// <summary>Ends the hold, as this device's game is now at least the server's copy.</summary>
    public static void Release() => Prefs.SetString(HeldKey, "");

    /// <summary>Forgets every upload of the account that this device leaves for another.</summary>
    public static void Forget()
    {
        foreach (var key in new[] { SinceKey, ReasonKey, HeldKey, ReplaceKey })
        {
            Prefs.SetString(key, "");
        }
    }

    /// <summary>Whether the uploads say that the player chose to replace a further game; until one arrives.</summary>
    public static bool IsReplacing => Prefs.GetString(ReplaceKey) == "1";

    /// <summary>The player's choice: this device's game goes over the server's copy all the same.</summary>
    public static void ChooseToReplace()
    {
        Release();
        Prefs.SetString(ReplaceKey, "1");
    }

    private static void Fail(string reason, DateTime since)
    {
        if (Failure == null)
        {
            Log.Warn($"The progress could not be saved on the server: {reason}");
            Prefs.SetString(SinceKey, since.Ticks.ToString(CultureInfo.InvariantCulture));
        }

        Prefs.SetString(ReasonKey, reason);
    }

    /// <summary>The time of day when it was today, else the day and the time, in the player's zone.</summary>
    public static string Describe(DateTime since)
    {
        var local = Clock.ToLocal(since);
        return local.ToString(local.Date == Clock.Now.Date ? "HH:mm" : "d MMM, HH:mm", CultureInfo.InvariantCulture);
    }

    private static string ReasonOf(JsonNode refusal)
    {
        var words = string.Join(' ', (refusal.GetText(ProtoKeys.ErrorMessage) ?? "").Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
        return words == "" ? WordGlobal.ReadText(TextId.UploadRefused)
            : words.Length > LongestReason ? words[..(LongestReason - 1)] + "…"
            : words;
    }
}

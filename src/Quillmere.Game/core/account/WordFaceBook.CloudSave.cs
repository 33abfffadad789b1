using System.Text.Json.Nodes;

namespace Quillmere.Game;

// The upload and download of the player's progress.
public sealed partial class WordFaceBook
{
    private const int FreshPlayerCoins = 400;

    /// <summary>A save that is shorter than this as a JSON string is no save.</summary>
    private const int ShortestSave = 11;

    /// <summary>
    /// Uploads the player's progress and reports the day's quests. The upload's outcome is only kept, for the player. No upload goes
    /// over a further game that this device could not take, until its own game is further.
    /// </summary>
    public void UpdateUserdataMill()
    {
        if (CloudUpload.MayReplace(Player.MaxPlayLevel))
        {
            var sent = Clock.UtcNow;
            (string, JsonNode)[] upload = CloudUpload.IsReplacing
                ? [("userdata", CloudSave.Capture(Player)), ("replace", true)]
                : [("userdata", CloudSave.Capture(Player))];
            Send("updateuserdata", reply => CloudUpload.Hear(reply, sent), upload);
        }

        SendDailyQuestInfo();
    }

    /// <summary>The player's choice, where they are told of a further game on the server that this device cannot take.</summary>
    public void ReplaceHeldSave()
    {
        CloudUpload.ChooseToReplace();
        UpdateUserdataMill();
    }

    /// <summary>
    /// Fetches an account's save and restarts the game on it. The id becomes this device's only once the reply is in:
    /// otherwise a failed download would let the next upload overwrite that account.
    /// </summary>
    public void GetUserdataMill(string accountId) =>
        NetMill.Send("getuserdata", new() { ["uuid"] = accountId, ["crc"] = "crc" }, data => GetUserdataMillCallback(data, accountId));

    private static bool IsEmptySave(string text) => text.Length + text.Count(c => c is '"' or '\\') + "\"\"".Length < ShortestSave;

    private static void StartFreshPlayer(string accountId)
    {
        Prefs.DeleteAll();
        Player.UUID = accountId;
        Player.Score = 0;
        Player.CurrentLevel = 1;
        Player.MaxPlayLevel = 1;
        Player.AddGold(FreshPlayerCoins, CoinSource.FreshAccount, isSetV: true);
        Player.FirstTipsCount = 0;
        Player.ClickTipsCount = 1;
        Player.TipsCount = 1;
        Player.TutorialStep = 0;
        Player.FirstOpen = 0;
        Player.AdRemove = 0;
    }

    /// <summary>
    /// Whether the server's copy of this device's account holds less than the device: a lower level, or the same level while
    /// the device's last upload did not arrive, so that what was bought or won since (no ads, coins) is on the device alone.
    /// </summary>
    private static bool IsBehind(int? savedLevel) =>
        savedLevel < Player.MaxPlayLevel
        || (savedLevel == Player.MaxPlayLevel && CloudUpload.Failure != null && CloudUpload.HeldLevel == 0);

    private bool GetUserdataMillCallback(JsonNode? data, string accountId)
    {
        if (!NetMill.IsAccepted(data) || data.Get("userdata") is not { } userdata)
        {
            return true;
        }

        var text = userdata.AsText() ?? userdata.ToJsonString();
        var save = IsEmptySave(text) ? null : CloudSave.Open(text, data.GetText("crc"));
        var isSameAccount = accountId == Player.UUID;
        if (isSameAccount && save == null && CloudSave.StatedLevel(text) is { } further && further > Player.MaxPlayLevel)
        {
            Log.Warn($"The cloud save of a game at level {further} cannot be taken, so it is kept from being replaced.");
            if (CloudSave.Peek(text, data.GetText("crc")) is { } unreadable)
            {
                PurchaseList.Of(unreadable).GiveTo(Player);
            }

            CloudUpload.Hold(further);
        }
        else if (isSameAccount && (save == null || IsBehind(save.GetInt("MaxPlayLevel"))))
        {
            Log.Warn("The cloud save is missing, damaged or behind, so this device's progress replaces it.");
            if (save != null)
            {
                PurchaseList.Of(save).GiveTo(Player);
            }

            Player.LoggedFaceBook = 1;
            UpdateUserdataMill();
        }
        else if (save != null)
        {
            Player.UUID = accountId;
            CloudUpload.Release();
            CloudSave.Restore(save, Player);
        }
        else if (IsEmptySave(text))
        {
            StartFreshPlayer(accountId);
        }
        else
        {
            Log.Warn("The cloud save is damaged, so nothing was changed.");
            ShowLoginFailure();
            return true;
        }

        Player.LoggedFaceBook = 1;
        WordGlobal.isReGetHuoDongData = true;
        WordGlobal.RestartGame();
        return true;
    }
}

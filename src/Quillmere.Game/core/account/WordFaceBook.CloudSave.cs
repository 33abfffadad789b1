using System.Text.Json.Nodes;

namespace Quillmere.Game;

// The upload and download of the player's progress.
public sealed partial class WordFaceBook
{
    private const int FreshPlayerCoins = 400;

    /// <summary>A save that is shorter than this as a JSON string is no save.</summary>
    private const int ShortestSave = 11;

    /// <summary>Uploads the player's progress and reports the day's quests. The upload's outcome is only kept, for the player.</summary>
    public void UpdateUserdataMill()
    {
        Send("updateuserdata", CloudUpload.Hear, ("userdata", CloudSave.Capture(Player)));
        SendDailyQuestInfo();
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
        savedLevel < Player.MaxPlayLevel || (savedLevel == Player.MaxPlayLevel && CloudUpload.Failure != null);

    private bool GetUserdataMillCallback(JsonNode? data, string accountId)
    {
        if (!NetMill.IsAccepted(data) || data.Get("userdata") is not { } userdata)
        {
            return true;
        }

        var text = userdata.AsText() ?? userdata.ToJsonString();
        var save = IsEmptySave(text) ? null : CloudSave.Open(text, data.GetText("crc"));
        var isSameAccount = accountId == Player.UUID;
        if (isSameAccount && (save == null || IsBehind(save.GetInt("MaxPlayLevel"))))
        {
            Log.Warn("The cloud save is missing, damaged or behind, so this device's progress replaces it.");
            Player.LoggedFaceBook = 1;
            UpdateUserdataMill();
        }
        else if (save != null)
        {
            Player.UUID = accountId;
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

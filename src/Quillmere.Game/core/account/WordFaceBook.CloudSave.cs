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
            var save = CloudSave.Capture(Player);
            var digest = CloudCopy.DigestOf(save);
            CloudCopy.Sent(Player, digest);
            List<(string, JsonNode)> upload = [("userdata", save)];
            if (CloudCopy.KnowsItsCopy(Player))
            {
                upload.Add((CloudCopy.RevisionKey, Player.CloudRevision));
            }

            if (CloudUpload.IsReplacing)
            {
                upload.Add(("replace", true));
            }

            Send("updateuserdata", reply => UpdateUserdataCallback(reply, sent, digest), [.. upload]);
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
    public void GetUserdataMill(string accountId) => GetUserdataMill(accountId, atSignIn: true);

    private void GetUserdataMill(string accountId, bool atSignIn) => NetMill.Send(
        "getuserdata",
        new() { ["uuid"] = accountId, ["crc"] = "crc" },
        data => GetUserdataMillCallback(data, accountId, atSignIn));

    /// <summary>
    /// An upload that the server took makes its copy the one that this game descends from. One that it refused, as it holds a copy
    /// that this game does not descend from, is settled as a sign-in is: unless it was this device's own upload that overtook it.
    /// </summary>
    private bool UpdateUserdataCallback(JsonNode? reply, DateTime sent, string digest)
    {
        if (CloudUpload.IsTaken(reply))
        {
            // An acceptance whose number cannot be read leaves the copy that the game knows: its upload is known by its digest.
            CloudCopy.Taken(Player, digest, CloudCopy.RevisionOf(reply));
        }
        else if (CloudUpload.IsRefusedOver(reply))
        {
            CloudCopy.Refused(Player, digest);
            if (CloudCopy.RevisionOf(reply) is > 0 and var kept)
            {
                if (kept == Player.CloudRevision)
                {
                    UpdateUserdataMill();
                }
                else
                {
                    GetUserdataMill(Player.UUID, atSignIn: false);
                }

                return true;
            }
        }

        return CloudUpload.Hear(reply, sent);
    }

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
    /// Restarts on the device's own game, which was kept: its unfinished levels are of that game, and stay to be played on. The
    /// restart reads afresh what a purchase of the other copy granted.
    /// </summary>
    private static void RestartKeepingUnfinished()
    {
        WordGlobal.isReGetHuoDongData = true;
        var unfinished = (Player.GameSaveDatas, Player.DailyGameSaveDatas);
        WordGlobal.RestartGame();
        (Player.GameSaveDatas, Player.DailyGameSaveDatas) = unfinished;
    }

    private bool GetUserdataMillCallback(JsonNode? data, string accountId, bool atSignIn, bool isSwitchAsked = false)
    {
        if (!NetMill.IsAccepted(data) || data.Get("userdata") is not { } userdata)
        {
            return true;
        }

        var text = userdata.AsText() ?? userdata.ToJsonString();
        var save = IsEmptySave(text) ? null : CloudSave.Open(text, data.GetText("crc"));
        var revision = CloudCopy.RevisionOf(data);
        var isSameAccount = accountId == Player.UUID;
        if (isSameAccount && save == null && CloudSave.StatedLevel(text) is { } further && further > Player.MaxPlayLevel)
        {
            Log.Warn($"The cloud save of a game at level {further} cannot be taken, so it is kept from being replaced.");
            if (CloudSave.Peek(text, data.GetText("crc")) is { } unreadable)
            {
                PurchaseList.Of(unreadable).GiveTo(Player);
            }

            // Once this device's game is further, its upload goes over that copy, as it would over any of a lower level.
            if (revision > 0)
            {
                Player.CloudRevision = revision;
            }

            CloudUpload.Hold(further);
            if (!atSignIn)
            {
                return true;
            }
        }
        else if (isSameAccount && (save == null || CloudCopy.DeviceWins(Player, revision, save.GetInt("MaxPlayLevel") ?? 0, save)))
        {
            Log.Warn("The cloud save is missing, damaged or older, so this device's progress replaces it.");
            var granted = save != null && PurchaseList.Of(save).GiveTo(Player);

            // The device's game now holds what the server's copy had bought, so it goes on from that copy. A copy that cannot be read
            // tells nothing of what it holds: the game goes on from the one that it knows, and its upload is taken only over that.
            if (save != null && revision > 0)
            {
                Player.CloudRevision = revision;
            }
            else if (save != null)
            {
                CloudCopy.Knows(Player, save);
            }

            if (atSignIn)
            {
                Player.LoggedFaceBook = 1;
            }

            // After a refused upload, another over a copy that could not be read would only be refused again.
            if (save != null || atSignIn)
            {
                UpdateUserdataMill();
            }

            if (atSignIn || granted)
            {
                RestartKeepingUnfinished();
            }

            return true;
        }
        else if (!isSameAccount && CloudUpload.Failure != null && !isSwitchAsked && (save != null || IsEmptySave(text)))
        {
            SwitchAccountUI.Open(() => GetUserdataMillCallback(data, accountId, atSignIn, isSwitchAsked: true));
            return true;
        }
        else if (save != null)
        {
            Player.UUID = accountId;
            if (isSameAccount)
            {
                CloudUpload.Release();
            }
            else
            {
                CloudUpload.Forget();
            }

            CloudSave.Restore(save, Player, revision, isSameAccount);
        }
        else if (IsEmptySave(text))
        {
            // The server holds no copy of the account, so the fresh game begins it as a binding does.
            StartFreshPlayer(accountId);
            CloudCopy.BeginAccount(Player);
        }
        else
        {
            Log.Warn("The cloud save is damaged, so nothing was changed.");
            if (atSignIn)
            {
                ShowLoginFailure();
            }

            return true;
        }

        // After a refused upload the device takes its own account's copy, and is signed in only as far as it was.
        if (atSignIn)
        {
            Player.LoggedFaceBook = 1;
        }

        WordGlobal.isReGetHuoDongData = true;
        WordGlobal.RestartGame();
        return true;
    }
}

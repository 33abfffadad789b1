using System.Text.Json.Nodes;

namespace Quillmere.Game;

// The tournament's score report and ranking.
public sealed partial class WordFaceBook
{
    /// <summary>A round that one reply named in place of the stored one, and that the next must name too.</summary>
    private static int? namedRound;

    /// <summary>A total of the round above this device's cups, as another computer of the account leaves it, that the next must name too.</summary>
    private static int? namedCups;

    /// <summary>Reports the player's cups and asks for the ranking. A name that is not empty renames the player.</summary>
    public void GetTournamentData(string currentname = "")
    {
        WordGlobal.isChangePlayerName |= currentname != "";
        Send(
            "checktournament",
            GetTournamentDataCallBack,
            ("date", Math.Max(Player.GetPlayerOtherInfoSaveData().HuoDongTournamentDateID, TournamentReply.NoRound)),
            ("cups", Player.GetHuoDongTournamentSaveData().HuoDongItemAmount),
            ("rank", 1),
            ("currentname", currentname));
    }

    /// <summary>A refusal or a malformed reply counts as none, and changes nothing.</summary>
    public bool GetTournamentDataCallBack(JsonNode? data)
    {
        if (TournamentReply.Parse(data) is not { } reply)
        {
            return false;
        }

        HuoDongTournamentUI.isWaitNetInfo = false;
        if (WordGlobal.UpdateHuoDongTournamentInfoIdx == ScoreReport.Sent)
        {
            WordGlobal.UpdateHuoDongTournamentInfoIdx = ScoreReport.Answered;
        }

        if (WordGlobal.isChangePlayerName)
        {
            Player.PlayerName = reply.Name;
            HuoDongTournamentUIItem.isMyChangeName = true;
            WordGlobal.isChangePlayerName = false;
        }

        var standing = Player.GetHuoDongTournamentSaveData();
        standing.MyRank = reply.Rank;
        standing.MyCups = reply.Cups;
        var isSameRound = reply.Round == Player.GetPlayerOtherInfoSaveData().HuoDongTournamentDateID;
        var isRoundFound = JoinRound(reply);

        if (reply.SecondsLeft is not { } secondsLeft)
        {
            WordGlobal.TournamentClock.Close();
            Player.ClearHuoDongTournamentSaveData();
            return true;
        }

        RunTournamentClock(secondsLeft, isRoundFound);
        var isPlayersRound = isSameRound && WordGlobal.TournamentClock.Given >= 0;
        namedCups = isPlayersRound ? namedCups : null;
        if (isRoundFound | (isPlayersRound && TakeCupsOfTheAccount(reply.Cups)))
        {
            Player.SaveHuoDongTournamentSaveData();
        }

        // In the results, the server counts no more cups: the rank is final, and the prize goes by it.
        Player.GetHuoDongTournamentSaveData().HearRank(
            isFinal: isPlayersRound && WordGlobal.TournamentClock.Given <= WordGlobal.HuoDongTournamentFinishtTime);

        WordGlobal.TournamentInfoList.Clear();
        WordGlobal.TournamentInfoList.AddRange(reply.Ranking);
        return true;
    }

    /// <summary>
    /// Sets the clock. The reward mark belongs to its round, which a new round's record starts afresh: only the mark of a record
    /// whose round was lost, and found again in the play phase, is from an earlier round. Within a round it never goes back, or a
    /// clock set back into the play phase would pay the prize again.
    /// </summary>
    private static void RunTournamentClock(int secondsLeft, bool isRoundFound)
    {
        var clock = WordGlobal.TournamentClock;
        clock.Start(clock.Override > 0 ? clock.Override : secondsLeft);
        clock.Override = 0;
        WordGlobal.isUpdateLevelMapHuoDong = true;
        WordGlobal.isUpdateMainUIHuoDong = true;

        if (clock.Given < 0)
        {
            Player.ClearHuoDongTournamentSaveData();
        }
        else if (clock.Given > WordGlobal.HuoDongTournamentFinishtTime && isRoundFound)
        {
            Player.GetHuoDongTournamentSaveData().GetRewardState = HuoDongTournamentSaveData.Playing;
        }
    }

    /// <summary>
    /// Takes the server's total of the round when it is above this device's, as after cups won on another computer of the account,
    /// so that the cups of this one are added to them. True when it did. One garbled reply could name any number, so the next must
    /// name it too.
    /// </summary>
    private bool TakeCupsOfTheAccount(int cups)
    {
        var named = namedCups;
        namedCups = null;
        var standing = Player.GetHuoDongTournamentSaveData();
        if (cups <= standing.HuoDongItemAmount)
        {
            return false;
        }

        if (cups != named)
        {
            namedCups = cups;
            return false;
        }

        standing.KeepCups(cups);
        return true;
    }

    /// <summary>
    /// Stores the reply's round once the next reply names it too: one garbled reply would otherwise empty the record twice, for
    /// its round and again for the real one. A new round empties the record; one that takes the place of a round that was lost
    /// keeps it, and true says so. The round that the server names while no tournament runs is taken at once, as the record goes
    /// with the clock then.
    /// </summary>
    private bool JoinRound(TournamentReply reply)
    {
        var flags = Player.GetPlayerOtherInfoSaveData();
        var named = namedRound;
        namedRound = null;
        if (reply.Round == flags.HuoDongTournamentDateID)
        {
            return false;
        }

        if (reply.Round != TournamentReply.NoRound && reply.Round != named)
        {
            // Asked under the round that the record holds, so that its cups are not counted in another.
            namedRound = reply.Round;
            GetTournamentData();
            return false;
        }

        var isFound = flags.HuoDongTournamentDateID == PlayerOtherInfo.UnknownTournamentRound;
        if (isFound)
        {
            Log.Warn("The tournament's round was lost with a damaged record; the server's is taken, with the cups.");
            Player.GetHuoDongTournamentSaveData().KeepCups(reply.Cups);
        }
        else
        {
            Player.ClearHuoDongTournamentSaveData();
        }

        flags.SetHuoDongTournamentDateID(reply.Round);
        if (reply.Round != TournamentReply.NoRound)
        {
            GetTournamentData();
        }

        return isFound;
    }
}

using System.Text.Json.Nodes;

namespace Quillmere.Game;

// The tournament's score report and ranking.
public sealed partial class WordFaceBook
{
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
        var isRoundFound = JoinRound(reply);

        if (reply.SecondsLeft is not { } secondsLeft)
        {
            WordGlobal.TournamentClock.Close();
            Player.ClearHuoDongTournamentSaveData();
            return true;
        }

        RunTournamentClock(secondsLeft);
        if (isRoundFound)
        {
            Player.SaveHuoDongTournamentSaveData();
        }

        WordGlobal.TournamentInfoList.Clear();
        WordGlobal.TournamentInfoList.AddRange(reply.Ranking);
        return true;
    }

    private static void RunTournamentClock(int secondsLeft)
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
        else if (clock.Given > WordGlobal.HuoDongTournamentFinishtTime)
        {
            Player.GetHuoDongTournamentSaveData().GetRewardState = 0;
        }
    }

    /// <summary>
    /// Stores the reply's round. A new one empties the record; one that takes the place of a round that was lost keeps it, and
    /// true says so.
    /// </summary>
    private bool JoinRound(TournamentReply reply)
    {
        var flags = Player.GetPlayerOtherInfoSaveData();
        if (reply.Round == flags.HuoDongTournamentDateID)
        {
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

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
            ("date", Player.GetPlayerOtherInfoSaveData().HuoDongTournamentDateID),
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
        JoinRound(reply.Round);

        if (reply.SecondsLeft is not { } secondsLeft)
        {
            WordGlobal.TournamentClock.Close();
            Player.ClearHuoDongTournamentSaveData();
            return true;
        }

        RunTournamentClock(secondsLeft);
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

    private void JoinRound(int round)
    {
        var flags = Player.GetPlayerOtherInfoSaveData();
        if (round == flags.HuoDongTournamentDateID)
        {
            return;
        }

        Player.ClearHuoDongTournamentSaveData();
        flags.SetHuoDongTournamentDateID(round);
        if (round != 0)
        {
            GetTournamentData();
        }
    }
}

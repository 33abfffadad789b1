namespace Quillmere.Game;

// PENDING(events): the rules of this record
/// <summary>The player's standing in the tournament.</summary>
public sealed class HuoDongTournamentSaveData
{
    public int HuoDongID;
    public int HuoDongItemAmount;
    public int MyRank;
    public int MyCups;
    public int GetRewardState;
    public int Tutorial01;
    public int Tutorial02;
    public int Tutorial03;
    public int Tutorial04;

    public void Init()
    {
    }

    public void SetTutorial()
    {
        Tutorial01 = 1;
        PlayerInfo.Instance.SaveHuoDongTournamentSaveData();
    }

    public void InitHuoDongID()
    {
    }

    public int GetCurLevelID() => 20;

    public string GetMyRankNum() => MyRank > 0 ? MyRank.ToString() : "50+";

    public void SetEndRewardState() => GetRewardState = 2;

    public void CheckShowRewardUI()
    {
    }
}

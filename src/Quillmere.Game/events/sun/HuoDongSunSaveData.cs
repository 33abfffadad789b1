namespace Quillmere.Game;

// PENDING(events): the rules of this record
/// <summary>The player's progress in the sun event.</summary>
public sealed class HuoDongSunSaveData
{
    public int HuoDongID;
    public int HuoDongItemAmount;
    public int HuoDongSun_getLevelCount = -1;
    public bool IsCurLevelComplete = true;
    public int GetRewardCount;
    public int LastLevelId;
    public int Tutorial01;
    public int Tutorial02;
    public int TutorialOpen;

    public void Init()
    {
    }

    public void SetTutorial02()
    {
        Tutorial02 = 1;
        PlayerInfo.Instance.SaveHuoDongSunSaveData();
    }

    public int GetCurLevelID() => 20;

    public int CurLevelGetSun { get; set; }
}

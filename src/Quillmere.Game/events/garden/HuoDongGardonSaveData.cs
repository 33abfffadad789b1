namespace Quillmere.Game;

// PENDING(events): the rules of this record
/// <summary>The player's progress in the garden.</summary>
public sealed class HuoDongGardonSaveData
{
    public int HuoDongID;
    public int HuoDongItemAmount;
    public int HuoDongGardon_getLevelCount;
    public int PowerNum;
    public long LastAddPowerTime;
    public List<int> GetRewardNum = [];
    public int BuyPowerNum;
    public bool isCloseHuoDong;
    public int ItemWillAddNum;
    public int Tutorial01;
    public int Tutorial02;
    public int Tutorial03;
    public int TutorialOpen;
    public int FirstOpen;
    public int FirstPlay;

    public void SetTutorial(int type)
    {
        Tutorial01 = type == 1 ? 1 : Tutorial01;
        Tutorial02 = type == 2 ? 1 : Tutorial02;
        Tutorial03 = type == 3 ? 1 : Tutorial03;
        PlayerInfo.Instance.SaveHuoDongGardonSaveData();
    }

    public int GetFlowerType() => 1;

    public int GetHuoDongGardonLevelId() => 20;
}

namespace Quillmere.Game;

// PENDING(events): the rules of this record
/// <summary>The player's progress in the festival.</summary>
public sealed class HuoDongSaveData
{
    public int HuoDongID;
    public int HuoDongItemAmount;
    public float HuoDongItemAmount_AnimNum;
    public int HuoDongItemPosIdx = -1;
    public int GetItemMaxLevel;
    public int GetRewardState;
    public int Tutorial01;
    public int Tutorial02;
    public int NoUseLevel;
    public string[] card_gotItem = ["", "", "", "", "", "", "", "", ""];
    public string last_openCard = "";
    public int NextHaveLevel;

    public void SetTutorial02(int value)
    {
        Tutorial02 = value;
        PlayerInfo.Instance.SaveHuoDongSaveData();
    }

    public void InitHuoDongID()
    {
    }

    public bool IsUseLevel(int level) => false;

    public void SetTutorial01(int value)
    {
    }
}

namespace Quillmere.Game;

// PENDING(wordgames): the rules of this record
/// <summary>The player's progress in the word-find event.</summary>
public sealed class HuoDongWordFindSaveData
{
    public int HuoDongID;
    public int HuoDongItemAmount;
    public int[] lastLevelIds = new int[WordGlobal.WordFind_MaxNumPerLevel];
    public int GetRewardCount;
    public int Tutorial01;
    public int Tutorial02;
    public int TutorialOpen;

    public void Init()
    {
    }

    public void SetTutorial02()
    {
        Tutorial02 = 1;
        PlayerInfo.Instance.SaveHuoDongWordFindSaveData();
    }
}

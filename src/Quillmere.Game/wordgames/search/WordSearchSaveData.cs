namespace Quillmere.Game;

// PENDING(wordgames): the rules of this record
/// <summary>The player's progress in the daily word search.</summary>
public sealed class WordSearchSaveData
{
    public int word4Index;
    public int word5Index;
    public int word6Index;
    public int word7Index;
    public int GuideItemAmount = 1;
    public int GuideItemGoldNum = 100;
    public int Timeout_addTime = 60;
    public int Timeout_needGoldNum = 100;
    public int LastPlayDay;
    public int CurPlayLevel;
    public int[] GetBoxArr = [];
    public int Tutorial01;
    public int Tutorial02;

    public void AddGuideItemAmount(int num)
    {
        Log.Info("AddGuideItemAmount num:" + num);
        GuideItemAmount += num;
        PlayerInfo.Instance.SaveWordSearchSaveData();
    }
}

namespace Quillmere.Game;

// PENDING(daily): the rules of this record
/// <summary>The day's quests and the counters that feed them.</summary>
public sealed class DailyQuestSaveDataManager
{
    public string dailyLevelTime = "";
    public List<DailyQuestSaveData> QuestList = [];
    public int _passLevel_num;
    public int _watchAD_num;
    public int _collectScore_num;
    public int _collectBonus_num;
    public int _collectDPStar_num;
    public int _unlockChapter_num;
    public int _good_num;
    public int _great_num;
    public int _excellent_num;
    public int _amazing_num;
    public int _unbelievable_num;
    public int _outstanding_num;
    public int _wordsearch_num;

    [System.Text.Json.Serialization.JsonIgnore]
    public int WatchAD_num { get => _watchAD_num; set => _watchAD_num = value; }

    public List<DailyQuestSaveData> Getlist(int index = 0) => QuestList;

    public void RemoveADQuestInList()
    {
    }

    public void ChangeFBState()
    {
    }
}

namespace Quillmere.Game;

/// <summary>The player's progress in the word-find event, and the milestones that it pays.</summary>
public sealed class HuoDongWordFindSaveData
{
    private const int RewardLogIndex = 9;

    /// <summary>The event's row in the table; 0 until the record is bound.</summary>
    public int HuoDongID;
    public int HuoDongItemAmount;

    /// <summary>Where the last game's rows stand in their table.</summary>
    public int[] lastLevelIds = new int[WordGlobal.WordFind_MaxNumPerLevel];
    public int GetRewardCount;
    public int Tutorial01;
    public int Tutorial02;
    public int TutorialOpen;

    private readonly List<int> NeedGetRewardIndex = [];
    private EventDataCsv? edc;
    private int[] reward_nums = [];

    public void InitHuoDongID()
    {
        HuoDongID = EventDataManagerCsv.IdForPlayer(EventType.WordFind);
        HuoDongItemAmount = GetRewardCount = 0;
        lastLevelIds = new int[WordGlobal.WordFind_MaxNumPerLevel];
        Init();
        Save();
    }

    public EventDataCsv? GetEventData() => edc ??= EventDataManagerCsv.instance.GetDataByType(EventType.WordFind);

    public void Init()
    {
        if (HuoDongID > 0 && GetEventData() is { } row)
        {
            reward_nums = row.Numbers;
        }
    }

    /// <summary>The milestones' thresholds.</summary>
    public int[] GetRewardItem() => reward_nums;

    /// <summary>The reward string of a milestone, if the table gives one.</summary>
    public string? RewardOf(int milestone) => GetEventData()?.items.ElementAtOrDefault(milestone);

    public int GetItemMaxNum() => reward_nums is [.., var last] ? last : 0;

    public bool isFull() => HuoDongItemAmount >= GetItemMaxNum();

    public void AddItemAmount(int num)
    {
        HuoDongItemAmount = Math.Min(HuoDongItemAmount + num, GetItemMaxNum());
        CheckReward();
        Save();
    }

    public void CheckReward()
    {
        while (GetRewardCount < reward_nums.Length && HuoDongItemAmount >= reward_nums[GetRewardCount])
        {
            if (RewardOf(GetRewardCount) is { } reward)
            {
                PlayerInfo.Instance.AddItemByStr(reward, RewardLogIndex);
            }

            NeedGetRewardIndex.Add(GetRewardCount++);
            WordFaceBook.Instance.UpdateTrackTaskEvent("WordFind_RewardCount", GetRewardCount.ToString());
        }
    }

    /// <summary>The milestones that are paid, but that the screen has not yet shown being paid.</summary>
    public List<int> GetNeedGetRewardIndex() => NeedGetRewardIndex;

    public void SetLaseLevelIds(int[] ids)
    {
        lastLevelIds = ids;
        Save();
    }

    public void SetTutorial() => Mark(out Tutorial01);

    public void SetTutorial02() => Mark(out Tutorial02);

    public void SetTutorialOpen() => Mark(out TutorialOpen);

    private static void Save() => PlayerInfo.Instance.SaveHuoDongWordFindSaveData();

    private static void Mark(out int flag)
    {
        flag = 1;
        Save();
    }
}

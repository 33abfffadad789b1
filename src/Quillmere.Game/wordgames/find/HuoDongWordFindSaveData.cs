using System.ComponentModel.DataAnnotations;

namespace Quillmere.Game;

/// <summary>The player's progress in the word-find event, and the milestones that it pays.</summary>
public sealed class HuoDongWordFindSaveData : EventRecord, IValidatableObject
{
    private const int RewardLogIndex = 9;

    /// <summary>Where the last game's rows stand in their table.</summary>
    [Count] public int[] lastLevelIds = new int[WordGlobal.WordFind_MaxNumPerLevel];
    [Count] public int GetRewardCount;
    [Flag] public int Tutorial01;
    [Flag] public int Tutorial02;
    [Flag] public int TutorialOpen;

    private readonly List<int> NeedGetRewardIndex = [];
    private EventDataCsv? edc;
    private int[] reward_nums = [];

    public override void InitHuoDongID()
    {
        HuoDongID = EventDataManagerCsv.IdForPlayer(EventType.WordFind);
        HuoDongItemAmount = GetRewardCount = 0;
        lastLevelIds = new int[WordGlobal.WordFind_MaxNumPerLevel];
        Init();
        Save();
    }

    public override EventDataCsv? GetEventData() => edc ??= EventDataManagerCsv.instance.GetDataByType(EventType.WordFind);

    public void Init()
    {
        if (HuoDongID > 0 && GetEventData() is { } row)
        {
            reward_nums = row.Numbers;
        }
    }

    /// <summary>Play collects items up to the last milestone of the table, and is paid no more milestones than the table holds.</summary>
    public IEnumerable<ValidationResult> Validate(ValidationContext validationContext)
    {
        if (GetEventData()?.Numbers is [.., var last] milestones && (HuoDongItemAmount > last || GetRewardCount > milestones.Length))
        {
            yield return new($"{HuoDongItemAmount} items and {GetRewardCount} milestones are more than the table gives.");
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
                Player.AddItemByStr(reward, RewardLogIndex);
            }

            NeedGetRewardIndex.Add(GetRewardCount++);
            WordFaceBook.Instance.UpdateTrackTaskEvent("WordFind_RewardCount", GetRewardCount.ToString());
        }
    }

    /// <summary>The milestones that are paid, but that the screen has not yet shown being paid.</summary>
    public List<int> GetNeedGetRewardIndex() => NeedGetRewardIndex;

    public void SetLaseLevelIds(int[] ids) => Store(out lastLevelIds, ids);

    public void SetTutorial() => Store(out Tutorial01, 1);

    public void SetTutorial02() => Store(out Tutorial02, 1);

    public void SetTutorialOpen() => Store(out TutorialOpen, 1);

    protected override void MarkAllPaid() => (HuoDongItemAmount, GetRewardCount) = (GetItemMaxNum(), reward_nums.Length);

    protected override void Save() => Player.SaveHuoDongWordFindSaveData();
}

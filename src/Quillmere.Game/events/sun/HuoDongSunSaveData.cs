using System.ComponentModel.DataAnnotations;

namespace Quillmere.Game;

/// <summary>The player's progress in one round of the sun event, and the rules of its levels and rewards.</summary>
public sealed class HuoDongSunSaveData : EventRecord
{
    /// <summary>The most suns that sit on a grid at one time.</summary>
    public const int SunMaxNum = 3;

    private const int MostDraws = 10;
    private const int RewardGiver = 4;

    [Range(-1, int.MaxValue)] public int HuoDongSun_getLevelCount = -1;
    public bool IsCurLevelComplete = true;

    /// <summary>How many thresholds have paid.</summary>
    [Count] public int GetRewardCount;

    [Count] public int LastLevelId;
    [Flag] public int Tutorial01;
    [Flag] public int Tutorial02;
    [Flag] public int TutorialOpen;

    private readonly List<int> NeedGetRewardIndex = [];
    private EventDataCsv? edc;
    private int[] reward_nums = [];

    /// <summary>The suns of the level that has just been finished. Not stored.</summary>
    public int CurLevelGetSun { get; set; }

    public override void InitHuoDongID()
    {
        HuoDongID = EventDataManagerCsv.IdForPlayer(EventType.Sun);
        HuoDongItemAmount = GetRewardCount = LastLevelId = 0;
        (HuoDongSun_getLevelCount, IsCurLevelComplete) = (-1, true);
        Init();
        Save();
    }

    public override EventDataCsv? GetEventData() => edc ??= EventDataManagerCsv.instance.GetDataByType(EventType.Sun);

    /// <summary>Reads the thresholds of a bound record. One without a reward of its own does not count.</summary>
    public void Init() => reward_nums = HuoDongID > 0 && GetEventData() is { } row ? [.. row.Numbers.Take(row.items.Count)] : [];

    /// <summary>The totals that pay.</summary>
    public IReadOnlyList<int> GetRewardItem() => reward_nums;

    /// <summary>The thresholds that have paid without the window having shown it.</summary>
    public List<int> GetNeedGetRewardIndex() => NeedGetRewardIndex;

    public int GetItemMaxNum() => reward_nums.LastOrDefault();

    public bool isFull() => HuoDongItemAmount >= GetItemMaxNum();

    /// <summary>The level drawn last, while it is still to be won; 0 once it is won.</summary>
    public int UnfinishedLevelId => IsCurLevelComplete ? 0 : LastLevelId;

    /// <summary>
    /// Draws a level other than the last one drawn; 0 when there is none. A level is drawn once the last one is won, or when
    /// the last one cannot be resumed.
    /// </summary>
    public int GetCurLevelID()
    {
        if (GetEventData() is not { } row || !int.TryParse(row.require, out var lowest))
        {
            return 0;
        }

        HuoDongSun_getLevelCount += Signals.Take(ref IsCurLevelComplete) ? 1 : 0;
        var id = Enumerable.Range(0, MostDraws).Select(_ => Rng.Range(lowest, row.requireamount))
            .FirstOrDefault(draw => draw != LastLevelId);
        LastLevelId = id == 0 ? LastLevelId : id;
        Save();
        return id;
    }

    /// <summary>Adds a finished level's suns, up to the goal, and pays every threshold that they reach.</summary>
    public void AddItemAmount(int num)
    {
        HuoDongItemAmount = Math.Min(HuoDongItemAmount + num, GetItemMaxNum());
        IsCurLevelComplete = true;
        CheckReward();
        Save();
    }

    public void CheckReward()
    {
        while (GetRewardCount < reward_nums.Length && HuoDongItemAmount >= reward_nums[GetRewardCount])
        {
            Player.AddItemByStr(GetEventData()!.items[GetRewardCount], RewardGiver);
            NeedGetRewardIndex.Add(GetRewardCount++);
        }
    }

    public void SetTutorial() => Store(out Tutorial01, 1);

    public void SetTutorial02() => Store(out Tutorial02, 1);

    public void SetTutorialOpen() => Store(out TutorialOpen, 1);

    protected override void MarkAllPaid() => (HuoDongItemAmount, GetRewardCount) = (GetItemMaxNum(), reward_nums.Length);

    protected override void Save() => Player.SaveHuoDongSunSaveData();
}

using System.ComponentModel.DataAnnotations;

namespace Quillmere.Game;

/// <summary>The player's progress in one round of the garden, and the rules of its flowers, rewards and levels.</summary>
public sealed partial class HuoDongGardonSaveData : EventRecord
{
    public const int SegmentCount = 3;
    public const int Timeout_addTime = 15;
    public const int Timeout_needGoldNum = 50;

    // The introductions of SetTutorial.
    public const int MapTutorial = 1;
    public const int LevelTutorial = 2;
    public const int WindowTutorial = 3;

    private static readonly int[] SecondsByStage = [60, 45, 30];
    private static readonly int[] level_weight = [5, 15, 30, 60, 60, 20];

    /// <summary>The bands of level ids, from easy to hard. The upper bound is never drawn.</summary>
    private static readonly (int Low, int High)[] allLevels =
        [(50000, 50099), (50100, 50199), (50200, 50299), (50300, 50359), (50360, 50409), (50410, 50449)];

    [Count] public int HuoDongGardon_getLevelCount;
    [Range(0, power_maxnum)] public int PowerNum;

    /// <summary>When the wait for the next energy began, in seconds since the epoch; 0 before it has started.</summary>
    [Count] public long LastAddPowerTime;

    /// <summary>The segments that have paid.</summary>
    [Range(0, SegmentCount - 1)] public List<int> GetRewardNum = [];

    [Count] public int BuyPowerNum;
    public bool isCloseHuoDong;

    /// <summary>The flowers that the last won level added.</summary>
    [Count] public int ItemWillAddNum;

    [Flag] public int Tutorial01;
    [Flag] public int Tutorial02;
    [Flag] public int Tutorial03;
    [Flag] public int TutorialOpen;
    [Flag] public int FirstOpen;
    [Flag] public int FirstPlay;

    private EventDataCsv? edc;

    /// <summary>Binds the record to the running round. Without a sound row in the table, the garden is not offered.</summary>
    public override void InitHuoDongID()
    {
        var isSound = GetEventData() is { Numbers: [> 0, > 0, > 0, ..], items.Count: >= SegmentCount };
        HuoDongID = isSound ? EventDataManagerCsv.IdForPlayer(EventType.Garden) : 0;
        if (!isSound && GetEventData() is not null)
        {
            Log.Warn("The garden's row of event.csv needs three segment sizes and three rewards.");
        }

        HuoDongItemAmount = ItemWillAddNum = BuyPowerNum = 0;
        GetRewardNum.Clear();
        isCloseHuoDong = !isSound;
        SetFullPower(isBuy: false);
    }

    public override EventDataCsv? GetEventData() => edc ??= EventDataManagerCsv.instance.GetDataByType(EventType.Garden);

    /// <summary>The size of a segment, counted from 0.</summary>
    public int GetEveryRewardNeedNum(int idx) => GetEventData()?.Numbers.ElementAtOrDefault(idx) ?? 0;

    /// <summary>The flowers that fill the first so many segments: 1, 2 or else all three.</summary>
    public int GetRewardNeedNum(int type) => type switch
    {
        1 => GetEveryRewardNeedNum(0),
        2 => GetRewardNeedNum(1) + GetEveryRewardNeedNum(1),
        _ => GetRewardNeedNum(2) + GetEveryRewardNeedNum(2),
    };

    /// <summary>The stage: which of the three gardens is growing.</summary>
    public int GetFlowerType() => StageAt(HuoDongItemAmount);

    public int StageAt(int flowers) => flowers < GetRewardNeedNum(1) ? 1 : flowers < GetRewardNeedNum(2) ? 2 : 3;

    public int GetCurLevelTime() => SecondsByStage[GetFlowerType() - 1];

    public bool isFullItem() => HuoDongItemAmount >= GetRewardNeedNum(SegmentCount);

    /// <summary>The coins of a segment's reward; 0 for any other kind of reward.</summary>
    public int GetRewardGoldNum(int idx) =>
        RewardOf(idx) is { } item && RewardItem.Parse(item) is (RewardKind.Coins, var coins) ? coins : 0;

    /// <summary>Pays a segment that is full, once.</summary>
    public bool GiveReward(int idx, out int gold_num)
    {
        gold_num = 0;
        if (RewardOf(idx) is not { } item || GetRewardNum.Contains(idx) || HuoDongItemAmount < GetRewardNeedNum(idx + 1))
        {
            return false;
        }

        Player.AddItemByStr(item, idx + 1);
        gold_num = GetRewardGoldNum(idx);
        AddRewardNum(idx);
        return true;
    }

    public void AddRewardNum(int idx)
    {
        GetRewardNum.Add(idx);
        Save();
    }

    public void AddItem(int num)
    {
        var total = Math.Min(HuoDongItemAmount + num, GetRewardNeedNum(SegmentCount));
        ItemWillAddNum = total - HuoDongItemAmount;
        Store(out HuoDongItemAmount, total);
    }

    /// <summary>Draws a level. Nothing of the draw is kept, so a level that is left cannot be resumed.</summary>
    public int GetHuoDongGardonLevelId()
    {
        var roll = Rng.Range(0, level_weight.Sum());
        var band = WordGlobal.IndexByWeight(level_weight, roll);
        var id = Rng.Range(allLevels[band].Low, allLevels[band].High);
        Log.Info($"花园随机关卡 levelID:{id} ran_weight_num:{roll - level_weight[..band].Sum()} weight_levelIdx:{band}");
        Save();
        return id;
    }

    public void SetFirstOpen() => Store(out FirstOpen, 1);

    public void SetFirstPlay() => Store(out FirstPlay, 1);

    public void SetTutorialOpen() => Store(out TutorialOpen, 1);

    public void SetCloseHuoDong() => Store(out isCloseHuoDong, true);

    /// <summary>Notes an introduction as shown.</summary>
    public void SetTutorial(int type)
    {
        Tutorial01 = type == MapTutorial ? 1 : Tutorial01;
        Tutorial02 = type == LevelTutorial ? 1 : Tutorial02;
        Tutorial03 = type == WindowTutorial ? 1 : Tutorial03;
        Save();
    }

    protected override void MarkAllPaid() => isCloseHuoDong = true;

    protected override void Save() => Player.SaveHuoDongGardonSaveData();

    private string? RewardOf(int idx) => idx < SegmentCount ? GetEventData()?.items.ElementAtOrDefault(idx) : null;
}

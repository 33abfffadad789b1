using System.ComponentModel.DataAnnotations;

namespace Quillmere.Game;

/// <summary>One quest of the day.</summary>
public sealed class DailyQuestSaveData
{
    public const int InProgress = 0;
    public const int Claimable = 1;
    public const int Claimed = 2;

    [Count] public int ID;
    [Range(InProgress, Claimed)] public int State;

    /// <summary>How many stages have been claimed.</summary>
    [Count] public int FinishQuestNum;

    private DailyQuestDataCsv? dqdc;

    private static DailyQuestSaveDataManager Record => PlayerInfo.Instance.GetDailyQuestSaveData();

    /// <summary>The quest's row. A quest that an update took out of the table has none, and is neither checked nor shown.</summary>
    public DailyQuestDataCsv? GetData() => dqdc ??= DailyQuestDataManagerCsv.instance.GetItemByID(ID);

    public int GetRequireType() => GetData()?.RequireType ?? 0;

    /// <summary>The target of the current stage.</summary>
    public int GetQuestRequireNum() => FinishQuestNum switch
    {
        1 => GetData()?.require1,
        2 => GetData()?.require2,
        _ => GetData()?.RequireNum,
    } ?? 0;

    /// <summary>The coins of the stage that was claimed last.</summary>
    public int GetQuestRewartNum() => RewardOfStage(FinishQuestNum);

    /// <summary>The coins of a stage, counted from 1.</summary>
    public int RewardOfStage(int stage) => stage switch
    {
        2 => GetData()?.reward1,
        3 => GetData()?.reward2,
        _ => GetData()?.RewardNum,
    } ?? 0;

    public bool IsHaveNext() => FinishQuestNum < GetData()?.QuestNum;

    public void SetData(int id, int state)
    {
        (ID, FinishQuestNum, dqdc) = (id, 0, null);
        SetState(state, isShowTaster: false);
    }

    /// <summary>Changes the state. Claiming a stage starts the next one, which the day's counter may reach at once.</summary>
    public void SetState(int state, bool isShowTaster)
    {
        if (isShowTaster && state == Claimable && State == InProgress)
        {
            ResourceLoadManager.GetInstance().ShowQuestTips(ID);
        }

        State = state;
        if (state == Claimed)
        {
            FinishQuestNum++;
            if (IsHaveNext())
            {
                State = InProgress;
                Record.CheckTask();
            }
        }
    }

    /// <summary>Counts every stage as claimed.</summary>
    public void MarkAllClaimed() => (State, FinishQuestNum) = (Claimed, GetData()?.QuestNum ?? 0);

    /// <summary>Makes the quest claimable when its counter has reached the target.</summary>
    public void CheckAll()
    {
        if (GetData() is { } row && Record.CounterOf(row.Kind) is { } count)
        {
            CheckItem(count, GetQuestRequireNum());
        }
    }

    public void CheckItem(int currentNum, int maxNum)
    {
        if (currentNum >= maxNum && State != Claimed)
        {
            SetState(Claimable, isShowTaster: true);
        }
    }
}

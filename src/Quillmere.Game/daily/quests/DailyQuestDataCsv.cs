using System.ComponentModel.DataAnnotations;

namespace Quillmere.Game;

/// <summary>One row of "daily quest.csv": a quest of up to three stages, whose targets are totals of the day.</summary>
public sealed class DailyQuestDataCsv
{
    public const int MiddleBonusKind = 41;
    public const int LateBonusKind = 42;

    private const int CommonRate = 100;

    /// <summary>An empty row, with the id 0.</summary>
    public DailyQuestDataCsv() => RequireStr = "";

    public DailyQuestDataCsv(CsvRow row)
    {
        (ID, RequireStr, DesID, PayType, Rate) = (row.Int(0), row[1], row.Int(2), row.Int(3), row.Int(4));
        (RewardNum, PayToFinish) = (row.Int(5), row.Int(6));
        (require1, reward1, require2, reward2) = (row.Int(7), row.Int(8), row.Int(9), row.Int(10));
        (RequireType, RequireNum) = row.Ints(1) is [> 0 and var kind, var target]
            ? (kind, target)
            : throw new FormatException($"column 2 should be a kind and a target such as \"10_3\", not \"{RequireStr}\"");
    }

    public int ID { get; }
    public string RequireStr { get; }
    public int RequireType { get; }
    [Range(1, int.MaxValue)]
    public int RequireNum { get; }
    [Count]
    public int DesID { get; }

    /// <summary>0 for players who never paid, 1 for those who did; any other row is never offered.</summary>
    public int PayType { get; }

    /// <summary>The weight in the daily draw, unless the row <see cref="IsCommon"/>.</summary>
    [Range(0, WordGlobal.HeaviestWeight)]
    public int Rate { get; }

    [Range(0, RewardItem.LargestCount)]
    public int RewardNum { get; }
    [Range(0, RewardItem.LargestCount)]
    public int PayToFinish { get; }
    [Count]
    public int require1 { get; }
    [Range(0, RewardItem.LargestCount)]
    public int reward1 { get; }
    [Count]
    public int require2 { get; }
    [Range(0, RewardItem.LargestCount)]
    public int reward2 { get; }

    /// <summary>The number of stages.</summary>
    public int QuestNum => 1 + (require1 > 0 ? 1 : 0) + (require2 > 0 ? 1 : 0);

    /// <summary>Offered every day, without a draw.</summary>
    public bool IsCommon => Rate == CommonRate;

    /// <summary>The kind, with the three level bands of the bonus-word quest taken as one.</summary>
    public DailyQuestType Kind =>
        RequireType is MiddleBonusKind or LateBonusKind ? DailyQuestType.CollectBonusWord : (DailyQuestType)RequireType;

    public Sprite Icon => IconOf(Kind);

    public static Sprite IconOf(DailyQuestType kind) =>
        Enum.IsDefined(kind) ? Art.Get($"Image/DailyQuest/daily_quest_icon{(int)kind}") : Art.Icon("quest");

    public int GetQuestRequireType() => RequireType;

    public int GetQuestRequireNum() => RequireNum;

    /// <summary>The first digit of the kind. A draw never adds a second quest with the same key.</summary>
    public int GetExclusiveKey() => RequireType.ToString()[0] - '0';

    /// <summary>The target of the stage that the player is at today, or of the first stage.</summary>
    public int CurrentTarget() => PlayerInfo.Instance.GetDailyQuestSaveData().GetDataByID(ID)?.GetQuestRequireNum() ?? RequireNum;

    /// <summary>What the current stage asks for, in words.</summary>
    public string Describe() => Kind == DailyQuestType.BlindFB ? WordGlobal.ReadText(DesID) : Caption.Format(DesID, CurrentTarget());
}

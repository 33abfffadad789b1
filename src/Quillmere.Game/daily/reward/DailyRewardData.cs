using System.ComponentModel.DataAnnotations;

namespace Quillmere.Game;

/// <summary>One row of "daily reward.csv".</summary>
public sealed record DailyRewardData(
    [property: Range(1, DailyRewardData.Days)] int day,
    [property: Range(0, DailyRewardData.Tiers - 1)] int target,
    [property: Reward] string reward)
{
    public const int Days = 7;

    /// <summary>The tiers of player that a row may name, which <see cref="DailyRewardDataManagerCsv"/> keys by tens.</summary>
    public const int Tiers = 10;

    public RewardItem Item { get; private set; }

    /// <summary>Takes the reward string apart.</summary>
    /// <exception cref="FormatException">It is none.</exception>
    public void Init() => Item = RewardItem.Parse(reward);
}

namespace Quillmere.Game;

/// <summary>One row of "daily reward.csv".</summary>
public sealed record DailyRewardData(int day, int target, string reward)
{
    public RewardItem Item { get; private set; }

    /// <summary>Takes the reward string apart.</summary>
    /// <exception cref="FormatException">It is none.</exception>
    public void Init() => Item = RewardItem.Parse(reward);
}

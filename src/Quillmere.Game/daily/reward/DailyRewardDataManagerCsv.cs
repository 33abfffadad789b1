namespace Quillmere.Game;

/// <summary>The table "daily reward.csv".</summary>
// PENDING(daily)
public sealed class DailyRewardDataManagerCsv : ManagerCsv
{
    public static DailyRewardDataManagerCsv instance { get; } = new();

    protected override void Clear()
    {
    }

    protected override void AddRow(CsvRow row)
    {
    }
}

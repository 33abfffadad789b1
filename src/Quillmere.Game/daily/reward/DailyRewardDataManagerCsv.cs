/*
 * Files each row's record, with its reward string already taken apart, under one integer made from
 * day and tier, and throws when a pair comes twice.
 */
namespace Quillmere.Game;

/// <summary>The table "daily reward.csv": a reward for each day of a week and each tier of player.</summary>
public sealed class DailyRewardDataManagerCsv : ManagerCsv
{
    public static DailyRewardDataManagerCsv instance { get; } = new();

    public Dictionary<int, DailyRewardData> DataList { get; } = [];

    public DailyRewardData? GetData(int day, int target) => DataList.GetValueOrDefault(KeyOf(day, target));

    protected override void Clear() => DataList.Clear();

    protected override void AddRow(CsvRow row)
    {
        var data = Checked(new DailyRewardData(row.Int(0), row.Int(1), row[2]));
        data.Init();
        if (!DataList.TryAdd(KeyOf(data.day, data.target), data))
        {
            throw new FormatException($"day {data.day} of target {data.target} is given twice");
        }
    }

    /// <summary>
    /// Keys stay distinct while days run from 1 to 7, below the factor of 10: day 3 of target 2
    /// gives 23.
    /// </summary>
    private static int KeyOf(int day, int target) => day + (target * DailyRewardData.Tiers);
}


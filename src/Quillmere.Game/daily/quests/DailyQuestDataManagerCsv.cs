namespace Quillmere.Game;

/// <summary>The table "daily quest.csv".</summary>
// PENDING(daily)
public sealed class DailyQuestDataManagerCsv : ManagerCsv
{
    public static DailyQuestDataManagerCsv instance { get; } = new();

    public DailyQuestDataCsv? GetItemByID(int id) => null;

    protected override void Clear()
    {
    }

    protected override void AddRow(CsvRow row)
    {
    }
}

/*
 * Keeps the quest rows by id for lookup; a later row with the same id replaces the earlier one.
 */
namespace Quillmere.Game;

/// <summary>The table "daily quest.csv".</summary>
public sealed class DailyQuestDataManagerCsv : ManagerCsv
{
    public static DailyQuestDataManagerCsv instance { get; private set; } = new();

    public Dictionary<int, DailyQuestDataCsv> DQDataList { get; } = [];

    /// <summary>
    /// Swaps in an empty table that must be loaded again; a reference taken earlier still points to
    /// the old rows.
    /// </summary>
    public static void Renew() => instance = new();

    public Dictionary<int, DailyQuestDataCsv> GetList() => DQDataList;

    public DailyQuestDataCsv? GetItemByID(int id) => DQDataList.GetValueOrDefault(id);

    protected override void Clear() => DQDataList.Clear();

    protected override void AddRow(CsvRow row)
    {
        var quest = Checked(new DailyQuestDataCsv(row));
        DQDataList[quest.ID] = quest;
    }
}

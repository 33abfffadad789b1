namespace Quillmere.Game;

// PENDING(daily)
/// <summary>One row of "daily quest.csv".</summary>
public sealed partial class DailyQuestDataCsv
{
    public int ID;
    public string RequireStr = "";
}

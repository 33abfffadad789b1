namespace Quillmere.Game;

/// <summary>The table "spin.csv".</summary>
// PENDING(shop)
public sealed class LuckyDrawDataManagerCsv : ManagerCsv
{
    public static LuckyDrawDataManagerCsv instance { get; } = new();

    protected override void Clear()
    {
    }

    protected override void AddRow(CsvRow row)
    {
    }
}

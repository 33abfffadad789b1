namespace Quillmere.Game;

/// <summary>The table "event.csv".</summary>
// PENDING(events)
public sealed class EventDataManagerCsv : ManagerCsv
{
    public static EventDataManagerCsv instance { get; } = new();

    public int GetMinLevel(int type) => 6;

    protected override void Clear()
    {
    }

    protected override void AddRow(CsvRow row)
    {
    }

    public EventDataCsv? GetDataById(int id) => null;
}

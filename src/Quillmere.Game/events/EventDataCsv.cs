namespace Quillmere.Game;

/// <summary>One row of "event.csv": an event as it is offered to one band of levels.</summary>
public sealed class EventDataCsv
{
    public readonly int eventid;

    /// <summary>An <see cref="EventType"/>.</summary>
    public readonly int type;

    public readonly int starttime;
    public readonly int endtime;
    public readonly int startlv;
    public readonly int endlv;
    public readonly string require;
    public readonly int requireamount;
    public readonly string item1;
    public readonly string item2;
    public readonly string item3;
    public readonly string item4;
    public readonly string other;

    /// <summary>The item columns that hold a reward string, in order.</summary>
    public readonly List<string> items = [];

    public EventDataCsv(CsvRow row)
    {
        (eventid, type, starttime, endtime, startlv, endlv) = (row.Int(0), row.Int(1), row.Int(2), row.Int(3), row.Int(4), row.Int(5));
        (require, requireamount) = (row[6], row.Int(7));
        (item1, item2, item3, item4, other) = (row[8], row[9], row[10], row[11], row[12]);
        Numbers = type == EventType.Festival ? [] : row.Ints(12);
        foreach (var item in (string[])[item1, item2, item3, item4])
        {
            AddItem(item);
        }
    }

    /// <summary>The numbers of <see cref="other"/>: segment sizes, thresholds or coins by rank. The festival has none.</summary>
    public int[] Numbers { get; }

    public void AddItem(string text)
    {
        if (text.Contains('_'))
        {
            items.Add(text);
        }
    }
}

using System.ComponentModel.DataAnnotations;

namespace Quillmere.Game;

/// <summary>One row of "event.csv": an event as it is offered to one band of levels.</summary>
public sealed class EventDataCsv : IValidatableObject
{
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

    public int eventid { get; }

    /// <summary>An <see cref="EventType"/>.</summary>
    [Range(EventType.Festival, EventType.WordFind)]
    public int type { get; }

    public int starttime { get; }

    public int endtime { get; }

    [Range(1, MapDataManager.HighestLevel)]
    public int startlv { get; }

    [Range(1, MapDataManager.HighestLevel)]
    public int endlv { get; }

    public string require { get; }

    [Count]
    public int requireamount { get; }

    public string item1 { get; }

    public string item2 { get; }

    public string item3 { get; }

    public string item4 { get; }

    public string other { get; }

    /// <summary>The item columns that hold a reward string, in order.</summary>
    [Reward]
    public List<string> items { get; } = [];

    /// <summary>The numbers of <see cref="other"/>: segment sizes, thresholds or coins by rank. The festival has none.</summary>
    public int[] Numbers { get; }

    public void AddItem(string text)
    {
        if (text.Contains('_'))
        {
            items.Add(text);
        }
    }

    public IEnumerable<ValidationResult> Validate(ValidationContext validationContext)
    {
        if (startlv > endlv)
        {
            yield return new($"the levels {startlv} to {endlv} run backwards");
        }

        if (!Array.TrueForAll(Numbers, RewardItem.IsPayable))
        {
            yield return new($"\"{other}\" holds a number that no event can count to");
        }

        // The sun draws its levels from the ids of require up to requireamount.
        if (type == EventType.Sun && !(int.TryParse(require, out var lowest) && lowest >= 0 && lowest <= requireamount))
        {
            yield return new($"the sun's levels {require} to {requireamount} are no range");
        }
    }
}

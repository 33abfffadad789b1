namespace Quillmere.Game;

// PENDING(events)
/// <summary>One row of the event table.</summary>
public sealed class EventDataCsv
{
    public int startlv;
    public int requireamount;
}

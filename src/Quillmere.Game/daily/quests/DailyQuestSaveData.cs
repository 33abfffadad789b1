namespace Quillmere.Game;

// PENDING(daily): the rules of this record
/// <summary>One quest of the day.</summary>
public sealed class DailyQuestSaveData
{
    public int ID;
    public int State;
    public int FinishQuestNum;
}

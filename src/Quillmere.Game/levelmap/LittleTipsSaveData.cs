namespace Quillmere.Game;

// PENDING(levelmap): the rules of this record
/// <summary>Which daily features have been opened today, so that their "new" bubbles stay away.</summary>
public sealed class LittleTipsSaveData
{
    public int dailyPuzzle_open;
    public int dailyPuzzle_openDay;
    public int dailySearch_open;
    public int dailySearch_openDay;
    public int dailyQuest_open;
    public int dailyQuest_openDay;

    public void Init()
    {
    }
}

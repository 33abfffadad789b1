namespace Quillmere.Game;

// PENDING(level): Grid, InitGrid and CheckGrid
/// <summary>An unfinished level, as it is stored.</summary>
public sealed class GameSaveData
{
    public List<string> Words = [];
    public string CurrentTipsWord = "";
    public string GridStr = "";
    public List<string> BonusList = [];
    public int Level;
    public int CurrentScore;
    public int ComboScore;
    public string ButterFlyPos = "";
    public string ButterFlyWord = "";
    public int CurButterScore;
    public int CurStarNums;
    public int IsDailyPuzzleFinished;
    public int ButterFlyTVCount;
    public string HDSunPos = "";
    public int CurSunScore;
    public List<string> DictList = [];
}

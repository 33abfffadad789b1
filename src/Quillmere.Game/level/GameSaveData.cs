using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Quillmere.Game;

/// <summary>An unfinished level, as it is stored.</summary>
public sealed class GameSaveData
{
    public List<string> Words = [];
    public string CurrentTipsWord = "";

    [JsonIgnore]
    public List<List<string>> Grid = [];

    public string GridStr = "";
    public List<string> BonusList = [];
    [Count] public int Level;
    [Count] public int CurrentScore;
    [Count] public int ComboScore;
    public string ButterFlyPos = "";
    public string ButterFlyWord = "";
    [Count] public int CurButterScore;
    [Count] public int CurStarNums;
    [Flag] public int IsDailyPuzzleFinished;
    [Count] public int ButterFlyTVCount;
    public string HDSunPos = "";
    [Count] public int CurSunScore;
    public List<string> DictList = [];

    /// <summary>1 when this play pays no money word, as the save before it could not be read and may have paid it already.</summary>
    [Flag] public int NoMoneyWord;

    /// <summary>The record in a stored text, with its grid rebuilt; null when there is none, or it cannot be read or be.</summary>
    public static GameSaveData? Read(string text)
    {
        if (text.Length == 0 || !RecordText.TryRead(text, out GameSaveData? save, out _)
            || save is not { Words: not null, BonusList: not null, DictList: not null })
        {
            return null;
        }

        save.InitGrid();
        return save;
    }

    public void InitGrid() => Grid = Json.TryParse(GridStr) is JsonArray rows && rows.All(row => row is JsonArray)
        ? [.. rows.Select(row => row!.AsArray().Select(cell => cell.AsText() ?? "").ToList())]
        : [];

    /// <summary>Whether any letter is shown.</summary>
    public bool CheckGrid() => Grid.Any(row => row.Any(cell => cell is not (Cell.None or Cell.Hidden)));

    /// <summary>Whether the grid has the level's shape, and every shown letter is the level's.</summary>
    public bool Fits(WordListItem level) =>
        Grid.Count == level.MaxRow && Grid.All(row => row.Count == level.MaxCol) && level.Positions.All(at =>
            (Grid[at.Row - 1][at.Col - 1], level.LetterAt(at.Row, at.Col)) switch
            {
                (var saved, "") => saved == Cell.None,
                (var saved, var letter) => saved == Cell.Hidden || saved == letter,
            });
}

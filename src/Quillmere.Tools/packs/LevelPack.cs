/*
 * Models a level pack, from sections through sets down to levels, and flattens it into table rows.
 * The three list methods walk the containers in stored order and ask each level for its row, which
 * takes only the level's number and its two word lists; titles, set names and grid sizes stay
 * behind.
 */
namespace Quillmere.Tools;

/// <summary>The root of a level pack. The members of a pack's JSON bear the names of these fields.</summary>
public sealed class SectionsDataList
{
    public List<SectionItem> Sections = [];
    public List<SetsItem> DailyLevels = [];

    public List<string> GetAllSetsDataList() => Lines(Sections.SelectMany(section => section.Sets));

    public List<string> GetAllHiddenSetsDataList() => Lines(Sections.SelectMany(section => section.HiddenSets));

    public List<string> GetAllDailyLevelDataList() => Lines(DailyLevels);

    private static List<string> Lines(IEnumerable<SetsItem> sets) => [.. sets.SelectMany(set => set.Levels).Select(level => level.GetLevelString())];
}

public sealed class SectionItem
{
    public int SectionID;
    public string Title = "";
    public List<SetsItem> Sets = [];
    public List<SetsItem> HiddenSets = [];
}

public sealed class SetsItem
{
    public int SetID;
    public int SectionID;
    public string SetName = "";
    public string SetFullName = "";
    public string TopText = "";
    public string BottomText = "";
    public List<LevelItem> Levels = [];
}

public sealed class LevelItem
{
    public int LevelID;
    public int SetID;
    public string Letters = "";
    public int Row;
    public int Column;

    /// <summary>Pieces between "|", each of parts between commas; the third part is the word.</summary>
    public string Words = "";

    public string OtherWords = "";

    public string GetLevelString() => $"{LevelID},{SplitWords()},,{SplitOtherWords()}";

    /// <summary>
    /// Pieces with fewer than three parts are dropped: "0,1,CAT|x|2,3,DOG" becomes "CAT,DOG", as
    /// one quoted field.
    /// </summary>
    public string SplitWords() =>
        Quoted(string.Join(',', Words.Split('|').Select(piece => piece.Split(',')).Where(parts => parts.Length >= 3).Select(parts => parts[2])));

    public string SplitOtherWords() => Quoted(OtherWords);

    /// <summary>
    /// Doubles inner quotes, as CSV requires, so that a quote in the text does not end the field.
    /// </summary>
    private static string Quoted(string text) => $"\"{text.Replace("\"", "\"\"")}\"";
}

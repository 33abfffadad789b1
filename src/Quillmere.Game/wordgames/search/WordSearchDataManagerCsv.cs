using System.ComponentModel.DataAnnotations;

namespace Quillmere.Game;

/// <summary>A word that a grid may hide, in capitals.</summary>
public sealed record WordSearchDataCsv(int id, [property: RegularExpression("[A-Z]+")] string word);

/// <summary>The table "wordsearch.csv": the words that a grid may hide, in four classes of length.</summary>
public sealed class WordSearchDataManagerCsv : ManagerCsv
{
    public readonly List<string> word4_list = [];
    public readonly List<string> word5_list = [];
    public readonly List<string> word6_list = [];
    public readonly List<string> word7_list = [];

    private readonly HashSet<string> _known = [];

    public static WordSearchDataManagerCsv instance { get; } = new();

    /// <summary>The class of a word's length: 4 (fewer than five letters), 5, 6 (six or seven), 7 (eight to ten), or 0 for none.</summary>
    public static int TypeOf(string word) => word.Length switch
    {
        0 or > GridSpot.Side => 0,
        < 5 => 4,
        5 => 5,
        6 or 7 => 6,
        _ => 7,
    };

    /// <summary>A random word of a class; "" when there is none.</summary>
    public string GetWordByType(int type)
    {
        if (ListOf(type) is not { Count: > 0 } words)
        {
            return "";
        }

        var record = WordSearchSaveData.Current;
        ref var picks = ref type == 4 ? ref record.word4Index
            : ref type == 5 ? ref record.word5Index
            : ref type == 6 ? ref record.word6Index
            : ref record.word7Index;
        picks = (picks >= words.Count ? 0 : picks) + 1;
        return words[Rng.Range(0, words.Count)];
    }

    protected override void Clear()
    {
        _known.Clear();
        Array.ForEach([word4_list, word5_list, word6_list, word7_list], words => words.Clear());
    }

    protected override void AddRow(CsvRow row)
    {
        var data = Checked(new WordSearchDataCsv(row.Int(0), row[1].ToUpperInvariant()));
        if (_known.Add(data.word))
        {
            ListOf(TypeOf(data.word))?.Add(data.word);
        }
    }

    private List<string>? ListOf(int type) => type switch
    {
        4 => word4_list,
        5 => word5_list,
        6 => word6_list,
        7 => word7_list,
        _ => null,
    };
}

using System.ComponentModel.DataAnnotations;

namespace Quillmere.Game;

/// <summary>A row of letters, and the words hidden in it, each followed by a semicolon.</summary>
public sealed record WordFindDataCsv(
    int id,
    [property: Required, RegularExpression("[A-Z]+")] string word,
    [property: RegularExpression("([A-Z]+;)*")] string mean_word)
{
    public const int ShortestWord = 3;

    public string[] all_meanWords => mean_word.Split(';', StringSplitOptions.RemoveEmptyEntries);
}

/// <summary>The table "wordfind.csv".</summary>
public sealed class WordFindDataManagerCsv : ManagerCsv
{
    public readonly List<WordFindDataCsv> all_datas = [];

    private int[] use_idx_list = [];

    public static WordFindDataManagerCsv instance { get; } = new();

    /// <summary>Draws a game's rows, avoiding those of the last game while any others are left. An empty table gives none.</summary>
    public List<WordFindDataCsv> GetDataRandom(int num)
    {
        if (all_datas.Count == 0)
        {
            return [];
        }

        var record = PlayerInfo.Instance.GetHuoDongWordFindSaveData();
        use_idx_list = Enumerable.Range(0, all_datas.Count).All(record.lastLevelIds.Contains) ? [] : record.lastLevelIds;
        int[] drawn = [.. Enumerable.Range(0, num).Select(_ => GetRandomIdx())];
        record.SetLaseLevelIds(drawn);
        return [.. drawn.Select(index => all_datas[index])];
    }

    protected override void Clear() => all_datas.Clear();

    protected override void AddRow(CsvRow row)
    {
        all_datas.Add(Checked(new WordFindDataCsv(row.Int(0), row[1].ToUpperInvariant(), row[2].ToUpperInvariant())));
    }

    private int GetRandomIdx()
    {
        int index;
        do
        {
            index = Rng.Range(0, all_datas.Count);
        }
        while (use_idx_list.Contains(index));
        return index;
    }
}

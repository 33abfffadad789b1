namespace Quillmere.Game;

/// <summary>The table "wordfind.csv".</summary>
// PENDING(wordgames)
public sealed class WordFindDataManagerCsv : ManagerCsv
{
    public static WordFindDataManagerCsv instance { get; } = new();

    protected override void Clear()
    {
    }

    protected override void AddRow(CsvRow row)
    {
    }
}

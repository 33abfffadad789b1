namespace Quillmere.Game;

/// <summary>The table "wordsearch.csv".</summary>
// PENDING(wordgames)
public sealed class WordSearchDataManagerCsv : ManagerCsv
{
    public static WordSearchDataManagerCsv instance { get; } = new();

    protected override void Clear()
    {
    }

    protected override void AddRow(CsvRow row)
    {
    }
}

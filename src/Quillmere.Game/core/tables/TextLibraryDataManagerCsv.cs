namespace Quillmere.Game;

/// <summary>"text.csv": every text that the player reads, by id.</summary>
public sealed class TextLibraryDataManagerCsv : ManagerCsv
{
    public static TextLibraryDataManagerCsv instance { get; private set; } = new();

    public Dictionary<int, TextDataCsv> TextDataList { get; } = [];

    public static void Renew() => instance = new();

    /// <summary>The text of an id, or the id in decimal when the table lacks it.</summary>
    public string GetText(int textId)
    {
        if (TextDataList.TryGetValue(textId, out var row))
        {
            return row.TextStr;
        }

        // The game's own ids have four digits; any other number is just a number.
        if (TextDataList.Count > 0 && textId is >= 1000 and <= 9999)
        {
            Log.Error($"There is no text {textId}.");
        }

        return textId.ToString();
    }

    public bool Contains(int textId) => TextDataList.ContainsKey(textId);

    protected override void Clear() => TextDataList.Clear();

    protected override void AddRow(CsvRow row)
    {
        var text = new TextDataCsv(row.Int(0), row[1].Replace("\\n", "\n").Replace("\"", ""));
        TextDataList[text.ID] = text;
    }
}

/// <summary>One row of "text.csv".</summary>
public sealed record TextDataCsv(int ID, string TextStr);

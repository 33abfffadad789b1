using System.Text;

namespace Quillmere.Tools;

/// <summary>An authors' word list: one level to a row, not yet laid out. The game never reads these.</summary>
public abstract class LevelTable(bool isDaily)
{
    private const int Cells = 4;

    /// <summary>The rows by level number, in the file's order. They stay plain: a layout run works on copies.</summary>
    public OrderedDictionary<int, WordListItem> ItemList { get; } = [];

    /// <summary>The row, or an empty record (level 0) when there is none.</summary>
    public WordListItem GetItemByLevel(int level) => ItemList.GetValueOrDefault(level) ?? new WordListItem();

    /// <exception cref="FormatException">A row is malformed; the message names the file and the line.</exception>
    protected void Init(string path)
    {
        using var reader = new CsvReader(path, Encoding.UTF8);
        var skipNumber = ManagerCsv.HeaderRows;
        var line = 1;
        foreach (var cells in reader.RowEnumerator)
        {
            if (!CsvReader.IsComment(cells) && skipNumber-- <= 0)
            {
                try
                {
                    Add(cells);
                }
                catch (Exception error) when (error is FormatException or OverflowException)
                {
                    throw new FormatException($"{path}, line {line}: {error.Message}", error);
                }
            }

            line += 1 + cells.Sum(cell => cell.AsSpan().Count('\n'));
        }
    }

    private void Add(string[] cells)
    {
        // Spreadsheets pad rows with empty cells; a filled one too many means a word list that lost its quotes.
        if (cells.Length < Cells || cells.Skip(Cells).Any(cell => cell != ""))
        {
            throw new FormatException($"expected {Cells} cells, found {cells.Length}.");
        }

        var item = new WordListItem(cells, isDaily);
        if (item.Level < 1 || (isDaily && !DailyLevelId.TryGetDate(item.Level, out _)))
        {
            throw new FormatException($"{item.Level} is not a {(isDaily ? "date" : "level number")}.");
        }

        if (item.Words.Concat(item.Bonus).Append(item.MoneyWord).FirstOrDefault(word => !word.All(char.IsAsciiLetterUpper)) is { } odd)
        {
            throw new FormatException($"\"{odd}\" holds more than letters.");
        }

        if (!ItemList.TryAdd(item.Level, item))
        {
            throw new FormatException($"level {item.Level} is listed twice.");
        }
    }
}

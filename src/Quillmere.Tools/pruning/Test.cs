using System.Text;

namespace Quillmere.Tools;

/// <summary>Takes unwanted words out of a level table, and reports each removal.</summary>
public sealed class Test(Action<string> report)
{
    private const int Columns = 4;

    /// <summary>Random bytes are seldom UTF-8, so that a file of them is told from a table.</summary>
    private static readonly Encoding StrictUtf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly List<WordCsvTmp> ItemList = [];

    /// <exception cref="FormatException">The file holds no level table, or a row that is no level.</exception>
    public void Init(string file)
    {
        using var reader = new CsvReader(file, StrictUtf8);
        try
        {
            foreach (var fields in reader.RowEnumerator.Skip(ManagerCsv.HeaderRows).Where(fields => fields is not [""]))
            {
                ItemList.Add(fields.Length >= Columns
                    ? new(fields)
                    : throw new FormatException($"{file}, line {reader.RowIndex}: a level needs {Columns} columns."));
            }
        }
        catch (DecoderFallbackException)
        {
            throw new FormatException($"{file} holds no level table: it is not UTF-8 text.");
        }

        if (ItemList.Count == 0)
        {
            throw new FormatException($"{file} holds no level table: there is no level after its two header rows.");
        }
    }

    /// <summary>Removes the words of a comma-separated list, once for each time that they are listed.</summary>
    public void TTTT(string incorrectWords)
    {
        // An editor ends the file with a line break, which would keep the last word from matching.
        var unwanted = WordGlobal.StrToList(incorrectWords.TrimEnd('\r', '\n'));
        report("count:" + unwanted.Count);
        foreach (var word in unwanted.Select(word => word.ToUpperInvariant()))
        {
            Remove(word, "bonus", level => level.bonus.Remove(word));
            Remove(word, "words", level => level.words.Remove(word));
            Remove(word, "moneywords", level => level.RemoveMoneyWord(word));
        }
    }

    /// <summary>Appends the levels to a file, without header rows.</summary>
    public void WriteWords(string file) => File.AppendAllLines(
        file,
        ItemList.Select(level =>
            $"{level.lvl},\"{WordGlobal.ListToStr(level.words)}\",{level.moneyword},\"{WordGlobal.ListToStr(level.bonus)}\""));

    private void Remove(string word, string column, Predicate<WordCsvTmp> removeFrom) =>
        ItemList.FindAll(removeFrom).ForEach(level => report($"Lvl:{level.lvl};{column}:{word}"));

    private sealed class WordCsvTmp(string[] fields)
    {
        public string lvl { get; } = fields[0];
        public List<string> words { get; } = WordGlobal.StrToList(fields[1]);
        public string moneyword { get; private set; } = fields[2];
        public List<string> bonus { get; } = WordGlobal.StrToList(fields[3]);

        public bool RemoveMoneyWord(string word)
        {
            var matches = moneyword == word;
            moneyword = matches ? "" : moneyword;
            return matches;
        }
    }
}

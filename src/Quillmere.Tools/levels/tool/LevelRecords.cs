namespace Quillmere.Tools;

/// <summary>What the tools work out from a level record.</summary>
public static class LevelRecords
{
    /// <summary>A decrypted copy; the stored record is left as it is.</summary>
    public static WordListItem Plain(this WordListItem stored)
    {
        var copy = Json.Read<WordListItem>(Json.Write(stored));
        copy.DecryptTxt();
        return copy;
    }

    /// <summary>The wheel that the words need: each letter as often as one word uses it, in order of first need.</summary>
    public static List<char> LetterSet(IEnumerable<string> words)
    {
        var letters = new List<char>();
        foreach (var word in words)
        {
            foreach (var letter in word)
            {
                if (letters.Count(each => each == letter) < word.AsSpan().Count(letter))
                {
                    letters.Add(letter);
                }
            }
        }

        return letters;
    }

    /// <summary>Mirrors a level at its diagonal, which keeps every crossing.</summary>
    public static void RowColExchangeList(this WordListItem level)
    {
        (level.MaxRow, level.MaxCol) = (level.MaxCol, level.MaxRow);
        foreach (var word in level.WordList)
        {
            (word.Row, word.Col, word.vertical) = (word.Col, word.Row, !word.vertical);
        }
    }

    /// <summary>The text beside the tool's grid, for a decrypted level.</summary>
    public static string Summary(this WordListItem level) =>
        $"Level:{level.Level}\nwords：\n{Listed(level.Words)}\nmoneyword:{level.MoneyWord}\nbonus:{Listed(level.Bonus)}"
        + $"\n Letters:{Listed(LetterSet(level.Words))}\n RowCol:row:{level.MaxRow} col:{level.MaxCol}";

    /// <summary>Every item followed by a comma.</summary>
    public static string Listed<T>(IEnumerable<T> items) => string.Concat(items.Select(item => $"{item},"));
}

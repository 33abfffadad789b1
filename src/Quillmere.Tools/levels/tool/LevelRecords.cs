using System.Diagnostics.CodeAnalysis;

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

    /// <summary>
    /// A decrypted copy, unless a stored word or the bonus list does not decrypt to words: made with other cipher values, or damaged.
    /// A word still plain, as the tool encrypts it, is no fault.
    /// </summary>
    public static bool TryPlain(this WordListItem stored, [NotNullWhen(true)] out WordListItem? plain)
    {
        var decrypts = (stored.StrBonus == "" || DecryptsToWords(stored.StrBonus))
            && stored.WordList.TrueForAll(item => IsWord(item.Word) || DecryptsToWords(item.Word));
        plain = decrypts ? stored.Plain() : null;
        return decrypts;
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

    private static bool IsWord(string text) => text.All(char.IsAsciiLetterUpper);

    /// <summary>Text made with other values now and then comes out of the cipher, but as no list of words.</summary>
    private static bool DecryptsToWords(string cipherText) =>
        PBEWithMD5AndDESEncryption.TryDecryptTxt(cipherText, out var clearText) && clearText.Split(',').All(IsWord);

    /// <summary>Every item followed by a comma.</summary>
    public static string Listed<T>(IEnumerable<T> items) => string.Concat(items.Select(item => $"{item},"));
}

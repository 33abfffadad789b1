namespace Quillmere.Game;

/// <summary>Words that random letters must not spell. The list ships encrypted; <c>make-word-tables</c> writes it.</summary>
public static class OffensiveWords
{
    public const string FileName = "wordsearch-avoid.txt";
    public const int Shortest = 3;

    /// <summary>Chance does not spell longer ones.</summary>
    public const int Longest = 6;

    private static HashSet<string> Words => field ??=
        PBEWithMD5AndDESEncryption.TryDecryptTxt(Resources.LoadText("Data/" + FileName) ?? "", out var list) ? [.. list.Split(',')] : [];

    /// <summary>Where they stand in a text of capitals.</summary>
    public static IEnumerable<Range> FindIn(string letters)
    {
        var words = Words.GetAlternateLookup<ReadOnlySpan<char>>();
        for (var start = 0; start < letters.Length; start++)
        {
            for (var end = start + Shortest; end <= Math.Min(start + Longest, letters.Length); end++)
            {
                if (words.Contains(letters.AsSpan(start..end)))
                {
                    yield return start..end;
                }
            }
        }
    }
}

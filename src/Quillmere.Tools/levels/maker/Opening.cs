namespace Quillmere.Tools;

/// <summary>The first levels of the map. Every player meets them, so their words are chosen by hand.</summary>
internal static class Opening
{
    private const string FileName = "opening.txt";
    private const char MoneyInCrossword = '$';
    private const char MoneyApart = '+';

    /// <summary>Their rows for the authors' table, with the bonus words of each one's wheel.</summary>
    /// <exception cref="InvalidOperationException">A line is out of order, or holds a word that its wheel cannot ask for.</exception>
    public static List<WordListItem> Read(List<Wheel> wheels)
    {
        var byLetters = wheels.ToDictionary(wheel => wheel.Letters);
        var rows = new List<WordListItem>();
        foreach (var (index, line) in File.ReadLines(WordLists.PathOfOwnList(FileName)).Index())
        {
            if (!line.StartsWith('#') && !string.IsNullOrWhiteSpace(line))
            {
                var level = rows.Count + 1;
                rows.Add(RowOf(level, line, byLetters) ?? throw new InvalidOperationException(
                    $"{FileName}, line {index + 1}: expected {level} and then familiar words that the first one's letters spell."));
            }
        }

        return rows;
    }

    private static WordListItem? RowOf(int level, string line, Dictionary<string, Wheel> wheels)
    {
        var cells = line.ToUpperInvariant().Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var marked = cells[1..];
        var placed = Array.ConvertAll(marked, Unmarked);
        if (cells[0] != $"{level}" || placed.Length == 0 || !wheels.TryGetValue(Wheel.LettersOf(placed[0]), out var wheel)
            || placed.Except(wheel.Familiar.Select(word => word.Text)).Any())
        {
            return null;
        }

        return new WordListItem
        {
            Level = level,
            Words = [.. marked.Where(word => word[0] != MoneyApart).Select(Unmarked)],
            MoneyWord = Unmarked(marked.FirstOrDefault(word => word[0] is MoneyInCrossword or MoneyApart, "")),
            Bonus = [.. wheel.Real.Except(placed)],
        };
    }

    private static string Unmarked(string word) => word.TrimStart(MoneyInCrossword, MoneyApart);
}

/*
 * Turns a crossword into lines of text and sets of cells, so that tests can judge a layout by what
 * is visible. Runs and IsCropped read the letters in the grid, while IsConnected works from the
 * positions of the placed words.
 */
namespace Quillmere.Tests.Levels;

/// <summary>Reads a grid as a player would, without the generator's help.</summary>
internal static class GridReader
{
    /// <summary>Every run of two or more cells, across and down.</summary>
    public static IEnumerable<string> Runs(Crossword grid) =>
        RowsOf(grid).Concat(ColumnsOf(grid)).SelectMany(line => line.Split('-')).Where(run => run.Length > 1);

    /// <summary>
    /// Blank border lines would show as a first or last row or column without a letter.
    /// </summary>
    public static bool IsCropped(Crossword grid) =>
        new[] { RowsOf(grid), ColumnsOf(grid) }.All(lines => lines[0].Any(char.IsLetter) && lines[^1].Any(char.IsLetter));

    /// <summary>
    /// Grows a set of reached cells from the first word, taking in a word once it shares a cell
    /// with the set. Words left over mean separate islands. The list must not be empty.
    /// </summary>
    public static bool IsConnected(List<CrossWordItem> words)
    {
        var reached = CellsOf(words[0]).ToHashSet();
        var rest = words.Skip(1).ToList();
        // Find gives null when no remaining word touches the reached cells, which ends the loop.
        while (rest.Find(word => CellsOf(word).Any(reached.Contains)) is { } next)
        {
            reached.UnionWith(CellsOf(next));
            rest.Remove(next);
        }

        return rest.Count == 0;
    }

    private static IEnumerable<(int, int)> CellsOf(CrossWordItem word) =>
        word.Word.Select((_, step) => word.vertical ? (word.Row + step, word.Col) : (word.Row, word.Col + step));

    private static List<string> RowsOf(Crossword grid) => grid._grid.ConvertAll(row => string.Concat(row));

    private static List<string> ColumnsOf(Crossword grid) =>
        [.. Enumerable.Range(0, grid.Cols).Select(col => string.Concat(grid._grid.Select(row => row[col])))];
}

namespace Quillmere.Game;

/// <summary>A level's grid of one-letter cells, counted from 1, and the generator that lays words out in it.</summary>
/// <param name="random">The generator's own dice, so that many can run side by side. A plain grid needs none.</param>
public sealed partial class Crossword(Random? random = null)
{
    /// <summary>The value of a position that holds no cell.</summary>
    public const string Empty = "-";

    private readonly Random _random = random ?? new Random(0);

    public List<List<string>> _grid = InitGrid(CrosswordDraft.Size, CrosswordDraft.Size);

    /// <summary>The placed words, in the order in which they were placed.</summary>
    public List<CrossWordItem> _currentCrossWordList = [];

    public int Rows => _grid.Count;

    public int Cols => _grid.Count == 0 ? 0 : _grid[0].Count;

    /// <summary>Which positions hold a cell, whatever the letters: equal for two grids that look alike before play.</summary>
    public string Shape => ShapeOf(_currentCrossWordList);

    public static List<List<string>> InitGrid(int row, int col) =>
        [.. Enumerable.Range(0, row).Select(_ => Enumerable.Repeat(Empty, col).ToList())];

    /// <summary>The filled grid of a decrypted level.</summary>
    public static Crossword Of(WordListItem level)
    {
        var crossword = new Crossword { _currentCrossWordList = [.. level.WordList] };
        crossword.Redraw(level.MaxRow, level.MaxCol);
        return crossword;
    }

    public static void PrintGrid(List<List<string>> grid)
    {
        foreach (var row in grid)
        {
            Log.Info(string.Concat(row.Select(cell => cell + "|")));
        }
    }

    public string GetCell(int col, int row) => IsInside(row, col) ? _grid[row - 1][col - 1] : Empty;

    public bool CheckIfCellClear(int col, int row) => GetCell(col, row) == Empty;

    public void SetCell(int col, int row, string letter) => _grid[row - 1][col - 1] = letter;

    /// <summary>Writes a word's letters without listing it as placed.</summary>
    public void SetWord(CrossWordItem item)
    {
        foreach (var (index, (row, col)) in CellsOf(item).Index())
        {
            SetCell(col, row, item.Word[index].ToString());
        }
    }

    /// <summary>Places a word.</summary>
    public void SetWord(int col, int row, bool vertical, CrossWordItem item)
    {
        (item.Col, item.Row, item.vertical) = (col, row, vertical);
        _currentCrossWordList.Add(item);
        SetWord(item);
    }

    public void InitGridByWordList() => _currentCrossWordList.ForEach(SetWord);

    /// <summary>Crops the grid to its words.</summary>
    public void RemoveEmptyGrid()
    {
        MoveWords(1 - _currentCrossWordList.Min(word => word.Row), 1 - _currentCrossWordList.Min(word => word.Col));
        var cells = _currentCrossWordList.SelectMany(CellsOf).ToList();
        Redraw(cells.Max(cell => cell.Row), cells.Max(cell => cell.Col));
    }

    /// <summary>Grows the grid by rows or columns, at the top or left with <paramref name="isStart"/>.</summary>
    public void AddGridRC(bool isRow, int count, bool isStart)
    {
        var (rows, cols) = isRow ? (count, 0) : (0, count);
        if (isStart)
        {
            MoveWords(rows, cols);
        }

        Redraw(Rows + rows, Cols + cols);
    }

    private static IEnumerable<(int Row, int Col)> CellsOf(CrossWordItem item) => CellsOf(item.Row, item.Col, item.vertical, item.Word);

    private static IEnumerable<(int Row, int Col)> CellsOf(int row, int col, bool vertical, string word) =>
        Enumerable.Range(0, word.Length).Select(step => vertical ? (row + step, col) : (row, col + step));

    private static string ShapeOf(List<CrossWordItem> words)
    {
        var (top, left) = (words.Min(word => word.Row), words.Min(word => word.Col));
        return string.Concat(words.SelectMany(CellsOf).Select(cell => (cell.Row - top, cell.Col - left)).Distinct().Order());
    }

    private bool IsInside(int row, int col) => row >= 1 && col >= 1 && row <= Rows && col <= Cols;

    private void MoveWords(int down, int right)
    {
        foreach (var word in _currentCrossWordList)
        {
            word.Row += down;
            word.Col += right;
        }
    }

    private void Redraw(int rows, int cols)
    {
        _grid = InitGrid(rows, cols);
        InitGridByWordList();
    }
}

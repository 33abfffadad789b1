namespace Quillmere.Game;

public sealed partial class Crossword
{
    /// <summary>The free spots that <see cref="FitMoneyWord"/> found, in random order.</summary>
    public List<CrossWordItem> _fitMoneyPosList = [];

    /// <summary>Finds the spots inside the grid where the word shares no cell and no side with another.</summary>
    public bool FitMoneyWord(string moneyword)
    {
        CrossWordItem[] spots =
        [
            .. from row in Enumerable.Range(1, Rows)
               from col in Enumerable.Range(1, Cols)
               from vertical in (bool[])[true, false]
               where CheckMoneyFit(row, col, vertical, moneyword)
               select new CrossWordItem(moneyword) { Row = row, Col = col, vertical = vertical },
        ];
        _random.Shuffle(spots);
        _fitMoneyPosList = [.. spots];
        return spots.Length > 0;
    }

    public bool CheckMoneyFit(int row, int col, bool vertical, string word) =>
        CellsOf(row, col, vertical, word).All(cell => CheckEmptyFit(cell.Row, cell.Col));

    public bool CheckEmptyFit(int row, int col) =>
        IsInside(row, col) && CheckIfCellClear(col, row)
        && CheckIfCellClear(col - 1, row) && CheckIfCellClear(col + 1, row)
        && CheckIfCellClear(col, row - 1) && CheckIfCellClear(col, row + 1);

    /// <summary>Adds a word along a random edge. The caller has first grown the grid by two lines at its end.</summary>
    public void AddWordToList(string word, bool isRow)
    {
        const int Clearance = 2;
        var atStart = _random.Next(2) == 0;
        if (atStart)
        {
            MoveWords(isRow ? Clearance : 0, isRow ? 0 : Clearance);
            Redraw(Rows, Cols);
        }

        var (col, row) = isRow
            ? (1 + _random.Next(Cols - word.Length), atStart ? 1 : Rows)
            : (atStart ? 1 : Cols, 1 + _random.Next(Rows - word.Length + 1));
        SetWord(col, row, !isRow, new CrossWordItem(word));
    }
}

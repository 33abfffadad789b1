namespace Quillmere.Game;

/// <summary>Where a level's words lie, and how large its cells are on the screen.</summary>
public static class GridGeometry
{
    public const float LargestCell = 146;
    public const float Spacing = 6;

    private const float PanelWidth = 690;
    private const float PanelHeight = 562;
    private const float Margin = 20;

    extension(CrossWordItem word)
    {
        /// <summary>The word's cells in reading order.</summary>
        public IEnumerable<Cell> Cells => Enumerable.Range(0, word.Word.Length).Select(word.CellAt);

        public Cell CellAt(int index) => word.vertical ? new(word.Row + index, word.Col) : new(word.Row, word.Col + index);

        /// <summary>Which of the word's letters stands at a place, or -1.</summary>
        public int IndexAt(int row, int col)
        {
            var (along, across) = word.vertical ? (row - word.Row, col - word.Col) : (col - word.Col, row - word.Row);
            return across == 0 && along >= 0 && along < word.Word.Length ? along : -1;
        }
    }

    extension(WordListItem level)
    {
        /// <summary>Every place of the grid, row by row.</summary>
        public IEnumerable<Cell> Positions =>
            Enumerable.Range(0, level.MaxRow * level.MaxCol)
                .Select(index => new Cell((index / level.MaxCol) + 1, (index % level.MaxCol) + 1));

        public float CellSide => Math.Min(
            LargestCell, Math.Min((PanelWidth - Margin) / level.MaxCol, (PanelHeight - Margin) / level.MaxRow) - Spacing);

        public Vector2 PanelSize => (new Vector2(level.MaxCol, level.MaxRow) * (level.CellSide + Spacing)) + new Vector2(Margin);

        /// <summary>The centre of a cell, from the centre of the panel.</summary>
        public Vector2 CellOffset(Cell cell) =>
            new Vector2(cell.Col - ((level.MaxCol + 1) / 2f), ((level.MaxRow + 1) / 2f) - cell.Row) * (level.CellSide + Spacing);

        /// <summary>The letter that belongs at a place, or "".</summary>
        public string LetterAt(int row, int col) =>
            level.WordList.Find(word => word.IndexAt(row, col) >= 0) is { } found ? found.Word[found.IndexAt(row, col)].ToString() : "";
    }
}

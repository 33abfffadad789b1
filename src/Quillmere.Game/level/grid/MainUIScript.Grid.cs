namespace Quillmere.Game;

// The crossword, kept twice: as a model of one-letter texts, and as one view per place. Rows and columns count from 1.
public sealed partial class MainUIScript
{
    /// <summary>How often a cell has begun to show its letter; cells watch it to notice that the grid has changed.</summary>
    public int LetterState2Count;

    /// <summary>Words that are complete and wait to be scored at the end of the step.</summary>
    private readonly List<string> _tmpCompleteWordList = [];
    private List<List<string>> _grid = [];
    private List<ItemScript> _cells = [];
    private List<string> _currentWordList = [];

    /// <summary>The money word's cells whose coin has been credited.</summary>
    private readonly HashSet<Cell> _paidCoins = [];

    /// <summary>The grid words found so far, in that order.</summary>
    public List<string> currentWordList => _currentWordList;

    /// <summary>The views, row by row; none once the result has cleared them away.</summary>
    public IEnumerable<ItemScript> CellViews => _cells.Where(cell => cell != null);

    public ItemScript? CellView(Cell cell) =>
        IsOnGrid(cell.Col, cell.Row) ? _cells[((cell.Row - 1) * _item.MaxCol) + cell.Col - 1].Live() : null;

    /// <summary>The node of a cell, with row and column counted from 0.</summary>
    public Node? GetItemByRC(int row, int col) => GetLetterItem(row + 1, col + 1);

    /// <summary>The node of a cell, or its copy under another root.</summary>
    public Node? GetLetterItem(int row, int col, Node? tf = null) =>
        tf?.Child(new Cell(row, col).NodeName) ?? CellView(new(row, col))?.Node;

    public void InitWordPanel()
    {
        _grid = Crossword.InitGrid(_item.MaxRow, _item.MaxCol);
        _item.WordList.ForEach(SetWordEmpty);
        m_TfItemRoot.Size = m_TfTipsClickRoot.Size = _item.PanelSize;
        m_TfItemRoot.DestroyChildrenNow();
        _cells = [];
        foreach (var place in _item.Positions)
        {
            var cell = CreateCell(m_TfItemRoot, place, withButterfly: IsDaily);
            cell.SetImageState(GetCell(place) == Cell.None ? ItemScript.NoCell : ItemScript.EmptySlot, true);
            cell.Node.SetActive(false);
            _cells.Add(cell);
        }

        if (!isRePlay && !_paysNoMoneyWord && _item.MoneyWordItem is { } money)
        {
            foreach (var (index, place) in money.Cells.Index())
            {
                PlaceCoin(CellView(place)!.Node).Init(0.5f + (0.2f * index), index + 1 == money.Word.Length);
            }
        }
    }

    /// <summary>A cell view in its place under the grid's root, or under a root that lies over it.</summary>
    public ItemScript CreateCell(Node root, Cell place, bool withButterfly = false)
    {
        var cell = m_ObjItem.Build().Named(place.NodeName).At(_item.CellOffset(place)).Under(root).Require<ItemScript>();
        if (withButterfly)
        {
            cell.m_ItemButter = m_ObjButterFly.Build().Hidden().Under(cell.m_ObjImage).Require<ButterFlyItem>();
        }

        cell.SetItemScale(_item.CellSide);
        return cell;
    }

    public string GetCell(int col, int row) => IsOnGrid(col, row) ? _grid[row - 1][col - 1] : Cell.None;

    public string GetCell(Cell cell) => GetCell(cell.Col, cell.Row);

    /// <summary>Writes the model; with <paramref name="initItem"/> the view follows at once.</summary>
    public void SetCell(int col, int row, string str, bool initItem = false, bool removeGold = false)
    {
        _grid[row - 1][col - 1] = str;
        MarkSaveDue();
        if (str != Cell.Hidden && !removeGold && !_NextLevel)
        {
            PayCoinOf(new(row, col));
        }

        if (initItem)
        {
            SetCellState(col, row, str, removeGold);
        }
        else if (str != Cell.Hidden && CheckGridCompleted())
        {
            // Blocks input from the last letter until the screen that follows the level.
            Loader.ShowNetWaiting(0, quietTime: CelebrationSeconds);
        }
    }

    public void SetWordEmpty(CrossWordItem word)
    {
        foreach (var (row, col) in word.Cells)
        {
            SetCell(col, row, Cell.Hidden);
        }
    }

    public void SetWord(CrossWordItem word, bool initItem)
    {
        foreach (var ((row, col), letter) in word.Cells.Zip(word.Word))
        {
            SetCell(col, row, letter.ToString(), initItem);
        }
    }

    public void SetCellState(string cellName, string str, bool removeGold)
    {
        if (Cell.FromNodeName(cellName) is var (row, col))
        {
            SetCellState(col, row, str, removeGold);
        }
    }

    public void SetCellState(int col, int row, string str, bool removeGold)
    {
        if (CellView(new(row, col)) is not { } cell)
        {
            return;
        }

        if (cell.imgState == ItemScript.EmptySlot)
        {
            CheckWordCompleted(row, col);
        }

        var state = str switch { Cell.None => ItemScript.NoCell, Cell.Hidden => ItemScript.EmptySlot, _ => ItemScript.LetterShown };
        cell.SetImageState(state, true);
        cell.SetLetter(state == ItemScript.LetterShown ? str : "");
        if (state == ItemScript.LetterShown && removeGold)
        {
            cell.DestroyEffect(GoldItem.NodeName);
        }
        else if (state == ItemScript.LetterShown && !_NextLevel)
        {
            CheckMoneyWord(row, col);
        }
    }

    /// <summary>The letter that belongs in a cell, shown or not.</summary>
    public string GetCellLetter(int r, int c) => _item.LetterAt(r, c);

    public string GetCellLetterAndIndex(int r, int c, out int index)
    {
        index = GetWords(r, c).FirstOrDefault()?.IndexAt(r, c) ?? 0;
        return GetCellLetter(r, c);
    }

    public List<CrossWordItem> GetWords(int r, int c) => _item.WordList.FindAll(word => word.IndexAt(r, c) >= 0);

    public CrossWordItem? GetWordByStr(string word_str) => _item.WordList.Find(word => word.Word == word_str);

    public List<CrossWordItem> GetUnFinishedWordList() =>
        _item.WordList.FindAll(word => !_currentWordList.Contains(word.Word) && !_tmpCompleteWordList.Contains(word.Word));

    public bool CheckGridCompleted() => !_grid.Any(row => row.Contains(Cell.Hidden));

    public bool CheckWordCompleteByCrossWord(CrossWordItem word) => _currentWordList.Contains(word.Word);

    /// <summary>Whether some word through a cell has no hidden letter left.</summary>
    public bool CheckOneWordCompleted(int row, int col) => GetWords(row, col).Any(IsFilledIn);

    /// <summary>Queues the words that the letter in a cell completes.</summary>
    public void CheckWordCompleted(int row, int col)
    {
        foreach (var word in GetWords(row, col).Where(IsFilledIn))
        {
            AddTmpCompleteWord(word.Word);
        }
    }

    public void AddTmpCompleteWord(string word)
    {
        if (!_currentWordList.Contains(word) && !_tmpCompleteWordList.Contains(word))
        {
            _tmpCompleteWordList.Add(word);
        }
    }

    /// <summary>The number of cells that still show an empty slot.</summary>
    public int NoLetterNum() => CellViews.Count(cell => cell.imgState == ItemScript.EmptySlot);

    /// <summary>Collects the coin of a cell, if it has one.</summary>
    public void CheckMoneyWord(int row, int col)
    {
        if (GetLetterItem(row, col)?.Child(GoldItem.NodeName) is not { } coin)
        {
            return;
        }

        // Out of its cell, the coin cannot be collected a second time by a crossing word.
        coin.SetParent(Node, keepWorldPosition: true);
        coin.Require<GoldItem>().OnlyImg(coin.EffectiveSortingOrder);
        AudioControl.Play(audio => audio.SF_GetCoin);
        coin.ScaleTo(0.6f, 1);
        coin.MoveTo(goldCounter.m_ObjGold.Position, GoldScript.FlightSeconds).Eased(Ease.InOutCubic).OnComplete(coin.Destroy);
    }

    /// <summary>
    /// A letter of the money word is in the grid: its coin is credited with it, in the same save, and counted in once the letter
    /// has landed and the coin has flown to the counter.
    /// </summary>
    private void PayCoinOf(Cell cell)
    {
        if (GetLetterItem(cell.Row, cell.Col)?.Child(GoldItem.NodeName) is not null && _paidCoins.Add(cell))
        {
            AddGold(1, MainUIAniControlScript.LetterFlightSeconds + GoldScript.FlightSeconds);
        }
    }

    /// <summary>Shows the letters of a saved grid. Their coins were paid when they were found.</summary>
    public void InitPanelByGrid(List<List<string>> grid)
    {
        foreach (var (row, col) in _item.Positions)
        {
            if (grid[row - 1][col - 1] is not (Cell.None or Cell.Hidden or Cell.Reserved) and var letter)
            {
                SetCell(col, row, letter, initItem: true, removeGold: true);
            }
        }
    }

    /// <summary>The middle letter's cell of a word, in the world.</summary>
    public Vector2 getCenterPosByWord(string word) =>
        (GetWordByStr(word) is { } placed ? CellView(placed.CellAt(word.Length / 2))?.Node.Position : null) ?? Vector2.Zero;

    private bool IsOnGrid(int col, int row) => row >= 1 && row <= _grid.Count && col >= 1 && col <= _grid[row - 1].Count;

    private bool IsFilledIn(CrossWordItem word) => word.Cells.All(cell => GetCell(cell) != Cell.Hidden);

    private GoldItem PlaceCoin(Node cell) => Templates.Instantiate(GoldItem.TemplatePath, cell)
        .Named(GoldItem.NodeName).Scaled(_item.CellSide / GridGeometry.LargestCell).Require<GoldItem>();
}

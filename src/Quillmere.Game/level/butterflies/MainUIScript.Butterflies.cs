namespace Quillmere.Game;

// The daily puzzle's butterfly: it hops along its word, and flies to the star bar when a word under it is complete.
public sealed partial class MainUIScript
{
    private const int TutorialWordFound = 2;
    private const int TutorialWordMissing = 3;

    /// <summary>The <see cref="Cell.Key"/> of the butterfly's cell; "" while there is no butterfly.</summary>
    public string _curButterFlyPos = "";

    /// <summary>The cell whose butterfly is in the air, likewise.</summary>
    public string _curMoveButterPos = "";
    public CrossWordItem? _curButterInWordItem;
    public int _curButterFlyTVCount;
    public bool _isCurDailyLevelFinished;

    /// <summary>The visitor of the common kind, while there is one. The game sends none at present.</summary>
    public ButterFlyTV? commonButterFlyTV;

    private int _curButterColorIndex;

    public Cell? ButterflyCell => IsDaily ? Cell.FromKey(_curButterFlyPos) : null;

    private bool HasButterfly => ButterflyCell is not null;

    /// <summary>A fresh puzzle shows the first letter of one word, with the butterfly on its second.</summary>
    public void InitDailyPuzzleData()
    {
        var word = _item.WordList[Rng.Range(0, _item.WordList.Count)];
        if (DailyTutorialStep == DPCTutorialUI.WordStep)
        {
            word = _item.WordList.Where(placed => !placed.vertical).MinBy(placed => placed.Row) ?? word;
        }

        if (DailyTutorialStep is DPCTutorialUI.WordStep or DPCTutorialUI.ButterflyStep)
        {
            (DPCTutorialUI.WordItem, CheckDPCTutorial) = (word, true);
        }

        SetCell(word.Col, word.Row, word.Word[..1], initItem: true, removeGold: true);
        CreateButterFly(word.CellAt(1), word, isNewWord: true);
        InitDPButterFlyTV();
    }

    public void CreateSaveDataButter(int row, int col, CrossWordItem word)
    {
        if (word.IndexAt(row, col) < 0)
        {
            return;
        }

        CreateButterFly(new(row, col), word, isNewWord: true);
        if (DailyTutorialStep is DPCTutorialUI.WordStep or DPCTutorialUI.ButterflyStep)
        {
            DPCTutorialUI.WordItem = DailyTutorialStep == DPCTutorialUI.WordStep ? DPCTutorialUI.WordItem ?? word : word;
            CheckDPCTutorial = true;
        }

        if (GetCell(col, row) != Cell.Hidden)
        {
            // Saved while the letter under it was in the air: it moves on once the grid has come in.
            After(InSeconds + CellStagger, () => JudgeButterChange(row, col));
        }
    }

    /// <summary>A letter is shown in a cell. If the butterfly sits there, it hops on or flies to the bar.</summary>
    public void JudgeButterChange(int row, int col)
    {
        if (!_hasLevel || GetCell(col, row) == Cell.Hidden)
        {
            return;
        }

        CheckWordCompleted(row, col);
        if (ButterflyCell == new Cell(row, col))
        {
            RefreshButterFly(CheckButterFlyWordCompleted(row, col));
        }
    }

    /// <summary>The unfinished words that a butterfly may settle on: they show a letter, and still hide one.</summary>
    public List<CrossWordItem> GetHaveCharInUnFinishList() =>
        GetUnFinishedWordList().FindAll(word => !IsFilledIn(word) && word.Cells.Any(cell => GetCell(cell) != Cell.Hidden));

    /// <summary>A hop has ended, or the grid has come in.</summary>
    public void ShowCurButterFly()
    {
        _curMoveButterPos = "";
        ViewOf(_curButterFlyPos)?.ShowButterObj();
    }

    public void InitDPButterFlyTV()
    {
        if (IsDaily && _curButterFlyTVCount < ButterFlyTV.MostCatches && Node.Find<ButterFlyTV>() is null)
        {
            ButterFlyTV.ButterType = ButterFlyTV.DailyKind;
            Loader.LoadUI(ButterFlyTV.Path, Node);
        }
    }

    /// <summary>The daily bulb shows the letter under the butterfly; when there is none to show, it is the ordinary bulb.</summary>
    public void SetButterFlyTipsLetter()
    {
        if (ButterflyCell is { } cell && GetCell(cell) == Cell.Hidden)
        {
            RevealByBulb(cell);
        }
        else
        {
            SetTipsLetter();
        }
    }

    private static void ChangeButterParent(ItemScript cell, Node parent) => cell.m_ItemButter?.Node.SetParent(parent);

    private ItemScript? ViewOf(string key) => Cell.FromKey(key) is { } cell ? CellView(cell) : null;

    private bool CheckButterFlyWordCompleted(int row, int col) => CheckOneWordCompleted(row, col);

    private void RefreshButterFly(bool isWordComplete)
    {
        if (isWordComplete)
        {
            InitNewButterWord();
        }
        else
        {
            AddButterFlyByWord(_curButterInWordItem!, isNewWord: false);
        }
    }

    private void InitNewButterWord()
    {
        var begun = GetHaveCharInUnFinishList();
        if (begun.Count > 0)
        {
            AddButterFlyByWord(begun[Rng.Range(0, begun.Count)], isNewWord: true);
        }
        else
        {
            SendButterFlyToBar();
        }
    }

    private void AddButterFlyByWord(CrossWordItem word, bool isNewWord)
    {
        if (DailyTutorialStep == DPCTutorialUI.WordStep)
        {
            DPCTutorialUI.HideState = DPCTutorialUI.WordItem is null ? TutorialWordMissing : TutorialWordFound;
            if (DPCTutorialUI.WordItem is not null)
            {
                Player.SetDailyImageDataTutorial(DPCTutorialUI.ButterflyStep);
            }
        }

        if (DailyTutorialStep == DPCTutorialUI.ButterflyStep)
        {
            (DPCTutorialUI.WordItem, DPCTutorialUI.isWordItemChange) = (word, true);
        }

        CreateButterFly(word.Cells.First(cell => GetCell(cell) == Cell.Hidden), word, isNewWord);
    }

    /// <summary>
    /// Within its word the butterfly hops to the cell; otherwise it leaves for the bar, and one of another colour settles there.
    /// </summary>
    private void CreateButterFly(Cell cell, CrossWordItem word, bool isNewWord)
    {
        var view = CellView(cell)!;
        if (isNewWord)
        {
            SendButterFlyToBar();
            var drawn = Rng.Range(0, ButterFlyItem.Colors.Count);
            _curButterColorIndex = (drawn == _curButterColorIndex ? drawn + 1 : drawn) % ButterFlyItem.Colors.Count;
        }
        else
        {
            ButterFlyMove(isSameWord: true, view.Node.Position);
        }

        view.ShowButterFly(ButterFlyItem.Colors[_curButterColorIndex], isDelay: !isNewWord);
        (_curButterInWordItem, _curButterFlyPos) = (word, cell.Key);
        MarkSaveDue();
    }

    /// <summary>Counts the butterfly, if there is one, and leaves the grid without it.</summary>
    private void SendButterFlyToBar()
    {
        if (HasButterfly)
        {
            AddButterData();
            ButterFlyMove(isSameWord: false, StarPosObj.Position);
            (_curButterInWordItem, _curButterFlyPos) = (null, "");
            MarkSaveDue();
        }
    }

    private void ButterFlyMove(bool isSameWord, Vector2 endPos)
    {
        // Letters may come faster than hops end. The butterfly that is still in the air then flies on.
        var from = isSameWord && ViewOf(_curMoveButterPos) is { m_IsMoveToStar: false } ? _curMoveButterPos : _curButterFlyPos;
        ViewOf(from)?.ShowButterObj();
        ViewOf(from)?.ButterFlyMove(endPos, isSameWord);
        _curMoveButterPos = from;
    }
}

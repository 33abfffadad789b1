namespace Quillmere.Game;

// The daily puzzle's butterfly: it hops along its word, flies to the star bar when a word under it is complete, and earns the stars.
public sealed partial class MainUIScript
{
    private const int TutorialWordFound = 2;
    private const int TutorialWordMissing = 3;

    /// <summary>The <see cref="Cell.Key"/> of the butterfly's cell; "" while there is no butterfly.</summary>
    public string _curButterFlyPos = "";

    /// <summary>The cell whose butterfly is in the air, likewise.</summary>
    public string _curMoveButterPos = "";
    public CrossWordItem? _curButterInWordItem;
    public int _curGetButterFlyNum;
    public int _curGetStarNum;
    public int _curLightStarIndex;
    public int _curButterFlyTVCount;

    /// <summary>The butterflies that each star takes.</summary>
    public int[] _starButterNumList = [];
    public bool _isCurDailyLevelFinished;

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
        if (ButterflyCell != new Cell(row, col))
        {
            return;
        }

        if (CheckOneWordCompleted(row, col))
        {
            InitNewButterWord();
        }
        else
        {
            AddButterFlyByWord(_curButterInWordItem!, isNewWord: false);
        }
    }

    /// <summary>Counts a butterfly as it sets out for the bar. It earns one star at most.</summary>
    public void AddButterData()
    {
        _curGetButterFlyNum = Math.Min(_item.WordList.Count, _curGetButterFlyNum + 1);
        if (ReachesStar(_curGetStarNum))
        {
            _curGetStarNum++;
        }
    }

    /// <summary>A butterfly reaches the bar.</summary>
    public void AddButterFlyNum()
    {
        _curMoveButterPos = "";
        AudioControl.Play(audio => audio.SF_GetScore);
        DailyButterFuNumText.Text = _curGetButterFlyNum.ToString();
        DailyButterFuNumText.SetActive(_curGetButterFlyNum > 0);
        StarBarFill.FillAmount = (float)_curGetButterFlyNum / _item.WordList.Count;
        ChangeDailyStarObjPos();
        Effects.PlayOnce(ButterFlyLayout.Arrival(), Node, StarPosObj.Position, seconds: 1);
        if (ReachesStar(_curLightStarIndex))
        {
            LightStar(_curLightStarIndex++);
        }
    }

    /// <summary>A hop has ended, or the grid has come in.</summary>
    public void ShowCurButterFly()
    {
        _curMoveButterPos = "";
        ViewOf(_curButterFlyPos)?.ShowButterObj();
    }

    public void ChangeDailyStarObjPos() => StarPosObj.AnchoredX = StarBarFill.Width * StarBarFill.FillAmount;

    public void InitDPButterFlyTV()
    {
        if (IsDaily && _curButterFlyTVCount < ButterFlyTV.MostCatches && Node.Find<ButterFlyTV>() is null)
        {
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

    private ItemScript? ViewOf(string key) => Cell.FromKey(key) is { } cell ? CellView(cell) : null;

    private bool ReachesStar(int star) => star < _starButterNumList.Length && _curGetButterFlyNum >= _starButterNumList[star];

    private void InitNewButterWord()
    {
        var begun = GetUnFinishedWordList().FindAll(word => !IsFilledIn(word) && word.Cells.Any(cell => GetCell(cell) != Cell.Hidden));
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

    /// <summary>Within its word the butterfly hops to the cell; otherwise it leaves for the bar, and one of another colour settles there.</summary>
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
            // Letters may come faster than hops end. The butterfly that is still in the air then flies on.
            FlyButterFly(ViewOf(_curMoveButterPos) is { m_IsMoveToStar: false } ? _curMoveButterPos : _curButterFlyPos, view.Node.Position, isHop: true);
        }

        view.ShowButterFly(ButterFlyItem.Colors[_curButterColorIndex], isDelay: !isNewWord);
        (_curButterInWordItem, _curButterFlyPos) = (word, cell.Key);
    }

    /// <summary>Counts the butterfly, if there is one, and leaves the grid without it.</summary>
    private void SendButterFlyToBar()
    {
        if (HasButterfly)
        {
            AddButterData();
            FlyButterFly(_curButterFlyPos, StarPosObj.Position, isHop: false);
            (_curButterInWordItem, _curButterFlyPos) = (null, "");
        }
    }

    private void FlyButterFly(string from, Vector2 to, bool isHop)
    {
        ViewOf(from)?.ShowButterObj();
        ViewOf(from)?.ButterFlyMove(to, isHop);
        _curMoveButterPos = from;
    }

    private void LightStar(int index)
    {
        const float seconds = 0.5f;
        var star = DailyPuzzleStars[index];
        DailyPuzzleStarNums[index].SetActive(false);
        star.ScaleTo(1, seconds).Eased(Ease.OutBack).OnComplete(() =>
        {
            var echo = Kit.Picture(star.Sprite, star.Width).Under(star);
            echo.FadeTo(0, seconds).Delayed(0.2f);
            echo.ScaleTo(5, seconds).Delayed(0.2f).OnComplete(echo.Destroy);
        });
    }
}

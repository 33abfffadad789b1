namespace Quillmere.Game;

// The bulb and the lightning, and the flight that every hinted letter takes.
public sealed partial class MainUIScript
{
    private CrossWordItem? _tipsWord;
    private int _tipsCount;
    private bool isFreeDP;
    private bool isFreeDPShowEff = true;

    public void BtnTipsClick()
    {
        if (CheckGridCompleted())
        {
            return;
        }

        SetLastOperationPoint();
        GuideLineDraw.GuideLetterShowState = GuideLineDraw.Hide;
        if (IsDaily)
        {
            SetButterFlyTipsLetter();
        }
        else
        {
            SetTipsLetter();
        }

        TutorialTipsHalfPay.isHide = true;
    }

    /// <summary>One use of the bulb that costs nothing.</summary>
    public void FreeDP(bool isshoweff)
    {
        (isFreeDP, isFreeDPShowEff) = (true, isshoweff);
        BtnTipsClick();
        isFreeDP = false;
    }

    public void BtnAllFirstLetters()
    {
        SetLastOperationPoint();
        if (Player.FirstTipButtonUnlock == 0 || CheckGridCompleted() || !MainBtnsType.AllFirstLetters.Pay())
        {
            return;
        }

        AudioControl.Play(audio => audio.SF_ItemFlash);
        GuideLineDraw.GuideLetterShowState = GuideLineDraw.Hide;
        var cells = GetLightingPoints();
        cells.ForEach(cell => SetLetter(cell.Col, cell.Row, GetCellLetter(cell.Row, cell.Col), m_ObjBtnFirstLetter.Position));
        cells.ForEach(cell => HuoDongSunItemCheck(cell.Row, cell.Col));
    }

    public List<Cell> GetLightingPoints() =>
        HintRules.LightningCells(GetUnFinishedWordList(), cell => GetCell(cell) == Cell.Hidden, Player.systemConfig.FirstLetterTipsCount);

    /// <summary>Reveals a letter: the model has it at once, the cell when its flight lands.</summary>
    public void SetLetter(int col, int row, string letter, Vector2 startPos)
    {
        SetCell(col, row, letter);
        if (HasButterfly)
        {
            JudgeButterChange(row, col);
        }

        FlyLetter(new(row, col), startPos, isFreeDPShowEff);
        isFreeDPShowEff = true;
    }

    /// <summary>A found word's letter, or a picked one, sets off for a cell on which a butterfly or a sun may sit.</summary>
    public void NoticeLetter(Cell cell)
    {
        if (IsDaily)
        {
            JudgeButterChange(cell.Row, cell.Col);
        }

        HuoDongSunItemCheck(cell.Row, cell.Col);
    }

    /// <summary>The ordinary bulb: the next hidden letter of the word that it is working through.</summary>
    private void SetTipsLetter()
    {
        while (InitTipsWord() is { } word)
        {
            var cell = word.CellAt(_tipsCount);
            var isHidden = GetCell(cell) == Cell.Hidden;
            if (isHidden && !RevealByBulb(cell))
            {
                return;
            }

            if (++_tipsCount == word.Word.Length)
            {
                AddTmpCompleteWord(word.Word);
                _tipsWord = null;
                MarkSaveDue();
            }

            if (isHidden)
            {
                return;
            }
        }
    }

    private CrossWordItem? InitTipsWord()
    {
        if (_tipsWord is null && GetUnFinishedWordList() is [_, ..] open)
        {
            (_tipsWord, _tipsCount) = (open[Rng.Range(0, open.Count)], 0);
            MarkSaveDue();
        }

        return _tipsWord;
    }

    /// <summary>Pays for one bulb, unless it is a free one, and reveals a hidden cell. False when the coins are short.</summary>
    private bool RevealByBulb(Cell cell)
    {
        if (!isFreeDP && !MainBtnsType.Tips.Pay())
        {
            return false;
        }

        AudioControl.Play(audio => audio.SF_ItemHint);
        SetLetter(cell.Col, cell.Row, GetCellLetter(cell.Row, cell.Col), m_ObjBtnTipsClick.Position);
        HuoDongSunItemCheck(cell.Row, cell.Col);
        if (isFreeDP && ButterFlyTV.isButterFlyTvFreeDP)
        {
            commonButterFlyTV.Live()?.CommonGetButterMove(cell.Row, cell.Col);
        }

        return true;
    }

    private void FlyLetter(Cell cell, Vector2 from, bool withTrail, Action? landed = null) =>
        effectControl.LetterFly(from, CellView(cell)!.Node.Position, () =>
        {
            SetCell(cell.Col, cell.Row, GetCellLetter(cell.Row, cell.Col), initItem: true);
            CheckWordCompleted(cell.Row, cell.Col);
            CellView(cell)?.LetterInAni(1);
            landed?.Invoke();
        }, withTrail);
}

namespace Quillmere.Game;

// The save of an unfinished level. The common, daily and sun modes keep one each.
public sealed partial class MainUIScript
{
    private static string StoredSave
    {
        get => IsCommon ? Player.GameSaveDatas : IsDaily ? Player.DailyGameSaveDatas : IsSun ? Player.HuoDongSunGameSaveDatas : "";
        set => _ = IsCommon ? Player.GameSaveDatas = value
            : IsDaily ? Player.DailyGameSaveDatas = value
            : IsSun ? Player.HuoDongSunGameSaveDatas = value
            : "";
    }

    public void SaveGame()
    {
        if (!_hasLevel || isRePlay || WordGlobal.Restarting)
        {
            return;
        }

        var save = new GameSaveData
        {
            Words = _currentWordList,
            CurrentTipsWord = _tipsWord?.Word ?? "",
            GridStr = Json.Write(_item.Positions.Select(SavedCell).Chunk(_item.MaxCol).ToList()),
            BonusList = _bonusList,
            Level = Player.CurrentLevel,
            CurrentScore = _currentLevelScore,
            ComboScore = _tmpComboScore,
            DictList = _dictionaryList,
        };
        if (IsSun && huodong_sun_main.Live() is { } suns)
        {
            save.Level = Player.GetHuoDongSunSaveData().GetCurLevelID();
            (save.HDSunPos, save.CurSunScore) = (suns.GetSunPos(), suns.GetSunScore());
        }
        else if (IsDaily)
        {
            save.Level = Player.GetDailyDayId();
            (save.ButterFlyPos, save.ButterFlyWord) = (_curButterFlyPos, _curButterInWordItem?.Word ?? "");
            (save.CurButterScore, save.CurStarNums, save.ButterFlyTVCount) = (_curGetButterFlyNum, _curGetStarNum, _curButterFlyTVCount);
            save.IsDailyPuzzleFinished = _isCurDailyLevelFinished ? 1 : 0;
        }

        StoredSave = Json.Write(save);
    }

    /// <summary>A picked letter that is still flying has been paid for.</summary>
    private string SavedCell(Cell cell) => GetCell(cell) == Cell.Reserved ? GetCellLetter(cell.Row, cell.Col) : GetCell(cell);

    private void ResumeOrStart()
    {
        var save = FindSave();
        if (save is not null)
        {
            (_bonusList, _dictionaryList) = (save.BonusList, save.DictList);
            _currentWordList = [.. save.Words.Intersect(_item.WordList.Select(word => word.Word))];
            _tipsWord = GetWordByStr(save.CurrentTipsWord);
            _currentLevelScore = _tmpScore = save.CurrentScore + save.ComboScore;
            SetBonusNum();
            InitPanelByGrid(save.Grid);
        }

        if (IsDaily)
        {
            StartButterflies(save);
        }
        else if (IsSun)
        {
            huodong_sun_main?.Init(save);
            SetHuoDongItemShow();
        }

        if (save is not null && MissingWords <= 1)
        {
            CheckLevel();
        }
    }

    private GameSaveData? FindSave()
    {
        if (isRePlay || GameSaveData.Read(StoredSave) is not { } save)
        {
            return null;
        }

        if (IsDaily && save.Level != Player.GetDailyDayId())
        {
            StoredSave = "";
            return null;
        }

        var isOtherLevel = IsCommon && (save.Level != Player.CurrentLevel || save.Level != Player.MaxPlayLevel);
        var hasPaidItsSuns = IsSun && !save.Grid.Any(row => row.Contains(Cell.Hidden));
        return !isOtherLevel && !hasPaidItsSuns && save.CheckGrid() && save.Fits(_item) ? save : null;
    }

    private void StartButterflies(GameSaveData? save)
    {
        (_curButterFlyPos, _curMoveButterPos, _curButterInWordItem) = ("", "", null);
        _isCurDailyLevelFinished = save?.IsDailyPuzzleFinished == 1;
        (_curGetButterFlyNum, _curButterFlyTVCount) = (save?.CurButterScore ?? 0, save?.ButterFlyTVCount ?? 0);
        _curGetStarNum = _curLightStarIndex = Math.Clamp(save?.CurStarNums ?? 0, 0, DailyPuzzleStars.Length);
        if (save is null)
        {
            InitDailyPuzzleData();
            return;
        }

        StarBarFill.FillAmount = (float)_curGetButterFlyNum / _item.WordList.Count;
        ChangeDailyStarObjPos();
        DailyButterFuNumText.Text = _curGetButterFlyNum.ToString();
        DailyButterFuNumText.SetActive(_curGetButterFlyNum > 0);
        foreach (var (star, number) in DailyPuzzleStars.Zip(DailyPuzzleStarNums).Take(_curGetStarNum))
        {
            star.UniformScale = 1;
            number.SetActive(false);
        }

        if (Cell.FromKey(save.ButterFlyPos) is var (row, col) && GetWordByStr(save.ButterFlyWord) is { } word)
        {
            CreateSaveDataButter(row, col, word);
        }

        InitDPButterFlyTV();
    }
}

using static Quillmere.Game.UIManager;

namespace Quillmere.Game;

// The save of an unfinished level. The common, daily and sun modes keep one each.
public sealed partial class MainUIScript
{
    /// <summary>The mode that the level was built in. Whoever is about to start another level may have switched the mode already.</summary>
    private MainUIType _builtMode;
    private bool _hasPaidSuns;

    /// <summary>The level has changed since it was last saved.</summary>
    private bool _isSaveDue;

    private string StoredSave
    {
        get => _builtMode switch
        {
            MainUIType.Type_Common => Player.GameSaveDatas,
            MainUIType.Type_Daily => Player.DailyGameSaveDatas,
            MainUIType.Type_HDSun => Player.HuoDongSunGameSaveDatas,
            _ => "",
        };
        set => _ = _builtMode switch
        {
            MainUIType.Type_Common => Player.GameSaveDatas = value,
            MainUIType.Type_Daily => Player.DailyGameSaveDatas = value,
            MainUIType.Type_HDSun => Player.HuoDongSunGameSaveDatas = value,
            _ => "",
        };
    }

    /// <summary>The level's suns have been added to the total. Its save goes for good, so that it cannot resume and pay again.</summary>
    public void NoteSunsPaid() => (_hasPaidSuns, Player.HuoDongSunGameSaveDatas) = (true, "");

    /// <summary>
    /// Asks for a save as this step ends. Coins and counters reach the store at once, and the store is written between steps,
    /// so a killed game wakes with the grid that it paid for.
    /// </summary>
    public void MarkSaveDue() => _isSaveDue |= _hasLevel && !_NextLevel;

    /// <summary>Saves where the player pauses or leaves. In the sun mode this draws the next sun level.</summary>
    public void SaveGame() => WriteSave(drawsSunLevel: true);

    private void SaveIfDue()
    {
        if (Signals.Take(ref _isSaveDue) && _builtMode is MainUIType.Type_Common or MainUIType.Type_Daily or MainUIType.Type_HDSun)
        {
            WriteSave(drawsSunLevel: false);
        }
    }

    private void WriteSave(bool drawsSunLevel)
    {
        _isSaveDue = false;
        if (!_hasLevel || isRePlay || _hasPaidSuns || IsPassed || WordGlobal.Restarting)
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
        if (_builtMode == MainUIType.Type_HDSun && huodong_sun_main.Live() is { } suns)
        {
            // Only a save at a pause or on leaving draws the next sun level; the resume never compares it.
            var record = Player.GetHuoDongSunSaveData();
            save.Level = drawsSunLevel ? record.GetCurLevelID() : record.LastLevelId;
            (save.HDSunPos, save.CurSunScore) = (suns.GetSunPos(), suns.GetSunScore());
        }
        else if (_builtMode == MainUIType.Type_Daily)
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
            _currentLevelScore = save.CurrentScore + save.ComboScore;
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
        return !isOtherLevel && save.CheckGrid() && save.Fits(_item) ? save : null;
    }

    private void StartButterflies(GameSaveData? save)
    {
        (_curButterFlyPos, _curMoveButterPos, _curButterInWordItem) = ("", "", null);
        _isCurDailyLevelFinished = save?.IsDailyPuzzleFinished == 1;
        _curButterFlyTVCount = save?.ButterFlyTVCount ?? 0;
        InitDailyBar(save);
        if (save is null)
        {
            InitDailyPuzzleData();
            return;
        }

        if (Cell.FromKey(save.ButterFlyPos) is var (row, col) && GetWordByStr(save.ButterFlyWord) is { } word)
        {
            CreateSaveDataButter(row, col, word);
        }

        InitDPButterFlyTV();
    }
}

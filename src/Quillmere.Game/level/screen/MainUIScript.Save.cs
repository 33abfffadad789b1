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

    /// <summary>
    /// The stored save of this level could not be read, so its money word may have been paid: this play pays none. A save that
    /// is read but belongs to another level is no such doubt.
    /// </summary>
    private bool _paysNoMoneyWord;

    private string StoredSaveName => _builtMode switch
    {
        MainUIType.Type_Common => nameof(PlayerInfo.GameSaveDatas),
        MainUIType.Type_Daily => nameof(PlayerInfo.DailyGameSaveDatas),
        MainUIType.Type_HDSun => nameof(PlayerInfo.HuoDongSunGameSaveDatas),
        _ => "",
    };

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

    /// <summary>Saves where the player pauses or leaves.</summary>
    public void SaveGame() => WriteSave();

    private void SaveIfDue()
    {
        if (Signals.Take(ref _isSaveDue) && _builtMode is MainUIType.Type_Common or MainUIType.Type_Daily or MainUIType.Type_HDSun)
        {
            WriteSave();
        }
    }

    private void WriteSave()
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
            NoMoneyWord = _paysNoMoneyWord ? 1 : 0,
        };
        if (_builtMode == MainUIType.Type_HDSun && huodong_sun_main.Live() is { } suns)
        {
            // The level played, which the next set-up plays again until it is won.
            (save.Level, save.HDSunPos, save.CurSunScore) = (_item.Level, suns.GetSunPos(), suns.GetSunScore());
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

    /// <summary>The save to resume, found before the grid is laid, as it decides whether the money word's coins are laid.</summary>
    private GameSaveData? FindSaveAndDoubt()
    {
        var isUnreadable = !isRePlay && StoredSaveName.Length > 0 && Player.IsSaveUnreadable(StoredSaveName);
        var save = FindSave();
        _paysNoMoneyWord = isUnreadable || save?.NoMoneyWord == 1;
        if (isUnreadable)
        {
            Log.Warn("The save of this level cannot be read; it starts anew, without its money word.");
        }

        return save;
    }

    private void ResumeOrStart(GameSaveData? save)
    {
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

        var isOtherLevel = (IsCommon && (save.Level != Player.CurrentLevel || save.Level != Player.MaxPlayLevel))
            || (IsSun && save.Level != _item.Level);
        return !isOtherLevel && CanResume(save, _item) ? save : null;
    }

    /// <summary>A save holds a shown letter, and fits the level.</summary>
    private static bool CanResume(GameSaveData save, WordListItem level) => save.CheckGrid() && save.Fits(level);

    /// <summary>
    /// The sun level that was left unfinished, while its save can be resumed; else a newly drawn one. The save of the level
    /// before goes with the draw, so that no old grid comes back into another level or another round.
    /// </summary>
    private static int ChooseSunLevel()
    {
        var record = Player.GetHuoDongSunSaveData();
        var unfinished = record.UnfinishedLevelId;
        if (unfinished > 0 && GameSaveData.Read(Player.HuoDongSunGameSaveDatas) is { } save && save.Level == unfinished
            && WordJsonDataManager.instance.GetItemByLevel(unfinished) is var level && IsPlayable(level) && CanResume(save, level))
        {
            return unfinished;
        }

        Player.HuoDongSunGameSaveDatas = "";
        return record.GetCurLevelID();
    }

    private void StartButterflies(GameSaveData? save)
    {
        (_curButterFlyPos, _curMoveButterPos, _curButterInWordItem) = ("", "", null);
        _isCurDailyLevelFinished = save?.IsDailyPuzzleFinished == 1;
        _curButterFlyTVCount = save?.ButterFlyTVCount ?? 0;
        InitDailyBar(save);
        if (save is null)
        {
            // The first letter and the butterfly are drawn at random: saved at once, they are the same after a crash.
            InitDailyPuzzleData();
            _isSaveDue = true;
            return;
        }

        if (Cell.FromKey(save.ButterFlyPos) is var (row, col) && GetWordByStr(save.ButterFlyWord) is { } word)
        {
            CreateSaveDataButter(row, col, word);
        }

        InitDPButterFlyTV();
    }
}

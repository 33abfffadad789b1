namespace Quillmere.Game;

/// <summary>The day's quests and the counters that feed them. Every feature reports its progress through a counter's setter.</summary>
public sealed class DailyQuestSaveDataManager
{
    /// <summary>When the list was built, in ticks of local time.</summary>
    public string dailyLevelTime = "";

    public List<DailyQuestSaveData> QuestList = [];
    [Count] public int _passLevel_num;
    [Count] public int _watchAD_num;
    [Count] public int _collectScore_num;
    [Count] public int _collectBonus_num;
    [Count] public int _collectDPStar_num;
    [Count] public int _unlockChapter_num;
    [Count] public int _good_num;
    [Count] public int _great_num;
    [Count] public int _excellent_num;
    [Count] public int _amazing_num;
    [Count] public int _unbelievable_num;
    [Count] public int _outstanding_num;
    [Count] public int _wordsearch_num;

    /// <summary>The day of the month whose quests count as claimed, as the record that held them could not be read; 0 for none.</summary>
    private int _spentDay;

    public int PassLevel_num { get => _passLevel_num; set => Count(out _passLevel_num, value, IsPastOpening); }
    public int WatchAD_num { get => _watchAD_num; set => Count(out _watchAD_num, value, IsOpen); }
    public int CollectScore_num { get => _collectScore_num; set => Count(out _collectScore_num, value, IsPastOpening); }
    public int CollectBonus_num { get => _collectBonus_num; set => Count(out _collectBonus_num, value, IsOpen); }
    public int UnlockChapter_num { get => _unlockChapter_num; set => Count(out _unlockChapter_num, value, IsOpen); }
    public int Good_num { get => _good_num; set => Count(out _good_num, value, IsOpen); }
    public int Great_num { get => _great_num; set => Count(out _great_num, value, IsOpen); }
    public int Excellent_num { get => _excellent_num; set => Count(out _excellent_num, value, IsOpen); }
    public int Amazing_num { get => _amazing_num; set => Count(out _amazing_num, value, IsOpen); }
    public int Unbelievable_num { get => _unbelievable_num; set => Count(out _unbelievable_num, value, IsOpen); }
    public int Outstanding_num { get => _outstanding_num; set => Count(out _outstanding_num, value, IsOpen); }
    public int WordSearch_num { get => _wordsearch_num; set => Count(out _wordsearch_num, value, IsOpen); }

    /// <summary>The stars of today's puzzle; it is set, not added to.</summary>
    public int CollectDPStar_num
    {
        get => _collectDPStar_num;
        set => Count(out _collectDPStar_num, value, IsOpen && WordJsonDataManager.instance.IsOpenDailyPuzzle());
    }

    private static bool IsOpen => PlayerInfo.Instance.MaxPlayLevel >= WordGlobal.OpenDailyQuestLevel;

    /// <summary>The level that opens the quests does not count towards them.</summary>
    private static bool IsPastOpening => PlayerInfo.Instance.MaxPlayLevel > WordGlobal.OpenDailyQuestLevel;

    /// <summary>Days are told apart by the day of the month alone.</summary>
    private bool IsOfToday => MomentOf(dailyLevelTime)?.Day == Clock.Now.Day;

    /// <summary>Reads a stored count of ticks; null when it is none.</summary>
    public static DateTime? MomentOf(string text) =>
        long.TryParse(text, out var ticks) && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks ? new DateTime(ticks) : null;

    /// <summary>Today's quests, drawn anew on the first call of a day. It does not save.</summary>
    public List<DailyQuestSaveData> Getlist(int index = 0)
    {
        if (dailyLevelTime != "" && MomentOf(dailyLevelTime) is null)
        {
            // The quests of a day that cannot be read are taken as today's, so that the stages claimed on it stay claimed.
            Log.Warn($"The quests' day \"{dailyLevelTime}\" cannot be read; it is taken as today.");
            dailyLevelTime = Clock.Now.Ticks.ToString();
        }

        if (QuestList.Count == 0 || !IsOfToday)
        {
            RefreshData();
        }

        return QuestList;
    }

    /// <summary>Starts a new quest day, whatever the date.</summary>
    public void RefreshData()
    {
        var chooser = DailyQuestDataManager.GetInstance();
        dailyLevelTime = Clock.Now.Ticks.ToString();
        QuestList = [];
        SetData(PlayerInfo.Instance.LastOfferPayValue > 0 ? chooser.GetPayList() : chooser.GetNoPayList());
        ClearData();
        if (_spentDay == Clock.Now.Day)
        {
            QuestList.ForEach(quest => quest.MarkAllClaimed());
        }
    }

    /// <summary>Makes a new record, in place of one that could not be read, pay none of today's stages again.</summary>
    public void SpendToday() => _spentDay = Clock.Now.Day;

    public void SetData(IReadOnlyDictionary<int, DailyQuestDataCsv> dataList) =>
        QuestList.AddRange(dataList.Keys.Select(id => new DailyQuestSaveData { ID = id }));

    public void ClearData()
    {
        _passLevel_num = _watchAD_num = _collectScore_num = _collectBonus_num = _collectDPStar_num = _unlockChapter_num = 0;
        _good_num = _great_num = _excellent_num = _amazing_num = _unbelievable_num = _outstanding_num = _wordsearch_num = 0;
    }

    /// <summary>Checks every quest against its counter, and saves.</summary>
    public void CheckTask()
    {
        if (QuestList.Count > 0)
        {
            QuestList.ForEach(quest => quest.CheckAll());
            PlayerInfo.Instance.SetDailyQuestSaveData();
        }
    }

    public DailyQuestSaveData? GetDataByID(int id) => QuestList.Find(quest => quest.ID == id);

    /// <summary>How many quests wait to be claimed. Badges ask every frame, so it allocates nothing.</summary>
    public int isCanClaim()
    {
        var count = 0;
        foreach (var quest in QuestList)
        {
            count += quest.State == DailyQuestSaveData.Claimable && quest.GetData() is not null ? 1 : 0;
        }

        return count;
    }

    /// <summary>Whether a quest of that kind is in progress. Kind 40 stands for the bonus words of every level band.</summary>
    public bool IsHaveQuestByRequireType(int require_type) => QuestList.Exists(quest =>
        quest.State == DailyQuestSaveData.InProgress && quest.GetData() is { } row
        && (row.RequireType == require_type || (int)row.Kind == require_type));

    /// <summary>Completes the sign-in quest. The caller saves.</summary>
    public void ChangeFBState()
    {
        foreach (var quest in Getlist().Where(quest => QuestId.IsSignIn(quest.ID) && quest.State != DailyQuestSaveData.Claimed))
        {
            quest.SetState(DailyQuestSaveData.Claimable, isShowTaster: true);
        }
    }

    /// <summary>Drops the video quest while it is in progress: a payer sees no videos. The caller saves.</summary>
    public void RemoveADQuestInList() => QuestList.RemoveAll(quest => quest is { ID: QuestId.Video, State: DailyQuestSaveData.InProgress });

    /// <summary>Today's count for a kind of quest; null for a kind that counts nothing.</summary>
    public int? CounterOf(DailyQuestType kind) => kind switch
    {
        DailyQuestType.CompleteNewLevel => PassLevel_num,
        DailyQuestType.WatchAD => WatchAD_num,
        DailyQuestType.CollectScore => CollectScore_num,
        DailyQuestType.CollectBonusWord => CollectBonus_num,
        DailyQuestType.CollectDPStar => CollectDPStar_num,
        DailyQuestType.UnlockNewChapter => UnlockChapter_num,
        DailyQuestType.CompleteGood => Good_num,
        DailyQuestType.CompleteGreat => Great_num,
        DailyQuestType.CompleteExcellent => Excellent_num,
        DailyQuestType.CompleteAmazing => Amazing_num,
        DailyQuestType.CompleteUnbelievable => Unbelievable_num,
        DailyQuestType.CompleteOutstanding => Outstanding_num,
        DailyQuestType.WordSearch_num => WordSearch_num,
        _ => null,
    };

    private void Count(out int counter, int value, bool counts)
    {
        counter = counts ? value : 0;
        if (counts)
        {
            CheckTask();
        }
    }
}

namespace Quillmere.Game;

public sealed partial class PlayerInfo
{
    private readonly StoredRecord<HuoDongSaveData> festival;
    private readonly StoredRecord<HuoDongGardonSaveData> garden;
    private readonly StoredRecord<HuoDongSunSaveData> sun;
    private readonly StoredRecord<HuoDongWordFindSaveData> wordFind;
    private readonly StoredRecord<HuoDongTournamentSaveData> tournament;
    private readonly StoredRecord<PigGoldSaveData> piggyBank;
    private readonly StoredRecord<WordSearchSaveData> wordSearch;
    private readonly StoredRecord<PlayerOtherInfo> otherInfo;
    private readonly StoredRecord<LittleTipsSaveData> littleTips;
    private readonly StoredRecord<DailyQuestSaveDataManager> dailyQuests;
    private readonly StoredRecord<CollectedBonus> bonusWords;
    private readonly StoredRecord<DailyPuzzleTimeMarkData> puzzleTimeMark;
    private readonly StoredRecord<DailyPuzzleData> puzzleDays;
    private readonly StoredRecord<DailyPuzzleMonthData> puzzleMonths;
    private readonly StoredRecord<DailyPuzzleGetImageData> puzzlePictures;

    private PlayerInfo()
    {
        festival = new(plain, nameof(HuoDongSaveDataJson));
        garden = new(plain, nameof(HuoDongGardonSaveDataJson));
        sun = new(plain, nameof(HuoDongSunSaveDataJson), record => record.Init());
        wordFind = new(plain, nameof(HuoDongWordFindSaveDataJson), record => record.Init());
        tournament = new(plain, nameof(HuoDongTournamentSaveDataJson), record => record.Init());
        piggyBank = new(plain, nameof(PigGoldSaveDataJson));
        wordSearch = new(plain, nameof(WordSearchSaveDataJson));
        otherInfo = new(plain, nameof(PlayerOtherInfoSaveDataJson));
        littleTips = new(plain, nameof(LittleTipsSaveDataJson));
        dailyQuests = new(secretJson, nameof(DailyQuestDataJson));
        bonusWords = new(secret, nameof(CollectedBonusList));
        puzzleTimeMark = new(plain, nameof(DailyPuzzleTimeMarkJson));
        puzzleDays = new(secretJson, nameof(DailyPuzzleListJson));
        puzzleMonths = new(secretJson, nameof(DailyPuMonthListJson));
        puzzlePictures = new(secretJson, nameof(DailyPuAllImageJson));
    }

    public PigGoldSaveData GetPigGoldSaveData() => piggyBank.Value;

    public void SavePigGoldSaveData() => piggyBank.Save();

    public WordSearchSaveData GetWordSearchSaveData() => wordSearch.Value;

    public void SaveWordSearchSaveData() => wordSearch.Save();

    public PlayerOtherInfo GetPlayerOtherInfoSaveData() => otherInfo.Value;

    public void SavePlayerOtherInfoSaveData() => otherInfo.Save();

    public LittleTipsSaveData GetLittleTipsData() => littleTips.Value;

    public void SaveLittleTipsData() => littleTips.Save();

    public DailyQuestSaveDataManager GetDailyQuestSaveData() => dailyQuests.Value;

    public void SetDailyQuestSaveData() => dailyQuests.Save();

    public HuoDongSaveData GetHuoDongSaveData() => festival.Value;

    public void SaveHuoDongSaveData() => SaveEvent(festival, WordGlobal.FestivalClock);

    public void ClearHuoDongData() => ClearEvent(
        festival,
        "HuoDong",
        record => (record.HuoDongItemAmount, $"ItemAmount={record.HuoDongItemAmount}&GetItemMaxLevel={record.GetItemMaxLevel}"));

    public HuoDongGardonSaveData GetHuoDongGardonSaveData() => garden.Value;

    public void SaveHuoDongGardonSaveData() => SaveEvent(garden, WordGlobal.GardenClock);

    public void ClearHuoDongGardonData(bool isOnlyClear = false) => ClearEvent(garden, "HuoDongGardon", GardenLeftover, isOnlyClear);

    public HuoDongSunSaveData GetHuoDongSunSaveData() => sun.Value;

    public void SaveHuoDongSunSaveData() => SaveEvent(sun, WordGlobal.SunClock);

    public void ClearHuoDongSunData(bool isOnlyClear = false) =>
        ClearEvent(sun, "HuoDongSun", record => Leftover("Sun", record.HuoDongItemAmount), isOnlyClear);

    public HuoDongWordFindSaveData GetHuoDongWordFindSaveData() => wordFind.Value;

    public void SaveHuoDongWordFindSaveData() => SaveEvent(wordFind, WordGlobal.WordFindClock);

    public void ClearHuoDongWordFindData(bool isOnlyClear = false) =>
        ClearEvent(wordFind, "HuoDongWordFind", record => Leftover("WordFind", record.HuoDongItemAmount), isOnlyClear);

    public HuoDongTournamentSaveData GetHuoDongTournamentSaveData() => tournament.Value;

    public void SaveHuoDongTournamentSaveData() => SaveEvent(tournament, WordGlobal.TournamentClock);

    public void ClearHuoDongTournamentSaveData() =>
        ClearEvent(tournament, "HuoDongTournament", record => Leftover("Tournament", record.HuoDongItemAmount));

    /// <summary>Notes a bonus word and tells whether it is new for that level. Garden levels repeat, so theirs are always new.</summary>
    public bool AddBonusWord(int level, string word)
    {
        if (UIManager.CurMainUIType == UIManager.MainUIType.Type_HDGardon)
        {
            return true;
        }

        if (UIManager.CurMainUIType == UIManager.MainUIType.Type_Daily)
        {
            level = GetDailyDayId();
        }

        var collected = bonusWords.Read();
        if (collected.BonusList.Any(entry => entry.Level == level && entry.Word == word))
        {
            return false;
        }

        collected.BonusList.Add(new BonusWord { Level = level, Word = word });
        bonusWords.Write(collected);
        return true;
    }

    public List<string> GetLevelBonusList(int level) =>
        [.. bonusWords.Read().BonusList.Where(entry => entry.Level == level).Select(entry => entry.Word)];

    private static void SaveEvent<T>(StoredRecord<T> record, EventClock clock)
        where T : class, new()
    {
        if (!WordGlobal.isNeedHuoDong)
        {
            return;
        }

        if (clock.SecondsLeft() > 0)
        {
            record.Save();
        }
        else
        {
            record.Erase();
        }
    }

    /// <summary>Ends an event's round, reporting the items that the player leaves behind.</summary>
    private static void ClearEvent<T>(StoredRecord<T> record, string type, Func<T, (int Items, string Info)> leftover, bool silent = false)
        where T : class, new()
    {
        if (!silent && record.IsStored && leftover(record.Value) is ( > 0, var info))
        {
            WordFaceBook.Instance.SendHuoDongInfo(type, info);
        }

        record.Clear();
    }

    private static (int Items, string Info) Leftover(string kind, int items) => (items, $"{kind}ItemAmount={items}");

    private static (int Items, string Info) GardenLeftover(HuoDongGardonSaveData record)
    {
        var rewards = string.Concat(record.GetRewardNum.Select(index => $"{index}&"));
        return (record.HuoDongItemAmount, $"ItemAmount={record.HuoDongItemAmount}&GetRewardNum={rewards}&BuyPowerNum={record.BuyPowerNum}");
    }
}

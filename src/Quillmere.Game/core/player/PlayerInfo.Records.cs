/*
 * Ties each of the player's saved records to a store and a property name, and gives the rest of
 * the game access to them. The constructor builds the wrappers, with a handler for several of them
 * that decides what a damaged record turns into. For most records a getter hands out the held
 * object, callers change it in place, and the matching save method then writes it. The purchase
 * book is instead read from the store and written back whole. Event records go through shared
 * helpers that save them only while events are enabled, and report leftover items before clearing
 * a round.
 */
namespace Quillmere.Game;

public sealed partial class PlayerInfo
{
    private readonly StoredRecord<HuoDongSaveData> _festival;
    private readonly StoredRecord<HuoDongGardonSaveData> _garden;
    private readonly StoredRecord<HuoDongSunSaveData> _sun;
    private readonly StoredRecord<HuoDongWordFindSaveData> _wordFind;
    private readonly StoredRecord<HuoDongTournamentSaveData> _tournament;
    private readonly StoredRecord<PigGoldSaveData> _piggyBank;
    private readonly StoredRecord<WordSearchSaveData> _wordSearch;
    private readonly StoredRecord<PlayerOtherInfo> _otherInfo;
    private readonly StoredRecord<LittleTipsSaveData> _littleTips;
    private readonly StoredRecord<DailyQuestSaveDataManager> _dailyQuests;
    private readonly BonusHistory _bonusWords;
    private readonly StoredRecord<DailyPuzzleTimeMarkData> _puzzleTimeMark;
    private readonly StoredRecord<DailyPuzzleData> _puzzleDays;
    private readonly StoredRecord<DailyPuzzleMonthData> _puzzleMonths;
    private readonly StoredRecord<DailyPuzzleGetImageData> _puzzlePictures;
    private readonly StoredRecord<PurchaseBook> _purchases;
    private readonly StoredRecord<Dictionary<string, List<string>>> _claimedGifts;

    /// <summary>
    /// The stores must be set before this body runs, since each record is handed its store here.
    /// The property names serve as storage names, so renaming one of these properties would lose
    /// sight of what was saved under the old name.
    /// </summary>
    private PlayerInfo()
    {
        _festival = new(_plain, nameof(HuoDongSaveDataJson), whenDamaged: Spend);
        _garden = new(_plain, nameof(HuoDongGardonSaveDataJson), whenDamaged: Spend);
        _sun = new(_plain, nameof(HuoDongSunSaveDataJson), record => record.Init(), Spend);
        _wordFind = new(_plain, nameof(HuoDongWordFindSaveDataJson), record => record.Init(), Spend);
        _tournament = new(_plain, nameof(HuoDongTournamentSaveDataJson), record => record.Init(), Spend);
        _piggyBank = new(_plain, nameof(PigGoldSaveDataJson));
        _wordSearch = new(_plain, nameof(WordSearchSaveDataJson), whenDamaged: record => record.SpendToday());
        _otherInfo = new(_plain, nameof(PlayerOtherInfoSaveDataJson), whenDamaged: record => record.MarkUnreadable());
        _littleTips = new(_plain, nameof(LittleTipsSaveDataJson));
        _dailyQuests = new(_secretJson, nameof(DailyQuestDataJson), whenDamaged: record => record.SpendToday());
        // The level is passed as a function, so it is read when the history asks for it and not
        // fixed at construction.
        _bonusWords = new(_secret, nameof(CollectedBonusList), () => MaxPlayLevel);
        _puzzleTimeMark = new(_plain, nameof(DailyPuzzleTimeMarkJson));
        // A damaged list gets today's entry as finished with full stars. The handler calls
        // GetDailyDayId, which reads _puzzleTimeMark, so that record has to exist by the time the
        // handler runs.
        _puzzleDays = new(_secretJson, nameof(DailyPuzzleListJson), whenDamaged: SpendTodaysPuzzle);
        // The current month is entered as already rewarded, so SavePuzzleResultData pays no
        // picture coins for it even if all the pieces are collected again.
        _puzzleMonths = new(_secretJson, nameof(DailyPuMonthListJson), whenDamaged: SpendMonthsPicture);
        _puzzlePictures = new(_secretJson, nameof(DailyPuAllImageJson));
        // A damaged book is flagged, so that "nothing bought" can be told from "cannot be known".
        _purchases = new(_secretJson, nameof(PurchaseListJson), whenDamaged: book => book.IsUnknown = true);
        _claimedGifts = new(_plain, nameof(ClaimedGiftKeys));
    }

    /// <summary>What was bought, as it is stored now: a cloud save may have just replaced it.</summary>
    public PurchaseBook GetPurchaseBook() => _purchases.Read();

    /// <summary>
    /// Replaces the whole stored book. Pass one fetched by GetPurchaseBook just before, because an
    /// older one would overwrite what a cloud save has put there since.
    /// </summary>
    public void SavePurchaseBook(PurchaseBook book) => _purchases.Write(book);

    public PigGoldSaveData GetPigGoldSaveData() => _piggyBank.Value;

    public void SavePigGoldSaveData() => _piggyBank.Save();

    public WordSearchSaveData GetWordSearchSaveData() => _wordSearch.Value;

    public void SaveWordSearchSaveData() => _wordSearch.Save();

    public PlayerOtherInfo GetPlayerOtherInfoSaveData() => _otherInfo.Value;

    public void SavePlayerOtherInfoSaveData() => _otherInfo.Save();

    public LittleTipsSaveData GetLittleTipsData() => _littleTips.Value;

    public void SaveLittleTipsData() => _littleTips.Save();

    public DailyQuestSaveDataManager GetDailyQuestSaveData() => _dailyQuests.Value;

    /// <summary>
    /// Takes no value: it writes the record that GetDailyQuestSaveData handed out, as
    /// DropVideoQuest does after removing a quest.
    /// </summary>
    public void SetDailyQuestSaveData() => _dailyQuests.Save();

    public HuoDongSaveData GetHuoDongSaveData() => _festival.Value;

    public void SaveHuoDongSaveData() => SaveEvent(_festival);

    public void ClearHuoDongData() => ClearEvent(
        _festival,
        "HuoDong",
        record => (record.HuoDongItemAmount, $"ItemAmount={record.HuoDongItemAmount}&GetItemMaxLevel={record.GetItemMaxLevel}"));

    public HuoDongGardonSaveData GetHuoDongGardonSaveData() => _garden.Value;

    public void SaveHuoDongGardonSaveData() => SaveEvent(_garden);

    /// <summary>
    /// With isOnlyClear the record is cleared without a report, whatever items are left.
    /// </summary>
    public void ClearHuoDongGardonData(bool isOnlyClear = false) => ClearEvent(_garden, "HuoDongGardon", GardenLeftover, isOnlyClear);

    public HuoDongSunSaveData GetHuoDongSunSaveData() => _sun.Value;

    public void SaveHuoDongSunSaveData() => SaveEvent(_sun);

    public void ClearHuoDongSunData(bool isOnlyClear = false) =>
        ClearEvent(_sun, "HuoDongSun", record => Leftover("Sun", record.HuoDongItemAmount), isOnlyClear);

    public HuoDongWordFindSaveData GetHuoDongWordFindSaveData() => _wordFind.Value;

    public void SaveHuoDongWordFindSaveData() => SaveEvent(_wordFind);

    public void ClearHuoDongWordFindData(bool isOnlyClear = false) =>
        ClearEvent(_wordFind, "HuoDongWordFind", record => Leftover("WordFind", record.HuoDongItemAmount), isOnlyClear);

    public HuoDongTournamentSaveData GetHuoDongTournamentSaveData() => _tournament.Value;

    public void SaveHuoDongTournamentSaveData() => SaveEvent(_tournament);

    public void ClearHuoDongTournamentSaveData() =>
        ClearEvent(_tournament, "HuoDongTournament", record => Leftover("Tournament", record.HuoDongItemAmount));

    /// <summary>Notes a bonus word and tells whether it is new for that level. Garden levels repeat, so theirs are always new.</summary>
    public bool AddBonusWord(int level, string word)
    {
        if (UIManager.CurMainUIType == UIManager.MainUIType.Type_HDGardon)
        {
            // Returns before the history is touched, so garden words are not stored by this call.
            return true;
        }

        if (UIManager.CurMainUIType == UIManager.MainUIType.Type_Daily)
        {
            // The day id, such as 240307, takes the place of the level passed in, which keeps the
            // day's words apart from those of ordinary levels.
            level = GetDailyDayId();
        }

        return _bonusWords.TryAdd(level, word);
    }

    /// <summary>
    /// Unlike AddBonusWord, this does not swap in the day id; for a daily puzzle's words the caller
    /// passes GetDailyDayId() itself.
    /// </summary>
    public List<string> GetLevelBonusList(int level) => _bonusWords.WordsOf(level);

    /// <summary>Whether an unfinished level's save, named by its property, is stored but does not decrypt or parse.</summary>
    public bool IsSaveUnreadable(string name) =>
        !_secret.TryGetText(out var text, name) || (text.Length > 0 && GameSaveData.Read(text) is null);

    /// <summary>
    /// Writes an event's record as it is held, also once its clock has run out. A round's record is ended by the server's word,
    /// which clears it, never by the device's clock, which may go back into the round.
    /// </summary>
    private static void SaveEvent<T>(StoredRecord<T> record)
        where T : class, new()
    {
        // With the flag off nothing is written and the caller is not told; the changes stay in the
        // held record.
        if (WordGlobal.isNeedHuoDong)
        {
            record.Save();
        }
    }

    /// <summary>Ends an event's round, reporting the items that the player leaves behind.</summary>
    private static void ClearEvent<T>(StoredRecord<T> record, string type, Func<T, (int Items, string Info)> leftover, bool silent = false)
        where T : class, new()
    {
        // The leftover has to be read before Clear below. A silent call, a record that was not
        // stored and a count of 0 all skip the report, but the record is cleared in each case.
        if (!silent && record.IsStored && leftover(record.Value) is ( > 0, var info))
        {
            WordFaceBook.Instance.SendHuoDongInfo(type, info);
        }

        record.Clear();
    }

    /// <summary>
    /// Takes the base type, so that one method serves as the damage handler of all five event
    /// records.
    /// </summary>
    private static void Spend(EventRecord record) => record.Spend();

    /// <summary>
    /// ClearEvent tests the count and sends the text: 3 items of kind "Sun" give (3,
    /// "SunItemAmount=3").
    /// </summary>
    private static (int Items, string Info) Leftover(string kind, int items) => (items, $"{kind}ItemAmount={items}");

    private static (int Items, string Info) GardenLeftover(HuoDongGardonSaveData record)
    {
        // Each index brings its own "&", so 1 and 2 give "1&2&", and an empty list gives an empty
        // text.
        var rewards = string.Concat(record.GetRewardNum.Select(index => $"{index}&"));
        return (record.HuoDongItemAmount, $"ItemAmount={record.HuoDongItemAmount}&GetRewardNum={rewards}&BuyPowerNum={record.BuyPowerNum}");
    }
}

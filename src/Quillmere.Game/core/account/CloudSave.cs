using System.Globalization;
using System.Text.Json.Nodes;

namespace Quillmere.Game;

/// <summary>The player's progress as the account server keeps it: one JSON object.</summary>
public static class CloudSave
{
    /// <summary>Characters. A whole game's save, past the last level with its history, is some 4.5 million.</summary>
    private const int LongestSave = 16 << 20;

    /// <summary>A record as it is written when nothing has happened to it yet.</summary>
    private const string EmptyRecord = "{}";

    /// <summary>Restored in this order: the levels' setters may grant a hint, which the saved counts then replace.</summary>
    private static readonly Entry[] Entries =
    [
        Long("Score", p => p.Score, (p, v) => p.Score = v, ValueRange.Tally),
        Int("CurrentLevel", p => p.CurrentLevel, (p, v) => p.CurrentLevel = v, static () => ValueRange.Level),

        // Whether the save is behind the device's is told by this, so a save without it is damaged.
        Int("MaxPlayLevel", p => p.MaxPlayLevel, (p, v) => p.MaxPlayLevel = v, static () => ValueRange.Level, isRequired: true),
        Long("Gold", p => p.Gold, (p, v) => p.AddGold(v, CoinSource.CloudRestore, isSetV: true), ValueRange.Tally),
        Int("TipsCount", p => p.TipsCount, (p, v) => p.TipsCount = v, ValueRange.Count),
        Int("ClickTipsCount", p => p.ClickTipsCount, (p, v) => p.ClickTipsCount = v, ValueRange.Count),
        Int("FirstTipsCount", p => p.FirstTipsCount, (p, v) => p.FirstTipsCount = v, ValueRange.Count),
        Int("GetBonusRewardCount", p => p.GetBonusRewardCount, (p, v) => p.GetBonusRewardCount = v, ValueRange.Count),
        Int("MaxBonusCount", p => p.MaxBonusCount, (p, v) => p.MaxBonusCount = v, ValueRange.Count),
        Int("CollectedBonusCount", p => p.CollectedBonusCount, (p, v) => p.CollectedBonusCount = v, ValueRange.Count),
        Record<CollectedBonus>("CollectedBonusList", p => p.CollectedBonusList, (p, v) => p.CollectedBonusList = v),
        Int("FirstGetBonus", p => p.FirstGetBonus, (p, v) => p.FirstGetBonus = v, ValueRange.Flag),
        Int("DailyRewardDay", p => p.DailyRewardDay, (p, v) => p.DailyRewardDay = v, new ValueRange(1, DailyRewardIUIScript.Days)),

        // The box of the day counts the days of claims from 1; only the first is a gift of its own.
        Int("DailyRewardDayNew", p => p.DailyRewardDayNew, (p, v) => p.DailyRewardDayNew = v, new ValueRange(1, int.MaxValue)),
        Int("IsGetDailyReward", p => p.IsGetDailyReward, (p, v) => p.IsGetDailyReward = v, ValueRange.Flag),

        // The column of the reward table that suits the player: 0, 1 or 2.
        Int("DailyRewardTarget", p => p.DailyRewardTarget, (p, v) => p.DailyRewardTarget = v, new ValueRange(0, 2)),

        // A day of the month.
        Int("LastDailyRewardUtcTime", p => p.LastDailyRewardUtcTime, (p, v) => p.LastDailyRewardUtcTime = v, new ValueRange(1, 31)),
        Int("ShowTutorialWatchVideo", p => p.ShowTutorialWatchVideo, (p, v) => p.ShowTutorialWatchVideo = v, ValueRange.Flag),
        Int(
            "ShowTutorialDailyQuestFinish",
            p => p.ShowTutorialDailyQuestFinish,
            (p, v) => p.ShowTutorialDailyQuestFinish = v,
            ValueRange.Flag),
        Int(
            "ShowTutorialDailyPuzzleFinish",
            p => p.ShowTutorialDailyPuzzleFinish,
            (p, v) => p.ShowTutorialDailyPuzzleFinish = v,
            ValueRange.Flag),
        Int("FirstTipButtonUnlock", p => p.FirstTipButtonUnlock, (p, v) => p.FirstTipButtonUnlock = v, ValueRange.Flag),
        Int("TutorialStep", p => p.TutorialStep, (p, v) => p.TutorialStep = v, new ValueRange(0, PlayerInfo.TutorialFinished)),
        Int("LoggedFaceBook", p => p.LoggedFaceBook, (p, v) => p.LoggedFaceBook = v, ValueRange.Flag),
        Text("NoPayPopCountTime", p => p.LasyBuyOfferTime, (p, v) => p.LasyBuyOfferTime = v),
        Int("NoPayPopCount", p => p.BuyOfferCount, (p, v) => p.BuyOfferCount = v, ValueRange.Count),

        // With its blank, this is a key of its own. Stored saves hold either or both.
        Int("NoPayPopCount ", p => p.BuyOfferCount, (p, v) => p.BuyOfferCount = v, ValueRange.Count),
        Int("AdRemove", p => p.AdRemove, (p, v) => p.AdRemove = v, ValueRange.Flag),
        Int("IsAlreadyClickRateBtn", p => p.IsAlreadyClickRateBtn, (p, v) => p.IsAlreadyClickRateBtn = v, ValueRange.Flag),
        Record<DailyPuzzleData>("DailyPuzzleListJson", p => p.DailyPuzzleListJson, (p, v) => p.DailyPuzzleListJson = v),
        Record<DailyPuzzleMonthData>("DailyPuMonthListJson", p => p.DailyPuMonthListJson, (p, v) => p.DailyPuMonthListJson = v),
        Record<DailyPuzzleGetImageData>("DailyPuAllImageJson", p => p.DailyPuAllImageJson, (p, v) => p.DailyPuAllImageJson = v),
        Record<DailyQuestSaveDataManager>("DailyQuestDataJson", p => p.DailyQuestDataJson, (p, v) => p.DailyQuestDataJson = v),
        Record<LittleTipsSaveData>("LittleTipsSaveDataJson", p => p.LittleTipsSaveDataJson, (p, v) => p.LittleTipsSaveDataJson = v),
        Record<HuoDongSaveData>("HuoDongSaveDataJson", p => p.HuoDongSaveDataJson, (p, v) => p.HuoDongSaveDataJson = v),
        Record<HuoDongGardonSaveData>(
            "HuoDongGardonSaveDataJson", p => p.HuoDongGardonSaveDataJson, (p, v) => p.HuoDongGardonSaveDataJson = v),
        Record<PigGoldSaveData>("PigGoldSaveDataJson", p => p.PigGoldSaveDataJson, (p, v) => p.PigGoldSaveDataJson = v),
        Record<HuoDongSunSaveData>("HuoDongSunSaveDataJson", p => p.HuoDongSunSaveDataJson, (p, v) => p.HuoDongSunSaveDataJson = v),
        Record<HuoDongWordFindSaveData>(
            "HuoDongWordFindSaveDataJson", p => p.HuoDongWordFindSaveDataJson, (p, v) => p.HuoDongWordFindSaveDataJson = v),
        Record<WordSearchSaveData>("WordSearchSaveDataJson", p => p.WordSearchSaveDataJson, (p, v) => p.WordSearchSaveDataJson = v),
        Record<PlayerOtherInfo>(
            "PlayerOtherInfoSaveDataJson", p => p.PlayerOtherInfoSaveDataJson, (p, v) => p.PlayerOtherInfoSaveDataJson = v),
        Record<HuoDongTournamentSaveData>(
            "HuoDongTournamentSaveDataJson", p => p.HuoDongTournamentSaveDataJson, (p, v) => p.HuoDongTournamentSaveDataJson = v),

        // The server's stamps of the events' rounds, as it gives them. Each goes with its record, or the next reply empties it.
        Int("HuoDongOpenTime", p => p.HuoDongOpenTime, (p, v) => p.HuoDongOpenTime = v, ValueRange.Any),
        Int("HuoDongGardonOpenTime", p => p.HuoDongGardonOpenTime, (p, v) => p.HuoDongGardonOpenTime = v, ValueRange.Any),
        Int("HuoDongSunOpenTime", p => p.HuoDongSunOpenTime, (p, v) => p.HuoDongSunOpenTime = v, ValueRange.Any),
        Int("HuoDongWordFindOpenTime", p => p.HuoDongWordFindOpenTime, (p, v) => p.HuoDongWordFindOpenTime = v, ValueRange.Any),
        Int("OTA_CompleteNum", p => p.OTA_CompleteNum, (p, v) => p.OTA_CompleteNum = v, ValueRange.Count),
        Text("FirstTapAdStr", p => p.FirstTapAdStr, (p, v) => p.FirstTapAdStr = v),
        Purchases(),
    ];

    public static JsonObject Capture(PlayerInfo player)
    {
        // On a new day this read renews the stamp, which is saved ahead of the count.
        _ = player.BuyOfferCount;
        return new(Entries.Select(entry => KeyValuePair.Create(entry.Key, entry.Read(player))));
    }

    /// <summary>
    /// The save in a text, or null when the digest is wrong, when it is far larger than a whole game's, when it lacks the highest
    /// level, or when a number is none or one that play cannot reach. Nothing is restored by halves.
    /// </summary>
    public static JsonObject? Open(string text, string? digest)
    {
        if (text.Length > LongestSave || digest != WordGlobal.GetCrcHash(text) || Json.TryParse(text) is not JsonObject save)
        {
            return null;
        }

        if (Entries.FirstOrDefault(entry => (entry.IsRequired || save.ContainsKey(entry.Key)) && !entry.IsSound(save)) is { } impossible)
        {
            Log.Warn($"The cloud save's \"{impossible.Key}\" is missing or cannot be the player's, so the save is taken as damaged.");
            return null;
        }

        return save;
    }

    /// <summary>
    /// A value or a record that the save lacks stays as it is. What the device had bought and the save lacks is granted over it, so
    /// that the device ends with the purchases of both.
    /// </summary>
    public static void Restore(JsonObject save, PlayerInfo player)
    {
        var held = PurchaseList.Of(player);
        foreach (var entry in Entries)
        {
            entry.Restore(save, player);
        }

        // A save of an older game has the festival's record without its round: it is taken to be the round that the server runs.
        if (!save.ContainsKey("HuoDongOpenTime"))
        {
            player.HuoDongOpenTime = PlayerInfo.UnknownRound;
        }

        player.SavePurchaseBook(new() { Purchases = PurchaseList.Of(save).Purchases });
        held.GiveTo(player);
    }

    /// <summary>The highest level that a save's text states, whether or not it can be taken; null when it states none.</summary>
    public static int? StatedLevel(string text) => (Json.TryParse(text) as JsonObject).GetInt("MaxPlayLevel");

    /// <summary>The save in a text as it stands, checked for its digest alone: what a device that cannot take it may still read.</summary>
    public static JsonObject? Peek(string text, string? digest) =>
        digest == WordGlobal.GetCrcHash(text) ? Json.TryParse(text) as JsonObject : null;

    private static Entry Int(
        string key, Func<PlayerInfo, int> get, Action<PlayerInfo, int> set, ValueRange range, bool isRequired = false) =>
        Int(key, get, set, () => range, isRequired);

    private static Entry Int(
        string key, Func<PlayerInfo, int> get, Action<PlayerInfo, int> set, Func<ValueRange> range, bool isRequired = false) =>
        Number(key, player => get(player), set, save => save.GetInt(key), range, isRequired);

    private static Entry Long(string key, Func<PlayerInfo, long> get, Action<PlayerInfo, long> set, ValueRange range) =>
        Number(key, player => get(player), set, save => save.GetLong(key), () => range, isRequired: false);

    /// <summary>A number past its type is none.</summary>
    private static Entry Number<T>(
        string key,
        Func<PlayerInfo, JsonNode?> get,
        Action<PlayerInfo, T> set,
        Func<JsonObject, T?> parse,
        Func<ValueRange> range,
        bool isRequired)
        where T : struct, IConvertible => new(
        key,
        get,
        save => parse(save) is { } value && range().Holds(value.ToInt64(CultureInfo.InvariantCulture)),
        (save, player) =>
        {
            if (parse(save) is { } value)
            {
                set(player, value);
            }
        },
        isRequired);

    private static Entry Text(string key, Func<PlayerInfo, string> get, Action<PlayerInfo, string> set) =>
        new(key, player => get(player), _ => true, (save, player) => set(player, save.GetText(key) ?? get(player)), IsRequired: false);

    /// <summary>
    /// A record's text replaces the device's only when it reads as that record, within its ranges: one that does not, or that holds a
    /// member of another kind of record, keeps the device's and loses nothing else of the save. So does one that the save lacks or
    /// holds as a new record ("" or "{}"), as a save of another computer, or an older one, may: it says nothing of the player's.
    /// </summary>
    private static Entry Record<T>(string key, Func<PlayerInfo, string> get, Action<PlayerInfo, string> set)
        where T : class => new(key, player => get(player), _ => true, (save, player) =>
        {
            if (save.GetText(key) is not { } text || text is "" or EmptyRecord)
            {
                return;
            }

            if (RecordText.TryRead<T>(text, out _, out _))
            {
                set(player, text);
            }
            else
            {
                Log.Warn($"The cloud save's \"{key}\" cannot be read, so this device's is kept.");
            }
        },
        IsRequired: false);

    /// <summary>What was bought goes up as it is; a restore joins it with the device's (<see cref="Restore"/>).</summary>
    private static Entry Purchases() =>
        new(PurchaseList.SaveKey, player => Json.Write(player.GetPurchaseBook()), _ => true, (_, _) => { }, IsRequired: false);

    private sealed record Entry(
        string Key,
        Func<PlayerInfo, JsonNode?> Read,
        Func<JsonObject, bool> IsSound,
        Action<JsonObject, PlayerInfo> Restore,
        bool IsRequired);
}

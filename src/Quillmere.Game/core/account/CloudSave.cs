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
        Long("Score", p => p.Score, (p, v) => p.Score = v),
        Int("CurrentLevel", p => p.CurrentLevel, (p, v) => p.CurrentLevel = v),

        // Whether the save is behind the device's is told by this, so a save without it is damaged.
        Int("MaxPlayLevel", p => p.MaxPlayLevel, (p, v) => p.MaxPlayLevel = v, isRequired: true),
        Long("Gold", p => p.Gold, (p, v) => p.AddGold(v, CoinSource.CloudRestore, isSetV: true)),
        Int("TipsCount", p => p.TipsCount, (p, v) => p.TipsCount = v),
        Int("ClickTipsCount", p => p.ClickTipsCount, (p, v) => p.ClickTipsCount = v),
        Int("FirstTipsCount", p => p.FirstTipsCount, (p, v) => p.FirstTipsCount = v),
        Int("GetBonusRewardCount", p => p.GetBonusRewardCount, (p, v) => p.GetBonusRewardCount = v),
        Int("MaxBonusCount", p => p.MaxBonusCount, (p, v) => p.MaxBonusCount = v),
        Int("CollectedBonusCount", p => p.CollectedBonusCount, (p, v) => p.CollectedBonusCount = v),
        Record<CollectedBonus>("CollectedBonusList", p => p.CollectedBonusList, (p, v) => p.CollectedBonusList = v),
        Int("FirstGetBonus", p => p.FirstGetBonus, (p, v) => p.FirstGetBonus = v),
        Int("DailyRewardDay", p => p.DailyRewardDay, (p, v) => p.DailyRewardDay = v),
        Int("DailyRewardDayNew", p => p.DailyRewardDayNew, (p, v) => p.DailyRewardDayNew = v),
        Int("IsGetDailyReward", p => p.IsGetDailyReward, (p, v) => p.IsGetDailyReward = v),
        Int("DailyRewardTarget", p => p.DailyRewardTarget, (p, v) => p.DailyRewardTarget = v),
        Int("LastDailyRewardUtcTime", p => p.LastDailyRewardUtcTime, (p, v) => p.LastDailyRewardUtcTime = v),
        Int("ShowTutorialWatchVideo", p => p.ShowTutorialWatchVideo, (p, v) => p.ShowTutorialWatchVideo = v),
        Int("ShowTutorialDailyQuestFinish", p => p.ShowTutorialDailyQuestFinish, (p, v) => p.ShowTutorialDailyQuestFinish = v),
        Int("ShowTutorialDailyPuzzleFinish", p => p.ShowTutorialDailyPuzzleFinish, (p, v) => p.ShowTutorialDailyPuzzleFinish = v),
        Int("FirstTipButtonUnlock", p => p.FirstTipButtonUnlock, (p, v) => p.FirstTipButtonUnlock = v),
        Int("TutorialStep", p => p.TutorialStep, (p, v) => p.TutorialStep = v),
        Int("LoggedFaceBook", p => p.LoggedFaceBook, (p, v) => p.LoggedFaceBook = v),
        Text("NoPayPopCountTime", p => p.LasyBuyOfferTime, (p, v) => p.LasyBuyOfferTime = v, nameof(PlayerInfo.LasyBuyOfferTime)),
        Int("NoPayPopCount", p => p.BuyOfferCount, (p, v) => p.BuyOfferCount = v, nameof(PlayerInfo.BuyOfferCount)),

        // With its blank, this is a key of its own. Stored saves hold either or both.
        Int("NoPayPopCount ", p => p.BuyOfferCount, (p, v) => p.BuyOfferCount = v, nameof(PlayerInfo.BuyOfferCount)),
        Int("AdRemove", p => p.AdRemove, (p, v) => p.AdRemove = v),
        Int("IsAlreadyClickRateBtn", p => p.IsAlreadyClickRateBtn, (p, v) => p.IsAlreadyClickRateBtn = v),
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
        Int("HuoDongOpenTime", p => p.HuoDongOpenTime, (p, v) => p.HuoDongOpenTime = v),
        Int("HuoDongGardonOpenTime", p => p.HuoDongGardonOpenTime, (p, v) => p.HuoDongGardonOpenTime = v),
        Int("HuoDongSunOpenTime", p => p.HuoDongSunOpenTime, (p, v) => p.HuoDongSunOpenTime = v),
        Int("HuoDongWordFindOpenTime", p => p.HuoDongWordFindOpenTime, (p, v) => p.HuoDongWordFindOpenTime = v),
        Int("OTA_CompleteNum", p => p.OTA_CompleteNum, (p, v) => p.OTA_CompleteNum = v),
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
    /// The save in a text, or null when the digest is wrong, when it is far larger than a whole game's, or when it lacks a highest
    /// level that play can reach. Any other value that cannot be costs only itself, when the save is restored.
    /// </summary>
    public static JsonObject? Open(string text, string? digest)
    {
        if (text.Length > LongestSave || digest != WordGlobal.GetCrcHash(text) || Json.TryParse(text) is not JsonObject save)
        {
            return null;
        }

        if (Entries.FirstOrDefault(entry => entry.IsRequired && !entry.IsSound(save)) is { } impossible)
        {
            Log.Warn($"The cloud save's \"{impossible.Key}\" is missing or cannot be the player's, so the save is taken as damaged.");
            return null;
        }

        return save;
    }

    /// <summary>
    /// A value that the save lacks stays as it is, and so does one that lies outside its range, and a record that it lacks. The
    /// device's game is then the server's copy <paramref name="revision"/>. Of the same account, what the device had bought and the
    /// save lacks is granted over it, so that the device ends with the purchases of both; another account's save takes none of them.
    /// </summary>
    public static void Restore(JsonObject save, PlayerInfo player, long revision = 0, bool isSameAccount = true)
    {
        var held = PurchaseList.Of(player);
        if (!isSameAccount)
        {
            // No ads and VIP were bought in the account that the device leaves, and stay with it on the server.
            player.AdRemove = 0;
            player.PlayerOtherInfoSaveDataJson = "";
        }

        foreach (var entry in Entries)
        {
            if (!save.ContainsKey(entry.Key) || entry.IsSound(save))
            {
                entry.Restore(save, player);
            }
            else
            {
                Log.Warn($"The cloud save's \"{entry.Key}\" cannot be the player's, so this device's is kept.");
            }
        }

        // A save of an older game has the festival's record without its round: it is taken to be the round that the server runs.
        if (!save.ContainsKey("HuoDongOpenTime"))
        {
            player.HuoDongOpenTime = PlayerInfo.UnknownRound;
        }

        var saved = PurchaseList.Of(save);
        player.SavePurchaseBook(new() { Purchases = saved.Purchases });
        CloudCopy.Took(player, save, revision, isSameAccount);
        if (isSameAccount)
        {
            held.GiveTo(player, onto: saved);
        }
    }

    /// <summary>The highest level that a save's text states, whether or not it can be taken; null when it states none.</summary>
    public static int? StatedLevel(string text) => (Json.TryParse(text) as JsonObject).GetInt("MaxPlayLevel");

    /// <summary>The save in a text as it stands, checked for its digest alone: what a device that cannot take it may still read.</summary>
    public static JsonObject? Peek(string text, string? digest) =>
        digest == WordGlobal.GetCrcHash(text) ? Json.TryParse(text) as JsonObject : null;

    /// <summary>The value of the property named <paramref name="property"/>, or else <paramref name="key"/>, held to its range.</summary>
    private static Entry Int(
        string key, Func<PlayerInfo, int> get, Action<PlayerInfo, int> set, string? property = null, bool isRequired = false) =>
        Number(key, player => get(player), set, save => save.GetInt(key), property ?? key, isRequired);

    private static Entry Long(string key, Func<PlayerInfo, long> get, Action<PlayerInfo, long> set) =>
        Number(key, player => get(player), set, save => save.GetLong(key), key, isRequired: false);

    /// <summary>A number past its type is none.</summary>
    private static Entry Number<T>(
        string key,
        Func<PlayerInfo, JsonNode?> get,
        Action<PlayerInfo, T> set,
        Func<JsonObject, T?> parse,
        string property,
        bool isRequired)
        where T : struct, IConvertible => new(
        key,
        get,
        save => parse(save) is { } value && ValueRange.Of<PlayerInfo>(property).Holds(value.ToInt64(CultureInfo.InvariantCulture)),
        (save, player) =>
        {
            if (parse(save) is { } value)
            {
                set(player, value);
            }
        },
        isRequired);

    private static Entry Text(string key, Func<PlayerInfo, string> get, Action<PlayerInfo, string> set, string? property = null) => new(
        key,
        player => get(player),
        save => save.GetText(key) is { } text && ValueRange.IsTextOf<PlayerInfo>(property ?? key, text),
        (save, player) => set(player, save.GetText(key) ?? get(player)),
        IsRequired: false);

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

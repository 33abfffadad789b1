using System.Text.Json.Nodes;

namespace Quillmere.Game;

/// <summary>The player's progress as the account server keeps it: one JSON object.</summary>
public static class CloudSave
{
    /// <summary>Restored in this order: the levels' setters may grant a hint, which the saved counts then replace.</summary>
    private static readonly Entry[] Entries =
    [
        Long("Score", p => p.Score, (p, v) => p.Score = v),
        Int("CurrentLevel", p => p.CurrentLevel, (p, v) => p.CurrentLevel = v),
        Int("MaxPlayLevel", p => p.MaxPlayLevel, (p, v) => p.MaxPlayLevel = v),
        Long("Gold", p => p.Gold, (p, v) => p.AddGold(v, CoinSource.CloudRestore, isSetV: true)),
        Int("TipsCount", p => p.TipsCount, (p, v) => p.TipsCount = v),
        Int("ClickTipsCount", p => p.ClickTipsCount, (p, v) => p.ClickTipsCount = v),
        Int("FirstTipsCount", p => p.FirstTipsCount, (p, v) => p.FirstTipsCount = v),
        Int("GetBonusRewardCount", p => p.GetBonusRewardCount, (p, v) => p.GetBonusRewardCount = v),
        Int("MaxBonusCount", p => p.MaxBonusCount, (p, v) => p.MaxBonusCount = v),
        Int("CollectedBonusCount", p => p.CollectedBonusCount, (p, v) => p.CollectedBonusCount = v),
        Text("CollectedBonusList", p => p.CollectedBonusList, (p, v) => p.CollectedBonusList = v),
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
        Text("NoPayPopCountTime", p => p.LasyBuyOfferTime, (p, v) => p.LasyBuyOfferTime = v),
        Int("NoPayPopCount", p => p.BuyOfferCount, (p, v) => p.BuyOfferCount = v),

        // With its blank, this is a key of its own. Stored saves hold either or both.
        Int("NoPayPopCount ", p => p.BuyOfferCount, (p, v) => p.BuyOfferCount = v),
        Int("AdRemove", p => p.AdRemove, (p, v) => p.AdRemove = v),
        Int("IsAlreadyClickRateBtn", p => p.IsAlreadyClickRateBtn, (p, v) => p.IsAlreadyClickRateBtn = v),
        Record("DailyPuzzleListJson", p => p.DailyPuzzleListJson, (p, v) => p.DailyPuzzleListJson = v),
        Record("DailyPuMonthListJson", p => p.DailyPuMonthListJson, (p, v) => p.DailyPuMonthListJson = v),
        Record("DailyPuAllImageJson", p => p.DailyPuAllImageJson, (p, v) => p.DailyPuAllImageJson = v),
        Record("DailyQuestDataJson", p => p.DailyQuestDataJson, (p, v) => p.DailyQuestDataJson = v),
        Record("LittleTipsSaveDataJson", p => p.LittleTipsSaveDataJson, (p, v) => p.LittleTipsSaveDataJson = v),
        Record("HuoDongSaveDataJson", p => p.HuoDongSaveDataJson, (p, v) => p.HuoDongSaveDataJson = v),
        Record("HuoDongGardonSaveDataJson", p => p.HuoDongGardonSaveDataJson, (p, v) => p.HuoDongGardonSaveDataJson = v),
        Record("PigGoldSaveDataJson", p => p.PigGoldSaveDataJson, (p, v) => p.PigGoldSaveDataJson = v),
        Record("HuoDongSunSaveDataJson", p => p.HuoDongSunSaveDataJson, (p, v) => p.HuoDongSunSaveDataJson = v),
        Record("HuoDongWordFindSaveDataJson", p => p.HuoDongWordFindSaveDataJson, (p, v) => p.HuoDongWordFindSaveDataJson = v),
        Record("WordSearchSaveDataJson", p => p.WordSearchSaveDataJson, (p, v) => p.WordSearchSaveDataJson = v),
        Record("PlayerOtherInfoSaveDataJson", p => p.PlayerOtherInfoSaveDataJson, (p, v) => p.PlayerOtherInfoSaveDataJson = v),
        Record("HuoDongTournamentSaveDataJson", p => p.HuoDongTournamentSaveDataJson, (p, v) => p.HuoDongTournamentSaveDataJson = v),
        Int("HuoDongGardonOpenTime", p => p.HuoDongGardonOpenTime, (p, v) => p.HuoDongGardonOpenTime = v),
        Int("HuoDongSunOpenTime", p => p.HuoDongSunOpenTime, (p, v) => p.HuoDongSunOpenTime = v),
        Int("HuoDongWordFindOpenTime", p => p.HuoDongWordFindOpenTime, (p, v) => p.HuoDongWordFindOpenTime = v),
        Int("OTA_CompleteNum", p => p.OTA_CompleteNum, (p, v) => p.OTA_CompleteNum = v),
        Text("FirstTapAdStr", p => p.FirstTapAdStr, (p, v) => p.FirstTapAdStr = v),
    ];

    public static JsonObject Capture(PlayerInfo player)
    {
        // On a new day this read renews the stamp, which is saved ahead of the count.
        _ = player.BuyOfferCount;
        return new(Entries.Select(entry => KeyValuePair.Create(entry.Key, entry.Read(player))));
    }

    /// <summary>The save in a text, or null when the digest is wrong or a number is none. Nothing is restored by halves.</summary>
    public static JsonObject? Open(string text, string? digest) =>
        digest == WordGlobal.GetCrcHash(text)
        && Json.TryParse(text) is JsonObject save
        && Entries.All(entry => !save.ContainsKey(entry.Key) || entry.IsSound(save))
            ? save
            : null;

    /// <summary>A value that the save lacks stays as it is; a record that it lacks starts anew.</summary>
    public static void Restore(JsonObject save, PlayerInfo player)
    {
        foreach (var entry in Entries)
        {
            entry.Restore(save, player);
        }

        if (!save.ContainsKey("DailyRewardDayNew"))
        {
            player.DailyRewardDayNew = 1;
            player.IsGetDailyReward = 0;
        }
    }

    private static Entry Int(string key, Func<PlayerInfo, int> get, Action<PlayerInfo, int> set) =>
        Number(key, player => get(player), set, save => save.GetInt(key));

    private static Entry Long(string key, Func<PlayerInfo, long> get, Action<PlayerInfo, long> set) =>
        Number(key, player => get(player), set, save => save.GetLong(key));

    private static Entry Number<T>(string key, Func<PlayerInfo, JsonNode?> get, Action<PlayerInfo, T> set, Func<JsonObject, T?> parse)
        where T : struct => new(key, get, save => parse(save) != null, (save, player) =>
        {
            if (parse(save) is { } value)
            {
                set(player, value);
            }
        });

    private static Entry Text(string key, Func<PlayerInfo, string> get, Action<PlayerInfo, string> set) =>
        new(key, player => get(player), _ => true, (save, player) => set(player, save.GetText(key) ?? get(player)));

    private static Entry Record(string key, Func<PlayerInfo, string> get, Action<PlayerInfo, string> set) =>
        new(key, player => get(player), _ => true, (save, player) => set(player, save.GetText(key) ?? ""));

    private sealed record Entry(
        string Key, Func<PlayerInfo, JsonNode?> Read, Func<JsonObject, bool> IsSound, Action<JsonObject, PlayerInfo> Restore);
}

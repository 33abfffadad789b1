using System.Text.Json.Nodes;

namespace Quillmere.Game;

/// <summary>The player's progress as the account server keeps it: one JSON object.</summary>
public static class CloudSave
{
    /// <summary>With its blank, this is a key of its own. Stored saves hold either or both.</summary>
    private const string OfferCountKey = "NoPayPopCount ";
    private const string PlainOfferCountKey = "NoPayPopCount";

    private static readonly string[] LongKeys = ["Score", "Gold"];

    /// <summary>In the order in which they are restored: the levels' setters grant a hint, which the saved counts then replace.</summary>
    private static readonly (string Key, Action<PlayerInfo, int> Set)[] Numbers =
    [
        ("CurrentLevel", (p, v) => p.CurrentLevel = v),
        ("MaxPlayLevel", (p, v) => p.MaxPlayLevel = v),
        ("OTA_CompleteNum", (p, v) => p.OTA_CompleteNum = v),
        ("LoggedFaceBook", (p, v) => p.LoggedFaceBook = v),
        ("TipsCount", (p, v) => p.TipsCount = v),
        ("ClickTipsCount", (p, v) => p.ClickTipsCount = v),
        ("FirstTipsCount", (p, v) => p.FirstTipsCount = v),
        ("GetBonusRewardCount", (p, v) => p.GetBonusRewardCount = v),
        ("MaxBonusCount", (p, v) => p.MaxBonusCount = v),
        ("CollectedBonusCount", (p, v) => p.CollectedBonusCount = v),
        ("FirstGetBonus", (p, v) => p.FirstGetBonus = v),
        ("DailyRewardDay", (p, v) => p.DailyRewardDay = v),
        ("IsGetDailyReward", (p, v) => p.IsGetDailyReward = v),
        ("ShowTutorialWatchVideo", (p, v) => p.ShowTutorialWatchVideo = v),
        ("ShowTutorialDailyQuestFinish", (p, v) => p.ShowTutorialDailyQuestFinish = v),
        ("ShowTutorialDailyPuzzleFinish", (p, v) => p.ShowTutorialDailyPuzzleFinish = v),
        ("DailyRewardDayNew", (p, v) => p.DailyRewardDayNew = v),
        ("DailyRewardTarget", (p, v) => p.DailyRewardTarget = v),
        ("LastDailyRewardUtcTime", (p, v) => p.LastDailyRewardUtcTime = v),
        ("FirstTipButtonUnlock", (p, v) => p.FirstTipButtonUnlock = v),
        ("TutorialStep", (p, v) => p.TutorialStep = v),
        (PlainOfferCountKey, (p, v) => p.BuyOfferCount = v),
        (OfferCountKey, (p, v) => p.BuyOfferCount = v),
        ("AdRemove", (p, v) => p.AdRemove = v),
        ("IsAlreadyClickRateBtn", (p, v) => p.IsAlreadyClickRateBtn = v),
        ("HuoDongGardonOpenTime", (p, v) => p.HuoDongGardonOpenTime = v),
        ("HuoDongSunOpenTime", (p, v) => p.HuoDongSunOpenTime = v),
        ("HuoDongWordFindOpenTime", (p, v) => p.HuoDongWordFindOpenTime = v),
    ];

    public static JsonObject Capture(PlayerInfo player)
    {
        // Read first: on a new day it renews the stamp that is saved before it.
        var offersBought = player.BuyOfferCount;
        return new()
        {
            ["Score"] = player.Score,
            ["CurrentLevel"] = player.CurrentLevel,
            ["MaxPlayLevel"] = player.MaxPlayLevel,
            ["Gold"] = player.Gold,
            ["TipsCount"] = player.TipsCount,
            ["ClickTipsCount"] = player.ClickTipsCount,
            ["FirstTipsCount"] = player.FirstTipsCount,
            ["GetBonusRewardCount"] = player.GetBonusRewardCount,
            ["MaxBonusCount"] = player.MaxBonusCount,
            ["CollectedBonusCount"] = player.CollectedBonusCount,
            ["CollectedBonusList"] = player.CollectedBonusList,
            ["FirstGetBonus"] = player.FirstGetBonus,
            ["DailyRewardDay"] = player.DailyRewardDay,
            ["DailyRewardDayNew"] = player.DailyRewardDayNew,
            ["IsGetDailyReward"] = player.IsGetDailyReward,
            ["DailyRewardTarget"] = player.DailyRewardTarget,
            ["LastDailyRewardUtcTime"] = player.LastDailyRewardUtcTime,
            ["ShowTutorialWatchVideo"] = player.ShowTutorialWatchVideo,
            ["ShowTutorialDailyQuestFinish"] = player.ShowTutorialDailyQuestFinish,
            ["ShowTutorialDailyPuzzleFinish"] = player.ShowTutorialDailyPuzzleFinish,
            ["FirstTipButtonUnlock"] = player.FirstTipButtonUnlock,
            ["TutorialStep"] = player.TutorialStep,
            ["LoggedFaceBook"] = player.LoggedFaceBook,
            ["NoPayPopCountTime"] = player.LasyBuyOfferTime,
            [PlainOfferCountKey] = offersBought,
            [OfferCountKey] = offersBought,
            ["AdRemove"] = player.AdRemove,
            ["IsAlreadyClickRateBtn"] = player.IsAlreadyClickRateBtn,
            ["DailyPuzzleListJson"] = player.DailyPuzzleListJson,
            ["DailyPuMonthListJson"] = player.DailyPuMonthListJson,
            ["DailyPuAllImageJson"] = player.DailyPuAllImageJson,
            ["DailyQuestDataJson"] = player.DailyQuestDataJson,
            ["LittleTipsSaveDataJson"] = player.LittleTipsSaveDataJson,
            ["HuoDongSaveDataJson"] = player.HuoDongSaveDataJson,
            ["HuoDongGardonSaveDataJson"] = player.HuoDongGardonSaveDataJson,
            ["PigGoldSaveDataJson"] = player.PigGoldSaveDataJson,
            ["HuoDongSunSaveDataJson"] = player.HuoDongSunSaveDataJson,
            ["HuoDongWordFindSaveDataJson"] = player.HuoDongWordFindSaveDataJson,
            ["WordSearchSaveDataJson"] = player.WordSearchSaveDataJson,
            ["PlayerOtherInfoSaveDataJson"] = player.PlayerOtherInfoSaveDataJson,
            ["HuoDongTournamentSaveDataJson"] = player.HuoDongTournamentSaveDataJson,
            ["HuoDongGardonOpenTime"] = player.HuoDongGardonOpenTime,
            ["HuoDongSunOpenTime"] = player.HuoDongSunOpenTime,
            ["HuoDongWordFindOpenTime"] = player.HuoDongWordFindOpenTime,
            ["OTA_CompleteNum"] = player.OTA_CompleteNum,
            ["FirstTapAdStr"] = player.FirstTapAdStr,
        };
    }

    /// <summary>The save in a text, or null when the digest is wrong or a number is none. Nothing is restored by halves.</summary>
    public static JsonObject? Open(string text, string? digest) =>
        digest == WordGlobal.GetCrcHash(text)
        && Json.TryParse(text) is JsonObject save
        && LongKeys.All(key => !save.ContainsKey(key) || save.GetLong(key) != null)
        && Numbers.All(number => !save.ContainsKey(number.Key) || save.GetInt(number.Key) != null)
            ? save
            : null;

    /// <summary>A value that the save lacks stays as it is; a record that it lacks starts anew.</summary>
    public static void Restore(JsonObject save, PlayerInfo player)
    {
        foreach (var (key, set) in Numbers)
        {
            if (save.GetInt(key) is { } value)
            {
                set(player, value);
            }
        }

        if (!save.ContainsKey("DailyRewardDayNew"))
        {
            player.DailyRewardDayNew = 1;
            player.IsGetDailyReward = 0;
        }

        if (save.GetLong("Gold") is { } gold)
        {
            player.AddGold(gold, CoinSource.CloudRestore, isSetV: true);
        }

        player.Score = save.GetLong("Score") ?? player.Score;
        player.FirstTapAdStr = save.GetText("FirstTapAdStr") ?? player.FirstTapAdStr;
        player.CollectedBonusList = save.GetText("CollectedBonusList") ?? player.CollectedBonusList;
        player.LasyBuyOfferTime = save.GetText("NoPayPopCountTime") ?? player.LasyBuyOfferTime;
        RestoreRecords(key => save.GetText(key) ?? "", player);
    }

    private static void RestoreRecords(Func<string, string> record, PlayerInfo player)
    {
        player.LittleTipsSaveDataJson = record("LittleTipsSaveDataJson");
        player.HuoDongSaveDataJson = record("HuoDongSaveDataJson");
        player.HuoDongGardonSaveDataJson = record("HuoDongGardonSaveDataJson");
        player.HuoDongSunSaveDataJson = record("HuoDongSunSaveDataJson");
        player.HuoDongWordFindSaveDataJson = record("HuoDongWordFindSaveDataJson");
        player.HuoDongTournamentSaveDataJson = record("HuoDongTournamentSaveDataJson");
        player.PigGoldSaveDataJson = record("PigGoldSaveDataJson");
        player.WordSearchSaveDataJson = record("WordSearchSaveDataJson");
        player.PlayerOtherInfoSaveDataJson = record("PlayerOtherInfoSaveDataJson");
        player.DailyPuzzleListJson = record("DailyPuzzleListJson");
        player.DailyPuMonthListJson = record("DailyPuMonthListJson");
        player.DailyPuAllImageJson = record("DailyPuAllImageJson");
        player.DailyQuestDataJson = record("DailyQuestDataJson");
    }
}

namespace Quillmere.Game;

// A property's name is also its key in saved games, unless it gives another: renaming one loses the stored value.
public sealed partial class PlayerInfo
{
    private readonly PrefGroup _plain = new("Player.");
    private readonly PrefGroup _bare = new("");
    private readonly PrefGroup _secret = new("PlayerInfo.", encrypted: true);
    private readonly PrefGroup _secretJson = new("Player.", encrypted: true);

    // Progress and what the player owns.
    public long Score { get => _secret.GetLong(); set => _secret.Set(value); }
    public int AdRemove { get => _secret.GetInt(); set => _secret.Set(value); }

    // Hints that were bought: a damaged count, or one below 0, is taken back from the save before.
    public int TipsCount { get => Recovered(ValueRange.Count, static _ => 0); set => _secret.Set(value); }
    public int FirstTipsCount { get => Recovered(ValueRange.Count, static _ => 0); set => _secret.Set(value); }
    public int ClickTipsCount { get => Recovered(ValueRange.Count, static _ => 0); set => _secret.Set(value); }
    /// <summary>1 once the first-letter hint is unlocked, which gives one such hint; a damaged flag does not give it again.</summary>
    public int FirstTipButtonUnlock { get => _secret.GetInt(absent: 0, unreadable: 1); set => _secret.Set(value); }
    public int OTA_CompleteNum { get => _secret.GetInt(); set => _secret.Set(value); }
    public string FirstTapAdStr { get => _secret.GetText(); set => _secret.Set(value); }

    // Unfinished levels; "" for none.
    public string GameSaveDatas { get => _secret.GetText(); set => _secret.Set(value); }
    public string DailyGameSaveDatas { get => _secret.GetText(); set => _secret.Set(value); }
    public string HuoDongSunGameSaveDatas { get => _secret.GetText(); set => _secret.Set(value); }

    // Bonus words.
    public int GetBonusRewardCount { get => _secret.GetInt(fallback: 1); set => _secret.Set(value); }
    public int CollectedBonusCount { get => _secret.GetInt(); set => _secret.Set(value); }
    public string CollectedBonusList { get => _secret.GetText(); set => _secret.Set(value); }
    public int FirstGetBonus { get => _plain.GetInt(); set => _plain.Set(value); }
    public int FirstGetNoThreeBonus { get => _plain.GetInt(); set => _plain.Set(value); }
    public int Clear3Bonus { get => _plain.GetInt(); set => _plain.Set(value); }

    // The account.
    public string UUID { get => _plain.GetText(); set => _plain.Set(value); }
    public string FaceBookName { get => _plain.GetText(); set => _plain.Set(value); }
    public string FaceBookID { get => _plain.GetText(); set => _plain.Set(value); }
    public int LoggedFaceBook { get => _plain.GetInt(); set => _plain.Set(value); }
    public string PlayerName { get => _plain.GetText(); set => _plain.Set(value); }

    // Start-up and reminders.
    public int FirstLogin { get => _plain.GetInt(); set => _plain.Set(value); }
    public string FirstLoginDate { get => _plain.GetText(); set => _plain.Set(value); }
    /// <summary>1 until the first start's gift is given. Only a missing key is a first start, never a damaged one.</summary>
    public int FirstOpen { get => _plain.GetInt(absent: 1, unreadable: 0); set => _plain.Set(value); }
    public int NotificationKey { get => _plain.GetInt(fallback: 1); set => _plain.Set(value); }
    public long NotificationTime { get => _plain.GetLong(); set => _plain.Set(value); }
    public int CsvFileVersion { get => _plain.GetInt(); set => _plain.Set(value); }

    // Offers and videos. The times are tick counts.
    public int RewardAdShowCount { get => _plain.GetInt(absent: 0, unreadable: MaxVideosPerDay); set => _plain.Set(value); }
    public string RewardAdShowCountTime { get => _plain.GetText(); set => _plain.Set(value); }
    public string LasyBuyOfferTime { get => _plain.GetText(fallback: "0"); set => _plain.Set(value); }
    public string OfferCloseTime { get => _plain.GetText(fallback: "0"); set => _plain.Set(value); }
    public int NoPayPlayLevel { get => _plain.GetInt(); set => _plain.Set(value); }
    public int NewPlayerOffer { get => _plain.GetInt(absent: 0, unreadable: 1); set => _plain.Set(value); }
    public string LastPayUUID { get => _plain.GetText(); set => _plain.Set(value); }

    // Pacing of the rate dialog and the login invitation.
    public int IsAlreadyClickRateBtn { get => _plain.GetInt(); set => _plain.Set(value); }
    public int PopRateUINum { get => _plain.GetInt(); set => _plain.Set(value); }
    public int PopUpFBClickNextLvNum { get => _plain.GetInt(); set => _plain.Set(value); }
    public int PopUpFBOnceLoginNum { get => _plain.GetInt(); set => _plain.Set(value); }
    public int PopUpFBNum { get => _plain.GetInt(); set => _plain.Set(value); }
    public int LastPopUpFBUtcTime { get => _plain.GetInt(fallback: 1); set => _plain.Set(value); }

    // Tips that show once.
    public int ShowTutorialWatchVideo { get => _plain.GetInt(); set => _plain.Set(value); }
    public int ShowTutorialDailyPuzzleFinish { get => _plain.GetInt(); set => _plain.Set(value); }
    public int ShowTutorialDailyQuestFinish { get => _plain.GetInt(); set => _plain.Set(value); }
    public int IsAlreadyShowDailyQuestTutorial { get => _plain.GetInt(); set => _plain.Set(value); }
    public int FirstGetMoneyWord { get => _plain.GetInt(); set => _plain.Set(value); }

    /// <summary>
    /// The round of an event whose record is kept whatever round the next reply names. A newer round empties the record, and with
    /// it what the round has paid, so a damaged or unknown round counts as the newest until the next reply stores the round again.
    /// </summary>
    public const int UnknownRound = int.MaxValue;

    public int HuoDongOpenTime { get => _plain.GetInt(absent: 0, unreadable: UnknownRound); set => _plain.Set(value); }
    public int HuoDongGardonOpenTime { get => _plain.GetInt(absent: 0, unreadable: UnknownRound); set => _plain.Set(value); }
    public int HuoDongSunOpenTime { get => _plain.GetInt(absent: 0, unreadable: UnknownRound); set => _plain.Set(value); }
    public int HuoDongWordFindOpenTime { get => _plain.GetInt(absent: 0, unreadable: UnknownRound); set => _plain.Set(value); }

    // The texts of the records, as the cloud save carries them.
    public string DailyPuzzleTimeMarkJson { get => _plain.GetText(); set => _plain.Set(value); }
    public string LittleTipsSaveDataJson { get => _plain.GetText(); set => _plain.Set(value); }
    public string HuoDongSaveDataJson { get => _plain.GetText(); set => _plain.Set(value); }
    public string HuoDongGardonSaveDataJson { get => _plain.GetText(); set => _plain.Set(value); }
    public string HuoDongSunSaveDataJson { get => _plain.GetText(); set => _plain.Set(value); }
    public string HuoDongWordFindSaveDataJson { get => _plain.GetText(); set => _plain.Set(value); }
    public string HuoDongTournamentSaveDataJson { get => _plain.GetText(); set => _plain.Set(value); }
    public string PigGoldSaveDataJson { get => _plain.GetText(); set => _plain.Set(value); }
    public string WordSearchSaveDataJson { get => _plain.GetText(); set => _plain.Set(value); }
    public string PlayerOtherInfoSaveDataJson { get => _plain.GetText(); set => _plain.Set(value); }
    public string OfferListJson { get => _secretJson.GetText(); set => _secretJson.Set(value); }
    public string DailyPuzzleListJson { get => _secretJson.GetText(); set => _secretJson.Set(value); }
    public string DailyPuMonthListJson { get => _secretJson.GetText(); set => _secretJson.Set(value); }
    public string DailyPuAllImageJson { get => _secretJson.GetText(); set => _secretJson.Set(value); }
    public string DailyQuestDataJson { get => _secretJson.GetText(); set => _secretJson.Set(value); }
    public string PurchaseListJson { get => _secretJson.GetText(); set => _secretJson.Set(value); }

    // The login reward.
    public int DailyRewardTarget { get => _plain.GetInt(); set => _plain.Set(value); }
    public int DailyRewardDay { get => _plain.GetInt(fallback: 1); set => _plain.Set(value); }
    /// <summary>The number of the next login reward; the first is a gift of its own, which a damaged count does not give again.</summary>
    public int DailyRewardDayNew { get => _plain.GetInt(absent: 1, unreadable: 2); set => _plain.Set(value); }
    /// <summary>The day of the month of the last login reward. A damaged one is taken, once, as today: the next day is a new one.</summary>
    public int LastDailyRewardUtcTime
    {
        get => _plain.GetInt(absent: 1, unreadable: Clock.Now.Day, settle: true);
        set => _plain.Set(value);
    }

    public string TipsCountBuffDateTime { get => _plain.GetText(fallback: NowStamp); set => _plain.Set(value); }
    public string ClickTipsCountBuffDateTime { get => _plain.GetText(fallback: NowStamp); set => _plain.Set(value); }
    public string FirstTipsCountBuffDateTime { get => _plain.GetText(fallback: NowStamp); set => _plain.Set(value); }

    /// <summary>0 while today's login reward waits; a damaged one counts as had.</summary>
    public int IsGetDailyReward
    {
        get => _plain.GetInt(absent: 0, unreadable: 1, name: "IsCanGetDailyReward");
        set => _plain.Set(value, "IsCanGetDailyReward");
    }

    public int FirstGetDay3DailyReward
    {
        get => _plain.GetInt(name: "IsFirstGetDay3DailyReward");
        set => _plain.Set(value, "IsFirstGetDay3DailyReward");
    }

    /// <summary>The step of the first levels' tutorial; <see cref="TutorialFinished"/> once it is over.</summary>
    public int TutorialStep
    {
        get => _bare.GetInt(absent: 0, unreadable: TutorialFinished, name: "player.tutorial");
        set => _bare.Set(value, "player.tutorial");
    }

    public int RemoveAdTips
    {
        get => _bare.GetInt(name: "player.RemoveAdTips");
        set => _bare.Set(value, "player.RemoveAdTips");
    }

    public int ShowTermsService
    {
        get => _bare.GetInt(name: "PlayerInfo.ShowTermsService");
        set => _bare.Set(value, "PlayerInfo.ShowTermsService");
    }

    public int showTestLog
    {
        get => _bare.GetInt(name: "ShowTestLog");
        set => _bare.Set(value, "ShowTestLog");
    }

    public int ResVersion
    {
        get => _bare.GetInt(name: "PlayerResVersion");
        set => _bare.Set(Math.Max(value, 0), "PlayerResVersion");
    }

    /// <summary>Bonus words per bonus reward. It is fixed: a value that is set is stored and never read.</summary>
    public int MaxBonusCount
    {
        get => BonusWordsPerReward;
        set => _bare.Set(value, "PlayerInfo.MaxBonusCount");
    }
}

using System.ComponentModel.DataAnnotations;

namespace Quillmere.Game;

// A property's name is also its key in saved games, unless it gives another: renaming one loses the stored value. A number's range,
// and a text's length, are declared here, on its property; the device's read, the upload and the restore all hold it to that.
public sealed partial class PlayerInfo
{
    private readonly PrefGroup _plain = new("Player.");
    private readonly PrefGroup _bare = new("");
    private readonly PrefGroup _secret = new("PlayerInfo.", encrypted: true);
    private readonly PrefGroup _secretJson = new("Player.", encrypted: true);

    // Progress and what the player owns.
    [Tally] public long Score { get => StoredLong(_secret); set => _secret.Set(value); }
    [Flag] public int AdRemove { get => Stored(_secret); set => _secret.Set(value); }

    // Hints that were bought: a damaged count, or one below 0, is taken back from the save before.
    [Count] public int TipsCount { get => Stored(_secret); set => _secret.Set(value); }
    [Count] public int FirstTipsCount { get => Stored(_secret); set => _secret.Set(value); }
    [Count] public int ClickTipsCount { get => Stored(_secret); set => _secret.Set(value); }
    /// <summary>1 once the first-letter hint is unlocked, which gives one such hint; a damaged flag does not give it again.</summary>
    [Flag] public int FirstTipButtonUnlock { get => Stored(_secret, unreadable: 1, settle: false); set => _secret.Set(value); }
    [Count] public int OTA_CompleteNum { get => Stored(_secret); set => _secret.Set(value); }
    [MaxLength(LongestAdName)] public string FirstTapAdStr { get => Text(_secret); set => _secret.Set(value); }

    // Unfinished levels; "" for none.
    public string GameSaveDatas { get => _secret.GetText(); set => _secret.Set(value); }
    public string DailyGameSaveDatas { get => _secret.GetText(); set => _secret.Set(value); }
    public string HuoDongSunGameSaveDatas { get => _secret.GetText(); set => _secret.Set(value); }

    // Bonus words.
    /// <summary>Bonus rewards had, counted from 1.</summary>
    [Range(1, int.MaxValue)] public int GetBonusRewardCount { get => Stored(_secret, absent: 1); set => _secret.Set(value); }
    [Count] public int CollectedBonusCount { get => Stored(_secret); set => _secret.Set(value); }
    public string CollectedBonusList { get => _secret.GetText(); set => _secret.Set(value); }
    [Flag] public int FirstGetBonus { get => Stored(_plain); set => _plain.Set(value); }
    [Flag] public int FirstGetNoThreeBonus { get => Stored(_plain); set => _plain.Set(value); }
    [Flag] public int Clear3Bonus { get => Stored(_plain); set => _plain.Set(value); }

    // The account.
    /// <summary>The account's id, "" until one is made. A damaged one is taken from the save before, as it names the account.</summary>
    [AccountId] public string UUID { get => Text(_plain); set => _plain.Set(value); }
    public string FaceBookName { get => _plain.GetText(); set => _plain.Set(value); }
    [RegularExpression(LocalSocial.IdForm)] public string FaceBookID { get => Text(_plain); set => _plain.Set(value); }
    [Flag] public int LoggedFaceBook { get => Stored(_plain); set => _plain.Set(value); }
    [ShownName] public string PlayerName { get => Text(_plain); set => _plain.Set(value); }

    // Start-up and reminders.
    [Count] public int FirstLogin { get => Stored(_plain); set => _plain.Set(value); }
    public string FirstLoginDate { get => _plain.GetText(); set => _plain.Set(value); }
    /// <summary>1 until the first start's gift is given. Only a missing key is a first start, never a damaged one.</summary>
    [Flag] public int FirstOpen { get => Stored(_plain, absent: 1, unreadable: 0, settle: false); set => _plain.Set(value); }
    [Flag] public int NotificationKey { get => Stored(_plain, absent: 1); set => _plain.Set(value); }
    [Count] public long NotificationTime { get => StoredLong(_plain); set => _plain.Set(value); }
    [Count] public int CsvFileVersion { get => Stored(_plain); set => _plain.Set(value); }

    // Offers and videos. The times are tick counts.
    [Range(0, MaxVideosPerDay)]
    public int RewardAdShowCount { get => Stored(_plain, unreadable: MaxVideosPerDay, settle: false); set => _plain.Set(value); }
    public string RewardAdShowCountTime { get => _plain.GetText(); set => _plain.Set(value); }
    // A damaged stamp of a day's count is taken as today, which keeps the count.
    [Ticks] public string LasyBuyOfferTime { get => Text(_plain, "0", TodayStamp); set => _plain.Set(value); }
    [Ticks] public string OfferCloseTime { get => Text(_plain, "0", TodayStamp); set => _plain.Set(value); }
    [Count] public int NoPayPlayLevel { get => Stored(_plain); set => _plain.Set(value); }
    [Flag] public int NewPlayerOffer { get => Stored(_plain, unreadable: 1, settle: false); set => _plain.Set(value); }
    public string LastPayUUID { get => _plain.GetText(); set => _plain.Set(value); }

    // Pacing of the rate dialog and the login invitation.
    [Flag] public int IsAlreadyClickRateBtn { get => Stored(_plain); set => _plain.Set(value); }
    [Count] public int PopRateUINum { get => Stored(_plain); set => _plain.Set(value); }
    [Count] public int PopUpFBClickNextLvNum { get => Stored(_plain); set => _plain.Set(value); }
    [Count] public int PopUpFBOnceLoginNum { get => Stored(_plain); set => _plain.Set(value); }
    [Count] public int PopUpFBNum { get => Stored(_plain); set => _plain.Set(value); }

    /// <summary>The day of the month of the last login invitation.</summary>
    [Range(1, LongestMonth)] public int LastPopUpFBUtcTime { get => Stored(_plain, absent: 1); set => _plain.Set(value); }

    // Tips that show once.
    [Flag] public int ShowTutorialWatchVideo { get => Stored(_plain); set => _plain.Set(value); }
    [Flag] public int ShowTutorialDailyPuzzleFinish { get => Stored(_plain); set => _plain.Set(value); }
    [Flag] public int ShowTutorialDailyQuestFinish { get => Stored(_plain); set => _plain.Set(value); }
    [Flag] public int IsAlreadyShowDailyQuestTutorial { get => Stored(_plain); set => _plain.Set(value); }
    [Flag] public int FirstGetMoneyWord { get => Stored(_plain); set => _plain.Set(value); }

    /// <summary>
    /// The round of an event whose record is kept whatever round the next reply names. A newer round empties the record, and with
    /// it what the round has paid, so a damaged or unknown round counts as the newest until the next reply stores the round again.
    /// The rounds are the server's stamps, of any value.
    /// </summary>
    public const int UnknownRound = int.MaxValue;

    public int HuoDongOpenTime { get => Stored(_plain, unreadable: UnknownRound, settle: false); set => _plain.Set(value); }
    public int HuoDongGardonOpenTime { get => Stored(_plain, unreadable: UnknownRound, settle: false); set => _plain.Set(value); }
    public int HuoDongSunOpenTime { get => Stored(_plain, unreadable: UnknownRound, settle: false); set => _plain.Set(value); }
    public int HuoDongWordFindOpenTime { get => Stored(_plain, unreadable: UnknownRound, settle: false); set => _plain.Set(value); }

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
    /// <summary>The column of the reward table that suits the player.</summary>
    [Range(0, LastRewardColumn)] public int DailyRewardTarget { get => Stored(_plain); set => _plain.Set(value); }
    [Range(1, DailyRewardIUIScript.Days)] public int DailyRewardDay { get => Stored(_plain, absent: 1); set => _plain.Set(value); }

    /// <summary>
    /// The number of the next login reward, one a day at most; the first is a gift of its own, which a damaged count does not give
    /// again.
    /// </summary>
    [Range(1, MostLoginRewards)]
    public int DailyRewardDayNew { get => Stored(_plain, absent: 1, unreadable: 2, settle: false); set => _plain.Set(value); }

    /// <summary>The day of the month of the last login reward. A damaged one is taken, once, as today: the next day is a new one.</summary>
    [Range(1, LongestMonth)]
    public int LastDailyRewardUtcTime { get => Stored(_plain, absent: 1, unreadable: Clock.Now.Day); set => _plain.Set(value); }

    public string TipsCountBuffDateTime { get => _plain.GetText(fallback: NowStamp); set => _plain.Set(value); }
    public string ClickTipsCountBuffDateTime { get => _plain.GetText(fallback: NowStamp); set => _plain.Set(value); }
    public string FirstTipsCountBuffDateTime { get => _plain.GetText(fallback: NowStamp); set => _plain.Set(value); }

    /// <summary>0 while today's login reward waits; a damaged one counts as had.</summary>
    [Flag]
    public int IsGetDailyReward
    {
        get => Stored(_plain, unreadable: 1, settle: false, key: "IsCanGetDailyReward");
        set => _plain.Set(value, "IsCanGetDailyReward");
    }

    [Flag]
    public int FirstGetDay3DailyReward
    {
        get => Stored(_plain, key: "IsFirstGetDay3DailyReward");
        set => _plain.Set(value, "IsFirstGetDay3DailyReward");
    }

    /// <summary>The step of the first levels' tutorial; <see cref="TutorialFinished"/> once it is over.</summary>
    [Range(0, TutorialFinished)]
    public int TutorialStep
    {
        get => Stored(_bare, unreadable: TutorialFinished, settle: false, key: "player.tutorial");
        set => _bare.Set(value, "player.tutorial");
    }

    [Flag]
    public int RemoveAdTips
    {
        get => Stored(_bare, key: "player.RemoveAdTips");
        set => _bare.Set(value, "player.RemoveAdTips");
    }

    [Flag]
    public int ShowTermsService
    {
        get => Stored(_bare, key: "PlayerInfo.ShowTermsService");
        set => _bare.Set(value, "PlayerInfo.ShowTermsService");
    }

    [Flag]
    public int showTestLog
    {
        get => Stored(_bare, key: "ShowTestLog");
        set => _bare.Set(value, "ShowTestLog");
    }

    [Count]
    public int ResVersion
    {
        get => Stored(_bare, key: "PlayerResVersion");
        set => _bare.Set(Math.Max(value, 0), "PlayerResVersion");
    }

    /// <summary>Bonus words per bonus reward. It is fixed: a value that is set is stored and never read.</summary>
    [Count]
    public int MaxBonusCount
    {
        get => BonusWordsPerReward;
        set => _bare.Set(value, "PlayerInfo.MaxBonusCount");
    }
}

namespace Quillmere.Game;

// A property's name is also its key in saved games, unless it gives another: renaming one loses the stored value.
public sealed partial class PlayerInfo
{
    private readonly PrefGroup plain = new("Player.");
    private readonly PrefGroup bare = new("");
    private readonly PrefGroup secret = new("PlayerInfo.", encrypted: true);
    private readonly PrefGroup secretJson = new("Player.", encrypted: true);

    // Progress and what the player owns.
    public long Score { get => secret.GetLong(); set => secret.Set(value); }
    public int AdRemove { get => secret.GetInt(); set => secret.Set(value); }
    public int TipsCount { get => secret.GetInt(); set => secret.Set(value); }
    public int FirstTipsCount { get => secret.GetInt(); set => secret.Set(value); }
    public int ClickTipsCount { get => secret.GetInt(); set => secret.Set(value); }
    public int FirstTipButtonUnlock { get => secret.GetInt(); set => secret.Set(value); }
    public int OTA_CompleteNum { get => secret.GetInt(); set => secret.Set(value); }
    public string FirstTapAdStr { get => secret.GetText(); set => secret.Set(value); }

    // Unfinished levels; "" for none.
    public string GameSaveDatas { get => secret.GetText(); set => secret.Set(value); }
    public string DailyGameSaveDatas { get => secret.GetText(); set => secret.Set(value); }
    public string HuoDongSunGameSaveDatas { get => secret.GetText(); set => secret.Set(value); }

    // Bonus words.
    public int GetBonusRewardCount { get => secret.GetInt(fallback: 1); set => secret.Set(value); }
    public int CollectedBonusCount { get => secret.GetInt(); set => secret.Set(value); }
    public string CollectedBonusList { get => secret.GetText(); set => secret.Set(value); }
    public int FirstGetBonus { get => plain.GetInt(); set => plain.Set(value); }
    public int FirstGetNoThreeBonus { get => plain.GetInt(); set => plain.Set(value); }
    public int Clear3Bonus { get => plain.GetInt(); set => plain.Set(value); }

    // The account.
    public string UUID { get => plain.GetText(); set => plain.Set(value); }
    public string FaceBookName { get => plain.GetText(); set => plain.Set(value); }
    public string FaceBookID { get => plain.GetText(); set => plain.Set(value); }
    public int LoggedFaceBook { get => plain.GetInt(); set => plain.Set(value); }
    public string PlayerName { get => plain.GetText(); set => plain.Set(value); }

    // Start-up and reminders.
    public int FirstLogin { get => plain.GetInt(); set => plain.Set(value); }
    public string FirstLoginDate { get => plain.GetText(); set => plain.Set(value); }
    public int FirstOpen { get => plain.GetInt(fallback: 1); set => plain.Set(value); }
    public int NotificationKey { get => plain.GetInt(fallback: 1); set => plain.Set(value); }
    public long NotificationTime { get => plain.GetLong(); set => plain.Set(value); }
    public int CsvFileVersion { get => plain.GetInt(); set => plain.Set(value); }

    // Offers and videos. The times are tick counts.
    public int RewardAdShowCount { get => plain.GetInt(); set => plain.Set(value); }
    public string RewardAdShowCountTime { get => plain.GetText(); set => plain.Set(value); }
    public string LasyBuyOfferTime { get => plain.GetText(fallback: "0"); set => plain.Set(value); }
    public string OfferCloseTime { get => plain.GetText(fallback: "0"); set => plain.Set(value); }
    public int NoPayPlayLevel { get => plain.GetInt(); set => plain.Set(value); }
    public int NewPlayerOffer { get => plain.GetInt(); set => plain.Set(value); }
    public string LastPayUUID { get => plain.GetText(); set => plain.Set(value); }

    // Pacing of the rate dialog and the login invitation.
    public int IsAlreadyClickRateBtn { get => plain.GetInt(); set => plain.Set(value); }
    public int PopRateUINum { get => plain.GetInt(); set => plain.Set(value); }
    public int PopUpFBClickNextLvNum { get => plain.GetInt(); set => plain.Set(value); }
    public int PopUpFBOnceLoginNum { get => plain.GetInt(); set => plain.Set(value); }
    public int PopUpFBNum { get => plain.GetInt(); set => plain.Set(value); }
    public int LastPopUpFBUtcTime { get => plain.GetInt(fallback: 1); set => plain.Set(value); }

    // Tips that show once.
    public int ShowTutorialWatchVideo { get => plain.GetInt(); set => plain.Set(value); }
    public int ShowTutorialDailyPuzzleFinish { get => plain.GetInt(); set => plain.Set(value); }
    public int ShowTutorialDailyQuestFinish { get => plain.GetInt(); set => plain.Set(value); }
    public int IsAlreadyShowDailyQuestTutorial { get => plain.GetInt(); set => plain.Set(value); }
    public int FirstGetMoneyWord { get => plain.GetInt(); set => plain.Set(value); }

    // The round of each event to which its record belongs.
    public int HuoDongOpenTime { get => plain.GetInt(); set => plain.Set(value); }
    public int HuoDongGardonOpenTime { get => plain.GetInt(); set => plain.Set(value); }
    public int HuoDongSunOpenTime { get => plain.GetInt(); set => plain.Set(value); }
    public int HuoDongWordFindOpenTime { get => plain.GetInt(); set => plain.Set(value); }

    // The texts of the records, as the cloud save carries them.
    public string DailyPuzzleTimeMarkJson { get => plain.GetText(); set => plain.Set(value); }
    public string LittleTipsSaveDataJson { get => plain.GetText(); set => plain.Set(value); }
    public string HuoDongSaveDataJson { get => plain.GetText(); set => plain.Set(value); }
    public string HuoDongGardonSaveDataJson { get => plain.GetText(); set => plain.Set(value); }
    public string HuoDongSunSaveDataJson { get => plain.GetText(); set => plain.Set(value); }
    public string HuoDongWordFindSaveDataJson { get => plain.GetText(); set => plain.Set(value); }
    public string HuoDongTournamentSaveDataJson { get => plain.GetText(); set => plain.Set(value); }
    public string PigGoldSaveDataJson { get => plain.GetText(); set => plain.Set(value); }
    public string WordSearchSaveDataJson { get => plain.GetText(); set => plain.Set(value); }
    public string PlayerOtherInfoSaveDataJson { get => plain.GetText(); set => plain.Set(value); }
    public string OfferListJson { get => secretJson.GetText(); set => secretJson.Set(value); }
    public string DailyPuzzleListJson { get => secretJson.GetText(); set => secretJson.Set(value); }
    public string DailyPuMonthListJson { get => secretJson.GetText(); set => secretJson.Set(value); }
    public string DailyPuAllImageJson { get => secretJson.GetText(); set => secretJson.Set(value); }
    public string DailyQuestDataJson { get => secretJson.GetText(); set => secretJson.Set(value); }

    // The login reward.
    public int DailyRewardTarget { get => plain.GetInt(); set => plain.Set(value); }
    public int DailyRewardDay { get => plain.GetInt(fallback: 1); set => plain.Set(value); }
    public int DailyRewardDayNew { get => plain.GetInt(fallback: 1); set => plain.Set(value); }
    public int LastDailyRewardUtcTime { get => plain.GetInt(fallback: 1); set => plain.Set(value); }
    public string TipsCountBuffDateTime { get => plain.GetText(fallback: NowStamp); set => plain.Set(value); }
    public string ClickTipsCountBuffDateTime { get => plain.GetText(fallback: NowStamp); set => plain.Set(value); }
    public string FirstTipsCountBuffDateTime { get => plain.GetText(fallback: NowStamp); set => plain.Set(value); }

    public int IsGetDailyReward
    {
        get => plain.GetInt(name: "IsCanGetDailyReward");
        set => plain.Set(value, "IsCanGetDailyReward");
    }

    public int FirstGetDay3DailyReward
    {
        get => plain.GetInt(name: "IsFirstGetDay3DailyReward");
        set => plain.Set(value, "IsFirstGetDay3DailyReward");
    }

    /// <summary>The step of the first levels' tutorial; <see cref="TutorialFinished"/> once it is over.</summary>
    public int TutorialStep
    {
        get => bare.GetInt(name: "player.tutorial");
        set => bare.Set(value, "player.tutorial");
    }

    public int RemoveAdTips
    {
        get => bare.GetInt(name: "player.RemoveAdTips");
        set => bare.Set(value, "player.RemoveAdTips");
    }

    public int ShowTermsService
    {
        get => bare.GetInt(name: "PlayerInfo.ShowTermsService");
        set => bare.Set(value, "PlayerInfo.ShowTermsService");
    }

    public int showTestLog
    {
        get => bare.GetInt(name: "ShowTestLog");
        set => bare.Set(value, "ShowTestLog");
    }

    public int ResVersion
    {
        get => bare.GetInt(name: "PlayerResVersion");
        set => bare.Set(Math.Max(value, 0), "PlayerResVersion");
    }

    /// <summary>Bonus words per bonus reward. It is fixed: a value that is set is stored and never read.</summary>
    public int MaxBonusCount
    {
        get => BonusWordsPerReward;
        set => bare.Set(value, "PlayerInfo.MaxBonusCount");
    }
}

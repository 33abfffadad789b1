namespace Quillmere.Game;

/// <summary>The build's switches, the flags through which screens signal each other, and the helpers that all features share.</summary>
public static partial class WordGlobal
{
    public const int SCENE_LOADING = 0;
    public const string SCENE_MAIN = "main";
    public const string UI_MAIN = "MainUI";
    public const string UI_LevelMap = "LevelMapUI";

    /// <summary>The platform code that the account server is told.</summary>
    public const int Platform = 0;

    /// <summary>Daily quests open from this highest level on.</summary>
    public const int OpenDailyQuestLevel = 5;

    /// <summary>The daily word search opens above this highest level.</summary>
    public const int OpenDailySearchLevel = 11;

    /// <summary>The daily puzzle opens above this highest level.</summary>
    public const int OpenDailyPuzzleLevel = 26;

    public const int WordSearchMaxLevel = 50;
    public const int SmallChaptherLevelNum = 18;

    /// <summary>Chapters above this number download their map pictures.</summary>
    public const int LevelMapImgDLMinNum = 5;

    public const int G_MaxObjCacheCount = 200;
    public const float UIMoveSpeed = 0.5f;

    /// <summary>The seconds at the end of a tournament in which its results are shown.</summary>
    public const int HuoDongTournamentFinishtTime = 172800;

    public const int WordFind_MaxNumPerLevel = 25;
    public const string VipReward_perDay = "1_2003_86400;3_150;1_1003_1";

    // Switches of the build. They are not constants, so that the branch that is switched off still compiles.
    public static readonly bool isDebugBuild = false;
    public static readonly bool isNeedHuoDong = true;
    public static readonly bool isNeedWordSearch = true;
    public static readonly bool isNeedWordFind = true;
    public static readonly bool isNeedPigGold = true;
    public static readonly bool isNeedBanner = true;
    public static readonly bool IsNeedDownLoadImage = true;
    public static readonly bool IsShowDailyPuzzleBtn = true;
    public static readonly bool OpenWordSearch = true;
    public static readonly bool isShowDailyReward = true;

    /// <summary>0 shows ads; any other value shows none.</summary>
    public static readonly int AD_Type = 0;

    /// <summary>Above 0, replaces the coins that a level drops into the piggy bank.</summary>
    public static readonly int PiggyBankTempAddGoldNum = 0;

    // Switches that the account server sets.
    public static bool isShowRateUs = true;
    public static bool isHaveVIP = true;
    public static bool isHaveLuckyDraw = true;

    public static List<TournamentInfoData> TournamentInfoList = [];

    /// <summary>The table version that the server has announced.</summary>
    public static int DownEndFileVersion;

    public static bool IsShowMailBtn;

    /// <summary>True from <see cref="RestartGame"/> until start-up begins again; no level is saved meanwhile.</summary>
    public static bool Restarting;

    /// <summary>Coins earned beyond the map's last level, waiting for the map to show them arriving.</summary>
    public static int LevelEndAddGoldNum;

    // The range of the map's unlock animation; -1 for none.
    public static int LevelMapMoveAnim_StartLevel = -1;
    public static int LevelMapMoveAnim_EndLevel = -1;

    /// <summary>What the map opens when it next shows: "HuoDongGardon", "HuoDongSun", "WordSearch" or nothing.</summary>
    public static string LevelMapOpenShowUI = "";

    public static bool isWordSearchTutorialFromMainUI;

    /// <summary>A change counter: map points redraw their festival icons when it moves.</summary>
    public static int HuoDongRefreshLevelMapIconIndex = -1;

    // Requests: one screen raises them, and the screen that polls them clears them.
    public static bool isReGetHuoDongData;
    public static bool isUpdateLevelMapHuoDong;
    public static bool isUpdateLevelMapPigBtn;
    public static bool isUpdateMainUIHuoDong;
    public static bool isUpdateLevelMapLeftBtn;
    public static bool isCheckHuoDongTournamentReward;

    public static bool isOpenHuoDongTournamentGetRewardUI;

    /// <summary>A new name has gone to the tournament, and the reply's name is to be adopted.</summary>
    public static bool isChangePlayerName;

    /// <summary>The tournament report after a level: 0 idle, 1 to send, 100 sent, 2 answered.</summary>
    public static int UpdateHuoDongTournamentInfoIdx;

    public static bool isMainUIShowBanner;

    /// <summary>How far panels move up to clear the banner.</summary>
    public static float showBanner_bottomupy = 50;

    public static bool IsGuideCheck;

    /// <summary>Wrong words since the last accepted or repeated one.</summary>
    public static int WordSelectWrongCount;

    public static bool IsShowLevelMapEff = true;

    /// <summary>A table failed to load.</summary>
    public static bool GameStop;

    public static bool DisableBackKey { get; set; }

    /// <summary>The game has no editor to run in.</summary>
    public static bool IsEditorPlatform => false;

    /// <summary>The suffix with which requests are signed; the account server holds the same.</summary>
    public static string HashStr => Settings.Get("HashStr");

    public static string HttpAccountServer => Address(isDebugBuild ? "DevAccountServer" : "AccountServer");

    public static string FileServerUrl => Address("FileServerUrl", "files/hotfix/");

    public static string DownLoadFileUrl => Address("DownLoadFileUrl", "files/");

    /// <summary>The folder of downloaded pictures, ending in "/".</summary>
    public static string DataPath => App.DataPath + "/quillmere/";

    public static bool isFileExist(string path) => File.Exists(path);

    public static void DebugLog(object? message) => Log.Info($"{message}");

    public static void DebugLogError(object? message) => Log.Error($"{message}");

    public static void LogEvent(string eventName)
    {
        Log.Info("eventName:" + eventName);
        Game.Platform.Analytics.TrackEvent(AdJustDataManager.instance.GetToken(eventName));
        Game.Platform.Social.LogAppEvent(eventName);
    }

    /// <summary>Runs the whole start-up again, on whatever is stored by now.</summary>
    public static void RestartGame()
    {
        Restarting = true;
        Tween.KillAll();
        DisableBackKey = false;
        BackKeyObjList.Clear();
        AdsManager.Instance.Live()?.DestroyBannerAD();
        MainUIScript.Instance?.Restart();
        PlayerInfo.Instance.Restart();
        FestivalClock.Expire();
        GardenClock.Expire();
        SunClock.Expire();
        LevelMapMoveAnim_StartLevel = -1;
        Scene.Load(SCENE_LOADING);
    }

    private static string Address(string setting) => Settings.Get(setting).TrimEnd('/') + "/";

    /// <summary>An address that is not set is a folder of the account server.</summary>
    private static string Address(string setting, string folder) =>
        Settings.Get(setting) == "" ? HttpAccountServer + folder : Address(setting);
}

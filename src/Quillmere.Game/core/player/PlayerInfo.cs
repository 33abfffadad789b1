using System.Runtime.CompilerServices;
using System.Security.Cryptography;

namespace Quillmere.Game;

/// <summary>Everything that the game remembers about the player. Values go to the preferences as they are set.</summary>
public sealed partial class PlayerInfo
{
    /// <summary>The <see cref="TutorialStep"/> of a player who has finished the tutorial.</summary>
    public const int TutorialFinished = 999;

    /// <summary>The level that unlocks the first-letter hint.</summary>
    public const int FirstTipsUnlockLevel = 55;

    public const int UUIDLength = 72;

    private const string UUIDAlphabet = "0123456789abcdefghijklmnopqrstuvwxyz";

    /// <summary>The name of a rewarded video's place, as the ads give it.</summary>
    private const int LongestAdName = 200;

    private const int LongestMonth = 31;
    private const int LastRewardColumn = 2;

    /// <summary>Login rewards are one a day: a hundred years of them.</summary>
    private const int MostLoginRewards = 36_525;
    private const int BonusWordsPerReward = 5;
    private const int FestivalEventType = 1;

    private static PlayerInfo? instance;

    private readonly PrefGroup _secretBare = new("", encrypted: true);

    public static PlayerInfo Instance => instance ??= new PlayerInfo();

    /// <summary>Coins per bonus reward.</summary>
    public int BonusGoldNumber => 5;

    /// <summary><see cref="MaxPlayLevel"/> as it was at start-up.</summary>
    public int LastPlayLevel { get; set; }

    /// <summary>Asks the level screen to introduce the first-letter hint once.</summary>
    public bool NeedTutorialFirstTips { get; set; }

    /// <summary>The player's own profile picture, once it has been fetched.</summary>
    public Sprite? FBHeadIconSpr { get; set; }

    /// <summary>Counters of this run only.</summary>
    public Dictionary<string, int> TmpKeyValue { get; } = [];

    /// <summary>The definitions fetched in this run, by word.</summary>
    public Dictionary<string, WordInfo> WordInfoList { get; } = [];

    /// <summary>
    /// The highest level reached. A damaged one, or one outside the levels, is taken back from the save before, or from what else
    /// shows it.
    /// </summary>
    [Level]
    public int MaxPlayLevel
    {
        get => Recovered(static player => player.HighestLevelShown(), absent: 1);
        set
        {
            _secret.Set(value);
            if (value >= 2)
            {
                LevelMapUIScript.Instance.Live()?.RefreshPointItemIcon(value - 1);
            }

            if (value >= FirstTipsUnlockLevel && FirstTipButtonUnlock == 0)
            {
                UnlockFirstTips();
            }
        }
    }

    /// <summary>The level to play next. It is never above <see cref="MaxPlayLevel"/>: setting it higher raises that.</summary>
    [Level]
    public int CurrentLevel
    {
        get
        {
            if (Recovered(static player => player.MaxPlayLevel, absent: 1) > MaxPlayLevel)
            {
                _secret.Set(MaxPlayLevel);
            }

            return Recovered(static player => player.MaxPlayLevel, absent: 1);
        }
        set
        {
            if (value > MaxPlayLevel)
            {
                ReachLevel(value);
            }

            _secret.Set(value);
        }
    }

    private static string NowStamp => WordGlobal.GetTimeStamp(Clock.Now);

    public static PlayerInfo GetInstance() => Instance;

    /// <summary>The id is the account's only credential, so it does not come from the game's seeded random source.</summary>
    public static string CreateUUID(int len = UUIDLength) => RandomNumberGenerator.GetString(UUIDAlphabet, len);

    /// <summary>Whether a text has the form of an id that <see cref="CreateUUID"/> makes; a garbled reply's id has not.</summary>
    public static bool IsUUID(string? text) => text is { Length: UUIDLength } && text.All(UUIDAlphabet.Contains);

    /// <summary>The account id, made and stored on first need.</summary>
    public string EnsureUUID()
    {
        if (UUID.Length == 0)
        {
            UUID = CreateUUID();
        }

        return UUID;
    }

    /// <summary>Drops the unfinished normal and daily levels, and this object with all that it has cached.</summary>
    public void Restart()
    {
        GameSaveDatas = "";
        DailyGameSaveDatas = "";
        Scene.Root.Cancel(nameof(GetMailFailNext));
        instance = null;
        Prefs.Flush();
    }

    /// <summary>Stores a text encrypted.</summary>
    public void SaveString(string key, string text) => _secretBare.Set(text, key);

    public string GetSaveString(string key) => _secretBare.GetText(name: key);

    public long GetSaveLong(string id, long defaultvalue) => _secretBare.GetLong(defaultvalue, id);

    public int GetTmpKeyValue(string key) => TmpKeyValue.GetValueOrDefault(key);

    public void SetTmpKeyValue(string key, int value) => TmpKeyValue[key] = value;

    public int GetApplicationVNum() =>
        WordGlobal.VersionParts(App.Version) is [var major, var minor, var patch, ..] ? (major * 1000) + (minor * 100) + patch : 0;

    /// <summary>Remembers the first rewarded video that the player has seen.</summary>
    public void SetFirstTapAdStr(string str)
    {
        if (FirstTapAdStr.Length == 0)
        {
            FirstTapAdStr = str;
        }
    }

    public long TipsCountBuffTimeLeft() => SecondsUntil(TipsCountBuffDateTime);

    public long ClickTipsCountBuffTimeLeft() => SecondsUntil(ClickTipsCountBuffDateTime);

    public long FirstTipsCountBuffTimeLeft() => SecondsUntil(FirstTipsCountBuffDateTime);

    /// <summary>Turns the debug console on or off.</summary>
    public void SetShowTestLog()
    {
        showTestLog = showTestLog == 0 ? 1 : 0;
        ShowTestLog();
    }

    /// <summary>Opens or closes the debug console as <see cref="showTestLog"/> says.</summary>
    public void ShowTestLog()
    {
        if (showTestLog <= 0)
        {
            TestLog.isDestroy = true;
        }
        else if (Scene.Find(nameof(TestLog)) == null)
        {
            ResourceLoadManager.GetInstance().LoadUI(TestLog.Path);
        }
    }

    private static long SecondsUntil(string stamp)
    {
        try
        {
            return (long)(WordGlobal.ConvertStringToDateTime(stamp) - Clock.Now).TotalSeconds;
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentOutOfRangeException)
        {
            Log.Warn($"The stored time \"{stamp}\" is damaged; it counts as passed.");
            return 0;
        }
    }

    /// <summary>
    /// An encrypted 32-bit value within its property's range, which is mended once when it is damaged or out of range: from the save
    /// before, else from <paramref name="otherwise"/>.
    /// </summary>
    private int Recovered(Func<PlayerInfo, int> otherwise, int absent = 0, [CallerMemberName] string name = "") =>
        unchecked((int)_secret.GetLong(
            absent,
            ValueRange.Of<PlayerInfo>(name),
            (Player: this, Otherwise: otherwise),
            static state => state.Otherwise(state.Player),
            name: name));

    /// <summary>
    /// A stored number within its property's range. One that cannot be read, or cannot be, is taken from the save before, else as
    /// <paramref name="unreadable"/>: its default, unless it is a gate that a damaged value keeps shut. It is stored as it is taken
    /// unless <paramref name="settle"/> is false. The range holds a 32-bit value within its type, so the cast never wraps.
    /// </summary>
    private static int Stored(
        PrefGroup group,
        int absent = 0,
        int? unreadable = null,
        bool settle = true,
        string? key = null,
        [CallerMemberName] string property = "") =>
        unchecked((int)group.GetLong(
            absent, ValueRange.Of<PlayerInfo>(property), unreadable ?? absent, static taken => taken, settle: settle, name: key ?? property));

    private static long StoredLong(PrefGroup group, [CallerMemberName] string property = "") =>
        group.GetLong(0, ValueRange.Of<PlayerInfo>(property), 0L, static taken => taken, name: property);

    /// <summary>A stored text of its property's form; one without it is taken from the save before, else as unreadable.</summary>
    private static string Text(PrefGroup group, string fallback = "", string? unreadable = null, [CallerMemberName] string property = "") =>
        group.GetText(fallback, ValueRange.FormOf<PlayerInfo>(property), unreadable, property);

    /// <summary>
    /// The highest level that the other values show the player to have reached, for a highest level that cannot be read: the level
    /// to play next, the unfinished level, which is always the highest, and the levels that bonus words were found on.
    /// </summary>
    private int HighestLevelShown()
    {
        var current = _secret.TryGetLong(out var stored, nameof(CurrentLevel)) ? (int)Math.Clamp(stored, 1, int.MaxValue) : 1;
        var unfinished = GameSaveData.Read(GameSaveDatas)?.Level ?? 0;
        var lastLevel = WordJsonDataManager.instance.GetMaxLevel();
        var bonus = _bonusWords.Levels().Where(level => level <= lastLevel).DefaultIfEmpty(0).Max();
        return Math.Max(current, Math.Clamp(Math.Max(unfinished, bonus), 0, lastLevel));
    }

    private void UnlockFirstTips()
    {
        FirstTipButtonUnlock = 1;
        if (FirstTipsCount == 0)
        {
            FirstTipsCount = 1;
        }
    }

    private void ReachLevel(int level)
    {
        var wasLocked = FirstTipButtonUnlock == 0;
        MaxPlayLevel = level;
        if (level == FirstTipsUnlockLevel)
        {
            NeedTutorialFirstTips |= wasLocked;
        }
        else if (level == EventDataManagerCsv.instance.GetMinLevel(FestivalEventType))
        {
            WordFaceBook.Instance.GetHuoDongData();
        }
    }
}

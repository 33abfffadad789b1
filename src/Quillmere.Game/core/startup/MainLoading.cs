/*
 * Ties start-up to a progress bar that decides when the main scene may open. OnCreated prepares
 * the kept objects, the day number and the tables; OnFirstFrame then updates the counters of this
 * start, begins the login chain and queues the preloading. The chain calls ScrollSlider as its
 * steps finish, and these runs raise the shared Step, which Update copies to the slider. From 97
 * on they release _mainScene, which is set only after the tables are parsed. OnCreated has to run
 * first, since the login chain ends in tables that it registers.
 */
namespace Quillmere.Game;

/// <summary>The loading screen. It runs the whole start-up, at every start and every soft restart, and then opens the main scene.</summary>
public sealed partial class MainLoading : Behaviour
{
    /// <summary>The preference that is 1 from start-up until the game is first resumed.</summary>
    public const string FirstLoadingKey = "FirstLoading";

    private const int FullBar = 100;
    private const int OpenMainSceneAt = 97;
    private const float SecondsPerBarStep = 0.1f;

    /// <summary>The start counter stops here.</summary>
    private const int CountedStarts = 5;

    /// <summary>An update across this last part of the version starts the daily reward over.</summary>
    private const int LastOldRewardVersion = 45;

    private static readonly string[] Tips =
    [
        "Tips: Bind Facebook to win Free Coins.",
        "Tips: Login Facebook can save your progress.",
        "Tips: Complete Quest to earn extra Coins.",
        "Tips: Do not forget to claim Quest Reward.",
        "Tips: Get stuck? Try to use Hint items.",
        "Tips: Remember to update game weekly.",
        "Tips: Actively participate Events!",
        "Tips: Complete Levels to unlock New modes!",
        "Tips:  Win tons of Coins in Daily Puzzle.",
        "Tips: Usually use items to accelerate your progress!",
    ];

    /// <summary>
    /// Null until CsvLoadFinish has started the load; after that the scene waits until Scroll
    /// allows its activation.
    /// </summary>
    private SceneLoad? _mainScene;

    public Slider m_Slider { get; set; } = null!;

    public Label m_Txt { get; set; } = null!;

    /// <summary>The bar's progress out of 100. It only ever rises.</summary>
    public int Step { get; set => field = Math.Clamp(value, field, FullBar); } = 10;

    private static PlayerInfo Player => PlayerInfo.Instance;

    protected override void OnCreated()
    {
        Log.Enabled = WordGlobal.isDebugBuild;
        CreateLastingObjects();
        WakeSocialService();
        WordGlobal.Today_DayNum = WordGlobal.GetDateNum(Clock.Now);
        GameDataInit();
    }

    protected override void OnFirstFrame()
    {
        Platform.Reminders.Init();
        Platform.Reminders.ClearShown();
        Platform.Analytics.Start(new(Settings.Get("AnalyticsAppToken"), Settings.Get("AnalyticsAppSecret"), WordGlobal.isDebugBuild));
        WordGlobal.Restarting = false;
        CountStart();
        RenewDailyTimeMark();
        if (Player.showTestLog >= 1)
        {
            Player.ShowTestLog();
        }

        UserLogin();

        // These take a few frames' time, so the screen is painted first.
        After(SecondsPerBarStep, PreloadTemplates);
        After(SecondsPerBarStep * 2, PreloadLevel);
        m_Txt.Text = Tips[Rng.Range(0, Tips.Length)];
        WordGlobal.InitLabel(Node);
    }

    /// <summary>
    /// The cast comes before the division, because dividing integers would give 0 until the bar is
    /// full.
    /// </summary>
    protected override void Update() => m_Slider.Value = (float)Step / FullBar;

    /// <summary>
    /// The social service outlives a soft restart, so one that is already initialised is only
    /// activated again.
    /// </summary>
    private static void WakeSocialService()
    {
        var social = Platform.Social;
        if (social.IsInitialized)
        {
            social.ActivateApp();
        }
        else
        {
            // The second callback stops game time while the service hides the game, and sets it
            // back to normal speed afterwards.
            social.Init(Activate, isGameShown => GameTime.Scale = isGameShown ? 1 : 0);
        }

        void Activate()
        {
            // The callback alone does not prove success, so the state is asked for again before
            // activating.
            if (social.IsInitialized)
            {
                social.ActivateApp();
            }
            else
            {
                Log.Warn("Failed to Initialize the Facebook SDK");
            }
        }
    }

    /// <summary>
    /// Updates what is remembered from start to start, and resets the pop-up counts that apply to
    /// one start. The first login date is written only while it is empty, so later starts keep it.
    /// </summary>
    private static void CountStart()
    {
        Player.LastPlayLevel = Player.MaxPlayLevel;
        if (Player.FirstLogin < CountedStarts)
        {
            Player.FirstLogin++;
        }

        if (Player.FirstLoginDate == "")
        {
            Player.FirstLoginDate = PlayerInfo.TodayText;
        }

        Player.PopUpFBClickNextLvNum = 0;
        Player.PopUpFBOnceLoginNum = 0;
        GoldScript.ForgetSaleLabel();
        Prefs.SetInt(FirstLoadingKey, 1);
    }

    private static void RenewDailyTimeMark()
    {
        var mark = Player.GetDailyPuTimeMarkData();
        // With no version stored there is nothing to compare, so the mark is set and the daily
        // reward is left alone.
        if (string.IsNullOrEmpty(mark.VersionCode))
        {
            Player.SetDailyTimeMark();
            return;
        }

        // Only the last part of each version counts. Going from 45 to 46 starts the reward over,
        // as 46 > 45 and 45 <= 45; going from 46 to 47 does not, as the old part is already past
        // 45.
        if (LastPart(App.Version) > LastOldRewardVersion && LastPart(mark.VersionCode) <= LastOldRewardVersion)
        {
            Player.IsGetDailyReward = 0;
            Player.DailyRewardDayNew = 1;
        }

        // A newer version or a later day is enough to renew the mark; otherwise it stays as it is.
        if (WordGlobal.CheckVersionNew(App.Version, mark.VersionCode) || Player.GetDailyDayId() > mark.DailyPuzzleLevel)
        {
            Player.SetDailyTimeMark();
        }

        static int LastPart(string version) => WordGlobal.VersionParts(version)[^1];
    }

    /// <summary>Advances the bar step by step. Several of these run at once, so a quick start-up fills it faster.</summary>
    private void ScrollSlider(int count)
    {
        // A run takes 0.1 seconds a step, so a share of 30 lasts about 3 seconds. Two runs side by
        // side raise the bar by about 20 a second instead of 10.
        Run(Scroll());

        IEnumerable<Wait> Scroll()
        {
            for (var done = 0; done < count; done++)
            {
                // Runs may add up to more than the bar has left; the setter then holds Step at 100
                // while they finish.
                Step++;
                if (Step >= OpenMainSceneAt)
                {
                    _mainScene?.AllowActivation = true;
                }

                yield return Wait.Seconds(SecondsPerBarStep);
            }
        }
    }
}

/*
 * Plays word-search levels on one screen that is reused from level to level. OnFirstFrame clears
 * the static requests and calls Init, which makes a grid and sets the clock. Each Update then
 * serves the requests and, unless Exit has begun, runs touch, game logic, clock, hint buttons and
 * tutorial in that order. A clock that reaches zero runs ShowResult for the time-out, and a win
 * runs it for the reward. The static flags lead back in through ServeRequests, to more time,
 * ResetAll or Exit. Exit slides the board away, destroys the screen and tells the map to return.
 */
namespace Quillmere.Game;

/// <summary>The screen on which word-search levels are played. This file: a level's start, its clock, its end, and leaving.</summary>
public sealed partial class HuoDongWordSearch : Behaviour
{
    public const string Path = "UI/HuoDong/HuoDongWordSearch";

    /// <summary>
    /// The map parks at -1000, so the board comes in from the right while the map leaves to the
    /// left.
    /// </summary>
    private const float ParkedX = 1000;
    private const int RelaxedLevels = 20;
    private const int RelaxedSeconds = 120;
    private const int HurriedSeconds = 100;
    private const int WarningSeconds = 15;
    private const float WarningPeriod = 0.3f;
    private const float ResultDelay = 0.8f;
    private static readonly Color WarningColor = Color.Hex(0xff7b6b);

    // Raised by the back key, the settings and the pop-ups, and served in the next step.
    public static bool isCloseClick;
    public static bool isExit;
    public static bool isTryAgain;
    /// <summary>
    /// Seconds to put on the clock. ServeRequests adds them to curTime and sets this back to zero.
    /// </summary>
    public static int AddTime;

    /// <summary>A chest's coins, which are in the balance already and are shown arriving when the next level starts.</summary>
    public static int AddGoldNum;

    public Node top_tran = null!;
    public Node move_tran = null!;
    public Node hide_tran = null!;
    public Node gold_flyTran = null!;
    public Label Time_txt = null!;
    public Label Level_txt = null!;
    public GoldScript gold_script = null!;

    /// <summary>
    /// The seconds the level began with. Added time raises curTime only, so curTime can exceed it.
    /// </summary>
    public int maxTime;
    public int curTime;
    public bool isTimeOut;
    public bool isShowResult;

    private float waitTime;
    private float sound_time;
    private float showReward_time;
    private bool isExiting;

    /// <summary>The level being played; null only if none could be made.</summary>
    public WordSearchGrid Grid { get; private set; } = null!;

    private static WordSearchSaveData Record => WordSearchSaveData.Current;

    /// <summary>
    /// Running out of time does not count, because added time can still revive the level; only a
    /// win or leaving does.
    /// </summary>
    private bool IsOver => isShowResult || isExiting;

    public void Init()
    {
        AdsManager.Instance.ShowBannerAD();
        // The number of finished levels is also the zero-based index of the next one. With 19
        // finished, level 20 is played and gets 120 seconds; with 20 finished, level 21 gets 100.
        var finished = Record.GetCurPlayLevel();
        if (!InitLevel(finished))
        {
            Log.Error("No word-search grid could be made from the words of wordsearch.csv.");
            ResourceLoadManager.GetInstance().ShowTips(WordGlobal.ReadText(TextId.WordGameUnavailable));
            move_tran.SetActive(false);
            Exit();
            return;
        }

        curTime = maxTime = finished < RelaxedLevels ? RelaxedSeconds : HurriedSeconds;
        (isShowResult, isTimeOut, waitTime) = (false, false, 0);
        SetTimeText();
        Level_txt.Text = Caption.Format(TextId.SearchLevel, finished + 1);
        move_tran.AnchoredX = ParkedX;
        // The tutorial check is set only when the slide ends, so that the board is at rest by
        // then.
        move_tran.SlidePanel(0).OnComplete(() => CheckTutorial = Record.Tutorial01 == WordSearchStep.FirstWord);
        hide_tran.SetActive(true);
    }

    public void SetTimeText()
    {
        // At exactly 15 seconds the text has already changed colour, while the warning sound
        // starts at 14.
        Time_txt.Color = curTime > WarningSeconds ? Tone.Gold.Top : WarningColor;
        Time_txt.Text = WordGlobal.ChangeTimeToNormalSpecial(curTime, 0);
    }

    /// <summary>Starts the next level, or the same one on a new grid.</summary>
    public void ResetAll()
    {
        ClearSelect();
        ClearGuide();
        ClearLines();
        selectWord.Hide();
        Init();
        ChestCoins.Replay(ref AddGoldNum, gold_script, gold_flyTran);
    }

    public void BtnCloseClick()
    {
        if (!IsOver)
        {
            HuoDongWordSearchClost.Open(HuoDongWordSearchClost.WordSearch);
        }
    }

    public void BtnSetClick() => WordGameKit.OpenSettings(SettingUIScript.FromWordSearchGame);

    public void Exit()
    {
        // A second call would start the slide and show the advertisement again.
        if (isExiting)
        {
            return;
        }

        isExiting = true;
        // Ends a ShowResult that is still waiting, which would otherwise open its pop-up or move
        // the board during the slide.
        StopRoutines();

        // While it slides away, the back key is for the map that it uncovers.
        Node.Require<BackKey>().Enabled = false;
        foreach (var popUp in (string[])[HuoDongWordSearchTimeOut.Path, HuoDongWordSearchClost.Path, TutorialWordSearchUseItem.Path])
        {
            UIManager.Instance.FindOpen(popUp)?.Destroy();
        }

        move_tran.SlidePanel(ParkedX).OnComplete(Node.Destroy);
        hide_tran.SetActive(false);
        top_tran.SetActive(false);
        // The map takes this flag in its own Update and calls ShowUI, which slides it back in.
        HuoDongWordSearchUI.isShowUI = true;
        if (Record.Tutorial01 is WordSearchStep.FirstWord or WordSearchStep.Rules)
        {
            HuoDongWordSearchTutorialUI.EndStep(WordSearchStep.Finished);
        }

        AdsManager.Instance.ShowInterstitialAd("Pop_ForceAd_WordsearchExit");
        AdsManager.Instance.DestroyBannerAD();
    }

    protected override void OnFirstFrame()
    {
        WordGlobal.ResetTopPos(top_tran);
        AudioControl.PlayMusic(audio => audio.SF_WordSearchBg);
        // Static fields outlive the screen. A request left from an earlier visit, such as isExit,
        // would be served in this one's first Update.
        isCloseClick = isTryAgain = isExit = false;
        AddTime = AddGoldNum = 0;
        Init();
    }

    protected override void Update()
    {
        // Requests are served even while the board slides away. The return below then stops
        // everything else, including the countdown to the result.
        ServeRequests();
        if (isExiting)
        {
            return;
        }

        if (Signals.RunsOut(ref showReward_time))
        {
            UIManager.Instance.FindOrOpen(HuoDongWordSearchResult.Path, isPop: true);
        }

        UpdateTouch();
        UpdateLogic();
        UpdateTimer();
        UpdateHintButtons();
        UpdateTutorial();
    }

    private void ServeRequests()
    {
        // The flag is taken before the tutorial step is tested, so a back press during the
        // tutorial is used up, not kept for later.
        if (Signals.Take(ref isCloseClick) && Record.Tutorial01 >= WordSearchStep.Finished)
        {
            BtnCloseClick();
        }

        if (Signals.Take(ref isExit))
        {
            Exit();
        }

        if (Signals.Take(ref isShowAddItemEff))
        {
            ShowAddItemEff();
        }

        // This also revives a level whose time is out: with curTime at 0 and AddTime at 30, the
        // clock shows 30 and ticks again, since UpdateTimer only needs curTime above zero.
        if (AddTime > 0)
        {
            (curTime, AddTime, isTimeOut) = (curTime + AddTime, 0, false);
            SetTimeText();
        }

        // This stands last on purpose: an Exit in the same step wins over a retry, and Init
        // replaces any time that was just added.
        if (Signals.Take(ref isTryAgain) && !isExiting)
        {
            ResetAll();
        }
    }

    private void UpdateTimer()
    {
        if (isShowResult)
        {
            return;
        }

        if ((sound_time += GameTime.Delta) >= WarningPeriod)
        {
            sound_time = 0;
            if (curTime is > 0 and < WarningSeconds)
            {
                WordGameKit.Play(LetterSound.Warning);
            }
        }

        // What exceeds a second is dropped, not carried over, so even a very long frame costs the
        // player one tick.
        if ((waitTime += GameTime.Delta) > 1 && curTime > 0)
        {
            waitTime = 0;
            Tick();
        }
    }

    private void Tick()
    {
        // True only on the tick from 1 to 0. UpdateTimer does not tick at zero, so the time-out is
        // started once.
        isTimeOut = --curTime == 0;
        SetTimeText();
        if (curTime <= WarningSeconds)
        {
            Time_txt.Bump();
        }

        if (isTimeOut)
        {
            Run(ShowResult(isSuc: false));
        }
    }

    private IEnumerable<Wait> ShowResult(bool isSuc)
    {
        // The level and its chest are recorded with the last word, so that neither a kill nor leaving can lose them.
        isShowResult = isSuc;
        var chest = isSuc ? ChestCoins.RecordLevel(Record, Node) : 0;
        yield return Wait.Seconds(0.1f);
        Log.Info("WordSearch ShowResult isSuc:" + isSuc);
        if (!isSuc)
        {
            ShowTimeOut();
            yield break;
        }

        Celebrate();
        yield return Wait.Seconds(0.5f);
        WordFaceBook.Instance.UpdateTrackTaskEvent("WordSearch", "LevelCompleteWordSearch_" + Record.GetCurPlayLevel());
        ShowRewardUI(chest);
        WordFaceBook.Instance.UpdateUserdataMill();
    }

    private static void ShowTimeOut()
    {
        TutorialWordSearchUseItem.isHide = true;
        UIManager.Instance.FindOrOpen(HuoDongWordSearchTimeOut.Path, isPop: true);
    }

    private void ShowRewardUI(int type)
    {
        // Update opens the result when this runs out, about 1.4 seconds after ShowResult began
        // (0.1 + 0.5 + 0.8). RewardType is set below, well before that.
        showReward_time = ResultDelay;
        move_tran.SlidePanel(ParkedX).Delayed(WordGameKit.SlideSeconds);
        hide_tran.SetActive(false);
        HuoDongWordSearchResult.RewardType = type;
    }
}

/*
 * Watches for a stuck player and draws a faint line over the wheel's tiles. Over 30 seconds
 * without a sign of life, or two wrong words, set the static GuideLetterShowState; Update compares
 * it with the state last applied, then draws or hides the line. Hiding a visible line starts a
 * 20-second cooldown that holds back both triggers. The wrong-word count in WordGlobal is shared
 * with the level screen, which raises it, and with the side button, which uses it above level 18.
 */
namespace Quillmere.Game;

/// <summary>Traces a short unfound word on the wheel for a player who is stuck in the early levels, while its switch is on.</summary>
public sealed class GuideLineDraw : Behaviour
{
    public const int Show = 1;
    public const int Hide = 2;

    private const int SHOW_WAIT_TIME = 30;
    private const int WRONG_CD = 20;
    private const int MINLEVEL_SHOW = 5;
    private const int MAXLEVEL_SHOW = 18;
    private const int WrongWordsToShow = 2;
    private const int LongestWord = 3;

    /// <summary>The switch. The game ships with it off.</summary>
    public static bool isNeedGuideLine;

    private static float wait_show_time;

    public Polyline lineRenderer = null!;

    private List<Vector2> pointsList = [];
    private int cur_guideLetterShowState;
    /// <summary>
    /// Starts full, so no cooldown applies before the first line.
    /// </summary>
    private float wrong_count_cd = WRONG_CD;

    /// <summary>Setting it is a sign of life, and restarts the side button's wait whether or not the switch is on.</summary>
    public static int GuideLetterShowState
    {
        get;
        set
        {
            if (isNeedGuideLine)
            {
                (field, wait_show_time) = (value, 0);
            }

            BtnVideoScript.dp_wait_showTime = 0;
        }
    }

    public bool isShow { get; private set; }

    private static MainUIScript Level => MainUIScript.Instance!;

    /// <summary>Traces the shortest unfound word, if that is short enough.</summary>
    public void ShowLine()
    {
        WordGlobal.WordSelectWrongCount = 0;
        // With no unfound word MinBy gives null, so the word becomes empty and passes the length
        // test.
        var shortest = Level.GetUnFinishedWordList().MinBy(word => word.Word.Length)?.Word ?? "";
        if (shortest.Length > LongestWord)
        {
            // Setting Hide restarts the 30-second wait. No line is visible yet, so HideLine then
            // does nothing and the cooldown stays untouched.
            GuideLetterShowState = Hide;
            return;
        }

        if (shortest == "")
        {
            Log.Error("引导选词出现错误");
        }

        SetWord(shortest);
    }

    public void HideLine()
    {
        if (isShow)
        {
            (isShow, wrong_count_cd) = (false, 0);
            ClearLine();
        }
    }

    /// <summary>
    /// Invariant casing keeps the letters the same under any system language; Turkish rules, for
    /// one, would turn i into a dotted capital.
    /// </summary>
    public void SetWord(string word) => SetPoints(Level.TilesOf(word.ToUpperInvariant()).ConvertAll(tile => tile.Position));

    /// <summary>
    /// The positions are a snapshot, so the points must be set again if the tiles move.
    /// </summary>
    public void SetPoints(List<Vector2> points)
    {
        (isShow, pointsList) = (true, points);
        UpdateLineShow();
    }

    public void ClearLine()
    {
        pointsList = [];
        lineRenderer.Clear();
    }

    protected override void OnCreated() => GuideLetterShowState = WordGlobal.WordSelectWrongCount = 0;

    protected override void Update()
    {
        // Levels 5 to 18 pass. Outside them, or while a cell is being picked, timers and line stay
        // as they are.
        if (PlayerInfo.Instance.CurrentLevel is < MINLEVEL_SHOW or > MAXLEVEL_SHOW
            || UIManager.CurMainUIType != UIManager.MainUIType.Type_Common
            || MainUIScript.Instance is not { cellTipsClick: false })
        {
            return;
        }

        if (!WordGlobal.IsGuideCheck)
        {
            (wrong_count_cd, wait_show_time) = (WRONG_CD, 0);
            return;
        }

        // The order matters: a Show set by the timer is drawn in this frame, one set by wrong
        // words in the next.
        UpdateShowTime();
        UpdateShowState();
        CountWrongWords();
    }

    private void UpdateShowTime()
    {
        // The clock stands still while a line shows, but runs on during the cooldown, so a line
        // can follow as soon as that ends.
        if (!isShow && (wait_show_time += GameTime.Delta) > SHOW_WAIT_TIME && wrong_count_cd >= WRONG_CD)
        {
            GuideLetterShowState = Show;
        }
    }

    private void UpdateShowState()
    {
        if (cur_guideLetterShowState == GuideLetterShowState)
        {
            return;
        }

        cur_guideLetterShowState = GuideLetterShowState;
        if (cur_guideLetterShowState == Show)
        {
            ShowLine();
        }
        else if (cur_guideLetterShowState == Hide)
        {
            HideLine();
        }
    }

    private void CountWrongWords()
    {
        if ((wrong_count_cd += GameTime.Delta) < WRONG_CD)
        {
            // Wiped each frame, so wrong words made during the cooldown don't count afterwards.
            WordGlobal.WordSelectWrongCount = 0;
        }
        else if (WordGlobal.WordSelectWrongCount >= WrongWordsToShow)
        {
            GuideLetterShowState = Show;
            WordGlobal.WordSelectWrongCount = 0;
        }
    }

    private void UpdateLineShow()
    {
        lineRenderer.Color = Level.GetCurrentLineColor().WithAlpha(0.4f);
        lineRenderer.SetPoints(CatmullDraw.CurveThrough(pointsList));
    }
}

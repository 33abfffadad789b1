/*
 * Runs one round of the word-find game. InitGame fills the rows, resets the score and flags and
 * starts the count-in, which then starts a single scroll that also drives the time bar. While it
 * runs, UpdateGame polls static flags for the back key, a confirmed exit and the tutorial's pause.
 * A finished scroll leads through GameComplete to RealResult, which banks the points, whereas
 * leaving early goes straight to BackToMenu without banking them.
 */
namespace Quillmere.Game;

// The game: a count-in, and then rows that scroll through the view once.
public sealed partial class HuoDongWordFind
{
    // The values of isGamePause.
    public const int Running = 0;
    public const int PausedForTutorial = 1;
    /// <summary>
    /// UpdateTutorial resumes the scroll when it finds this value, and then puts Running back.
    /// </summary>
    public const int TutorialClosed = 2;

    public const float RowPitch = 100;

    /// <summary>
    /// The time for the whole scroll whatever the number of rows, so more rows pass faster.
    /// </summary>
    private const float ScrollSeconds = 40;

    public static int isGamePause;

    /// <summary>Raised when the player confirms leaving.</summary>
    public static bool isGameClose;

    /// <summary>
    /// Kept from game to game: InitGame makes a row only for an index that has none yet, and fills
    /// the others anew.
    /// </summary>
    public readonly List<HuoDongWordFind_GameLineItem> allLineItems = [];
    public Node View_rect = null!;
    public Node Content_rect = null!;

    /// <summary>A row that rises this high drops its selection.</summary>
    public Node upPos_rect = null!;
    public Template LineItem_resGo = null!;
    public Template wordGet_effresGo = null!;
    public Node flights = null!;
    public Label GameAddItemNum_txt = null!;
    public Slider timeLeft_bar = null!;
    public Node ready_go = null!;
    public Label ready_txt = null!;
    public FoundWordsPanel foundWords = null!;

    /// <summary>
    /// Null until the first count-in ends, and no longer alive once the scroll has finished or been
    /// killed.
    /// </summary>
    private Tween? _scroll;
    private float waitShowTutorial;

    private enum GameState
    {
        CountIn,
        Playing,
    }

    /// <summary>The points of this game.</summary>
    public int gameAddNum { get; private set; }

    public void BtnGameClose()
    {
        // A press outside the game is ignored. This only opens the question; the game is left when
        // isGameClose is raised.
        if (CurrentUIState == UIState.Game)
        {
            HuoDongWordSearchClost.Open(HuoDongWordSearchClost.WordFind);
        }
    }

    public void BtnGameSet() => WordGameKit.OpenSettings(SettingUIScript.FromWordFind);

    public void AddGameGetNum(int num)
    {
        gameAddNum += num;
        GameAddItemNum_txt.Text = gameAddNum.ToString();
        GameAddItemNum_txt.Bump(1.5f);
    }

    /// <summary>Flies a letter from its row to its place among the found words.</summary>
    public void ShowWordEff(HuoDongWordFind_GameLetterItem letter, HuoDongWordFind_GameCompleteLetter slot) =>
        wordGet_effresGo.Instantiate<HuoDongWordFindWordGetEff>(flights).ShowEff(letter.Node.Position, slot);

    private void InitGame()
    {
        foreach (var (index, data) in WordFindDataManagerCsv.instance.GetDataRandom(WordGlobal.WordFind_MaxNumPerLevel).Index())
        {
            if (index == allLineItems.Count)
            {
                // Rows are placed by their centres, 100 apart: row 0 at -50, row 1 at -150.
                var row = LineItem_resGo.Instantiate(Content_rect).Named("Line_" + index).At(0, -RowPitch * (index + 0.5f));
                allLineItems.Add(row.Require<HuoDongWordFind_GameLineItem>());
            }

            allLineItems[index].Init(this, data);
        }

        (Content_rect.AnchoredY, timeLeft_bar.Value) = (0, 1);
        (gameAddNum, GameAddItemNum_txt.Text) = (0, "0");
        (isGamePause, isGameClose) = (Running, false);
        // Removes letters still in flight from the last game before their target slots are cleared
        // for reuse.
        flights.DestroyChildrenNow();
        foundWords.Clear();
        SetGameState(GameState.CountIn);
    }

    private void SetGameState(GameState state)
    {
        if (state == GameState.CountIn)
        {
            Run(CountIn());
            return;
        }

        // For a view 1000 high and 20 rows this is 1000 + 2000 - 50 = 2950. The last row's centre
        // lies at -1950 in the content, so it ends 1000, one view height, above where the content
        // began.
        var content_endY = View_rect.Height + (allLineItems.Count * RowPitch) - (RowPitch / 2);
        // Linear easing makes the bar fall evenly with time: 1 at the start, 0.5 halfway, 0 at the
        // end. The end of the scroll is also the end of the game.
        _scroll = Content_rect.SlideYTo(content_endY, ScrollSeconds).Eased(Ease.Linear)
            .OnUpdate(() => timeLeft_bar.Value = 1 - (Content_rect.AnchoredY / content_endY))
            .OnComplete(GameComplete);
    }

    /// <summary>
    /// Half a second of rest and one second for each word, so the rows start to move after 2.5
    /// seconds.
    /// </summary>
    private IEnumerable<Wait> CountIn()
    {
        yield return Wait.Seconds(0.5f);
        foreach (var word in (string[])["READY", "GO"])
        {
            ready_txt.Text = word;
            ready_go.SetActive(true);
            WordGameKit.Play(word == "GO" ? LetterSound.Find : LetterSound.Press);
            yield return Wait.Seconds(1);
            ready_go.SetActive(false);
        }

        SetGameState(GameState.Playing);
    }

    private void UpdateGame()
    {
        if (Signals.Take(ref isBackKey))
        {
            BtnGameClose();
        }

        // Checked before the tutorial, so that a game being left does not open it. During the
        // count-in no scroll is alive, so the tutorial's wait does not run then.
        if (Signals.Take(ref isGameClose))
        {
            AdsManager.Instance.ShowInterstitialAd("Pop_ForceAd_Wordfind");
            BackToMenu();
        }
        else if (_scroll is { IsAlive: true })
        {
            UpdateTutorial(_scroll);
        }
    }

    private void UpdateTutorial(Tween scroll)
    {
        if (Signals.RunsOut(ref waitShowTutorial))
        {
            // The state is set and the scroll paused before the tutorial opens; the branch below
            // continues from the same position.
            isGamePause = PausedForTutorial;
            scroll.Pause();
            UIManager.Instance.FindOrOpen(HuoDongWordFindTutorial.Path, isPop: true, PopIndex.AtOnce);
        }
        else if (isGamePause == TutorialClosed)
        {
            isGamePause = Running;
            scroll.Resume();
        }
    }

    /// <summary>
    /// The result waits for the interstitial step, which calls RealResult afterwards.
    /// </summary>
    private void GameComplete() => AdsManager.AfterInterstitial(this, "Pop_ForceAd_WordfindComplete", RealResult);

    private void RealResult()
    {
        Log.Info("WordFind points:" + gameAddNum);
        // The points are added within KeepUnshown, which takes the milestone coins held so far and
        // returns the new value. This comes before the return to the menu.
        _milestoneCoins = GoldScript.KeepUnshown(() => hdwfsd.AddItemAmount(gameAddNum), Node, _milestoneCoins);
        // SlowestBar is the floor, so a game with few or no points still gives the bar a speed.
        jd_moveSpeed = Math.Max(gameAddNum, SlowestBar);
        BackToMenu();
        // The scroll can finish while the question from BtnGameClose is open, so that dialog is
        // told to close as well.
        HuoDongWordSearchClost.isClose = true;
    }

    private void BackToMenu()
    {
        // Ends a count-in that would otherwise go on to start the scroll behind the menu. The
        // stopped routine may have left its word showing, which is why ready_go is hidden below.
        StopRoutines();
        _scroll?.Kill();
        ready_go.SetActive(false);
        SetCurrentUIState(UIState.Menu);
    }
}

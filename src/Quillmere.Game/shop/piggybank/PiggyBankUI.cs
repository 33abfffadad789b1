/*
 * Runs the piggy bank from opening to closing. OnCreated reads the saved record and the current
 * offer, then either shows a full bank for sale or adds the level's coins. Update then moves the
 * shown numbers towards the values already saved, starts the smash once BuyComplete is raised, and
 * handles closing. Static flags carry requests between this screen and its callers, and
 * Signals.Take consumes them. OnDestroyed gives the covered counters back and, after a level,
 * opens the result.
 */
namespace Quillmere.Game;

/// <summary>The piggy bank's screen. After a level it drops the level's coins in; when the bank is full, it sells it.</summary>
public sealed partial class PiggyBankUI : Behaviour
{
    public const string Path = "UI/PiggyBank/PiggyBank";

    private const int DroppedCoins = 5;
    /// <summary>
    /// When the level fills the bank, the first two coins go in and the other three bounce off,
    /// which shows that it is full.
    /// </summary>
    private const int CoinsThatStillFit = 2;
    private const float SecondsBetweenCoins = 0.2f;
    private const float LingerSeconds = 1.5f;

    /// <summary>The screen comes after a level: it drops coins, and opens the result when it closes.</summary>
    public static bool isNeedResult;

    /// <summary>The bank has been bought, and is to be smashed.</summary>
    public static bool BuyComplete;

    public static bool isCloseClick;
    public static bool isLevelMapOpen;

    /// <summary>The coins that spill around a full bank.</summary>
    public Node jinbi = null!;

    public Label Title = null!;
    public Button btnClose_go = null!;
    public PillButton btnOpen_go = null!;
    public Button btnNext_go = null!;
    public Button btnOk_go = null!;
    public GoldScript gold_script = null!;
    public Node gold_flyPos = null!;
    public Node m_ObjMask = null!;
    public ClipPlayer Pig_img = null!;
    public Node piggy_tran = null!;
    public Label des_text = null!;
    public Label des01_text = null!;
    public Label jindu_txt = null!;
    public Slider jindu_img = null!;
    public Node Earned = null!;
    public Label EarnedText = null!;
    public Node Discount_go = null!;
    public Label Discount_txt = null!;
    public Label Discount_timeTxt = null!;

    private PigGoldSaveData pgsd = null!;
    /// <summary>
    /// Capacity of the current offer. ShowOffer sets it, so that must run before AddLevelCoins and
    /// SetJinDu.
    /// </summary>
    private int gold_maxNum;
    /// <summary>
    /// The amount on screen, which trails the saved amount until it reaches endGoldNum.
    /// </summary>
    private int curGoldNum;
    private int endGoldNum;

    /// <summary>The coins that this level adds, and so the count-up's speed per second.</summary>
    private int needAddGoldNum;

    /// <summary>
    /// A draining copy of the level's score. The record's own CurrentLevelScore stays whole, as it
    /// sets the draining speed and is handed to the result.
    /// </summary>
    private float levelScore;
    private float AutoCloseTime;
    /// <summary>
    /// OpenAnim lowers this and OpenAnimEnd raises it again, so a close request during the smash is
    /// dropped rather than kept for later.
    /// </summary>
    private bool isCanCloseUI = true;

    private static MainUIScript? LevelScreen => MainUIScript.Instance.Live();

    public void BtnCloseClick() => Hide();

    /// <summary>Closes the screen, except while the pig is being smashed.</summary>
    public void Hide()
    {
        if (isCanCloseUI)
        {
            Node.Destroy();
        }
    }

    protected override void OnCreated()
    {
        ResourceLoadManager.GetInstance().HideNetWaiting();
        // The flags are static and outlive the screen, so one left over from an earlier opening
        // would close or smash this one at once.
        isCloseClick = BuyComplete = false;
        _checkout = Node.Attach(new Checkout(m_ObjMask));
        pgsd = PlayerInfo.Instance.GetPigGoldSaveData();
        // An expired discount is cleared before ShowOffer picks the offer and its label.
        if (pgsd.GetDiscountRestSecond() <= 0)
        {
            pgsd.ClearDiscount();
        }

        var isFromMap = Signals.Take(ref isLevelMapOpen);
        if (!ShowOffer())
        {
            // ShowOffer has already destroyed the node. OnDestroyed still opens the result if one
            // is due.
            return;
        }

        levelScore = pgsd.CurrentLevelScore;
        curGoldNum = endGoldNum = pgsd.GoldNum;
        btnOk_go.SetActive(isFromMap && !pgsd.isFull());
        // Stays 0 for a bank that was full before the level, so all five coins bounce off.
        var coinsIn = 0;
        if (pgsd.isFull())
        {
            FullShow();
        }
        else
        {
            coinsIn = AddLevelCoins();
        }

        // The flag is only read here, because OnDestroyed has to find it still raised.
        if (isNeedResult)
        {
            DropCoins(coinsIn);
        }

        SetJinDu();
    }

    // The counter waits, hidden, until the pig is smashed.
    protected override void OnFirstFrame() => gold_script.Node.SetActive(false);

    protected override void Update()
    {
        CountUp();
        // Comes before the close check, so a close request in the same frame already meets the
        // lock that OpenAnim sets.
        if (Signals.Take(ref BuyComplete))
        {
            OpenAnim();
        }

        DrainScore();
        UpdateDiscountTime();
        if (Signals.Take(ref isCloseClick) || (levelScore == 0 && Signals.RunsOut(ref AutoCloseTime)))
        {
            Hide();
        }
    }

    protected override void OnDestroyed()
    {
        // Taken before the unloading check, so the request does not carry over into the next
        // scene.
        var opensResult = Signals.Take(ref isNeedResult);
        if (Scene.IsUnloading)
        {
            return;
        }

        _coveredCounters.ForEach(counter => counter.Live()?.SetActive(true));
        if (opensResult)
        {
            MainResultScript.Open().SetContent(pgsd.CurrentLevelScore);
            LevelScreen?.ShowScroeUI(false);
        }
    }

    /// <summary>Puts what the level earned into the record, and tells how many of the dropped coins go in.</summary>
    private int AddLevelCoins()
    {
        Pig_img.Play(PigLayout.Filling);
        des_text.Text = WordGlobal.ReadText(TextId.PiggyFilling);
        des01_text.Text = Caption.Format(TextId.PiggyCapacity, gold_maxNum);
        // What is added is cut to the room left: with capacity 1000, 900 in the bank and 150
        // earned, 100 go in. A level without score adds nothing.
        needAddGoldNum = Math.Min(levelScore == 0 ? 0 : pgsd.GetCountGoldNum(), gold_maxNum - curGoldNum);
        endGoldNum = curGoldNum + needAddGoldNum;
        // Saved at once, before the count-up, so closing the screen early loses no coins.
        pgsd.AddGoldNum(needAddGoldNum);
        if (pgsd.isFull())
        {
            pgsd.AddFullShowTime();
            return CoinsThatStillFit;
        }

        EarnedText.Text = $"+{needAddGoldNum}";
        Earned.SetActive(levelScore > 0);
        AutoCloseTime = levelScore == 0 ? 0 : LingerSeconds;
        return DroppedCoins;
    }

    private void DropCoins(int coinsIn)
    {
        for (var index = 0; index < DroppedCoins; index++)
        {
            ResourceLoadManager.GetInstance().LoadUI(PiggyBankGold.Path, piggy_tran).Require<PiggyBankGold>()
                .SetShow(goesIn: index < coinsIn, delay: index * SecondsBetweenCoins);
        }
    }

    private void CountUp()
    {
        if (curGoldNum >= endGoldNum)
        {
            return;
        }

        // Takes about a second whatever the amount: 100 coins at 0.02 s a frame add 2 per frame.
        // For 30 coins the product 0.6 is cut to 0, and the minimum of 1 keeps the count moving.
        curGoldNum = Math.Min(curGoldNum + Math.Max(1, (int)(GameTime.Delta * needAddGoldNum)), endGoldNum);
        if (curGoldNum >= gold_maxNum)
        {
            FullShow();
        }

        SetJinDu();
    }

    /// <summary>The level's score counts down as the bank counts up.</summary>
    private void DrainScore()
    {
        if (levelScore <= 0)
        {
            return;
        }

        levelScore -= GameTime.Delta * pgsd.CurrentLevelScore;
        // A remainder below 1 becomes exactly 0, which the comparisons with 0 here and in Update
        // rely on.
        levelScore = levelScore < 1 ? 0 : levelScore;
        if (LevelScreen is { } level)
        {
            level.m_TFScoreUI.AnchoredX = MainUILayout.ScorePanelInX;
            level.m_TFScoreUI.SetActive(true);
            level.SetTxtStarCount((int)levelScore);
            if (levelScore == 0)
            {
                level.ShowScroeUI(false);
            }
        }
    }

    private void SetJinDu()
    {
        var shown = Math.Min(curGoldNum, gold_maxNum);
        jindu_txt.Text = $"{shown}/{gold_maxNum}";
        // The divisor is at least 1, so a capacity of 0 gives an empty bar and not an undefined
        // value.
        jindu_img.Value = (float)shown / Math.Max(gold_maxNum, 1);
    }
}

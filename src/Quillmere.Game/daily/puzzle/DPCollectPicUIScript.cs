namespace Quillmere.Game;

/// <summary>The month's picture of the daily puzzle. This file: opening, content and buttons.</summary>
public sealed partial class DPCollectPicUIScript : Behaviour
{
    public const string Path = "UI/DailyPuzzle/DPCollectPicUI";

    // The values of UI_OPENTYPE. A preload showing is built out of sight and closes itself.
    public const int Browse = 0;
    public const int AfterWin = 1;
    public const int Preload = 2;

    /// <summary>The coins for a whole picture.</summary>
    public const int GETCOLD_NUM = 1000;

    private const int NoPiece = -1;
    private const float SlideSeconds = 0.5f;
    private const float PreloadSeconds = 0.5f;
    private const float GrownStarScale = 1.5f;

    private static readonly Vector2 OutOfSight = new(3000, 3000);

    /// <summary>The piece that the latest finish won, or -1.</summary>
    public static int NEW_PUZZLEIDX = NoPiece;

    /// <summary>The whole picture's coins, paid with its last piece, and to be seen arriving.</summary>
    public static UnshownCoins? PictureCoins;

    public static int UI_OPENTYPE;
    public static bool isShow;

    /// <summary>Raise to close the screen from outside.</summary>
    public static bool isCloseUI;

    public Node All_rectTran = null!;
    public Image bg_img = null!;
    public Node middle_tran = null!;
    public Node puzzle_itemsParent = null!;
    public Image Ghost = null!;
    public Image up_line_img = null!;
    public Label Money_text = null!;
    public Node jindu_tran = null!;
    public Slider jindu_up_img = null!;
    public Label jindu_text = null!;
    public Node CompleteBanner = null!;
    public Node DownDay_rectTran = null!;
    public Label Mon_text = null!;
    public Label Day_text = null!;
    public Node gou_go = null!;
    public PillButton Down_PlayBtn_go = null!;
    public Node Down_NextBtn_go = null!;
    public Label btnCalendar_num_text = null!;
    public GoldScript gold_script = null!;
    public Node[] stars_rectTran = [];

    /// <summary>Raise to try out the count-up of the picture's coins. Nothing is credited.</summary>
    public bool isTest;

    private readonly List<(Node Part, Vector2 Home, Vector2 Parked)> OpenAnimTran = [];
    private readonly List<DPCollectPicPuzzleItem> puzzle_items = [];

    /// <summary>The pieces shown as owned; today's joins them when the award is set up.</summary>
    private List<int> PlayerInfo_PuzzleList = [];

    private Sprite cur_bigImg_sp = Sprite.Placeholder;
    private int _openType;
    private bool isCloseMainUI = true;
    private bool isOutMidFinish;
    private PieceProgress _progress;

    private static PlayerInfo Player => PlayerInfo.Instance;

    private IEnumerable<Node> TodaysStars => stars_rectTran.Take(Player.GetDailyPuzzleItem().Stars);

    private bool HasEveryPiece => PlayerInfo_PuzzleList.Count >= Jigsaw.Pieces;

    public static void Open(int openType)
    {
        UI_OPENTYPE = openType;
        UIManager.Instance.FindOrOpen(Path);
    }

    /// <summary>For the layout: a part that slides in from so far off its place.</summary>
    public Node Parked(Node part, Vector2 by)
    {
        OpenAnimTran.Add((part, part.AnchoredPosition, part.AnchoredPosition + by));
        return part;
    }

    public void Init()
    {
        var month = Player.GetDailyPuzzleMonthItem();
        ResourceLoadManager.GetInstance().HideNetWaiting();
        OpenAnim();
        PlayerInfo_PuzzleList = [.. month.PuzzleList.Where(piece => piece != NEW_PUZZLEIDX)];
        ShowPicture(month.ID);
        ShowToday(Player.GetDailyPuzzleItem());
        if (_openType == Browse)
        {
            bg_img.Sprite = WordJsonDataManager.instance.GetDailyPuzzleBg();
            SetJinDu(month.StarNum, isCheckZero: true);
            return;
        }

        InitEff();
        if (_openType == AfterWin)
        {
            BeginAward(month);
        }
    }

    public void HideUI()
    {
        middle_tran.UniformScale = 0;
        OpenAnimTran.ForEach(slide => slide.Part.AnchoredPosition = slide.Parked);
    }

    public void OpenAnim()
    {
        HideUI();
        isOutMidFinish = false;
        middle_tran.ScaleTo(1, SlideSeconds).Eased(Ease.OutBack).OnComplete(() => isOutMidFinish = true);
        OpenAnimTran.ForEach(slide => slide.Part.SlideTo(slide.Home, SlideSeconds).Eased(Ease.OutBack));
    }

    public void CreatePuzzleItems()
    {
        puzzle_itemsParent.DestroyChildrenNow();
        puzzle_items.Clear();
        for (var index = 0; index < Jigsaw.Pieces; index++)
        {
            var piece = Node.Group().Under(puzzle_itemsParent).Attach(new DPCollectPicPuzzleItem());
            piece.Init(index, cur_bigImg_sp);
            piece.Show(PlayerInfo_PuzzleList.Contains(index));
            puzzle_items.Add(piece);
        }
    }

    /// <summary>Shows the progress towards the next piece for a month with so many stars.</summary>
    public void SetJinDu(int num, bool isCheckZero)
    {
        _progress = PieceProgress.Of(num, isCheckZero);
        jindu_text.Text = _progress.ToString();
        jindu_up_img.Value = (float)_progress.Stars / _progress.Cost;
    }

    /// <summary>Play, which resumes an unfinished puzzle, and after a win Next, which goes on to the main levels.</summary>
    public void BtnPlayClick()
    {
        if (_openType == AfterWin)
        {
            GoOnToLevels();
        }
        else if (_openType == Browse && gou_go.ActiveSelf)
        {
            ResourceLoadManager.GetInstance().ShowTips(TextId.PuzzleDoneToday);
        }
        else if (_openType == Browse)
        {
            MainUIScript.Instance.Live()?.Init();
            Node.Destroy();
        }
    }

    public void BtnCalendarClick() => UIManager.Instance.FindOrOpen(DPCCalendarUI.Path, isPop: true);

    public void BtnCollectClick() => UIManager.Instance.FindOrOpen(DPCollectAllPicsUI.Path, isPop: true);

    public void BtnSettingClick() => UIManager.Instance.FindOrOpen(SettingUIScript.Path, isPop: true);

    public void BtnAddGoldClick() => ShopUIScript.Open();

    public void BtnClose()
    {
        // The level screen leaves for the map only while it can still find this screen.
        if (isCloseMainUI)
        {
            MainUIScript.Instance.Live()?.BtnCloseClick();
        }

        Node.Destroy();
    }

    protected override void OnFirstFrame()
    {
        (isShow, _openType) = (true, UI_OPENTYPE);
        if (_openType == AfterWin)
        {
            Run(GrowStarsThenInit());
            return;
        }

        Init();
        if (_openType == Preload)
        {
            isCloseMainUI = Node.Require<BackKey>().Enabled = false;
            All_rectTran.AnchoredPosition = OutOfSight;
            After(PreloadSeconds, BtnClose);
        }
    }

    protected override void Update()
    {
        if (Signals.Take(ref isTest))
        {
            gold_script.Receive(GETCOLD_NUM, middle_tran.Position, CounterSource.PictureComplete, credit: false);
        }

        if (Signals.Take(ref isCloseUI))
        {
            BtnClose();
        }

        if (isOutMidFinish)
        {
            UpdateAnim();
        }
    }

    // The level screen lives on, so coins that no award of this screen counted in must not wait for it.
    protected override void OnDestroyed()
    {
        PictureCoins?.TakeForShowing();
        (isShow, isCloseUI, NEW_PUZZLEIDX, PictureCoins) = (false, false, NoPiece, null);
    }

    private IEnumerable<Wait> GrowStarsThenInit()
    {
        HideUI();
        foreach (var star in TodaysStars)
        {
            star.SetActive(true);
            star.ScaleTo(GrownStarScale, SlideSeconds);
        }

        if (TodaysStars.Any())
        {
            yield return Wait.Seconds(SlideSeconds);
        }

        Init();
    }

    private void ShowPicture(int monthId)
    {
        var picture = MonthPicture.Load(MonthPicture.NameOf(monthId));
        (cur_bigImg_sp, up_fly_img.Sprite, Ghost.Sprite) = (picture, picture, picture.Blurred);
        Money_text.Text = WordGlobal.ReadText(TextId.MonthName(monthId % 100));
        Mon_text.Text = WordGlobal.ReadText(TextId.ShortMonthName(monthId % 100));
        CreatePuzzleItems();
        ShowWhetherComplete();
    }

    private void ShowWhetherComplete()
    {
        jindu_tran.SetActive(!HasEveryPiece);
        up_line_img.SetActive(!HasEveryPiece);
        CompleteBanner.SetActive(HasEveryPiece);
    }

    private void ShowToday(DailyPuzzleDataItem today)
    {
        Day_text.Text = btnCalendar_num_text.Text = (today.ID % 100).ToString();
        gou_go.SetActive(today.IsFinished == 1);
        Down_PlayBtn_go.SetActive(_openType == Browse);
        Down_PlayBtn_go.Tone = today.IsFinished == 1 ? Tone.Disabled : Tone.Go;
        Down_NextBtn_go.SetActive(_openType == AfterWin);
        DownDay_rectTran.AnchoredY = _openType == AfterWin ? DPCollectPicUILayout.TodayHiddenY : DPCollectPicUILayout.TodayShownY;
    }

    private void GoOnToLevels()
    {
        AdsManager.Instance.Live()?.ShowInterstitialAd("Pop_ForceAd_Dailypuzzle");
        UIManager.CurMainUIType = UIManager.MainUIType.Type_Common;
        DailyRoutes.StartHighestLevel();
        isCloseMainUI = false;
        BtnClose();
    }
}

namespace Quillmere.Game;

/// <summary>The word-find event: a menu and a game side by side on one sliding panel. This file: the menu.</summary>
public sealed partial class HuoDongWordFind : Behaviour
{
    public const string Path = "UI/HuoDong/HuoDongWordFind";
    public const float jd_width = 530;

    private const float showgame_x = -Canvas.Width;
    private const float BannerRoom = 110;
    private const float SlowestBar = 10;

    /// <summary>Where the last mark stands, so that it does not hang over the bar's end.</summary>
    private const float LastMarkPlace = 0.95f;

    /// <summary>A player who has seen the menu more often than this needs no tutorial.</summary>
    private const int MenuVisitsWithTutorial = 2;
    private const float TutorialDelay = 2;

    public static bool isShow;
    public static bool isBackKey;

    public readonly List<HuoDongWordFindKeDu> kedu = [];
    public Node move_rect = null!;
    public Node top_tran = null!;
    public Node top_gametran = null!;
    public Node Play_rect = null!;
    public Label itemNum_txt = null!;
    public Node btnPlay_go = null!;
    public Node allWon_go = null!;
    public Slider jd_img = null!;
    public Template kedu_resGo = null!;
    public GoldScript gold_script = null!;
    public GoldScript goldGame_script = null!;

    private HuoDongWordFindSaveData hdwfsd = null!;

    /// <summary>What the milestones of the last game paid, which no counter shows until the bar passes them.</summary>
    private UnshownCoins? _milestoneCoins;

    /// <summary>The count that the bar shows, on its way up to the record's.</summary>
    private float current_itemNum;
    private float jd_moveSpeed = SlowestBar;

    public enum UIState
    {
        Menu,
        Game,
    }

    public UIState CurrentUIState { get; private set; }

    private static PlayerInfo Player => PlayerInfo.Instance;

    public void BtnUIPlay()
    {
        if (CurrentUIState == UIState.Game)
        {
            return;
        }

        if (WordFindDataManagerCsv.instance.all_datas.Count == 0)
        {
            ResourceLoadManager.GetInstance().ShowTips(WordGlobal.ReadText(TextId.WordGameUnavailable));
            return;
        }

        WordGlobal.LogEvent("Wordfind_play");
        SetCurrentUIState(UIState.Game);
    }

    public void BtnUIClose() => Node.Destroy();

    public void BtnHelpClick() => HuoDongHelpUI.Open(TextId.WordFindHelp);

    /// <summary>Shows a milestone's payment, which is made already, arriving at the counter.</summary>
    /// <remarks>A milestone paid before a restart is in every counter already, and only its coin flies.</remarks>
    public void AddGoldEff(int goldNum, Vector2 position)
    {
        if (_milestoneCoins is { IsPending: true })
        {
            GoldScript.ShowArriving(_milestoneCoins, position, gold_script, goldNum);
        }
        else
        {
            gold_script.CollectGoldNew(position);
        }
    }

    protected override void OnCreated()
    {
        WordGlobal.LogEvent("Wordfind_open");
        WordGlobal.ResetTopPos(top_tran);
        WordGlobal.ResetTopPos(top_gametran);
        hdwfsd = Player.GetHuoDongWordFindSaveData();
        AdsManager.Instance.ShowBannerAD();
        (isShow, isBackKey) = (true, false);
        if (Player.TutorialStep == PlayerInfo.TutorialFinished && Player.AdRemove != 1)
        {
            Play_rect.Stretched(0, 0, 0, BannerRoom);
        }
    }

    protected override void OnFirstFrame()
    {
        InitUI();
        SetCurrentUIState(UIState.Menu);
    }

    protected override void Update()
    {
        if (CurrentUIState == UIState.Menu)
        {
            UpdateUI();
        }
        else
        {
            UpdateGame();
        }
    }

    protected override void OnDestroyed()
    {
        isShow = false;
        if (!Scene.IsUnloading)
        {
            AdsManager.Instance.HideBannerAD();
        }
    }

    private void SetCurrentUIState(UIState state)
    {
        CurrentUIState = state;
        move_rect.SlidePanel(state == UIState.Menu ? 0 : showgame_x);

        // Whatever pays coins looks for the counter that shows.
        gold_script.Node.SetActive(state == UIState.Menu);
        goldGame_script.Node.SetActive(state == UIState.Game);
        var other = Player.GetPlayerOtherInfoSaveData();
        if (state == UIState.Menu)
        {
            btnPlay_go.SetActive(!hdwfsd.isFull());
            allWon_go.SetActive(hdwfsd.isFull());
            other.setHuoDongWordFindTutorial02();
            return;
        }

        InitGame();
        if (hdwfsd.Tutorial01 == 0 && other.HuoDongWordFindTutorial02 <= MenuVisitsWithTutorial)
        {
            waitShowTutorial = TutorialDelay;
            hdwfsd.SetTutorial();
        }
    }

    private void InitUI()
    {
        InitKeDu();
        SetJinDu(hdwfsd.HuoDongItemAmount);
    }

    private void InitKeDu()
    {
        foreach (var (index, threshold) in hdwfsd.GetRewardItem().Index())
        {
            var place = ShareOfBar(threshold);
            var mark = kedu_resGo.Instantiate<HuoDongWordFindKeDu>(jd_img);
            mark.Node.AnchoredX = (place > 0.99f ? LastMarkPlace : place) * jd_width;
            mark.Init(index, hdwfsd, this);
            kedu.Add(mark);
        }
    }

    private float ShareOfBar(float count) => count / Math.Max(1, hdwfsd.GetItemMaxNum());

    private void SetJinDu(float num)
    {
        current_itemNum = num;
        itemNum_txt.Text = ((int)num).ToString();
        jd_img.Value = ShareOfBar(num);
        kedu.ForEach(mark => mark.Check((int)num));
    }

    private void UpdateUI()
    {
        if (current_itemNum < hdwfsd.HuoDongItemAmount)
        {
            SetJinDu(Math.Min(current_itemNum + (GameTime.Delta * jd_moveSpeed), hdwfsd.HuoDongItemAmount));
        }

        if (Signals.Take(ref isBackKey) || WordGlobal.GetHuoDongWordFindTimeLeft() < 0)
        {
            BtnUIClose();
        }
    }
}

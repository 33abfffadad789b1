namespace Quillmere.Game;

/// <summary>The sun event's window: the total on a bar with its rewards, and the way into the next level.</summary>
public sealed class HuoDongSunUI : Behaviour
{
    public const string Path = "UI/HuoDong/HuoDongSunUI";
    public const float jd_width = 558;

    /// <summary>The <see cref="ShowType"/> that adds a finished level's suns; with 0 the window only shows the total.</summary>
    public const int AfterLevel = 1;

    /// <summary>The mark of the goal stands a little inside the bar's end.</summary>
    private const float LastMarkAt = 0.95f;

    private const float SlideDelay = 0.2f;
    private const float SlideSeconds = 0.5f;

    public static int ShowType;

    /// <summary>The next window slides in over the level's scenery.</summary>
    public static bool isInAnim;

    public static bool isBtnCloseClick;
    public static bool isResetGold;

    public Node bg_go = null!;
    public Node main_rect = null!;
    public HuoDongSunUIKeDu[] kedu = [];
    public Slider Jindu_up = null!;
    public Label SunNum_text = null!;
    public Node playBtn_go = null!;
    public Node complete_go = null!;
    public GoldScript gold_script = null!;

    /// <summary>Lifts the big sun as the bar fills, from 0 to 1.</summary>
    public Action<float> raiseSun = null!;

    /// <summary>For debugging: plays the coin effect of <see cref="TestNum"/> at the first mark.</summary>
    public bool isTest;
    public int TestNum = 1000;

    /// <summary>The suns of the level just won, yet to be shown. The coins of a mark that they reached were shown on the level.</summary>
    private static int _unshownSuns;

    private HuoDongSunSaveData hdssd = null!;

    /// <summary>The total that the bar shows.</summary>
    private float itemAmount;

    private float add_speed;
    private bool isInAniming;
    private bool _isAfterLevel;

    /// <summary>Flies a coin from a reached mark. The record has paid already.</summary>
    public void AddGoldEff(int goldNum, Vector2 position) =>
        gold_script.Receive(goldNum, position, CounterSource.SunAndWordFind, credit: false);

    /// <summary>A won level's suns are in the total already; the next window after the level shows them arriving.</summary>
    public static void NoteLevelSuns(int suns) => _unshownSuns = suns;

    public void Hide() => Node.Destroy();

    public void BtnPlayClick() => ShowHuoDongSunMainUI();

    public void ShowHuoDongSunMainUI()
    {
        EventRoutes.Play(UIManager.MainUIType.Type_HDSun);
        Hide();
    }

    public void BtnCloseClick()
    {
        if (MainUIScript.Instance is { } level)
        {
            level.isHuoDongSunDestroy = true;
            level.BtnCloseClick();
        }

        Hide();
    }

    protected override void OnCreated()
    {
        var player = PlayerInfo.Instance;
        isResetGold = isBtnCloseClick = false;
        hdssd = player.GetHuoDongSunSaveData();
        hdssd.BindIfUnbound();
        player.GetPlayerOtherInfoSaveData().OpenHuoDongUI(PlayerOtherInfo.Sun);
        player.GetPlayerOtherInfoSaveData().setHuoDongSunTutorial02();
        ResourceLoadManager.GetInstance().HideNetWaiting();
        _isAfterLevel = ShowType == AfterLevel;
        itemAmount = Math.Max(0, hdssd.HuoDongItemAmount - (_isAfterLevel ? _unshownSuns : 0));
        InitKeDu();
        SetJinDu();
        if (_isAfterLevel)
        {
            AddLevelSuns();
        }

        playBtn_go.SetActive(!hdssd.isFull());
        complete_go.SetActive(hdssd.isFull());
        InAnim();
    }

    protected override void Update()
    {
        if (Signals.Take(ref isResetGold))
        {
            gold_script.ResetGold();
        }

        if (Signals.Take(ref isTest))
        {
            AddGoldEff(TestNum, kedu[0].Node.Position);
        }

        if (!isInAniming && itemAmount < hdssd.HuoDongItemAmount)
        {
            itemAmount = Math.Min(itemAmount + (GameTime.Delta * add_speed), hdssd.HuoDongItemAmount);
            SetJinDu();
        }

        if (Signals.Take(ref isBtnCloseClick) || WordGlobal.GetHuoDongSunTimeLeft() <= 0)
        {
            BtnCloseClick();
        }
    }

    private void AddLevelSuns() => (add_speed, _unshownSuns) = (_unshownSuns, 0);

    private float ShareOfGoal(float suns) => suns / Math.Max(1, hdssd.GetItemMaxNum());

    private void InitKeDu()
    {
        foreach (var (index, (mark, need)) in kedu.Zip(hdssd.GetRewardItem()).Index())
        {
            mark.Node.AnchoredX = jd_width * (ShareOfGoal(need) > 0.99f ? LastMarkAt : ShareOfGoal(need));
            mark.Init(index, hdssd.GetEventData()!.items[index], need, this, isReached: hdssd.HuoDongItemAmount >= need);
        }
    }

    private void SetJinDu()
    {
        SunNum_text.Text = ((int)itemAmount).ToString();
        Jindu_up.Value = ShareOfGoal(itemAmount);
        raiseSun(Jindu_up.Value);
        foreach (var mark in _isAfterLevel ? kedu : [])
        {
            mark.Check((int)itemAmount, hdssd.GetNeedGetRewardIndex());
        }
    }

    private void InAnim()
    {
        isInAniming = Signals.Take(ref isInAnim);
        bg_go.SetActive(!isInAniming);
        if (isInAniming)
        {
            main_rect.AnchoredX = 2 * Canvas.Width;
            main_rect.SlideXTo(0, SlideSeconds).Delayed(SlideDelay).OnComplete(() => isInAniming = false);
        }
    }
}

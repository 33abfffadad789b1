namespace Quillmere.Game;

/// <summary>The timer of a garden level: a ring around the wheel, with three flowers that wilt as it empties.</summary>
public sealed partial class HuoDongGardonMainUI : Behaviour
{
    public const string Path = "UI/HuoDong/HuoDongGardonMain";

    private const int TestSeconds = 2;

    private static readonly Color RingColor = Color.Hex(0x0667f9);

    public Node round_tran = null!;
    public Image round_img = null!;
    public Label time_txt = null!;

    /// <summary>The first wilts first; the last never does.</summary>
    public HuoDongGardonMainFlower[] flowers = [];

    public Vector2[] flowerStandPos = [];

    /// <summary>Where on the canvas one, two or three living flowers gather.</summary>
    public Vector2[][] flowerFlyPos = [];

    /// <summary>A video has paid for more time in this level.</summary>
    public bool isTVAddTime;

    /// <summary>The timer is stopped.</summary>
    public bool isResult;

    /// <summary>For debugging: adds a little time.</summary>
    public bool isTest;

    private float rest_endtime;
    private float rest_addSpeed;
    private bool isShowFullEffWhite;
    private int _shownSeconds = -1;

    public float rest_time { get; private set; }
    public float total_time { get; private set; }

    private static HuoDongGardonSaveData Record => PlayerInfo.Instance.GetHuoDongGardonSaveData();
    private static bool IsIntroPlaying => MainUIScript.Instance is { isUInAnimGardon: true };

    public void Init()
    {
        Node.SortingOrder = null;
        Node.SetActive(true);
        StopRoutines();
        isTVAddTime = isResult = isShowFullEffWhite = false;
        total_time = rest_time = Record.GetCurLevelTime();
        rest_endtime = 0;
        ShowSeconds((int)total_time);
        round_img.FillAmount = 1;
        round_img.Color = Record.isFullItem() ? round_img.Color : RingColor;
        foreach (var (flower, place) in flowers.Zip(flowerStandPos))
        {
            flower.SetColor(Record.GetFlowerType(), this);
            flower.SetState(HuoDongGardonMainFlower.Alive, isInit: true);
            flower.Node.Under(round_tran).At(place);
        }

        InitShowUIInTime();
    }

    /// <summary>Lets the time climb for a second, never above the level's full time.</summary>
    public void AddTime(int add_time, bool isTVAdd)
    {
        isResult = false;
        isTVAddTime |= isTVAdd;
        var added = Math.Min(add_time, total_time - rest_time);
        if (added > 0)
        {
            (rest_endtime, rest_addSpeed) = (rest_time + added, added);
        }

        ShowAddedTime(add_time);
    }

    public void SetResult() => isResult = true;

    /// <summary>The level is won: its living flowers are counted now, and the harvest that shows them comes seconds later.</summary>
    public void RecordHarvest()
    {
        SetResult();
        Record.AddItem(LivingFlowers.Length);
    }

    public IEnumerable<Wait> Result(bool isFail) => isFail ? TimeOut() : Harvest();

    public void ShowFullEffWhite()
    {
        if (!isShowFullEffWhite)
        {
            isShowFullEffWhite = true;
            WordGlobal.ShowHuoDongGardonMainFullEff(HuoDongGardonFullEff.Flash);
        }
    }

    protected override void Update()
    {
        if (Signals.Take(ref isTest))
        {
            AddTime(TestSeconds, isTVAdd: false);
        }

        if (!isResult && !HuoDongHelpUI.isHuoDongGardonTutorialPause && !IsIntroPlaying)
        {
            UpdateTime();
        }

        UpdateFlowerState();
        ShowTutorial();
    }

    private static void ShowTutorial()
    {
        if (!IsIntroPlaying && Record.Tutorial02 == 0 && PlayerInfo.Instance.GetPlayerOtherInfoSaveData().HuoDongGardonTutorial01 <= 1)
        {
            HuoDongHelpUI.Open(TextId.GardenLevelHelp, pausesGarden: true);
            Record.SetTutorial(HuoDongGardonSaveData.LevelTutorial);
        }
    }

    private void UpdateTime()
    {
        if (rest_time < rest_endtime)
        {
            // In steps of its own size, a sliver of time would be lost to rounding and never arrive.
            rest_time = Math.Min(rest_endtime, Math.Max(rest_time + (GameTime.Delta * rest_addSpeed), MathF.BitIncrement(rest_time)));
            rest_endtime = rest_time < rest_endtime ? rest_endtime : 0;
            ShowSeconds((int)rest_time);
        }
        else if (rest_time > 0)
        {
            rest_time = Math.Max(0, rest_time - GameTime.Delta);
            ShowSeconds((int)MathF.Ceiling(rest_time));
            if (rest_time == 0)
            {
                isResult = true;
                Run(Result(isFail: true));
            }
        }

        round_img.FillAmount = rest_time / total_time;
    }

    private HuoDongGardonMainFlower[] LivingFlowers => Array.FindAll(flowers, flower => flower.State == HuoDongGardonMainFlower.Alive);

    private void UpdateFlowerState()
    {
        for (var index = 0; index < flowers.Length; index++)
        {
            var isWilted = rest_time < total_time - (total_time * (index + 1) / flowers.Length);
            flowers[index].SetState(isWilted ? HuoDongGardonMainFlower.Wilted : HuoDongGardonMainFlower.Alive, isInit: false);
        }
    }

    private void ShowSeconds(int seconds)
    {
        if (seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            time_txt.Text = seconds.ToString();
        }
    }

    private IEnumerable<Wait> Harvest()
    {
        var living = LivingFlowers;
        HuoDongGardonUI.ShuiDiFlyPos.Clear();
        foreach (var (index, flower) in living.Index())
        {
            // The ring is shrinking away, and takes only the wilted flowers with it.
            flower.Node.SetParent(Node);
            flower.ShowAnim(Canvas.ToWorld(flowerFlyPos[living.Length - 1][index]), index);
        }

        WordGlobal.ShowHuoDongGardonMainFullEff(HuoDongGardonFullEff.Dim);
        Node.SortingOrder = HuoDongGardonFullEff.Order + 1;
        WordFaceBook.Instance.UpdateUserdataMill();
        yield return Wait.Seconds(1);

        if (WordGlobal.GetHuoDongGardonTimeLeft() > 0)
        {
            HuoDongGardonUI.Open(HuoDongGardonUI.AfterWin);
        }
        else
        {
            HuoDongGardonFullEff.Hide = true;
            MainUIScript.Instance?.BtnCloseClick();
        }
    }

    private IEnumerable<Wait> TimeOut()
    {
        if (MainUIScript.Instance is { effectControl.isLetterFly: true })
        {
            yield return Wait.Seconds(1);
        }

        // In that second the level may have been won, given more time by a bonus word, or left.
        if (isResult && MainUIScript.Instance?.isShowResult() == false && UIManager.Instance.FindOpen(HuoDongGardonUI.Path) is null)
        {
            Log.Info("显示失败结算");
            CommonTipsScript.isAutoHide = true;
            HuoDongGardonBackLevel.isHide = true;
            EventRoutes.OpenPopUp(HuoDongGardonTimeOut.Path, PopIndex.Next);
        }
    }
}

namespace Quillmere.Game;

/// <summary>The button that peeks in from the side to offer coins for a video, or a free bulb when the player seems stuck.</summary>
public sealed class BtnVideoScript : Behaviour
{
    private const int OutOfView = 0;
    private const int InView = 1;
    private const float out_x = SideButtonsLayout.OutX;
    private const float in_x = SideButtonsLayout.InX;
    private const float anim_time = 0.5f;
    private const float SecondsOutOfView = 5;
    private const float SecondsInView = 15;
    private const float LongestStop = 10;
    private const int MAXLEVEL_SHOW_DP = 18;
    private const int SHOW_DP_TIME = 30;

    /// <summary>Seconds since the player last did something with the wheel or a hint.</summary>
    public static float dp_wait_showTime;

    /// <summary>1 while the level's panels are slid out.</summary>
    public static int UI_INOUT;

    /// <summary>A video is playing, and the button keeps out of view.</summary>
    public static bool isStop;

    /// <summary>Raise to bring in the coin offer and keep it in view.</summary>
    public static bool isClearWaitTime;

    /// <summary>The part that leaves and returns with the level's panels.</summary>
    public Node out_rect_tran = null!;
    public Node Gold_tran = null!;
    public Node DengPao_tran = null!;

    /// <summary>Always in view, and never offering the bulb.</summary>
    public bool isAlwaysVideoBtn;

    private int cur_level;
    private int inout_num;
    private float wait_time;
    private float stop_waitTime;
    private int cur_state;

    /// <summary>The coin offer was tapped in this level, and stays in view.</summary>
    private bool isClickBtnWatchVideo;

    public enum Kind
    {
        Coins,
        Bulb,
    }

    public Kind Cur_Type { get; private set; }

    private static int Level => PlayerInfo.Instance.CurrentLevel;

    private static bool IsPlaying => MainUIScript.Instance?.isShowResult() == false;

    private bool MayOfferBulb => !isAlwaysVideoBtn && Level > MAXLEVEL_SHOW_DP
        && UIManager.CurMainUIType is UIManager.MainUIType.Type_Common or UIManager.MainUIType.Type_HDGardon;

    /// <summary>A tap gets the offer that shows, even while the button is sliding out to change it.</summary>
    public void Click()
    {
        if (DengPao_tran.ActiveSelf)
        {
            BtnDengPao();
        }
        else
        {
            BtnWatchVideo();
        }
    }

    public void BtnWatchVideo()
    {
        isClickBtnWatchVideo = true;
        MainUIScript.Instance?.BtnWatchVideo();
    }

    public void BtnDengPao()
    {
        MainUIScript.Instance?.BtnDengPaoVideo();
        SetType(Kind.Coins, isReset: true);
    }

    /// <summary>Brings in the coin offer and keeps it in view.</summary>
    public void ClearVideoWaitTime()
    {
        isClickBtnWatchVideo = true;
        SetType(Kind.Coins, isReset: true);
    }

    /// <summary>Starts a half of the coin offer's round. Out of view, the button is also put there.</summary>
    public void SetState(int state)
    {
        (cur_state, wait_time) = (state, 0);
        if (state == OutOfView)
        {
            Node.AnchoredX = isAlwaysVideoBtn ? in_x : out_x;
        }
    }

    public void SetType(Kind type, bool isReset)
    {
        if ((type == Kind.Bulb && !MayOfferBulb) || (type == Cur_Type && !isReset))
        {
            return;
        }

        (Cur_Type, cur_state, wait_time) = (type, OutOfView, 0);
        if (type == Kind.Bulb)
        {
            WordGlobal.LogEvent("HintAD_Shown");
        }
        else if (isClickBtnWatchVideo)
        {
            WordGlobal.LogEvent("Adbutton_Shown");
        }

        if (type == Kind.Coins && (isAlwaysVideoBtn || isClickBtnWatchVideo))
        {
            ChangeTypeFinish();
        }
        else
        {
            Slide(out_x).OnComplete(ChangeTypeFinish);
        }
    }

    protected override void OnFirstFrame()
    {
        (cur_level, inout_num) = (Level, UI_INOUT);
        SetState(OutOfView);
    }

    protected override void Update()
    {
        stop_waitTime = isStop ? stop_waitTime + GameTime.Delta : 0;
        if (isStop)
        {
            isStop = stop_waitTime <= LongestStop;
            Node.AnchoredX = out_x;
            return;
        }

        if (Signals.Take(ref isClearWaitTime))
        {
            ClearVideoWaitTime();
        }

        FollowPanels();
        if (cur_level != Level)
        {
            (cur_level, isClickBtnWatchVideo) = (Level, false);
            SetType(Kind.Coins, isReset: true);
            return;
        }

        OfferBulbWhenStuck();
        Peek();
    }

    private Tween Slide(float x)
    {
        Node.KillTweens();
        return Node.SlideXTo(x, anim_time);
    }

    private void ChangeTypeFinish()
    {
        Gold_tran.SetActive(Cur_Type == Kind.Coins);
        DengPao_tran.SetActive(Cur_Type == Kind.Bulb);
        if (Cur_Type == Kind.Bulb || isAlwaysVideoBtn || isClickBtnWatchVideo)
        {
            Slide(in_x);
        }
    }

    private void FollowPanels()
    {
        if (inout_num != UI_INOUT)
        {
            inout_num = UI_INOUT;
            out_rect_tran.KillTweens();
            out_rect_tran.SlideXTo(UI_INOUT == 1 ? SideButtonsLayout.SlidAwayX : 0, UI_INOUT == 1 ? 0.2f : anim_time);
        }
    }

    private void OfferBulbWhenStuck()
    {
        if (Level <= MAXLEVEL_SHOW_DP)
        {
            return;
        }

        if (IsPlaying && (dp_wait_showTime += GameTime.Delta) > SHOW_DP_TIME)
        {
            SetType(Kind.Bulb, isReset: false);
            dp_wait_showTime = 0;
        }

        if (WordGlobal.WordSelectWrongCount > 1)
        {
            SetType(Kind.Bulb, isReset: false);
            WordGlobal.WordSelectWrongCount = 0;
        }
    }

    private void Peek()
    {
        if (Node.IsTweening)
        {
            return;
        }

        if (Cur_Type == Kind.Bulb || isClickBtnWatchVideo || isAlwaysVideoBtn)
        {
            Node.AnchoredX = in_x;
        }
        else if (IsPlaying && (wait_time += GameTime.Delta) > (cur_state == InView ? SecondsInView : SecondsOutOfView))
        {
            var (x, state) = cur_state == InView ? (out_x, OutOfView) : (in_x, InView);
            Slide(x).OnComplete(() => SetState(state));
        }
    }
}

/*
 * Runs a small state machine that slides the banner in and out of a level. Init picks the event
 * and either hides the banner or parks it out of view; until then the default state is Hidden and
 * Update does nothing. Update counts wait_time down and swaps the two visible states through
 * SetState, which also moves the node. A tap notes which event to show and closes the level.
 */
namespace Quillmere.Game;

/// <summary>The banner that slides into a common level now and then, to invite the player to the garden or the sun event.</summary>
public sealed class HuoDongMainTip : Behaviour
{
    public const string Path = "UI/HuoDong/HuoDongMainTip";

    // The values of cur_state.
    public const int Hidden = 0;
    public const int InView = 1;
    public const int OutOfView = 2;

    public const float out_y = 100;

    private const float in_y = -45;
    private const float SlideSeconds = 0.5f;
    private const float FirstWait = 15;
    private const float SecondsInView = 15;
    private const float SecondsOutOfView = 30;

    public Node move_tran = null!;
    public Image img = null!;

    /// <summary>The garden's picture, then the sun's.</summary>
    public Sprite[] sps = [];

    public int cur_state;
    public float wait_time;

    /// <summary>
    /// Chosen once in Init. If the garden ends during the level, the banner hides and does not
    /// switch to the sun.
    /// </summary>
    private int type;

    private static PlayerInfo Player => PlayerInfo.Instance;

    private bool IsGarden => type == PlayerOtherInfo.Garden;

    private int SecondsLeft => IsGarden ? WordGlobal.GetHuoDongGardonTimeLeft() : WordGlobal.GetHuoDongSunTimeLeft();

    /// <summary>Starts the banner's round, unless the level has an event of its own or the player has been to this one today.</summary>
    public void Init(bool isRunningInit)
    {
        // Must come before IsPointless, which reads the time left through type. With neither event
        // running this falls to the sun, whose time is then 0 or less, so the banner hides.
        type = WordGlobal.GetHuoDongGardonTimeLeft() > 0 ? PlayerOtherInfo.Garden : PlayerOtherInfo.Sun;
        var isInTournament = WordGlobal.GetHuoDongTournamentTimeLeft() > 0 && Player.GetHuoDongTournamentSaveData().HuoDongID > 0;
        if (isInTournament || IsPointless() || Player.GetPlayerOtherInfoSaveData().IsTodayOpenHuoDong(type))
        {
            Hide();
            return;
        }

        img.Sprite = sps[type];
        // Puts the banner at its parked height at once, so that the slide in SetState has no
        // distance to cover.
        move_tran.AnchoredY = out_y;
        SetState(OutOfView, FirstWait);
    }

    public void SetState(int s, float wait)
    {
        (cur_state, wait_time) = (s, wait);
        // A slide still under way would pull against the new one, or go on moving a hidden banner.
        move_tran.KillTweens();
        move_tran.SetActive(s != Hidden);
        if (s != Hidden)
        {
            // The safe area's height pushes the banner further down: with 40 it rests at -45 - 40
            // = -85.
            move_tran.SlideYTo(s == InView ? in_y - WordGlobal.GetSaftTopSize() : out_y, SlideSeconds);
        }
    }

    public void Hide() => SetState(Hidden, 0);

    public void OnClick()
    {
        WordGlobal.LevelMapOpenShowUI = IsGarden ? "HuoDongGardon" : "HuoDongSun";
        if (MainUIScript.Instance is { } level)
        {
            BtnsCtrlUIScript.isShowPopOffer = false;
            UIManager.Instance.ClearPop();
            level.BtnCloseClick();
        }

        WordGlobal.LogEvent(IsGarden ? "TapEventFlag_Flower" : "TapEventFlag_Sun");
    }

    protected override void Update()
    {
        if (cur_state == Hidden)
        {
            return;
        }

        if (IsPointless())
        {
            Hide();
        }
        else if (Signals.RunsOut(ref wait_time))
        {
            // After the first 15 seconds out of view, the banner shows for 15 and stays away for
            // 30, over and over.
            var (state, wait) = cur_state == InView ? (OutOfView, SecondsOutOfView) : (InView, SecondsInView);
            SetState(state, wait);
        }
    }

    private bool IsPointless() => SecondsLeft <= 0 || Player.GetHuoDongSaveData().IsRunning();
}

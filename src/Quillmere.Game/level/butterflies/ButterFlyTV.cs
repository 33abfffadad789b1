/*
 * Runs a repeating visit from Update with two countdowns: waitShowTime leads to the next arrival,
 * waitOutTime to the departure of an uncaught butterfly. ShowButter plays the arrival clip, whose
 * end calls Settle and allows the tap. onClick then opens the offer, Watch starts the video and
 * RewardADEvent gives the reward. ShowButter, OutButter and FlyAway all set a countdown and go
 * through TakeOff, which clears what the last flight left on the mover.
 */
namespace Quillmere.Game;

/// <summary>
/// The butterfly that visits now and then. A rewarded video catches it: for the star bar in a daily puzzle, or else for a free bulb.
/// </summary>
public sealed class ButterFlyTV : Behaviour
{
    public const string Path = "UI/DailyPuzzle/ButterFlyTV";
    public const string Arrives = "butterfly";
    public const string Leaves = "butterfly_out";
    public const int MostCatches = 3;
    public const int DailyKind = 0;
    public const int CommonKind = 1;

    private const float VisitSeconds = 15;
    private const float PauseSeconds = 15;
    private const float LeavingSeconds = 4;
    private const int VideoIcon = 1;

    /// <summary>The kind of the visitor, set before it is created.</summary>
    public static int ButterType;

    /// <summary>The free bulb that is running is a caught butterfly's.</summary>
    public static bool isButterFlyTvFreeDP;

    public ButterFlyItem butterfly = null!;
    public Node click_go = null!;
    public Node move_go = null!;
    public ClipPlayer move_anim = null!;

    private float waitShowTime = PauseSeconds;
    private float waitOutTime;
    private bool isShowTip;

    private static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>
    /// Reads the static at each use, so changing ButterType while a visitor lives also changes that
    /// visitor's mode and reward.
    /// </summary>
    private static bool IsDailyKind => ButterType == DailyKind;

    private static UIManager.MainUIType HomeMode => IsDailyKind ? UIManager.MainUIType.Type_Daily : UIManager.MainUIType.Type_Common;

    /// <summary>The visit's flight has ended: the butterfly rests and can be tapped.</summary>
    public void Settle()
    {
        butterfly.ChangeButterState(0);
        click_go.SetActive(true);
    }

    public void onClick()
    {
        isShowTip = TutorialButterFlyVideo.isHide = true;
        CommonTipsScript.Instance.ShowUI(
            TextId.ButterflyOffer, VideoIcon, TextId.ButterflyWatch, _ => Watch(), showClose: true, () => isShowTip = false);
    }

    /// <summary>Flies to the cell whose letter its free bulb shows.</summary>
    public void CommonGetButterMove(int row, int col)
    {
        if (MainUIScript.Instance?.CellView(new(row, col)) is { } cell)
        {
            FlyAway(cell.Node.Position, delay: 0, MainUIAniControlScript.LetterFlightSeconds);
        }
    }

    protected override void OnFirstFrame() => Node.AnchoredY = WordGlobal.isMainUIShowBanner ? WordGlobal.showBanner_bottomupy : 0;

    protected override void Update()
    {
        // Both countdowns stand still while the offer is open or the daily tutorial is unfinished,
        // because neither is reached.
        if (MainUIScript.Instance is not { } level || isShowTip || Player.GetDailyPuzzleImageData().Tutorial < DPCTutorialUI.Finished)
        {
            return;
        }

        if (level.isShowResult() || UIManager.CurMainUIType != HomeMode || Player.LastOfferPayValue > 0 || !Player.ShowRewardAD)
        {
            // The next daily puzzle gets a new one.
            Node.Destroy();
            return;
        }

        var isOut = Platform.Network.IsReachable && !DPCollectPicUIScript.isShow;
        // Scale hides the visitor, and the return below holds both countdowns, so an interrupted
        // visit keeps the seconds it had left.
        Node.UniformScale = isOut ? 1 : 0;
        if (!isOut)
        {
            return;
        }

        // The countdown is tested first, so it still runs once the catches are used up, but then
        // no visit follows.
        if (Signals.RunsOut(ref waitShowTime) && level._curButterFlyTVCount < MostCatches)
        {
            ShowButter();
        }

        // Comes before the departure test, so a tutorial opened in this frame already holds
        // waitOutTime.
        IntroduceVisit();
        if (!TutorialButterFlyVideo.isShow && Signals.RunsOut(ref waitOutTime))
        {
            OutButter();
        }
    }

    private void IntroduceVisit()
    {
        // Waits for Settle to show the button, then sets the saved flag so that the tutorial opens
        // for one visit only.
        if (IsDailyKind && waitOutTime > 0 && click_go.IsActive
            && Player.GetPlayerOtherInfoSaveData() is { ButterFlyDailyPuzzleTutorial: 0 } flags)
        {
            TutorialButterFlyVideo.isShow = true;
            UIManager.Instance.LoadMainUI(TutorialButterFlyVideo.Path, isPop: true);
            flags.SetButterFlyDailyPuzzleTutorial();
        }
    }

    private void ShowButter()
    {
        // Counted from take-off: the flight in lasts 2.6 of the 15 seconds, which leaves about
        // 12.4 for the tap.
        waitOutTime = VisitSeconds;
        // This also picks a resting pose, so TakeOff must follow it to put the flying pose back.
        butterfly.ShowButterFly(ButterFlyItem.Colors[Rng.Range(0, ButterFlyItem.Colors.Count)]);
        TakeOff();
        move_anim.Play(Arrives);
    }

    private void OutButter()
    {
        // Counted from the start of the departure: the clip hides the mover after 2 of these 19
        // seconds, so it stays away for about 17.
        waitShowTime = PauseSeconds + LeavingSeconds;
        TakeOff();
        move_anim.Play(Leaves);
    }

    private void TakeOff()
    {
        move_anim.Stop();
        move_go.Scaled(1).Rotated(0).SetActive(true);
        click_go.SetActive(false);
        butterfly.ChangeButterState(ButterFlyItem.FlyingPose);
    }

    private void Watch()
    {
        isShowTip = false;
        AdsManager.WatchVideo(this, IsDailyKind ? "TapDailyPuzzleButterFlyTV" : "TapCommonButterFlyTV", RewardADEvent);
    }

    private void RewardADEvent(bool ret)
    {
        if (!ret || MainUIScript.Instance is not { } level)
        {
            return;
        }

        if (IsDailyKind)
        {
            GetButter(level);
            return;
        }

        // The flag is true only during the FreeDP call, so code that reads it later sees false.
        isButterFlyTvFreeDP = true;
        level.FreeDP(false);
        isButterFlyTvFreeDP = false;
    }

    private void GetButter(MainUIScript level)
    {
        // The catch is counted and marked for saving before the flight; the bar itself changes on
        // arrival, through AddButterFlyNum.
        level._curButterFlyTVCount++;
        level.AddButterData();
        move_go.AnchoredPosition = ButterFlyLayout.CaughtAt;
        FlyAway(level.StarPosObj.Position, delay: 1, seconds: 2, level.AddButterFlyNum);
    }

    /// <summary>
    /// Zeroing waitOutTime ends the visit, so OutButter does not start a second flight. Shrinking
    /// and moving share delay and length, so they end together.
    /// </summary>
    private void FlyAway(Vector2 to, float delay, float seconds, Action? arrived = null)
    {
        (waitOutTime, waitShowTime) = (0, PauseSeconds);
        TakeOff();
        move_go.ScaleTo(0.4f, seconds).Delayed(delay);
        move_go.MoveAlong(WordGlobal.CountCirclePoints(move_go.Position, to), seconds).Delayed(delay).OnComplete(() =>
        {
            move_go.SetActive(false);
            arrived?.Invoke();
        });
    }
}

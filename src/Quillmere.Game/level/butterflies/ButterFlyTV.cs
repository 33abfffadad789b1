namespace Quillmere.Game;

/// <summary>The butterfly that visits a daily puzzle now and then. A rewarded video catches it.</summary>
public sealed class ButterFlyTV : Behaviour
{
    public const string Path = "UI/DailyPuzzle/ButterFlyTV";
    public const string Arrives = "butterfly";
    public const string Leaves = "butterfly_out";
    public const int MostCatches = 3;

    private const float VisitSeconds = 15;
    private const float PauseSeconds = 15;
    private const float LeavingSeconds = 4;
    private const int VideoIcon = 1;

    /// <summary>Where a caught butterfly sets out for the bar: the middle of the wheel.</summary>
    private static readonly Vector2 CaughtAt = new(2, -358);

    public ButterFlyItem butterfly = null!;
    public Node click_go = null!;
    public Node move_go = null!;
    public ClipPlayer move_anim = null!;

    private float waitShowTime = PauseSeconds;
    private float waitOutTime;
    private bool isShowTip;

    private static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>The visit's flight has ended: the butterfly rests and can be tapped.</summary>
    public void Settle()
    {
        butterfly.ChangeButterState(0);
        click_go.SetActive(true);
    }

    public void onClick()
    {
        isShowTip = TutorialButterFlyVideo.isHide = true;
        CommonTipsScript.Instance.ShowUI(TextId.ButterflyOffer, VideoIcon, TextId.ButterflyWatch, _ => Watch(), showClose: true, () => isShowTip = false);
    }

    protected override void OnFirstFrame() => Node.AnchoredY = WordGlobal.isMainUIShowBanner ? WordGlobal.showBanner_bottomupy : 0;

    protected override void Update()
    {
        if (MainUIScript.Instance is not { } level || isShowTip || Player.GetDailyPuzzleImageData().Tutorial < DPCTutorialUI.Finished)
        {
            return;
        }

        if (level.isShowResult() || UIManager.CurMainUIType != UIManager.MainUIType.Type_Daily || Player.LastOfferPayValue > 0 || !Player.ShowRewardAD)
        {
            // The next daily puzzle gets a new one.
            Node.Destroy();
            return;
        }

        var isOut = Platform.Network.IsReachable && !DPCollectPicUIScript.isShow;
        Node.UniformScale = isOut ? 1 : 0;
        if (!isOut)
        {
            return;
        }

        if (Signals.RunsOut(ref waitShowTime) && level._curButterFlyTVCount < MostCatches)
        {
            ShowButter();
        }

        IntroduceVisit();
        if (!TutorialButterFlyVideo.isShow && Signals.RunsOut(ref waitOutTime))
        {
            OutButter();
        }
    }

    private void IntroduceVisit()
    {
        if (waitOutTime > 0 && click_go.IsActive && Player.GetPlayerOtherInfoSaveData() is { ButterFlyDailyPuzzleTutorial: 0 } flags)
        {
            TutorialButterFlyVideo.isShow = true;
            UIManager.Instance.LoadMainUI(TutorialButterFlyVideo.Path, isPop: true);
            flags.SetButterFlyDailyPuzzleTutorial();
        }
    }

    private void ShowButter()
    {
        waitOutTime = VisitSeconds;
        butterfly.ShowButterFly(ButterFlyItem.Colors[Rng.Range(0, ButterFlyItem.Colors.Count)]);
        TakeOff();
        move_anim.Play(Arrives);
    }

    private void OutButter()
    {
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
        AdsManager.WatchVideo(this, "TapDailyPuzzleButterFlyTV", isEarned =>
        {
            if (isEarned && MainUIScript.Instance is { } level)
            {
                GetButter(level);
            }
        });
    }

    private void GetButter(MainUIScript level)
    {
        (waitOutTime, waitShowTime) = (0, PauseSeconds);
        TakeOff();
        level._curButterFlyTVCount++;
        level.AddButterData();
        move_go.AnchoredPosition = CaughtAt;
        move_go.ScaleTo(0.4f, 2).Delayed(1);
        move_go.MoveAlong(WordGlobal.CountCirclePoints(move_go.Position, level.StarPosObj.Position), 2).Delayed(1).OnComplete(() =>
        {
            move_go.SetActive(false);
            level.AddButterFlyNum();
        });
    }
}

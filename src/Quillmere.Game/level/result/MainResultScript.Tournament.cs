namespace Quillmere.Game;

// The tournament's block: the level's cups fly into it, and it shows the rank and the time left.
public sealed partial class MainResultScript
{
    private const float RankChangeTime = 0.5f;

    /// <summary>Cups that have landed and not yet made the trophy jump.</summary>
    public static int PlayTournamentAnimCount;

    /// <summary>Raised by the tournament's play button, to move on to the next level.</summary>
    public static bool isTournamentNext;

    /// <summary>Raised by the cup counter when the rank may have changed.</summary>
    public static bool isUpdateHuoDongTournamentInfo;

    public ResultTournamentBlock SideBlock = null!;

    /// <summary>Takes the chest's place after a tournament level.</summary>
    public ResultTournamentBlock CenterBlock = null!;

    private HuoDongTournamentMainItem? _cups;
    private bool _haveCupsFlown;
    private float HuoDongTournament_effGoshow_time;
    private int _shownSecondsLeft = -1;

    private static HuoDongTournamentSaveData Tournament => Player.GetHuoDongTournamentSaveData();

    private ResultTournamentBlock Block => IsTournament ? CenterBlock : SideBlock;

    /// <summary>
    /// Nothing on the block moves any more: the board would open over cups still on their way to it, a trophy that jumps for
    /// them, the rank that they change, or the block still opening out.
    /// </summary>
    private bool IsBlockSettled =>
        _cups.Live() is not { Node.IsActive: true, current_num: > 0 } and not { Node.IsActive: true, IsEmptying: true }
        && !isUpdateHuoDongTournamentInfo && HuoDongTournament_effGoshow_time <= 0 && PlayTournamentAnimCount == 0
        && !Block.Trophy.IsTweening && Block.Node.Scale == Vector2.One;

    public void BtnTournamentClick()
    {
        if (!IsBlockSettled)
        {
            return;
        }

        AdsManager.Instance.DestroyBannerAD();
        if (Tournament.GetRewardState == HuoDongTournamentSaveData.RewardSettled)
        {
            Tournament.SetEndRewardState();
        }

        UIManager.Instance.FindOrOpen(HuoDongTournamentUI.Path, isPop: true, PopIndex.Next);
        TutorialHuoDongTournament03.isHide = true;
    }

    private void SetUpTournament()
    {
        (isUpdateHuoDongTournamentInfo, PlayTournamentAnimCount) = (false, 0);
        Box_go.SetActive(!IsTournament);
        CenterBlock.Rank.Text = SideBlock.Rank.Text = Tournament.GetMyRankNum();
        if (_level.huodong_tournament_main.Live() is not { } cups || Tournament.GetRewardState == HuoDongTournamentSaveData.ResultSeen)
        {
            return;
        }

        _cups = cups;
        WordGlobal.UpdateHuoDongTournamentInfoIdx = ScoreReport.Wanted;
        cups.Node.SetParent(Block.Node.Parent, keepWorldPosition: true);

        // Where it stood, it has slid out of view with the top bar.
        cups.Node.CanvasPosition = Block.CounterPlace;
        CenterBlock.Node.Scale = Vector2.UnitY;
        Block.Node.SetActive(true);
    }

    /// <summary>True while there are cups to fly; the buttons and the chapter's bar wait for them.</summary>
    private bool FlyCups()
    {
        if (_cups.Live() is not { current_num: > 0, Node.IsActive: true } cups)
        {
            return false;
        }

        cups.StartResult(Block.Trophy.Position);
        _haveCupsFlown = true;
        return true;
    }

    /// <summary>After the first level that won cups, a tip points at the block, once a tap on it leads on.</summary>
    private void PointAtBlock()
    {
        if (_haveCupsFlown && IsBlockSettled)
        {
            _haveCupsFlown = false;
            if (Tournament.IsResultTipDue())
            {
                EventRoutes.OpenPopUp(TutorialHuoDongTournament03.Path, PopIndex.Last);
                Tournament.SetTutorial03();
            }
        }
    }

    private void UpdateTournament()
    {
        if (_cups is not null || IsTournament)
        {
            ReportScore();
            UpdateRank();
            PointAtBlock();
        }

        UpdateTimeLeft();
        if (PlayTournamentAnimCount > 0)
        {
            PlayTournamentAnimCount--;
            SideBlock.Jump();
        }

        if (Signals.Take(ref isTournamentNext) && TakeChoice())
        {
            BtnNoWatchNextLevelGold();
        }
    }

    /// <summary>The first report learns whether the tournament still runs; the second adds the level's cups.</summary>
    private void ReportScore()
    {
        var state = WordGlobal.UpdateHuoDongTournamentInfoIdx;
        if (_cups == null || state is not (ScoreReport.Wanted or ScoreReport.Answered))
        {
            return;
        }

        _cups.SendScore();
        WordGlobal.UpdateHuoDongTournamentInfoIdx = state == ScoreReport.Wanted ? ScoreReport.Sent : ScoreReport.Idle;
        Block.Rank.Text = Tournament.GetMyRankNum();
    }

    private void UpdateRank()
    {
        if (Signals.Take(ref isUpdateHuoDongTournamentInfo) && Block.Rank.Text != Tournament.GetMyRankNum())
        {
            Block.Rank.Text = Tournament.GetMyRankNum();
            Block.RankChange.SetActive(true);
            HuoDongTournament_effGoshow_time = RankChangeTime;
        }

        if (Signals.RunsOut(ref HuoDongTournament_effGoshow_time))
        {
            Block.RankChange.SetActive(false);
        }
    }

    private void UpdateTimeLeft()
    {
        // Not once a reply has closed the tournament: a garbled one may do so in the middle of the play, and a settled reward stays so.
        var secondsLeft = Math.Max(0, HuoDongTournamentSaveData.PlaySecondsLeft());
        if (secondsLeft == 0 && !WordGlobal.TournamentClock.IsClosed && !WordGlobal.isOpenHuoDongTournamentGetRewardUI
            && HuoDongTournamentMainItem.isAnimEnd)
        {
            WordGlobal.isOpenHuoDongTournamentGetRewardUI = Tournament.CheckShowRewardUI();
        }

        if (secondsLeft != _shownSecondsLeft)
        {
            _shownSecondsLeft = secondsLeft;
            Block.TimeLeft.Text = secondsLeft > 0
                ? WordGlobal.ChangeTimeToNormalSpecial(secondsLeft, 0)
                : WordGlobal.ReadText(TextId.TournamentOver);
        }
    }
}

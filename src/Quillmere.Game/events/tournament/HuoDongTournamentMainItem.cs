namespace Quillmere.Game;

/// <summary>
/// The cup counter of the level screen. Every word flies a cup into it, and at the end its cups fly into the result screen.
/// </summary>
public sealed class HuoDongTournamentMainItem : Behaviour
{
    public const string Path = "UI/HuoDong/HuoDongTournamentMainItem";
    public const int LevelOrder = 2;

    private const int ResultOrder = 13;
    private const int MostFlights = 10;
    private const float SecondsBetweenFlights = 0.15f;
    private const float FinishWait = 1;
    private const float TakeOffDelay = 0.2f;
    private const float PulseSeconds = 0.3f;
    private const float CupScale = 1.2f;
    private const float WonCupSeconds = 0.8f;
    private const float WonCupEndScale = 0.8f;
    private const float ResultCupSeconds = 0.4f;
    private const float ResultCupEndScale = 1.5f;

    /// <summary>The counter has emptied itself into the result screen.</summary>
    public static bool isAnimEnd;

    public Label num_txt = null!;
    public Node flyPos = null!;
    public Node itemParent = null!;
    public Template item_go = null!;
    public int current_num;

    private bool isStartResult;
    private float finishWaitTime;

    /// <summary>The end animation runs: the counter empties itself into the result screen, and waits a moment after.</summary>
    public bool IsEmptying => isStartResult;

    /// <summary>One for each word of the grid and each bonus word found in this level.</summary>
    private static int LevelCups => MainUIScript.Instance is { } level ? level.currentWordList.Count + level.bonusList.Count : 0;

    private static HuoDongTournamentSaveData Record => PlayerInfo.Instance.GetHuoDongTournamentSaveData();

    public void Init()
    {
        ReturnToTopBar();
        LandAllCups();
        if (Record.IsCupTipDue())
        {
            HuoDongTutorial01.Open(TextId.TournamentCupTip);
            Record.SetTutorial02();
        }
    }

    public void Show()
    {
        current_num = Math.Clamp(current_num, 0, LevelCups);
        num_txt.Text = current_num.ToString();
        Node.SetActive(true);
    }

    public void LevelAddCup(Vector2 start_pos, float delay_time, float showDelay_time) =>
        Run(FlyCups(start_pos, flyPos.Position, AddCup, delay_time, showDelay_time, WonCupEndScale, isAdd: true));

    public void AddCup()
    {
        current_num++;
        Show();
        flyPos.Bump(1.35f);
    }

    /// <summary>Reports to the server. The level's cups are added once a first reply has shown that the tournament still runs.</summary>
    public void SendScore()
    {
        if (HuoDongTournamentSaveData.PlaySecondsLeft() <= 0 || Record.GetRewardState != HuoDongTournamentSaveData.Playing)
        {
            return;
        }

        // A counter that was put away, as when the festival begins between two levels, has collected nothing.
        if (WordGlobal.UpdateHuoDongTournamentInfoIdx == ScoreReport.Answered && Node.ActiveSelf)
        {
            Record.AddItemAmount(LevelCups);
        }

        WordFaceBook.Instance.GetTournamentData();
    }

    /// <summary>Empties the counter towards a world position, unless it is doing so already.</summary>
    public void StartResult(Vector2 resultFlyPos)
    {
        if (isStartResult)
        {
            return;
        }

        // A cup that landed after the flights were shared out would never leave, and the result screen would wait for it for ever.
        LandAllCups();
        (itemParent.SortingOrder, isStartResult, isAnimEnd, finishWaitTime) = (ResultOrder, true, false, FinishWait);
        var cupsPerFlight = (current_num / MostFlights) + 1;
        for (var flight = 0; flight * cupsPerFlight < current_num; flight++)
        {
            ResultFlyCup(flyPos.Position, resultFlyPos, flight * SecondsBetweenFlights, cupsPerFlight);
        }
    }

    public void ResultFlyCup(Vector2 start, Vector2 end, float delay, int cups)
    {
        CutCup(delay, cups);
        Run(FlyCups(start, end, null, delay, showDelay: 0, ResultCupEndScale, isAdd: false));
    }

    public void CutCup(float delay, int cups) => After(delay, () =>
    {
        current_num -= cups;
        Show();
    });

    public IEnumerable<Wait> FlyCups(Vector2 start, Vector2 end, Action? landed, float delay, float showDelay, float endScale, bool isAdd)
    {
        yield return Wait.Seconds(showDelay);
        var cup = item_go.Instantiate<HuoDongTournamentMainFlyItem>(itemParent);
        cup.Node.Scaled(CupScale).Position = start;
        if (isAdd)
        {
            cup.ShowEff(true);
        }

        var (wait, seconds) = isAdd ? (delay + PulseSeconds + TakeOffDelay, WonCupSeconds) : (delay + TakeOffDelay, ResultCupSeconds);
        cup.Node.ScaleTo(endScale, seconds).Delayed(wait);
        cup.Node.ArcTo(end, seconds, dir: 1).Delayed(wait).OnComplete(() =>
        {
            landed?.Invoke();
            AudioControl.Play(audio => audio.SF_GetScore);
            if (isAdd)
            {
                cup.Node.Destroy();
            }
            else
            {
                cup.ShowEff(false);
            }
        });
    }

    public void BtnClick()
    {
        if (!isStartResult)
        {
            EventRoutes.OpenPopUp(HuoDongTournamentUI.Path, PopIndex.Next);
        }
    }

    protected override void Update()
    {
        if (isStartResult && current_num <= 0)
        {
            isAnimEnd = true;
            if (Signals.RunsOut(ref finishWaitTime))
            {
                FinishResult();
            }
        }
    }

    protected override void OnDisabled() => DropFlights();

    private void FinishResult()
    {
        MainResultScript.isUpdateHuoDongTournamentInfo = true;
        ReturnToTopBar();
    }

    private void ReturnToTopBar()
    {
        (itemParent.SortingOrder, isStartResult) = (LevelOrder, false);
        if (MainUIScript.Instance is { } level)
        {
            Node.Under(level.Top_rectTran).At(0, 0).Scaled(1);
        }
    }

    private void LandAllCups()
    {
        DropFlights();
        current_num = LevelCups;
        Show();
    }

    private void DropFlights()
    {
        StopRoutines();
        Cancel();
        foreach (var cup in itemParent.Children)
        {
            cup.KillTweens();
            cup.Destroy();
        }
    }
}

/*
 * Keeps the event buttons current through flags and timers. ServeRefreshRequests answers the
 * isUpdateLevelMap flags of WordGlobal, and HuoDongRefresh then asks one Refresh method per event,
 * which binds the save record, may arm a coach mark, and tells whether the button belongs on the
 * map. UpdateEventButtons rewrites captions about once a second, hides events that are over,
 * spends the waits in _coachMarkWaits and finally restacks the columns. Arming and opening a coach
 * mark are separate steps, so a mark can wait until the map is free.
 */
namespace Quillmere.Game;

// Which event buttons show, their countdowns, and the coach marks that introduce them.
public sealed partial class LevelMapUIScript
{
    private const float CoachMarkWait = 0.2f;
    private const float TournamentCoachMarkWait = 0.3f;
    /// <summary>
    /// WriteCountdowns resets _countdownWait to this, so a refresh in between also restarts the
    /// period.
    /// </summary>
    private const float CountdownPeriod = 1;

    /// <summary>Seconds until each event's coach mark opens, by <see cref="HuoDongBtnType"/>; 0 when none is due.</summary>
    private readonly float[] _coachMarkWaits = new float[Enum.GetValues<HuoDongBtnType>().Length];

    /// <summary>Seconds until the countdowns are written again; 0 before the first refresh.</summary>
    private float _countdownWait;

    private static PlayerOtherInfo Other => Player.GetPlayerOtherInfoSaveData();

    /// <summary>Decides anew which event buttons show.</summary>
    public void HuoDongRefresh()
    {
        // IsRunning stands first in these conditions so that the Refresh methods, which bind
        // records and arm coach marks, do not run for an event that has ended.
        ShowHuoDongBtn(HuoDongBtnType.HuoDong, IsRunning(HuoDongBtnType.HuoDong) && RefreshFestival());
        ShowHuoDongBtn(HuoDongBtnType.HuoDongGardon, IsRunning(HuoDongBtnType.HuoDongGardon) && RefreshGarden());
        ShowHuoDongBtn(HuoDongBtnType.HuoDongSun, IsRunning(HuoDongBtnType.HuoDongSun) && RefreshSun());
        ShowHuoDongBtn(HuoDongBtnType.HuoDongWordFind, IsRunning(HuoDongBtnType.HuoDongWordFind) && RefreshWordFind());
        ShowHuoDongBtn(HuoDongBtnType.HuoDongTournament, IsRunning(HuoDongBtnType.HuoDongTournament) && RefreshTournament());
    }

    /// <summary>
    /// A value without a case of its own is read as the word find event.
    /// </summary>
    private static int SecondsLeft(HuoDongBtnType t) => t switch
    {
        HuoDongBtnType.HuoDong => WordGlobal.GetHuoDongTimeLeft(),
        HuoDongBtnType.HuoDongGardon => WordGlobal.GetHuoDongGardonTimeLeft(),
        HuoDongBtnType.HuoDongSun => WordGlobal.GetHuoDongSunTimeLeft(),
        HuoDongBtnType.HuoDongTournament => WordGlobal.GetHuoDongTournamentTimeLeft(),
        _ => WordGlobal.GetHuoDongWordFindTimeLeft(),
    };

    /// <summary>
    /// isNeedHuoDong is a common switch: while it is false no event counts as running, whatever
    /// time is left.
    /// </summary>
    private static bool IsRunning(HuoDongBtnType t) => WordGlobal.isNeedHuoDong && SecondsLeft(t) > 0;

    /// <summary>The event has ended, or this player is done with it.</summary>
    private static bool IsOver(HuoDongBtnType t) => !IsRunning(t) || t switch
    {
        HuoDongBtnType.HuoDong => Player.GetHuoDongSaveData().HuoDongID <= 0,
        HuoDongBtnType.HuoDongGardon => Player.GetHuoDongGardonSaveData().isCloseHuoDong,
        HuoDongBtnType.HuoDongSun => Player.GetHuoDongSunSaveData().isFull(),
        HuoDongBtnType.HuoDongTournament => Player.GetHuoDongTournamentSaveData().GetRewardState >= HuoDongTournamentSaveData.ResultSeen,
        _ => Player.GetHuoDongWordFindSaveData().isFull(),
    };

    private static string Countdown(int seconds) => WordGlobal.ChangeTimeToNormalSpecial(seconds, 0);

    /// <summary>
    /// Besides choosing the text, this can raise the flag that asks for the reward window, so it is
    /// more than a formatter.
    /// </summary>
    private static string TournamentCaption()
    {
        var record = Player.GetHuoDongTournamentSaveData();
        var playSeconds = HuoDongTournamentSaveData.PlaySecondsLeft();
        // Once the flag is up, CheckShowRewardUI is not asked again until something lowers it.
        if (playSeconds <= 0 && !WordGlobal.isOpenHuoDongTournamentGetRewardUI)
        {
            WordGlobal.isOpenHuoDongTournamentGetRewardUI = record.CheckShowRewardUI();
        }

        // Joining is tested first: with no items the caption invites the player even when play
        // time is up. With 5 items it shows the countdown while seconds remain and the closing
        // text at 0.
        return record.HuoDongItemAmount == 0 ? WordGlobal.ReadText(TextId.MapTournamentJoin)
            : playSeconds <= 0 ? WordGlobal.ReadText(TextId.TournamentOver)
            : Countdown(playSeconds);
    }

    private bool RefreshFestival()
    {
        var record = Player.GetHuoDongSaveData();
        // Binding comes before the test because it can supply the ID that is tested next.
        record.BindIfUnbound();
        if (record.HuoDongID <= 0 || record.GetRewardState != 0)
        {
            return false;
        }

        // The festival's coach mark is recorded as soon as it is armed. The other four are
        // recorded through NoteIntroduced, once theirs shows.
        if (ArmCoachMark(HuoDongBtnType.HuoDong, record.Tutorial02))
        {
            Other.setHuoDongTutorial02();
        }

        return true;
    }

    private bool RefreshGarden()
    {
        var record = Player.GetHuoDongGardonSaveData();
        // A record that has just been bound gets its CheckPowerTime at the next refresh, not at
        // this one.
        if (record.HuoDongID == 0)
        {
            record.BindIfUnbound();
        }
        else
        {
            record.CheckPowerTime();
        }

        ArmCoachMark(HuoDongBtnType.HuoDongGardon, record.Tutorial01);

        return !record.isCloseHuoDong;
    }

    private bool RefreshSun()
    {
        var record = Player.GetHuoDongSunSaveData();
        record.BindIfUnbound();
        // Armed before fullness is tested, so a wait can start for a button that stays hidden.
        // NeedsCoachMark checks the button again before opening.
        ArmCoachMark(HuoDongBtnType.HuoDongSun, record.Tutorial02);

        return !record.isFull();
    }

    private bool RefreshWordFind()
    {
        var record = Player.GetHuoDongWordFindSaveData();
        record.BindIfUnbound();
        ArmCoachMark(HuoDongBtnType.HuoDongWordFind, record.Tutorial02);

        return !record.isFull();
    }

    private bool RefreshTournament()
    {
        var record = Player.GetHuoDongTournamentSaveData();
        // A record whose result has been seen is not bound again, which keeps a finished
        // tournament's button away.
        if (record.GetRewardState < HuoDongTournamentSaveData.ResultSeen)
        {
            record.BindIfUnbound();
        }

        // The state is read again because binding may have changed it, and a record still without
        // an ID has no event to show.
        if (record.GetRewardState >= HuoDongTournamentSaveData.ResultSeen || record.HuoDongID <= 0)
        {
            return false;
        }

        var canJoin = HuoDongTournamentSaveData.PlaySecondsLeft() > 0;
        if (canJoin)
        {
            ArmCoachMark(HuoDongBtnType.HuoDongTournament, record.Tutorial01, TournamentCoachMarkWait);
        }

        // After play time ends the button stays for those who joined: with 0 seconds left, 3 items
        // keep it and 0 items hide it.
        return canJoin || record.HuoDongItemAmount > 0;
    }

    /// <summary>Starts the wait for a coach mark that has not been seen, and tells whether it did.</summary>
    private bool ArmCoachMark(HuoDongBtnType t, int seen, float wait = CoachMarkWait)
    {
        // An unseen mark is armed again at later refreshes, which restarts a wait still running.
        // The level gate matches the one in ShowHuoDongBtn, so no mark is due for a button the
        // level keeps hidden.
        var isDue = seen == 0 && IsHuoDongOpenByLevel(t);
        if (isDue)
        {
            _coachMarkWaits[(int)t] = wait;
        }

        return isDue;
    }

    /// <summary>
    /// Showing is left to the next ServeRefreshRequests, but buttons of events that are over are
    /// hidden at once.
    /// </summary>
    private void RequestEventRefresh()
    {
        WordGlobal.isUpdateLevelMapHuoDong = WordGlobal.isUpdateLevelMapLeftBtn = _areColumnsStale = true;
        WordGlobal.HuoDongRefreshLevelMapIconIndex++;
        foreach (var t in Enum.GetValues<HuoDongBtnType>().Where(IsOver))
        {
            ShowHuoDongBtn(t, false);
        }
    }

    private void ServeRefreshRequests()
    {
        if (Signals.Take(ref WordGlobal.isUpdateLevelMapHuoDong))
        {
            // The captions are written straight after, so a button that has just appeared does not
            // show an empty or old countdown until the next second.
            HuoDongRefresh();
            WriteCountdowns();
        }

        if (Signals.Take(ref WordGlobal.isUpdateLevelMapLeftBtn))
        {
            LeftBtnRefresh();
        }

        // This flag is not taken here because ShowPigBtn lowers it itself, which also covers calls
        // made from elsewhere.
        if (WordGlobal.isUpdateLevelMapPigBtn)
        {
            ShowPigBtn();
        }
    }

    private void UpdateEventButtons()
    {
        // Countdowns come first: a button hidden there marks the columns stale, and UpdateColumns
        // closes the gap in the same call.
        if (Signals.RunsOut(ref _countdownWait))
        {
            WriteCountdowns();
        }

        UpdateCoachMarks();
        UpdateColumns();
    }

    private void WriteCountdowns()
    {
        _countdownWait = CountdownPeriod;
        // Runs by enum value from the first member to the last, so a member added after
        // HuoDongWordFind would be left out. Captions are also written on buttons that are hidden
        // at the moment.
        for (var t = HuoDongBtnType.HuoDong; t <= HuoDongBtnType.HuoDongWordFind; t++)
        {
            if (IsOver(t))
            {
                ShowHuoDongBtn(t, false);
            }
            else
            {
                GetHuoDongBtnGo(t).Caption.Text = t == HuoDongBtnType.HuoDongTournament ? TournamentCaption() : Countdown(SecondsLeft(t));
            }
        }
    }

    private void UpdateCoachMarks()
    {
        // They can queue behind a pop-up, but over a whole screen they would point at nothing.
        if (!WordGlobal.BackKeyObjList.TrueForAll(static panel => panel.Name == WordGlobal.UI_LevelMap || panel.Parent == Screens.PopRoot))
        {
            // Leaving here also stops the waits from counting, so a due mark resumes its wait when
            // the map is back.
            return;
        }

        if (Signals.RunsOut(ref _coachMarkWaits[(int)HuoDongBtnType.HuoDong]))
        {
            Screens.FindOrOpen(HuoDongTutorial02.Path, isPop: true);
        }

        if (Signals.RunsOut(ref _luckyDrawTutorialWait))
        {
            Screens.FindOrOpen(LuckyDrawTutorial.Path, isPop: true);
        }

        // The other four share one coach mark, so they take turns, and only while nothing covers the map.
        for (var t = HuoDongBtnType.HuoDongGardon; t <= HuoDongBtnType.HuoDongWordFind; t++)
        {
            // The order of the conditions matters. The first two hold the wait while another mark
            // has claimed the turn or the map is covered; NeedsCoachMark comes after RunsOut, so a
            // wait that ends without need is simply spent.
            if (HuoDongGardonTutorial01.Type == HuoDongGardonTutorial01.None && WordGlobal.UI_CurrentUI == WordGlobal.UI_LevelMap
                && Signals.RunsOut(ref _coachMarkWaits[(int)t]) && NeedsCoachMark(t))
            {
                // Claims the shared mark, which stops later events in this loop from taking it.
                // The garden gives 0, the sun 1, the tournament 2 and word find 3.
                HuoDongGardonTutorial01.Type = t - HuoDongBtnType.HuoDongGardon;
                Screens.LoadMainUI(HuoDongGardonTutorial01.Path, isPop: true, showType: UIPopInfo.WaitsForMap);
            }
        }
    }

    /// <summary>
    /// A tournament that the player has already joined needs no introduction, so its item count is
    /// tested as well.
    /// </summary>
    private bool NeedsCoachMark(HuoDongBtnType t) =>
        GetHuoDongBtnGo(t).ActiveSelf && Screens.FindOpen(HuoDongGardonTutorial01.Path) is null && !IsIntroduced(t)
        && (t != HuoDongBtnType.HuoDongTournament || Player.GetHuoDongTournamentSaveData().HuoDongItemAmount == 0);

    /// <summary>
    /// Whether the button of an event that shares the coach mark has been introduced, by the coach mark or by the event's
    /// window. Until then the coach mark is armed again at each refresh, so that one which had to give way to another still comes.
    /// </summary>
    private static bool IsIntroduced(HuoDongBtnType t) => t switch
    {
        HuoDongBtnType.HuoDongGardon => Player.GetHuoDongGardonSaveData().Tutorial01 != 0,
        HuoDongBtnType.HuoDongSun => Player.GetHuoDongSunSaveData().Tutorial02 != 0,
        HuoDongBtnType.HuoDongWordFind => Player.GetHuoDongWordFindSaveData().Tutorial02 != 0,
        HuoDongBtnType.HuoDongTournament => Player.GetHuoDongTournamentSaveData().Tutorial01 != 0,
        _ => true,
    };

    /// <summary>Counts an event's button as introduced once its coach mark shows: it may have had to wait its turn.</summary>
    public static void NoteIntroduced(HuoDongBtnType t)
    {
        // The festival has no case because RefreshFestival records it when arming.
        switch (t)
        {
            case HuoDongBtnType.HuoDongGardon:
                Other.setHuoDongGardonTutorial01();
                break;
            case HuoDongBtnType.HuoDongSun:
                Other.setHuoDongSunTutorial02(1);
                break;
            case HuoDongBtnType.HuoDongWordFind:
                Other.setHuoDongWordFindTutorial02(1);
                break;
            case HuoDongBtnType.HuoDongTournament:
                Other.setHuoDongTournamentTutorial01(1);
                break;
        }
    }
}

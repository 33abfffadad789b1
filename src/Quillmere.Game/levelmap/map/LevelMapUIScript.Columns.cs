/*
 * Switches the column buttons on and off and closes the gaps between those that show.
 * ShowHuoDongBtn and ShowLeftBtn change a button and mark the columns stale; UpdateColumns then
 * restacks them in one go, however many changed, and also when the login state differs from the
 * one last stacked for. The click methods open the window of their feature, and several also set
 * the isHide flag of its tutorial.
 */
namespace Quillmere.Game;

// The two columns of buttons that come and go: the events on the right, the VIP pass and the lucky draw on the left.
public sealed partial class LevelMapUIScript
{
    /// <summary>
    /// The right column starts here when LoggedFaceBook is 1. Otherwise it starts 107 lower,
    /// leaving room for the sign-in button at the top of that column.
    /// </summary>
    private const float ColumnTop = -171;
    private const float ColumnTopBelowLogin = -278;
    private const float ColumnStep = 152;

    /// <summary>By <see cref="HuoDongBtnType"/>.</summary>
    public FeatureButton[] HuoDongBtns = [];

    /// <summary>By <see cref="LeftBtnType"/>.</summary>
    public FeatureButton[] LeftBtns = [];
    public Node BtnShare_go = null!;

    /// <summary>
    /// By HuoDongBtnType. A hidden button keeps the slot it last had, or 0 if it has not been
    /// stacked yet.
    /// </summary>
    private readonly int[] _eventSlots = new int[Enum.GetValues<HuoDongBtnType>().Length];
    /// <summary>
    /// Starts true so that the first update lays the columns out.
    /// </summary>
    private bool _areColumnsStale = true;
    private int _stackedForLogin;
    private float _luckyDrawTutorialWait;

    /// <summary>
    /// The values are indexes into HuoDongBtns, _eventSlots and _coachMarkWaits, and the loops and
    /// the coach mark's type depend on their order. A new member needs a button at the same place
    /// in LevelMapLayout.Columns.
    /// </summary>
    public enum HuoDongBtnType
    {
        HuoDong,
        HuoDongGardon,
        HuoDongSun,
        HuoDongTournament,
        HuoDongWordFind,
    }

    public enum LeftBtnType
    {
        VIP,
        LuckyDraw,
    }

    /// <summary>
    /// The table is asked with the value plus one, so HuoDongSun, which is 2, asks with 3. An
    /// undefined value gives false without a lookup.
    /// </summary>
    public bool IsHuoDongOpenByLevel(HuoDongBtnType t) =>
        Enum.IsDefined(t) && EventDataManagerCsv.instance.GetIdByMaxLevel(Player.MaxPlayLevel, (int)t + 1) > 0;

    /// <summary>
    /// An undefined value falls back to the first button instead of running off the array.
    /// </summary>
    public FeatureButton GetHuoDongBtnGo(HuoDongBtnType t) => HuoDongBtns[Enum.IsDefined(t) ? (int)t : 0];

    /// <summary>The button's place in its column, from the top.</summary>
    public int GetHuoDongBtnPosIdx(HuoDongBtnType t) => _eventSlots[Enum.IsDefined(t) ? (int)t : 0];

    public FeatureButton GetLeftBtnGo(LeftBtnType t) => LeftBtns[t == LeftBtnType.LuckyDraw ? 1 : 0];

    public void ShowHuoDongBtn(HuoDongBtnType t, bool isShow)
    {
        var button = GetHuoDongBtnGo(t);
        // A request to show is dropped while the player's level does not open the event; a request
        // to hide is not held back by level.
        if (button.ActiveSelf == isShow || (isShow && !IsHuoDongOpenByLevel(t)))
        {
            return;
        }

        if (isShow)
        {
            // Reached on the change from hidden to shown, not on repeated refreshes, since an
            // unchanged state has returned above.
            NoteButtonShown(t);
        }

        button.SetActive(isShow);
        _areColumnsStale = true;
    }

    public void ShowLeftBtn(LeftBtnType t, bool isShow)
    {
        if (GetLeftBtnGo(t).ActiveSelf != isShow)
        {
            Log.Info($"btn_type:{t} show:{isShow}");
            GetLeftBtnGo(t).SetActive(isShow);
            _areColumnsStale = true;
        }
    }

    public void LeftBtnRefresh()
    {
        ShowLeftBtn(LeftBtnType.VIP, Player.IsShowVip());
        // This just starts the wait; UpdateCoachMarks opens the tutorial when it runs out.
        if (Other.IsNeedLuckyDrawBtn() && Other.ShowLuckyDrawTutorial())
        {
            _luckyDrawTutorialWait = CoachMarkWait;
        }

        ShowLeftBtn(LeftBtnType.LuckyDraw, Other.IsNeedLuckyDrawBtn());
    }

    public void BtnHuoDongClick()
    {
        Screens.FindOrOpen(HuoDongUI.Path, isPop: true, PopIndex.Next);
        HuoDongTutorial02.isHide = true;
    }

    public void BtnHuoDongGardonClick()
    {
        // The window takes its entry point from a static field, so that is set before the window
        // opens.
        HuoDongGardonUI.OpenType = HuoDongGardonUI.FromMap;
        OpenEventWindow(HuoDongGardonUI.Path);
    }

    public void BtnHuoDongSunClick()
    {
        HuoDongSunUI.ShowType = 0;
        OpenEventWindow(HuoDongSunUI.Path);
    }

    public void BtnHuoDongTournamentClick()
    {
        var record = Player.GetHuoDongTournamentSaveData();
        // An item count above 0 stands for having joined. Players without one get the introductory
        // window, and a settled reward is moved on before the main window opens.
        var hasJoined = record.HuoDongItemAmount > 0;
        if (hasJoined && record.GetRewardState == HuoDongTournamentSaveData.RewardSettled)
        {
            record.SetEndRewardState();
        }

        OpenEventWindow(hasJoined ? HuoDongTournamentUI.Path : HuoDongTournamentFirstUI.Path);
    }

    public void BtnHuoDongWordFindClick()
    {
        HuoDongGardonTutorial01.isHide = true;
        Screens.FindOrOpen(HuoDongWordFind.Path);
    }

    public void BtnVipClick()
    {
        WordGlobal.LogEvent("VIP_Tap_Map");
        Screens.FindOrOpen(VipUIScript.Path);
    }

    public void BtnLuckyDrawClick()
    {
        Screens.FindOrOpen(LuckyDrawUI.Path, isPop: true);
        LuckyDrawTutorial.isHide = true;
    }

    private static void OpenEventWindow(string path)
    {
        HuoDongGardonTutorial01.isHide = true;
        Screens.FindOrOpen(path, isPop: true, PopIndex.Next);
    }

    /// <summary>
    /// The festival and the tournament have no case here, so showing their buttons records nothing.
    /// </summary>
    private static void NoteButtonShown(HuoDongBtnType t)
    {
        switch (t)
        {
            case HuoDongBtnType.HuoDongGardon:
                Player.GetHuoDongGardonSaveData().SetTutorialOpen();
                break;
            case HuoDongBtnType.HuoDongSun:
                Player.GetHuoDongSunSaveData().SetTutorialOpen();
                break;
            case HuoDongBtnType.HuoDongWordFind:
                Player.GetHuoDongWordFindSaveData().SetTutorialOpen();
                break;
        }
    }

    private static void Stack(FeatureButton[] buttons, float top, int[]? slots = null)
    {
        var slot = 0;
        // Index is taken before the filter, so kind stays the place in the array. If kinds 1 and 3
        // show with a top of -171, they get slots 0 and 1 at -171 and -323.
        foreach (var (kind, button) in buttons.Index().Where(entry => entry.Item.ActiveSelf))
        {
            button.AnchoredY = top - ColumnStep * slot;
            slots?[kind] = slot;
            slot++;
        }
    }

    private void UpdateColumns()
    {
        // The login state is compared here because a change to it does not set the stale flag by
        // itself.
        if (Signals.Take(ref _areColumnsStale) || _stackedForLogin != Player.LoggedFaceBook)
        {
            _stackedForLogin = Player.LoggedFaceBook;
            Stack(HuoDongBtns, _stackedForLogin == 1 ? ColumnTop : ColumnTopBelowLogin, _eventSlots);
            Stack(LeftBtns, ColumnTop);
        }

        // The |= keeps a request that is already pending. The mismatch is repaired by
        // LeftBtnRefresh when the flag is served.
        WordGlobal.isUpdateLevelMapLeftBtn |= Player.IsShowVip() != GetLeftBtnGo(LeftBtnType.VIP).ActiveSelf;
        if (!BtnShare_go.ActiveSelf && Player.showTestLog > 0 && OutsideLink.Invite.IsSet)
        {
            BtnShare_go.SetActive(true);
        }
    }
}

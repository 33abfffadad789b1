/*
 * Moves the button panel and one page in step: the panel's x goes from 0 to ImgWidth while the
 * page comes in from -ImgWidth. TogglePage opens, swaps or closes depending on _page, and a close
 * ends in DestroyObjAndShowBtns, which clears _page and _isClosing for the next opening. Apart
 * from that, Update polls the reward and quest state to refresh badges, start the quest tutorial
 * and schedule the reward offer.
 */
namespace Quillmere.Game;

/// <summary>
/// The map's side buttons. They slide out ahead of the chapter list or the mailbox, and offer the daily reward once a run.
/// </summary>
public sealed class BtnsCtrlUIScript : Behaviour
{
    /// <summary>The width of a page, and so the length of the slide.</summary>
    public const float ImgWidth = 588;
    private const float RewardDelay = 0.1f;

    /// <summary>Lowered by a screen that leads somewhere the offer would cover.</summary>
    public static bool isShowPopOffer = true;

    public Node BlackBgBtn = null!;
    public Node HideBtnsTrans = null!;
    public Node MapBtnBgImg = null!;
    public Node MailBtnBgImg = null!;
    public Node FaceLoginBtn = null!;
    public FeatureButton DailyRewardBtn = null!;
    public FeatureButton DailyQuestBtnObj = null!;
    public Node DailyQuestTips = null!;

    private Node? _page;
    private bool _isClosing;
    /// <summary>
    /// Set by AutoGetReward alone; a click on the reward button leaves it false, so OnEnabled may
    /// still make an offer due.
    /// </summary>
    private bool _hasOfferedReward;
    private bool _isRewardDue = true;
    private int _shownQuestCount;

    public static BtnsCtrlUIScript? Instance { get; private set; }

    private static PlayerInfo Player => PlayerInfo.Instance;

    private static bool IsTutorialFinished => Player.TutorialStep >= PlayerInfo.TutorialFinished;

    public void BtnMapClick() => TogglePage(ChapterImagesUIScript.Path);

    public void BtnMailClick() => TogglePage(MailUIScript.Path);

    /// <summary>Slides the panel out.</summary>
    public void BtnClick()
    {
        Node.SlideXTo(ImgWidth, WordGlobal.UIMoveSpeed);
        BlackBgBtn.SetActive(true);
        HideBtnsTrans.SetActive(false);
    }

    /// <summary>Closes the open page, once it is fully out.</summary>
    public void BtnBlackBgClick()
    {
        // The comparison is exact, so a tap while the panel is at, say, 300 of 588 does nothing.
        if (_page == null || _isClosing || Node.AnchoredX != ImgWidth)
        {
            return;
        }

        _isClosing = true;
        _page.Get<ISidePage>()?.StopWaiting();
        // After a swap the new page may still be sliding in while the panel is already out, so
        // that tween must end before the opposite one starts.
        _page.KillTweens();
        _page.SlideXTo(-ImgWidth, WordGlobal.UIMoveSpeed);
        Node.SlideXTo(0, WordGlobal.UIMoveSpeed).OnComplete(DestroyObjAndShowBtns);
        BlackBgBtn.SetActive(false);
    }

    public void DestroyObjAndShowBtns()
    {
        _page.Live()?.Destroy();
        (_page, _isClosing) = (null, false);
        HideBtnsTrans.SetActive(true);
        Highlight(null);
    }

    public void BtnDailyRewardClick()
    {
        if (WordGlobal.isShowDailyReward)
        {
            UIManager.Instance.FindOrOpen(DailyRewardUI_New.Path, isPop: true, showType: UIPopInfo.WaitsForMap);
        }
    }

    public void AutoGetReward()
    {
        // Checked again because RewardDelay has passed since Update scheduled this. If it fails,
        // _hasOfferedReward stays false and a later OnEnabled can try again.
        if (MainUIScript.Instance == null && !LoginReward.IsClaimed)
        {
            _hasOfferedReward = true;
            BtnDailyRewardClick();
        }
    }

    public void SetFBBtn() => FaceLoginBtn.SetActive(Player.LoggedFaceBook != 1);

    protected override void OnCreated()
    {
        Instance = this;
        if (isShowPopOffer)
        {
            PopOfferUIScript.ShowUI();
        }
    }

    /// <summary>
    /// The |= keeps an offer that is already due, even when the conditions on the right no longer
    /// hold.
    /// </summary>
    protected override void OnEnabled() => _isRewardDue |= !_hasOfferedReward && IsTutorialFinished && !LoginReward.IsClaimed;

    protected override void OnFirstFrame()
    {
        if (IsTutorialFinished)
        {
            LoginReward.ResetOnNewDay();
        }

        SetFBBtn();
    }

    protected override void Update()
    {
        DailyRewardBtn.Badge.SetActive(!LoginReward.IsClaimed);
        UpdateQuestButton();
        // The MainUIScript test comes first, so an offer that is due stays due until that screen
        // is gone.
        if (MainUIScript.Instance == null && Signals.Take(ref _isRewardDue))
        {
            After(RewardDelay, AutoGetReward);
        }
    }

    // A page is no child of the map, and must not stay over a level that is entered while it slides away.
    protected override void OnDisabled()
    {
        if (_page != null && !Scene.IsUnloading)
        {
            // Stops a running close before its OnComplete can call DestroyObjAndShowBtns; the end
            // state is set directly below.
            Node.KillTweens();
            Node.AnchoredX = 0;
            BlackBgBtn.SetActive(false);
            DestroyObjAndShowBtns();
        }
    }

    protected override void OnDestroyed() => Instance = null;

    private static void PointAtClaimableQuest()
    {
        if (!Signals.Take(ref DPCTutorialTip.isDPCTutorialGoto) && Player.MaxPlayLevel >= WordGlobal.OpenDailyQuestLevel
            && Player.ShowTutorialDailyQuestFinish == 0)
        {
            // Marked before loading, since Update comes back here on the next frame and would open
            // the tutorial again.
            Player.ShowTutorialDailyQuestFinish = 1;
            UIManager.Instance.LoadMainUI(TutorialDailyQuestFinish.Path, popIndex: PopIndex.QueuedScreen);
        }
    }

    private void TogglePage(string path)
    {
        // A page opened during a close would land in _page and be destroyed when the panel's slide
        // completes.
        if (_isClosing)
        {
            return;
        }

        // With another page open the panel stays out and only the page is replaced.
        if (_page == null)
        {
            BtnClick();
        }
        else if (_page.Name == UIManager.NameOf(path))
        {
            BtnBlackBgClick();
            return;
        }

        _page.Live()?.DestroyNow();
        _page = UIManager.Instance.LoadMainUI(path).At(-ImgWidth, 0);
        _page.SlideXTo(0, WordGlobal.UIMoveSpeed);
        Highlight(path);
    }

    private void Highlight(string? path)
    {
        MapBtnBgImg.SetActive(path == ChapterImagesUIScript.Path);
        MailBtnBgImg.SetActive(path == MailUIScript.Path);
    }

    private void UpdateQuestButton()
    {
        var claimable = Player.GetDailyQuestSaveData().isCanClaim();
        if (claimable > 0)
        {
            // Leaves the button, badge and count as they were while that screen shows.
            if (HuoDongWordSearchUI.isShow)
            {
                return;
            }

            PointAtClaimableQuest();
        }

        var isOpen = Player.MaxPlayLevel >= WordGlobal.OpenDailyQuestLevel;
        DailyQuestBtnObj.ShowOpen(isOpen);
        DailyQuestBtnObj.Badge.SetActive(claimable > 0);
        // Needs claimable to be 0 or less, so the bubble and the badge never show together.
        DailyQuestTips.SetActive(isOpen && claimable <= 0 && Player.GetLittleTipsData().dailyQuest_open == 0);
        // Builds the string only when the count changes, not on every frame.
        if (claimable != _shownQuestCount)
        {
            _shownQuestCount = claimable;
            DailyQuestBtnObj.BadgeText.Text = claimable.ToString();
        }
    }
}

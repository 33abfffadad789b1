/*
 * Answers the buttons around the level and decides when they show or ask for attention. InitUI
 * sets which buttons are available, while the Update methods count with GameTime.Delta and so need
 * one call in each step. Both video buttons go through WatchVideo, which hands the outcome to a
 * callback that pays the reward. The idle clock is shared: SetLastOperationPoint rewinds it and
 * UpdateIdleNudge runs it down.
 */
namespace Quillmere.Game;

// The buttons around the level: when they show, when they call for attention, and what they open.
public sealed partial class MainUIScript
{
    private const float _noOperationTimes = 30;
    private const int FirstLevelWithVideo = 6;
    /// <summary>
    /// The quest button rests at x 296 and slides out to the right, so an x of at most 300 means
    /// that it has arrived.
    /// </summary>
    private const float QuestButtonInViewX = 300;

    /// <summary>
    /// Seconds left, not frames. It begins at 0, so without a call to SetLastOperationPoint the
    /// first check after the tutorial would nudge at once.
    /// </summary>
    private float _noOperationFrame;
    private float UpdateHalfPay_waitTime;

    /// <summary>The player has done something: the idle clock starts again.</summary>
    public void SetLastOperationPoint() => _noOperationFrame = _noOperationTimes;

    /// <summary>
    /// The counter may be hidden, so it is activated before the coins start.
    /// </summary>
    public void AddGold(int count, float delayTime)
    {
        m_GoldItem.SetActive(true);
        goldCounter.AddGold(count, delayTime, 1, true, CounterSource.Level);
    }

    /// <summary>Counts in coins that are in the balance already, from the number that the counter shows without them.</summary>
    public void CountInCoins(UnshownCoins coins, float delayTime)
    {
        m_GoldItem.SetActive(true);
        goldCounter.ShowArriving(coins, delayTime);
    }

    public void BtnSettingClick() => OpenScreen(SettingUIScript.Path)?.Sorted(Layer.OverCoachMarks);

    public void BtnLoadShop() => goldCounter.BtnLoadShop();

    public void BtnDailyQuestClick() => ShowDailyQuest(-1);

    public void ShowDailyQuest(int p_idx)
    {
        TutorialDailyQuestFinish.isHide = true;
        OpenPopUp(DailyQuestUIScript.Path, p_idx);
    }

    /// <summary>
    /// The guide line is hidden before the pop-up opens. If no pop-up or script comes back, the
    /// list is simply not set.
    /// </summary>
    public void BtnBonusClick()
    {
        GuideLineDraw.GuideLetterShowState = GuideLineDraw.Hide;
        OpenPopUp(BonusUIScript.Path, PopIndex.AtOnce)?.Get<BonusUIScript>()?.SetContent(_bonusList);
    }

    public void OpenUrl(string txt) => Platform.Links.Open(txt);

    public void BtnWatchVideo() => WatchVideo("TapAdbutton", RewardADEvent);

    public void BtnDengPaoVideo() => WatchVideo("HintAD_Tap", RewardDPEvent);

    private static void GetPopOfferEvent() => PopOfferUIScript.ShowUI();

    /// <summary>
    /// The stop flag is lowered whether or not the video was watched to its reward; only the coins
    /// depend on the result.
    /// </summary>
    private static void RewardADEvent(bool ret)
    {
        BtnVideoScript.isStop = false;
        if (ret)
        {
            AdsManager.OfferVideoCoins(CounterSource.LevelVideo);
        }
    }

    private void RewardDPEvent(bool ret)
    {
        BtnVideoScript.isStop = false;
        if (ret)
        {
            FreeDP(true);
        }
    }

    /// <summary>
    /// The |= still calls AdsManager when the flag is up, and a false answer leaves the flag as it
    /// was. The callback is what lowers it.
    /// </summary>
    private void WatchVideo(string eventName, Action<bool> finished)
    {
        GuideLineDraw.GuideLetterShowState = GuideLineDraw.Hide;
        BtnVideoScript.isStop |= AdsManager.WatchVideo(this, eventName, finished);
    }

    /// <summary>
    /// Leaves the buttons untouched while the result is showing.
    /// </summary>
    private void InitUI()
    {
        if (_showResultUI)
        {
            return;
        }

        UpdateLightningButton();
        m_ObjBtnWatchVideo.SetActive(IsTutorialOver && Player.MaxPlayLevel >= FirstLevelWithVideo && !IsGarden && !IsSun
            && Player.LastOfferPayValue == 0 && AdsManager.CanWatchVideo);
        m_ObjBtnAA.SetActive(_dictionaryList.Count > 0);
    }

    /// <summary>
    /// Once introduced, the button stays: with FirstTipButtonUnlock 0 and 2 free hints it is
    /// introduced and the unlock becomes 1, so it still shows when the hints are used up. In a
    /// daily puzzle whose tutorial is unfinished neither branch runs, and the button keeps its
    /// state.
    /// </summary>
    private void UpdateLightningButton()
    {
        if (!IsTutorialOver || (Player.FirstTipButtonUnlock != 1 && Player.FirstTipsCount <= 0))
        {
            m_ObjBtnFirstLetter.SetActive(false);
        }
        else if (!IsDaily || DailyTutorialStep >= DailyTutorialFinished)
        {
            if (Player.FirstTipButtonUnlock == 0)
            {
                IntroduceLightning();
                Player.FirstTipButtonUnlock = 1;
            }

            m_ObjBtnFirstLetter.SetActive(true);
        }
    }

    /// <summary>
    /// The effect's active state doubles as the mark that the call for attention is running, so the
    /// clip and the coach mark are not started again in each step. A claimable quest waits until
    /// the button is in view, no result shows and no letters fly.
    /// </summary>
    private void UpdateDailyQuestButton()
    {
        if (Quests.isCanClaim() <= 0)
        {
            DailyQuestBtnAni.Finish();
            DailyQuestBtnEffect.SetActive(false);
        }
        else if (!DailyQuestBtnEffect.ActiveSelf && DailyQuestBtn is { IsActive: true, LocalPosition.X: <= QuestButtonInViewX }
            && !_showResultUI && !effectControl.isLetterFly)
        {
            DailyQuestBtnAni.Play("Ready");
            DailyQuestBtnEffect.SetActive(true);
            IntroduceFinishedQuest();
        }
    }

    /// <summary>
    /// The clock also runs during the tutorial, because the subtraction comes before that test. The
    /// nudge itself waits for the tutorial's end, and then rewinds the clock for another 30
    /// seconds.
    /// </summary>
    private void UpdateIdleNudge()
    {
        if ((_noOperationFrame -= GameTime.Delta) >= 0 || !IsTutorialOver)
        {
            return;
        }

        var button = HintRules.Suggested() switch
        {
            MainBtnsType.Tips => m_ObjBtnTipsClick,
            MainBtnsType.TipsClick => m_ObjBtnCellTipsClick,
            _ => m_ObjBtnFirstLetter,
        };
        button.Require<BtnNumberPriceSet>().SetShakeAni(1);
        SetLastOperationPoint();
    }

    /// <summary>
    /// Adds up the steps and refreshes about once a second, so the tip can appear or go up to a
    /// second late.
    /// </summary>
    private void UpdateHalfPay()
    {
        if ((UpdateHalfPay_waitTime += GameTime.Delta) < 1)
        {
            return;
        }

        UpdateHalfPay_waitTime = 0;
        var left = Player.GetPlayerOtherInfoSaveData().getHalfPayFirstTipLastTime();
        tipsHalfPay.SetActive(left > 0);
        tipsHalfPay_txt.Text = WordGlobal.ChangeTimeToNormalSpecial((long)Math.Max(0, left), 0);
    }
}

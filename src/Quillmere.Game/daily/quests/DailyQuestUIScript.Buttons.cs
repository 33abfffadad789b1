namespace Quillmere.Game;

// For a layout that puts buttons on the window itself. The present one leaves them all to the rows.
public sealed partial class DailyQuestUIScript
{
    public static float GetAmountFloat(int numerator, int denominator) => DailyQuestItem.GetAmountFloat(numerator, denominator);

    public static void GoToUpdateVersion() => OutsideLink.StorePage.Open();

    /// <summary>Shows the one control that fits a quest's progress and the moment, in ticks, when it was last claimed.</summary>
    public static void SetUI(int currentNum, int maxNum, string claimTime, Node goBtn, Node claimBtn, Node alreadyGetBtn)
    {
        var isClaimed = DailyQuestSaveDataManager.MomentOf(claimTime) is { } claim
            && (claim.Day, claim.Year) == (Clock.Now.Day, Clock.Now.Year);
        (currentNum < maxNum ? goBtn : isClaimed ? alreadyGetBtn : claimBtn).SetActive(true);
    }

    public static void BtnWatchVideoClick() => AdsManager.WatchVideo(UIManager.Instance, nameof(DailyQuestUIScript), WatchVideoEvent);

    public static void WatchVideoEvent(bool ret)
    {
        if (ret)
        {
            AdsManager.OfferVideoCoins(CounterSource.QuestScreenVideo, 2 * PlayerInfo.Instance.BonusGoldNumber, TextId.VideoInvitation);
        }
    }

    public void BtnGoClick()
    {
        BtnCloseClick();
        if (MainUIScript.Instance == null)
        {
            DailyRoutes.StartHighestLevel();
        }
    }

    public void BtnPuzzleGoClick()
    {
        BtnCloseClick();
        DailyRoutes.LeaveForPuzzle(isCoached: false);
    }

    /// <summary>Opens the reward pop-up without claiming a quest.</summary>
    public void BtnClaimClick()
    {
        DailyQuestRewardUIScript.Open();
        BtnCloseClick();
    }
}

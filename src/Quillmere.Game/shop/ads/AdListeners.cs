namespace Quillmere.Game;

/// <summary>Counts banners, and removes one that arrives when no screen wants it any more.</summary>
public sealed class MyBannerListener : IAdListener
{
    public void OnShow()
    {
        WordGlobal.LogEvent("Banner_Show");
        if (!AdsManager.Instance.isShowBanner)
        {
            AdsManager.Instance.HideBannerAD();
        }
    }

    public void OnClick() => WordGlobal.LogEvent("Banner_Tap");
}

/// <summary>Lets the caller carry on as soon as an interstitial starts or fails.</summary>
public sealed class MyInterstitialListener : IAdListener
{
    public void OnShow() => AdsManager.RaiseInterstitialStarted();

    public void OnShowFailure() => AdsManager.RaiseInterstitialStarted();
}

/// <summary>Hands a video's outcome to its caller, and counts an earned reward for the daily limit and the quests.</summary>
public sealed class MyRewardedListener : IAdListener
{
    public void OnShowFailure() => AdsManager.RaiseVideoOutcome(false);

    public void OnCompletion(bool userRewarded)
    {
        Log.Info($"A video is over. Rewarded: {userRewarded}");
        if (AdsManager.RaiseVideoOutcome(userRewarded) && userRewarded)
        {
            PlayerInfo.Instance.RewardAdShowCount++;
            PlayerInfo.Instance.GetDailyQuestSaveData().WatchAD_num++;
        }
    }
}

namespace Quillmere.Game;

/// <summary>The backend of <see cref="AdsManager"/>: it starts the ad network, registers the listeners and shows the placements.</summary>
public sealed class HeyzapAdsManager : Behaviour
{
    private float WaitToInit = 2;
    private bool isInit;

    /// <summary>Under the daily limit, loaded, online, and for a player who has never paid.</summary>
    public static bool IncentivizedAdState => Player.ShowRewardAD && Network.IsAvailable(AdKind.Rewarded)
        && Platform.Network.IsReachable && Player.LastOfferPayValue == 0;

    private static PlayerInfo Player => PlayerInfo.Instance;

    private static IAds Network => Platform.Ads;

    public static bool ShowIncentivizedAd() => IncentivizedAdState && Show(AdKind.Rewarded, "TapAd");

    public static bool IsInterstitialReady => Network.IsAvailable(AdKind.Interstitial);

    public static bool ShowInterstitialAd() =>
        Player.AdRemove != 1 && IsInterstitialReady && Show(AdKind.Interstitial, "Pop_ForceAd");

    // Until the listeners are registered there is no banner to show or to remove.
    public void ShowBannerAD()
    {
        if (isInit && Player.TutorialStep == PlayerInfo.TutorialFinished && Player.AdRemove != 1)
        {
            Network.Show(AdKind.Banner);
        }
    }

    public void DestroyBannerAD()
    {
        if (isInit)
        {
            Network.HideBanner();
        }
    }

    public void HideBannerAD() => DestroyBannerAD();

    public void RequestReward()
    {
        Log.Info("Asking for a rewarded video.");
        Network.Request(AdKind.Rewarded);
    }

    /// <inheritdoc cref="AdsManager.WatchVideoEvent"/>
    public static void WatchVideoEvent(bool ret)
    {
        AdsManager.ShowRewardVideoEvent -= WatchVideoEvent;
        AdsManager.Instance.WatchVideoEvent(ret);
    }

    protected override void OnCreated() => Network.Start(hasConsent: true);

    protected override void Update()
    {
        if (Signals.RunsOut(ref WaitToInit))
        {
            isInit = true;
            Network.SetListener(AdKind.Interstitial, new MyInterstitialListener());
            Network.Request(AdKind.Interstitial);
            Network.SetListener(AdKind.Rewarded, new MyRewardedListener());
            Network.Request(AdKind.Rewarded);
            Network.SetListener(AdKind.Banner, new MyBannerListener());
        }
    }

    private static bool Show(AdKind placement, string eventName)
    {
        WordGlobal.LogEvent(eventName);
        Network.Show(placement);
        return true;
    }
}

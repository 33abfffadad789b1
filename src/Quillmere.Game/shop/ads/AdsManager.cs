namespace Quillmere.Game;

/// <summary>The one entry to ads. It decides whether one may be shown, reports it, and hands its outcome back.</summary>
public sealed partial class AdsManager : Behaviour
{
    public const string Path = "UI/AdsManager";

    private const int NetworkAds = 0;
    private const float SecondsBetweenRequests = 30;

    /// <summary>Whether the banner is wanted on the screen.</summary>
    public bool isShowBanner;

    private HeyzapAdsManager? heyzap_manager;
    private int ad_type = -1;
    private float RewardUnavailable;

    /// <summary>Whether the reward was earned. Showing a video empties it, so subscribe afterwards; see <see cref="WatchVideo"/>.</summary>
    public static event Action<bool>? ShowRewardVideoEvent;

    /// <summary>An interstitial has started to show, or has failed to; see <see cref="AfterInterstitial"/>.</summary>
    public static event Action? ShowInterstitialAdEvent;

    /// <summary>There from the first step of start-up on.</summary>
    public static AdsManager Instance { get; private set; } = null!;

    /// <summary>Whether a rewarded video can be offered now.</summary>
    public bool IncentivizedAdState => heyzap_manager is not null && HeyzapAdsManager.IncentivizedAdState;

    /// <summary>Whether an interstitial is ready, for the developer's label.</summary>
    public string InterstitialStateStr => $"{heyzap_manager is not null && HeyzapAdsManager.IsInterstitialReady}";

    /// <summary>Changes whenever a screen asks for the banner or gives it up, but not when it is only hidden.</summary>
    public int BannerRequest { get; private set; }

    private static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>True when a video is being shown; the caller then subscribes to <see cref="ShowRewardVideoEvent"/>.</summary>
    public bool ShowIncentivizedAd(string eventStr)
    {
        if (!IncentivizedAdState)
        {
            return false;
        }

        Player.SetFirstTapAdStr(eventStr);
        WordGlobal.LogEvent(eventStr);
        ShowRewardVideoEvent = null;
        RewardUnavailable = 0;
        return HeyzapAdsManager.ShowIncentivizedAd();
    }

    /// <summary>True when one is being shown; the caller then subscribes to <see cref="ShowInterstitialAdEvent"/>.</summary>
    public bool ShowInterstitialAd(string logEvent)
    {
        if (Player.AdRemove == 1 || heyzap_manager is null)
        {
            return false;
        }

        var isShown = HeyzapAdsManager.ShowInterstitialAd();
        WordGlobal.LogEvent(logEvent);
        return isShown;
    }

    public void ShowBannerAD()
    {
        if (Player.TutorialStep == PlayerInfo.TutorialFinished && Player.AdRemove != 1 && WordGlobal.isNeedBanner)
        {
            isShowBanner = true;
            BannerRequest++;
            WordGlobal.LogEvent("Banner_Showpage");
            heyzap_manager?.ShowBannerAD();
        }
    }

    public void HideBannerAD()
    {
        isShowBanner = false;
        heyzap_manager?.DestroyBannerAD();
    }

    /// <summary>For the screen that asked for the banner, as it closes: no <see cref="BannerCover"/> brings it back.</summary>
    public void DestroyBannerAD()
    {
        BannerRequest++;
        HideBannerAD();
    }

    public void RequestReward() => heyzap_manager?.RequestReward();

    /// <summary>A ready-made handler of <see cref="ShowRewardVideoEvent"/> that lets the player claim the usual coins.</summary>
    public void WatchVideoEvent(bool ret)
    {
        ShowRewardVideoEvent -= WatchVideoEvent;
        if (ret)
        {
            OfferVideoCoins(CounterSource.VideoClaim);
        }
    }

    /// <summary>False when nobody was waiting for the outcome.</summary>
    internal static bool RaiseVideoOutcome(bool earned)
    {
        var waiting = ShowRewardVideoEvent;
        waiting?.Invoke(earned);
        return waiting is not null;
    }

    internal static void RaiseInterstitialStarted() => ShowInterstitialAdEvent?.Invoke();

    protected override void OnCreated()
    {
        Node.KeepAcrossScenes();
        Instance = this;
        InitAds();
    }

    protected override void Update()
    {
        if (ad_type != WordGlobal.AD_Type)
        {
            InitAds();
        }

        if (heyzap_manager is not null)
        {
            UpdateRequest();
        }
    }

    private void InitAds()
    {
        ad_type = WordGlobal.AD_Type;
        heyzap_manager = ad_type == NetworkAds ? Node.Attach(new HeyzapAdsManager()) : null;
    }

    /// <summary>Asks again every so often while no video is ready.</summary>
    private void UpdateRequest()
    {
        RewardUnavailable = Platform.Ads.IsAvailable(AdKind.Rewarded) ? 0 : RewardUnavailable + GameTime.Delta;
        if (RewardUnavailable > SecondsBetweenRequests)
        {
            RequestReward();
            RewardUnavailable = 0;
        }
    }
}

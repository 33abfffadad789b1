namespace Quillmere.Game;

[Flags]
public enum AdKind
{
    None = 0,
    Banner = 1,
    Interstitial = 2,
    Rewarded = 4,
    All = Banner | Interstitial | Rewarded,
}

/// <summary>The ad network, with one placement for each kind of ad. Its listeners are always called in a later step.</summary>
public interface IAds
{
    void Start(bool hasConsent);

    void SetListener(AdKind placement, IAdListener listener);

    /// <summary>Starts to load an ad.</summary>
    void Request(AdKind placement);

    bool IsAvailable(AdKind placement);

    /// <summary>Shows a full-screen ad, or the banner at the bottom of the screen.</summary>
    void Show(AdKind placement);

    void HideBanner();
}

/// <summary>What becomes of the ads of one placement.</summary>
public interface IAdListener
{
    void OnShow() { }

    void OnShowFailure() { }

    void OnClick() { }

    /// <summary>A rewarded video is over, watched to its end or not.</summary>
    void OnCompletion(bool userRewarded) { }
}

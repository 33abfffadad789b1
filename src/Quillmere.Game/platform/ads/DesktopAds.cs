/*
 * Serves ads from the game's own templates and reports what becomes of them to one listener per
 * kind. Request marks a kind as loaded, IsAvailable checks that mark against Supply, and Show
 * opens the page or banner. News to listeners goes through Tell, which posts it to the stage, so
 * no listener is called from inside Show.
 */
namespace Quillmere.Game;

/// <summary>The desktop's ads: the game's own pictures and tips, from no outside host. A shown ad reloads by itself.</summary>
public sealed class DesktopAds : IAds
{
    private readonly Dictionary<AdKind, IAdListener> _listeners = [];
    /// <summary>
    /// Bits are only ever added, so one request keeps a kind loaded for later showings.
    /// </summary>
    private AdKind _loaded;
    private Node? _banner;
    private HouseAd? _fullScreen;

    /// <summary>The kinds that there are ads for.</summary>
    public AdKind Supply { get; set; } = AdKind.All;

    public void Start(bool hasConsent) => Log.Info("The ads are the game's own; no data leaves the machine.");

    public void SetListener(AdKind placement, IAdListener listener) => _listeners[placement] = listener;

    /// <summary>
    /// The mark is set when the posted action runs, so IsAvailable doesn't change within the call.
    /// </summary>
    public void Request(AdKind placement) => Stage.Current.Post(() => _loaded |= placement);

    /// <summary>
    /// Supply is applied on reading, so a kind taken out of it becomes unavailable at once and
    /// needs no new request when it is put back.
    /// </summary>
    public bool IsAvailable(AdKind placement) => (_loaded & Supply).HasFlag(placement) && _fullScreen == null;

    public void Show(AdKind placement)
    {
        // A banner skips IsAvailable: it needs no request beforehand, only a place in Supply.
        if (placement == AdKind.Banner)
        {
            ShowBanner();
        }
        else if (IsAvailable(placement))
        {
            _fullScreen = Open(placement == AdKind.Rewarded ? HouseAd.VideoPath : HouseAd.InterstitialPath).Require<HouseAd>();
            // The placement is captured here, so the end of the ad is reported to the listener of
            // the kind that was shown.
            _fullScreen.Ended += watched => Tell(placement, listener => listener.OnCompletion(watched));
            Tell(placement, listener => listener.OnShow());
        }
        else
        {
            Tell(placement, listener => listener.OnShowFailure());
        }
    }

    public void HideBanner()
    {
        _banner.Live()?.Destroy();
        // Forgetting the node lets the next Show open a new banner.
        _banner = null;
    }

    private static Node Open(string path) => Templates.Instantiate(path).Configured(node => node.KeepAcrossScenes());

    private void ShowBanner()
    {
        // A banner that is already up, not supplied or asked for during a scene change is passed
        // over without news; only the other kinds report a failed showing.
        if (Supply.HasFlag(AdKind.Banner) && _banner == null && !Scene.IsUnloading)
        {
            _banner = Open(HouseBanner.Path);
            _banner.Require<HouseBanner>().Tapped += () => Tell(AdKind.Banner, listener => listener.OnClick());
            Tell(AdKind.Banner, listener => listener.OnShow());
        }
    }

    private void Tell(AdKind placement, Action<IAdListener> news)
    {
        // The listener is looked up now, not when the news is delivered, so one set in between
        // doesn't hear it. A kind without a listener is skipped.
        if (_listeners.TryGetValue(placement, out var listener))
        {
            Stage.Current.Post(() => news(listener));
        }
    }
}

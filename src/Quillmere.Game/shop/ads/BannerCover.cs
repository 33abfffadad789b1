namespace Quillmere.Game;

/// <summary>Keeps the ad banner away for as long as its screen exists, and brings it back afterwards.</summary>
public sealed class BannerCover : Behaviour
{
    private int? _coveredRequest;

    protected override void OnFirstFrame()
    {
        if (AdsManager.Instance.Live() is { isShowBanner: true } ads)
        {
            _coveredRequest = ads.BannerRequest;
            ads.HideBannerAD();
        }
    }

    protected override void OnDestroyed()
    {
        // The screen that wanted the banner may have closed with this one, and the map has no room for it.
        if (!Scene.IsUnloading && AdsManager.Instance.Live() is { } ads && ads.BannerRequest == _coveredRequest)
        {
            ads.ShowBannerAD();
        }
    }
}

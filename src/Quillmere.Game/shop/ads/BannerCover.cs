namespace Quillmere.Game;

/// <summary>Keeps the ad banner away for as long as its screen exists, and brings it back afterwards.</summary>
public sealed class BannerCover : Behaviour
{
    private bool _hidBanner;

    protected override void OnFirstFrame()
    {
        if (AdsManager.Instance.Live() is { isShowBanner: true } ads)
        {
            _hidBanner = true;
            ads.HideBannerAD();
        }
    }

    protected override void OnDestroyed()
    {
        if (_hidBanner && !Scene.IsUnloading)
        {
            AdsManager.Instance.ShowBannerAD();
        }
    }
}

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

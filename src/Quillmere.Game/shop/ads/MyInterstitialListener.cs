namespace Quillmere.Game;

/// <summary>Lets the caller carry on as soon as an interstitial starts or fails.</summary>
public sealed class MyInterstitialListener : IAdListener
{
    public void OnShow() => AdsManager.RaiseInterstitialStarted();

    public void OnShowFailure() => AdsManager.RaiseInterstitialStarted();
}

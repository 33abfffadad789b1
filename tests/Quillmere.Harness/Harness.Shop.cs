namespace Quillmere.Testing;

// Ads and purchases.
public sealed partial class Harness
{
    /// <summary>The kinds of ads that there are. Only videos, which come when asked for, unless a test sets <see cref="AdKind.All"/>.</summary>
    public AdKind Ads
    {
        get;
        set
        {
            field = value;
            if (Stage is not null && Platform.Ads is DesktopAds ads)
            {
                ads.Supply = value;
            }
        }
    } = AdKind.Rewarded;

    /// <summary>Sits through the video that has been asked for, and returns when its outcome has been handed over.</summary>
    public void FinishVideo()
    {
        WaitFor("VideoAd", Patience);
        WaitUntilGone("VideoAd");
        Step(2);
    }

    public void CloseVideoEarly() => AnswerSheet("VideoAd/Close");

    public void CloseInterstitial() => AnswerSheet("InterstitialAd/Close");

    public void ConfirmPurchase() => AnswerSheet("StoreSheet/Confirm");

    public void CancelPurchase() => AnswerSheet("StoreSheet/Cancel");

    private void AnswerSheet(string button)
    {
        Tap(button);
        Step(2);
    }
}

using System.Text.RegularExpressions;

namespace Quillmere.Testing;

// Ads, purchases and the coin log.
public sealed partial class Harness
{
    /// <summary>
    /// The kinds of ads that there are. Only videos, which come when asked for, unless a test sets <see cref="AdKind.All"/>.
    /// </summary>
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

    /// <summary>Whether the limited offer may pop up by itself, from the next launch on.</summary>
    public bool PopsUpOffers { get; set; }

    /// <summary>Opens the shop from the coin counter that can be reached.</summary>
    public void OpenShop()
    {
        Tap("Gold/Shop");
        WaitFor("ShopUI", Patience);
        Wait(0.4f);
    }

    /// <summary>Scrolls to an offer in the open shop and presses its button. The store then asks.</summary>
    public void PickOffer(int id)
    {
        const int mostTurns = 40;
        var button = Find($"ShopUI/Offer{id}/Buy");
        for (var turn = 0; turn < mostTurns && ReachablePoint(button) is null; turn++)
        {
            Wheel(button.CanvasPosition.Y > 0 ? 3 : -3);
        }

        Tap($"Offer{id}/Buy");
    }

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

    /// <summary>Every change of the balance that the game has reported so far, in order: its coin source and the coins.</summary>
    public List<(int Source, long Coins)> CoinLog() =>
    [
        .. Network.Sent("tracktaskevent")
            .Select(request => CoinReport().Match(request.Data.GetText("eventdata") ?? ""))
            .Where(report => report.Success)
            .Select(report => (int.Parse(report.Groups["source"].Value), long.Parse(report.Groups["coins"].Value))),
    ];

    private void QuietenAdsAndOffers()
    {
        Platform.Ads = new DesktopAds { Supply = Ads };

        // No window opens while one counts as showing.
        PopOfferUIScript.isShow = !PopsUpOffers;
    }

    private void AnswerSheet(string button)
    {
        Tap(button);
        Step(2);
    }

    [GeneratedRegex(@"^Gold:.*&value = (?<coins>-?\d+)&addIndex = (?<source>\d+)&")]
    private static partial Regex CoinReport();
}

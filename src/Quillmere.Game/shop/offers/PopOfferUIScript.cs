namespace Quillmere.Game;

/// <summary>The limited offer as a pop-up. Its window is an offer card, which does the selling.</summary>
public sealed class PopOfferUIScript : Behaviour
{
    public const string Path = "UI/Shop/OfferItem";
    public const string PackPath = "UI/Shop/OfferItemPack";

    /// <summary>A window is showing or waits in the queue.</summary>
    public static bool isShow;

    /// <summary>Opens the window, if there is a limited offer, the tutorial is over and no window is open.</summary>
    public static void ShowUI()
    {
        Log.Info("ShowPopOfferUI");
        if (PlayerInfo.Instance is not { CurrentOfferItem: { } offer, TutorialStep: PlayerInfo.TutorialFinished } || isShow)
        {
            return;
        }

        isShow = true;
        UIManager.Instance.LoadMainUI(OfferLook.IsPack(offer) ? PackPath : Path, isPop: true).Named("PopOfferUI")
            .Require<ShopOfferScript>().SetContent(offer);
    }

    /// <summary>Buys through the card, which knows the offer and closes the window once it is granted.</summary>
    public void BtnBuyClick() => Node.Require<ShopOfferScript>().BtnClick();

    public void BtnCloseClick() => Node.Destroy();

    // The same offer is in the shop, which can be opened over this window or while it waits.
    protected override void Update()
    {
        if (PlayerInfo.Instance.CurrentOfferItem is null && !SystemSheet.IsOpen)
        {
            Node.Destroy();
        }
    }

    protected override void OnDestroyed() => isShow = false;
}

namespace Quillmere.Game;

/// <summary>
/// One purchase at a time, for any screen that sells: it names the offer, blocks the screen, asks the store and reports back.
/// </summary>
/// <param name="mask">Shown while the store is asking.</param>
/// <param name="completed">Runs once the offer has been granted.</param>
public sealed class Checkout(Node? mask, Action? completed = null) : Behaviour
{
    public bool IsWaiting { get; private set; }

    /// <summary>Starts a purchase. Without an offer, or while one is under way, nothing happens and the answer is false.</summary>
    public bool Buy(OfferItem? offer)
    {
        if (offer is null || IsWaiting)
        {
            return false;
        }

        var manager = PayManager.GetInstance();
        manager.m_CurrentOfferID = offer.ID;
        PayManager.PaymentVerifyEvnet += PurchaseCompleted;
        PayManager.PaymentVerifyFailEvnet += PurchaseFaild;
        WordGlobal.DisableBackKey = IsWaiting = true;
        mask?.SetActive(true);
        Platform.Store.Purchase(offer.Productid, manager.PayCompleted, manager.PurchaseFaild);
        return true;
    }

    /// <summary>Whether the network is reachable. When it is not, a toast says so.</summary>
    public static bool CheckNetwork()
    {
        if (!Platform.Network.IsReachable)
        {
            ResourceLoadManager.GetInstance().ShowTips(TextId.NoNetwork);
        }

        return Platform.Network.IsReachable;
    }

    protected override void OnDestroyed() => StopWaiting();

    private void PurchaseCompleted(StoreProduct product)
    {
        StopWaiting();
        completed?.Invoke();
    }

    private void PurchaseFaild() => StopWaiting();

    private void StopWaiting()
    {
        PayManager.PaymentVerifyEvnet -= PurchaseCompleted;
        PayManager.PaymentVerifyFailEvnet -= PurchaseFaild;
        IsWaiting = false;
        mask.Live()?.SetActive(false);
    }
}

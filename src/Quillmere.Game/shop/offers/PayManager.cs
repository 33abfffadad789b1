namespace Quillmere.Game;

// PENDING(shop)
public sealed class PayManager : Behaviour
{
    public static event Action<StoreProduct>? PaymentVerifyEvnet;

    public static void PayCompleted(StoreProduct product) => PaymentVerifyEvnet?.Invoke(product);
}

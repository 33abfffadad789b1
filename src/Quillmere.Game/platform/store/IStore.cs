namespace Quillmere.Game;

/// <summary>The app store. A purchase always ends in a later step.</summary>
public interface IStore
{
    /// <summary>Whether its catalogue has arrived.</summary>
    bool IsLoaded { get; }

    /// <summary>Null for a product that the store does not know.</summary>
    StoreProduct? Find(string productId);

    /// <summary>Tells the store of products, and of what each pays out.</summary>
    void Define(IEnumerable<ProductDefinition> products);

    void Purchase(string productId, Action<StoreProduct> completed, Action<StoreProduct?, PurchaseFailure> failed);
}

/// <summary>The store's record of a product.</summary>
public sealed record StoreProduct(string Id, decimal Price, string Currency, string PriceText, bool IsAvailable = true);

/// <summary>A consumable product and its payouts, such as "gold".</summary>
public sealed record ProductDefinition(string Id, IReadOnlyDictionary<string, int> Payouts);

public enum PurchaseFailure
{
    UserCancelled,
    ProductUnavailable,
    ExistingPurchasePending,
}

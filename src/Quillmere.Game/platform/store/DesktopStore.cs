/*
 * Answers price lookups from a catalogue file read on first use, and sells through a StoreSheet.
 * The catalogue alone decides what can be bought; Define only lets Find return an unavailable
 * record instead of null. Purchase posts both callbacks to the stage, so neither runs inside the
 * call or the tap that answers the sheet.
 */
namespace Quillmere.Game;

/// <summary>The desktop's store: it sells the account server's catalogue through a sheet that charges no money.</summary>
public sealed class DesktopStore : IStore
{
    private readonly HashSet<string> _defined = [];
    /// <summary>
    /// Not reset after an answer: the pending check relies on a destroyed sheet comparing equal to
    /// null, so it must stay a != test, not a pattern.
    /// </summary>
    private StoreSheet? _sheet;

    public bool IsLoaded => Catalogue.Count > 0;

    /// <summary>
    /// A failed read leaves an empty list, not null, so the file is not tried again and IsLoaded
    /// stays false.
    /// </summary>
    private List<OfferItem> Catalogue => field ??= ReadCatalogue();

    /// <summary>A product that has been defined but is not in the catalogue has no price, and cannot be bought.</summary>
    public StoreProduct? Find(string productId) =>
        Listing(productId) is { } listing ? new(productId, (decimal)listing.Price, "USD", $"US${listing.Price:0.00}")
        : _defined.Contains(productId) ? new(productId, 0, "USD", "", IsAvailable: false)
        : null;

    public void Define(IEnumerable<ProductDefinition> products) => _defined.UnionWith(products.Select(product => product.Id));

    public void Purchase(string productId, Action<StoreProduct> completed, Action<StoreProduct?, PurchaseFailure> failed)
    {
        var product = Find(productId);
        // A defined but unlisted product fails with its record, an unknown one with null.
        if (product is null || Listing(productId) is not { } listing)
        {
            Stage.Current.Post(() => failed(product, PurchaseFailure.ProductUnavailable));
        }
        else if (_sheet != null)
        {
            Stage.Current.Post(() => failed(product, PurchaseFailure.ExistingPurchasePending));
        }
        else
        {
            _sheet = Templates.Instantiate(StoreSheet.Path).Require<StoreSheet>();
            _sheet.Show(listing, product, isConfirmed =>
                Stage.Current.Post(isConfirmed ? () => completed(product) : () => failed(product, PurchaseFailure.UserCancelled)));
        }
    }

    private static List<OfferItem> ReadCatalogue()
    {
        try
        {
            return OfferItem.ReadList(Json.TryParse(File.ReadAllText(Path.Combine(AssetFolder.Root, "server", "offers.json")))) ?? [];
        }
        catch (Exception error) when (DataFile.IsFault(error))
        {
            Log.Warn($"The store's catalogue cannot be read: {error.Message}");
            return [];
        }
    }

    private OfferItem? Listing(string productId) => Catalogue.Find(offer => offer.Productid == productId);
}

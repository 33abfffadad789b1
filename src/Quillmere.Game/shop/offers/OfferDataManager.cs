namespace Quillmere.Game;

/// <summary>Offers read from a table. The game does not load one: what is on sale comes from the account server.</summary>
public sealed class OfferDataManager : ManagerCsv
{
    private readonly OrderedDictionary<int, OfferItem> OfferItemList = [];

    public static OfferDataManager instance => field ??= new();

    public OfferItem? GetItemByID(int id) => OfferItemList.TryGetValue(id, out var offer) ? offer : null;

    /// <summary>The offers that the player has not bought, in the table's order.</summary>
    public List<OfferItem> GetOfferList() => [.. OfferItemList.Values.Where(offer => !PlayerInfo.Instance.BuyInOffers.Contains(offer.ID))];

    protected override void Clear() => OfferItemList.Clear();

    protected override void AddRow(CsvRow row)
    {
        var offer = new OfferItem(row);
        OfferItemList.Add(offer.ID, offer);
    }
}

namespace Quillmere.Game;

/// <summary>How an offer is pictured, named and priced wherever it shows.</summary>
public static class OfferLook
{
    /// <summary>The shop's own picture of that name, else the icon of that name. A server may name one that this version lacks.</summary>
    public static Sprite Picture(OfferItem offer) => Load("Image/Shop/", offer.Icon) ?? Load("Image/Icon/", offer.Icon) ?? Art.Icon("gift");

    public static string Title(OfferItem offer) => WordGlobal.ReadText(offer.Title == 0 ? TextId.OfferTitle : offer.Title);

    /// <summary>The store's price, or the offer's own number when the store has none.</summary>
    public static string Price(OfferItem offer) => StorePrice(offer.Productid) ?? offer.Price.ToString();

    public static string? StorePrice(string productId) =>
        Platform.Store.Find(productId) is { IsAvailable: true } product ? WordGlobal.GetPrice(product.PriceText) : null;

    /// <summary>A value that is no positive integer is no bonus.</summary>
    public static bool HasBonus(OfferItem offer) => int.TryParse(offer.Value, out var percent) && percent >= 1;

    public static string Bonus(OfferItem offer) => HasBonus(offer) ? $"{offer.Value}% {WordGlobal.ReadText(TextId.More)}" : "";

    /// <summary>Whether it holds both coins and hints.</summary>
    public static bool IsPack(OfferItem offer) => offer.Coins >= 1 && offer.BulbCount + offer.FigerCount + offer.LightingCount >= 1;

    private static Sprite? Load(string folder, string name) =>
        name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-')
            ? ResourceLoadManager.GetInstance().LoadObjByPath<Sprite>(folder + name)
            : null;
}

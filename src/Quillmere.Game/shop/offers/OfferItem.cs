using System.Text.Json.Nodes;

namespace Quillmere.Game;

/// <summary>One offer of the shop.</summary>
public sealed class OfferItem
{
    /// <summary>The <see cref="ID"/> of the offer for new players.</summary>
    public const int NewPlayerOfferId = 1;

    /// <summary>The <see cref="Type"/> of the limited offer, for players who have not paid yet.</summary>
    public const int LimitedType = 1;

    /// <summary>The <see cref="Type"/> of the offers that paying players see instead.</summary>
    public const int PayerType = 2;

    /// <summary>The <see cref="Type"/> of coin packs and of the removal of ads.</summary>
    public const int CoinPackType = 3;

    public const int PiggyBankType = 4;
    public const int VipType = 5;

    /// <summary>The <see cref="Type"/> of an offer that grants no items: the spin.</summary>
    public const int NoItemsType = 6;

    public const string RemoveAdsProduct = "word.cross.game.tamborly.free.removeads";
    public const string VipProduct = "word.cross.game.tamborly.free.vip";
    public const string SpinProduct = "word.cross.game.tamborly.free.spin";

    public int ID;
    public float Price;
    public int Coins;
    public bool AdsOff;

    /// <summary>The bonus percentage.</summary>
    public string Value = "";

    public string Productid = "";
    public string Icon = "";
    public int Type;

    // The cell-pick, bulb and first-letter hints that come with it.
    public int FigerCount;
    public int BulbCount;
    public int LightingCount;

    /// <summary>The text id of its name.</summary>
    public int Title;

    public int LastTime;

    public OfferItem()
    {
    }

    /// <summary>An offer from a row of the offer table.</summary>
    public OfferItem(CsvRow values)
    {
        ID = values.Int(0);
        Price = values.Float(1);
        Icon = values[2];
        Coins = values.Int(3);
        AdsOff = values.Int(4) != 0;
        Value = values[5];
        Productid = values[6];
    }

    /// <summary>An offer from the server's sale list.</summary>
    /// <exception cref="FormatException">A member is missing, or no number where one is needed.</exception>
    public OfferItem(JsonNode? offer)
    {
        ID = Number("id") is > PayManager.NoOffer and var id ? id : throw Unreadable("id");
        Coins = Count("coins", Number);
        Value = Text("value");
        Productid = Text("productid");
        Price = ReadPrice(offer.Get("price")) ?? throw Unreadable("price");
        Type = Number("type");
        Icon = Text("icon");
        AdsOff = Number("adsoff") != 0;
        BulbCount = Count("item1", NumberOrZero);
        FigerCount = Count("item2", NumberOrZero);
        LightingCount = Count("item3", NumberOrZero);
        Title = NumberOrZero("name");
        LastTime = NumberOrZero("lasttime");

        string Text(string key) => offer.GetText(key) ?? throw Unreadable(key);
        int Number(string key) => offer.GetInt(key) ?? throw Unreadable(key);
        int NumberOrZero(string key) => (offer.Get(key) ?? throw Unreadable(key)).AsInt() ?? 0;
        int Count(string key, Func<string, int> read) =>
            read(key) is >= 0 and <= RewardItem.LargestCount and var count ? count : throw Unreadable(key);
    }

    /// <summary>The first offer on sale for a store product.</summary>
    public static OfferItem? OfProduct(string productId) => PlayerInfo.Instance.OfferList.Find(offer => offer.Productid == productId);

    /// <summary>The offers of a sale list; null, with a note in the log, unless all of them can be read.</summary>
    public static List<OfferItem>? ReadList(JsonNode? saleList)
    {
        try
        {
            var offers = saleList as JsonArray ?? throw new FormatException("It is no list.");
            return [.. offers.Select(offer => new OfferItem(offer))];
        }
        catch (FormatException error)
        {
            Log.Warn($"A sale list cannot be read. {error.Message}");
            return null;
        }
    }

    internal static float? ReadPrice(JsonNode? value) =>
        float.TryParse(value.AsText(), out var price) && float.IsFinite(price) ? price : null;

    private static FormatException Unreadable(string key) => new($"An offer has no sound \"{key}\".");
}

namespace Quillmere.Game;

// Which offer the bank is sold as: its tier, the cuts and the discount.
public sealed partial class PigGoldSaveData
{
    private const int DiscountMaxTime = 48 * 3600;
    private const int DaysToCutOneTier = 2;
    private const int DaysToCutTwoTiers = 4;

    /// <summary>The ends of the tiers' product ids, cheapest first.</summary>
    private static readonly string[] productIDKeys = ["piggybank1", "piggybank2", "piggybank3"];

    /// <summary>By the tier last bought, how likely each of the first three bank offers is to come next.</summary>
    private static readonly int[][] NextTierWeights = [[40, 30, 30], [60, 20, 20], [20, 60, 20]];

    private OfferItem? oItem;

    /// <summary>The offer that the bank is sold as now: the discounted one while the discount runs.</summary>
    public OfferItem? GetOfferItem(bool isChange = false)
    {
        if (oItem is null || isChange)
        {
            oItem = OfferItem.OfProduct(GetDiscountRestSecond() >= 1 ? GetDiscountProductID() : productID);
        }

        return oItem;
    }

    /// <summary>The offer of the tier itself, even while a discount runs.</summary>
    public OfferItem? GetMinOfferItem() => OfferItem.OfProduct(productID);

    public string GetDiscountProductID() =>
        productID.Length < productIDKeys[0].Length ? productID : productID[..^productIDKeys[0].Length] + discountProductIDKey;

    /// <summary>Chooses the tier: the cheapest for the first bank, and by lot after a purchase.</summary>
    public void InitProductID()
    {
        var banks = Player.MaxPlayLevel < openLevel ? [] : Player.OfferList.FindAll(offer => offer.Type == OfferItem.PiggyBankType);
        banks.ForEach(offer => Log.Info("piggy productID:" + offer.Productid));
        var lastTier = TierOf(lastBuyProductID);
        var chosen = lastBuyProductID == ""
            ? banks.FindLast(offer => TierOf(offer.Productid) == 1)
            : banks.ElementAtOrDefault(lastTier == 0 ? 0 : GetRandomIndex(lastTier)) ?? banks.FirstOrDefault();
        productID = chosen?.Productid ?? "";
    }

    /// <summary>Draws the position of the next bank, by the tier (1 to 3) that was bought last.</summary>
    public static int GetRandomIndex(int type) => WordGlobal.DrawByWeight(NextTierWeights[type is 1 or 2 ? type - 1 : 2]);

    /// <summary>Moves a full bank down by so many tiers. It stays full.</summary>
    public void CutOffer(int cut_num)
    {
        var tier = TierOf(productID);
        var cheaper = tier == 0 ? productID : productID.Replace(productIDKeys[tier - 1], productIDKeys[Math.Max(tier - cut_num, 1) - 1]);
        if (tier == 1 || OfferItem.OfProduct(cheaper) is null)
        {
            return;
        }

        Log.Info($"Cutoffer from:{productID} to {cheaper}");
        productID = cheaper;
        GoldNum = GetOfferItem(isChange: true)?.Coins ?? GoldNum;
        ThisTimeFullTime = Today;
        Save();
    }

    /// <summary>Starts the discount, for a player who has never paid.</summary>
    public void SetDiscount_EndTimeSpame()
    {
        if (Player.LastOfferPayValue == 0 && OfferItem.OfProduct(GetDiscountProductID()) is not null)
        {
            Discount_EndTimeSpame = WordGlobal.ConvertDateTimeToSecond(Clock.Now) + DiscountMaxTime;
            GetOfferItem(isChange: true);
            Save();
        }
    }

    /// <summary>The discount runs while this is 1 or more.</summary>
    public int GetDiscountRestSecond() => int.CreateSaturating(Discount_EndTimeSpame - WordGlobal.ConvertDateTimeToSecond(Clock.Now));

    /// <summary>Ends a discount whose time has run out.</summary>
    public void ClearDiscount()
    {
        if (Discount_EndTimeSpame <= 0)
        {
            return;
        }

        isNeedCheckDiscount |= Clock.Now.Date > WordGlobal.ConvertTimeStampToDateTime(Discount_EndTimeSpame).Date;
        (isFullNextDay, Discount_EndTimeSpame) = (false, 0);
        GetOfferItem(isChange: true);
        Save();
    }

    /// <summary>1 to 3, or 0 for a product that is no tier.</summary>
    private static int TierOf(string product) => Array.FindIndex(productIDKeys, product.Contains) + 1;

    private void CutOfferWhenStale()
    {
        if (ThisTimeFullTime != 0 && DateTime.TryParseExact(ThisTimeFullTime.ToString(), "yyyyMMdd", null, default, out var filled)
            && (Clock.Now.Date - filled).Days is >= DaysToCutOneTier and var days)
        {
            CutOffer(days >= DaysToCutTwoTiers ? 2 : 1);
        }
    }
}

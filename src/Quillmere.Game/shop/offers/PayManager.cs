/*
 * Turns a finished store purchase into coins, hints, ad removal and flags on the player's save.
 * The id in m_CurrentOfferID must be set before PayCompleted runs, since it decides what is
 * granted and without it nothing is. PayCompleted resolves the offer, has Grant apply it, tells
 * the success listeners, reports the revenue and only then clears the id. An offer that cannot be
 * found goes to PurchaseFaild, which tells the failure listeners.
 */
namespace Quillmere.Game;

/// <summary>Grants what the store has sold. Screens start their purchases through a <see cref="Checkout"/>.</summary>
public sealed class PayManager : Behaviour
{
    /// <summary>Whoever leaves the game beyond this level no longer counts as being on a first visit.</summary>
    private const int LastLevelOfFirstVisit = 10;

    /// <summary>The <see cref="m_CurrentOfferID"/> while none is being bought, which no offer has.</summary>
    public const int NoOffer = 0;

    /// <summary>The id of the offer that is being bought; <see cref="NoOffer"/> for none.</summary>
    public int m_CurrentOfferID;

    /// <summary>A purchase has been granted in full.</summary>
    public static event Action<StoreProduct>? PaymentVerifyEvnet;

    /// <summary>
    /// Raised by PurchaseFaild without the reason, which goes only to the log.
    /// </summary>
    public static event Action? PaymentVerifyFailEvnet;

    /// <summary>Lives with the main scene.</summary>
    public static PayManager instance { get; private set; } = null!;

    /// <summary>
    /// The product of the latest PayCompleted, even if nothing was granted for it; null before the
    /// first.
    /// </summary>
    public StoreProduct? m_CurrentProduct { get; private set; }

    private static PlayerInfo Player => PlayerInfo.Instance;

    public static PayManager GetInstance() => instance;

    /// <summary>Always empty: the prices are the store's, see <see cref="OfferLook.StorePrice"/>.</summary>
    public static string GetProductPrice(string productID) => "";

    /// <summary>The first offer of each store product.</summary>
    public static List<OfferItem> GetOffersList() => [.. Player.OfferList.DistinctBy(offer => offer.Productid)];

    /// <summary>For a store that has no catalogue of its own.</summary>
    public static void InitProducts() => Platform.Store.Define(GetOffersList().Select(offer => new ProductDefinition(
        offer.Productid,
        new[] { (Name: "gold", Amount: offer.Coins), (Name: "removeads", Amount: offer.AdsOff ? 1 : 0) }
            .Where(payout => payout.Amount > 0).ToDictionary())));

    /// <summary>
    /// Grants at most once for each id that is set: a second call finds NoOffer and returns before
    /// Grant.
    /// </summary>
    public void PayCompleted(StoreProduct product)
    {
        // Comes before the early returns, so that the back key works again however the purchase
        // ends.
        WordGlobal.DisableBackKey = false;
        m_CurrentProduct = product;
        Log.Info($"PayComplete success{product.Id} m_CurrentOfferID:{m_CurrentOfferID}");
        if (m_CurrentOfferID == NoOffer)
        {
            return;
        }

        // A new offer list may have arrived while the store was asking.
        var ofProduct = OfferItem.OfProduct(product.Id);
        // The exact id wins, because several offers can share one store product. If the list no
        // longer has that id, the first offer of the same product is granted instead.
        if ((Player.OfferList.Find(offer => offer.ID == m_CurrentOfferID) ?? ofProduct) is not { } bought)
        {
            ShowToast(TextId.OfferMissing);
            PurchaseFaild(product, PurchaseFailure.ProductUnavailable);
            return;
        }

        // The recorded price is that of the product's first offer. If offers 7 and 9 share a
        // product and 9 was bought, 9 is granted and the price of 7 is noted.
        Grant(bought, paid: (ofProduct ?? bought).Price);
        // The listeners run after the grant but before the id is cleared, so they see the new
        // balance and can still read which offer was bought.
        PaymentVerifyEvnet?.Invoke(product);
        ReportRevenue(product);
        HuoDongSunUI.isResetGold = HuoDongGardonUI.isResetGold = true;
        m_CurrentOfferID = NoOffer;
    }

    public void PurchaseFaild(StoreProduct? product, PurchaseFailure reason)
    {
        WordGlobal.DisableBackKey = false;
        Log.Warn("PurchaseFaild:" + reason);
        // The id is cleared before the listeners are called, so one that starts another purchase
        // does not have its new id wiped. With no listener the id stays as it was.
        if (PaymentVerifyFailEvnet is { } listeners)
        {
            m_CurrentOfferID = NoOffer;
            listeners();
        }
    }

    /// <summary>
    /// Until this has run, instance is null in spite of its type.
    /// </summary>
    protected override void OnCreated() => instance = this;

    protected override void OnDestroyed()
    {
        // Level 10 leaves FirstLogin alone; from level 11 on it becomes 2.
        if (Player.CurrentLevel > LastLevelOfFirstVisit)
        {
            Player.FirstLogin = 2;
        }
    }

    private static void Grant(OfferItem offer, float paid)
    {
        if (offer.Type == OfferItem.PayerType)
        {
            Player.SaveBuyOfferItem(offer.ID);
        }

        // OfferDataManager.GetOfferList leaves out the ids held here.
        Player.BuyInOffers.Add(offer.ID);
        if (offer.Type == OfferItem.PiggyBankType)
        {
            PiggyBankUI.KeepBoughtCoins(() => GrantCoins(offer));
        }
        else
        {
            GrantCoins(offer);
        }

        RemoveAds(offer);
        // Hint counts on the other types are ignored: a coin pack with a BulbCount of 2 grants no
        // hints, and its note below records 0 Tips, so both stay in step.
        var hasHints = offer.Type is not (OfferItem.CoinPackType or OfferItem.PiggyBankType or OfferItem.NoItemsType);
        if (hasHints)
        {
            GrantHints(offer);
        }

        // Kept with the save, for the account's other computers to be granted it too.
        PurchaseList.Note(Player, new()
        {
            Offer = offer.ID,
            Coins = Math.Max(offer.Coins, 0),
            Tips = hasHints ? offer.BulbCount : 0,
            FirstTips = hasHints ? offer.LightingCount : 0,
            ClickTips = hasHints ? offer.FigerCount : 0,
            AdsOff = offer.AdsOff,
            Vip = offer.Type == OfferItem.VipType,
        });

        // A price above 0 also rules out the piggy bank's discount from now on, as
        // SetDiscount_EndTimeSpame requires this to be 0.
        Player.LastOfferPayValue = paid;
        Player.LastPayUUID = Player.UUID;
        switch (offer.Type)
        {
            case OfferItem.LimitedType:
                EndLimitedOffer(offer);
                break;
            case OfferItem.PiggyBankType:
                RenewPiggyBank(offer);
                break;
            case OfferItem.VipType:
                WordGlobal.isUpdateLevelMapLeftBtn = VipUIScript.isHide = true;
                Player.GetPlayerOtherInfoSaveData().SetBoughtVip();
                break;
        }

        // Last, so that the cloud save holds the whole grant.
        if (offer.Coins > 0 || offer.AdsOff)
        {
            WordFaceBook.Instance.UpdateUserdataMill();
        }
    }

    private static void GrantCoins(OfferItem offer)
    {
        // An offer may hold only hints or the removal of ads, and then no coins are added and no
        // toast appears.
        if (offer.Coins <= 0)
        {
            return;
        }

        Player.AddGold(offer.Coins, CoinSource.Purchase);
        // Offers with hints get their toast from GrantHints, so one here would be a second.
        if (offer.Type == OfferItem.CoinPackType)
        {
            ShowToast(TextId.CoinsBought, offer.Coins);
        }
    }

    private static void RemoveAds(OfferItem offer)
    {
        // A player whose ads are already gone keeps the flag, and sees neither the banner call nor
        // the toast again.
        if (!offer.AdsOff || Player.AdRemove != 0)
        {
            return;
        }

        Player.AdRemove = 1;
        AdsManager.Instance.DestroyBannerAD();
        if (offer.Type == OfferItem.CoinPackType)
        {
            ShowToast(TextId.AdsRemoved);
        }
    }

    private static void GrantHints(OfferItem offer)
    {
        ShowToast(offer.Type == OfferItem.VipType ? TextId.VipBought : TextId.OfferBought, OfferLook.Title(offer));
        Player.AddHints(offer.BulbCount, offer.FigerCount, offer.LightingCount);
    }

    /// <summary>
    /// Clearing CurrentOfferItem also closes an open PopOfferUIScript window, which checks it on
    /// each update.
    /// </summary>
    private static void EndLimitedOffer(OfferItem offer)
    {
        Player.BuyOfferCount++;
        Player.LasyBuyOfferTime = Clock.Now.Ticks.ToString();
        Player.CurrentOfferItem = null;
        Player.NoPayPlayLevel = 0;
        if (offer.ID == OfferItem.NewPlayerOfferId)
        {
            Player.NewPlayerOffer = 1;
        }
    }

    private static void RenewPiggyBank(OfferItem offer)
    {
        WordGlobal.isUpdateLevelMapPigBtn = PiggyBankUI.BuyComplete = true;
        var bank = Player.GetPigGoldSaveData();
        // Must be set before InitData, which draws the next tier from it: after a product with
        // piggybank2 in its id, the first three bank offers have the weights 60, 20 and 20.
        // InitData also empties the bank.
        bank.lastBuyProductID = offer.Productid;
        bank.InitData();
        bank.AddBuyTimes();
    }

    private static void ReportRevenue(StoreProduct product)
    {
        // Purchases of the configured test player are granted like others but kept out of the
        // revenue figures.
        if (Player.UUID != Settings.Get("TestPlayerId"))
        {
            Platform.Analytics.TrackRevenue(
                AdJustDataManager.instance.GetToken("In_App_Purchase"), (double)product.Price, product.Currency);
            var details = new Dictionary<string, string> { ["mygame_packagename"] = product.Id };
            Platform.Social.LogPurchase((float)product.Price, product.Currency, details);
        }
    }

    private static void ShowToast(int textId, params object[] values) =>
        ResourceLoadManager.GetInstance().ShowTips(Caption.Format(textId, values));
}

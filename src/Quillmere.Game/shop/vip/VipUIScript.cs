/*
 * Runs the VIP screen, whose fields VipLayout fills. OnCreated attaches the checkout, writes the
 * price and terms, and then lists the rewards; if an offer is there, SetContent stores it and
 * enables the buy button. BtnBuyClick hands that stored offer to the checkout, which destroys the
 * screen on completion. Other code closes the screen by raising isHide, which Update polls.
 */
namespace Quillmere.Game;

/// <summary>Sells the VIP pass. The purchase grants the instant rewards, and the daily ones come by mail.</summary>
public sealed class VipUIScript : Behaviour
{
    public const string Path = "UI/Vip/VipUI";

    /// <summary>Raise to close the screen from outside.</summary>
    public static bool isHide;

    public VipInstantRewardItem[] InstantRewardItems = [];
    public Template benefits_item_res = null!;
    public Node benefits_itemParent = null!;
    public PillButton buyBtnGo = null!;
    public Label InstantReward_BtnPrice_txt = null!;
    public Label Des_des_txt = null!;
    public Button CancelLink = null!;
    public Graphic[] clickImgs = [];
    public Node mask = null!;

    private Checkout _checkout = null!;
    /// <summary>
    /// The offer that SetContent showed last, and so the one that the button buys; null until then.
    /// </summary>
    private OfferItem? _offer;

    /// <summary>
    /// Searched afresh on each read, and null when the player's list holds no offer of the VIP
    /// type.
    /// </summary>
    public static OfferItem? Offer => PlayerInfo.Instance.OfferList.Find(offer => offer.Type == OfferItem.VipType);

    /// <summary>The store's help page on cancelling; "" when it has none.</summary>
    private static string vip_cancel_http => Settings.Get("VipCancelUrl");

    /// <summary>Shows what an offer grants at once, and lets the button sell it.</summary>
    public void SetContent(OfferItem item)
    {
        (_offer, buyBtnGo.Interactable) = (item, true);
        // The slots follow the order of the layout: coins, bulbs, lightning.
        InstantRewardItems[0].Init(Art.Icon("coins_4"), item.Coins);
        InstantRewardItems[1].Init(ShopOfferItem.IconOf(OfferHint.Bulb), item.BulbCount);
        InstantRewardItems[2].Init(ShopOfferItem.IconOf(OfferHint.Lightning), item.LightingCount);
    }

    public void BtnBuyClick()
    {
        // Without a network the checkout is not called at all, and the event is logged only when
        // Buy returns true.
        if (Checkout.CheckNetwork() && _checkout.Buy(_offer))
        {
            WordGlobal.LogEvent("VIP_Purchase");
        }
    }

    public void BtnCloseClick() => Node.Destroy();

    public static void BtnLink() => Platform.Links.Open(vip_cancel_http);

    protected override void OnCreated()
    {
        // Drops a request raised before this screen existed, which would otherwise close it on its
        // first Update.
        isHide = false;
        _checkout = Node.Attach(new Checkout(mask, completed: Node.Destroy));
        ShowPrice();
        ShowRewards();
        // The link is hidden when the platform cannot open the configured address.
        CancelLink.SetActive(Platform.Links.CanOpen(vip_cancel_http));
        if (PlayerInfo.Instance.showTestLog >= 1)
        {
            // Makes the otherwise invisible tap zones half-opaque white, so that a tester can see
            // them.
            Array.ForEach(clickImgs, zone => zone.Color = Color.White.WithAlpha(0.5f));
        }
    }

    protected override void Update()
    {
        if (Signals.Take(ref isHide))
        {
            BtnCloseClick();
        }
    }

    private void ShowPrice()
    {
        // Takes the offer's own price, or else the store's price for the product, or else an empty
        // text. The terms use this price even when no offer exists, while the heading then shows
        // the missing-offer text.
        var price = Offer is { } offer ? OfferLook.Price(offer) : OfferLook.StorePrice(OfferItem.VipProduct) ?? "";
        InstantReward_BtnPrice_txt.Text = Offer is null
            ? WordGlobal.ReadText(TextId.OfferMissing)
            : price + WordGlobal.ReadText(TextId.VipPriceSuffix);
        // TrimEnd removes any white space left at the end, as when the text closes with the
        // address and that is empty.
        Des_des_txt.Text = Caption.Format(TextId.VipTerms, price, vip_cancel_http).TrimEnd();
    }

    private void ShowRewards()
    {
        // Off until SetContent turns it on, so without an offer it stays off. The daily benefits
        // below are listed either way, as they come from WordGlobal and not from the offer.
        buyBtnGo.Interactable = false;
        if (Offer is { } offer)
        {
            SetContent(offer);
        }

        foreach (var reward in RewardItem.Split(WordGlobal.VipReward_perDay))
        {
            benefits_item_res.Instantiate<VipBenefitsItem>(benefits_itemParent).Init(reward);
        }
    }
}

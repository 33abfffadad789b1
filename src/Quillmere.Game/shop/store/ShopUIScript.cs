/*
 * Runs the shop while it is open. OnFirstFrame listens to the payment events and checks for
 * offers, and UpdateShelves, called every frame, builds the cards once the store has loaded. A tap
 * on a card raises the waiting mask; a failed payment lowers it, and a completed one destroys the
 * shop. BtnClose fades the shop out, while isHide removes it without a fade. However it closes,
 * OnDestroyed may invite the player to a video.
 */
namespace Quillmere.Game;

/// <summary>The shop: special offers above, then free coins, the removal of ads and the coin packs.</summary>
public sealed class ShopUIScript : Behaviour
{
    private const float FadeSeconds = 0.15f;

    /// <summary>Raise to close the shop from outside.</summary>
    public static bool isHide;

    /// <summary>What pops in and out over the scenery.</summary>
    public Node Shelves = null!;

    public Node Counter = null!;
    public Node m_TfRoot = null!;
    public Node m_TfSampleItems = null!;
    public Node m_FreeCoinsItem = null!;
    public PillButton FreeCoinsBtn = null!;
    public Node m_ObjWaiting = null!;
    public Node JiaZai_go = null!;
    public Node EmptyNote = null!;

    public Template m_ObjPack = null!;
    public Template m_ObjPackOffer = null!;
    public Template m_ObjOffer = null!;
    public Template m_ObjOfferVIP = null!;
    public Template m_RemoveAdsItem = null!;
    public Template m_ObjBaseItem = null!;

    /// <summary>
    /// Kept so that InitDeals can show or hide it later. It stays null when ads are already removed
    /// or the product has no offer.
    /// </summary>
    private Node? _removeAdsCard;
    /// <summary>
    /// True while there are offers whose cards are not built yet, which is also when the spinner
    /// turns.
    /// </summary>
    private bool WaitToInit;
    private bool _isWatchVideo;
    private bool _isClosing;

    private static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>Opens the shop unless it is open; without a network, says so instead.</summary>
    public static void Open()
    {
        // The open check comes first, so a second request neither loads another shop nor checks
        // the network.
        if (UIManager.Instance.FindOpen(UIManager.Path_ShopUI) is null && Checkout.CheckNetwork())
        {
            UIManager.Instance.LoadMainUI(UIManager.Path_ShopUI);
        }
    }

    public void BtnBuyClick() => m_ObjWaiting.SetActive(true);

    public void BtnGetFreeCoinsClick() => AdsManager.WatchVideo(this, "Shop_FreeCoin_Tap", RewardADEvent);

    public void BtnClose()
    {
        // Button, back key and a finished video can all get here, and a second call must not start
        // the fade again.
        if (!_isClosing)
        {
            _isClosing = true;
            // The mask covers the shop during the fade.
            m_ObjWaiting.SetActive(true);

            // Coins that are claimed from now on belong on the counter that stays.
            Counter.SetActive(false);
            // Does not destroy anything itself, because the end of the fade below destroys the
            // whole screen.
            WordGlobal.CloseUIAni(Shelves, isDestory: false);
            Node.OpacityTo(0, FadeSeconds).OnComplete(Node.Destroy);
            WordGlobal.LogEvent("Tap_CloseShop");
        }
    }

    /// <summary>Leaves the removal of ads on sale only while there are ads, and takes the free coins away.</summary>
    public void InitDeals()
    {
        // The card may not exist yet or may be gone already, and then nothing happens.
        _removeAdsCard.Live()?.SetActive(Player.AdRemove == 0);
        m_FreeCoinsItem.SetActive(false);
    }

    /// <summary>Takes the mark that an offer removes ads off every card.</summary>
    public void HideAds()
    {
        foreach (var card in Node.FindAll<ShopOfferScript>())
        {
            card.HideAds();
        }
    }

    protected override void OnCreated()
    {
        // The flag is static, so one raised while no shop was open would close this one in its
        // first Update.
        isHide = false;
        WordGlobal.ShowUIAni(Shelves);
    }

    protected override void OnFirstFrame()
    {
        PayManager.PaymentVerifyEvnet += PurchaseCompleted;
        PayManager.PaymentVerifyFailEvnet += PurchaseFaild;

        // Paying players get no videos.
        m_FreeCoinsItem.SetActive(Player.LastOfferPayValue == 0);
        WaitToInit = Player.OfferList.Count > 0;
        EmptyNote.SetActive(!WaitToInit);
        if (!WaitToInit)
        {
            // Asks for offers for an empty list. WaitToInit is not raised again, so this shop
            // keeps its empty note until it is opened anew.
            Player.GetBuyOffers();
        }

        UpdateShelves();
    }

    protected override void Update()
    {
        UpdateShelves();
        if (Signals.Take(ref isHide))
        {
            Node.Destroy();
        }
    }

    protected override void OnDestroyed()
    {
        // Pairs with OnFirstFrame. A handler left behind would be called on a destroyed shop at
        // the next payment.
        PayManager.PaymentVerifyEvnet -= PurchaseCompleted;
        PayManager.PaymentVerifyFailEvnet -= PurchaseFaild;
        // No invitation while the scene is unloading, after a video was asked for here, or when
        // none can be watched.
        if (!Scene.IsUnloading && !_isWatchVideo && AdsManager.CanWatchVideo)
        {
            InviteToVideo();
        }
    }

    /// <summary>
    /// Cheapest first; offers of equal price keep their order in OfferList.
    /// </summary>
    private static IEnumerable<OfferItem> ByPrice(int type) =>
        Player.OfferList.Where(offer => offer.Type == type).OrderBy(offer => offer.Price);

    private static void InviteToVideo()
    {
        // The video is tied to the ads manager and not to this shop, which is already being
        // destroyed when the player answers.
        var ads = AdsManager.Instance;
        CommonTipsScript.OpenOnTop().ShowUI(
            Caption.Format(TextId.VideoInvitation, Player.systemConfig.WatchAdGold),
            iconid: 1,
            TextId.WatchVideo,
            _ => AdsManager.WatchVideo(ads, "Adpop_Watch", ads.WatchVideoEvent),
            showClose: true);
    }

    private void UpdateShelves()
    {
        if (WaitToInit && Platform.Store.IsLoaded)
        {
            // Lowered before building, as this method runs every frame and would otherwise add the
            // same cards again.
            WaitToInit = false;
            InitOffer();
            InitBaseItem();
        }

        JiaZai_go.SetActive(WaitToInit);
        m_TfRoot.SetActive(m_TfRoot.Children.Count > 0);
        FreeCoinsBtn.Interactable = AdsManager.CanWatchVideo;
    }

    private void InitOffer()
    {
        if (Player.CurrentOfferItem is { } limited)
        {
            AddCard(OfferLook.IsPack(limited) ? m_ObjPackOffer : m_ObjOffer, m_TfRoot, limited);
        }

        if (Player.IsShowVip() && VipUIScript.Offer is { } vip)
        {
            m_ObjOfferVIP.Instantiate<ShopOfferVip>(m_TfRoot).Init(vip);
        }

        foreach (var pack in ByPrice(OfferItem.PayerType))
        {
            AddCard(m_ObjPack, m_TfRoot, pack);
        }
    }

    private void InitBaseItem()
    {
        if (Player.AdRemove == 0 && OfferItem.OfProduct(OfferItem.RemoveAdsProduct) is { } removeAds)
        {
            _removeAdsCard = AddCard(m_RemoveAdsItem, m_TfSampleItems, removeAds);
        }

        // The removal of ads has a card of its own above, so it is left out here even when it is
        // listed among the coin packs.
        foreach (var coins in ByPrice(OfferItem.CoinPackType).Where(offer => offer.Productid != OfferItem.RemoveAdsProduct))
        {
            AddCard(m_ObjBaseItem, m_TfSampleItems, coins);
        }
    }

    /// <summary>
    /// Every ShopOfferScript card is made here, so each one raises the waiting mask when its
    /// purchase starts. The node is named after the offer, for example Offer7 for ID 7.
    /// </summary>
    private Node AddCard(Template template, Node list, OfferItem offer)
    {
        var card = template.Instantiate(list).Named($"Offer{offer.ID}").Require<ShopOfferScript>();
        card.SetContent(offer);
        card.Buying += BtnBuyClick;
        return card.Node;
    }

    private void RewardADEvent(bool ret)
    {
        if (ret)
        {
            AdsManager.OfferVideoCoins(CounterSource.ShopVideo);
        }

        // Set even when the video gave no reward, so the closing shop does not invite the player
        // to another one.
        _isWatchVideo = true;
        BtnClose();
    }

    private void PurchaseCompleted(StoreProduct product) => Node.Destroy();

    private void PurchaseFaild() => m_ObjWaiting.SetActive(false);
}

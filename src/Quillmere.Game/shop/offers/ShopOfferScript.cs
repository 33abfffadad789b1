/*
 * Fills a card's parts from one offer, sells it through a Checkout and, on cards with a countdown,
 * removes the card when the offer is over. A layout assigns the parts first, then SetContent
 * supplies the offer that BtnClick buys. Parts that a layout leaves null are skipped.
 */
namespace Quillmere.Game;

/// <summary>A card that shows one offer and sells it. A layout gives it the parts that it has room for.</summary>
public sealed class ShopOfferScript : Behaviour
{
    private const int PopularOfferId = 19;
    private const int BestOfferId = 21;

    /// <summary>
    /// These three must be assigned by every layout, as SetContent uses them without a null check;
    /// the nullable ones are optional.
    /// </summary>
    public PillButton m_objBuyBtn = null!;
    public Label m_TxtCoins = null!;
    public Image m_ImgIcon = null!;
    public Image? m_ImgBigIcon;
    public Label? m_TxtTitle;
    public Node? more_go;
    public Label? m_TxtMore;
    public Node? m_objAds;
    public Node? m_ObjMask;
    public Node? m_TfItemroot;
    public Template? m_ObjItem;
    public Node? m_ObjPopular;
    public Node? m_ObjBest;

    /// <summary>Only the limited offer's cards have a countdown, and they go when it runs out.</summary>
    public Label? m_TxtLeftTime;

    private OfferItem? _offer;
    private Checkout _checkout = null!;
    /// <summary>
    /// The seconds now on the label; null at first, so that the first CountDown writes the text.
    /// </summary>
    private long? _shownSeconds;

    /// <summary>A purchase has been started from this card.</summary>
    public event Action? Buying;

    public void SetContent(OfferItem item)
    {
        _offer = item;
        m_TxtCoins.Text = item.Coins.ToString();
        m_objBuyBtn.Text = OfferLook.Price(item);
        m_TxtTitle?.Text = OfferLook.Title(item);
        m_ImgBigIcon?.Sprite = OfferLook.Picture(item);
        m_TxtMore?.Text = OfferLook.Bonus(item);
        more_go?.SetActive(OfferLook.HasBonus(item));
        // The mark is pointless for a player whose ads are already removed.
        m_objAds?.SetActive(item.AdsOff && PlayerInfo.Instance.AdRemove == 0);
        ShowHints(item);
        // Comes after ShowHints, so a coin pack's own picture replaces any hint icon set there.
        if (item.Type == OfferItem.CoinPackType)
        {
            m_ImgIcon.Sprite = OfferLook.Picture(item);
            m_ObjPopular?.SetActive(item.ID == PopularOfferId);
            m_ObjBest?.SetActive(item.ID == BestOfferId);
        }
    }

    public void HideAds() => m_objAds?.SetActive(false);

    public void BtnClick()
    {
        // Buying is raised only if the checkout accepts the purchase.
        if (_checkout.Buy(_offer))
        {
            Buying?.Invoke();
        }
    }

    /// <summary>
    /// The checkout destroys the card on completion, and blocks the pointer with the mask if there
    /// is one.
    /// </summary>
    protected override void OnCreated() => _checkout = Node.Attach(new Checkout(m_ObjMask, completed: Node.Destroy));

    protected override void OnFirstFrame() => CountDown();

    protected override void Update() => CountDown();

    private void CountDown()
    {
        if (m_TxtLeftTime is null)
        {
            return;
        }

        var left = PlayerInfo.Instance.OfferEndTime - Clock.Now;
        // Part seconds are dropped and a passed end counts as 0: 90.7 becomes 90, and -5 becomes
        // 0.
        var seconds = Math.Max(0, (long)left.TotalSeconds);
        if (seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            m_TxtLeftTime.Text = WordGlobal.ChangeTimeToNomral(seconds, isNeedDay: true);
        }

        // An expired card stays while its checkout is waiting, so that a purchase in progress can
        // finish.
        if (PlayerInfo.Instance.IsOfferOver && !_checkout.IsWaiting)
        {
            Node.Destroy();
        }
    }

    /// <summary>Hints are listed beside an offer's coins; any other offer shows one kind in place of the coins.</summary>
    private void ShowHints(OfferItem item)
    {
        var (bulbs, bolts, fingers) =
            ((Kind: OfferHint.Bulb, Count: item.BulbCount), (OfferHint.Lightning, item.LightingCount), (OfferHint.Finger, item.FigerCount));
        // The coin condition applies to both types. A limited offer with 0 coins takes the other
        // branch and shows a hint where the coins would be.
        if (item.Type is OfferItem.LimitedType or OfferItem.PayerType && item.Coins >= 1)
        {
            foreach (var (kind, count) in Held(bulbs, bolts, fingers))
            {
                m_ObjItem?.Instantiate<ShopOfferItem>(m_TfItemroot).SetContent(kind, count.ToString());
            }
        }
        else if (Held(bulbs, fingers, bolts) is [var (kind, count), ..])
        {
            (m_ImgIcon.Sprite, m_TxtCoins.Text) = (ShopOfferItem.IconOf(kind), count.ToString());
        }

        // Drops kinds with a count of 0 and keeps the given order, which decides the single hint
        // shown: with no bulbs, 3 fingers and 2 bolts, the card shows the finger icon and 3.
        static (OfferHint Kind, int Count)[] Held(params (OfferHint Kind, int Count)[] hints) =>
            Array.FindAll(hints, hint => hint.Count >= 1);
    }
}

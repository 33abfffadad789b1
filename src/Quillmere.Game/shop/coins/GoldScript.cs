namespace Quillmere.Game;

/// <summary>The coin counter. It shows the balance, or while it is held a number of its own that climbs towards the balance.</summary>
public sealed partial class GoldScript : Behaviour
{
    public const string Path = "UI/Main/Gold";

    private const float SwellScale = 1.3f;
    private const float SwellSeconds = 0.2f;
    private const int StepsPerCountSecond = 30;
    private const int SmallestStep = 3;

    private static readonly Color CountingColor = Color.Hex(0xfdfb5d);

    public Label m_TxtGold = null!;

    /// <summary>The coin icon, which flying coins head for.</summary>
    public Node m_ObjGold = null!;

    /// <summary>Set to hold the counter: it keeps its number until a count-up ends or this is cleared.</summary>
    public bool _isAddGold;

    /// <summary>The coins that counters are counting in, which the others leave out until the count has reached them.</summary>
    private static long _countingIn;

    private long _gold;
    private long? _written;

    /// <summary>This counter's share of <see cref="_countingIn"/>: what it is still to count.</summary>
    private long _countsIn;
    private int addNUmPerFps = 1;
    private bool _isCounting;

    /// <summary>The counter that lies on top, if any is showing.</summary>
    public static GoldScript? Current =>
        Scene.FindAll<GoldScript>().OrderBy(counter => counter.Node.EffectiveSortingOrder).LastOrDefault(counter => !counter.IsLeaving);

    /// <summary>The number that the counter shows.</summary>
    public long Shown => _isAddGold ? _gold : Arrived;

    /// <summary>
    /// The balance without the coins that are on their way or being counted in: what every counter shows that is not counting.
    /// A counter in sight beside the one that counts them in so never runs ahead of it.
    /// </summary>
    public static long Arrived => PlayerInfo.Instance.Gold - OnTheirWay() - _countingIn;

    private bool IsLeaving
    {
        get
        {
            var node = Node;
            while (node is { IsDoomed: false })
            {
                node = node.Parent;
            }

            return node is not null;
        }
    }

    /// <summary>Credits coins before it returns, also on a hidden counter, and counts the shown number up after a delay.</summary>
    /// <param name="count">The coins.</param>
    /// <param name="delayTime">Seconds before the count-up.</param>
    /// <param name="animTotalTime">About how long the count-up takes. With 0 the coins are always credited, and counted one by one.</param>
    /// <param name="isAdd2PlayerInfo">False for coins that are in the balance already.</param>
    /// <param name="dyindex">Who pays; it is added to <see cref="CoinSource.CounterAnimation"/>.</param>
    public void AddGold(int count, float delayTime, float animTotalTime, bool isAdd2PlayerInfo, int dyindex)
    {
        _gold = Shown;
        var isTimed = animTotalTime != 0;
        if (isAdd2PlayerInfo || !isTimed)
        {
            PlayerInfo.Instance.AddGold(count, isTimed ? CoinSource.CounterAnimation + dyindex : CoinSource.CounterInstant);
        }

        CountUp(count, delayTime, animTotalTime);
    }

    /// <summary>
    /// Shows coins that are in the balance already arriving: the counter counts up from what it shows, which leaves them out,
    /// after the delay. Neither the balance nor the coin log changes, as the coins were logged when they were credited.
    /// </summary>
    /// <param name="coins">The coins.</param>
    /// <param name="delayTime">Seconds before the count-up.</param>
    /// <param name="part">So many of them, for a screen that shows them arriving in parts; all if not given.</param>
    /// <param name="countSeconds">About how long the count-up takes.</param>
    public void ShowArriving(UnshownCoins coins, float delayTime = FlightSeconds, long? part = null, float countSeconds = FlightSeconds)
    {
        if (!coins.IsPending)
        {
            return;
        }

        _gold = Shown;
        var taken = coins.TakeForShowing(part);
        if (Node.IsActive)
        {
            _countsIn += taken;
            _countingIn += taken;
        }

        CountUp((int)taken, delayTime, countSeconds);
    }

    /// <summary>
    /// As the other form, for coins that nothing kept unshown, on a counter that has not been in sight since they were credited:
    /// it takes them off the number that it shows first.
    /// </summary>
    public void ShowArriving(long coins, float delayTime = FlightSeconds)
    {
        if (!_isAddGold)
        {
            Hold(coins);
        }

        CountUp((int)coins, delayTime, FlightSeconds);
    }

    /// <summary>Snaps the shown number to the balance, less the coins on their way. A held counter stays held.</summary>
    public void ResetGold()
    {
        _gold = Arrived;
        WriteNumber();
        ShowBanner();
    }

    /// <summary>
    /// Keeps showing the present balance, less <paramref name="unshown"/> coins that are in it already, so that coins can be
    /// counted in later.
    /// </summary>
    public void Hold(long unshown = 0)
    {
        ResetGold();
        _gold -= unshown;
        _isAddGold = true;
        WriteNumber();
    }

    public void BtnLoadShop() => ShopUIScript.Open();

    protected override void OnCreated() => ResetGold();

    // A counter shown again late in a step is painted before its next late update, so it must not keep the number it last had.
    protected override void OnEnabled()
    {
        WriteNumber();
        ShowBanner();
    }

    protected override void OnFirstFrame()
    {
        PlayerInfo.GetOfferEvent += GetPopOfferEvent;
        PayManager.PaymentVerifyEvnet += PayManager_PaymentVerifyEvnet;
        ShowBanner();
    }

    protected override void LateUpdate()
    {
        WriteNumber();
        DropEndedSale();
    }

    // Hiding stops the count-up, and the counter must not come back stuck on a number from half way.
    protected override void OnDisabled()
    {
        if (_isCounting)
        {
            FinishCounting();
        }
    }

    protected override void OnDestroyed()
    {
        PlayerInfo.GetOfferEvent -= GetPopOfferEvent;
        PayManager.PaymentVerifyEvnet -= PayManager_PaymentVerifyEvnet;
    }

    private void GetPopOfferEvent() => ShowBanner();

    private void PayManager_PaymentVerifyEvnet(StoreProduct product) => ShowBanner();

    private void WriteNumber()
    {
        var shown = Shown;
        if (_written != shown)
        {
            _written = shown;
            m_TxtGold.Text = shown.ToString();
        }
    }

    private void CountUp(int count, float delayTime, float animTotalTime)
    {
        AudioControl.Play(audio => audio.SF_GetCoin);
        _isAddGold = _isCounting = Node.IsActive;
        if (!_isCounting)
        {
            return;
        }

        m_TxtGold.KillTweens();
        m_TxtGold.ScaleTo(SwellScale, SwellSeconds);
        m_TxtGold.Color = CountingColor;
        var isTimed = animTotalTime != 0;
        addNUmPerFps = isTimed ? Math.Max(SmallestStep, (int)(count / animTotalTime / StepsPerCountSecond)) : 1;
        Run(isTimed ? CountToBalance(delayTime) : CountOneByOne(count, delayTime));
    }

    private IEnumerable<Wait> CountToBalance(float delay)
    {
        yield return Wait.Seconds(delay);
        var target = Arrived + _countsIn;
        do
        {
            // A number above the balance drops to it in one step.
            var next = Math.Min(_gold + addNUmPerFps, target);
            Release(next - _gold);
            _gold = next;
            yield return Wait.Frame;
        }
        while (_gold < target);

        FinishCounting();
    }

    private IEnumerable<Wait> CountOneByOne(int count, float delay)
    {
        yield return Wait.Seconds(delay);
        for (var coin = 0; coin < count; coin++)
        {
            _gold++;
            yield return Wait.Seconds(1f / count);
        }

        FinishCounting();
    }

    /// <summary>Coins that this counter has counted in, which the other counters show from now on as well.</summary>
    private void Release(long coins)
    {
        var released = Math.Clamp(coins, 0, _countsIn);
        _countsIn -= released;
        _countingIn -= released;
    }

    private void FinishCounting()
    {
        _isAddGold = _isCounting = false;
        Release(_countsIn);
        m_TxtGold.KillTweens();
        m_TxtGold.ColorTo(Color.White, SwellSeconds);
        m_TxtGold.ScaleTo(1, SwellSeconds);
    }
}

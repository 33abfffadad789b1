namespace Quillmere.Game;

// Coins that fly to the counter. Every position is a world position.
public sealed partial class GoldScript
{
    /// <summary>The usual length of a flight, and of the count-up that starts as the coin lands.</summary>
    public const float FlightSeconds = 1;

    private const float SecondsBetweenCoins = 0.2f;

    /// <summary>Coins in the balance that no counter shows yet.</summary>
    private static readonly List<UnshownCoins> OnTheWay = [];

    /// <summary>Coins in the balance that no counter shows yet, with what is to show them; some may have stopped waiting.</summary>
    public static IReadOnlyList<UnshownCoins> Unshown => OnTheWay;

    /// <summary>Pays a reward through the counter that is on top. With none showing, it is credited under the same source.</summary>
    public static void Pay(long coins, Vector2 from, int dyindex)
    {
        if (Current is { } counter)
        {
            counter.Receive(coins, from, dyindex);
        }
        else
        {
            PlayerInfo.Instance.AddGold(coins, CoinSource.CounterAnimation + dyindex);
        }
    }

    /// <summary>
    /// Credits coins that are won now and shown arriving later, so that a kill in between loses nothing. Until then no counter
    /// shows them; hand what this returns to <see cref="ShowArriving(UnshownCoins, Vector2, GoldScript)"/>. With
    /// <paramref name="adding"/>, the coins join those that wait already, which <paramref name="owner"/> now shows.
    /// </summary>
    public static UnshownCoins CreditBeforeShowing(long coins, int dyindex, Node? owner, UnshownCoins? adding = null) =>
        KeepUnshown(() => PlayerInfo.Instance.AddGold(coins, CoinSource.CounterAnimation + dyindex), owner, adding);

    /// <summary>As <see cref="CreditBeforeShowing"/>, for whatever coins <paramref name="credit"/> adds to the balance.</summary>
    public static UnshownCoins KeepUnshown(Action credit, Node? owner, UnshownCoins? adding = null)
    {
        var coins = adding is { IsPending: true } ? adding : new UnshownCoins(owner);
        coins.HandTo(owner);
        var before = PlayerInfo.Instance.Gold;
        credit();
        coins.Add(PlayerInfo.Instance.Gold - before);
        if (!OnTheWay.Contains(coins))
        {
            OnTheWay.Add(coins);
        }

        return coins;
    }

    /// <summary>
    /// Flies a coin for coins that are in the balance already, such as those that <see cref="CreditBeforeShowing"/> has
    /// credited, to the counter given or else the one on top, which shows them arriving as it lands.
    /// </summary>
    public static void ShowArriving(UnshownCoins? coins, Vector2 from, GoldScript? counter = null, long? part = null)
    {
        if (coins is not { IsPending: true })
        {
            return;
        }

        if ((counter.Live() ?? Current) is { } shower)
        {
            shower.CollectGoldNew(from);
            shower.ShowArriving(coins, FlightSeconds, part);
        }
        else
        {
            coins.TakeForShowing(part);
        }
    }

    /// <summary>Flies a coin here and counts up as it lands. Unless told not to, it credits the coins at once.</summary>
    public void Receive(long coins, Vector2 from, int dyindex, bool credit = true)
    {
        CollectGoldNew(from);
        AddGold((int)coins, FlightSeconds, FlightSeconds, credit, dyindex);
    }

    /// <summary>Flies one coin, whatever <paramref name="count"/> says.</summary>
    public void CollectGold(Vector2 starPos, int count = 1, float moveTime = FlightSeconds, Action? callback = null) =>
        CollectGoldNew(starPos, 1, moveTime, callback);

    /// <summary>Flies so many coins, one after another. The last one calls back as it lands.</summary>
    public void CollectGoldNew(Vector2 starPos, int count = 1, float moveTime = FlightSeconds, Action? callback = null)
    {
        Node.CompleteTweens();
        AudioControl.Play(audio => audio.SF_GetCoin);
        for (var index = 0; index < count; index++)
        {
            var coin = ResourceLoadManager.GetInstance().LoadUI(GetGoldEff.Path, UIManager.Instance.Live()?.Node).Require<GetGoldEff>();
            coin.Node.Position = starPos;
            coin.Init(m_ObjGold.Position, index * SecondsBetweenCoins, moveTime, WelcomeCoin + (index == count - 1 ? callback : null));
        }
    }

    /// <summary>The coins that are still on their way. Counters read it every frame, so it makes no garbage.</summary>
    private static long OnTheirWay()
    {
        var coins = 0L;
        for (var index = OnTheWay.Count - 1; index >= 0; index--)
        {
            if (OnTheWay[index].IsPending)
            {
                coins += OnTheWay[index].Coins;
            }
            else
            {
                OnTheWay.RemoveAt(index);
            }
        }

        return coins;
    }

    private void WelcomeCoin() => m_ObjGold.Live()?.Bump();
}

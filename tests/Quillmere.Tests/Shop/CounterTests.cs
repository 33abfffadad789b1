/*
 * Checks the coin counter, GoldScript, against the balance it displays, and the sale banner that
 * hangs beside the shop. Each test starts its own game on the map with 200 coins, calls the
 * counter directly or buys through the shop, then moves time on by steps or seconds. Balance and
 * label are compared separately, because coins are credited at once while the number catches up
 * later.
 */
namespace Quillmere.Tests.Shop;

public class CounterTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void CoinsAreCountedUpAfterTheDelayAndLoggedOnlyWhereTheyAreCredited(bool credits)
    {
        using var game = ShopMoves.OnMap();
        var (counter, log) = (game.Find<GoldScript>(), game.CoinLog());

        // Otherwise the balance of 200 holds them already.
        if (credits)
        {
            counter.AddGold(25, 1, 1, true, CounterSource.LevelVideo);
        }
        else
        {
            counter.ShowArriving(25);
        }

        // Both cases count up 25 coins to the present balance: from 200 to 225 when credited, from
        // 175 to 200 when merely shown arriving.
        var before = game.Coins - 25;
        Assert.Equal((credits ? 225 : 200, $"{before}"), (game.Coins, counter.m_TxtGold.Text));
        // The two checks straddle the delay of 1: after 59 steps the label has not moved, after 61
        // it has risen by 6, to 206 or 181.
        game.Step(59);
        Assert.Equal($"{before}", counter.m_TxtGold.Text);
        game.Step(2);
        Assert.Equal($"{before + 6}", counter.m_TxtGold.Text);
        game.Wait(0.5f);
        Assert.Equal(($"{game.Coins}", false, Color.White), (counter.m_TxtGold.Text, counter._isAddGold, counter.m_TxtGold.Color));
        Assert.Equal(credits ? [.. log, (1314, 25)] : log, game.CoinLog());
    }

    [Fact]
    public void AnUntimedCountUpAlwaysCredits()
    {
        using var game = ShopMoves.OnMap();
        var counter = game.Find<GoldScript>();

        counter.AddGold(5, 0, 0, false, CounterSource.PicturePiece);
        // Half a second catches the count midway: the balance is already 205 while the label has
        // reached 203.
        game.Wait(0.5f);
        Assert.Equal((205, "203"), (game.Coins, counter.m_TxtGold.Text));
        Assert.True(game.Reported(CoinSource.CounterInstant));
    }

    [Fact]
    public void NoCoinsAreLostWithoutALiveCounter()
    {
        using var game = ShopMoves.OnMap();
        var counter = game.Find<GoldScript>();

        counter.AddGold(100, 1, 1, true, CounterSource.Level);
        counter.Node.SetActive(false);
        counter.AddGold(10, 1, 1, true, CounterSource.Level);
        // Neither the hidden counter nor a payment with no counter may drop coins: 200 + 100 + 10
        // + 25 = 335.
        GoldScript.Pay(25, default, CounterSource.VideoClaim);
        counter.Node.SetActive(true);
        game.Wait(0.2f);

        Assert.Equal((335, "335"), (game.Coins, counter.m_TxtGold.Text));
        Assert.True(game.Reported(1301));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 1)]
    public void OnlyTheLastCoinOfAFlightCallsBack(int coins, int calls)
    {
        using var game = ShopMoves.OnMap();
        var landed = 0;

        game.Find<GoldScript>().CollectGoldNew(default, coins, 1, () => landed++);
        Assert.Equal(coins, Scene.FindAll<GetGoldEff>().Count());
        // The coins land between 1.3 and 1.5 seconds. A flight of three calls back once, and an
        // empty flight does not call back.
        game.Wait(1.3f);
        Assert.Equal(0, landed);
        game.Wait(0.2f);
        Assert.Equal((calls, 0), (landed, Scene.FindAll<GetGoldEff>().Count()));
    }

    [Fact]
    public void TheSaleBannerGoesWithTheLimitedOffer()
    {
        using var game = ShopMoves.OnMap();
        Assert.True(game.IsShowing("GoldBanner") && game.Shows("300%"));

        game.OpenShop();
        game.PickOffer(OfferItem.NewPlayerOfferId);
        game.ConfirmPurchase();
        Assert.False(game.IsShowing("GoldBanner"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSaleBannerGoesAsTheLimitedOfferRunsOut(bool inLevel)
    {
        using var game = ShopMoves.OnMap();
        if (inLevel)
        {
            game.OpenLevel(20);
        }

        // The offer has two seconds left, so the banner must stand at 1.5 and be gone at 2.5, on
        // the map and in a level alike.
        game.Player.OfferEndTime = Clock.Now.AddSeconds(2);
        game.Wait(1.5f);
        Assert.True(game.IsShowing("GoldBanner") && game.Shows("300%"));
        game.Wait(1);
        Assert.False(game.IsShowing("GoldBanner"));
        Assert.False(game.IsShowing("PopOfferUI"));
    }
}

/*
 * Checks what the player gains, spends and is offered: coins, hints, half prices, daily counts,
 * the server's offers and the mail check. The tests change the player directly or have the network
 * give a prepared reply, then read back balances, reports or stored values. Game.Restart shows
 * what outlives the running game, and Game.MoveClock lets days and time limits pass without
 * waiting.
 */
using System.Text.Json.Nodes;

namespace Quillmere.Tests.Core;

public class EconomyTests : PlayerFixture
{
    /// <summary>
    /// Numbers come both bare and as text, and item1 is once empty, and all of this must be
    /// accepted. The malformed replies below are made by replacing exact pieces of this text, so
    /// its spacing matters.
    /// </summary>
    private const string Offers = """
        {"offerlist":["1"],"lastpay":0,"timeleft":600,"salelist":[
          {"id":7,"coins":900,"value":"0","productid":"b","price":"4.99","type":2,"icon":"i","adsoff":1,
           "item1":"","item2":0,"item3":0,"name":3481,"lasttime":0},
          {"id":2,"coins":500,"value":200,"productid":"a","price":1.99,"type":1,"icon":"i","adsoff":0,
           "item1":3,"item2":2,"item3":1,"name":3480,"lasttime":0}]}
        """;

    [Fact]
    public void EveryCoinChangeIsReported()
    {
        Player.AddGold(999, CoinSource.Purchase);
        // Sets the balance instead of adding to it: 999 becomes 200, not 1199.
        Player.AddGold(200, CoinSource.FirstStart, isSetV: true);
        // Only asks whether the balance covers the amount: DecGold still finds the 200 coins
        // afterwards, and just three changes are reported.
        Assert.True(Player.TryDecGold(200));
        Assert.True(Player.DecGold(200));

        Assert.Equal(
            [
                "Gold:GoldEndV = 999&value = 999&addIndex = 15&isSetV = False",
                "Gold:GoldEndV = 200&value = 200&addIndex = 8&isSetV = True",
                "Gold:GoldEndV = 0&value = -200&addIndex = 16&isSetV = False",
            ],
            Reports());
    }

    [Fact]
    public void NoCreditTakesTheBalancePastTheBoundOrWrapsIt()
    {
        Player.AddGold(ValueRange.Ceiling - 10, CoinSource.Purchase, isSetV: true);
        // One coin too many refuses the whole credit rather than filling the balance up to the
        // bound.
        Player.AddGold(11, CoinSource.RewardString);
        Player.AddGold(long.MaxValue, CoinSource.RewardString);
        Player.AddGold(long.MaxValue, CoinSource.CloudRestore, isSetV: true);
        Assert.Equal(ValueRange.Ceiling - 10, Player.Gold);

        Player.AddGold(10, CoinSource.RewardString);
        Assert.Equal(ValueRange.Ceiling, Player.Gold);
        // The first setting and the last credit; the three refused ones are not reported.
        Assert.Equal(2, Reports().Count());
    }

    [Fact]
    public void RewardStringsGrantWhatTheyNameAndBadOnesNothing()
    {
        // "3_50" gives 50 coins and "1_1002_3" three of ClickTipsCount, as the totals below show;
        // both ";" and "&" part one reward from the next.
        foreach (var reward in RewardItem.Split("3_50&4_2;1_1001_1&1_1002_3;1_1003_2&1_1005_9&2_7"))
        {
            Player.AddItemByStr(reward);
        }

        // Comes before the totals are read, so they also show that a string that throws has
        // granted nothing.
        Assert.All(["3_x", "3", "1_1001", ""], bad => Assert.Throws<FormatException>(() => Player.AddItemByStr(bad)));
        Assert.Equal((50, 1, 3, 2), (Player.Gold, Player.TipsCount, Player.ClickTipsCount, Player.FirstTipsCount));
        Assert.Equal(3, Player.GetWordSearchSaveData().GuideItemAmount);
    }

    [Fact]
    public void NoRewardStringWrapsACountButHoldsItAtItsTop()
    {
        // Ten below the top, so that adding a million would wrap to a negative count. Unlike a
        // coin credit, which is refused whole, these are cut to what fits.
        const int NearTop = int.MaxValue - 10;
        (Player.TipsCount, Player.ClickTipsCount, Player.FirstTipsCount) = (NearTop, NearTop, NearTop);
        Player.GetWordSearchSaveData().AddGuideItemAmount(NearTop);

        foreach (var reward in new[] { "1_1001_1000000", "1_1002_1000000", "1_1003_1000000", "4_1000000" })
        {
            Player.AddItemByStr(reward);
        }

        Assert.Equal((int.MaxValue, int.MaxValue, int.MaxValue), (Player.TipsCount, Player.ClickTipsCount, Player.FirstTipsCount));
        Assert.Equal(int.MaxValue, Player.GetWordSearchSaveData().GuideItemAmount);
    }

    [Fact]
    public void HalfPricesOutlastAQuitAndThenRunOut()
    {
        // Halves the first price for 1800 seconds, and the next line halves the second for a day:
        // 100 and 300 become 50 and 150.
        Player.AddItemByStr("1_2001_1800");
        Player.AddItemByStr("1_2003_86400");
        // The end times must come from the save, as the running game is gone.
        Game.Restart();
        Assert.Equal((50, 150), Prices());
        Assert.Equal(1800, Other.getHalfPayFirstTipLastTime(), tolerance: 2);

        // Passes the end of the first half price only, so the second stays at 150.
        Game.MoveClock(TimeSpan.FromSeconds(1800));
        Assert.Equal((100, 150), Prices());
        Game.MoveClock(TimeSpan.FromDays(1));
        Assert.Equal((100, 300), Prices());

        static (long, long) Prices() => (Player.systemConfig.GetTipsPrice(), Player.systemConfig.GetFirstLetterTipsPrice());
    }

    [Fact]
    public void DailyCountsStartAgainOnANewDay()
    {
        Assert.Equal((true, 0, 0), Counts());
        (Player.RewardAdShowCount, Player.BuyOfferCount, Player.OfferCloseCount) = (29, 2, 3);
        Assert.Equal((true, 2, 3), Counts());
        // The 30th showing reaches the limit; at 29 another was still allowed.
        Player.RewardAdShowCount++;
        Assert.False(Player.ShowRewardAD);

        Game.MoveClock(TimeSpan.FromDays(1));
        // ShowRewardAD is true again without a reset by the test, so the count of 30 no longer
        // holds on the new day.
        Assert.Equal((true, 0, 0), Counts());

        static (bool, int, int) Counts() => (Player.ShowRewardAD, Player.BuyOfferCount, Player.OfferCloseCount);
    }

    [Fact]
    public void TheServersOffersGoOnSaleByKindOfPlayer()
    {
        AskForOffers(Offers);

        var offer = Player.CurrentOfferItem!;
        // Value is kept as text although the server sent the number 200.
        Assert.Equal((2, 1.99f, "200"), (offer.ID, offer.Price, offer.Value));
        Assert.Equal((3, 2, 1), (offer.BulbCount, offer.FigerCount, offer.LightingCount));
        Assert.Equal(1, Player.NewPlayerOffer);
        // The server sends the seconds left, and the end is reckoned from the game's clock.
        Assert.Equal(600, (Player.OfferEndTime - Clock.Now).TotalSeconds, tolerance: 1);
        Assert.Equal([offer], Player.GetNoPayOfferList());

        (Player.LastOfferPayValue, Player.LastPayUUID) = (1.99f, Player.UUID);
        // The same reply now puts offer 7 on sale instead of offer 2, because a payment is
        // recorded for this account.
        AskForOffers(Offers);
        Assert.Equal(7, Assert.Single(Player.GetNoPayOfferList()).ID);
        // The purchase is stored under the offer's own id, which takes it off sale.
        Player.SaveBuyOfferItem(7);
        Assert.Equal("2025_3_7", Prefs.GetString("Player.FirstGetBonus_7"));
        Assert.Empty(Player.GetNoPayOfferList());
    }

    /// <summary>
    /// Each row replaces one piece of the sound reply: all of it by text that is not JSON or by an
    /// array, or one member by an error code, a wrong type, NaN, null or nothing.
    /// </summary>
    [Theory]
    [InlineData(Offers, "rubbish")]
    [InlineData(Offers, "[]")]
    [InlineData("\"lastpay\":0", "\"lastpay\":0,\"errcode\":3")]
    [InlineData("\"coins\":500", "\"coins\":\"lots\"")]
    [InlineData("\"item1\":3,", "")]
    [InlineData("\"price\":1.99", "\"price\":\"NaN\"")]
    [InlineData("\"timeleft\":600,", "")]
    [InlineData("[\"1\"]", "[null]")]
    public void AMalformedOfferReplyLeavesTheStoredListOnSale(string sound, string damaged)
    {
        AskForOffers(Offers);
        var stored = Player.OfferListJson;
        // Drops what the sound reply left in memory, so the offers found below come from the
        // stored list.
        Game.Restart();
        var events = 0;
        PlayerInfo.GetOfferEvent += () => events++;

        AskForOffers(Offers.Replace(sound, damaged));

        // The event is raised once even for a bad reply, so a listener still learns that the
        // request has ended, but no offer becomes the current one.
        Assert.Equal((1, stored, null), (events, Player.OfferListJson, Player.CurrentOfferItem));
        Assert.Equal([7, 2], Player.OfferList.Select(offer => offer.ID));
        Assert.Empty(Player.BuyInOffers);
    }

    [Fact]
    public void AnUnreadableStoredListIsNone()
    {
        // Sound JSON whose one offer lacks its other members: the list then counts as empty, and
        // the callback still returns true.
        Player.OfferListJson = """[{"id":1}]""";
        Assert.True(Player.GetOfferListCallback(null));
        Assert.Empty(Player.OfferList);
    }

    [Fact]
    public void TheMailCheckShowsTheButtonOrFreesTheQueue()
    {
        Game.Network.Answer("getgiftlist", Reply.Never);
        Player.GetMailData();
        // Longer than the check waits for its answer; a check that still held the queue would keep
        // the second one from being sent.
        Game.Wait(5.5f);
        Assert.False(WordGlobal.IsShowMailBtn);

        // One gift is enough to show the button, even an empty object.
        Game.Network.Answer("getgiftlist", Reply.Text("""{"giftlist":[{}]}"""));
        Player.GetMailData();
        Game.Wait(0.1f);
        Assert.True(WordGlobal.IsShowMailBtn);

        // The answered check must not drop a later command that is still waiting.
        Game.Network.Answer("slow", Reply.Never);
        NetMill.Send("slow", new JsonObject());
        // Waits as long as it took to give up the first check, so a time limit left over from the
        // second would have dropped this call.
        Game.Wait(5.5f);
        Assert.True(Stage.Current.HasOpenCalls);
    }

    /// <summary>
    /// Carries one offer request through: the reply is laid ready before the request goes out, and
    /// the short wait lets it arrive and take effect before the test looks.
    /// </summary>
    private void AskForOffers(string reply)
    {
        Game.Network.Answer("getofferlist", Reply.Text(reply));
        Player.GetBuyOffers();
        Game.Wait(0.1f);
    }
}

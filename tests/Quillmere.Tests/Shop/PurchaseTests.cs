/*
 * Checks everything that is sold for money: shop cards, the limited offer, the VIP pass and the
 * offer lists behind them. A test typically opens a screen, picks an offer, cancels or confirms in
 * the store sheet and compares the player's belongings before and after. Many restart the game
 * before comparing, so that the saved state is judged and not just the one in memory. Others
 * replace, damage or withhold the offer list and expect screens that still open and close.
 */
using System.Text.Json.Nodes;
namespace Quillmere.Tests.Shop;

public class PurchaseTests
{
    [Theory]
    [InlineData(1, 1500, 3, 1, 2, 0)]
    [InlineData(13, 4800, 12, 5, 6, 1)]
    [InlineData(19, 1450, 0, 0, 0, 0)]
    [InlineData(22, 300, 0, 0, 0, 1)]
    public void ACardGrantsNothingWhenCancelledAndExactlyItsOfferWhenBought(
        int id, int coins, int bulbs, int bolts, int fingers, int removesAds)
    {
        using var game = ShopMoves.OnMap();
        if (id == 13)
        {
            // Packs are for players who have paid.
            game.OpenShop();
            game.PickOffer(17);
            game.ConfirmPurchase();
            game.Wait(1);
            game.Restart();
        }

        // Taken after the first purchase, so that the coins of offer 17 do not count towards the
        // pack.
        var before = game.Belongings;
        game.OpenShop();
        game.PickOffer(id);
        // Escape dismisses the store sheet. The purchase must then grant nothing and give the back
        // key free again.
        game.Escape();
        game.Step(2);
        Assert.Equal(before, game.Belongings);
        Assert.False(WordGlobal.DisableBackKey);

        game.PickOffer(id);
        game.ConfirmPurchase();
        game.Wait(1);
        Assert.False(game.IsShowing("ShopUI") || game.IsShowing("TipsUI"));
        game.Restart();

        // For offer 1 this means 200 + 1500 = 1700 coins, with 3 bulbs, 1 bolt and 2 fingers.
        Assert.Equal((before.Coins + coins, before.Bulbs + bulbs, before.Bolts + bolts, before.Fingers + fingers), game.Belongings);
        Assert.Equal((removesAds, true), (game.Player.AdRemove, game.Player.LastOfferPayValue > 0));
        Assert.Contains(id, game.Player.BuyInOffers);
        // The two marks are separate: offer 1 sets the new player's flag, while the pack is noted
        // as paid today.
        Assert.Equal((id == 1, id == 13), (game.Player.NewPlayerOffer == 1, game.Player.GetOfferIsPayToday(id)));
    }

    [Theory]
    [InlineData(true, 450)]
    [InlineData(false, 200)]
    public void AListReplacedDuringAPurchaseGrantsByProductOrNothing(bool keepsProduct, int balance)
    {
        using var game = ShopMoves.OnMap();
        game.OpenShop();
        game.PickOffer(17);
        // The list changes while the store sheet is open. The same product under id 170 must still
        // pay its 250 coins, whereas an empty list pays nothing.
        var renumbered = game.Player.OfferList.Find(offer => offer.ID == 17)!;
        renumbered.ID = 170;
        game.Player.OfferList = keepsProduct ? [renumbered] : [];
        game.ConfirmPurchase();

        // The current offer returns to 0 in both cases, so no purchase is left pending.
        Assert.Equal((balance, keepsProduct, 0), (game.Coins, game.Player.LastOfferPayValue > 0, PayManager.instance.m_CurrentOfferID));
        // The card can be bought again just where nothing was granted.
        Assert.Equal(!keepsProduct, game.CanTap("Offer17/Buy"));
    }

    [Fact]
    public void TheShopListsByPriceAndCopesWithAnOddCatalogue()
    {
        using var game = ShopMoves.OnMap();
        game.Player.OfferList.RemoveAll(offer => offer.Type == OfferItem.VipType || offer.ID == 22);
        // Reversed so that the order found below has to come from the shop's own sorting.
        game.Player.OfferList.Reverse();
        // A value that is no number and an icon that does not exist must cost the card its more_go
        // at most, not its place in the list.
        var odd = game.Player.OfferList.Find(offer => offer.ID == 20)!;
        (odd.Value, odd.Icon) = ("lots", "../nowhere");
        game.OpenShop();

        Assert.Equal(
            ["Offer1", "Offer17", "Offer18", "Offer19", "Offer20", "Offer21"],
            Scene.FindAll<ShopOfferScript>().Select(card => card.Node.Name));
        Assert.False(game.IsShowing("VipCard") || game.Find("Offer20").Require<ShopOfferScript>().more_go!.IsActive);
        Assert.True(game.IsShowing("Offer19/Popular") && game.IsShowing("Offer21/Best") && !game.IsShowing("Offer20/Best"));

        // Three days outlast the limited offer, whose card must leave the open shop without its
        // being reopened.
        game.MoveClock(TimeSpan.FromDays(3));
        game.Step(2);
        Assert.False(game.IsShowing("Offer1"));
    }

    [Fact]
    public void TheLimitedOfferPopsUpOnceAndSellsThroughItsCard()
    {
        using var game = new Harness { PopsUpOffers = true }.Launch(player => player.AtLevel(20)).WaitForMainScene();
        game.WaitFor("PopOfferUI");
        // The card is already up, so this must not stack a second one, which would remain after
        // the purchase and fail the last check.
        PopOfferUIScript.ShowUI();
        game.Tap("PopOfferUI/Buy");
        game.CancelPurchase();
        game.Tap("PopOfferUI/Buy");
        game.ConfirmPurchase();
        // Once the offer is bought, asking for the card again must show nothing.
        PopOfferUIScript.ShowUI();
        game.Wait(1);

        Assert.Equal((1700, 3, 1, 2), game.Belongings);
        Assert.False(game.IsShowing("PopOfferUI"));
    }

    [Fact]
    public void TheVipPassGrantsItsRewardsAndLeavesTheMapAndTheShop()
    {
        using var game = ShopMoves.OnMap();
        game.OpenShop();
        game.Tap("VipCard/Vip");
        // The tip lies over the pass when it is opened from the shop, so it is closed before Buy
        // is tapped.
        game.Tap("TipsUI/Close");
        game.Tap("VipUI/Buy");
        game.CancelPurchase();
        Assert.Equal((200, 0, 0, 0), game.Belongings);

        game.Tap("VipUI/Buy");
        game.ConfirmPurchase();
        game.Wait(1);
        Assert.False(game.IsShowing("VipUI") || game.IsShowing("VipBtn"));
        game.Restart();
        game.OpenShop();
        // The pass adds 2000 coins, 5 bulbs and 3 bolts to the starting 200 coins.
        Assert.Equal((2200, 5, 3, 0), game.Belongings);
        Assert.False(game.IsShowing("VipCard"));
    }

    /// <summary>
    /// A sale list whose VIP pass names offer 0, which stands for none being bought, is refused whole: the list before stays, and
    /// the pass is bought and its screen closes, where the purchase had waited on it for ever.
    /// </summary>
    [Fact]
    public void AnOfferThatNamesNoOfferIsRefused()
    {
        using var game = ShopMoves.OnMap();
        game.Network.Answer("getofferlist", new Reply
        {
            Garble = text =>
            {
                // Changes nothing but the id of the VIP entry, so a refusal can come from that
                // alone.
                var reply = JsonNode.Parse(text)!;
                reply["salelist"]!.AsArray().First(offer => offer!["type"]!.GetValue<int>() == OfferItem.VipType)!["id"] = 0;
                return reply.ToJsonString();
            },
        });
        // Asks for the list a second time. The sound one from the launch is already held and is
        // what must survive.
        game.Player.GetBuyOffers();
        game.Wait(0.5f);
        game.OpenShop();
        game.Tap("VipCard/Vip");
        game.Tap("TipsUI/Close");
        game.Tap("VipUI/Buy");
        game.ConfirmPurchase();
        game.Wait(1);
        Assert.False(game.IsShowing("VipUI") || WordGlobal.DisableBackKey, game.Describe());
        Assert.Equal((2200, 5, 3, 0), game.Belongings);
    }

    [Fact]
    public void AVipGetsTheDailyBenefitsByMail()
    {
        using var game = ShopMoves.OnMap();
        game.Tap("VipBtn");
        game.Tap("VipUI/Buy");
        game.ConfirmPurchase();
        game.Wait(1);
        game.Restart();

        game.Tap("MailBtn");
        game.WaitFor("MailUI/Claim");
        // Claims letter after letter until no button is left, as more than one may be waiting.
        while (game.IsShowing("MailUI/Claim"))
        {
            game.Tap("MailUI/Claim");
            game.Wait(0.5f);
        }

        game.Restart();
        const int welcomeGift = 100;
        // The daily letter brings 150 coins and one bolt on top of what the pass gave, 2200 coins
        // and 3 bolts.
        Assert.Equal((2200 + 150 + welcomeGift, 5, 4, 0), game.Belongings);
        Assert.Equal(150, game.Player.systemConfig.GetFirstLetterTipsPrice());
    }

    [Fact]
    public void WithoutAnOfferListEveryScreenOpensSellsNothingAndCloses()
    {
        using var game = ShopMoves.WithoutOffers(player => player.WithPiggyBank());
        foreach (var (opener, screen, buy) in new[] { ("VipBtn", "VipUI", "Buy"), ("LuckyDrawBtn", "LuckyDrawUI", "Spin") })
        {
            game.Tap(opener);
            game.Wait(1.5f);
            game.Tap($"{screen}/{buy}");
            // With nothing to sell, Buy must neither open the store sheet nor leave the back key
            // locked.
            Assert.False(game.IsShowing("StoreSheet") || WordGlobal.DisableBackKey);
            game.Tap($"{screen}/Close");
        }

        game.Tap("PiggyBankBtn");
        Assert.False(game.IsShowing("PiggyBank") || game.Bank.ShowUI(0, 0));

        // The launch has already asked in vain, so the test looks for exactly one further request
        // when the shop opens.
        var requests = game.Network.Sent("getofferlist").Count;
        game.OpenShop();
        Assert.Equal(requests + 1, game.Network.Sent("getofferlist").Count);
        Assert.True(game.Shows(TextId.ShopEmpty));
    }

    [Fact]
    public void OfflineTheShopStaysShut()
    {
        using var game = ShopMoves.OnMap();
        // Replaced after the map is up, so that the launch itself still has its network.
        Platform.Network = new NoNetwork();
        game.Tap("Gold/Shop");
        game.Wait(0.5f);
        Assert.True(game.Shows(TextId.NoNetwork) && !game.IsShowing("ShopUI"));
    }

    [Fact]
    public void TheOfferTableListsWhatIsNotBoughtAndRefusesARepeatedId()
    {
        using var game = Harness.Bare();
        var table = OfferDataManager.instance;
        game.Player.BuyInOffers = [2];

        table.Init("# note\nid\nint\n3,1.5,a,10,0,0,x\n2,2,b,20,1,5,y\n1,3,c,30,0,0,z\n"u8.ToArray(), "UTF-8");
        // Offer 2 is bought and so drops out of the list, though it can still be looked up by its
        // id. The others are not sorted by id, and an unknown id gives null.
        Assert.Equal([3, 1], table.GetOfferList().Select(offer => offer.ID));
        Assert.Equal((true, null), (table.GetItemByID(2)!.AdsOff, table.GetItemByID(9)));
        Assert.Throws<FormatException>(() => table.Reload("id\nint\n1,1,a,1,0,0,x\n1,1,a,1,0,0,x\n"u8.ToArray()));
    }
}

/*
 * Checks the piggy bank from the first coins dropped in, through filling, showing and buying, to
 * its discount and the cutting of tiers. Some tests play a level and follow the screens to the
 * result, while others call the bank's record directly and move the clock. The record lives in the
 * player's save, so several tests restart the game or compare the stored JSON to see what was
 * kept.
 */
namespace Quillmere.Tests.Shop;

public class PiggyBankTests
{
    private const string Product = "word.cross.game.tamborly.free.piggybank";

    [Fact]
    public void ALevelDropsCoinsInAndTheResultFollows()
    {
        using var game = Harness.Start(player => player.AtLevel(14).WithPiggyBank());
        Assert.False(game.Bank.isOpen());
        FinishLevel(game, 14);
        game.WaitFor("PiggyBank");
        // Read while the bank is on screen, then compared with what is stored once the result has
        // replaced it.
        var earned = game.Bank.GetCountGoldNum();
        game.WaitFor("Result");

        Assert.True(earned > 0);
        Assert.Equal((earned, Product + "1", false), (game.Bank.GoldNum, game.Bank.productID, game.IsShowing("PiggyBank")));
    }

    [Fact]
    public void TheLevelThatFillsItOffersItAndBuyingSmashesIt()
    {
        using var game = ShopMoves.OnMap(player => player.WithPiggyBank());
        // One coin short of 2400, so whatever the level earns fills it, and the amount must stop
        // at exactly 2400.
        game.Bank.AddGoldNum(2399);
        FinishLevel(game, 20);
        game.WaitFor("PiggyBank/Buy");
        game.Wait(3);
        Assert.Equal((2400, 1, 3), (game.Bank.GoldNum, game.Bank.FullShowTime, game.Bank.ShowNextNum));

        var before = game.Coins;
        game.Tap("PiggyBank/Buy");
        game.CancelPurchase();
        Assert.Equal((before, 2400), (game.Coins, game.Bank.GoldNum));
        game.Tap("PiggyBank/Buy");
        game.ConfirmPurchase();
        game.Escape();
        // The coins are paid on confirmation, but the bank's own counter holds the old number
        // until the smashing has played.
        Assert.Equal(before, game.Find("PiggyBank").Find<GoldScript>()!.Shown);
        game.WaitFor("PiggyBank/Next");
        game.Wait(2.5f);
        Assert.Equal((before + 2400, true), (game.Coins, game.Shows($"{before + 2400}")));
        game.Tap("PiggyBank/Next");
        game.WaitFor("Result");

        var after = game.Coins;
        game.Restart();
        Assert.Equal((0, 1, Product + "1"), (game.Bank.GoldNum, game.Bank.BuySuccessTimes, game.Bank.lastBuyProductID));
        // The balance is compared with at least, as the restart may add coins of its own.
        Assert.True(game.Coins >= after);
    }

    [Fact]
    public void WithItsOfferMissingTheBankStaysAsItIsAndTheResultOpens()
    {
        using var game = ShopMoves.WithoutOffers(player => player.WithPiggyBank().With(info =>
        {
            var bank = info.GetPigGoldSaveData();
            (bank.productID, bank.GoldNum, bank.ThisTimeFullTime, bank.FullDayTime) = (Product + "3", 7200, 20270301, 20270301);
            info.SavePigGoldSaveData();
        }));
        // The record is kept as text so that any change at all shows, including a cut of its tier
        // or a new discount end.
        var stored = game.Player.PigGoldSaveDataJson;

        FinishLevel(game, 20);
        game.WaitFor("Result");
        game.Bank.SetDiscount_EndTimeSpame();
        Assert.Equal(stored, game.Player.PigGoldSaveDataJson);
        // Makes sure that the text compared above really held the full bank and was not an empty
        // record.
        Assert.Contains("\"GoldNum\":7200", stored);
    }

    [Fact]
    public void AFullBankShowsEveryFourthLevelAndTheThirdShowingStartsTheDiscount()
    {
        using var game = ShopMoves.OnMap(player => player.WithPiggyBank());
        game.Bank.AddGoldNum(2400);
        // Counts the filling as the first showing, so those at the fourth and eighth levels below
        // are the second and third, and the third starts the 48 hours.
        game.Bank.AddFullShowTime();

        Assert.Equal("...S...S..", Showings(10));
        Assert.Equal((Product + "sale", 48 * 3600), (game.Bank.GetOfferItem()!.Productid, game.Bank.GetDiscountRestSecond()));
        game.MoveClock(TimeSpan.FromDays(1));
        // The count carries over midnight: two levels have passed since the last showing, so the
        // next comes at the second level of the new day.
        Assert.Equal(".S...S..", Showings(8));

        game.Tap("PiggyBankBtn");
        game.Wait(0.5f);
        Assert.True(game.IsShowing("Discount") && game.Shows("$1.99"));
        // The second day uses up the 48 hours, so the price and product must fall back while the
        // screen is still open.
        game.MoveClock(TimeSpan.FromDays(1));
        game.Step(2);
        Assert.False(game.IsShowing("Discount") || game.Shows("$1.99"));
        Assert.Equal((0, Product + "1"), (game.Bank.Discount_EndTimeSpame, game.Bank.GetOfferItem()!.Productid));

        string Showings(int levels) => string.Concat(Enumerable.Range(0, levels).Select(_ =>
        {
            // Each round stands for one finished level. The screen is destroyed at once so that it
            // cannot affect the next round.
            game.Bank.OpenPig(true);
            var isShown = game.Bank.isShowUI() && game.Bank.ShowUI(20, 4);
            Scene.Find("PiggyBank")?.DestroyNow();
            return isShown ? 'S' : '.';
        }));
    }

    [Fact]
    public void TiersAreCutAndDiscountsRenewedByCalendarDays()
    {
        using var game = ShopMoves.OnMap(player => player.WithPiggyBank());
        // Sets the date to 1 January, so that the day counts below cross a year's end, where
        // subtracting the numbers 20280101 and 20271231 would not give one day.
        game.MoveClock(new DateTime(2028, 1, 1) - Clock.Now.Date);
        var bank = game.Bank;

        (int, int, int, int)[] cases =
        [
            (3, 20271231, 3, 9), (3, 20271230, 2, 4200), (3, 20271229, 2, 4200),
            (3, 20271228, 1, 2400), (2, 20271201, 1, 2400), (1, 20271201, 1, 9),
        ];
        // Tier 3 is kept after one day, falls to 2 after two or three and to 1 after four; tier 2
        // falls to 1, and tier 1 cannot fall. The 9 coins survive where nothing is cut, while a
        // cut sets the amount to 4200 or 2400.
        foreach (var (tier, filled, cutTo, coins) in cases)
        {
            (bank.productID, bank.ThisTimeFullTime, bank.GoldNum) = (Product + tier, filled, 9);
            bank.OpenPig(false);
            Assert.Equal((Product + cutTo, coins), (bank.productID, bank.GoldNum));
        }

        // The discount ended the evening before, on an earlier calendar day, which is what makes a
        // new check due.
        bank.Discount_EndTimeSpame = WordGlobal.ConvertDateTimeToSecond(new DateTime(2027, 12, 31, 20, 0, 0));
        bank.ClearDiscount();
        Assert.True(bank.isNeedCheckDiscount);
    }

    /// <summary>
    /// Compares the whole text, so a renamed, reordered or added field fails, as does a changed
    /// default such as openLevel at 14.
    /// </summary>
    [Fact]
    public void ANewRecordIsStoredInItsKnownForm() => Assert.Equal(
        """{"productID":"","GoldNum":0,"FullShowTime":0,"FullDayTime":0,"BuySuccessTimes":0,"ShowNextNum":0,"ThisTimeFullTime":0,"""
        + "\"lastBuyProductID\":\"\",\"openLevel\":14,\"Discount_EndTimeSpame\":0,\"isNeedCheckDiscount\":false,"
        + "\"discountProductIDKey\":\"piggybanksale\",\"isFullNextDay\":false}",
        Json.Write(new PigGoldSaveData()));

    private static void FinishLevel(Harness game, int level)
    {
        game.OpenLevel(level);
        game.SolveLevel();
    }
}

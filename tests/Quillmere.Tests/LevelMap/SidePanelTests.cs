/*
 * Checks the side panel of the map with its two pages, the chapter list and the mailbox, and above
 * all that a gift is paid exactly once. A claim pays at once and tells the server by acceptgift; a
 * claim the server has not heard of is kept in the save, hidden from the list and told again
 * later. The tests therefore script that reply, restart the game, and compare the coins with the
 * number of messages sent. ClaimUnheard brings a game into that state.
 */
using Quillmere.Tests.Core;

namespace Quillmere.Tests.LevelMap;

public sealed class SidePanelTests
{
    /// <summary>
    /// The chapter has 20 levels, and the highest level itself is not yet passed: 27 gives (27 -
    /// 21) / 20, or 30 percent. Below the chapter the result is held at 0, past it at 100.
    /// </summary>
    [Theory]
    [InlineData(20, 0)]
    [InlineData(21, 0)]
    [InlineData(27, 30)]
    [InlineData(30, 45)]
    [InlineData(41, 100)]
    [InlineData(45, 100)]
    public void AChaptersPercentIsExact(int highest, int percent) => Assert.Equal(percent, ChapterImageItem.PercentPassed(21, 40, highest));

    [Fact]
    public void EveryWayOfClosingAPageBringsTheButtonsBack()
    {
        using var game = Harness.Start(player => player.AtLevel(15));
        foreach (var (button, page) in new[] { ("ChaptersBtn", "ChapterImageUI"), ("MailBtn", "MailUI") })
        {
            Action[] ways = [game.Escape, () => game.Tap(page + "/Close"), () => game.Tap(button), () => game.TapAt(new(300, 300))];
            foreach (var close in ways)
            {
                game.OpenSidePage(button);
                Assert.True(game.IsShowing(page) && !game.IsShowing("RankBtn"));
                close();
                game.WaitUntilGone(page, seconds: 1);
                // The panel is back at its resting place, and the buttons it had hidden can be
                // tapped.
                Assert.Equal((0, true), (game.Find("SidePanel").AnchoredX, game.CanTap("RankBtn")));
            }
        }
    }

    [Fact]
    public void TheMailboxTakesTheChapterListsPlaceAndACardMovesTheMap()
    {
        using var game = Harness.Start(player => player.AtLevel(15));
        game.OpenSidePage("MailBtn");
        // Opened without closing the mailbox first, which must make way by itself.
        game.OpenSidePage("ChaptersBtn");
        Assert.False(game.IsShowing("MailUI"));

        game.Tap("ChapterImageItem_4");
        game.WaitUntilGone("ChapterImageUI");
        Assert.Equal(0, game.Find("Level59").CanvasPosition.Y, tolerance: 1);
        // The map has moved to level 59, far from the player's level 15, so the way back is
        // offered.
        Assert.True(game.IsShowing("LocationBtn"));
    }

    [Fact]
    public void AGiftIsClaimedOnceEvenWhenTheMailboxIsClosedBeforeTheServerHears()
    {
        using var game = Harness.Start(player => player.AtLevel(15).WithCoins(0));
        game.OpenSidePage("MailBtn");
        // A slow request goes out first, so the claim is still unheard by the server when the
        // mailbox closes.
        game.Network.Answer("appVer", Reply.Late(2));
        WordFaceBook.Instance.SendApplicationVersion();
        game.Tap("Claim");
        // The gift leaves the list at the tap, without waiting for the server.
        Assert.True(game.Shows(TextId.MailboxEmpty));
        game.Escape();
        game.Wait(3);

        game.Restart();
        game.Wait(1);
        Assert.Equal((100, false), (game.Coins, game.IsShowing("MailBtn")));
    }

    [Fact]
    public void AGiftClaimedWhileTheServerCannotHearIsPaidOnceAndToldAgainAtTheNextStart()
    {
        using var game = Harness.Start(player => player.AtLevel(15).WithCoins(0));
        ClaimUnheard(game);

        game.Restart();
        game.Wait(1);
        Assert.Equal((100, false), (game.Coins, game.IsShowing("MailBtn")));
        // One message from the claim and one from the start after it, both without an answer.
        Assert.Equal(2, game.Network.Sent("acceptgift").Count);

        game.Network.Answer("acceptgift", null);
        game.Restart();
        // The first restart delivers the third message; the second must send none, as the claim is
        // settled by then.
        game.Restart();
        game.Wait(1);
        Assert.Equal(3, game.Network.Sent("acceptgift").Count);
        Assert.Equal((100, false), (game.Coins, game.IsShowing("MailBtn")));
    }

    /// <summary>The list of gifts paid but not yet heard of is a record like the others: a garbled one is taken from the save before.</summary>
    [Fact]
    public void AGarbledListOfClaimedGiftsIsTakenFromTheSaveBeforeAndPaysNoGiftAgain()
    {
        using var game = Harness.Start(player => player.AtLevel(15).WithCoins(0));
        ClaimUnheard(game);
        // Puts the list into the current save and into the one before, which is the one that has
        // to stand in.
        game.SaveTwice();
        game.RestartAfter(folder => DamagedHoldingsTests.EditSave(folder, ("Player.ClaimedGiftKeys", "{\"zz")));
        game.Wait(1);

        Assert.Equal((100, false), (game.Coins, game.IsShowing("MailBtn")));
    }

    [Fact]
    public void AReopenedMailboxHidesAGiftThatWasPaidButNotYetAccepted()
    {
        using var game = Harness.Start(player => player.AtLevel(15).WithCoins(0));
        game.Network.Answer("acceptgift", Reply.Unreachable);
        game.Network.Answer("getgiftlist", Reply.Text("""
            {"giftlist":[{"type":0,"toolid":1004,"toolnum":100,"key":"a"},{"type":1,"toolid":1001,"toolnum":1,"key":"b"}]}
            """));
        game.OpenSidePage("MailBtn");
        game.Tap("Claim");
        game.Escape();
        game.WaitUntilGone("MailUI");

        game.OpenSidePage("MailBtn");
        Assert.Equal(["b"], game.Find<MailUIScript>().mailItemList.Keys);
        // Opening the mailbox again repeats the message for the paid gift; b has not been claimed,
        // so nothing is sent for it.
        Assert.Equal(["a", "a"], game.Network.Sent("acceptgift").Select(request => request.Data.GetText("key")));
        game.Tap("Claim");
        // The second gift is not one of coins, so the balance stays at the 100 of the first.
        Assert.Equal(100, game.Coins);
        Assert.True(game.Shows(TextId.MailboxEmpty));
    }

    [Fact]
    public void AGiftClaimedUnderOneAccountHidesNoGiftOfAnother()
    {
        using var game = Harness.Start(player => player.AtLevel(15).WithCoins(0));
        var first = game.Player.UUID;
        ClaimUnheard(game);

        // Another account on the same game, with the claim of the first one still unheard.
        game.Player.UUID = new string('7', 72);
        game.Network.Answer("acceptgift", null);
        game.Restart();
        game.Wait(1);
        game.OpenSidePage("MailBtn");
        Assert.Equal(["welcome"], game.Find<MailUIScript>().mailItemList.Keys);
        // The late message must carry the account that made the claim, not the one now playing.
        Assert.Equal(first, game.Network.Sent("acceptgift")[^1].Data.GetText("uuid"));
        game.Tap("Claim");
        // 100 coins from each of the two claims.
        Assert.Equal(200, game.Coins);
    }

    [Fact]
    public void EachKindOfGiftIsGrantedAndTheVipsCoinsStartTheHalfPrice()
    {
        using var game = Harness.Start(player => player.AtLevel(15).WithCoins(0));
        var (bulbs, picks, bolts) = (game.Player.TipsCount, game.Player.ClickTipsCount, game.Player.FirstTipsCount);
        game.Network.Answer("getgiftlist", Reply.Text("""
            {"giftlist":[{"type":1,"toolid":1001,"toolnum":1,"key":"a"},{"type":0,"toolid":1002,"toolnum":3,"key":"b"},{"key":"broken"},
            {"type":2,"toolid":1003,"toolnum":2,"key":"c"},
            {"type":0,"toolid":7,"toolnum":9,"key":"d"},{"type":2,"toolid":1004,"toolnum":150,"key":"e"}]}
            """));
        game.OpenSidePage("MailBtn");
        // Grants a, b and c, but not yet the coins of e, so the price below is still the full 300
        // and the mailbox still has something to offer.
        game.Tap("Claim", times: 4);
        Assert.Equal((bulbs + 1, picks + 3, bolts + 2), (game.Player.TipsCount, game.Player.ClickTipsCount, game.Player.FirstTipsCount));
        Assert.Equal((300, true), (game.Player.systemConfig.GetFirstLetterTipsPrice(), WordGlobal.IsShowMailBtn));

        game.Tap("Claim");
        game.Restart(after: TimeSpan.FromHours(1));
        // The two numbers are unrelated: the coins are those of gift e, and the price is half of
        // 300, still in force an hour later.
        Assert.Equal((150, 150), (game.Coins, game.Player.systemConfig.GetFirstLetterTipsPrice()));
    }

    [Fact]
    public void GiftsPastTheTopOfACountHoldItThereAlsoAfterARestart()
    {
        using var game = Harness.Start(player => player.AtLevel(15));
        // Ten below the top of an int, so the first gift already reaches the limit and the second
        // meets a full count. A plain addition would wrap to a negative number.
        game.Player.TipsCount = 2_147_483_637;
        game.Network.Answer("getgiftlist", Reply.Text("""
            {"giftlist":[{"type":1,"toolid":1001,"toolnum":1000000,"key":"a"},{"type":1,"toolid":1001,"toolnum":1000000,"key":"b"}]}
            """));
        game.OpenSidePage("MailBtn");
        game.Tap("Claim", times: 2);
        Assert.Equal(int.MaxValue, game.Player.TipsCount);

        game.Restart();
        Assert.Equal(int.MaxValue, game.Player.TipsCount);
    }

    [Fact]
    public void ABadOrLateGiftListTouchesNothing()
    {
        using var game = Harness.Start(player => player.AtLevel(15));
        game.Network.Answer("getgiftlist", Reply.Text("{}"));
        game.OpenSidePage("MailBtn");
        // A reply without a list is not an empty mailbox, so the page must not say so, nor keep
        // the waiting screen up.
        Assert.False(game.Shows(TextId.MailboxEmpty) || game.IsShowing("WaitLoadingUI"));
        game.Escape();
        game.WaitUntilGone("MailUI");

        game.Network.Answer("getgiftlist", Reply.Text("""{"giftlist":[]}""") with { DelaySeconds = 2 });
        game.OpenSidePage("MailBtn");
        game.Escape();
        game.Wait(2);
        // The list arrives after the page was closed and must leave the map usable.
        Assert.True(game.CanTap("MailBtn"));
    }

    /// <summary>Claims the waiting gifts while the server cannot hear of it, and closes the mailbox.</summary>
    private static void ClaimUnheard(Harness game)
    {
        // This reply stays in force until the test replaces it, so messages after a restart fail
        // as well.
        game.Network.Answer("acceptgift", Reply.Unreachable);
        game.OpenSidePage("MailBtn");
        game.Tap("Claim");
        game.Escape();
        game.WaitUntilGone("MailUI");
    }
}

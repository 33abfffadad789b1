/*
 * Checks the three paid hints: the bulb, the lightning and the pick. A test opens a level through
 * Plays with a chosen stock of hints and coins, taps the buttons, and compares the balance with
 * the letters shown. The price is taken at the tap but the letter lands later, so the waits before
 * the assertions matter. The last test covers the nudge that an idle player gets.
 */
namespace Quillmere.Tests.Level;

public sealed class HintTests
{
    [Fact]
    public void TheBulbUsesOwnedHintsThenCoinsThenOpensTheShop()
    {
        // One owned hint and 250 coins pay for three letters: the hint first, then 100 coins
        // twice, which leaves 50. The fourth tap cannot be paid and opens the shop.
        using var game = Plays.At(20, player => player.WithCoins(250).With(info => info.TipsCount = 1));
        game.Tap("Bulb", times: 4);
        game.Wait(1);
        Assert.Equal((50, 0, 3), (game.Coins, game.Player.TipsCount, game.ShownLetters));
        Assert.True(game.IsShowing("ShopUI"));

        // This opens a fourth letter while the balance stays at 50.
        game.Level.FreeDP(false);
        game.Wait(1);
        Assert.Equal((50, 0, 4), (game.Coins, game.Player.TipsCount, game.ShownLetters));
    }

    [Fact]
    public void BulbsAloneFinishALevelAndChargeOnlyForHiddenLetters()
    {
        using var game = Plays.At(20, player => player.With(info => info.TipsCount = 99));
        var hidden = game.Level.NoLetterNum();

        game.Tap("Bulb", times: hidden);
        game.Wait(0.7f);
        Assert.Equal(99 - hidden, game.Player.TipsCount);
        Assert.True(game.Level.isShowResult());
        Assert.All(game.Level.CellViews.Where(cell => cell.imgState != ItemScript.NoCell),
            cell => Assert.Equal(game.Level.Palette.Text, cell.m_TxtLetter.Color));
    }

    [Fact]
    public void HalfPriceShowsOnTheBadgeAndIsCharged()
    {
        // With no lightning owned, both hints cost coins: 50 for the bulb and 150 for the
        // lightning leave 300 of 500. They show one letter and five.
        using var game = Plays.At(60, player => player.WithCoins(500).With(info => info.FirstTipsCount = 0));
        game.Player.AddItemByStr("1_2001_600");
        game.Player.AddItemByStr("1_2003_600");
        game.Wait(1.1f);
        Assert.True(game.Shows("150") && game.IsShowing("Bulb/HalfPrice"));

        game.Tap("Bulb");
        game.Tap("Lightning");
        game.Wait(1);
        Assert.Equal((300, 6), (game.Coins, game.ShownLetters));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APickIsChargedOnlyForACellAndSurvivesQuittingInFlight(bool byBackKey)
    {
        using var game = Plays.At(20, player => player.WithCoins(250));
        game.Tap("Pick", times: 3);
        if (byBackKey)
        {
            game.Escape();
        }
        else
        {
            game.Tap("CellPick/Cancel");
        }

        Assert.Equal((250, false, true), (game.Coins, game.IsShowing("CellPick"), game.IsShowing("MainUI")));
        Assert.All(game.Level.CellViews, cell => Assert.True(cell.m_ObjImage.IsActive));

        // The pick costs its 200 coins once a cell is tapped. The letter is still flying then, so
        // none is shown until the restart has restored it.
        game.Tap("Pick");
        game.Tap(game.HiddenCopy());
        Assert.Equal((50, 0, true), (game.Coins, game.ShownLetters, WordGlobal.DisableBackKey));
        game.Restart();
        game.OpenLevel(20);
        Assert.Equal((50, 1), (game.Coins, game.ShownLetters));
    }

    [Fact]
    public void TheTaughtPickOutlivesAShortBalanceAndACancel()
    {
        using var game = Plays.At(4, player => player.WithCoins(0).With(info => info.TutorialStep = 3));
        game.Tap("Pick");
        game.WaitFor("ShopUI");
        game.Tap("ShopUI/Close");
        game.Tap("TipsUI/Close");
        game.Player.AddGold(200, CoinSource.Purchase);

        game.Tap("Pick");
        game.Tap("CellPick/Cancel");
        game.Tap("Pick");
        game.Tap(game.HiddenCopy());
        game.Wait(1);
        // The 200 coins are untouched, so the taught pick stayed free through the shop visit and
        // the cancel.
        Assert.Equal((200, 1, PlayerInfo.TutorialFinished), (game.Coins, game.ShownLetters, game.Player.TutorialStep));
    }

    [Fact]
    public void AnIdlePlayerIsNudged()
    {
        using var game = Plays.At(20);
        var bulb = game.Level.m_ObjBtnTipsClick.Require<BtnNumberPriceSet>().m_BtnAni;
        // The nudge has to start between 28 and 31 seconds of idling; an earlier start fails as
        // well.
        Assert.False(game.TryWaitUntil(() => bulb.IsPlaying, 28));
        Assert.True(game.TryWaitUntil(() => bulb.IsPlaying, 3));
    }
}

/*
 * Tests the daily rewards in their three forms: boxes to choose from, a week of cards, and a
 * calendar that claims by itself. The tests set the player's claim flag and day directly or move
 * the clock by restarting, then check that a day pays once. They also compare the balance with the
 * coin counter, which must not show a reward before it is collected.
 */
namespace Quillmere.Tests.Daily;

public class LoginRewardTests
{
    [Fact]
    public void OneBoxOpensEachDayAndTheCounterShowsTheCoinsOnlyWhenCollected()
    {
        using var game = Harness.Start(player => player.AtLevel(8).WithDailyGiftWaiting());
        game.Tap("Box2");
        game.WaitFor("Collect");
        Assert.True(game.Shows("30 min"));
        game.Tap("Collect");
        game.WaitUntilGone("DailyRewardUI");
        Assert.False(GoldScript.Current!._isAddGold);

        game.Restart();
        game.Wait(1);
        game.Tap("DailyRewardBtn");
        // Taps the box's position instead of its node, so the tap is made even if the box no
        // longer accepts one. On a day already claimed it must not open, and the day stays at 2.
        game.TapAt(game.Find("Box1").CanvasPosition);
        game.Tap("DailyRewardUI/Close");
        Assert.Equal(2, game.Player.DailyRewardDayNew);

        for (var day = 0; day < 5; day++)
        {
            game.Restart(TimeSpan.FromDays(1));
            var (coins, hints) = (game.Coins, Hints(game));
            game.Tap("Box3");
            // A second box is tried right after the first. The range checked below leaves room for
            // one reward only.
            game.TapAt(game.Find("Box1").CanvasPosition);
            game.WaitFor("Collect");
            var won = game.Coins - coins;
            // A box holds either 10 to 30 coins and no hint, or one hint and no coins.
            Assert.True((won, Hints(game) - hints) is ( >= 10 and <= 30, 0) or (0, 1));
            Assert.Equal(coins, GoldScript.Current!.Shown);
            // The double tap must not pay twice.
            game.Tap("Collect", times: 2);
            game.Wait(3);
            Assert.Equal((coins + won, coins + won), (game.Coins, GoldScript.Current.Shown));
        }

        Assert.All(game.CoinLog(), entry => Assert.Equal(CoinSource.RewardString, entry.Source));
    }

    [Fact]
    public void LeavingEarlyKeepsTheRewardAndFreesTheCounterAndTheBackKey()
    {
        using var game = Harness.Start(player => player.AtLevel(8).With(info => info.IsGetDailyReward = 0));
        // The box's content varies, so coins and hints are added up and either kind of reward
        // raises the sum.
        var before = game.Coins + Hints(game);
        game.Tap("Box1");
        game.Escape();

        Assert.True(game.Coins + Hints(game) > before);
        Assert.False(GoldScript.Current!._isAddGold);
        // A second press must reach the quit question, which shows that the closed window no
        // longer holds the back key.
        game.Escape();
        Assert.True(game.Shows(TextId.QuitQuestion));
    }

    [Fact]
    public void TheWeeksLastCardPaysOnceAndStartsTheWeekAgain()
    {
        using var game = Harness.Start(player => player.AtLevel(8));
        // The player stands on day 7 with nothing claimed. After the double tap one reward is
        // counted and the day wraps from 7 to 1.
        game.Wait(1);
        (game.Player.IsGetDailyReward, game.Player.DailyRewardDayNew) = (0, 7);
        var table = DailyRewardDataManagerCsv.instance;
        UIManager.Instance.LoadMainUI(DailyRewardItem_New.Path).Require<DailyRewardItem_New>().Init(table.GetData(7, 2)!);
        game.Tap("DailyRewardItem_New", times: 2);

        Assert.Equal((1, 1), (game.Player.FirstTipsCount, game.Player.DailyRewardDayNew));
        Assert.Equal((21, null), (table.DataList.Count, table.GetData(8, 0)));
    }

    [Fact]
    public void TheCalendarClaimsTodaysCardByItselfOnce()
    {
        using var game = Harness.Start(player => player.AtLevel(8).WithCoins(0));
        game.Wait(1);
        (game.Player.IsGetDailyReward, game.Player.DailyRewardDay) = (0, 28);
        // The second opening finds today's card claimed, so the coins stay at 100 and the day,
        // which wrapped from 28 to 1, does not move on.
        for (var opening = 0; opening < 2; opening++)
        {
            UIManager.Instance.LoadMainUI(DailyRewardIUIScript.Path, isPop: true);
            game.Wait(1);
            game.Escape();
        }

        Assert.Equal((100, 1), (game.Coins, game.Player.DailyRewardDay));
        // The hint buff runs for 3600 seconds, and the range allows for those that pass during the
        // test.
        Assert.InRange(game.Player.FirstTipsCountBuffTimeLeft(), 3590, 3600);
    }

    /// <summary>
    /// Hints are kept in two counts, and the sum spares the tests from knowing which one a reward
    /// goes to.
    /// </summary>
    private static int Hints(Harness game) => game.Player.TipsCount + game.Player.ClickTipsCount;
}

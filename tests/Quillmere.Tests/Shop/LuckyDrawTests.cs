/*
 * Checks the paid prize wheel: the purchase, the spin, the table behind it and the coach mark that
 * leads to it. The tests open the wheel from the map through its button or the tutorial, and read
 * the prize from the change in balance, since the draw depends on the seed.
 */
namespace Quillmere.Tests.Shop;

public class LuckyDrawTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    public void TheWheelStopsOnThePrizeThatItPaid(int seed)
    {
        using var game = ShopMoves.OnMap(seed: seed);
        OpenWheel(game);
        game.Tap("Spin");
        game.CancelPurchase();
        Assert.Equal(200, game.Coins);

        game.Tap("Spin");
        game.ConfirmPurchase();
        var wheel = game.Find<LuckyDrawUI>();
        // The prize is credited as the purchase is confirmed, before the wheel stops, so the
        // difference from 200 tells where it must stop.
        var prize = game.Coins - 200;
        game.Escape();
        // Escape during the spin must not close the screen, and its counter must not give the
        // prize away early.
        Assert.Equal(200, wheel.gold_script.Shown);
        game.WaitFor("LuckyDrawUI/Ok");

        // The winning sector is the one whose label stands highest, and it must also be centred
        // under the top.
        var onTop = wheel.Node.FindAll<LuckyDrawRoundItem>().MaxBy(sector => sector.num01_txt.CanvasPosition.Y)!;
        Assert.Equal(prize, onTop.data.price);
        Assert.Equal(0, onTop.num01_txt.CanvasPosition.X, tolerance: 0.5);
        Assert.True(onTop.data.first_weight > 0);
        game.Tap("LuckyDrawUI/Ok");
        Assert.False(game.IsShowing("LuckyDrawBtn"));

        game.Restart(after: TimeSpan.FromHours(1));
        Assert.Equal((200 + prize, false), (game.Coins, game.IsShowing("LuckyDrawBtn")));
    }

    [Fact]
    public void ATableThatIsNoWheelSellsNoSpin()
    {
        using var game = ShopMoves.OnMap();
        var table = LuckyDrawDataManagerCsv.instance;
        Assert.True(table.IsSound);
        // The reload throws but leaves its two rows loaded, so the spin that follows is tried
        // against the bad table.
        Assert.Throws<FormatException>(() => table.Reload("id\nint\n1,100,1,1\n13,100,1,1\n"u8.ToArray()));
        Assert.Equal(2, table.all_datas.Count);

        OpenWheel(game);
        game.Tap("Spin");
        Assert.False(game.IsShowing("StoreSheet"));
        game.Escape();
        Assert.False(game.IsShowing("LuckyDrawUI"));
    }

    [Theory]
    [InlineData("LuckyDrawBtn")]
    [InlineData("LuckyDrawTutorial/Go")]
    public void TheCoachMarkLeadsToTheWheelOnceADay(string control)
    {
        using var game = ShopMoves.OnMap(player => player.WithSpinInvitation());
        game.WaitFor("LuckyDrawTutorial");
        game.Tap(control);
        game.WaitFor("LuckyDrawUI", 1);
        Assert.False(game.IsShowing("LuckyDrawTutorial") || game.CanTap("LuckyDrawBtn"));

        // The restart falls on the same day, so the mark must remember that it was shown.
        game.Restart();
        game.Wait(1);
        Assert.False(game.IsShowing("LuckyDrawTutorial"));
    }

    private static void OpenWheel(Harness game)
    {
        game.Tap("LuckyDrawBtn");
        game.Wait(1.5f);
    }
}

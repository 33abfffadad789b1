/*
 * Kills the game while a lantern is flying to its counter, and checks that it was saved and isn't
 * offered again.
 */
using Quillmere.Server;

namespace Quillmere.Tests.Events;

public sealed class KilledFestivalTests
{
    [Fact]
    public void ALanternIsCountedAsItLeavesTheGrid()
    {
        using var world = World.WithEvents(CalendarEvent.Festival);
        using var game = Harness.Start(player => player.AtLevel(31), world);
        game.SettleMap();
        game.OpenLevel(31);
        var lanterns = game.Festival.HuoDongItemAmount;
        game.Swipe(game.Lantern.crossWordItem!.Word, thenWait: 0);
        game.WaitUntil(() => game.Lantern.isGetItemFlyAnim, seconds: 2, "the lantern flies to its counter");
        // The label still shows the old count in flight, so the saved one must already be ahead of
        // it.
        Assert.Equal(lanterns.ToString(), game.Level.huodong_ItemNum_text.Text);

        game.Kill();
        game.OpenLevel(31);
        Assert.Equal(lanterns + 1, game.Festival.HuoDongItemAmount);
        Assert.False(game.Level.huodong_main.Live()?.curItemScript is not null);
    }
}

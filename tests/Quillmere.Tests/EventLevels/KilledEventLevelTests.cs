/*
 * Kills the game just after an event level is won, before the window has shown what it brought,
 * and checks that the gain is already saved. Both tests note the record's total before the level
 * and the gain at the moment of the win, then compare the sum after the kill.
 */
using Quillmere.Server;

namespace Quillmere.Tests.EventLevels;

public sealed class KilledEventLevelTests
{
    [Fact]
    public void AWonSunLevelKeepsItsSunsWhenKilledBeforeTheWindowShowsThem()
    {
        using var round = new EventRound(CalendarEvent.Sun);
        var game = round.Game;
        game.PlaySunLevel();
        var (total, levels) = (game.Suns.HuoDongItemAmount, game.Suns.HuoDongSun_getLevelCount);
        game.SolveLevel(leave: 1);
        // The last word is swiped without a pause, so that the kill comes after the win is booked
        // but before the suns are shown.
        game.Swipe(game.WordsLeft[0], thenWait: 0);
        game.WaitUntil(() => game.Level.isShowResult(), seconds: 1, "the level is won");
        var (suns, won) = (game.Suns.CurLevelGetSun, game.Level.Item.Level);
        Assert.InRange(suns, 3, 30);

        game.Kill();
        Assert.Equal((total + suns, true), (game.Suns.HuoDongItemAmount, game.Suns.IsCurLevelComplete));
        Assert.Equal("", game.Player.HuoDongSunGameSaveDatas);

        // The won level is counted as the next one is drawn.
        round.OpenWindow();
        game.PlaySunLevel();
        Assert.NotEqual(won, game.Level.Item.Level);
        Assert.Equal((levels + 1, 0), (game.Suns.HuoDongSun_getLevelCount, game.Level.huodong_sun_main!.GetSunScore()));
    }

    [Fact]
    public void AWonGardenLevelKeepsItsFlowersWhenKilledBeforeTheyLand()
    {
        using var round = new EventRound(CalendarEvent.Garden);
        var game = round.Game;
        var before = game.Garden.HuoDongItemAmount;
        game.PlayGardenLevel();
        game.SolveLevel();
        // Flowers wilt as time runs out, so the gain is counted from the timer rather than taken
        // to be 3.
        var living = game.GardenTimer.flowers.Count(flower => flower.State == HuoDongGardonMainFlower.Alive);
        Assert.InRange(living, 1, 3);

        game.Kill();
        Assert.Equal(before + living, game.Garden.HuoDongItemAmount);
    }
}

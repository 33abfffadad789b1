using Quillmere.Server;

namespace Quillmere.Tests.EventLevels;

public sealed class KilledEventLevelTests
{
    [Fact]
    public void ASunLevelIsSavedAsItIsPlayedWithoutDrawingTheNextAndAKillStartsANewOne()
    {
        using var round = new EventRound(CalendarEvent.Sun);
        var game = round.Game;
        game.PlaySunLevel();
        var layer = game.Level.huodong_sun_main!;
        var (level, levels, total) = (game.Suns.LastLevelId, game.Suns.HuoDongSun_getLevelCount, game.Suns.HuoDongItemAmount);

        game.Swipe(layer.PlacedSuns.First().crossWordItem.Word, thenWait: 0);
        game.WaitUntil(() => layer.ShownSunScore < layer.GetSunScore(), seconds: 2, "a sun is on its way to the counter");
        var save = GameSaveData.Read(game.Player.HuoDongSunGameSaveDatas)!;
        Assert.Equal((level, layer.GetSunScore()), (save.Level, save.CurSunScore));
        Assert.Equal((level, levels), (game.Suns.LastLevelId, game.Suns.HuoDongSun_getLevelCount));

        // As after leaving part-way: the level's suns count only when it is won, and the next set-up draws a new level.
        game.Kill();
        round.OpenWindow();
        game.PlaySunLevel();
        Assert.Equal((total, 0), (game.Suns.HuoDongItemAmount, game.Level.huodong_sun_main!.GetSunScore()));
        Assert.NotEqual(level, game.Suns.LastLevelId);
    }

    [Fact]
    public void AWonSunLevelKeepsItsSunsWhenKilledBeforeTheWindowShowsThem()
    {
        using var round = new EventRound(CalendarEvent.Sun);
        var game = round.Game;
        game.PlaySunLevel();
        var (total, levels) = (game.Suns.HuoDongItemAmount, game.Suns.HuoDongSun_getLevelCount);
        game.SolveLevel(leave: 1);
        game.Swipe(game.WordsLeft[0], thenWait: 0);
        game.WaitUntil(() => game.Level.isShowResult(), seconds: 1, "the level is won");
        var suns = game.Suns.CurLevelGetSun;
        Assert.InRange(suns, 3, 30);

        game.Kill();
        Assert.Equal((total + suns, levels + 1), (game.Suns.HuoDongItemAmount, game.Suns.HuoDongSun_getLevelCount));
        Assert.Equal("", game.Player.HuoDongSunGameSaveDatas);
    }

    [Fact]
    public void AWonGardenLevelKeepsItsFlowersWhenKilledBeforeTheyLand()
    {
        using var round = new EventRound(CalendarEvent.Garden);
        var game = round.Game;
        var before = game.Garden.HuoDongItemAmount;
        game.PlayGardenLevel();
        game.SolveLevel();
        var living = game.GardenTimer.flowers.Count(flower => flower.State == HuoDongGardonMainFlower.Alive);
        Assert.InRange(living, 1, 3);

        game.Kill();
        Assert.Equal(before + living, game.Garden.HuoDongItemAmount);
    }
}

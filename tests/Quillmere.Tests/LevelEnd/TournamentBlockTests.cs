/*
 * Checks the tournament's block on the result screen: the cups that fly into it, its rank, and the
 * way it leads to the tournament board. A test creates a world with a running tournament and
 * starts the game in it. Those that follow the animation use SolveUntilTheBlockShows to get the
 * level's cup counter and TapUntilTheBoardOpens to tap until the block gives way. The rest cover a
 * garbled server reply and a tournament that ends in the middle of a level.
 */
using System.Text.RegularExpressions;
using Quillmere.Server;

namespace Quillmere.Tests.LevelEnd;

public sealed class TournamentBlockTests
{
    [Fact]
    public void TheLevelsCupsFlyIntoTheSideBlockAndAreReportedOnce()
    {
        // The world is declared before the game, so it is disposed after it and outlives the game
        // that uses it.
        using var world = World.WithEvents(CalendarEvent.Tournament);
        using var game = Harness.Start(player => player.AtLevel(60), world);
        game.OpenLevel(60);
        var cups = 0;
        for (var round = 0; round < 2; round++)
        {
            // A word is worth one cup. The words are counted before solving, as none are left
            // afterwards, and the sum carries over into the second round.
            cups += game.WordsLeft.Count;
            game.SolveLevel();
            game.WaitForResult();
            var (block, record) = (game.Find<ResultTournamentBlock>(), game.Player.GetHuoDongTournamentSaveData());
            Assert.Equal((cups, 0), (record.HuoDongItemAmount, WordGlobal.UpdateHuoDongTournamentInfoIdx));
            Assert.Equal(record.GetMyRankNum(), block.Rank.Text);
            Assert.True(game.IsShowing("Result/Chest"));
            game.NextLevel();
            Assert.True(game.IsShowing("Top/HuoDongTournamentMainItem"));
        }
    }

    [Fact]
    public void AfterATournamentLevelTheBlockTakesTheChestsPlaceAndLeadsOn()
    {
        using var world = World.WithEvents(CalendarEvent.Tournament);
        using var game = Harness.Start(player => player.AtLevel(60), world);
        game.OpenLevel(60);
        // Level 60 is opened first and stays the player's current level, because a level played
        // for the tournament does not advance the normal progress.
        game.OpenLevel(UIManager.MainUIType.Type_HDTournament);
        game.SolveLevel();
        game.WaitForResult();
        Assert.Equal((60, false), (game.Player.CurrentLevel, game.IsShowing("Result/Chest")));

        var coins = game.Coins;
        game.Tap(ResultTournamentBlock.ButtonName);
        game.Tap("HuoDongTournamentUI/Play");
        game.WaitForLevel();
        Assert.Equal((coins + 25, false), (game.Coins, game.IsShowing("Result")));
    }

    [Fact]
    public void TheBlockLeadsToTheBoardOnlyOnceEverythingOnItHasSettled()
    {
        using var world = World.WithEvents(CalendarEvent.Tournament);
        using var game = Harness.Start(player => player.AtLevel(60), world);
        var counter = SolveUntilTheBlockShows(game, 60);
        var block = game.Find<ResultTournamentBlock>();
        var (tapsWhileCupsFly, tapsWhileRankChanges) = (0, 0);
        // The callback looks at the block before each tap and counts the taps made while cups
        // still fly or empty out, and those made during the rank change.
        TapUntilTheBoardOpens(game, () =>
        {
            tapsWhileCupsFly += counter.current_num > 0 || counter.IsEmptying ? 1 : 0;
            tapsWhileRankChanges += block.RankChange.IsActive ? 1 : 0;
        });

        // Tapped on every step, the board opens in the step after the block settles.
        Assert.True(tapsWhileCupsFly > 1 && tapsWhileRankChanges > 1);
        Assert.Empty(Scene.FindAll<HuoDongTournamentMainFlyItem>());
        Assert.False(block.RankChange.IsActive || block.Trophy.IsTweening);
    }

    [Fact]
    public void LeavingAChaptersLastResultThroughTheTournamentShowsTheChestsCoinsOnTheMap()
    {
        using var world = World.WithEvents(CalendarEvent.Tournament);
        using var game = Harness.Start(player => player.AtLevel(76), world);
        var counter = SolveUntilTheBlockShows(game, 76);

        // As soon as the block leads on: its cups have landed, and the chest has opened meanwhile.
        game.WaitUntil(() => counter is { current_num: 0, IsEmptying: false });
        TapUntilTheBoardOpens(game);
        game.Tap("HuoDongTournamentUI/Play");
        // Level 76 ends a chapter, so Play leads to the map instead of a level. The map's counter
        // must catch up with the full balance, chest included.
        game.WaitFor(WordGlobal.UI_LevelMap);
        game.Wait(3);
        Assert.Equal((77, game.Coins), (game.Player.MaxPlayLevel, LevelMapUIScript.Instance!.GoldItem.Shown));
    }

    [Fact]
    public void AGarbledReplyThatClosesTheTournamentDuringTheResultSettlesNoReward()
    {
        using var world = World.WithEvents(CalendarEvent.Tournament);
        using var game = Harness.Start(player => player.AtLevel(60), world);
        game.OpenLevel(60);
        // The reply is altered on its way, so the game reads no time left although the server's
        // tournament goes on. For example, "timeleft":5400 would arrive as "timeleft":0.
        game.Network.Answer(
            "checktournament", new Reply { Garble = text => Regex.Replace(text, "\"timeleft\":\\d+", "\"timeleft\":0") });
        game.SolveLevel();
        game.WaitForResult();
        game.Wait(5);
        Assert.False(game.IsShowing("HuoDongTournamentRewardUI"));

        // With the garbling removed, a fresh request must find the tournament still being played
        // and no reward pending.
        game.Network.Answer("checktournament", null);
        WordFaceBook.Instance.GetTournamentData();
        game.Wait(1);
        Assert.Equal(
            (HuoDongTournamentSaveData.Playing, false), (game.Tournament.GetRewardState, WordGlobal.isOpenHuoDongTournamentGetRewardUI));
    }

    [Fact]
    public void ATournamentThatEndsDuringTheLevelSaysSo()
    {
        using var world = World.WithEvents(CalendarEvent.Tournament);
        using var game = Harness.Start(player => player.AtLevel(60), world);
        game.OpenLevel(60);
        // The clock moves by the time left minus the finish time, so exactly the finish time
        // remains. With 1000 seconds left and a finish time of 100 it would move by 900. This
        // happens after the level has opened, so the end falls inside it.
        game.MoveClock(TimeSpan.FromSeconds(WordGlobal.GetHuoDongTournamentTimeLeft() - WordGlobal.HuoDongTournamentFinishtTime));
        game.SolveLevel();
        game.WaitUntil(() => WordGlobal.isOpenHuoDongTournamentGetRewardUI);
        // Cups won in a level that outlasts the tournament are not added to the record.
        Assert.Equal(
            ("Finished", 0),
            (game.Find<ResultTournamentBlock>().TimeLeft.Text, game.Player.GetHuoDongTournamentSaveData().HuoDongItemAmount));
    }

    /// <summary>Taps the block on every step until it leads to the board, seeing the block before each tap.</summary>
    private static void TapUntilTheBoardOpens(Harness game, Action? beforeEachTap = null)
    {
        // A limit that turns a block which never gives way into a failed test instead of an
        // endless loop.
        const int mostTaps = 600;
        for (var taps = 0; !game.IsShowing("HuoDongTournamentUI"); taps++)
        {
            Assert.True(taps < mostTaps, "The block never led to the board.");
            beforeEachTap?.Invoke();
            game.Tap(ResultTournamentBlock.ButtonName);
        }
    }

    /// <summary>Solves a level that counts cups, and waits until the result's tournament block can be tapped.</summary>
    private static HuoDongTournamentMainItem SolveUntilTheBlockShows(Harness game, int level)
    {
        game.OpenLevel(level);
        // The counter is taken from the level before solving, so callers can go on watching it
        // while the result shows. It needs a world with a tournament, as it is assumed not to be
        // null.
        var counter = game.Level.huodong_tournament_main!;
        game.SolveLevel();
        game.WaitUntil(() => game.CanTap(ResultTournamentBlock.ButtonName));
        return counter;
    }
}

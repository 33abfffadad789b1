/*
 * Runs the cup tournament against one simulated world whose server ranks the players, through
 * play, results and the next round. Most tests open a game with Start, while PlayLevels plays a
 * few levels, closes the game and hands back its data folder, so that a later game can resume as
 * the same player. The world's clock moves a round from play to results. Some tests replace the
 * server's reply through AnswerWith to fix a rank or a list of rows.
 */
using Quillmere.Server;

namespace Quillmere.Tests.Events;

public sealed class TournamentTests : IDisposable
{
    /// <summary>
    /// Far enough to be past the play, but still before the next round, which the tests reach at
    /// seven days or more.
    /// </summary>
    private static readonly TimeSpan IntoTheResults = TimeSpan.FromDays(5.5);

    private readonly World _world = World.WithEvents(CalendarEvent.Tournament);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TwoPlayersAreRankedAndPaidOnceAndTheNextRoundStartsClean()
    {
        // Both players play in the same world, one after the other, each in a folder of their own.
        // Every solved word is a cup, so two levels should beat one.
        var (ann, annsCups) = PlayLevels(2);
        var (ben, bensCups) = PlayLevels(1);
        Assert.True(annsCups > bensCups && bensCups > 0);
        _world.Clock.Advance(IntoTheResults);

        foreach (var (folder, rank, prize) in new[] { (ann, 1, 1000), (ben, 2, 600) })
        {
            using var game = Harness.Start(player => player.AtLevel(player.Info.MaxPlayLevel), _world, dataFolder: folder);
            var coins = game.Coins;
            game.WaitFor("HuoDongTournamentRewardUI");
            game.Tap("HuoDongTournamentRewardUI/Collect");
            // Asks for the prize a second time, and the restart gives it another chance to appear;
            // the coins below may have grown by one prize only.
            game.Tournament.GetReward();
            game.Restart();
            game.Wait(3);
            Assert.False(game.IsShowing("HuoDongTournamentRewardUI"));
            Assert.Equal((rank, coins + prize), (game.Tournament.MyRank, game.Coins));

            game.OpenLeaderboard();
            Assert.True(game.IsShowing("Finished") && !game.IsShowing("HuoDongTournamentUI/Play"));
            game.Tap("HuoDongTournamentUI/Close");
            // Once the prize is settled and the results have been seen, the map button goes too.
            game.WaitUntilGone("TournamentBtn");
        }

        // 5.5 + 2 = 7.5 days, which lies in the following round.
        _world.Clock.Advance(TimeSpan.FromDays(2));
        using var next = Harness.Start(world: _world, dataFolder: ann);
        next.SettleMap();
        next.Tap("TournamentBtn");
        Assert.True(next.IsShowing("HuoDongTournamentFirstUI"));
        Assert.Equal((0, 0, 0), (next.Tournament.HuoDongItemAmount, next.Tournament.MyRank, next.Tournament.GetRewardState));
    }

    [Fact]
    public void APrizeTakenIsNotOfferedAgainWhenTheClockGoesBackIntoThePlayAndOnIntoTheResults()
    {
        var (folder, _) = PlayLevels(1);
        _world.Clock.Advance(IntoTheResults);
        using var game = Harness.Start(player => player.AtLevel(player.Info.MaxPlayLevel), _world, dataFolder: folder);
        game.WaitFor("HuoDongTournamentRewardUI");
        game.Tap("HuoDongTournamentRewardUI/Collect");
        game.Wait(3);
        var coins = game.Coins;

        // A negative time sets the clock back, from day 5.5 to day 4.5, where the play is still
        // running.
        game.Kill(after: -TimeSpan.FromDays(1));
        game.SettleMap();
        Assert.True(HuoDongTournamentSaveData.PlaySecondsLeft() > 0);
        // The settled state must outlast the step back, or the prize would be offered again when
        // the results return.
        Assert.Equal(HuoDongTournamentSaveData.RewardSettled, game.Tournament.GetRewardState);

        game.MoveClock(TimeSpan.FromDays(1));
        game.Wait(3);
        Assert.False(game.IsShowing("HuoDongTournamentRewardUI"));
        Assert.Equal(coins, game.Coins);
    }

    /// <summary>Rivals overtake the player after the last reply of the play, which gave the rank that the game heard.</summary>
    [Theory]
    [InlineData(2, 3, 400)]
    [InlineData(0, 2, 600)]
    public void ThePrizeGoesByTheRankOfTheResultsAndNotTheLastOneHeardInThePlay(int heardRank, int finalRank, int prize)
    {
        using var game = Start(9);
        game.Tournament.HuoDongItemAmount = 20;
        // Sends the 20 cups and waits for the reply before the rivals join, so the game hasn't
        // heard of them.
        WordFaceBook.Instance.GetTournamentData();
        game.Wait(1);
        // Each rival beats the player's 20 cups: a final rank of 3 needs two of them, with 30 and
        // 40.
        game.AddRivals(Enumerable.Range(1, finalRank - 1).Select(rival => ($"Rival {rival}", 20 + (rival * 10))));
        // Plants the outdated rank; 0 means that none was heard.
        game.Tournament.MyRank = heardRank;
        var coins = game.Coins;

        // A minute past the end of the play, when the game has to ask for the final rank before it
        // can show a prize.
        game.MoveClock(TimeSpan.FromSeconds(HuoDongTournamentSaveData.PlaySecondsLeft() + 60));
        game.WaitFor("HuoDongTournamentRewardUI");
        Assert.True(game.Shows($"{prize}"));
        game.Tap("HuoDongTournamentRewardUI/Collect");
        game.Wait(3);
        Assert.Equal((finalRank, coins + prize), (game.Tournament.MyRank, game.Coins));
    }

    [Fact]
    public void AGarbledFlagsRecordLosesNeitherTheCupsNorTheIntroduction()
    {
        var (folder, cups) = PlayLevels(1);
        using var game = Harness.Start(world: _world, dataFolder: folder);
        // Overwrites the stored record behind the running game's back; the restart then has to
        // read it.
        Prefs.SetString("Player.PlayerOtherInfoSaveDataJson", "123456789012345678901234");
        game.Restart();
        game.SettleMap();

        Assert.Equal((cups, cups), (game.Tournament.HuoDongItemAmount, game.Tournament.MyCups));
        game.Tap("TournamentBtn");
        // PlayLevels already went through the introduction, so seeing it here would mean that the
        // flag was lost.
        Assert.False(game.IsShowing("HuoDongTournamentFirstUI"));
        Assert.True(game.IsShowing("HuoDongTournamentUI"));
    }

    [Fact]
    public void PastTheLastLevelEachDrawnLevelCountsOnlyItsOwnBonusWords()
    {
        // The argument is worked out first, so the game that LastLevelOfTheMap opens is closed
        // again before this one starts.
        using var game = Start(LastLevelOfTheMap() + 1);
        // Leaves 120 old bonus words under the current level number; the level's counter must
        // still start at 0.
        foreach (var word in Enumerable.Range(0, 120))
        {
            game.Player.AddBonusWord(game.Player.CurrentLevel, $"OLD{word}");
        }

        game.Tap("TournamentBtn");
        game.Tap("HuoDongTournamentFirstUI/Play");
        game.WaitForLevel();
        var cups = 0;
        for (var level = 0; level < 2; level++)
        {
            Assert.Equal(0, game.Level.huodong_tournament_main!.current_num);
            // Takes one bonus word of four letters or more, or none if the level has none, and the
            // sum below allows for both.
            var bonus = game.Level.Item.Bonus.Where(word => word.Length > 3).Take(1).ToList();
            bonus.ForEach(word => game.Swipe(word));
            // Added up before FinishLevel, because afterwards WordsLeft belongs to the next level.
            // One bonus word and 12 others make 13 cups.
            cups += bonus.Count + game.WordsLeft.Count;
            game.FinishLevel();
            Assert.Equal(cups, game.Tournament.MyCups);
        }
    }

    [Fact]
    public void TheResultsCoachMarkLeadsToTheLeaderboardAndItsPlayButtonToTheNextLevel()
    {
        using var game = Harness.Start(player => player.AtLevel(8).NewToEvents(), _world);
        game.SettleMap();
        game.OpenLevel(8);
        game.Tap("HuoDongTutorial01/GotIt");
        game.SolveLevel();
        game.WaitFor("TutorialHuoDongTournament03");
        game.Tap("HuoDongTournamentBtn");
        game.Tap("HuoDongTournamentTutorial04/GotIt");
        game.Tap("HuoDongTournamentUI/Play");
        game.WaitForLevel();

        // The board's Play button leads on to level 9, whose counter starts empty.
        Assert.Equal((9, 0), (game.Player.CurrentLevel, game.Level.huodong_tournament_main!.current_num));
        Assert.True(game.CanTap("MainUI/Cups") && !WordGlobal.DisableBackKey);
    }

    [Fact]
    public void ACupStillInTheAirWhenTheEndFlightsBeginDoesNotHoldUpTheResult()
    {
        using var game = Start(9);
        game.OpenLevel(9);
        // Both are stored before the level is solved, as there are no words left to count
        // afterwards.
        var (counter, words) = (game.Level.huodong_tournament_main!, game.WordsLeft.Count);
        game.SolveLevel();
        foreach (var late in Enumerable.Range(0, 16))
        {
            // Sends 16 more cups with delays from 0 to 3.75 seconds, so some are still in the air
            // when the end flights begin.
            counter.LevelAddCup(default, delay_time: late / 4f, showDelay_time: 0);
        }

        game.WaitFor("HuoDongTournamentBtn");
        game.Wait(5);

        // The total equals the level's words, so the late cups added nothing to it.
        Assert.Equal((0, words), (counter.current_num, game.Tournament.MyCups));
        Assert.Empty(Scene.FindAll<HuoDongTournamentMainFlyItem>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBannerComesBackAfterTheLeaderboardOnlyIfTheLevelIsStillThere(bool levelCloses)
    {
        using var game = Start(9);
        game.Ads = AdKind.All;
        game.OpenLevel(9);
        game.WaitFor("BannerAd");
        game.Tap("MainUI/Cups");
        game.Wait(1);
        Assert.False(game.IsShowing("BannerAd"));

        if (levelCloses)
        {
            // Called directly, because the leaderboard lies over the level's own close button.
            game.Level.BtnCloseClick();
        }

        game.Tap("HuoDongTournamentUI/Close");
        game.Wait(1);
        Assert.Equal(!levelCloses, game.IsShowing("BannerAd"));
    }

    [Fact]
    public void ALevelWithoutTheCounterScoresNothingOnceTheFestivalHasBegun()
    {
        using var game = Start(9);
        // The reply opens the festival. Level 9 still scores, but the level after it has no
        // counter, so finishing that one must leave the cups as they were.
        game.Network.Answer("checkxmasnew", Reply.Text("""{"timeleft":9000,"timeopen":5}"""));
        game.OpenLevel(9);
        game.FinishLevel();
        var cups = game.Tournament.HuoDongItemAmount;
        Assert.True(cups > 0 && !game.IsShowing("MainUI/Cups"));

        game.FinishLevel();
        Assert.Equal(cups, game.Tournament.HuoDongItemAmount);
    }

    [Fact]
    public void AReplayHasNoCounter()
    {
        using var game = Start(9);
        // Level 7 lies behind a player at level 9, so this is a replay.
        game.OpenLevel(7);
        Assert.False(game.IsShowing("Cups"));
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(2, 0)]
    [InlineData(2, 3)]
    public void TheOwnRowFollowsTheRankOfTheReply(int rankBefore, int rankAfter)
    {
        using var game = Start(9);
        (game.Tournament.HuoDongItemAmount, game.Tournament.MyRank) = (5, rankBefore);
        // The reply's rank differs from the stored one, so a row or label built from the old rank
        // would show.
        AnswerWith(game, rankAfter, "1", "2", "3");
        game.OpenLeaderboard();

        Assert.Equal($"Item_{rankAfter}_my", Assert.Single(Rows(), row => row.Node.Name.EndsWith("_my")).Node.Name);
        // A rank of 0 isn't among the three rows sent, so the player's own row is added as a
        // fourth, named Item_0_my and labelled 50+.
        Assert.Equal(rankAfter == 0 ? 4 : 3, Rows().Count);
        Assert.Equal(rankAfter == 0 ? "50+" : $"{rankAfter}", game.Find<HuoDongTournamentUI>().rank_txt.Text);
    }

    [Fact]
    public void AnIdWithoutAnAvatarGetsTheDefaultOneAndNamesAreNotMarkup()
    {
        using var game = Start(9);
        game.Tournament.HuoDongItemAmount = 5;
        // Id 7 gives picture 08, one higher; an empty id, a letter, a number too high and a
        // negative one fall back to the default.
        AnswerWith(game, 1, "7", "", "x", "99", "-4");
        game.OpenLeaderboard();

        var fallback = Art.Get("Image/HuoDong/Tournament_head_default");
        Assert.Equal(
            [Art.Get("Image/HuoDong/Tournament_head_08"), fallback, fallback, fallback, fallback],
            Rows().Select(row => row.head_icon.Sprite));
        // AnswerWith puts a size tag into the names, which has to appear as plain text and not
        // change the row.
        Assert.DoesNotContain(Rows(), row => row.name_txt.Markup);
    }

    [Fact]
    public void TheOwnRowStaysInSightAndRenamesThePlayer()
    {
        using var game = Start(9);
        // The rivals have 10 to 140 cups. Twelve of them have more than the player's 25, which
        // gives rank 13 of 15.
        game.AddRivals(Enumerable.Range(1, 14).Select(rival => ($"Rival {rival}", rival * 10)));
        game.Tournament.HuoDongItemAmount = 25;
        game.OpenLeaderboard();
        Assert.True(game.IsShowing("Pinned/Item_13_my"));
        // Y grows upwards, so the pinned row lies wholly below the scrolling view and hides none
        // of it.
        Assert.True(game.Find("HuoDongTournamentUI/View").CanvasBounds.Min.Y >= game.Find("Item_13_my").CanvasBounds.Max.Y);
        game.Wheel(-40);
        Assert.True(game.IsShowing("Rows/Item_13_my"));
        // After scrolling down, the last row has to fit inside the view to its lower edge.
        Assert.True(game.Find("HuoDongTournamentUI/View").CanvasBounds.Min.Y <= game.Find("Item_15").CanvasBounds.Min.Y);

        game.Tap("Item_13_my");
        // Two letters are refused. The text typed so far stays, so one more letter makes it Wrn.
        game.Type("Wr");
        game.Tap("HuoDongTournamentChangeName/Ok");
        Assert.True(game.Shows(TextId.TournamentNameTooShort));
        game.Escape();
        game.Tap("HuoDongTournamentChangeName/Name");
        game.Type("n");
        game.Tap("HuoDongTournamentChangeName/Ok");
        game.WaitUntil(() => game.Find("Item_13_my").Require<HuoDongTournamentUIItem>().name_txt.Text == "Wrn");
    }

    [Fact]
    public void WithoutAReplyTheBoardWaitsAndCanBeLeft()
    {
        using var game = Start(9);
        game.Tournament.HuoDongItemAmount = 5;
        // Set before the board opens, so its first request already fails.
        game.Network.Answer("checktournament", Reply.Unreachable);
        game.Tap("TournamentBtn");
        game.Wait(3);
        Assert.True(game.IsShowing("Spinner") && Rows().Count == 0);
        game.Escape();
        Assert.False(game.IsShowing("HuoDongTournamentUI"));
    }

    /// <summary>
    /// Opens a game just to have the map data loaded, and reads the number before that game is
    /// disposed of.
    /// </summary>
    private static int LastLevelOfTheMap()
    {
        using var game = Harness.Start(player => player.AtLevel(2));
        return MapDataManager.instance.GetMaxLevel();
    }

    private static List<HuoDongTournamentUIItem> Rows() => [.. Scene.FindAll<HuoDongTournamentUIItem>()];

    /// <summary>
    /// Fixes the server's reply: one row per id, with scores falling from 50 and ranks rising from
    /// 1, so three ids give 50, 49 and 48. The date is the player's own, so the reply belongs to
    /// the round being played.
    /// </summary>
    private static void AnswerWith(Harness game, int myrank, params string[] socialIds) =>
        game.Network.Answer("checktournament", Reply.Text(System.Text.Json.JsonSerializer.Serialize(new
        {
            myrank,
            mycups = 5,
            maxdate = game.Player.GetPlayerOtherInfoSaveData().HuoDongTournamentDateID,
            currentname = "",
            timeleft = 400_000,
            ranklist = socialIds.Select((id, index) => new object[] { "someone", id, "<size=90>Ash", 9, 50 - index, index + 1, 0 }),
        })));

    private Harness Start(int level, int seed = 1)
    {
        var game = Harness.Start(player => player.AtLevel(level), _world, seed);
        game.SettleMap();
        return game;
    }

    /// <summary>
    /// Plays as a new entrant from level 7 and returns the folder, which outlasts the game, with
    /// the number of cups won. The seed depends on the number of levels, so calls with different
    /// numbers differ in seed too.
    /// </summary>
    private (string DataFolder, int Cups) PlayLevels(int levels)
    {
        using var game = Start(7, seed: levels * 100);
        game.Tap("TournamentBtn");
        game.Tap("HuoDongTournamentFirstUI/Play");
        game.WaitForLevel();
        var words = 0;
        for (var level = 0; level < levels; level++)
        {
            // Counted before the level is finished, while WordsLeft still belongs to it.
            words += game.WordsLeft.Count;
            game.FinishLevel();
        }

        // The player's own total and the one kept for the ranking must agree, at one cup a word.
        Assert.Equal((words, words), (game.Tournament.HuoDongItemAmount, game.Tournament.MyCups));
        return (game.DataFolder, words);
    }
}

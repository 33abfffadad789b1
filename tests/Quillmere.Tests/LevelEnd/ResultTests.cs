/*
 * Solves levels up to their result screen and checks what the player has earned, what the screen
 * offers and where it leads. AtResultOf brings a game to that point, and the tests then go on,
 * restart, kill the game or watch a video. A recurring rule is that score, progress and chest
 * coins are already stored when the result shows, so leaving in any of these ways must neither
 * lose nor repeat them. Coins are checked both as a balance and as entries in the coin log.
 */
namespace Quillmere.Tests.LevelEnd;

public sealed class ResultTests
{
    /// <summary>
    /// Chapters here have six levels, so this one covers levels 5 to 10 and level 7 shows as "3/6".
    /// </summary>
    private const int ChapterEnd = 10;

    /// <summary>
    /// The log entry expected for one chest payment. A doubled chest appears as two of these rather
    /// than one larger entry.
    /// </summary>
    private static readonly (int Source, long Coins) ChestCredit =
        (CoinSource.CounterAnimation + CounterSource.Level, MainResultScript.ChapterCoins);

    [Fact]
    public void ALevelAddsItsScoreAndLeadsToTheNext()
    {
        using var game = Harness.Start(player => player.AtLevel(7).With(info => info.Score = 12300));
        game.OpenLevel(7);
        game.SolveLevel();
        game.Wait(1.5f);
        // The level's own score is read before the result appears, to be compared with the growth
        // of the total.
        var score = game.Level._currentLevelScore;
        game.WaitForResult();

        var result = game.Find<MainResultScript>();
        Assert.Equal(($"{12300 + score}", 245f, "3/6"), (result.score_txt.Text, result.score_bg.Width, result.JinDu_txt.Text));
        Assert.True(game.Shows("Level 7 complete"));
        Assert.False(game.IsShowing("NetWaiting") || game.IsShowing("Result/Video"));
        // Escape must not dismiss the result, since the way on is its Next button.
        game.Escape();
        Assert.True(game.IsShowing("Result"));

        game.NextLevel();
        var quests = game.Player.GetDailyQuestSaveData();
        // Level 8 starts untouched and the solved level leaves no save behind. The daily quests
        // have counted one level and the same score as the total.
        Assert.Equal((8, 0, ""), (game.Level.Item.Level, game.ShownLetters, game.Player.GameSaveDatas));
        Assert.Equal((12300 + score, 1, score), (game.Player.Score, quests.PassLevel_num, quests.CollectScore_num));
    }

    [Fact]
    public void QuittingOnTheResultKeepsTheLevelAndItsScoreOnce()
    {
        // The score was added when the result appeared. Opening level 8 after the restart must
        // therefore find the same total, neither without level 7 nor with it twice.
        using var game = AtResultOf(7);
        var score = game.Player.Score;
        game.Restart();
        game.OpenLevel(8);
        Assert.Equal((8, score, 0), (game.Player.MaxPlayLevel, game.Player.Score, game.ShownLetters));
    }

    [Fact]
    public void TheServersCopyHoldsTheLevelItsScoreAndItsCoinsWhileItsResultShows()
    {
        // Starting from 37 lets the test tell a score that includes this level from the one the
        // game began with.
        using var game = AtResultOf(ChapterEnd, prepare: info => info.Score = 37);
        game.Wait(1);
        // A separate client asks the server directly, so the comparison is with what was uploaded
        // and not with the game's own memory. The result is still showing at the end, which means
        // that the upload did not wait for the player to leave.
        using var client = new WireClient(game.World.Server.Url, WordGlobal.HashStr);
        var stored = Json.TryParse(client.Send("getuserdata", new { uuid = game.Player.UUID, crc = "crc" }).GetText("userdata"));
        Assert.True(game.Player.Score > 37);
        Assert.Equal(
            (ChapterEnd + 1, game.Player.Score, game.Player.Gold),
            (stored.GetInt("MaxPlayLevel"), stored.GetLong("Score"), stored.GetLong("Gold")));
        Assert.True(game.IsShowing("Result"));
    }

    /// <summary>
    /// Level 5 lies inside a chapter and unlocks none, while level 10 ends one and unlocks one.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(ChapterEnd, 1)]
    public void ALevelKilledOnItsResultWakesCountedOnceAndWithoutASave(int level, int chapters)
    {
        using var game = AtResultOf(level);
        // Looking away is a moment at which a level in progress could be saved. A solved level
        // must write nothing, or it would come back after the kill.
        game.LookAway();
        Assert.Equal("", game.Player.GameSaveDatas);

        game.Kill();
        var quests = game.Player.GetDailyQuestSaveData();
        Assert.Equal((level + 1, 1, chapters), (game.Player.MaxPlayLevel, quests.PassLevel_num, quests.UnlockChapter_num));
        Assert.Equal((1, ""), (game.Player.NoPayPlayLevel, game.Player.GameSaveDatas));

        game.OpenLevel(level + 1);
        Assert.Equal(0, game.ShownLetters);
        // Finishing one more level must raise the counts from 1 to 2, which shows that the killed
        // level was counted once and that counting still works.
        game.FinishLevel();
        Assert.Equal((2, 2), (game.Player.GetDailyQuestSaveData().PassLevel_num, game.Player.NoPayPlayLevel));
    }

    [Theory]
    [InlineData("skips the video", 25)]
    [InlineData("watches it", 50)]
    [InlineData("closes it early", 25)]
    [InlineData("is offered none", 25)]
    public void TheChaptersChestPaysOnTheMap(string player, int coins)
    {
        using var game = AtResultOf(ChapterEnd, player == "is offered none" ? default : AdKind.Rewarded);

        // The chest's coins are in the balance as soon as the result shows, and are seen to arrive on the map.
        var before = game.Coins - MainResultScript.ChapterCoins;
        // The balance already includes the chest, but the level's counter still shows the old
        // amount.
        Assert.Equal(before, game.Level.goldCounter.Shown);
        // Index of the newest log entry, the chest's own. The log from here on holds what was
        // credited since the level was solved.
        var credited = game.CoinLog().Count - 1;
        Assert.Equal(ChestCredit, game.CoinLog()[credited]);
        Assert.True(game.IsShowing("ChestCoins"));
        Assert.Equal(player != "is offered none", game.CanTap("Result/Video"));
        game.Tap(player is "watches it" or "closes it early" ? "Result/Video" : "Result/Next");
        if (player == "watches it")
        {
            game.FinishVideo();
            game.Tap("Claim");
        }
        else if (player == "closes it early")
        {
            // A video closed early earns no second payment, yet the game still moves on to the
            // map.
            game.CloseVideoEarly();
        }

        game.Wait(5);
        Assert.True(game.IsShowing("LevelMapUI") && !game.IsShowing("MainUI"));
        Assert.Equal((before + coins, ChapterEnd + 1), (game.Coins, game.Player.MaxPlayLevel));

        // Each credit is logged once, and the map only shows them arriving.
        Assert.Equal(Enumerable.Repeat(ChestCredit, coins / MainResultScript.ChapterCoins), game.CoinLog()[credited..]);
        Assert.Equal(before + coins, game.Map.GoldItem.Shown);
    }

    [Theory]
    [InlineData(false, false, 25)]
    [InlineData(true, false, 50)]
    [InlineData(false, true, 25)]
    [InlineData(true, true, 50)]
    public void QuittingOnTheResultKeepsTheChestsCoins(bool watchesVideo, bool isKilled, int coins)
    {
        using var game = AtResultOf(ChapterEnd);
        var before = game.Coins - MainResultScript.ChapterCoins;
        // The video's reward is never claimed here, so its coins must be credited when the video
        // ends and not when Claim is tapped.
        if (watchesVideo)
        {
            game.Tap("Result/Video");
            game.FinishVideo();
        }

        if (isKilled)
        {
            game.Kill();
        }
        else
        {
            game.Restart();
        }

        Assert.Equal(before + coins, game.Coins);
    }

    /// <summary>
    /// Level 14 is begun and left, then level 10 is replayed. Although 10 ends a chapter, it gives
    /// no chest, video, score or quest progress, and level 14 must still have its letters
    /// afterwards.
    /// </summary>
    [Fact]
    public void AReplayEarnsNothingAndKeepsTheNewestLevelsSave()
    {
        using var game = Harness.Start(player => player.AtLevel(14));
        game.OpenLevel(14);
        game.Swipe(game.WordsLeft[0], thenWait: 2);
        var (letters, coins) = (game.ShownLetters, game.Coins);
        game.Tap("MainUI/Back");
        game.OpenLevel(ChapterEnd);
        game.SolveLevel();
        game.WaitForResult();
        Assert.False(game.IsShowing("Result/Video") || game.IsShowing("ChestCoins"));

        game.NextLevel();
        Assert.Equal((ChapterEnd + 1, 0L, coins), (game.Level.Item.Level, game.Player.Score, game.Coins));
        Assert.Equal(0, game.Player.GetDailyQuestSaveData().PassLevel_num);
        game.OpenLevel(14);
        Assert.Equal(letters, game.ShownLetters);
    }

    /// <summary>
    /// Levels 13, 14 and 15 are solved in turn, so the ad is due after 13 and 15 but not 14. With
    /// ads removed it is due after none.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { true, false, true })]
    [InlineData(1, new[] { false, false, false })]
    public void TheInterstitialFollowsTheFirstResultAndThenEverySecond(int adRemove, bool[] expected)
    {
        using var game = Harness.Start(player => player.AtLevel(13).With(info => info.AdRemove = adRemove));
        game.Ads = AdKind.All;
        game.OpenLevel(13);
        foreach (var isDue in expected)
        {
            game.SolveLevel();
            game.WaitForResult();
            game.Tap("Result/Next");
            // Half a second is allowed for the ad to appear, and the same time without one counts
            // as not due.
            Assert.Equal(isDue, game.TryWaitUntil(() => game.IsShowing("InterstitialAd"), 0.5f));
            if (isDue)
            {
                game.CloseInterstitial();
            }

            game.WaitForLevel();
        }

        Assert.Equal(16, game.Level.Item.Level);
    }

    [Fact]
    public void SomeResultsOfferTwentyFiveCoinsForAVideo()
    {
        // None is offered while an interstitial is due.
        using var game = AtResultOf(29, prepare: info => info.AdRemove = 1);
        // The offer depends on chance, so levels are played until a result has one.
        while (!game.IsShowing("Result/Video"))
        {
            game.NextLevel();
            game.SolveLevel();
            game.WaitForResult();
        }

        // The current level already points to the next one while the result shows, so it names the
        // level that Claim must open.
        var (before, next) = (game.Coins, game.Player.CurrentLevel);
        game.Tap("Result/Video");
        game.FinishVideo();
        game.Tap("Claim");
        game.WaitForLevel();
        Assert.Equal((before + 25, next), (game.Coins, game.Level.Item.Level));
    }

    [Fact]
    public void TheSecondResultAfterAnInterstitialOffersTwentyFiveCoinsAboutHalfTheTime()
    {
        // Games of seeds in a row, each with an interstitial after its first result, and none due after its second.
        const int games = 10;
        var offers = 0;
        for (var seed = 1; seed <= games; seed++)
        {
            using var game = Harness.Start(player => player.AtLevel(20), seed: seed);
            game.Ads = AdKind.All;
            game.OpenLevel(20);
            game.SolveLevel();
            game.WaitForResult();
            game.Tap("Result/Next");
            game.WaitFor("InterstitialAd", seconds: 1);
            game.CloseInterstitial();
            game.WaitForLevel();
            game.SolveLevel();
            game.WaitForResult();
            offers += game.IsShowing("Result/Video") ? 1 : 0;
        }

        // From 2 to 8 offers in 10 games rules out an offer that nearly always or hardly ever
        // comes, without fixing the exact share.
        Assert.InRange(offers, 2, games - 2);
    }

    [Theory]
    [InlineData(12, "FaceBookLoginUI")]
    [InlineData(18, "RateUI")]
    public void SomeLevelsEndWithAnInvitation(int level, string screen)
    {
        // Zero marks the rating button as not yet clicked. The invitation comes after Next, not
        // together with the result.
        using var game = AtResultOf(level, prepare: info => info.IsAlreadyClickRateBtn = 0);
        game.Tap("Result/Next");
        game.WaitFor(screen, seconds: 3);
    }

    [Fact]
    public void ThePiggyBankComesFirstAndHandsTheScoreOn()
    {
        using var game = Harness.Start(player => player.AtLevel(20).WithPiggyBank());
        game.OpenLevel(20);
        game.SolveLevel();
        game.WaitFor("PiggyBank");
        // The result must hold back while the piggy bank shows, and must still display the full
        // score afterwards.
        Assert.False(game.IsShowing("Result"));
        game.WaitForResult();
        Assert.True(game.Player.Score > 0);
        Assert.Equal(game.Player.Score.ToString(), game.Find<MainResultScript>().score_txt.Text);
        game.NextLevel();
        Assert.Equal(21, game.Level.Item.Level);
    }

    private static Harness AtResultOf(int level, AdKind ads = AdKind.Rewarded, Action<PlayerInfo>? prepare = null)
    {
        var game = Harness.Start(player => player.AtLevel(level).With(prepare ?? (_ => { })));
        // The kinds of ad are set before the level opens. By default there are rewarded videos but
        // no interstitials, so none comes between a result and the next level.
        game.Ads = ads;
        game.OpenLevel(level);
        game.SolveLevel();
        game.WaitForResult();
        return game;
    }
}

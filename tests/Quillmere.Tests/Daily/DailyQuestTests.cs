/*
 * Plays the daily quests in a whole game started by Harness, and checks the coins, counters and
 * windows that come of it. A typical test gives the player chosen quests, raises their counters by
 * play or by setting them, then taps nodes by name as a player would. A quest's id is part of its
 * node names, so quest 4 is claimed at "Quest4/Claim". The last two tests leave the windows alone
 * and check the choice of a day's quests and the quest table itself.
 */
namespace Quillmere.Tests.Daily;

public class DailyQuestTests
{
    /// <summary>
    /// These ids must match the quest table. Several tests write the same number inside a node
    /// name, so a changed id has to be changed there as well.
    /// </summary>
    private const int SignIn = 1;
    private const int Videos = 2;
    private const int PuzzleStars = 3;
    private const int NewLevels = 4;
    private const int Chapter = 7;
    private const int WordSearch = 26;

    [Fact]
    public void AStagedQuestIsAdvancedByPlayAndClaimed()
    {
        using var game = Harness.Start(player => player.AtLevel(8));
        game.GiveQuests(NewLevels, 8);
        game.Tap("DailyQuestBtn");
        game.Tap("Quest4/Go");
        game.WaitForLevel();
        // Three levels are the target of the quest's first stage, enough for one claim and short
        // of the second stage's five.
        for (var level = 0; level < 3; level++)
        {
            game.FinishLevel();
        }

        Assert.Equal(3, game.Quests.Good_num);
        // The restart comes between the play and the claim, so the claim below rests on progress
        // that was saved and loaded again.
        game.Restart();
        game.Tap("DailyQuestBtn");
        var coins = game.Coins;
        game.Tap("Quest4/Claim");
        game.Tap("Collect");

        // The first stage pays 10. The count is not reset by the claim: the three levels already
        // finished carry over, and the next stage stands at 3/5.
        Assert.Equal(coins + 10, game.Coins);
        Assert.True(game.Shows("Finish 5 new levels") && game.Shows("3/5"));
    }

    [Fact]
    public void EachStagePaysOnceHoweverItsPopUpIsLeft()
    {
        using var game = Harness.Start(player => player.AtLevel(8).WithCoins(0));
        // Twelve levels cover all three stages of NewLevels, which pay 10, 15 and 25, and one
        // chapter covers the single stage that pays 40. The four claims below thus need no play in
        // between.
        game.GiveQuests(NewLevels, Chapter);
        (game.Quests.PassLevel_num, game.Quests.UnlockChapter_num) = (12, 1);

        Claim(NewLevels);
        game.Tap("DailyQuestRewardUI/Video");
        game.FinishVideo();
        game.Tap("TipsUI/Confirm");
        // The stage's 10 and the 25 of a video watched to its end.
        Assert.Equal(10 + 25, game.Coins);

        Claim(NewLevels);
        game.Tap("DailyQuestRewardUI/Video");
        game.CloseVideoEarly();
        // A video closed early adds nothing, so 35 grows by the second stage's 15 alone.
        Assert.Equal(35 + 15, game.Coins);

        Claim(NewLevels);
        game.Escape();
        // Leaving by the back key still pays the third stage, and the quest window is not left
        // showing.
        Assert.Equal((50 + 25, false), (game.Coins, game.IsShowing("DailyQuestUI")));

        Claim(Chapter);
        // Restarting with the pop-up still open must neither lose the 40 nor pay it twice.
        game.Restart();
        Assert.Equal(75 + 40, game.Coins);
        game.Tap("DailyQuestBtn");
        // With three stages of one quest and the one stage of the other claimed, nothing is left
        // to do today.
        Assert.True(game.Shows(TextId.AllQuestsDone));

        void Claim(int id)
        {
            // The quest window is opened anew for each claim, so the step before must have left
            // its button within reach. The wait gives the reward pop-up time to come up.
            game.Tap("DailyQuestBtn");
            game.Tap($"Quest{id}/Claim");
            game.Wait(3);
        }
    }

    [Fact]
    public void QuittingBeforeAVideosCoinsAreClaimedKeepsThem()
    {
        using var game = Harness.Start(player => player.AtLevel(8).WithCoins(0));
        game.GiveQuests(NewLevels);
        game.Quests.PassLevel_num = 3;
        // The video must be ready before the reward pop-up is reached, because the test goes on to
        // tap its video button.
        game.WaitUntil(() => AdsManager.CanWatchVideo);
        game.Tap("DailyQuestBtn");
        game.Tap("Quest4/Claim");
        game.Tap("DailyQuestRewardUI/Video");
        game.FinishVideo();
        game.WaitFor("TipsUI");
        // TipsUI is up but its Confirm has not been tapped. The video's 25 must therefore have
        // been credited before the player confirms them.
        game.Restart();
        Assert.Equal(10 + 25, game.Coins);
    }

    /// <summary>
    /// Compares the player's balance, game.Coins, with the number that the counter on the map
    /// displays. The balance must rise at the claim while the counter lags behind until the coins
    /// are collected, so a kill at any of these moments costs the player nothing.
    /// </summary>
    [Fact]
    public void AClaimedStageAndAVideosBonusArePaidBeforeTheyAreShownSoThatAKillLosesNeither()
    {
        using var game = Harness.Start(player => player.AtLevel(8).WithCoins(0));
        game.GiveQuests(NewLevels);
        game.Quests.PassLevel_num = 12;
        game.WaitUntil(() => AdsManager.CanWatchVideo);
        Claim();
        // The first stage's 10 are in the balance although the counter still shows 0.
        Assert.Equal((10, 0L), (game.Coins, Counter().Shown));
        game.Kill();
        Assert.Equal(10, game.Coins);

        Claim();
        game.Tap("DailyQuestRewardUI/Video");
        game.FinishVideo();
        game.WaitFor("TipsUI");
        // The second stage's 15 and the video's 25 bring the balance from 10 to 50, and the
        // counter stays at the 10 it had after the kill.
        Assert.Equal((10 + 15 + 25, 10L), (game.Coins, Counter().Shown));
        game.Kill();
        Assert.Equal(50, game.Coins);

        Claim();
        game.Tap("Collect");
        game.Wait(2.5f);
        // Collecting lets the counter catch up: it goes from 50 to 75, the same as the balance.
        Assert.Equal((50 + 25, 75L), (game.Coins, Counter().Shown));

        void Claim()
        {
            game.Tap("DailyQuestBtn");
            game.Tap("Quest4/Claim");
            game.Wait(3);
        }

        // Looked up at each call, because a counter kept from before a kill would belong to the
        // game that has ended.
        GoldScript Counter() => LevelMapUIScript.Instance!.GoldItem;
    }

    [Fact]
    public void TheWindowsOwnPuzzleButtonReopensThePuzzleFromWithinIt()
    {
        using var game = Harness.Start(player => player.AtLevel(30));
        game.OpenDailyPuzzle();
        game.Swipe(game.WordsLeft[0], thenWait: 2);
        // Read after the swipe, so that the comparison at the end would notice a puzzle that was
        // begun afresh.
        var left = game.WordsLeft;
        game.Tap("DailyQuestBtn");
        // Calls the click handler directly, with the puzzle already open behind the quest window.
        game.Find<DailyQuestUIScript>().BtnPuzzleGoClick();
        game.Wait(1);
        game.WaitForLevel();
        Assert.Equal(left, game.WordsLeft);
    }

    [Fact]
    public void AClaimPastMidnightPaysNothingForTheNewDaysQuest()
    {
        using var game = Harness.Start(player => player.AtLevel(30));
        game.Quests.CollectDPStar_num = 3;
        game.Tap("DailyQuestBtn");
        // Midnight passes while the window is open, so its Claim button still stands for
        // yesterday's three stars.
        game.MoveClock(TimeSpan.FromHours(15));
        game.Tap("Quest3/Claim");

        Assert.False(game.IsShowing("DailyQuestRewardUI"));
        // The new day's quest of the same id must be untouched, neither claimed nor moved on by a
        // stage.
        Assert.Equal((0, 0), (game.Quests.GetDataByID(PuzzleStars)!.State, game.Quests.GetDataByID(PuzzleStars)!.FinishQuestNum));
    }

    [Fact]
    public void GoMovesBetweenALevelAndThePuzzleAndLosesNeither()
    {
        using var game = Harness.Start(player => player.AtLevel(30));
        game.GiveQuests(PuzzleStars, NewLevels);
        game.OpenLevel(30);
        game.Swipe(game.WordsLeft[0]);
        // What is left in the level after one swipe. It serves as the level's fingerprint: if a
        // later Go started the level over, the list would differ.
        var inLevel = game.WordsLeft;

        Go(PuzzleStars);
        // The main window type tells the puzzle from an ordinary level, which the word lists alone
        // would not.
        Assert.Equal(UIManager.MainUIType.Type_Daily, UIManager.CurMainUIType);
        game.Swipe(game.WordsLeft[0], thenWait: 2);
        var inPuzzle = game.WordsLeft;
        Go(NewLevels);
        Assert.Equal(inLevel, game.WordsLeft);
        Go(PuzzleStars);
        Assert.Equal(inPuzzle, game.WordsLeft);

        Go(NewLevels);
        // Once a result is saved for the puzzle, Go leads to DPCollectPicUI instead of a level,
        // which is why the steps are written out here: the Go helper would wait for a level. Back
        // must then lead to a place where the puzzle button can be tapped.
        game.Player.SavePuzzleResultData(0);
        game.Tap("DailyQuestBtn");
        game.Tap("Quest3/Go");
        game.Tap("DPCollectPicUI/Back");
        Assert.True(game.CanTap("DailyPuzzleBtn"));

        void Go(int id)
        {
            game.Tap("DailyQuestBtn");
            game.Tap($"Quest{id}/Go");
            game.Wait(1);
            game.WaitForLevel();
        }
    }

    [Fact]
    public void TheVideoQuestPaysForEachVideoAndIsDroppedForAPayer()
    {
        using var game = Harness.Start(player => player.AtLevel(8).WithCoins(0));
        game.GiveQuests(Videos, SignIn);
        game.WaitUntil(() => AdsManager.CanWatchVideo);
        game.Tap("DailyQuestBtn");
        game.Tap("Quest2/Go");
        game.FinishVideo();
        game.Tap("TipsUI/Confirm");
        // A single finished video both pays its 25 coins and counts once towards the quest.
        Assert.Equal((25, 1), (game.Coins, game.Quests.WatchAD_num));

        // A pay value above zero marks the player as a payer. The quest list must drop Videos at
        // once, without a restart or a new day, and keep SignIn.
        game.Player.LastOfferPayValue = 1;
        Assert.Equal([SignIn], game.Quests.Getlist().Select(quest => quest.ID));
    }

    [Fact]
    public void GoLeadsFromALevelToTheWordSearch()
    {
        using var game = Harness.Start(player => player.AtLevel(30));
        game.GiveQuests(WordSearch);
        // The level that Go leaves here is the daily puzzle, and its MainUI must be gone once the
        // word search is up.
        game.OpenDailyPuzzle();
        game.Tap("DailyQuestBtn");
        game.Tap("Quest26/Go");
        game.WaitFor("HuoDongWordSearchUI");
        Assert.False(game.IsShowing("MainUI"));
    }

    [Fact]
    public void TheBackKeyClosesTheFirstHintAndGivesTheButtonBack()
    {
        // With this flag at 0 the hint has not been shown yet, so it comes up in the level.
        using var game = Harness.Start(player => player.AtLevel(8).With(info => info.IsAlreadyShowDailyQuestTutorial = 0));
        game.OpenLevel(8);
        game.WaitFor("DailyQuestTutorial");
        game.Escape();
        Assert.True(game.CanTap("MainUI/DailyQuestBtn"));
    }

    [Fact]
    public void TheSignInQuestIsEarnedOnlyOnce()
    {
        using var game = Harness.Start(player => player.AtLevel(8));
        game.Tap("DailyQuestBtn");
        game.Tap("Quest1/Go");
        game.Tap("FaceBookLoginUI/SignIn");
        game.SignIn();
        // The outcome of signing in arrives some time later, so the test waits for the quest to
        // become claimable.
        game.WaitUntil(() => game.Quests.isCanClaim() > 0);
        Assert.Equal(1, game.Quests.isCanClaim());
        game.Quests.GetDataByID(SignIn)!.SetState(DailyQuestSaveData.Claimed, false);
        // Reports the sign-in state a second time. A claimed quest must stay claimed and not turn
        // claimable again.
        game.Quests.ChangeFBState();
        Assert.Equal(0, game.Quests.isCanClaim());
    }

    [Fact]
    public void CountersWaitForTheirLevelAndADamagedRecordIsSurvived()
    {
        using var game = Harness.Start(player => player.AtLevel(5));
        // The table's ids end at 31, so 999 stands for a record that no longer matches any quest.
        game.GiveQuests(NewLevels, 999);
        (game.Quests.PassLevel_num, game.Quests.CollectBonus_num) = (3, 3);
        // At level 5 the write to PassLevel_num has no effect and it reads 0, while
        // CollectBonus_num takes its 3 at once.
        Assert.Equal((0, 3), (game.Quests.PassLevel_num, game.Quests.CollectBonus_num));
        game.Tap("DailyQuestBtn");
        // The unknown quest is passed over when the window is built, and the valid one still gets
        // its row.
        Assert.Single(Scene.FindAll<DailyQuestItem>());

        // A day that cannot be read is taken as today, which keeps what was earned and claimed on it.
        game.Quests.dailyLevelTime = "-7";
        // Both entries remain, even the unknown one. A newly chosen day would hold four quests.
        Assert.Equal((2, 3), (game.Quests.Getlist().Count, game.Quests.CollectBonus_num));
        Assert.Equal(Clock.Now.Date, DailyQuestSaveDataManager.MomentOf(game.Quests.dailyLevelTime)?.Date);
    }

    /// <summary>
    /// The numbers in the last argument are the RequireType values that may turn up for such a
    /// player, in rising order as the comparison needs. Levels 126 and 127 sit on either side of a
    /// limit where kind 10 drops out and 80 comes in. Kind 20 is missing from both rows of a paying
    /// player.
    /// </summary>
    [Theory]
    [InlineData(5, false, "10 20 30 40 60 70 71 72 73 74 75")]
    [InlineData(40, false, "10 20 30 40 41 50 60 70 71 72 73 74 75 90")]
    [InlineData(126, true, "10 30 41 50 60 70 71 72 73 74 75 90")]
    [InlineData(127, true, "30 41 50 60 70 71 72 73 74 75 80 90")]
    [InlineData(181, false, "20 30 42 50 60 70 71 72 73 74 75 80 90")]
    public void ADayHasFourUnlikeQuestsThatSuitThePlayer(int level, bool hasPaid, string kinds)
    {
        using var game = Harness.Start(player => player.AtLevel(level));
        var chooser = DailyQuestDataManager.GetInstance();
        // The choice varies from call to call, so many days are drawn to let every permitted kind
        // turn up. ToList fixes the draws, and both checks below then look at the same days.
        var days = Enumerable.Range(0, 1500).Select(_ => (hasPaid ? chooser.GetPayList() : chooser.GetNoPayList()).Values).ToList();

        // Four quests with four different exclusive keys: no two quests of a day may share a key.
        Assert.All(days, day => Assert.Equal((4, 4), (day.Count, day.DistinctBy(row => row.GetExclusiveKey()).Count())));
        // Kind 60 also depends on the map data for the level, so it is expected only where that
        // asks for it.
        var expected = kinds.Split(' ').Select(int.Parse).Where(kind => kind != 60 || MapDataManager.instance.isNeedQuest60(level));
        Assert.Equal(expected, days.SelectMany(day => day).Select(row => row.RequireType).Distinct().Order());
    }

    [Fact]
    public void TheShippedQuestsRiseByStageAndCanAllBeShown()
    {
        using var game = Harness.Start(player => player.AtLevel(8));
        var table = DailyQuestDataManagerCsv.instance.GetList();

        Assert.Equal(Enumerable.Range(1, 31), table.Keys);
        Assert.All(table.Values, row =>
        {
            var targets = new[] { row.RequireNum, row.require1, row.require2 }[..row.QuestNum];
            // Sorting without duplicates gives back the same list only if the targets strictly
            // rise. Targets of 3, 5, 5 would become 3, 5 and fail. Stages beyond QuestNum are cut
            // off above and not judged.
            Assert.Equal(targets.Distinct().Order(), targets);
            Assert.NotSame(Sprite.Placeholder, row.Icon);
            // A brace left in the text would mean that a placeholder was not filled in.
            Assert.DoesNotContain("{", row.Describe());
        });
        // A bad row must stop the load with an exception. A new manager is used, so the shared
        // table is not touched.
        Assert.Throws<FormatException>(() => new DailyQuestDataManagerCsv().Reload("a\nb\n1,10,2600,0,100,5,0,0,0,0,0"u8.ToArray()));
    }
}

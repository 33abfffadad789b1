/*
 * Checks the guidance laid over the game: the steps of the first levels, where the guide and its
 * hand are drawn, the marks for half price, quests and video, and the line that helps an idle
 * player. Each test starts its own game through Harness, brings the player's record or the screen
 * into the state that the guidance needs, and then acts by taps, swipes and waits. The order of
 * the calls matters, since each one works on the screen and the saved step that the one before it
 * left.
 */
namespace Quillmere.Tests.LevelEnd;

public sealed class TutorialTests
{
    [Fact]
    public void ANewPlayerIsTakenThroughTheFirstFourLevels()
    {
        using var game = Harness.Start();
        game.WaitFor("Tutorial");
        var words = game.WordsLeft;
        Assert.False(game.IsShowing("Bulb"));

        // A mere click, and then the second word too early: the guidance comes back each time.
        game.Swipe(words[0][..1]);
        Assert.Equal((true, 0), (game.IsShowing("Tutorial"), game.Player.ShowTermsService));
        game.Swipe(words[1]);
        // The second word must neither move the step on nor reveal a letter while the first is
        // wanted, hence the two zeros.
        Assert.Equal((true, 0, 0), (game.IsShowing("Tutorial"), game.Player.TutorialStep, game.ShownLetters));

        game.Swipe(words[0]);
        Assert.Contains(words[1], game.Find<TutorialScript>().m_TxtDesc.Text);
        game.Restart();
        game.WaitFor("Tutorial");
        // The restart resumes within the level: step 1 is kept, and exactly the letters of the
        // first word are still open.
        Assert.Equal((1, words[0].Length), (game.Player.TutorialStep, game.ShownLetters));
        game.FinishLevel();

        Assert.Equal((2, 2), (game.Player.CurrentLevel, game.Player.TutorialStep));
        // Escape here must not keep the second level from being finished.
        game.Escape();
        game.FinishLevel();

        Assert.True(game.IsShowing("TutorialLevel3") && game.CanTap("Bulb") && game.CanTap("Shuffle"));
        game.Tap("TutorialLevel3/GotIt");
        // Null means that the bulb no longer has a sorting order of its own; one left behind would
        // keep it out of its usual drawing order.
        Assert.Null(game.Find("Bulb").SortingOrder);
        game.FinishLevel();

        // Read before the tap, so that the comparison below shows that this letter was revealed
        // without a charge.
        var coins = game.Coins;
        game.Tap("TutorialLevel4/GotIt");
        game.Tap(game.Level.m_TfTipsClickRoot.Children[0]);
        game.Wait(1);
        Assert.Equal((PlayerInfo.TutorialFinished, 1, coins), (game.Player.TutorialStep, game.ShownLetters, game.Coins));
        game.FinishLevel();
        Assert.True(game.IsShowing("LevelMapUI"));
    }

    [Fact]
    public void TheGuideCoversNoButtonAndTheHandNoLetterThatItPointsAt()
    {
        using var game = Harness.Start();
        game.WaitFor("Tutorial");
        foreach (var word in game.WordsLeft[..2])
        {
            game.WaitFor("Tutorial");
            game.Wait(1);
            var tutorial = game.Find<TutorialScript>();
            var guide = tutorial.Node.Find("Bird")!.CanvasBounds;
            var buttons = game.Level.Node.FindAll<Button>().Where(button => button.IsActive && !button.IsUnder(tutorial.Node)).ToList();
            // Assert.All passes on an empty list, so a button known to be there proves that the
            // query found the level's buttons.
            Assert.Contains(buttons, button => button.Name == "Shuffle");
            Assert.All(buttons, button => Assert.False(button.CanvasBounds.Overlaps(guide), button.Name));

            var finger = tutorial.m_ObjHand.Find("Finger")!;
            Assert.All(game.Level.TilesOf(word), tile => Assert.True(tile.EffectiveSortingOrder > finger.EffectiveSortingOrder));
            var pointedAt = 0;
            // The hand moves, so it is sampled over many steps, and only those count in which it
            // is within one unit of a tile of the word.
            for (var step = 0; step < 250; step++)
            {
                game.Step();
                foreach (var tile in game.Level.TilesOf(word).Where(tile => Vector2.Distance(tile.CanvasPosition, tutorial.m_ObjHand.CanvasPosition) < 1))
                {
                    pointedAt++;
                    // The middle of the letter, and the corners of its inner part.
                    var letter = tile.Find<Label>()!.CanvasPosition;
                    // For a letter at (100, 100) the corner (1, -1) gives the point (118, 82);
                    // with the middle that makes five points.
                    Vector2[] core = [letter, .. ((Vector2[])[new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)]).Select(corner => letter + (corner * 18))];
                    Assert.DoesNotContain(core, point => finger.LocalRect.Contains(finger.ToLocal(point)));
                }
            }

            // Without this the test would also pass if the hand never reached a letter.
            Assert.True(pointedAt > 0);
            game.Swipe(word);
        }
    }

    [Theory]
    [InlineData("its button")]
    [InlineData("the back key")]
    [InlineData("the bulb")]
    public void TheHalfPriceMarkGivesTheBulbBack(string closedBy)
    {
        using var game = Harness.Start(player => player.AtLevel(20).With(info =>
        {
            info.GetPlayerOtherInfoSaveData().HalfPayFirstTipTutorial = 0;
            info.GetPlayerOtherInfoSaveData().setgHalfPayFirstTipLastTime(600);
        }));
        game.OpenLevel(20);
        Assert.True(game.IsShowing("TutorialTipsHalfPay") && !game.CanTap("Shuffle"));
        if (closedBy == "the back key")
        {
            game.Escape();
        }
        else
        {
            game.Tap(closedBy == "the bulb" ? "Bulb" : "GotIt");
        }

        Assert.True(game.CanTap("Shuffle") && game.CanTap("Bulb"));
        // Tapping the bulb closes the mark and buys the hint as well, so 200 coins become 150; the
        // other two ways cost nothing.
        Assert.Equal((null, closedBy == "the bulb" ? 150L : 200L), (game.Find("Bulb").SortingOrder, game.Coins));
        game.OpenLevel(20);
        Assert.False(game.IsShowing("TutorialTipsHalfPay"));
    }

    [Theory]
    [InlineData(true, "GotIt")]
    [InlineData(true, "DailyQuestBtn")]
    [InlineData(false, "GotIt")]
    public void TheQuestMarkLeadsToTheQuests(bool inLevel, string tapped)
    {
        using var game = Harness.Start(player => player.AtLevel(20));
        if (inLevel)
        {
            game.OpenLevel(20);
        }

        // Loaded directly, so the test does not depend on what makes the game raise this mark.
        UIManager.Instance.LoadMainUI(TutorialDailyQuestFinish.Path, popIndex: PopIndex.QueuedScreen);
        game.Tap(tapped);
        game.WaitFor("DailyQuestUI", seconds: 1);
        Assert.False(game.IsShowing("TutorialDailyQuestFinish"));
    }

    [Fact]
    public void TheVideoMarkGoesWhenItsCoinsHaveLanded()
    {
        using var game = Harness.Start(player => player.AtLevel(20).With(info => info.ShowTutorialWatchVideo = 0));
        game.OpenLevel(20);
        UIManager.Instance.LoadMainUI(TutorialWatchVideo.Path, isPop: true);
        game.Step();
        game.Escape();
        game.WaitUntilGone("TutorialWatchVideo", seconds: 2);
        game.Wait(20);
        Assert.Equal((1, true), (game.Player.ShowTutorialWatchVideo, game.CanTap("SideVideo/Offer")));
    }

    [Theory]
    [InlineData(true, 6, true)]
    [InlineData(true, 50, false)] // Its shortest word has four letters.
    [InlineData(true, 4, false)]
    [InlineData(false, 6, false)]
    public void TheGuideLineHelpsAnIdlePlayerOnlyWhileItsSwitchIsOn(bool isOn, int level, bool shows)
    {
        using var game = Harness.Start(player => player.AtLevel(level));
        GuideLineDraw.isNeedGuideLine = isOn;
        game.OpenLevel(level);
        var line = game.Find<GuideLineDraw>();
        // Still hidden after 28 seconds and shown 3 seconds later, so the idle delay must end
        // between 28 and 31.
        game.Wait(28);
        Assert.False(line.isShow);
        game.Wait(3);
        Assert.Equal(shows, line.isShow);
        game.Tap("Shuffle");
        Assert.False(line.isShow);
    }
}

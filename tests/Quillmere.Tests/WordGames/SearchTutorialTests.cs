/*
 * Plays the word search tutorial through the screen, from the map button to the tip about the pen.
 * Progress lives in the saved record: Tutorial01 holds the step of the first overlay, and
 * Tutorial02 whether the pen was pointed out. Tests either start as a new player or write a step
 * into the record before the game starts.
 */
namespace Quillmere.Tests.WordGames;

public sealed class SearchTutorialTests
{
    private const string Overlay = "HuoDongWordSearchTutorialUI";
    private const string PenTip = "HuoDongWordSearchTutorialUseItem";

    private static WordSearchSaveData Record => WordSearchSaveData.Current;

    [Theory]
    [InlineData("GotIt", 1)]
    [InlineData("Pen", 0)]
    public void ANewPlayerIsLedFromTheMapToThePen(string answer, int pensLeft)
    {
        using var game = Harness.Start(player => player.AtLevel(20).NewToWordSearch());
        game.WaitFor(Overlay);
        game.Tap(Overlay + "/DailySearchBtn");
        game.Tap(Overlay + "/Point_0");
        game.Wait(1);
        // While the first word is hinted, Escape must not open the question about leaving.
        game.Escape();
        Assert.False(game.IsShowing("HuoDongWordSearchClose"));
        Assert.True(game.Shows(Caption.Format(TextId.SearchTutorialWord, game.Search.HintedWord!)));

        game.FindSearchWords();
        Assert.Equal((WordSearchStep.Rules, null), (Record.Tutorial01, game.Search.HintedWord));
        game.Escape();
        game.WaitUntilGone(Overlay, 1);
        // With the word found above, these two make the third find, which brings up the pen tip.
        game.FindSearchWords(2);
        game.Tap($"{PenTip}/{answer}");
        game.WaitUntilGone(PenTip, 1);
        Assert.Equal(pensLeft, Record.GuideItemAmount);
        Assert.True(game.CanTap("HuoDongWordSearch/Pen"));

        game.WinWordSearch();
        game.Tap("Next");
        game.Escape();
        game.Tap("Leave");
        game.Tap("HuoDongWordSearchUI/Back");
        Assert.True(game.CanTap("LevelMapUI/DailySearchBtn"));
    }

    [Fact]
    public void AfterGivingUpItPointsAtAWordOfTheNewGrid()
    {
        using var game = StartAt(WordSearchStep.FirstWord);
        game.OpenWordSearch();
        game.Search.curTime = 1;
        game.Tap("GiveUp");
        game.Wait(1.2f);
        // The hint must be chosen again from the new grid, since a word kept from the old one
        // could not be found there.
        Assert.Contains(game.Search.HintedWord, game.SearchWordsLeft);
        Assert.True(game.Shows(Caption.Format(TextId.SearchTutorialWord, game.Search.HintedWord!)));

        game.Tap("HuoDongWordSearch/Back");
        game.Tap("Leave");
        game.WaitUntilGone(Overlay, 1);
        // Leaving during the first word ends this tutorial for good instead of keeping its step.
        Assert.Equal(WordSearchStep.Finished, Record.Tutorial01);
    }

    [Fact]
    public void QuittingOnTheLastPageLeavesTheBackKeyWorking()
    {
        // The saved step stands for a player who quit on the rules page, and one Escape must still
        // close the window.
        using var game = StartAt(WordSearchStep.Rules);
        game.Tap("DailySearchBtn");
        game.Escape();
        game.WaitUntilGone("HuoDongWordSearchUI", 1);
    }

    [Fact]
    public void EveryDragCountsHoweverSoonItFollowsAFind()
    {
        // The third find points out the pen, just as the next drag may begin.
        for (var gap = 0; gap <= 5; gap++)
        {
            using var game = Harness.Start(player => player.AtLevel(20).WithWordSearch(record => record.Tutorial02 = 0));
            game.OpenWordSearch();
            foreach (var word in game.SearchWordsLeft)
            {
                game.TraceSearchWord(word);
                // The release is only queued, so with a gap of 0 the next drag starts before any
                // frame has handled it.
                game.Stage.Input.QueueUp(game.Stage.Input.Position);
                game.Step(gap);
            }

            // The last release may still be queued, so one more frame handles it before the count.
            game.Step();
            Assert.Equal((WordSearchGrid.WordCount, 1, false), (game.Search.completeWords.Count, Record.Tutorial02, game.IsShowing(PenTip)));
        }
    }

    private static Harness StartAt(int step) =>
        Harness.Start(player => player.AtLevel(20).WithWordSearch(record => record.Tutorial01 = step));
}

/*
 * Plays the daily word search through the harness, from the map to its result, time-out and leave
 * screens, and checks coins, pens, chests and saved progress. Play launches a game at level 20
 * with any extra setup and opens the word search; only the test with an unusable word list starts
 * the harness itself, since it must swap the list before opening. Tests about the clock write
 * curTime directly instead of waiting out a level.
 */
using System.Text;

namespace Quillmere.Tests.WordGames;

public sealed class SearchGameTests
{
    private const string TimeOut = "HuoDongWordSearchTimeOut";

    /// <summary>
    /// Looked up anew at each use, so checks after a restart do not hold on to an object from
    /// before it.
    /// </summary>
    private static WordSearchSaveData Record => WordSearchSaveData.Current;

    private static List<bool> OpenChests(Harness game) => game.Find<HuoDongWordSearchUI>().box_list.ConvertAll(chest => chest.IsOpen);

    [Fact]
    public void ADayOfLevelsPaysBothKindsOfChestAndTheNextDayStartsAfresh()
    {
        using var game = Play();
        for (var level = 1; level <= 10; level++)
        {
            game.WinWordSearch();
            // Level 5 brings a chest of 25 coins, level 10 one of 50 coins and a pen: coins go
            // 200, 225, 275 and pens 1, 2.
            var expected = (level, level < 5 ? 200L : level < 10 ? 225 : 275, level < 10 ? 1 : 2);
            Assert.Equal(expected, (Record.GetCurPlayLevel(), game.Coins, Record.GuideItemAmount));
            game.Escape();
            game.Tap("HuoDongWordSearchResult/Next");
            game.Wait(0.7f);
            // Moving on from the result must pay nothing a second time.
            Assert.Equal(expected, (Record.GetCurPlayLevel(), game.Coins, Record.GuideItemAmount));
        }

        Assert.Equal(10, game.Player.GetDailyQuestSaveData().WordSearch_num);
        Leave(game);
        Assert.Equal([true, true, false], OpenChests(game)[..3]);

        // Each chest's coins are logged once, as they are credited; the counters only show them arriving.
        Assert.Equal([(CoinSource.RewardString, 25), (CoinSource.RewardString, 50)], game.CoinLog());
        Assert.True(game.CanTap("Point_10"));
        game.Escape();
        Assert.False(game.IsShowing("HuoDongWordSearchUI") || game.IsShowing("DailySearchBtn/Badge"));

        game.Restart(after: TimeSpan.FromDays(1));
        // A new day clears levels and chests but keeps the pens.
        Assert.Equal((0, 2), (Record.GetCurPlayLevel(), Record.GuideItemAmount));
        Assert.All(Record.GetBoxArr, state => Assert.Equal(ChestState.Ahead, state));
    }

    [Fact]
    public void TheFiftiethLevelLeadsBackToTheMapAndEndsTheDay()
    {
        using var game = Play(player => player.WithWordSearchesDone(49));
        Assert.Equal(100, game.Search.maxTime);
        game.WinWordSearch();
        game.Tap("HuoDongWordSearchResult/Video");
        game.FinishVideo();
        game.Tap("Tip_DesClose/Close");
        Assert.False(game.IsShowing("HuoDongWordSearchUI"));
        Assert.Equal((250, 3), (game.Coins, Record.GuideItemAmount));

        game.Tap("DailySearchBtn");
        Assert.True(game.Shows(TextId.WordSearchDoneForToday));
        game.Restart(after: TimeSpan.FromDays(1));
        Assert.False(Record.isAllComplete());
    }

    [Fact]
    public void ALevelAndItsChestAreRecordedWithTheLastWordSoThatAKillLosesNeither()
    {
        using var game = Play(player => player.WithWordSearchesDone(4));
        game.FindSearchWords(WordSearchGrid.WordCount);
        // The kill follows the last word directly, with no result screen dismissed. Four levels
        // and this one make 5, which grants the first chest: 200 + 25 = 225 coins. The comparison
        // also accepts chest states after Granted.
        game.Kill();
        Assert.Equal((5, 225L, true), (Record.GetCurPlayLevel(), game.Coins, Record.GetBoxArr[0] >= ChestState.Granted));
        Assert.Equal(1, game.Player.GetDailyQuestSaveData().WordSearch_num);
    }

    [Fact]
    public void OnlyAnUnfoundWordReadForwardsCountsHoweverFastTheDrag()
    {
        using var game = Play();
        var word = game.SearchWordsLeft[0];
        game.TraceSearchWord(word, backwards: true);
        game.Release();
        Assert.Empty(game.Search.completeWords);

        var spots = game.Search.Grid.allWordLetterItem_dic[word].sucSelectLetterItems;
        // The release is queued at the last letter straight after the press on the first, with no
        // cell between visited. The second pass drags over the word already found, which must
        // still be listed just once.
        for (var drag = 0; drag < 2; drag++)
        {
            game.Press(game.Search.CellAt(spots[0]).Node.CanvasPosition);
            game.Stage.Input.QueueUp(game.Search.CellAt(spots[^1]).Node.CanvasPosition);
            game.Wait(0.6f);
            Assert.Equal([word], game.Search.completeWords);
            Assert.False(game.IsShowing("HuoDongWordSearch/Bubble"));
        }
    }

    [Fact]
    public void AHintCostsAPenThenCoinsAndNothingWhileOneShows()
    {
        using var game = Play(player => player.WithCoins(150));
        // The first tap spends the only pen; the second costs nothing because a hint is already
        // showing.
        game.Tap("Pen", times: 2);
        Assert.Equal((0, 150), (Record.GuideItemAmount, game.Coins));
        FindHintedWord(game);
        game.Tap("HuoDongWordSearch/Word");
        Assert.Equal(50, game.Coins);
        FindHintedWord(game);
        // The last hint cost 100 of the 150 coins. The 50 left cannot pay for another, so the shop
        // opens and nothing is charged.
        game.Tap("Pen");
        Assert.True(game.IsShowing("ShopUI"));
        Assert.Equal((null, 50), (game.Search.HintedWord, game.Coins));
    }

    [Fact]
    public void AVideoGivesAHintOrElseAPenThatQuittingCannotLose()
    {
        using var game = Play();
        // The first video's hint is still unused when the second video ends, so the second gives a
        // pen instead.
        for (var video = 0; video < 2; video++)
        {
            game.WaitFor("HuoDongWordSearch/Video");
            game.Tap("HuoDongWordSearch/Video");
            game.FinishVideo();
            Assert.NotNull(game.Search.HintedWord);
        }

        Assert.True(game.IsShowing("HuoDongWordSearchPenGet"));
        // The counter still reads 1 while the reward is on show, but the pen is already saved, as
        // the restart proves.
        Assert.Equal("1", game.Search.GuideTxt.Text);
        game.Restart();
        Assert.Equal(2, Record.GuideItemAmount);
    }

    [Fact]
    public void WhenTimeRunsOutItCanBeBoughtOrTheGridGivenUp()
    {
        using var game = Play(player => player.WithCoins(180));
        game.FindSearchWords();
        RunOutOfTime(game);
        game.Tap("Pay");
        game.FindSearchWords();
        // Buying time costs 100 of the 180 coins and keeps the word found before; the clock
        // restarts from about 60.
        Assert.Equal((80, 2), (game.Coins, game.Search.completeWords.Count));
        Assert.InRange(game.Search.curTime, 58, 60);

        RunOutOfTime(game);
        // The 80 coins left are too few, and GiveUp cannot be tapped until what this opens has
        // been closed.
        game.Tap("Pay");
        game.Wait(0.6f);
        Assert.False(game.CanTap("GiveUp"));
        game.Escape();
        game.Tap("TipsUI/Close");
        game.Tap("GiveUp");
        // Giving up costs no coins, clears the found words, resets the clock to 120 and counts no
        // level.
        Assert.Equal((80, 0, 120, 0), (game.Coins, game.Search.completeWords.Count, game.Search.curTime, Record.GetCurPlayLevel()));

        RunOutOfTime(game);
        game.Escape();
        game.WaitUntilGone("HuoDongWordSearch", 1);
    }

    [Fact]
    public void AWinInTheLastMomentIsNotAlsoATimeOut()
    {
        using var game = Play();
        game.FindSearchWords(8);
        // The ninth and last word is traced but held. Waiting for the clock to turn to 1 starts
        // the step count at a known moment, so the release falls late in the countdown.
        game.TraceSearchWord(game.SearchWordsLeft[0]);
        game.Search.curTime = 2;
        game.WaitUntil(() => game.Search.curTime == 1);
        game.Step(56);
        game.Release();
        game.Wait(3);
        Assert.Equal((true, 1), (game.IsShowing("HuoDongWordSearchResult"), UIManager.Instance.GetPopCount()));
    }

    [Fact]
    public void LeavingDiscardsATimeOutThatWaitedUnderTheQuestion()
    {
        using var game = Play();
        game.Escape();
        // Time runs out while the leave question is open, so the time-out has to wait beneath it.
        game.Search.curTime = 1;
        game.Wait(2);
        game.Tap("Leave");
        game.Wait(1);
        Assert.False(game.IsShowing(TimeOut) || game.IsShowing("HuoDongWordSearch"));
        Assert.True(game.CanTap("Point_0"));
    }

    [Fact]
    public void WordsThatCannotFillAGridLeadBackToTheMap()
    {
        using var game = Harness.Start(player => player.AtLevel(20));
        game.AllowError("No word-search grid");
        // Two words, one contained in the other, cannot make up a level's nine.
        WordSearchDataManagerCsv.instance.Reload(Encoding.UTF8.GetBytes("id,word\nint,string\n1,lake\n2,lakeside\n"));
        game.OpenWordSearch();
        game.Wait(0.5f);
        Assert.False(game.IsShowing("HuoDongWordSearch"));
        Assert.Equal(0, game.Find<HuoDongWordSearchUI>().MoveRectTran.AnchoredX);
    }

    private static Harness Play(Action<Player>? prepare = null)
    {
        var game = Harness.Start(player =>
        {
            player.AtLevel(20);
            // Runs after AtLevel, so a test's own setup has the last word.
            prepare?.Invoke(player);
        });
        game.OpenWordSearch();
        return game;
    }

    private static void Leave(Harness game)
    {
        game.Escape();
        game.Tap("Leave");
        game.WaitUntilGone("HuoDongWordSearch");
    }

    private static void RunOutOfTime(Harness game)
    {
        game.Search.curTime = 1;
        game.WaitFor(TimeOut, 2);
    }

    private static void FindHintedWord(Harness game)
    {
        // Needs a hint to be showing. Finding the word clears it, which allows the next hint to be
        // bought.
        game.TraceSearchWord(game.Search.HintedWord!);
        game.Release();
        Assert.Null(game.Search.HintedWord);
    }
}

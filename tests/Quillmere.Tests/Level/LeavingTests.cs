/*
 * Checks the ways out of a level and back in: closing the window, the back key, a missing level, a
 * change of mode and a new day. Most tests make some progress, leave, then open the level again
 * and compare its words, score or save. Common levels, daily puzzles and sun levels resume under
 * different rules, so the modes are tested apart. The rest cover the waiting overlay and its
 * spinner between the last letter and the next screen.
 */
using Quillmere.Server;

namespace Quillmere.Tests.Level;

public sealed class LeavingTests
{
    [Fact]
    public void ClosingTheWindowInMidLevelLosesNothing()
    {
        using var game = Plays.At(60);
        game.Tap("Bulb");
        game.Swipe(game.Level.Item.Bonus.First(word => word.Length == 4));
        game.Swipe(game.WordsLeft[0]);
        game.Swipe(game.WordsLeft[0], thenWait: 0.1f);
        var left = game.WordsLeft;
        // Counted in the model, because the last word was swiped a moment ago and its letters may
        // not be on the cells yet.
        var shown = game.Level.Item.Positions.Count(cell => game.Level.GetCell(cell) is not (Cell.None or Cell.Hidden));

        game.Restart();
        game.OpenLevel(60);
        Assert.Equal(left, game.WordsLeft);
        // The four-letter bonus word gives 2 points, the first word 1, and the second word 1 plus
        // 1 for its combo. That last point counts although its praise was cut short. The combo
        // itself does not survive the restart.
        Assert.Equal((shown, 2 + 1 + 2, 0), (game.ShownLetters, game.Level._currentLevelScore, game.Level._ComboCount));
        Assert.Single(game.Level.bonusList);
        game.SolveLevel();
    }

    [Theory]
    [InlineData("{broken")]
    [InlineData("""{"Level":20,"Words":null,"GridStr":"[[\"A\"]]"}""")]
    [InlineData("""{"Level":20,"GridStr":null}""")]
    public void ADamagedSaveStartsTheLevelFresh(string save)
    {
        // The cases are text that is not JSON, a null word list with a grid unlike the level's,
        // and a null grid. The swipe afterwards shows that the fresh level has a usable word list.
        using var game = Plays.At(20, player => player.With(info => info.GameSaveDatas = save));
        Assert.Equal(0, game.ShownLetters);
        game.Swipe(game.WordsLeft[0]);
        Assert.NotEmpty(game.Level.currentWordList);
    }

    [Fact]
    public void LeavingDuringAPraiseGivesTheBackKeyBack()
    {
        using var game = Plays.At(60);
        game.Swipe(game.WordsLeft[0]);
        // The second word in a row sets off a praise, which holds the back key. With no wait, the
        // level is left in the middle of it.
        game.Swipe(game.WordsLeft[0], thenWait: 0);
        Assert.True(WordGlobal.DisableBackKey);

        game.Tap("MainUI/Back");
        Assert.False(WordGlobal.DisableBackKey || game.IsShowing("MainUI"));
        Assert.True(game.IsShowing("LevelMapUI"));
        game.OpenLevel(60);
        // The key has to work in the reopened level too; a hold left over from the praise would
        // keep the level open.
        game.Escape();
        Assert.Null(MainUIScript.Instance);
    }

    [Fact]
    public void AMissingLevelReturnsToTheMap()
    {
        using var game = Plays.At(20);
        game.AllowError("levelid:21");
        game.Player.CurrentLevel = 21;
        var missing = WordJsonDataManager.instance.GetItemByLevel(21);
        var rows = missing.MaxRow;
        try
        {
            // Zero rows make the level count as missing. The item belongs to the shared level
            // data, so the finally block puts its rows back for whatever reads it next.
            missing.MaxRow = 0;
            game.Level.Init();
        }
        finally
        {
            missing.MaxRow = rows;
        }

        game.Step(2);
        Assert.True(game.IsShowing("LevelMapUI"));
        Assert.Equal((null, ""), (MainUIScript.Instance, game.Player.GameSaveDatas));
    }

    [Fact]
    public void BeyondTheLastLevelTheSaveIsEmptiedAndTheMapOpens()
    {
        using var game = Plays.At(20);
        // Gives the level some progress first, so that the empty save at the end means something.
        game.Swipe(game.WordsLeft[0]);
        game.LookAway();
        game.Player.CurrentLevel = MapDataManager.instance.GetMaxLevel() + 1;

        game.Level.Init();
        game.Step(2);
        Assert.Equal((null, ""), (MainUIScript.Instance, game.Player.GameSaveDatas));
    }

    [Fact]
    public void ADailyPuzzleResumesOnItsOwnDayOnly()
    {
        using var game = Harness.Start(player => player.AtLevel(60));
        game.OpenLevel(UIManager.MainUIType.Type_Daily);
        game.Swipe(game.WordsLeft[0]);
        var found = game.Level.currentWordList.ToList();

        game.OpenLevel(UIManager.MainUIType.Type_Daily);
        Assert.Equal(found, game.Level.currentWordList);
        // On the same day the found words came back; one day later the same call has to start an
        // empty puzzle.
        game.Restart(after: TimeSpan.FromDays(1));
        game.OpenLevel(UIManager.MainUIType.Type_Daily);
        Assert.Empty(game.Level.currentWordList);

        // Yesterday's save has gone, and today's holds only the letter that the puzzle starts with.
        var save = GameSaveData.Read(game.Player.DailyGameSaveDatas)!;
        // A daily save carries the day's id in Level, which is how it can be told from another
        // day's.
        Assert.Equal((game.Player.GetDailyDayId(), 0), (save.Level, save.Words.Count));
    }

    [Fact]
    public void TheBackKeyWaitsForTheDailyResult()
    {
        using var game = Harness.Start(player => player.AtLevel(60));
        game.OpenLevel(UIManager.MainUIType.Type_Daily);
        game.SolveLevel();
        // Removes the waiting overlay, so that it cannot be what holds the back key. The result
        // must still come by itself afterwards.
        game.Find("NetWaiting").DestroyNow();

        game.Escape();
        Assert.False(game.IsShowing("DPCollectPicUI"));
        game.WaitFor("DPCollectPicUI");
    }

    [Theory]
    [InlineData(UIManager.MainUIType.Type_Common, "Result")]
    [InlineData(UIManager.MainUIType.Type_Daily, "DPCollectPicUI")]
    public void TheSpinnerKeepsOffTheCelebration(UIManager.MainUIType mode, string nextScreen)
    {
        using var game = Harness.Start(player => player.AtLevel(60));
        game.OpenLevel(mode);
        game.SolveLevel();
        Assert.True(game.IsShowing("NetWaiting"));
        // Stops at whichever comes first, the next screen or the spinner; the assertion below then
        // tells which it was. The overlay without its spinner is already up at this point.
        game.WaitUntil(() => game.IsShowing(nextScreen) || game.IsShowing("NetWaiting/Spinner"));
        Assert.True(game.IsShowing(nextScreen));
    }

    [Fact]
    public void TheSpinnerShowsWhenNothingFollowsTheLastLetter()
    {
        using var game = Plays.At(20);
        // Fills in the words directly instead of swiping them, so no result screen follows and the
        // spinner has to appear.
        game.Level.Item.WordList.ForEach(word => game.Level.SetWord(word, initItem: false));
        game.WaitFor("NetWaiting/Spinner", seconds: 6);
    }

    [Fact]
    public void ALevelIsSavedUnderItsOwnModeAfterTheModeWasSwitched()
    {
        using var game = Plays.At(60);
        game.Swipe(game.WordsLeft[0]);
        var found = game.Level.currentWordList.ToList();
        game.OpenLevel(UIManager.MainUIType.Type_Daily);
        game.Swipe(game.WordsLeft[0]);

        // Leads back from the daily puzzle to the common level, whose words must not have been
        // replaced by the daily ones.
        EventRoutes.PlayHighest();
        Assert.Equal(found, game.Level.currentWordList);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(0, false)]
    [InlineData(0, true)]
    public void ASunLevelResumesUntilItIsWonWhenItsSunsArePaid(int wordsLeft, bool waitsForTheWindow)
    {
        // The cases leave one word open, win the level and look away at once, or win it and wait
        // for the event's window first.
        using var world = World.WithEvents(CalendarEvent.Sun);
        using var game = Harness.Start(player => player.AtLevel(20), world);
        game.SettleMap();
        game.Tap("SunBtn");
        game.PlaySunLevel();
        game.SolveLevel(wordsLeft);
        if (waitsForTheWindow)
        {
            game.WaitFor("HuoDongSunUI");
        }

        game.LookAway();

        // The next set-up plays it again while it is unfinished, and draws another once it is won.
        var played = game.Level.Item;
        game.Level.Init();
        game.Step();
        Assert.Equal(wordsLeft > 0, game.Level.Item == played);
        Assert.Equal(wordsLeft > 0, game.Level.currentWordList.Count > 0);
    }
}

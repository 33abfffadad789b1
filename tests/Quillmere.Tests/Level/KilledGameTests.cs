/*
 * Checks what survives when the game is killed at an awkward moment, mostly while an animation
 * still runs. The tests share one pattern: act, often with no wait, note the stored values, kill
 * the game, then reopen the level and compare. The rule behind them is that a gain or a payment is
 * stored before the screen shows it. Assertions made before the kill therefore pin the stored
 * value, and at times the older value still on display.
 */
namespace Quillmere.Tests.Level;

public sealed class KilledGameTests
{
    [Fact]
    public void AKilledLevelKeepsItsWordAndTheLetterThatWasPaidFor()
    {
        using var game = Plays.At(2, player => player.WithCoins(1200));
        var word = game.WordsLeft[0];
        game.Swipe(word);
        // Counted before the bulb is tapped, so the bought letter has to appear as one more after
        // the kill.
        var shown = game.ShownLetters;

        // Killed while the bought letter is still in the air.
        game.Tap("Bulb");
        var coins = game.Coins;
        Assert.Equal(1200 - game.Player.systemConfig.GetTipsPrice(), coins);
        game.Kill();

        game.OpenLevel(2);
        Assert.Equal((coins, shown + 1), (game.Coins, game.ShownLetters));
        Assert.DoesNotContain(word, game.WordsLeft);
    }

    [Fact]
    public void TheFirstLevelsCoachMarkNeverRunsAheadOfItsWords()
    {
        using var game = Harness.Start();
        game.WaitForLevel();
        var first = game.Level.Item.WordList[0].Word;
        // With no wait, the kill comes while the word is still being shown. The tutorial step and
        // the word must have been stored together, or the coach mark would point past a word that
        // is still open.
        game.Swipe(first, thenWait: 0);
        Assert.Equal(1, game.Player.TutorialStep);

        game.Kill();
        game.WaitForLevel();
        Assert.Equal((1, 1), (game.Level.Item.Level, game.Player.TutorialStep));
        Assert.DoesNotContain(first, game.WordsLeft);
        Assert.Equal(first.Length, game.ShownLetters);
    }

    [Fact]
    public void TheMoneyWordsCoinsArePaidWithItsLettersAndOnlyOnce()
    {
        using var game = Plays.Where(level => level.MoneyWord != "");
        var (money, coins) = (game.Level.Item.MoneyWordItem!.Word, game.Coins);
        game.Swipe(money, thenWait: 0);
        // The counter still shows the old sum while the balance already holds the new one. A
        // four-letter money word, for example, has added 4 coins that are not yet on display.
        Assert.Equal(coins, game.Level.goldCounter.Shown);
        Assert.Equal(coins + money.Length, game.Coins);

        game.Kill();
        game.OpenLevel(game.Player.CurrentLevel);
        // Gives a second payment time to show itself before the balance is compared.
        game.Wait(2);
        Assert.Equal(coins + money.Length, game.Coins);
        Assert.DoesNotContain(money, game.WordsLeft);
    }

    [Fact]
    public void ALevelIsNeverPassedWithoutItsScore()
    {
        using var game = Plays.At(20);
        game.SolveLevel();
        // The wait ends as soon as the level counts as passed, so the score has to be there by
        // that moment. If it were stored later, a kill in between would lose it for good.
        game.WaitUntil(() => game.Player.MaxPlayLevel == 21, seconds: 10);
        Assert.True(game.Player.Score > 0);
        var score = game.Player.Score;

        game.Kill();
        Assert.Equal((21, score), (game.Player.MaxPlayLevel, game.Player.Score));
    }

    [Fact]
    public void AVideosCoinsArePaidBeforeTheyAreClaimed()
    {
        using var game = Plays.At(20);
        var coins = game.Coins;
        game.Level.BtnWatchVideo();
        game.FinishVideo();
        game.WaitFor("TipsUI");
        // The reward window is open and the counter is unchanged, yet the coins are already in the
        // balance. After the kill they remain, and the window does not return to offer them again.
        Assert.Equal(coins, game.Level.goldCounter.Shown);

        game.Kill();
        Assert.Equal(coins + game.Player.systemConfig.WatchAdGold, game.Coins);
        Assert.False(game.IsShowing("TipsUI"));
    }

    [Fact]
    public void AKilledDailyPuzzleKeepsItsButterfliesAndStars()
    {
        using var game = Harness.Start(player => player.AtLevel(40));
        game.OpenDailyPuzzle();
        // Follows the butterfly from word to word for up to three finds, and stops early when no
        // word holds one.
        for (var found = 0; found < 3 && game.Level._curButterInWordItem is { } perch; found++)
        {
            game.Swipe(perch.Word, thenWait: 2);
        }

        var (butterflies, stars, left) = (game.Level._curGetButterFlyNum, game.Level._curGetStarNum, game.WordsLeft);
        Assert.True(butterflies > 0);
        game.Kill();
        game.OpenDailyPuzzle();
        Assert.Equal((butterflies, stars), (game.Level._curGetButterFlyNum, game.Level._curGetStarNum));
        Assert.Equal(left, game.WordsLeft);
    }

    [Fact]
    public void AKilledDailyPuzzleKeepsTheLetterAndTheButterflyThatItStartedWith()
    {
        using var game = Harness.Start(player => player.AtLevel(40));
        game.OpenDailyPuzzle();
        // Records the places of the shown letters and the word with the butterfly, since a count
        // alone would not reveal a new random draw.
        var start = (Shown(), game.Level._curButterInWordItem?.Word);
        Assert.NotEmpty(start.Item1);

        // Killed before any move: the letter was drawn at random, and a new draw would show another.
        game.Kill();
        game.OpenDailyPuzzle();
        Assert.Equal(start, (Shown(), game.Level._curButterInWordItem?.Word));

        string Shown() => string.Join(" ", game.Level.CellViews.Where(cell => cell.imgState == ItemScript.LetterShown).Select(cell => cell.Place));
    }
}

/*
 * Checks what a level pays and when: points for words, combos and bonus words, and coins for the
 * money word. The tests swipe words in a level opened through Plays and read the score, combo and
 * coins from the level and the player. Part of a combo's points arrives with its praise, after the
 * word itself, so the waits between swipes decide which sum is seen. Several tests reopen the
 * level to show that nothing is paid twice.
 */
using Quillmere.Tools;

namespace Quillmere.Tests.Level;

public sealed class ScoringTests
{
    [Fact]
    public void WordsInARowEarnPraiseUntilALongWrongWord()
    {
        using var game = Plays.At(60);
        var first = game.WordsLeft[0];
        game.Swipe(first);
        // Neither the short wrong word nor the repeated one breaks the combo or changes the score.
        game.Swipe(game.WrongWord(2));
        game.Swipe(first);
        Assert.Equal((1, 1), (game.Level._currentLevelScore, game.Level._ComboCount));

        game.Swipe(game.WordsLeft[0], thenWait: 0.3f);
        Assert.True(game.Shows("Good!"));
        // The praise is on screen but its point is not yet added, so the score is 2 and not 3.
        Assert.Equal(2, game.Level._currentLevelScore);
        game.Wait(0.6f);
        game.Swipe(game.WordsLeft[0], thenWait: 2);
        // The three words give 1, then 1 + 1, then 1 + 2 points.
        Assert.Equal("6", game.Level.m_TxtStarCount.Text);
        Assert.True(game.IsShowing(MainUIAniControlScript.Glow));
        Assert.False(game.IsShowing("Praise"));
        Assert.True(game.Player.GetDailyQuestSaveData() is { Good_num: 1, Great_num: 1 });

        game.Swipe(game.WrongWord());
        // The count of wrong words is 1, so the short one from before was not counted.
        Assert.Equal((0, 1), (game.Level._ComboCount, WordGlobal.WordSelectWrongCount));
        Assert.False(game.IsShowing(MainUIAniControlScript.Glow));
    }

    [Fact]
    public void AReplayEarnsNothingAndLeavesTheNewestSaveAlone()
    {
        using var game = Plays.At(60);
        game.Swipe(game.WordsLeft[0]);
        game.OpenLevel(30);
        // Read after level 30 was opened, this is still the save of level 60, which the replay
        // must leave as it is.
        var save = game.Player.GameSaveDatas;

        game.SolveLevel(leave: 1);
        game.LookAway();
        Assert.Equal(0, game.Level._currentLevelScore);
        Assert.NotEqual("", save);
        Assert.Equal(save, game.Player.GameSaveDatas);
    }

    [Fact]
    public void ABonusWordCountsOnce()
    {
        using var game = Plays.Where(level => level.Bonus.Exists(word => word.Length == 5));
        var word = game.Level.Item.Bonus.First(word => word.Length == 5);

        game.Swipe(word);
        // The first repeat passes in silence and the second brings the message. Neither adds to
        // the 3 points of the five-letter word.
        game.Swipe(word);
        Assert.False(game.Shows(TextId.BonusWordRepeated));
        game.Swipe(word);
        Assert.True(game.Shows(TextId.BonusWordRepeated));
        Assert.Equal((3, 1), (game.Level._currentLevelScore, game.Player.CollectedBonusCount));

        game.OpenLevel(game.Player.CurrentLevel);
        Assert.Equal([word], game.Level.bonusList);
    }

    [Fact]
    public void ALevelOfLongWordsRefusesShortBonusWords()
    {
        using var game = Plays.Where(level => level.Words.All(word => word.Length > 3) && level.Bonus.Exists(word => word.Length == 3));
        game.Swipe(game.Level.Item.Bonus.First(word => word.Length == 3));
        Assert.True(game.Shows(TextId.NoThreeLetterWords));
        Assert.Empty(game.Level.bonusList);
    }

    [Fact]
    public void ALevelPlayedInFullEarnsWhatTheServerRanksAtMost()
    {
        // Its short bonus words are refused and earn nothing.
        using var game = Plays.Where(level => level.Words.All(word => word.Length > 3) && level.Bonus.Exists(word => word.Length == 3));
        var level = game.Level.Item;
        // Swipes the short bonus words too, although they are refused; they must neither add
        // points nor break what follows.
        level.Bonus.ForEach(word => game.Swipe(word));
        game.SolveLevel();
        game.WaitUntil(() => game.Player.Score > 0, seconds: 10);
        Assert.Equal(MakeScoreTableTool.MostScoreOf(level), game.Player.Score);
    }

    [Fact]
    public void EachCoinOfTheMoneyWordPaysOnce()
    {
        using var game = Plays.Where(level => level.MoneyWord != "");
        var (money, coins) = (game.Level.Item.MoneyWordItem!, game.Coins);

        // The hinted letter's coin is still flying when the whole word lands.
        game.Level.SetLetter(money.Col, money.Row, money.Word[..1], Vector2.Zero);
        game.Swipe(money.Word, thenWait: 3);
        // A four-letter word pays 4 coins in all, not 5, even though its first letter was opened
        // separately.
        Assert.Equal(coins + money.Word.Length, game.Coins);

        game.OpenLevel(game.Player.CurrentLevel);
        game.Wait(2);
        Assert.Equal(coins + money.Word.Length, game.Coins);
        Assert.False(game.IsShowing(GoldItem.NodeName));
    }

    [Fact]
    public void TheLastWordGlowsAgainAndAgainUntilTheLevelEnds()
    {
        using var game = Plays.At(12);
        game.SolveLevel(leave: 1);
        game.WaitFor(ItemScript.LastWordEffect, seconds: 2);
        // Gives the first glow time to end, so that the next wait finds a new one.
        game.Wait(5);
        game.WaitFor(ItemScript.LastWordEffect, seconds: 12);

        game.SolveLevel();
        Assert.True(game.Level.isShowResult());
        Assert.False(game.IsShowing(ItemScript.LastWordEffect) || game.CanTap("Bulb"));
    }
}

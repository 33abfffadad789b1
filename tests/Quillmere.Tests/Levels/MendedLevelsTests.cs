namespace Quillmere.Tests.Levels;

/// <summary>Levels that were laid out again by hand, played in the game.</summary>
public sealed class MendedLevelsTests
{
    [Theory]
    [InlineData(666, "ESCORT")]
    [InlineData(719, "SNATCH")]
    [InlineData(2102, "SNATCH")]
    public void ALevelThatLostACrudeWordStillPlaysToItsEnd(int level, string formerWord)
    {
        using var game = Harness.Start(player => player.AtLevel(level));
        game.OpenLevel(level);

        // The word no longer fills the grid, but a player who spells it is still right.
        game.Swipe(formerWord);
        Assert.Equal([formerWord], game.Level.bonusList);
        game.SolveLevel();
        Assert.True(game.Level.isShowResult());
    }
}

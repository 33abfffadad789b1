namespace Quillmere.Tests.Level;

public sealed class KilledGameTests
{
    [Fact]
    public void AKilledLevelKeepsItsWordAndTheLetterThatWasPaidFor()
    {
        using var game = Plays.At(2, player => player.WithCoins(1200));
        var word = game.WordsLeft[0];
        game.Swipe(word);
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
}

/*
 * Runs one scenario over two word games: leave the game, press Escape while its screen is still
 * sliding off, and check that the screen behind took the key and closed.
 */
using Quillmere.Server;

namespace Quillmere.Tests.WordGames;

public sealed class LeavingTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhileAGameSlidesAwayTheBackKeyIsForTheScreenBehind(bool isWordFind)
    {
        using var world = isWordFind ? World.WithEvents(CalendarEvent.WordFind) : null;
        using var game = Harness.Start(player => player.AtLevel(20), world);
        var (screen, behind) = isWordFind ? ("HuoDongWordFind", "HuoDongWordFind/Play") : ("HuoDongWordSearch", "HuoDongWordSearchUI");
        if (isWordFind)
        {
            game.OpenWordFind();
            game.Tap("HuoDongWordFind/Play");
        }
        else
        {
            game.OpenWordSearch();
        }

        game.Escape();
        game.Tap("Leave");
        game.Escape();
        Assert.False(game.IsShowing(behind));
        game.WaitUntilGone(screen, 1);
        // With both screens gone, a further Escape brings up ConfirmUI.
        game.Escape();
        Assert.True(game.IsShowing("ConfirmUI"));
    }
}

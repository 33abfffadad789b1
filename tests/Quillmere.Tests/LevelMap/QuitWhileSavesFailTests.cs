/*
 * Checks what quitting does when the data folder is gone and progress cannot be written. Both
 * tests start from PlayWhileTheFolderIsGone, which leaves 150 coins in memory that no save holds.
 * A confirmed quit tries to save once more: if that fails, UnsavedQuitUI asks first, and if it
 * works, the game quits at once.
 */
namespace Quillmere.Tests.LevelMap;

public sealed class QuitWhileSavesFailTests
{
    [Fact]
    public void TheQuitQuestionTriesOnceMoreAndThenAsksBeforeWhatWasPlayedIsLost()
    {
        using var game = PlayWhileTheFolderIsGone();

        game.Escape();
        game.Tap("ConfirmUI/Confirm");
        game.WaitFor("UnsavedQuitUI", seconds: 1);
        Assert.True(game.Shows(TextId.UnsavedQuitQuestion));
        Assert.False(game.Stage.QuitRequested || game.IsShowing("ConfirmUI"));
        game.Tap("UnsavedQuitUI/Cancel");
        Assert.False(game.IsShowing("UnsavedQuitUI") || game.Stage.QuitRequested);

        // The window's close button asks the same, and Escape is a way back too.
        game.Stage.AskToQuit();
        game.WaitFor("UnsavedQuitUI", seconds: 1);
        game.Escape();
        Assert.False(game.IsShowing("UnsavedQuitUI") || game.Stage.QuitRequested);

        game.Stage.AskToQuit();
        game.Tap("UnsavedQuitUI/Quit");
        Assert.True(game.Stage.QuitRequested);
        // The folder has to be back before the game is disposed of at the end of the test.
        LostFolder.GiveBack(game.DataFolder);
    }

    [Fact]
    public void AQuitWhoseLastTrySavesAsksNothingAndKeepsEverything()
    {
        using var game = PlayWhileTheFolderIsGone();
        LostFolder.GiveBack(game.DataFolder);

        game.Escape();
        game.Tap("ConfirmUI/Confirm");
        Assert.True(game.Stage.QuitRequested);
        Assert.False(game.IsShowing("UnsavedQuitUI"));

        game.Restart();
        // Read from the disk after the restart; 250 would mean that the last save was lost.
        Assert.Equal(150, game.Coins);
    }

    /// <summary>On the map, with a hint bought since the last save that reached the disk.</summary>
    private static Harness PlayWhileTheFolderIsGone()
    {
        var game = Harness.Start(player => player.AtLevel(20).WithCoins(250));
        game.AllowError("could not be saved");
        // Taken only after the start, so that an earlier save with 250 coins exists.
        LostFolder.Take(game.DataFolder);
        game.OpenLevel(20);
        game.Tap("Bulb");
        game.Tap("Back");
        game.WaitFor("LevelMapUI");
        // The banner shows that a save has failed by now. The caller owns the returned game and
        // disposes of it.
        game.WaitFor("SaveNotice/Banner");
        Assert.Equal(150, game.Coins);
        return game;
    }
}

/*
 * Follows one game through a spell in which its data folder is gone and saving fails. LostFolder
 * puts a file in the folder's place, the test plays on across the level, the map and a dialog
 * while the notice has to stay in view, and then the folder is given back. A restart at the end
 * shows whether what was played meanwhile has reached the disk.
 */
using System.Diagnostics;

namespace Quillmere.Tests.Screens;

public sealed class SaveNoticeTests
{
    private const string Notice = "SaveNotice/Banner";

    [Fact]
    public void WhileSavesFailANoticeStaysOnEveryScreenAndCoversNoneOfItsControls()
    {
        using var game = Harness.Start(player => player.AtLevel(20).WithCoins(250));
        game.AllowError("could not be saved");
        Assert.False(game.IsShowing(Notice));

        LostFolder.Take(game.DataFolder);
        game.OpenLevel(20);
        game.WaitFor(Notice);
        Assert.True(game.Shows("Progress cannot be saved: The folder is a file"));
        Assert.True(game.Shows(Caption.Format(TextId.SaveFailingFolder, game.DataFolder)));

        // The screen makes room for it, and play goes on.
        CoversNothing(game);
        game.Tap("Bulb");
        game.Wait(1);
        // The bulb takes 100 of the 250 coins and shows one letter, so play works although nothing
        // can be saved.
        Assert.Equal((150, 1), (game.Coins, game.ShownLetters));

        // Over the level, over the map, and over a dialog on the map.
        game.Tap("Back");
        game.WaitFor("LevelMapUI");
        CoversNothing(game);
        game.Escape();
        game.WaitFor("ConfirmUI");
        var painted = game.Stage.VisibleGraphics.ToList();
        // Graphics are listed in the order of painting, so a later index means lying on top: the
        // notice is painted over the dialog's text.
        Assert.True(painted.IndexOf(game.Find<SaveNotice>().Reason) > painted.IndexOf(game.Find<ConfirmUIScript>().ShowText));
        Assert.True(game.IsShowing(Notice));

        LostFolder.GiveBack(game.DataFolder);
        var sinceGivenBack = Stopwatch.StartNew();
        // Measured in real time, not game time: the notice must go within two seconds of the
        // folder's return, while the loop keeps the game stepping.
        while (game.IsShowing(Notice))
        {
            Assert.InRange(sinceGivenBack.Elapsed.TotalSeconds, 0, 2);
            game.Step();
        }

        game.Restart();
        // The coins were spent while saving failed. Reading 150 after a restart means that the
        // later save caught up.
        Assert.Equal(150, game.Coins);
        Assert.False(game.IsShowing(Notice));
    }

    /// <summary>Every control that can be reached, the coin counter's among them, lies wholly above the notice.</summary>
    private static void CoversNothing(Harness game)
    {
        // Y grows upwards, so a button is clear of the notice when its lower edge is above the
        // notice's upper one.
        var top = game.Find(Notice).CanvasBounds.Max.Y;
        Assert.All(game.ReachableButtons, button => Assert.True(button.CanvasBounds.Min.Y > top, $"{button.Path} reaches under the notice"));
        // Without this the check above would also pass on an empty list of buttons.
        Assert.Contains(game.ReachableButtons, button => button.Name == "Shop");
    }
}

/*
 * Drives a game through uploads of the player's progress that are refused, get no answer or
 * arrive, and reads the settings and profile sheets for the notice that nothing was saved. The
 * notice pairs the time of the first failure with the reason of the latest one, and an upload that
 * arrives removes it. Each step sets the server's answer first, then triggers the upload, then
 * opens the sheet.
 */
namespace Quillmere.Tests.Startup;

public sealed class CloudUploadTests
{
    private const string NotSaved = "Progress not saved on the server since";

    [Fact]
    public void AnUploadThatIsRefusedOrFailsIsToldUntilOneArrives()
    {
        using var game = Harness.Start(player => player.AtLevel(8));
        // The raw string leaves \n to the JSON parser, so the message holds a line break followed
        // by a space, which the sheets are expected to show as a single space.
        game.Network.Answer("updateuserdata", Reply.Text("""{"errcode":1,"errmsg":"The save is\n too large."}"""));
        Upload(game);

        game.Tap("Settings");
        Assert.True(game.Shows($"{NotSaved} 10:00") && game.Shows("The save is too large."), game.Describe());
        game.Tap("SettingUI/Account");
        Assert.True(game.IsShowing("ProfileSheet") && game.Shows($"{NotSaved} 10:00") && game.Shows("The save is too large."));
        game.Tap("ProfileSheet/Cancel");

        // Kept across a restart; days later, with no answer at all, the reason is the newest, the time that of the first failure.
        game.Network.Answer("updateuserdata", Reply.Unreachable);
        game.Restart();
        game.MoveClock(TimeSpan.FromDays(2));
        Upload(game);
        game.Tap("Settings");
        Assert.True(game.Shows($"{NotSaved} 16 Mar, 10:00") && game.Shows("could not be reached"));
        Assert.False(game.Shows("too large"));
        game.Tap("SettingUI/Close");

        game.Network.Answer("updateuserdata", null);
        Upload(game);
        game.Tap("Settings");
        Assert.False(game.Shows(NotSaved));
    }

    [Fact]
    public void TheFirstFailedUploadOfTwoLevelsIsToldAtOnceWithItsOwnTime()
    {
        using var game = Harness.Start(player => player.AtLevel(8));
        game.OpenLevel(8);
        game.Network.Script = _ => Reply.Unreachable;
        game.SolveLevel();
        game.WaitForResult();
        // The second failure comes two minutes after the first, so a notice that took the time of
        // the latest one would no longer read 10:00.
        game.MoveClock(TimeSpan.FromMinutes(2));
        game.NextLevel();
        game.SolveLevel();
        game.WaitForResult();
        game.NextLevel();

        game.Tap("Settings");
        Assert.True(game.Shows($"{NotSaved} 10:00"), game.Describe());
    }

    private static void Upload(Harness game)
    {
        WordFaceBook.Instance.UpdateUserdataMill();
        game.Wait(1);
    }
}

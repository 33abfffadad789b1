/*
 * Shoots the loading screen, the sign-in sheet and the ways in which the game reports uploads that
 * fail or are held. The upload tours first set the condition, by a prepared network answer or a
 * hold, and only then open the screen that shows it. Each tour has a game of its own.
 */
namespace Quillmere.Testing;

internal static class StartupTour
{
    [GalleryTour]
    private static void LoadingAndLogin(Gallery gallery)
    {
        // Launches without waiting for the main scene, which is awaited separately below;
        // otherwise the loading screen would be over before its shot.
        using var game = new Harness().Launch(player => player.AtLevel(8));
        gallery.Shoot(game, "MainLoading");
        game.WaitForMainScene();

        WordFaceBook.Instance.FaceBookLogin();
        gallery.Shoot(game, "ProfileSheet");
        game.SignIn(passphrase: "short");
        gallery.Shoot(game, "ProfileSheet.complaint", afterSeconds: 3);
    }

    [GalleryTour]
    private static void FailingUpload(Gallery gallery)
    {
        using var game = Harness.Start(player => player.AtLevel(8));
        game.Network.Answer("updateuserdata", Reply.Unreachable);
        WordFaceBook.Instance.UpdateUserdataMill();
        game.Wait(1);
        // Replaces the unreachable answer for the same command, so the second attempt, a day
        // later, gets a reply that carries an error code and message.
        game.Network.Answer("updateuserdata", Reply.Text("""{"errcode":1,"errmsg":"The save is too large."}"""));
        game.MoveClock(TimeSpan.FromDays(1));
        WordFaceBook.Instance.UpdateUserdataMill();
        game.Wait(1);
        game.Tap("Settings");
        gallery.Shoot(game, "SettingUI.upload");
        game.Tap("SettingUI/Account");
        gallery.Shoot(game, "ProfileSheet.upload");
    }

    [GalleryTour]
    private static void SwitchWhileUploadsFail(Gallery gallery)
    {
        using var game = Harness.Start(player => player.AtLevel(8));
        game.Network.Answer("updateuserdata", Reply.Unreachable);
        WordFaceBook.Instance.UpdateUserdataMill();
        game.Wait(1);
        SwitchAccountUI.Open(() => { });
        gallery.Shoot(game, "SwitchAccountUI");
    }

    [GalleryTour]
    private static void HeldUpload(Gallery gallery)
    {
        using var game = Harness.Start(player => player.AtLevel(8));
        // The hold is set before the settings open, so both shots show it.
        CloudUpload.Hold(51);
        game.Tap("Settings");
        gallery.Shoot(game, "SettingUI.held");
        game.Tap("SettingUI/Account");
        gallery.Shoot(game, "ProfileSheet.held");
    }
}

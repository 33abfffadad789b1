namespace Quillmere.Testing;

internal static class StartupTour
{
    [GalleryTour]
    private static void LoadingAndLogin(Gallery gallery)
    {
        using var game = new Harness().Launch(player => player.AtLevel(8));
        gallery.Shoot(game, "MainLoading");
        game.WaitForMainScene();

        WordFaceBook.Instance.FaceBookLogin();
        gallery.Shoot(game, "ProfileSheet");
        game.SignIn(passphrase: "short");
        gallery.Shoot(game, "ProfileSheet.complaint", afterSeconds: 3);
    }
}

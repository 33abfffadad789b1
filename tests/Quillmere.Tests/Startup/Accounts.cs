namespace Quillmere.Tests.Startup;

/// <summary>What a player does with an account: signs in to it and buys in its shop.</summary>
internal static class Accounts
{
    /// <summary>Signs in with the profile of <paramref name="name"/>, and lets the download and the restart that may follow settle.</summary>
    public static void LogIn(Harness game, string name = "Wren")
    {
        WordFaceBook.Instance.FaceBookLogin();
        game.SignIn(name);
        game.Wait(1);
        game.WaitForMainScene();
        game.Wait(1);
    }

    public static void Buy(Harness game, int offer)
    {
        game.Wait(2.1f);
        game.OpenShop();
        game.PickOffer(offer);
        game.ConfirmPurchase();
        game.Wait(1);
    }
}

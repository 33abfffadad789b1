using static Quillmere.Tests.Startup.Accounts;

namespace Quillmere.Tests.Startup;

/// <summary>Two accounts, Wren's and Heron's, each with a computer of its own, and a computer that signs in to both, against one real server.</summary>
public sealed class TwoAccountTests : IDisposable
{
    private const int NoAds = 22;
    private const int Starter = 1;
    private const string NotSaved = "Progress not saved on the server since";

    private readonly World world = new();
    private readonly string wrens;
    private readonly string herons;
    private readonly long heronsCoins;

    public TwoAccountTests()
    {
        (wrens, herons) = (world.NewDataFolder(), world.NewDataFolder());
        using var heron = Harness.Start(player => player.AtLevel(30), world, dataFolder: herons);
        LogIn(heron, "Heron");
        heronsCoins = heron.Coins;
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Wren buys the starter and no ads, then signs in to Heron's account on the same computer: Heron's game comes without them,
    /// there and on Heron's own computer, and they come back with Wren's account.
    /// </summary>
    [Fact]
    public void APurchaseStaysWithTheAccountThatItWasBoughtIn()
    {
        long wrensCoins;
        using (var game = Harness.Start(player => player.AtLevel(20), world, dataFolder: wrens))
        {
            LogIn(game, "Wren");
            Buy(game, Starter);
            Buy(game, NoAds);
            wrensCoins = game.Coins;
            Assert.Equal((1, 2), (game.Player.AdRemove, game.Player.GetPurchaseBook().Purchases.Count));

            LogIn(game, "Heron");
            Assert.Equal((30, heronsCoins, 0, 0), Holdings(game));
            game.Restart();
            Assert.Equal((30, heronsCoins, 0, 0), Holdings(game));
        }

        using (var heron = Harness.Start(world: world, dataFolder: herons))
        {
            LogIn(heron, "Heron");
            Assert.Equal((30, heronsCoins, 0, 0), Holdings(heron));
        }

        using var back = Harness.Start(world: world, dataFolder: wrens);
        LogIn(back, "Wren");
        Assert.Equal((20, wrensCoins, 1, 2), Holdings(back));
    }

    /// <summary>
    /// While Wren's uploads fail, a sign-in to Heron's account asks first, with the settings' line: backing out keeps Wren's game
    /// and signs out of Heron's profile; switching takes Heron's game.
    /// </summary>
    [Fact]
    public void ASwitchWhileUploadsFailIsAskedFirst()
    {
        using var game = Harness.Start(player => player.AtLevel(20), world, dataFolder: wrens);
        LogIn(game, "Wren");
        var wren = game.Player.UUID;
        game.Network.Answer("updateuserdata", Reply.Unreachable);
        Buy(game, Starter);
        var wrensCoins = game.Coins;

        LogIn(game, "Heron");
        Assert.True(game.IsShowing("SwitchAccountUI") && game.Shows(NotSaved), game.Describe());
        game.Tap("SwitchAccountUI/Cancel");
        game.Wait(1);
        Assert.Equal((wren, wrensCoins, false), (game.Player.UUID, game.Coins, WordFaceBook.Instance.CheckFBIsLoggedIn()));

        LogIn(game, "Heron");
        game.Tap("SwitchAccountUI/Switch");
        game.Wait(1);
        game.WaitForMainScene();
        Assert.Equal((30, heronsCoins, 0, 0), Holdings(game));
        game.Tap("Settings");
        Assert.False(game.Shows(NotSaved), game.Describe());
    }

    private static (int Level, long Coins, int AdRemove, int Purchases) Holdings(Harness game) =>
        (game.Player.MaxPlayLevel, game.Coins, game.Player.AdRemove, game.Player.GetPurchaseBook().Purchases.Count);
}

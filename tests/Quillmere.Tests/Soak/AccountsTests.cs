using System.Text.Json.Nodes;
using Goods = Quillmere.Testing.Accounts.Goods;

namespace Quillmere.Tests.Soak;

/// <summary>The soak's ledger of the accounts: the rule that it holds each sign-in to, and the faults of real games that it catches.</summary>
public sealed class AccountsTests : IDisposable
{
    private const string Wren = "wren0000";
    private const string Heron = "heron000";
    private const string Taken = """{"errcode":0}""";
    private const int Starter = 1;

    private static readonly Goods AtTen = new(Level: 10, Coins: 1000, Bulbs: 3, Cells: 2, Lightnings: 1, NoAds: false, Vip: false);

    private readonly World world = new();
    private readonly Accounts accounts = new(_ => { });

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Home's copy at level 10 is on the server. Then home may spend 100 coins, the away computer may upload a game of its own
    /// since, and home signs in again: what the sign-in must leave follows from which of the two changed.
    /// </summary>
    [Theory]
    [InlineData(false, null, 1000, null)]
    [InlineData(true, null, 900, null)]
    [InlineData(true, null, 1000, "did not settle the two games by the rule")]
    [InlineData(false, 10, 1050, null)]
    [InlineData(false, 10, 1000, "did not settle")]
    [InlineData(true, 10, 1050, null)]
    [InlineData(true, 10, 900, "did not settle")]
    [InlineData(true, 9, 900, null)]
    [InlineData(true, 11, 1050, null)]
    public void ASignInIsHeldToWhichSideChangedSinceTheyLastAgreed(bool homeSpent, int? awayLevel, long coins, string? complaint)
    {
        using var game = Harness.Bare();
        var (home, away) = (new Computer("home", game) { Account = Wren }, new Computer("away", game) { Account = Wren });
        Upload(home, AtTen);
        if (awayLevel is { } level)
        {
            Upload(away, AtTen with { Level = level, Coins = 1050 });
        }

        var own = homeSpent ? AtTen with { Coins = 900 } : AtTen;
        var now = (awayLevel is { } reached && (!homeSpent || reached >= AtTen.Level) ? own with { Level = reached } : own) with { Coins = coins };
        accounts.TakeUp(home, own);
        var signIn = () => accounts.AfterSignIn(home, Wren, now, isFirstBinding: false);

        if (complaint is null)
        {
            signIn();
        }
        else
        {
            Assert.Contains(complaint, Assert.Throws<HarnessException>(signIn).Message);
        }
    }

    /// <summary>
    /// In a true conflict the server's copy wins at the same level, with the goods of the purchase that only home held; an
    /// account's purchase goes to no other, and the second account's copy is taken as it is.
    /// </summary>
    [Theory]
    [InlineData(Wren, 2550, 6, "")]
    [InlineData(Wren, 1050, 3, "did not settle")]
    [InlineData(Heron, 400, 1, "")]
    [InlineData(Heron, 1900, 4, "What was bought in one account went to another")]
    public void APurchaseGoesWithItsOwnAccount(string account, long coins, long bulbs, string complaint)
    {
        using var game = Harness.Bare();
        var (home, away) = (new Computer("home", game) { Account = Wren }, new Computer("away", game) { Account = Wren });
        Upload(home, AtTen);
        Upload(away, AtTen with { Coins = 1050 });
        Upload(new Computer("heron's", game) { Account = Heron }, AtTen with { Level = 4, Coins = 400, Bulbs = 1, Cells = 1 }, Heron);
        accounts.Bought(home, new OfferItem { ID = Starter, Type = 1, Coins = 1500, BulbCount = 3, FigerCount = 2, LightingCount = 1 });

        var own = AtTen with { Coins = 2400, Bulbs = 6, Cells = 4, Lightnings = 2 };
        accounts.TakeUp(home, own);
        var cloud = account == Wren ? AtTen with { Coins = 1050 } : AtTen with { Level = 4, Coins = 400, Bulbs = 1, Cells = 1, Lightnings = 1 };
        var now = cloud with { Coins = coins, Bulbs = bulbs, Cells = cloud.Cells + (account == Wren ? 2 : 0), Lightnings = cloud.Lightnings + (account == Wren ? 1 : 0) };
        var signIn = () => accounts.AfterSignIn(home, account, now, isFirstBinding: false);

        if (complaint == "")
        {
            signIn();
        }
        else
        {
            Assert.Contains(complaint, Assert.Throws<HarnessException>(signIn).Message);
        }
    }

    /// <summary>
    /// The server took home's upload at level 10, but its answer may have been lost, and home has spent 100 coins since: the game may
    /// know that it descends from that copy and keep its own, or take it for a true conflict at the same level, and nothing else.
    /// </summary>
    [Theory]
    [InlineData(900, false)]
    [InlineData(1000, false)]
    [InlineData(1100, true)]
    public void AnAnswerThatMayHaveBeenLostAllowsEitherReading(long coins, bool isFault)
    {
        using var game = Harness.Bare();
        var home = new Computer("home", game) { Account = Wren };
        Upload(home, AtTen with { Level = 9 });
        Upload(home, AtTen, isPrompt: false);
        accounts.TakeUp(home, AtTen with { Coins = 900 });
        var signIn = () => accounts.AfterSignIn(home, Wren, AtTen with { Coins = coins }, isFirstBinding: false);

        if (isFault)
        {
            Assert.Contains("did not settle", Assert.Throws<HarnessException>(signIn).Message);
        }
        else
        {
            signIn();
        }
    }

    /// <summary>
    /// The computer signed in to Wren buys the starter, then signs in to Heron, whose game began on a computer of its own: Heron's
    /// copy comes as it is, and the starter stays with Wren, whose copy comes back with it at the next sign-in.
    /// </summary>
    [Fact]
    public void ThePurchaseOfOneAccountIsPaidToNoOther()
    {
        using (var herons = Start("heron's", level: 8, coins: 400))
        {
            SignIn(herons.Computer, "Heron", isFirstBinding: true);
        }

        using var wrens = Start("wren's", level: 20, coins: 400);
        SignIn(wrens.Computer, "Wren", isFirstBinding: true);
        wrens.Game.Wait(2.1f);
        wrens.Game.OpenShop();
        wrens.Game.PickOffer(Starter);
        wrens.Game.ConfirmPurchase();
        wrens.Game.Wait(1);
        wrens.Game.Escape();

        SignIn(wrens.Computer, "Heron");
        Assert.Equal(8, wrens.Game.Player.MaxPlayLevel);
        SignIn(wrens.Computer, "Wren");
        Assert.Equal(20, wrens.Game.Player.MaxPlayLevel);
    }

    /// <summary>At level 20 with 1,200 coins, a bulb, back to the map and a sign-in again: the coins spent stay spent.</summary>
    [Fact]
    public void CoinsSpentSinceTheLastUploadStaySpentAcrossASignIn()
    {
        using var wrens = Start("wren's", level: 20, coins: 1200);
        SignIn(wrens.Computer, "Wren", isFirstBinding: true);
        wrens.Game.OpenLevel(20);
        wrens.Game.Tap("MainUI/Bulb");
        wrens.Game.WaitUntil(() => wrens.Game.ShownLetters == 1);
        wrens.Game.Escape();
        wrens.Game.WaitFor("LevelMapUI");

        SignIn(wrens.Computer, "Wren");
        Assert.Equal(1400 - wrens.Game.Player.systemConfig.GetTipsPrice(), wrens.Game.Coins);
    }

    /// <summary>An upload of <paramref name="account"/> that the server took, as the step in which it went ends.</summary>
    private void Upload(Computer from, Goods goods, string account = Wren, bool isPrompt = true)
    {
        var save = new JsonObject
        {
            ["MaxPlayLevel"] = goods.Level,
            ["Gold"] = goods.Coins,
            ["TipsCount"] = goods.Bulbs,
            ["ClickTipsCount"] = goods.Cells,
            ["FirstTipsCount"] = goods.Lightnings,
        };
        accounts.Uploaded(from, account, save, Taken, isPrompt);
        accounts.Settle();
    }

    /// <summary>A computer of its own against the one server, with the ledger watching it.</summary>
    private Watched Start(string name, int level, int coins)
    {
        var game = new Harness(world, dataFolder: world.NewDataFolder());
        var computer = new Computer(name, game);
        game.Network.Script = request => accounts.Watch(computer, request, reply: null);
        game.AfterStep = () => accounts.Settle();
        game.Launch(player => player.AtLevel(level).WithCoins(coins).With(info => info.TipsCount = 0)).WaitForMainScene();
        accounts.Watch(computer);
        computer.Account = game.Player.UUID;
        return new(computer);
    }

    /// <summary>Signs in to a profile from the map and holds what the sign-in leaves to the ledger.</summary>
    private void SignIn(Computer at, string profile, bool isFirstBinding = false)
    {
        var game = at.Game;
        accounts.TakeUp(at, Goods.Of(game.Player));
        WordFaceBook.Instance.FaceBookLogin();
        game.WaitFor("ProfileSheet");
        game.SignIn(profile, "reeds at dusk");
        game.Wait(2);
        game.WaitForMainScene();
        game.Wait(1);
        accounts.AfterSignIn(at, game.Player.UUID, Goods.Of(game.Player), isFirstBinding);
    }

    private sealed record Watched(Computer Computer) : IDisposable
    {
        public Harness Game => Computer.Game;

        public void Dispose() => Game.Dispose();
    }
}

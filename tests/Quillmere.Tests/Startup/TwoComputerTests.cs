using System.Text.Json.Nodes;
using static Quillmere.Tests.Startup.Accounts;

namespace Quillmere.Tests.Startup;

/// <summary>One account on two computers, each with a data folder of its own, against one real server.</summary>
public sealed class TwoComputerTests : IDisposable
{
    private const int NoAds = 22;
    private const int Starter = 1;
    private const int Offer19 = 19;

    private readonly World world = new();
    private readonly string a;
    private readonly string b;
    private string account = "";

    public TwoComputerTests() => (a, b) = (world.NewDataFolder(), world.NewDataFolder());

    public void Dispose() => world.Dispose();

    /// <summary>
    /// A buys the starter offer and its uploads arrive; B, whose uploads are refused, buys no ads at the same level. Whichever signs
    /// in first, both end with no ads and with the starter's coins and hints, and neither has them twice.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhatEitherBoughtEndsOnBoth(bool bFirst)
    {
        var start = ShareOneAccount(level: 20);
        using (var game = On(a))
        {
            Buy(game, Starter);
        }

        using (var game = On(b))
        {
            game.Network.Answer("updateuserdata", Reply.Text("""{"errcode":1}"""));
            Buy(game, NoAds);
            Assert.NotNull(CloudUpload.Failure);
        }

        foreach (var folder in bFirst ? [b, a, b] : new[] { a, b, a })
        {
            using var game = Offline(folder);
            LogIn(game);
            GoOnline(game);
        }

        var both = start with { Coins = start.Coins + 1500 + 300, Bulbs = start.Bulbs + 3, Bolts = start.Bolts + 1, Fingers = start.Fingers + 2 };
        foreach (var folder in new[] { a, b })
        {
            using var game = On(folder);
            Assert.Equal((both, 1), (Belongings(game), game.Player.AdRemove));
            Assert.Equal(2, game.Player.GetPurchaseBook().Purchases.Count);
        }
    }

    /// <summary>
    /// A buys the starter and spends 100 of it; B, at the same level and with its uploads refused, buys offer 19. Whichever signs in
    /// first, both end with A's game and the goods of B's purchase: the 100 coins that A spent do not come back.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhatOneComputerSpentNeverComesBack(bool bFirst)
    {
        var start = ShareOneAccount(level: 20);
        using (var game = On(a))
        {
            Buy(game, Starter);
            game.Player.AddGold(-100, CoinSource.Spend);
            Upload(game);
            Assert.Equal(start.Coins + 1500 - 100, game.Coins);
        }

        long offer19;
        using (var game = On(b))
        {
            game.Network.Answer("updateuserdata", Reply.Text("""{"errcode":1}"""));
            Buy(game, Offer19);
            offer19 = game.Coins - start.Coins;
        }

        foreach (var folder in bFirst ? [b, a, b] : new[] { a, b, a })
        {
            using var game = Settled(folder);
            LogIn(game);
            Settle(game);
        }

        foreach (var folder in new[] { a, b })
        {
            using var game = Settled(folder);
            Assert.Equal(start.Coins + 1500 - 100 + offer19, game.Coins);
            Assert.Equal(2, game.Player.GetPurchaseBook().Purchases.Count);
        }
    }

    [Fact]
    public void AComputerThatTakesAFurtherSaveKeepsWhatItBought()
    {
        var start = ShareOneAccount(level: 20);
        using (var game = Offline(b))
        {
            Buy(game, NoAds);
        }

        using (var game = On(a))
        {
            game.Player.CurrentLevel = game.Player.MaxPlayLevel = 21;
            Buy(game, Starter);
        }

        using (var game = Offline(b))
        {
            LogIn(game);
            Assert.Equal((21, start.Coins + 1500 + 300, 1), (game.Player.MaxPlayLevel, game.Coins, game.Player.AdRemove));
            Assert.Equal(start.Bulbs + 3, game.Player.TipsCount);
        }
    }

    /// <summary>
    /// A reaches level 51 while B, of the same account, is at 3; B's download arrives damaged. Whichever of them signs in first, the
    /// server keeps A's game, and B says so and uploads again once its game is further or its player chooses to.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFurtherGameThatAComputerCannotReadStaysOnTheServer(bool bFirst)
    {
        ShareOneAccount(level: 2);
        AGoesFurther(level: 51);

        foreach (var folder in bFirst ? [b, a] : new[] { a, b })
        {
            using var game = Offline(folder);
            if (folder == b)
            {
                game.Player.CurrentLevel = game.Player.MaxPlayLevel = 3;
                Damaged(game);
                LogIn(game);
                Assert.Equal(3, game.Player.MaxPlayLevel);
                GoOnline(game);
            }
            else
            {
                LogIn(game);
                Assert.Equal(51, game.Player.MaxPlayLevel);
            }

            Assert.Equal(51, ServersLevel());
        }

        using (var game = On(b))
        {
            var sent = game.Network.Sent("updateuserdata").Count;
            game.Tap("Settings");
            Assert.True(game.Shows("level 51") && game.IsShowing("SettingUI/UploadNotice/Replace"), game.Describe());
            game.Tap("SettingUI/Close");
            WordFaceBook.Instance.FaceBookLogin();
            game.Step(2);
            Assert.True(game.IsShowing("ProfileSheet/UploadNotice/Replace"), game.Describe());
            game.Tap("ProfileSheet/Cancel");
            game.Wait(1);

            // Its own game at 51 is not yet further; at 52 it is.
            game.Player.CurrentLevel = game.Player.MaxPlayLevel = 51;
            Upload(game);
            Assert.Equal((51, sent), (ServersLevel(), game.Network.Sent("updateuserdata").Count));
            game.Player.CurrentLevel = game.Player.MaxPlayLevel = 52;
            Upload(game);
            Assert.Equal((52, 0), (ServersLevel(), CloudUpload.HeldLevel));
        }
    }

    /// <summary>
    /// B, still signed in and behind, starts after A went further, and has changed nothing since: its upload leaves A's game on the
    /// server, and it takes A's game at once.
    /// </summary>
    /// <summary>
    /// B binds a new account while its uploads do not arrive, and plays on; A signs in to it, starts afresh as the server holds
    /// nothing, plays a level and buys the starter. B's upload, from a game that never saw A's copy, does not go over it by its higher level: B
    /// keeps its game with the starter's goods, and so does the server.
    /// </summary>
    [Fact]
    public void AComputerThatBoundAnEmptyAccountKeepsWhatAnotherBoughtInItMeanwhile()
    {
        long coins;
        using (var game = Offline(b))
        {
            game.Player.CurrentLevel = game.Player.MaxPlayLevel = 5;
            LogIn(game);
            account = game.Player.UUID;
            coins = game.Coins;
        }

        using (var game = Harness.Start(player => player.AtLevel(30), world, dataFolder: a))
        {
            LogIn(game);
            Assert.Equal((account, 1), (game.Player.UUID, game.Player.MaxPlayLevel));
        }

        using (var game = Harness.Start(player => player.AtLevel(2), world, dataFolder: a).WaitForMainScene())
        {
            Buy(game, Starter);
        }

        using var later = Offline(b);
        GoOnline(later);
        Settle(later);
        Assert.Equal((5, coins + 1500, 1), (later.Player.MaxPlayLevel, later.Coins, later.Player.GetPurchaseBook().Purchases.Count));
        Assert.Equal(5, ServersLevel());
    }

    [Fact]
    public void AComputerThatIsBehindAndChangedNothingTakesTheFurtherGame()
    {
        ShareOneAccount(level: 2);
        AGoesFurther(level: 51);

        using var behind = On(b);
        Upload(behind);
        behind.WaitForMainScene();
        Assert.Equal((51, 51, 0), (ServersLevel(), behind.Player.MaxPlayLevel, CloudUpload.HeldLevel));
        behind.Tap("Settings");
        Assert.False(behind.IsShowing("SettingUI/UploadNotice"), behind.Describe());
    }

    [Fact]
    public void ThePlayerMayReplaceAFurtherGameThatThisComputerCannotRead()
    {
        ShareOneAccount(level: 2);
        AGoesFurther(level: 51);

        using var lesser = Offline(b);
        Damaged(lesser);
        LogIn(lesser);
        GoOnline(lesser);
        Assert.Equal(51, ServersLevel());
        lesser.Tap("Settings");
        lesser.Tap("SettingUI/UploadNotice/Replace");
        lesser.Wait(1);
        Assert.False(lesser.IsShowing("SettingUI/UploadNotice/Replace"));
        Assert.Equal(2, ServersLevel());

        lesser.Tap("SettingUI/Close");
        lesser.Tap("Settings");
        Assert.False(lesser.IsShowing("SettingUI/UploadNotice"));
    }

    /// <summary>
    /// <summary>
    /// B begins the account while none of its uploads arrive; A signs in to it, starts it afresh while none of its own arrive either,
    /// and plays to B's level; B's uploads then arrive, with 100 coins spent. Both changed since the server held nothing, so at the
    /// same level A takes B's copy, whether its upload at the start or its sign-in meets B's copy first.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AComputerThatStartedTheAccountAfreshUnheardGivesWayAtTheSameLevel(bool uploadsFirst)
    {
        using (var game = Offline(b))
        {
            LogIn(game, "Heron");
            account = game.Player.UUID;
        }

        using (var game = Offline(a))
        {
            LogIn(game, "Heron");
            if (game.IsShowing("SwitchAccountUI"))
            {
                game.Tap("SwitchAccountUI/Switch");
                game.Wait(1);
                game.WaitForMainScene();
            }

            Assert.Equal((account, 1), (game.Player.UUID, game.Player.MaxPlayLevel));
            game.Player.CurrentLevel = game.Player.MaxPlayLevel = 20;
            game.Player.AddGold(-50, CoinSource.Spend);
        }

        long others;
        using (var game = On(b))
        {
            game.Player.CurrentLevel = game.Player.MaxPlayLevel = 20;
            game.Player.AddGold(-100, CoinSource.Spend);
            Upload(game);
            others = game.Coins;
            Assert.Equal(20, ServersLevel());
        }

        using (var game = uploadsFirst ? Settled(a) : Offline(a))
        {
            if (!uploadsFirst)
            {
                LogIn(game, "Heron");
                GoOnline(game);
            }

            Assert.Equal((20, others), (game.Player.MaxPlayLevel, game.Coins));
            Upload(game);
            Assert.Equal(others, ServersCopy().GetLong("Gold"));
        }
    }

    /// A begins a new account while none of its uploads arrive, and buys the starter; B signs in to it, begins it afresh and plays it
    /// to A's level. A's next upload names the copy that it descends from, none, so it cannot go over B's: A takes B's game with the
    /// starter's goods, and B keeps what it played.
    /// </summary>
    [Fact]
    public void AComputerThatBeganTheAccountUnheardTakesWhatTheOtherPlayedSince()
    {
        const int level = 3;
        using (var game = new Harness(world, dataFolder: a))
        {
            game.Network.Answer("updateuserdata", Reply.Unreachable);
            game.Launch(player => player.AtLevel(level)).WaitForMainScene();
            LogIn(game);
            Buy(game, Starter);
            account = game.Player.UUID;
        }

        (long Coins, int Bulbs, int Bolts, int Fingers) played;
        using (var game = Harness.Start(player => player.AtLevel(level), world, dataFolder: b))
        {
            LogIn(game);
            Assert.Equal((account, 1), (game.Player.UUID, game.Player.MaxPlayLevel));
            game.Player.CurrentLevel = game.Player.MaxPlayLevel = level;
            game.Player.AddGold(-100, CoinSource.Spend);
            Upload(game);
            played = Belongings(game);
        }

        var both = played with { Coins = played.Coins + 1500, Bulbs = played.Bulbs + 3, Bolts = played.Bolts + 1, Fingers = played.Fingers + 2 };
        using (var game = Settled(a))
        {
            LogIn(game);
            Assert.Equal(both, Belongings(game));
        }

        using var other = Settled(b);
        Assert.Equal((both, level), (Belongings(other), ServersLevel()));
    }

    /// <summary>
    /// B, behind, signs in while the download of A's further copy comes unreadable, with no level to tell: it lends B no number, so
    /// B's upload cannot go over the copy that it could not read, and B takes that copy once a download comes whole.
    /// </summary>
    [Fact]
    public void ACopyThatCannotBeReadLendsItsNumberToNoUpload()
    {
        ShareOneAccount(level: 2);
        AGoesFurther(level: 51);

        using var behind = Offline(b);
        behind.AllowError("could not");
        behind.Network.Answer("getuserdata", new Reply { Garble = text => text.Replace("\"userdata\":\"{", "\"userdata\":\"{{") });
        LogIn(behind);
        GoOnline(behind);
        Assert.Equal((51, 2), (ServersLevel(), behind.Player.MaxPlayLevel));

        behind.Network.Answer("getuserdata", null);
        Upload(behind);
        Settle(behind);
        Assert.Equal((51, 51), (ServersLevel(), behind.Player.MaxPlayLevel));
    }

    /// <summary>
    /// B's upload from the copy before A's further one is refused, and the refusal reaches B without its code. A reply that gives a
    /// level is no acceptance: B does not take its game for the server's copy, so its next upload cannot go over A's.
    /// </summary>
    [Fact]
    public void ARefusalThatLostItsCodeIsNoAcceptance()
    {
        ShareOneAccount(level: 20);
        AGoesFurther(level: 21);

        using var behind = Offline(b);
        behind.AllowError("could not");
        behind.Network.Answer("updateuserdata", new Reply { Garble = WithoutItsCode });
        Upload(behind);
        Assert.NotNull(CloudUpload.Failure);

        GoOnline(behind);
        Settle(behind);
        Assert.Equal((21, 21), (ServersLevel(), behind.Player.MaxPlayLevel));
    }

    /// <summary>
    /// B takes A's copy after a refused upload, and the download's number comes garbled. B still descends from that copy: once both
    /// have changed since, at the same level, B's next sign-in takes A's newer copy, rather than its own game going over it.
    /// </summary>
    [Fact]
    public void ACopyTakenWithoutItsNumberIsStillTheOneThatTheGameDescendsFrom()
    {
        ShareOneAccount(level: 20);
        using (var game = On(a))
        {
            game.Player.AddGold(-100, CoinSource.Spend);
            Upload(game);
        }

        long taken;
        using (var behind = new Harness(world, dataFolder: b))
        {
            behind.Network.Answer("updateuserdata", Reply.Unreachable);
            behind.Network.Answer("getuserdata", new Reply
            {
                Garble = text =>
                {
                    // The connection goes again once the copy has come.
                    behind.Network.Answer("updateuserdata", Reply.Unreachable);
                    return text.Replace("\"revision\":", "\"revision\":[null],\"was\":");
                },
            });
            behind.Launch().WaitForMainScene();
            GoOnline(behind);
            Settle(behind);
            taken = behind.Coins;
            behind.Network.Answer("getuserdata", null);
            behind.Player.AddGold(-50, CoinSource.Spend);
            Upload(behind);
        }

        long newer;
        using (var game = On(a))
        {
            Assert.Equal(taken, game.Coins);
            game.Player.AddGold(-200, CoinSource.Spend);
            Upload(game);
            newer = game.Coins;
        }

        using var other = Offline(b);
        other.Network.Answer("updateuserdata", null);
        LogIn(other);
        Assert.Equal((newer, newer), (other.Coins, ServersCopy().GetLong("Gold")));
    }

    /// <summary>A signs in first, on a new account; B then signs in to it and takes A's save. Returns what both then hold.</summary>
    private (long Coins, int Bulbs, int Bolts, int Fingers) ShareOneAccount(int level)
    {
        using (var game = Harness.Start(player => player.AtLevel(level), world, dataFolder: a))
        {
            LogIn(game);
            account = game.Player.UUID;
        }

        using var second = Harness.Start(player => player.AtLevel(level), world, dataFolder: b);
        LogIn(second);
        return Belongings(second);
    }

    /// <summary>A plays on to <paramref name="level"/>, and its upload arrives.</summary>
    private void AGoesFurther(int level)
    {
        using var game = On(a);
        game.Player.CurrentLevel = game.Player.MaxPlayLevel = level;
        Upload(game);
    }

    private Harness On(string folder) => Harness.Start(world: world, dataFolder: folder).WaitForMainScene();

    /// <summary>A computer whose start has uploaded, and taken the server's copy where that is newer.</summary>
    private Harness Settled(string folder) => Settle(On(folder));

    private static Harness Settle(Harness game)
    {
        game.Wait(2);
        return game.WaitForMainScene();
    }

    /// <summary>A computer whose uploads do not arrive, from its start, which would upload on the map, until <see cref="GoOnline"/>.</summary>
    private Harness Offline(string folder)
    {
        var game = new Harness(world, dataFolder: folder);
        game.Network.Answer("updateuserdata", Reply.Unreachable);
        return game.Launch().WaitForMainScene();
    }

    private static void GoOnline(Harness game)
    {
        game.Network.Answer("updateuserdata", null);
        Upload(game);
    }

    /// <summary>The download of the server's copy arrives with a digest that does not match it.</summary>
    private static void Damaged(Harness game) =>
        game.Network.Answer("getuserdata", new Reply { Garble = text => text.Replace("\"crc\":\"", "\"crc\":\"0") });

    private int? ServersLevel() => ServersCopy().GetInt("MaxPlayLevel");

    private JsonNode? ServersCopy()
    {
        using var client = new WireClient(world.Server.Url, WordGlobal.HashStr);
        return Json.TryParse(client.Send("getuserdata", new { uuid = account, crc = "crc" }).GetText("userdata"));
    }

    /// <summary>A refusal as it reaches a computer when its code and reason have gone on the way.</summary>
    private static string WithoutItsCode(string text)
    {
        var reply = (JsonObject)JsonNode.Parse(text)!;
        reply.Remove("errcode");
        reply.Remove("errmsg");
        return reply.ToJsonString();
    }

    private static (long Coins, int Bulbs, int Bolts, int Fingers) Belongings(Harness game) =>
        (game.Coins, game.Player.TipsCount, game.Player.FirstTipsCount, game.Player.ClickTipsCount);

    private static void Upload(Harness game)
    {
        WordFaceBook.Instance.UpdateUserdataMill();
        game.Wait(1);
    }
}

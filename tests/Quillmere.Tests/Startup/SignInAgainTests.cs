using static Quillmere.Tests.Startup.Accounts;

namespace Quillmere.Tests.Startup;

/// <summary>One computer that signs in again to the account that it plays, against one real server.</summary>
public sealed class SignInAgainTests
{
    /// <summary>
    /// At level 20, a bulb is bought with coins and shows a letter; back on the map the player signs in again, after signing out or
    /// without. The server holds the copy that the game descends from, so the game is newer at the same level: the coins stay spent
    /// and the letter stays shown, each time.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhatWasSpentBeforeASignInStaysSpent(bool signOutFirst)
    {
        using var world = new World();
        using var game = Harness.Start(player => player.AtLevel(20).WithCoins(1000).With(info => info.TipsCount = 0), world);
        LogIn(game);
        for (var round = 0; round < 3; round++)
        {
            game.OpenLevel(20);
            var (coins, shown) = (game.Coins, game.ShownLetters);
            game.Tap("Bulb");
            game.Wait(1);
            var spent = (coins - 100, shown + 1);
            Assert.Equal(spent, (game.Coins, game.ShownLetters));
            game.Tap("MainUI/Back");
            game.WaitFor(WordGlobal.UI_LevelMap);
            if (signOutFirst)
            {
                game.Tap("Settings");
                game.Tap("SettingUI/Account");
                Assert.False(WordFaceBook.Instance.CheckFBIsLoggedIn());
            }

            LogIn(game);
            game.OpenLevel(20);
            Assert.Equal(spent, (game.Coins, game.ShownLetters));
        }
    }

    /// <summary>
    /// A game that its store took back to an older level still names the copy that the server holds, which is further: that copy is
    /// newer, and the sign-in takes it rather than uploading the older game over it.
    /// </summary>
    [Fact]
    public void AGameTakenBackBehindTheCopyThatItNamesTakesThatCopy()
    {
        using var world = new World();
        using var game = Harness.Start(player => player.AtLevel(20), world);
        LogIn(game);
        var named = game.Player.CloudRevision;
        game.Network.Answer("updateuserdata", Reply.Unreachable);
        game.RestartAfter(folder => Core.DamagedHoldingsTests.EditSave(
            folder,
            ("PlayerInfo.MaxPlayLevel", PBEWithMD5AndDESEncryption.EncryptTxt("18")),
            ("PlayerInfo.CurrentLevel", PBEWithMD5AndDESEncryption.EncryptTxt("18"))));
        game.Wait(2);
        Assert.Equal((18, named), (game.Player.MaxPlayLevel, game.Player.CloudRevision));

        game.Network.Answer("updateuserdata", null);
        LogIn(game);
        Assert.Equal(20, game.Player.MaxPlayLevel);
    }

    /// <summary>
    /// The server takes an upload whose answer the game never reads, or reads garbled, so the game does not hear the copy's number.
    /// That copy is still the game's own: what was spent after it stays spent when the game next meets it, at a sign-in or as a
    /// later upload is refused over it.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("{\"revision\":\"x\"}")]
    public void AnUploadWhoseAnswerWentAstrayIsStillTheGamesOwn(string answer)
    {
        using var world = new World();
        using var game = Harness.Start(player => player.AtLevel(20).WithCoins(1000).With(info => info.TipsCount = 0), world);
        game.AllowError("could not");
        LogIn(game);
        game.OpenLevel(20);
        game.Tap("Bulb");
        game.Wait(1);
        game.Network.Answer("updateuserdata", new Reply { Garble = _ => answer });
        WordFaceBook.Instance.UpdateUserdataMill();
        game.Wait(2);
        game.Network.Answer("updateuserdata", null);

        game.Tap("Bulb");
        game.Wait(1);
        var spent = (game.Coins, game.ShownLetters);
        game.Tap("MainUI/Back");
        game.WaitFor(WordGlobal.UI_LevelMap);
        LogIn(game);
        game.OpenLevel(20);
        Assert.Equal(spent, (game.Coins, game.ShownLetters));
    }

    /// <summary>
    /// Likewise where a later upload, which the server refused over it, was answered with nonsense that reads as an acceptance
    /// without a number: that tells the game nothing, and the copy whose answer went astray stays its own.
    /// </summary>
    [Fact]
    public void NonsenseAfterAnUploadWhoseAnswerWentAstrayChangesNothing()
    {
        using var world = new World();
        using var game = Harness.Start(player => player.AtLevel(20), world);
        game.AllowError("could not");
        LogIn(game);
        game.Network.Answer("updateuserdata", new Reply { Garble = _ => "{}" });
        for (var upload = 0; upload < 2; upload++)
        {
            game.Player.AddGold(-10, CoinSource.Spend);
            WordFaceBook.Instance.UpdateUserdataMill();
            game.Wait(1);
        }

        game.Network.Answer("updateuserdata", null);
        game.Player.AddGold(-10, CoinSource.Spend);
        var spent = game.Coins;
        LogIn(game);
        Assert.Equal(spent, game.Coins);
    }

    /// <summary>
    /// Likewise where several uploads after it went unanswered while the connection came and went, and one was refused over it:
    /// the copy whose number the game did not hear stays its own, and what was spent since stays spent.
    /// </summary>
    [Fact]
    public void AnUploadWhoseAnswerWentAstrayStaysTheGamesOwnPastUnansweredOnes()
    {
        using var world = new World();
        using var game = Harness.Start(player => player.AtLevel(20), world);
        game.AllowError("could not");
        LogIn(game);
        game.Player.CurrentLevel = game.Player.MaxPlayLevel = 21;
        game.Network.Answer("updateuserdata", new Reply { Garble = _ => "{}" });
        WordFaceBook.Instance.UpdateUserdataMill();
        game.Wait(1);

        game.Network.Answer("updateuserdata", Reply.Unreachable);
        for (var spent = 0; spent < 5; spent++)
        {
            game.Player.AddGold(-10, CoinSource.Spend);
            WordFaceBook.Instance.UpdateUserdataMill();
            game.Wait(1);
        }

        game.Network.Answer("updateuserdata", null);
        game.Player.AddGold(-10, CoinSource.Spend);
        WordFaceBook.Instance.UpdateUserdataMill();
        var spentAll = game.Coins;
        game.Wait(2);
        game.WaitForMainScene();
        Assert.Equal(spentAll, game.Coins);
        LogIn(game);
        Assert.Equal((21, spentAll), (game.Player.MaxPlayLevel, game.Coins));
    }
}

/*
 * Runs the player's state inside a started game, with screens and server replies, where
 * PlayerStateTests uses a bare stage. Each test starts its own Harness with a prepared player,
 * acts through the player or WordGlobal, and disposes of the game at the end.
 */
namespace Quillmere.Tests.Core;

/// <summary>The player's state where it meets the screens and the real server.</summary>
public class PlayerInGameTests
{
    [Fact]
    public void AShortBalanceOpensOneShopAndSpendsNothing()
    {
        using var game = Harness.Start(player => player.AtLevel(20).WithCoins(299));
        // An empty node serves as the shop when no template is found, so that opening it still
        // adds a node to count.
        Templates.Register(Templates.Find(UIManager.Path_ShopUI) ?? new Template(UIManager.Path_ShopUI, () => new Node()));

        Assert.False(game.Player.DecGold(300));
        Assert.False(game.Player.TryDecGold(300));

        Assert.Equal(299, game.Coins);
        // Both refusals together leave one shop in the scene, not one each.
        Assert.Single(Scene.Root.Subtree(), node => node.Name == "ShopUI");
    }

    [Fact]
    public void DailyBonusWordsAreFiledUnderTheDay()
    {
        using var game = Harness.Start(player => player.AtLevel(30));
        UIManager.Instance.LoadMainUI(UIManager.Path_MainUI, type: UIManager.MainUIType.Type_Daily);

        // In the daily mode the level passed in, 3, is not used for filing.
        Assert.True(game.Player.AddBonusWord(3, "REED"));

        Assert.Empty(game.Player.GetLevelBonusList(3));
        Assert.Equal(["REED"], game.Player.GetLevelBonusList(game.Player.GetDailyDayId()));
    }

    [Fact]
    public void TheServersOffersAndProfilePicturesCanBeRead()
    {
        using var game = Harness.Start(player => player.AtLevel(20));
        Assert.NotEmpty(game.Player.OfferList);

        var image = new Image().Under(Scene.Root);
        WordGlobal.LoadFBHeadIcon("12345", image, isSelf: true);
        // The picture arrives some time after the call, so the test waits for the sprite. With
        // isSelf it is also kept on the player.
        game.WaitUntil(() => image.Sprite != null);
        Assert.Equal(new Vector2(200), game.Player.FBHeadIconSpr?.Size);
    }

    [Fact]
    public void ASoftRestartRunsStartUpAgainOnWhatIsStored()
    {
        using var game = Harness.Start(player => player.AtLevel(20).WithCoins(77));
        game.Network.Answer("checkxmasnew", Reply.Unreachable);
        WordGlobal.SunClock.Start(600);
        WordGlobal.DisableBackKey = true;

        WordGlobal.RestartGame();
        game.Step(2);
        Assert.NotEqual(WordGlobal.SCENE_MAIN, Scene.Name);
        game.WaitForMainScene();

        // Login has been sent twice, once by each start-up, and the 77 coins came back from
        // storage.
        Assert.Equal((77, 2), (game.Coins, game.Network.Sent("login").Count));
        Assert.False(WordGlobal.Restarting || WordGlobal.DisableBackKey || WordGlobal.GetHuoDongSunTimeLeft() > 0);
    }
}

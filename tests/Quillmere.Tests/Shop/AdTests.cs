/*
 * Plays the game's adverts from the player's side: videos that pay coins up to a daily limit,
 * interstitials that hold up the next screen, and the banner. Each test starts its own harness,
 * moves through the game by taps, waits and clock changes, and compares coins, stored counts and
 * visible windows. On the shop's map the player begins with 200 coins, and a finished video is
 * worth 25. A video or banner is available only once the ad network has registered, about two
 * seconds after the start.
 */
namespace Quillmere.Tests.Shop;

public class AdTests
{
    [Fact]
    public void AFinishedVideoPaysAndCountsAndOneClosedEarlyDoesNeither()
    {
        using var game = ShopMoves.OnMap();
        game.OpenShop();
        game.Tap("FreeCoins");
        game.Wait(4);
        game.CloseVideoEarly();
        game.WaitUntilGone("ShopUI");
        game.Step(2);
        Assert.Equal((200, 0, false), (game.Coins, game.Player.RewardAdShowCount, game.IsShowing("TipsUI")));

        game.OpenShop();
        game.Tap("FreeCoins");
        game.FinishVideo();
        // The coins are claimed here, after the video, taking 200 to 225.
        game.Tap("TipsUI/Confirm");
        game.Wait(2);
        Assert.Equal((225, 1, 1), (game.Coins, game.Player.RewardAdShowCount, game.Player.GetDailyQuestSaveData().WatchAD_num));
        Assert.True(game.Reported(1317) && game.Shows("225"));
        Assert.False(game.IsShowing("TipsUI"));
    }

    [Fact]
    public void LeavingTheShopEmptyHandedInvitesToAVideoButQuittingDoesNot()
    {
        using var game = ShopMoves.OnMap();
        game.OpenShop();
        game.Tap("ShopUI/Close");
        game.Tap("TipsUI/Confirm");
        game.FinishVideo();
        game.Tap("TipsUI/Confirm");
        Assert.Equal(225, game.Coins);

        game.OpenShop();
        // Restarting with the shop still open is not the same as closing it: no invitation may
        // appear and the coins stay at 225.
        game.Restart();
        Assert.Equal((225, false), (game.Coins, game.IsShowing("TipsUI")));
    }

    /// <summary>After the day's last video, the count or its day is garbled and the game started again.</summary>
    [Theory]
    [InlineData("Player.RewardAdShowCount")]
    [InlineData("Player.RewardAdShowCountTime")]
    public void AnUnreadableVideoCountOrDayKeepsTheDaysLimitUsedUp(string key)
    {
        using var game = ShopMoves.OnMap();
        (game.Player.RewardAdShowCount, game.Player.RewardAdShowCountTime) = (30, Clock.Now.Date.Ticks.ToString());
        Assert.False(AdsManager.CanWatchVideo);
        // Readable neither as a count nor as a day, and stored directly so that the restart has to
        // load it.
        Prefs.SetString(key, "zz");
        game.Restart();
        // Gives the ad network time to register; before that, a false below could merely mean that
        // no video is ready.
        game.Wait(2.1f);
        Assert.False(AdsManager.CanWatchVideo);

        game.OpenShop();
        game.Tap("FreeCoins");
        game.Wait(2);
        Assert.Equal((200, false), (game.Coins, game.IsShowing("VideoAd")));

        // The day was taken as today and stored so: tomorrow has its videos again.
        game.MoveClock(TimeSpan.FromDays(1));
        Assert.True(AdsManager.CanWatchVideo);
        Assert.Equal(0, game.Player.RewardAdShowCount);
    }

    [Fact]
    public void VideosStopAtTheDailyLimitOfflineAndForPayers()
    {
        using var game = ShopMoves.OnMap();
        Assert.True(AdsManager.CanWatchVideo);
        // One below the limit of 30: the first video is accepted and brings the count to 30, so
        // the second is refused.
        game.Player.RewardAdShowCount = 29;
        Assert.True(AdsManager.WatchVideo(Scene.Root, "TapAdbutton", _ => { }));
        game.FinishVideo();
        Assert.False(AdsManager.WatchVideo(Scene.Root, "TapAdbutton", _ => { }));

        game.MoveClock(TimeSpan.FromDays(1));
        Assert.True(AdsManager.CanWatchVideo);
        var online = Platform.Network;
        Platform.Network = new NoNetwork();
        Assert.False(AdsManager.CanWatchVideo);
        // Put back before the payer's check, or being offline would explain that refusal as well.
        Platform.Network = online;
        game.Player.LastOfferPayValue = 0.99f;
        Assert.False(AdsManager.CanWatchVideo);
    }

    [Fact]
    public void AnInterstitialLetsItsCallerGoOnButHoldsTimeAndTheBackKey()
    {
        using var game = ShopMoves.OnMap();
        game.Ads = AdKind.All;
        var wentOn = 0;

        Assert.True(AdsManager.AfterInterstitial(Scene.Root, "Pop_ForceAd_Level", () => wentOn++));
        Assert.Equal(0, wentOn);
        var startedAt = GameTime.Now;
        game.Wait(8);
        // After eight seconds the caller has gone on exactly once, yet the advert is still up:
        // game time has not moved and the shop cannot be tapped.
        Assert.Equal((1, startedAt, false), (wentOn, GameTime.Now, game.CanTap("Gold/Shop")));

        // The key closes the advert and must go no further; passed on to the map, it would bring
        // up ConfirmUI.
        game.Escape();
        game.Wait(0.5f);
        Assert.False(game.IsShowing("InterstitialAd") || game.IsShowing("ConfirmUI"));
        Assert.True(GameTime.Now > startedAt);

        game.Player.AdRemove = 1;
        // False means that no advert was shown, in which case the callback runs at once and raises
        // the count to 2.
        Assert.False(AdsManager.AfterInterstitial(Scene.Root, "Pop_ForceAd_Level", () => wentOn++));
        Assert.Equal(2, wentOn);
    }

    [Fact]
    public void TheNextLevelIsPlayableAfterAnInterstitial()
    {
        using var game = Harness.Start(player => player.AtLevel(40));
        game.Ads = AdKind.All;
        game.OpenLevel(40);
        game.SolveLevel();
        game.WaitForResult();
        game.Tap("Result/Next");
        game.Tap("InterstitialAd/Continue");
        game.WaitForLevel();

        var words = game.WordsLeft;
        // One word fewer afterwards shows that swipes reach the level and are not caught by a
        // leftover of the advert.
        game.Swipe(words[0]);
        Assert.Equal((41, words.Count - 1, true), (game.Player.CurrentLevel, game.WordsLeft.Count, game.IsShowing("BannerAd")));
    }

    [Fact]
    public void TheBannerMakesWayForTheShopAndGoesForGoodWhenAdsAreRemoved()
    {
        using var game = ShopMoves.OnMap();
        game.Ads = AdKind.All;
        game.OpenLevel(20);
        AdsManager.Instance.ShowBannerAD();
        game.WaitFor("BannerAd", 1);

        game.OpenShop();
        Assert.False(game.IsShowing("BannerAd"));
        game.Escape();
        game.WaitFor("BannerAd", 1);
        // Leaving the shop without buying has brought up the video invitation, which has to be
        // closed before going on.
        game.Tap("TipsUI/Close");

        game.OpenShop();
        // This offer removes the adverts. Buying it closes the shop and hides the banner, and the
        // offer is gone when the shop is next opened.
        game.PickOffer(22);
        game.ConfirmPurchase();
        game.Wait(1);
        Assert.False(game.IsShowing("BannerAd") || game.IsShowing("ShopUI"));
        game.OpenShop();
        Assert.False(game.IsShowing("Offer22"));
    }

    [Fact]
    public void BannerCallsBeforeTheNetworkIsRegisteredAreSkipped()
    {
        using var game = Harness.Bare();
        game.Ads = AdKind.All;
        game.Player.TutorialStep = PlayerInfo.TutorialFinished;
        // Created by hand so that the calls below come ahead of the registration; they must do
        // nothing and must not throw.
        var ads = Templates.Instantiate(AdsManager.Path).Require<AdsManager>();

        ads.HideBannerAD();
        ads.ShowBannerAD();
        game.Step();
        Assert.False(game.IsShowing("BannerAd") || ads.IncentivizedAdState);
        game.Wait(2.1f);
        ads.ShowBannerAD();
        Assert.True(game.IsShowing("BannerAd") && ads.IncentivizedAdState);
    }
}

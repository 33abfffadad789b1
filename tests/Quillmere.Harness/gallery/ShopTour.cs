/*
 * Plays a game through its shop, timed offers, ads, piggy bank and lucky draw, and has the gallery
 * shoot the screens under fixed names. Each tour starts its own game with a player prepared for it
 * and disposes of it on leaving, so no game passes from one tour to the next. Within a tour the
 * order matters: a tap, purchase or wait brings up the state that the next shot names.
 */
namespace Quillmere.Testing;

internal static class ShopTour
{
    [GalleryTour]
    private static void Shop(Gallery gallery)
    {
        using var game = Harness.Start(player => player.AtLevel(20).WithCoins(1240));
        game.OpenShop();
        gallery.Shoot(game, "ShopUI");
        game.PickOffer(21);
        gallery.Shoot(game, "StoreSheet");
        // Cancelling ends the purchase that picking the offer began, so the tour returns to the
        // shop with nothing bought.
        game.CancelPurchase();
        gallery.Shoot(game, "ShopUI.coins");
        game.Wheel(30);
        game.Tap("VipCard/Vip");
        gallery.Shoot(game, "TipsUI.video");
        game.Tap("TipsUI/Close");
        gallery.Shoot(game, "VipUI");
        game.Tap("VipUI/Buy");
        game.ConfirmPurchase();

        game.Restart(after: TimeSpan.FromHours(1));
        game.OpenShop();
        gallery.Shoot(game, "ShopUI.packs");
        game.Escape();
        // The list is emptied only once the open shop has gone, so the next opening builds its
        // view from no offers.
        game.WaitUntilGone("ShopUI");
        game.Player.OfferList = [];
        game.OpenShop();
        gallery.Shoot(game, "ShopUI.empty");
    }

    [GalleryTour]
    private static void Offers(Gallery gallery)
    {
        using var game = Harness.Start(player => player.AtLevel(20));
        (string, int)[] shots = [("PopOfferUI", 0), ("PopOfferUI.coins", 4), ("PopOfferUI.harvest", 1), ("PopOfferUI.picnic", 1)];
        // The days are steps, not dates: the clock stands 0, 4, 5 and then 6 days after the start.
        foreach (var (name, days) in shots)
        {
            game.MoveClock(TimeSpan.FromDays(days));
            game.Player.GetBuyOffers();
            game.Wait(0.5f);
            // This flag is static and so outlasts a single showing; it is cleared before ShowUI is
            // called directly.
            PopOfferUIScript.isShow = false;
            PopOfferUIScript.ShowUI();
            gallery.Shoot(game, name);
            game.Tap("PopOfferUI/Close");
        }
    }

    [GalleryTour]
    private static void Ads(Gallery gallery)
    {
        using var game = Harness.Start(player => player.AtLevel(30));
        game.Ads = AdKind.All;
        game.OpenLevel(30);
        AdsManager.Instance.ShowBannerAD();
        gallery.Shoot(game, "BannerAd");
        AdsManager.Instance.ShowInterstitialAd("Pop_ForceAd_Level");
        gallery.Shoot(game, "InterstitialAd", afterSeconds: 2.4f);
        game.CloseInterstitial();
        game.OpenShop();
        game.Tap("FreeCoins");
        gallery.Shoot(game, "VideoAd", afterSeconds: 2.4f);
        game.FinishVideo();
        game.Tap("TipsUI/Confirm");
        gallery.Shoot(game, "GetGoldEff", afterSeconds: 0.45f);
    }

    [GalleryTour]
    private static void PiggyBank(Gallery gallery)
    {
        using var game = Harness.Start(player => player.AtLevel(20).WithPiggyBank());
        var bank = game.Player.GetPigGoldSaveData();
        bank.AddGoldNum(1250);
        game.Tap("PiggyBankBtn");
        gallery.Shoot(game, "PiggyBank");
        game.Tap("PiggyBank/Ok");

        // Comes on top of the 1250 added before, so 6250 have gone in by the second opening.
        bank.AddGoldNum(5000);
        bank.SetDiscount_EndTimeSpame();
        game.Tap("PiggyBankBtn");
        gallery.Shoot(game, "PiggyBank.sale");
        game.Tap("PiggyBank/Buy");
        game.ConfirmPurchase();
        gallery.Shoot(game, "PiggyBank.smash", afterSeconds: 0.62f);
        gallery.Shoot(game, "PiggyBank.broken", afterSeconds: 1.3f);
        game.Tap("PiggyBank/Next");

        game.OpenLevel(20);
        // Leaves one word, so that WordsLeft[0] is the last one and the swipe below completes the
        // level and leads to the piggy bank.
        game.SolveLevel(leave: 1);
        game.Swipe(game.WordsLeft[0]);
        game.WaitFor("PiggyBank");
        gallery.Shoot(game, "PiggyBank.level", afterSeconds: 0.7f);
    }

    [GalleryTour]
    private static void LuckyDraw(Gallery gallery)
    {
        using var game = Harness.Start(player => player.AtLevel(20).WithSpinInvitation());
        game.WaitFor("LuckyDrawTutorial");
        gallery.Shoot(game, "LuckyDrawTutorial");
        game.Tap("LuckyDrawTutorial/Go");
        gallery.Shoot(game, "LuckyDrawUI", afterSeconds: 1.7f);
        game.Tap("Spin");
        // The spin is paid for here, so the result's Ok button appears only after the purchase is
        // confirmed.
        game.ConfirmPurchase();
        game.WaitFor("LuckyDrawUI/Ok");
        gallery.Shoot(game, "LuckyDrawUI.won", afterSeconds: 0.9f);
    }
}

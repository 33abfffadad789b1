/*
 * Buys offers through the store sheet and checks what arrives, then signs the player in and looks
 * for her belongings on a second machine. Gains are measured by AssertPays or by the coin ledger.
 * SignsIn must run before CarriesOnAtASecondComputer, which needs the account.
 */
namespace Quillmere.Tests.Journey;

// Each kind of purchase, and the account that keeps them.
public sealed partial class NewPlayerJourney
{
    private const int SmallPack = 11;
    private const int FewCoins = 17;
    private const int NoAds = 22;

    private void BuysTheLimitedOffer()
    {
        wren.GoToMap();
        Buys(Game.Player.CurrentOfferItem!.ID);
    }

    private void BuysCoinsAndAPack()
    {
        Buys(FewCoins);
        Buys(SmallPack);
    }

    private void BreaksThePiggyBank()
    {
        wren.Visit("PiggyBankBtn");
        // Read before the purchase empties the bank; exactly this sum must then turn up as wealth.
        var saved = Game.Player.GetPigGoldSaveData().GoldNum;
        AssertPays(() => Confirms("PiggyBank/Buy"), saved);
        wren.GoToMap();
        Assert.Equal(0, Game.Player.GetPigGoldSaveData().GoldNum);
    }

    private void SpinsTheLuckyWheel()
    {
        wren.Visit("LuckyDrawBtn");
        Confirms("LuckyDrawUI/Spin");
        wren.Tap("LuckyDrawUI/Ok");
        wren.GoToMap();
        Assert.True(wren.CoinsFrom(CoinSource.LuckyDraw) >= 300 && !Game.IsShowing("LuckyDrawBtn"));
    }

    private void BuysTheVipPassAndAnEndToAds()
    {
        wren.Visit("VipBtn");
        AssertPays(() => Confirms("VipUI/Buy"));
        Buys(NoAds);
        Assert.Equal((1, false), (Game.Player.AdRemove, Game.IsShowing("VipBtn")));
    }

    private void Buys(int offerId)
    {
        wren.Visit("Gold/Shop");
        wren.WaitFor("ShopUI");
        // The current offer is appended so that it is found even if the list lacks it; it may be
        // null.
        var offer = Game.Player.OfferList.Append(Game.Player.CurrentOfferItem).First(offer => offer?.ID == offerId)!;
        var paidBefore = wren.CoinsFrom(CoinSource.Purchase);
        Game.PickOffer(offerId);
        wren.Tap("StoreSheet/Confirm");
        wren.GoToMap();
        Assert.Equal(paidBefore + offer.Coins, wren.CoinsFrom(CoinSource.Purchase));
    }

    private void Confirms(string buyButton)
    {
        wren.Tap(buyButton);
        wren.Tap("StoreSheet/Confirm");
    }

    private void SignsIn()
    {
        wren.Visit("LoginBtn");
        wren.Tap("FaceBookLoginUI/SignIn");
        AssertPays(() => Game.SignIn(), WordFaceBook.FirstBindingCoins);
        wren.GoToMap();
        Assert.False(Game.IsShowing("LoginBtn"));
    }

    private void CarriesOnAtASecondComputer()
    {
        wren.PlayTo(wren.Reached + 1);
        var atHome = Belongings(wren);
        // Her belongings are read while her game still runs. From here on wren is closed, so this
        // step has to come last.
        wren.Dispose();

        using var away = new Traveller(world, seed: 500);
        // The second machine has a little progress of its own, which signing in must replace.
        away.PlayTo(2);
        away.Visit("LoginBtn");
        away.Tap("FaceBookLoginUI/SignIn");
        away.Game.SignIn();
        // Without this wait, the next one could be met by the main scene from before the sign-in.
        away.Game.WaitUntil(() => Scene.Name != WordGlobal.SCENE_MAIN);
        away.Game.WaitForMainScene();
        Assert.Equal(atHome, Belongings(away));

        away.PlayTo(atHome.Level + 1);

        static (string Account, int Level, long Score, long Wealth, int AdRemove) Belongings(Traveller of) =>
            (of.Game.Player.UUID, of.Reached, of.Game.Player.Score, of.Wealth, of.Game.Player.AdRemove);
    }
}

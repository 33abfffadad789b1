using System.Text.Json.Nodes;
using Goods = Quillmere.Testing.SharedAccount.Goods;

namespace Quillmere.Tests.Soak;

public class SharedAccountTests
{
    private static readonly Goods Away = new(Level: 11, Coins: 300, Bulbs: 0, Cells: 0, Lightnings: 0, NoAds: true, Vip: false);

    /// <summary>
    /// The home computer bought offer 1 and its upload arrived; the away computer, a level further and with No Ads, signs in and
    /// keeps its own game, which must gain the offer's goods.
    /// </summary>
    [Theory]
    [InlineData(1800, 3, true, 11, null)]
    [InlineData(300, 0, true, 11, "What was bought was lost")]
    [InlineData(1800, 3, false, 11, "took No Ads")]
    [InlineData(1799, 3, true, 11, "which lacks offer 1")]
    [InlineData(1800, 3, true, 10, "Progress was lost")]
    public void TheAccountHoldsASignInToWhatEitherCopyHad(long coins, int bulbs, bool noAds, int level, string? complaint)
    {
        using var game = Harness.Bare();
        var (account, away) = AwaySignsInAfterHomeBought(game, listsTheOffer: true);
        var now = Away with { Level = level, Coins = coins, Bulbs = bulbs, Cells = 2, Lightnings = 1, NoAds = noAds };
        var signIn = () => account.AfterSignIn(away, Away, now);

        if (complaint is null)
        {
            signIn();
            Assert.Single(away.Holds);
        }
        else
        {
            Assert.Contains(complaint, Assert.Throws<HarnessException>(signIn).Message);
        }
    }

    /// <summary>A save captured before the grant, and sent after it behind slow commands, does not carry the offer.</summary>
    [Fact]
    public void AnUploadCarriesOnlyThePurchasesThatItsSaveLists()
    {
        using var game = Harness.Bare();
        var (account, away) = AwaySignsInAfterHomeBought(game, listsTheOffer: false);
        account.AfterSignIn(away, Away, Away with { Level = 11 });
        Assert.Empty(away.Holds);
    }

    /// <summary>Home buys offer 1 and uploads; away then signs in and downloads that copy.</summary>
    private static (SharedAccount Account, Computer Away) AwaySignsInAfterHomeBought(Harness game, bool listsTheOffer)
    {
        var account = new SharedAccount(_ => { });
        var (home, away) = (new Computer("home", game) { IsOnAccount = true }, new Computer("away", game) { IsOnAccount = true });
        account.Bought(home, new OfferItem { ID = 1, Type = 1, Coins = 1500, BulbCount = 3, FigerCount = 2, LightingCount = 1 });
        var save = HomesSave(listsTheOffer);
        account.Uploaded(home, save, isOfTheAccount: true, replaces: false);
        account.Settle();
        account.ExpectSignIn(away);
        account.Downloaded(new JsonObject { ["userdata"] = save.ToJsonString() }.ToJsonString());
        return (account, away);
    }

    private static JsonObject HomesSave(bool listsTheOffer) => new()
    {
        ["MaxPlayLevel"] = 10,
        ["Gold"] = 1700,
        ["TipsCount"] = 3,
        ["ClickTipsCount"] = 2,
        ["FirstTipsCount"] = 1,
        ["PurchaseListJson"] = listsTheOffer ? """{"Purchases":[{"Offer":1}]}""" : "",
    };
}

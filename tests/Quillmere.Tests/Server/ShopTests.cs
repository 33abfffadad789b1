/*
 * Checks the offers file that the shop reads and the offers that the server makes to each player.
 * A purchase is simulated through Buy, which sends a task event with the offer's coins, and the
 * tests then ask for the offer list again to see what changed. The fake clock drives the rotation
 * of limited offers.
 */
using System.Text.Json.Nodes;

namespace Quillmere.Tests.Server;

public class ShopTests
{
    /// <summary>
    /// These are values of an offer's "type", both in the file and in the server's replies.
    /// </summary>
    private const int Limited = 1;
    private const int DailyPack = 2;
    private const int CoinPack = 3;

    [Fact]
    public void TheCatalogueHoldsWhatTheShopsScreensLookFor()
    {
        var offers = JsonNode.Parse(File.ReadAllText(Path.Combine(AssetFolder.Root, "server", "offers.json")))!.AsArray()
            .Select(o => o!).ToList();
        List<JsonNode> OfType(int type) => offers.FindAll(offer => offer.Int("type") == type);
        // The last part of a dotted product id, the only part compared here.
        static string Product(JsonNode offer) => offer.Text("productid").Split('.')[^1];

        Assert.All(OfType(Limited), offer => Assert.Matches("^[23]00$", offer.Text("value")));
        Assert.All(OfType(CoinPack), offer => Assert.Equal(0, offer.Int("item1") + offer.Int("item2") + offer.Int("item3")));
        Assert.Superset(new HashSet<int> { 19, 21 }, OfType(CoinPack).Select(offer => offer.Int("id")).ToHashSet());
        Assert.Equal(1, Assert.Single(OfType(CoinPack), offer => Product(offer) == "removeads").Int("adsoff"));
        // The order counts too, since the next check takes the last entry as the sale and the
        // first as the smallest bank to compare it with.
        Assert.Equal(["piggybank1", "piggybank2", "piggybank3", "piggybanksale"], OfType(4).Select(Product));
        Assert.True(OfType(4)[^1].Int("coins") <= OfType(4)[0].Int("coins"));
        Assert.Equal(("vip", "spin"), (Product(OfType(5).Single()), Product(OfType(6).Single())));
    }

    [Fact]
    public void OnlyAPurchaseReportMakesAPayerAndOnlyPayersSeeDailyPacks()
    {
        using var server = new TestServer();
        var pack = Offers(server, "ann", CoinPack)[0];
        // Three near misses: another source, one that merely begins with 15, and the right one
        // with a negative amount. None may make Ann a payer.
        Report(server, "ann", pack.Int("coins"), source: 14);
        Report(server, "ann", pack.Int("coins"), source: 150);
        Report(server, "ann", -pack.Int("coins"), source: 15);
        Assert.Empty(Offers(server, "ann", DailyPack));
        Assert.Equal(0, List(server, "ann").Int("lastpay"));

        Buy(server, "ann", pack);
        Assert.NotEmpty(Offers(server, "ann", DailyPack));
        // The report carries coins but no price, so the server must have found the price through
        // its own offers.
        Assert.Equal((decimal)pack["price"]!, (decimal)List(server, "ann")["lastpay"]!);
        Assert.Equal(pack.Int("id"), Offers(server, "ann", CoinPack)[0].Int("id"));
        Assert.Empty(Offers(server, "ben", DailyPack));
    }

    [Fact]
    public void ABoughtLimitedOfferNeverComesBack()
    {
        using var server = new TestServer();
        var bought = new List<int>();
        // The pattern matches a list of exactly one offer, so the loop ends once no limited offer
        // is left.
        while (Offers(server, "ann", Limited) is [var offer])
        {
            Assert.DoesNotContain(offer.Int("id"), bought);
            Buy(server, "ann", offer);
            bought.Add(offer.Int("id"));
            server.Clock.Advance(TimeSpan.FromHours(31));
        }

        Assert.Equal(1, bought[0]);
        // The bought offers are listed in the order of purchase.
        Assert.Equal(bought, List(server, "ann").Items("offerlist").Select(id => (int)id));
        // The countdown stays above zero even with nothing left to offer.
        Assert.True(List(server, "ann").Int("timeleft") > 0);
    }

    [Fact]
    public void ALimitedOfferGivesWayExactlyWhenItsCountdownEnds()
    {
        using var server = new TestServer();
        int Current() => Offers(server, "ann", Limited).Single().Int("id");

        for (var turn = 0; turn < 5; turn++)
        {
            var id = Current();
            // Offer 1 comes first and does not return within the five turns.
            Assert.Equal(turn == 0, id == 1);
            // Stops one second short of the end, where the same offer must still stand with 1
            // second left. The next second has to replace it.
            server.Clock.Advance(TimeSpan.FromSeconds(List(server, "ann").Int("timeleft") - 1));
            Assert.Equal((id, 1), (Current(), List(server, "ann").Int("timeleft")));
            server.Clock.Advance(TimeSpan.FromSeconds(1));
            Assert.NotEqual(id, Current());
        }
    }

    internal static List<JsonNode> Offers(TestServer server, string uuid, int type) =>
        List(server, uuid).Items("salelist").FindAll(offer => offer.Int("type") == type);

    /// <summary>
    /// Source 15 with a positive amount is what counts as a purchase. The report names no offer,
    /// only its coins.
    /// </summary>
    internal static void Buy(TestServer server, string uuid, JsonNode offer) => Report(server, uuid, offer.Int("coins"), source: 15);

    private static JsonObject List(TestServer server, string uuid) =>
        server.Send("getofferlist", new { uuid, promotion = 1, platform = 0 });

    /// <summary>
    /// The amount and source travel inside one line of text, not as JSON fields of their own, so
    /// its wording and spacing belong to the format being tested.
    /// </summary>
    private static void Report(TestServer server, string uuid, int coins, int source) => server.Send(
        "tracktaskevent",
        new { uuid, eventdata_time = "270301", eventdata = $"Gold:GoldEndV = 9&value = {coins}&addIndex = {source}&isSetV = False" });
}

using System.Globalization;
using System.Text.Json.Nodes;
using static Quillmere.Tests.Startup.Accounts;

namespace Quillmere.Tests.Startup;

/// <summary>What the lists of purchases hold, garbled here or on the server, never pays a purchase twice, nor costs more than itself.</summary>
public sealed class PaidOnceTests
{
    private const int Starter = 1;
    private const string Garbled = "123456789012345678901234";

    /// <summary>Bought on another computer of the account: its id is sound, and this computer has never seen it.</summary>
    private static readonly Purchase Other = new() { Id = new('7', Purchase.IdLength), Offer = 19, Coins = 1450 };

    /// <summary>
    /// This computer bought the starter, and its upload arrived; then it spent 100 coins, while the server's copy was replaced by one
    /// of another computer that lists the purchases as the case has them. The device's game is kept over a copy of level 19, and a
    /// copy of level 21 is taken.
    /// </summary>
    [Theory]
    [InlineData("an id listed twice", 19, 1450)]
    [InlineData("one entry that cannot be read", 19, 1450)]
    [InlineData("a garbled id in a copy that the device takes", 21, 0)]
    [InlineData("the device's list garbled, the save before kept", 19, 0)]
    [InlineData("the device's list garbled, and no save before", 19, 0)]
    public void EachPurchaseIsPaidOnceWhateverAListHolds(string fault, int serversLevel, long gained)
    {
        using var world = new World();
        using var game = Harness.Start(player => player.AtLevel(20), world);
        LogIn(game);
        Buy(game, Starter);
        var own = Assert.Single(game.Player.GetPurchaseBook().Purchases);
        var copy = CloudSave.Capture(game.Player);
        game.Player.AddGold(-100, CoinSource.Spend);
        var coins = game.Coins;

        JsonNode[] listed = fault switch
        {
            "an id listed twice" => [Entry(own), Entry(Other), Entry(Other)],
            "one entry that cannot be read" => [Entry(own), Entry(Other), Entry(new() { Id = "short", Offer = 5, Coins = 90 }), "{"],
            "a garbled id in a copy that the device takes" => [Entry(own, id: "{")],
            _ => [Entry(own)],
        };
        copy["MaxPlayLevel"] = serversLevel;
        copy["Gold"] = coins;
        copy[PurchaseList.SaveKey] = new JsonObject { ["Purchases"] = new JsonArray(listed) }.ToJsonString();
        using (var client = new WireClient(world.Server.Url, WordGlobal.HashStr))
        {
            Assert.False(client.Send("updateuserdata", new { uuid = game.Player.UUID, userdata = copy, replace = true }).ContainsKey("errcode"));
        }

        if (fault.StartsWith("the device's list", StringComparison.Ordinal))
        {
            game.RestartAfter(folder =>
            {
                Core.DamagedHoldingsTests.EditSave(folder, ("Player." + nameof(PlayerInfo.PurchaseListJson), Garbled));
                if (fault.EndsWith("no save before", StringComparison.Ordinal))
                {
                    File.Delete(Path.Combine(folder, PreferenceFile.PreviousName));
                }
            });
        }

        LogIn(game);
        Assert.Equal((serversLevel > 20 ? 21 : 20, coins + gained), (game.Player.MaxPlayLevel, game.Coins));
        var ids = game.Player.GetPurchaseBook().Purchases.Select(purchase => purchase.Id);
        Assert.Equal(gained > 0 ? [own.Id, Other.Id] : new[] { own.Id }, ids);
    }

    /// <summary>A list of ten thousand grants, from a computer that has none of them, reads and pays in well under a second.</summary>
    [Fact]
    public void ALongListIsReadAtOnce()
    {
        using var game = Harness.Bare();
        var list = new PurchaseBook
        {
            Purchases = [.. Enumerable.Range(0, 10_000).Select(n => new Purchase { Id = $"{n,24:D24}", Offer = 1, Coins = 1 })],
        };
        var save = new JsonObject { [PurchaseList.SaveKey] = Json.Write(list) };
        var coins = game.Coins;

        var spent = ThreadTime(() => PurchaseList.Of(save).GiveTo(game.Player));

        Assert.Equal(coins + 10_000, game.Coins);
        Assert.InRange(spent, TimeSpan.Zero, TimeSpan.FromSeconds(0.4));
    }

    private static JsonObject Entry(Purchase purchase, string? id = null)
    {
        var entry = Json.TryParse(Json.Write(purchase))!.AsObject();
        entry[nameof(Purchase.Id)] = id ?? purchase.Id;
        return entry;
    }

    /// <summary>The processor time that this thread alone spends on <paramref name="work"/>, whatever else runs beside it.</summary>
    private static TimeSpan ThreadTime(Action work)
    {
        var before = ThreadClock();
        work();
        return ThreadClock() - before;

        // The kernel's count of the nanoseconds that this thread has run.
        static TimeSpan ThreadClock() =>
            TimeSpan.FromTicks(long.Parse(File.ReadAllText("/proc/thread-self/schedstat").Split(' ')[0], CultureInfo.InvariantCulture) / 100);
    }
}

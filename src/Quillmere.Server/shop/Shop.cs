using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Quillmere.Server;

/// <summary>Which offers a player is shown, and which they have bought.</summary>
internal sealed partial class Shop(Database database, List<Offer> catalogue)
{
    public JsonObject ListOffers(Call call)
    {
        var bought = database.Query($"SELECT offer FROM purchases WHERE player = {call.Player.Id} ORDER BY id", row => row.GetInt32(0));
        var isPayer = bought.Count > 0;
        var (limited, secondsLeft) = CurrentLimited(bought, age: Math.Max(0, call.UnixTime - call.Player.Created));
        var onSale = catalogue.Where(offer => offer.IsLimited ? offer.Id == limited?.Id : isPayer || !offer.IsDailyPack);

        return new()
        {
            ["offerlist"] = bought.ToJsonArray(id => id),
            ["salelist"] = onSale.ToJsonArray(offer => offer.ToJson()),
            ["lastpay"] = catalogue.Find(offer => offer.Id == bought.LastOrDefault())?.Price ?? 0,
            ["timeleft"] = secondsLeft,
        };
    }

    /// <summary>No command reports a purchase, but its coins show up in a report, and their amount tells the offer.</summary>
    public void NotePurchase(Player player, string report)
    {
        if (PurchaseReport().Match(report) is not { Success: true } match)
        {
            return;
        }

        var coins = int.Parse(match.Groups["coins"].ValueSpan, CultureInfo.InvariantCulture);
        if (catalogue.Find(offer => offer.Coins == coins) is { } bought)
        {
            database.Execute($"INSERT OR REPLACE INTO purchases (player, offer) VALUES ({player.Id}, {bought.Id})");
        }
    }

    // Coin source 15 is a purchase.
    [GeneratedRegex("^Gold:.*&value = (?<coins>[1-9][0-9]{0,8})&addIndex = 15&")]
    private static partial Regex PurchaseReport();

    /// <summary>The new-player offer has the account's first days; then the other limited offers take turns until each is bought.</summary>
    private (Offer? Offer, long SecondsLeft) CurrentLimited(List<int> bought, long age)
    {
        var open = catalogue.FindAll(offer => offer.IsLimited && !bought.Contains(offer.Id));
        if (open.Find(offer => offer.IsForNewPlayers) is { } welcome && age < welcome.Seconds)
        {
            return (welcome, welcome.Seconds - age);
        }

        open.RemoveAll(offer => offer.IsForNewPlayers);
        var intoTurn = age % Math.Max(1, open.Sum(offer => (long)offer.Seconds));
        foreach (var offer in open)
        {
            if (intoTurn < offer.Seconds)
            {
                return (offer, offer.Seconds - intoTurn);
            }

            intoTurn -= offer.Seconds;
        }

        return (null, TimeSpan.SecondsPerDay);
    }
}

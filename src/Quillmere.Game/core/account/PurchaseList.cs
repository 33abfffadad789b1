using System.Security.Cryptography;
using System.Text.Json.Nodes;

namespace Quillmere.Game;

/// <summary>
/// What was bought, as one side of a sign-in holds it: the list of purchases, no ads and VIP. When a sign-in takes a cloud save,
/// or keeps the device's over one, the side that is kept gains the goods of every purchase that only the other holds, and both
/// flags; so no computer of the account loses what was bought on another, whichever save wins. Each purchase is paid once,
/// whatever a list holds: an id listed twice is one purchase, an entry that cannot be read costs only itself, and one whose id
/// alone cannot be read is taken for the purchase of the other side that granted as much.
/// </summary>
public sealed record PurchaseList(List<Purchase> Purchases, bool AdsOff, bool Vip)
{
    /// <summary>The key of the list in the cloud save. A save without it, as older ones are, holds no purchases.</summary>
    public const string SaveKey = "PurchaseListJson";

    private const string IdAlphabet = "0123456789abcdefghijklmnopqrstuvwxyz";

    /// <summary>A sound id that stands in for one that cannot be read, while the rest of its entry is read.</summary>
    private static readonly string StandInId = new('0', Purchase.IdLength);

    /// <summary>Entries whose id cannot be read, with what they granted.</summary>
    public List<Purchase> Unnamed { get; init; } = [];

    /// <summary>The list could not be read at all, so whatever the other side bought is taken to be held here too.</summary>
    public bool IsUnknown { get; init; }

    /// <summary>What the device holds now.</summary>
    public static PurchaseList Of(PlayerInfo player) => Of(player.GetPurchaseBook(), player);

    /// <summary>What a cloud save holds; one without a list holds none, and one whose list cannot be read is unknown.</summary>
    public static PurchaseList Of(JsonObject save)
    {
        var adsOff = save.GetInt("AdRemove") == 1;
        var vip = save.GetText("PlayerOtherInfoSaveDataJson") is { Length: > 0 } other
            && RecordText.TryRead<PlayerOtherInfo>(other, out var info, out _) && info.isBoughtVip;
        if (save.GetText(SaveKey) is not { Length: > 0 } list)
        {
            return new([], adsOff, vip);
        }

        if (RecordText.TryRead<PurchaseBook>(list, out var whole, out _))
        {
            return new(Distinct(whole.Purchases), adsOff, vip) { IsUnknown = whole.IsUnknown };
        }

        // Read entry by entry only when it must be, which costs some times as much.
        if (Json.TryParse(list) is not JsonObject book || book.GetArray(nameof(PurchaseBook.Purchases)) is not { } entries)
        {
            Log.Warn("The cloud save's list of purchases cannot be read, so what this device bought is taken to be in it.");
            return new([], adsOff, vip) { IsUnknown = true };
        }

        var (named, unnamed) = (new List<Purchase>(entries.Count), new List<Purchase>());
        foreach (var entry in entries)
        {
            var (purchase, isNamed) = Read(entry);
            if (purchase == null)
            {
                Log.Warn("A purchase in the cloud save cannot be read, and is left out.");
            }
            else
            {
                (isNamed ? named : unnamed).Add(purchase);
            }
        }

        return new(Distinct(named), adsOff, vip) { Unnamed = unnamed };
    }

    /// <summary>Notes a grant of the store, as it is made, with what it gave.</summary>
    public static void Note(PlayerInfo player, Purchase purchase)
    {
        var book = player.GetPurchaseBook();
        purchase.Id = RandomNumberGenerator.GetString(IdAlphabet, Purchase.IdLength);
        book.Purchases.Add(purchase);
        player.SavePurchaseBook(book);
    }

    /// <summary>
    /// Gives the device what this side holds and the other lacks, and keeps the purchases of both. The other side is the device as
    /// its store holds it now, past what is cached, or <paramref name="onto"/>: the list of a cloud save that the device has just
    /// taken, before a restart.
    /// </summary>
    /// <returns>Whether it granted anything.</returns>
    public bool GiveTo(PlayerInfo player, PurchaseList? onto = null)
    {
        onto ??= Of(player);
        var book = new PurchaseBook { Purchases = [.. onto.Purchases] };
        var held = book.Purchases.Select(purchase => purchase.Id).ToHashSet();
        var unnamed = new List<Purchase>(onto.Unnamed);
        var missing = new List<Purchase>();
        foreach (var purchase in Purchases.Where(purchase => held.Add(purchase.Id)))
        {
            book.Purchases.Add(purchase);
            var index = unnamed.FindIndex(purchase.GrantsAsMuchAs);
            if (index >= 0)
            {
                // The same purchase, whose id the other side lost: it is held there, and takes its id back.
                unnamed.RemoveAt(index);
            }
            else if (!onto.IsUnknown)
            {
                missing.Add(purchase);
            }
        }

        if (missing.Count > 0)
        {
            var offers = string.Join(", ", missing.Select(purchase => purchase.Offer).Distinct());
            Log.Info($"Offers {offers}, bought on another computer of the account, are granted here too.");
            if (missing.Sum(purchase => purchase.Coins) is var coins and > 0)
            {
                player.AddGold(coins, CoinSource.Purchase);
            }

            player.AddHints(
                missing.Sum(purchase => (long)purchase.Tips),
                missing.Sum(purchase => (long)purchase.ClickTips),
                missing.Sum(purchase => (long)purchase.FirstTips));
        }

        player.SavePurchaseBook(book);
        var adsOff = (AdsOff || missing.Any(purchase => purchase.AdsOff)) && player.AdRemove != 1;
        if (adsOff)
        {
            player.AdRemove = 1;
        }

        var vip = (Vip || missing.Any(purchase => purchase.Vip)) && KeepVip(player);
        return missing.Count > 0 || adsOff || vip;
    }

    private static PurchaseList Of(PurchaseBook book, PlayerInfo player) =>
        new(Distinct(book.Purchases), player.AdRemove == 1, player.GetPlayerOtherInfoSaveData().isBoughtVip) { IsUnknown = book.IsUnknown };

    /// <summary>The first of each id.</summary>
    private static List<Purchase> Distinct(List<Purchase> purchases) => [.. purchases.DistinctBy(purchase => purchase.Id)];

    /// <summary>An entry as a purchase, and whether its id could be read too; none when the rest of it cannot be read.</summary>
    private static (Purchase? Purchase, bool IsNamed) Read(JsonNode? entry)
    {
        if (entry is not JsonObject fields)
        {
            return (null, false);
        }

        if (RecordText.TryRead<Purchase>(fields.ToJsonString(), out var purchase, out _))
        {
            return (purchase, true);
        }

        var withoutId = fields.DeepClone().AsObject();
        withoutId[nameof(Purchase.Id)] = StandInId;
        return RecordText.TryRead(withoutId.ToJsonString(), out purchase, out _) ? (purchase, false) : (null, false);
    }

    /// <summary>
    /// Marks VIP in the stored record, and says whether it was not marked yet; one that cannot be read is left to be taken from the
    /// save before.
    /// </summary>
    private static bool KeepVip(PlayerInfo player)
    {
        var text = player.PlayerOtherInfoSaveDataJson;
        var record = new PlayerOtherInfo();
        if ((text.Length == 0 || RecordText.TryRead(text, out record, out _)) && !record.isBoughtVip)
        {
            record.isBoughtVip = true;
            player.PlayerOtherInfoSaveDataJson = Json.Write(record);
            return true;
        }

        return false;
    }
}

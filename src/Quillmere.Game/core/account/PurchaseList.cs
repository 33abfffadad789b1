using System.Security.Cryptography;
using System.Text.Json.Nodes;

namespace Quillmere.Game;

/// <summary>
/// What was bought, as one side of a sign-in holds it: the list of purchases, no ads and VIP. When a sign-in takes a cloud save,
/// or keeps the device's over one, the side that is kept gains the goods of every purchase that only the other holds, and both
/// flags; so no computer of the account loses what was bought on another, whichever save wins.
/// </summary>
public sealed record PurchaseList(List<Purchase> Purchases, bool AdsOff, bool Vip)
{
    /// <summary>The key of the list in the cloud save. A save without it, as older ones are, holds no purchases.</summary>
    public const string SaveKey = "PurchaseListJson";

    private const string IdAlphabet = "0123456789abcdefghijklmnopqrstuvwxyz";

    /// <summary>What the device holds now.</summary>
    public static PurchaseList Of(PlayerInfo player) =>
        new(player.GetPurchaseBook().Purchases, player.AdRemove == 1, player.GetPlayerOtherInfoSaveData().isBoughtVip);

    /// <summary>What a cloud save holds; a list or a record that cannot be read holds nothing.</summary>
    public static PurchaseList Of(JsonObject save) => new(
        save.GetText(SaveKey) is { Length: > 0 } list && RecordText.TryRead<PurchaseBook>(list, out var book, out _) ? book.Purchases : [],
        save.GetInt("AdRemove") == 1,
        save.GetText("PlayerOtherInfoSaveDataJson") is { Length: > 0 } other
            && RecordText.TryRead<PlayerOtherInfo>(other, out var info, out _) && info.isBoughtVip);

    /// <summary>Notes a grant of the store, as it is made, with what it gave.</summary>
    public static void Note(PlayerInfo player, Purchase purchase)
    {
        var book = player.GetPurchaseBook();
        purchase.Id = RandomNumberGenerator.GetString(IdAlphabet, Purchase.IdLength);
        book.Purchases.Add(purchase);
        player.SavePurchaseBook(book);
    }

    /// <summary>
    /// Gives the device, as its store holds it now, what this side holds and it lacks, and keeps the purchases of both. The device's
    /// records are read from the store, past what is cached, as a cloud save may have just replaced them before a restart.
    /// </summary>
    /// <returns>Whether it granted anything.</returns>
    public bool GiveTo(PlayerInfo player)
    {
        var book = player.GetPurchaseBook();
        var missing = Purchases.Where(purchase => book.Purchases.All(held => held.Id != purchase.Id)).ToList();
        foreach (var purchase in missing)
        {
            Log.Info($"Offer {purchase.Offer}, bought on another computer of the account, is granted here too.");
            if (purchase.Coins > 0)
            {
                player.AddGold(purchase.Coins, CoinSource.Purchase);
            }

            player.TipsCount += purchase.Tips;
            player.FirstTipsCount += purchase.FirstTips;
            player.ClickTipsCount += purchase.ClickTips;
        }

        if (missing.Count > 0)
        {
            book.Purchases.AddRange(missing);
            player.SavePurchaseBook(book);
        }

        var adsOff = (AdsOff || missing.Any(purchase => purchase.AdsOff)) && player.AdRemove != 1;
        if (adsOff)
        {
            player.AdRemove = 1;
        }

        var vip = (Vip || missing.Any(purchase => purchase.Vip)) && KeepVip(player);
        return missing.Count > 0 || adsOff || vip;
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

using System.ComponentModel.DataAnnotations;
using System.Text.Json.Serialization;

namespace Quillmere.Game;

/// <summary>Every purchase that this account's saves have seen, once each, with what it granted.</summary>
public sealed class PurchaseBook
{
    public List<Purchase> Purchases = [];

    /// <summary>
    /// The book stands in for one that could not be read, here or in the save before: whatever another copy of the account lists,
    /// it may have held already, so it is taken as held and never paid again. Written only while true, which older games never saw.
    /// </summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)] public bool IsUnknown;
}

/// <summary>One grant of the store. Its id is made where it was bought and goes with it into every save of the account.</summary>
public sealed class Purchase
{
    public const int IdLength = 24;

    [StringLength(IdLength, MinimumLength = IdLength)] public string Id = "";
    [Count] public int Offer;
    [Range(0, ValueRange.Ceiling)] public long Coins;
    [Count] public int Tips;
    [Count] public int FirstTips;
    [Count] public int ClickTips;
    public bool AdsOff;
    public bool Vip;

    /// <summary>Whether the two granted the same, as one purchase would, whatever their ids.</summary>
    public bool GrantsAsMuchAs(Purchase other) =>
        (Offer, Coins, Tips, FirstTips, ClickTips, AdsOff, Vip)
        == (other.Offer, other.Coins, other.Tips, other.FirstTips, other.ClickTips, other.AdsOff, other.Vip);
}

using System.ComponentModel.DataAnnotations;

namespace Quillmere.Game;

/// <summary>Every purchase that this account's saves have seen, once each, with what it granted.</summary>
public sealed class PurchaseBook
{
    public List<Purchase> Purchases = [];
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
}

namespace Quillmere.Game;

// PENDING(shop): the rules of this record
/// <summary>The piggy bank: its tier, its coins and its discount.</summary>
public sealed class PigGoldSaveData
{
    public string productID = "";
    public int GoldNum;
    public int FullShowTime;
    public int FullDayTime;
    public int BuySuccessTimes;
    public int ShowNextNum;
    public int ThisTimeFullTime;
    public string lastBuyProductID = "";
    public int openLevel = 14;
    public long Discount_EndTimeSpame;
    public bool isNeedCheckDiscount;
    public string discountProductIDKey = "piggybanksale";
    public bool isFullNextDay;
}

namespace Quillmere.Game;

// PENDING(shop)
public sealed class PiggyBankUI : Behaviour
{
    public const string Path = "UI/PiggyBank/PiggyBank";

    public static bool isNeedResult;
    public static bool BuyComplete;
    public static bool isCloseClick;
    public static bool isLevelMapOpen;
}

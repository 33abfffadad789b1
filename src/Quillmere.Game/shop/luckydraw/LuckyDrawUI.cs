namespace Quillmere.Game;

// PENDING(shop)
public sealed class LuckyDrawUI : Behaviour
{
    public const string Path = "UI/LuckyDraw/LuckyDrawUI";

    public static bool isHide;
}

namespace Quillmere.Game;

// PENDING(shop)
public sealed class LuckyDrawTutorial : Behaviour
{
    public const string Path = "UI/LuckyDraw/LuckyDrawTutorial";

    public static bool isHide;
}

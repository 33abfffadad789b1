namespace Quillmere.Game;

// PENDING(shop)
public sealed class VipUIScript : Behaviour
{
    public const string Path = "UI/Vip/VipUI";

    public static bool isHide;
}

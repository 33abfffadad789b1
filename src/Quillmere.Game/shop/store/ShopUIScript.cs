namespace Quillmere.Game;

// PENDING(shop)
public sealed class ShopUIScript : Behaviour
{
    /// <summary>Opens the shop unless it is open; without a network, says so instead.</summary>
    public static void Open()
    {
    }
}

namespace Quillmere.Game;

// PENDING(shop)
public sealed class PopOfferUIScript : Behaviour
{
    public static void ShowUI()
    {
    }
}

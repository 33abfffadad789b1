namespace Quillmere.Game;

// PENDING(shop)
/// <summary>The coin counter.</summary>
public sealed partial class GoldScript : Behaviour
{
}

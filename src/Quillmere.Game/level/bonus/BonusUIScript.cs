namespace Quillmere.Game;

// PENDING(level)
/// <summary>The bonus words of the level.</summary>
public sealed partial class BonusUIScript : Behaviour
{
    public void SetContent(List<string> bonusList)
    {
    }
}

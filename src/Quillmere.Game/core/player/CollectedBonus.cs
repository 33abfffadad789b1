namespace Quillmere.Game;

/// <summary>Every bonus word that the player has found.</summary>
public sealed class CollectedBonus
{
    public List<BonusWord> BonusList = [];
}

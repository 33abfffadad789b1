namespace Quillmere.Game;

/// <summary>A bonus word and the level, or the daily-puzzle day id, in which it was found.</summary>
public sealed class BonusWord
{
    public int Level;
    public string Word = "";
}

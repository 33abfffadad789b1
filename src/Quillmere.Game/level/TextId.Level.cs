namespace Quillmere.Game;

public static partial class TextId
{
    public const int LevelTitle = 1004;
    public const int PickACellForFree = 1009;
    public const int PickACell = 1010;
    public const int CellPicked = 1011;
    public const int BonusWordRepeated = 1014;
    public const int NoThreeLetterWords = 1221;

    /// <summary>The first of the six praises, from mildest to highest.</summary>
    public const int FirstPraise = 2200;
}

namespace Quillmere.Game;

/// <summary>How many stars a month has towards its next piece, and how many that piece costs.</summary>
public readonly record struct PieceProgress(int Stars, int Cost)
{
    public bool IsFull => Stars >= Cost;

    /// <summary>With <paramref name="movesOn"/>, a piece that is exactly paid for gives way to the next, if there is one.</summary>
    public static PieceProgress Of(int monthStars, bool movesOn)
    {
        var costs = PlayerInfo.openPuzzleStarNum;
        for (var piece = 0; piece < costs.Count; piece++)
        {
            var staysFull = !movesOn || piece == costs.Count - 1;
            if (monthStars < costs[piece] || (monthStars == costs[piece] && staysFull))
            {
                return new(monthStars, costs[piece]);
            }

            monthStars -= costs[piece];
        }

        return new(monthStars, costs[^1]);
    }

    public override string ToString() => $"{Stars}/{Cost}";
}

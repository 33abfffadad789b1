namespace Quillmere.Game;

/// <summary>A place in the word-search grid; row 0 is the top. Directions run from 0 (right) counter-clockwise to 7.</summary>
public readonly record struct GridSpot(int Row, int Col)
{
    public const int Side = 10;
    public const int Count = Side * Side;
    public const int Directions = 8;
    public const float DegreesPerDirection = 360f / Directions;

    private static readonly (int Row, int Col)[] Offsets = [(0, 1), (-1, 1), (-1, 0), (-1, -1), (0, -1), (1, -1), (1, 0), (1, 1)];

    /// <summary>Diagonals are tried first.</summary>
    private static readonly int[] Preference = [1, 3, 5, 7, 0, 2, 4, 6];

    /// <summary>Row by row.</summary>
    public static IReadOnlyList<GridSpot> All { get; } = [.. Enumerable.Range(0, Count).Select(FromKey)];

    /// <summary>Every row, column and diagonal from edge to edge, in both of its directions.</summary>
    public static IReadOnlyList<GridSpot[]> Lines { get; } =
    [
        .. from direction in Enumerable.Range(0, Directions)
           from start in All
           where !new GridSpot(start.Row - Offsets[direction].Row, start.Col - Offsets[direction].Col).IsInside
           select start.Walk(direction).ToArray(),
    ];

    public int RowCol => (Row * Side) + Col;

    public bool IsInside => Row is >= 0 and < Side && Col is >= 0 and < Side;

    public static GridSpot FromKey(int rowCol) => new(rowCol / Side, rowCol % Side);

    public static bool IsDiagonal(int direction) => direction % 2 == 1;

    /// <summary>One step in a direction; no step for a number that is none.</summary>
    public static (int Row, int Col) GetOffsetRCByDir(int direction) => Offsets.ElementAtOrDefault(direction);

    /// <summary>The spots from this one to the grid's edge.</summary>
    public IEnumerable<GridSpot> Walk(int direction)
    {
        var (rows, cols) = Offsets[direction];
        for (var spot = this; spot.IsInside; spot = new(spot.Row + rows, spot.Col + cols))
        {
            yield return spot;
        }
    }

    /// <summary>For each direction, how many spots there are up to the edge, this one included.</summary>
    public int[] InitItemNumDirection() => [.. Enumerable.Range(0, Directions).Select(Walk).Select(run => run.Count())];

    /// <summary>The directions with room for a word, in the order to try them. A spot that offers only one starts no word.</summary>
    public int[] GetRandomDirectionByLength(int length)
    {
        var room = InitItemNumDirection();
        var roomy = Array.FindAll(Preference, direction => room[direction] >= length);
        return roomy.Length > 1 ? roomy : [];
    }

    /// <summary>The nearest of the eight directions.</summary>
    public int DirectionTo(GridSpot other)
    {
        var degrees = float.RadiansToDegrees(MathF.Atan2(Row - other.Row, other.Col - Col));
        return ((int)MathF.Round(degrees / DegreesPerDirection) + Directions) % Directions;
    }

    /// <summary>What a drag from here selects: the straight run up to the last spot that is level with the pointer.</summary>
    public List<GridSpot> SelectTowards(GridSpot pointer)
    {
        var direction = DirectionTo(pointer);
        var (rows, cols) = GetOffsetRCByDir(direction);
        var run = Walk(direction).ToList();
        var last = run.FindLastIndex(spot => (rows != 0 && spot.Row == pointer.Row) || (cols != 0 && spot.Col == pointer.Col));
        return run[..(Math.Max(last, 0) + 1)];
    }
}

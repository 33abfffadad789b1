namespace Quillmere.Game;

/// <summary>The values that play can give a stored number. One outside its range is no number, on this device or in a cloud save.</summary>
public readonly record struct ValueRange(long Min, long Max)
{
    /// <summary>The most coins, or score, that a player can hold: far above any play, and far below where a sum of two would wrap.</summary>
    public const long Ceiling = 1_000_000_000_000;

    public static readonly ValueRange Any = new(int.MinValue, int.MaxValue);
    public static readonly ValueRange Count = new(0, int.MaxValue);
    public static readonly ValueRange Flag = new(0, 1);

    /// <summary>The coin balance and the score.</summary>
    public static readonly ValueRange Tally = new(0, Ceiling);

    /// <summary>The levels, and past the last one "More to Come"; without bound above until the map's table is loaded.</summary>
    public static ValueRange Level => new(1, MapDataManager.instance.GetMaxLevel() is > 0 and var last ? last + 1 : int.MaxValue);

    public bool Holds(long value) => value >= Min && value <= Max;
}

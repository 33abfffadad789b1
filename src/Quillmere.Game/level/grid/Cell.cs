namespace Quillmere.Game;

/// <summary>A place on a level's grid, counted from 1, and the values that the grid holds besides letters.</summary>
public readonly record struct Cell(int Row, int Col)
{
    public const string None = "-";
    public const string Hidden = "";

    /// <summary>A picked cell whose letter is on its way. It no longer counts as hidden.</summary>
    public const string Reserved = "|";

    /// <summary>The name of the cell's node, which counts from 0.</summary>
    public string NodeName => $"item-{Row - 1}-{Col - 1}";

    /// <summary>The form in which saves hold a place: "3_4".</summary>
    public string Key => $"{Row}_{Col}";

    public static Cell? FromNodeName(string name) =>
        name.Split('-') is [_, var row, var col] && int.TryParse(row, out var r) && int.TryParse(col, out var c) ? new(r + 1, c + 1) : null;

    public static Cell? FromKey(string? key) =>
        key?.Split('_') is [var row, var col, ..] && int.TryParse(row, out var r) && int.TryParse(col, out var c) ? new(r, c) : null;
}

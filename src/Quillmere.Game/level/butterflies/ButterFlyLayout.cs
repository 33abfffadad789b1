namespace Quillmere.Game;

// PENDING(level)
internal static class ButterFlyLayout
{
    /// <summary>One for each cell of a daily puzzle, drawn for a tile of <see cref="ItemScript._width"/>.</summary>
    public static Template Widget => Template.Of<ButterFlyItem>(_ => new Node());
}

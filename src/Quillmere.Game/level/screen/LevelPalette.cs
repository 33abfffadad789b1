namespace Quillmere.Game;

/// <summary>The colours that a chapter gives its levels.</summary>
public sealed record LevelPalette(Color Line, Color Text, bool IsDark)
{
    private const int LightDish = 1;

    /// <summary>For the levels that belong to no chapter.</summary>
    public static LevelPalette Default { get; } = new(Color.Hex(0x9049fb), Color.White, false);

    /// <summary>The wheel's dish and the empty slots.</summary>
    public Color Dish => IsDark ? Color.Hex(0x141c30) : Theme.Paper;

    /// <summary>Letters that stand on the dish's colour: those of the wheel, and hinted ones.</summary>
    public Color DishLetter => IsDark ? Theme.Paper : Theme.Ink;

    public static LevelPalette Of(MapDataCsv? chapter) =>
        chapter is null ? Default : new(chapter.getLineColor(), chapter.getTextColor(), chapter.Dishtype != LightDish);
}

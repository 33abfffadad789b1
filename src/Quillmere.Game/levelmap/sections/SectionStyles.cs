namespace Quillmere.Game;

/// <summary>The winding paths of the sections, by the style numbers of the chapter table.</summary>
internal static class SectionStyles
{
    private const float FirstSlotY = 244;
    private const float SlotSpacing = 120;
    private const float SpaceAbove = 96;

    /// <summary>How far a path swings from the middle, which keeps it clear of the columns of buttons.</summary>
    private const float Swing = 172;

    // Where a path enters, as a phase of its wave in half turns.
    private const float Left = -0.5f;
    private const float Right = 0.5f;
    private const float Middle = 1;

    private static Style[] Styles =>
    [
        new(101, Levels: 4, Middle, Crossings: 1.5f, Lean: 0, Waist: 0.2f),
        new(102, Levels: 6, Right, Crossings: 3, Lean: 0, Waist: 0.55f),
        new(103, Levels: 8, Left, Crossings: 3, Lean: 0, Waist: 0.3f),
        new(104, Levels: 10, Right, Crossings: 3, Lean: 0.04f, Waist: 0.1f),
        new(105, Levels: 14, Left, Crossings: 3, Lean: -0.08f, Waist: 0),
        new(106, Levels: 16, Right, Crossings: 5, Lean: 0, Waist: 0.4f),
        new(1, Levels: 18, Left, Crossings: 5, Lean: 0, Waist: 0),
        new(2, Levels: 18, Right, Crossings: 3, Lean: 0.12f, Waist: 0),
        new(3, Levels: 18, Left, Crossings: 5, Lean: -0.08f, Waist: 0.45f),
        new(4, Levels: 18, Right, Crossings: 5, Lean: 0.07f, Waist: 0.15f),
        new(5, Levels: 18, Left, Crossings: 3, Lean: -0.14f, Waist: 0),
        new(6, Levels: 18, Right, Crossings: 7, Lean: 0, Waist: 0.55f),
        new(7, Levels: 18, Left, Crossings: 5, Lean: 0.1f, Waist: 0.3f),
        new(8, Levels: 18, Right, Crossings: 3, Lean: -0.04f, Waist: 0.1f),
        new(9, Levels: 18, Left, Crossings: 7, Lean: 0.03f, Waist: 0.4f),
        new(10, Levels: 18, Right, Crossings: 5, Lean: -0.1f, Waist: 0.05f),
        new(11, Levels: 18, Left, Crossings: 3, Lean: 0.18f, Waist: 0.15f),
        new(12, Levels: 18, Right, Crossings: 5, Lean: 0.02f, Waist: 0.6f),
    ];

    [TemplateSet]
    private static IEnumerable<Template> All() =>
        Styles.Select(style => Template.Of<LevelStyleItem>(ui => Build(ui, style), LevelStyleItem.PathOf(style.Number)));

    private static Node Build(LevelStyleItem ui, Style style)
    {
        ui.Slots = [.. Enumerable.Range(0, style.Levels).Select(slot => new Node("Slot").At(style.SlotAt(slot)))];
        return Node.Group(
                ui.PathShadow = Dots(Theme.Ink.WithAlpha(0.28f)).At(Anchor.Bottom, 0, -2.5f),
                Dots(Color.White).At(Anchor.Bottom, 0, 0).Having(ui.Path = new BezierDrawMethod()),
                Node.Group("Points", ui.Slots).At(Anchor.Bottom, 0, 0))
            .Sized(Canvas.Width, style.SlotAt(style.Levels - 1).Y + SpaceAbove).Pivoted(Anchor.Bottom).At(Anchor.Top, 0, 0);
    }

    private static Polyline Dots(Color color) =>
        new() { Thickness = 10, DotSpacing = 22, Color = color, DotOpacity = LevelMapLayout.OpacityOnPath };

    /// <summary>
    /// A wave that crosses the map so many times. <paramref name="Lean"/> crowds its bends toward one end, and
    /// <paramref name="Waist"/> narrows it in the middle.
    /// </summary>
    private sealed record Style(int Number, int Levels, float Entry, float Crossings, float Lean, float Waist)
    {
        public Vector2 SlotAt(int slot)
        {
            var along = (slot + 1f) / (Levels + 1);
            var middle = float.SinPi(along);
            var x = Swing * (1 - Waist * MathF.Sqrt(middle)) * float.SinPi(Entry + Crossings * (along + Lean * middle));
            return new(MathF.Round(x), FirstSlotY + SlotSpacing * slot);
        }
    }
}

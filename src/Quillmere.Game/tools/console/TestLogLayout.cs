/*
 * Builds the two forms of the console, a small square with the frame rate and a large one with
 * tabs and a page, and wires them into TestLog. The frame-rate key in each form switches to the
 * other through TestLog.Expand. Key makes the buttons here and on the pages of DebugPagesLayout.
 * Sizes are in units of a 600-wide design, and the root is scaled to the canvas.
 */
namespace Quillmere.Game;

/// <summary>The console's window. It is a plain, dark instrument, not part of the storybook.</summary>
internal static class TestLogLayout
{
    public const float FontSize = 20;
    public const float Side = TestLog.DesignWidth;

    private const float ShrunkSide = 140;
    private const float BandHeight = 40;

    private static readonly Color Ground = Color.Hex(0x0d1220);
    private static readonly Color KeyFace = Color.Hex(0x222c44);

    /// <summary>
    /// The label stays on one line within the width less 4, and its font may shrink from 20 to 14
    /// to fit. It is handed out for callers that recolour or rewrite it later.
    /// </summary>
    public static Button Key(string text, Action clicked, float width, float height, out Label label) =>
        new Button(clicked).Named(text).Sized(width, height)
            .With(Kit.Plate(width, height, KeyFace, radius: 8))
            .With(label = Kit.Text(text, FontSize, Color.White, width - 4).OnOneLine().Configured(words => words.MinFontSize = 14));

    [Template(TestLog.Path)]
    private static Node Build(TestLog ui) => Node.Group(ui.ShrunkWindow = ShrinkGUIWindow(ui), ui.ExpandedWindow = ExpansionGUIWindow(ui))
        .At(Anchor.TopLeft, 0, 0).Scaled(TestLog.w_rate).Sorted(Layer.Console);

    private static Box ShrinkGUIWindow(TestLog ui) => Window(ShrunkSide, FpsKey(ui, 100, 80, expands: true).At(0, -16));

    /// <summary>
    /// The tabs are centred 57 below the top and 30 high, so they span 42 to 72, between the band
    /// that ends at 40 and the page that starts at 78.
    /// </summary>
    private static Box ExpansionGUIWindow(TestLog ui) => Window(Side,
        FpsKey(ui, 90, 30, expands: false).At(Anchor.TopLeft, 53, -BandHeight / 2),
        Kit.Row(4, Enum.GetValues<DebugType>().Select(page => Tab(ui, page))).At(Anchor.Top, 0, -BandHeight - 17),
        ui.PageHolder = new Node().Stretched(8, BandHeight + 38, 8, 8));

    /// <summary>
    /// Both windows start hidden. TestLog.OnFirstFrame shows the small one only for the live
    /// console, so a further console stays out of sight.
    /// </summary>
    private static Box Window(float side, params IEnumerable<Node> content) =>
        Kit.Plate(side, side, Ground, radius: 12).Pivoted(Anchor.TopLeft).Blocking().Hidden().With(Band(side)).With(content);

    /// <summary>
    /// The band is the handle: its WindowDrag looks up the TestLog above it and moves the whole
    /// console, so both forms share one position.
    /// </summary>
    private static Node Band(float width) => Kit.Text("DEBUGGER", FontSize, Color.White, width, BandHeight).Named("Band")
        .At(Anchor.Top, 0, -BandHeight / 2).Blocking().Having(new WindowDrag());

    private static Button FpsKey(TestLog ui, float width, float height, bool expands)
    {
        var key = Key("FPS:0", () => ui.Expand(expands), width, height, out var label).Named("Fps");
        // Both keys add their labels to the list, so the frame rate and the alarm colour reach
        // whichever window is showing.
        ui.FpsLabels.Add(label);
        return key;
    }

    private static Button Tab(TestLog ui, DebugType page)
    {
        // The width follows the measured name plus 12, and the label is kept so that ShowPage can
        // whiten the open tab and grey the rest.
        var key = Key(page.ToString(), () => ui.ShowPage(page), Fonts.Measure(page.ToString(), FontSize) + 12, 30, out var label);
        ui.Tabs[page] = label;
        return key;
    }
}

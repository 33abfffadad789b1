/*
 * Builds the content of each console tab, which TestLog.ShowPage puts into its page holder. The
 * Console page is live: a LogPage follows the console's LogBook and calls LogRow for the rows in
 * view. The fact pages are text taken once from MachineFacts, so each command key runs its action
 * and then has the console build the page again. Page, Lines and Scrolling give the pages their
 * common frame.
 */
namespace Quillmere.Game;

/// <summary>The console's six pages. Their texts are for developers, and so are not in the text table.</summary>
internal static class DebugPagesLayout
{
    /// <summary>
    /// 600 less a margin of 8 on both sides, which gives 584.
    /// </summary>
    private const float Width = TestLogLayout.Side - 16;
    private const float FontSize = TestLogLayout.FontSize;
    private const int LongestPreview = 80;

    private static readonly Color Inset = Color.White.WithAlpha(0.06f);

    /// <summary>
    /// The last arm serves Environment, and would also catch a value added to DebugType without an
    /// arm of its own.
    /// </summary>
    public static Node Build(DebugType page, TestLog console) => page switch
    {
        DebugType.Console => Template.Wire<LogPage>(ui => Messages(ui, console.Book)),
        DebugType.Memory => Facts(page, MachineFacts.Memory(),
            Command("卸载未使用的资源", Resources.ReleaseUnused, console, page),
            Command("使用GC垃圾回收", GC.Collect, console, page)),
        DebugType.System => Facts(page, MachineFacts.System()),
        DebugType.Screen =>
            Facts(page, MachineFacts.Screen(), Command("全屏", () => App.Shell.IsFullScreen = !App.Shell.IsFullScreen, console, page)),
        DebugType.Quality => Facts(page, MachineFacts.Quality(),
            Command("降低一级图形质量", () => Stage.Current.Quality--, console, page),
            Command("提升一级图形质量", () => Stage.Current.Quality++, console, page)),
        _ => Facts(page, MachineFacts.Product(), Command("退出程序", App.Quit, console, page), Template.Wire<LocalHostScript>(LocalHost)),
    };

    /// <summary>
    /// Here row is the place among the filtered entries, not the index in the log. Rows hang from
    /// the top of the content by their centres: with a height of 56, row 0 lies at -28 and row 2 at
    /// -140.
    /// </summary>
    public static Node LogRow(LogData entry, int row, bool isSelected, Action select)
    {
        var color = LogBook.ColorOf(entry.type);
        // A message of 80 characters is shown whole; one of 81 is cut to its first 80 and an
        // ellipsis. The full text appears in the detail box once the row is selected.
        var preview = entry.message.Length > LongestPreview ? entry.message[..LongestPreview] + "…" : entry.message;
        return new Button(select) { Dips = false }.Named("Entry").Sized(Width, LogPage.RowHeight)
            .At(Anchor.Top, 0, -(row + 0.5f) * LogPage.RowHeight).Clipped().With(
            Kit.Plate(Width, LogPage.RowHeight - 3, isSelected ? Theme.Teal.WithAlpha(0.4f) : Inset, radius: 6),
            Kit.Text($"[{entry.type}] \n[{entry.time}] ", FontSize, color).Aligned(Anchor.Left).At(Anchor.Left, 8, 0),
            Kit.Text(preview, FontSize, color, Width - 130).Aligned(Anchor.Left).At(Anchor.Left, 122, 0));
    }

    private static Node Messages(LogPage ui, LogBook book)
    {
        // LogPage subscribes to the book in OnCreated, so the book has to be in place before that
        // runs.
        ui.Book = book;
        return Page(
            Kit.Row(4, [TestLogLayout.Key("Clear", book.Clear, 72, 32, out _), .. LogBook.Types.Select(type => Filter(ui, type))]),
            ui.List = new ScrollView(new Node().Sized(Width, 0)).Sized(Width, 336),
            Scrolling(ui.Detail = Lines(""), height: 130));
    }

    /// <summary>The label lies inside the marker, which hides itself: not every server is a local one.</summary>
    private static Node LocalHost(LocalHostScript ui) => Node.Group(ui.m_ObjLocal = Node.Group(ui.info_txt = Lines("")));

    /// <summary>
    /// Keeps the key's label under its type, so that LogPage.ShowBook can write the count on it and
    /// grey it when the type is filtered out.
    /// </summary>
    private static Button Filter(LogPage ui, string type)
    {
        var key = TestLogLayout.Key(type, () => ui.Book.Toggle(type), 124, 32, out var label);
        ui.Filters[type] = label;
        return key;
    }

    private static Node Facts(DebugType page, IEnumerable<string> lines, params Node[] commands)
    {
        var text = Lines(string.Join('\n', lines));
        var title = Kit.Text($"{page} Information", FontSize, Color.White, Width, 32);
        // The extra 16 is the inset of 8 above and below the text. The box grows with its text up
        // to 470 and scrolls beyond that: a text 100 high gets 116, and one 500 high gets 470.
        return Page([title, Scrolling(text, Math.Min(text.Height + 16, 470)), .. commands]);
    }

    /// <summary>Runs an action and shows the page afresh.</summary>
    private static Button Command(string text, Action action, TestLog console, DebugType page) =>
        TestLogLayout.Key(text, action + (() => console.ShowPage(page)), Width, 44, out _);

    private static Column Page(params IEnumerable<Node> rows) => Kit.Column(8, rows).Pivoted(Anchor.Top).At(Anchor.Top, 0, 0);

    private static Label Lines(string text) =>
        Kit.Text(text, FontSize, Color.White, Width - 20).Configured(label => label.Alignment = Anchor.TopLeft);

    /// <summary>
    /// The plate is the fixed frame, and the label is the content that scrolls within it.
    /// </summary>
    private static Box Scrolling(Label text, float height) =>
        Kit.Plate(Width, height, Inset, radius: 8).With(new ScrollView(text).Stretched(8));
}

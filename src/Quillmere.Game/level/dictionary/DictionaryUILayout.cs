/*
 * Builds the dictionary dialog in two versions, with or without a pager bar, and the page that is
 * repeated inside it for each word. Both templates go through Build, which fills the fields of
 * DictionaryUIScript that its OnCreated then relies on. Page does the same for DictionaryPage,
 * whose SetContent later adds a Line for each definition.
 */
namespace Quillmere.Game;

internal static class DictionaryUILayout
{
    private const float PageWidth = 564;
    private const float PageHeight = 560;
    private const float TextWidth = PageWidth - 64;

    public static Label Line(string text) => Kit.Body(text, TextWidth, size: 27).Aligned(Anchor.TopLeft);

    // The server's words are plain text, so the headword has a label of its own in place of a size tag.
    public static Node Page(DictionaryPage page) => new Node("Page").Sized(PageWidth, PageHeight).With(
        new PageScrollView(Kit.Column(14,
            page.Headword = Kit.Text("", 50, Theme.Teal, TextWidth).Aligned(Anchor.Left),
            page.Lines = new Column(16)).Configured(column => column.Padding = new(0, 24))).Stretched(),
        page.Missing = Node.Group(
            Kit.Picture("Image/Brand/guide_sad", 195, 260).At(0, 70),
            Kit.Note(TextId.NoDefinition, width: 420, size: 30).At(0, -130)).Hidden());

    [Template(DictionaryUIScript.Path)]
    private static Node SeveralWords(DictionaryUIScript ui) => Build(ui, hasPages: true);

    [Template(DictionaryUIScript.OneWordPath)]
    private static Node OneWord(DictionaryUIScript ui) => Build(ui, hasPages: false);

    private static Node Build(DictionaryUIScript ui, bool hasPages)
    {
        // Created first because the scroll view and the pager bar both need it. It sits on the
        // scroll view's own node, where PageScrollView looks for the two together.
        ui.m_SCS = new() { CurrentDotColor = Theme.Teal, OtherDotColor = Theme.PaperLip };
        return Kit.Dialog(title: "", height: hasPages ? 770 : 670, ui.BtnCloseClick,
        [
            Kit.Card(PageWidth, PageHeight).At(Anchor.Top, 0, -72 - PageHeight / 2).With(
                new ScrollView(ui.m_tfItemRoot = new Row(), horizontal: true).Named("Pages").Stretched().Having(ui.m_SCS),
                ui.m_objLoading = Kit.Spinner(color: Theme.Teal).Animated(Motion.Spin(1)).Hidden()),
            Kit.Ribbon("", out ui.m_txtTitle).At(Anchor.Top, 0, 2),
            hasPages ? PagerBar(ui.m_SCS).At(Anchor.Bottom, 0, 70) : null,
        ]).Having(new BackKey());
    }

    private static Node PagerBar(ScrollControlScript pager)
    {
        pager.m_ObjDot = new(() => Kit.Disc(12, Theme.PaperLip));
        return Node.Group(
            pager.m_TfDotRoot = new Row(6),
            pager.m_ObjPreBtn = Kit.GlyphButton("back", pager.PrePage, color: Theme.Teal).Named("Previous").At(-250, 0),
            pager.m_ObjNextBtn = Kit.GlyphButton("forward", pager.NextPage, color: Theme.Teal).Named("Following").At(250, 0));
    }
}

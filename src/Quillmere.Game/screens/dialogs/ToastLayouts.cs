/*
 * Builds the two toasts and stores their changing parts in their scripts. Both go through Frame,
 * which parks them where the script's slide starts and ends. Their panels do not block input.
 */
namespace Quillmere.Game;

internal static class ToastLayouts
{
    [Template(TipsScript.Path)]
    private static Node Message(TipsScript ui) => Frame(ui, height: 124,
        Kit.Panel(660, 96, radius: 30).At(0, -6).Configured(panel => panel.BlocksInput = false).With(
            Kit.Glyph("info", 44, Theme.Teal).At(Anchor.Left, 50, 0),
            ui.m_Txt = Kit.Body(width: 540, height: 80, size: 28).At(32, 0)));

    [Template(TipsQuestScript.Path)]
    private static Node Quest(TipsQuestScript ui) => Frame(ui, height: 110,
        Kit.Panel(600, 104, radius: 30).Configured(panel => panel.BlocksInput = false).With(
            Kit.Medallion(ui.icon_img = Kit.Icon("quest"), size: 80).At(Anchor.Left, 56, 0),
            Kit.Text(TextId.QuestComplete, 24, Theme.Teal).Aligned(Anchor.Left).At(Anchor.Left, 112, 22),
            ui.m_Txt = Kit.Heading(size: 28, width: 400).Aligned(Anchor.Left).At(Anchor.Left, 112, -16),
            Kit.Icon("check", 56).At(Anchor.Right, -50, 0)));

    /// <summary>
    /// Hangs the toast by its top edge, at HiddenY above the screen's top. A message 124 high at
    /// 133 thus has its lower edge 9 units out of sight until SlideIn lowers it.
    /// </summary>
    private static Node Frame(Toast toast, float height, Node content) =>
        Node.Group(content).Sized(Canvas.Width, height).Pivoted(Anchor.Top).At(Anchor.Top, 0, toast.HiddenY).Sorted(Layer.Toasts);
}

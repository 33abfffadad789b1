/*
 * Builds the node tree of the store sheet and wires it to its StoreSheet. Picture, Title and Price
 * are assigned while the tree is built, so they exist by the time Show fills them in. The Cancel
 * button and the SystemSheet are given the same Cancel method, so both refuse the purchase.
 */
namespace Quillmere.Game;

internal static class StoreSheetLayout
{
    [Template(StoreSheet.Path)]
    private static Node Build(StoreSheet ui) => Kit.Overlay(
        Kit.Shade(),
        Kit.Panel(680, 500).At(Anchor.Bottom, 0, 284).With(
            Kit.Row(gap: 12, Kit.Glyph("shield", 34, Theme.Teal), Kit.Text(TextId.StoreTitle, 30, Theme.Teal)).At(0, 198),
            Kit.Card(600, 170).At(0, 70).With(
                ui.Picture = Kit.Picture(Art.Icon("gift"), 170, 136).At(-196, 0),
                ui.Title = Kit.Heading(size: 36, width: 370).Aligned(Anchor.Left).At(-90, 26),
                ui.Price = Kit.Text("", 32, Theme.Teal).Aligned(Anchor.Left).At(-90, -26)),
            Kit.Note(TextId.StoreNoCharge, width: 600, size: 26).At(0, -62),
            Kit.Row(gap: 28,
                Kit.Button(Tone.Quiet, TextId.Cancel, ui.Cancel, width: 280).Named("Cancel"),
                Kit.Button(Tone.Go, TextId.StoreConfirm, ui.Confirm, width: 280).Named("Confirm")).At(0, -160))
            .Animated(Motion.PopIn)).Having(new SystemSheet(ui.Cancel));
}

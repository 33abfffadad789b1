/*
 * Lays out the mailbox sheet, a row for one gift and the dialog that shows a gift. The templates
 * store the nodes in their scripts, which fill in texts, pictures and counts afterwards.
 */
namespace Quillmere.Game;

internal static class MailLayout
{
    /// <summary>
    /// UIRoot must be the inner rows node, not the list around it, because MailUIScript loads each
    /// gift's row into it. The empty note starts hidden, so it does not show while the reply is
    /// awaited.
    /// </summary>
    [Template(MailUIScript.Path)]
    private static Node Build(MailUIScript ui) => SidePageLayout.Sheet(TextId.MailboxTitle, "mail", ui.BtnClose,
        Kit.List(BtnsCtrlUIScript.ImgWidth, Canvas.Height - SidePageLayout.HeaderHeight, out var rows)
            .Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, 0)
            .Configured(_ => (ui.UIRoot, rows.Padding) = (rows, new(0, 28))),
        ui.TipsText = Node.Group("Empty",
            Kit.Disc(340, Theme.Cream).At(0, 90),
            Kit.Picture("Image/Brand/guide", 240, 320).At(0, 100),
            Kit.Body(TextId.MailboxEmpty, width: 290).At(0, -150)).Hidden().Animated(Motion.FadeIn));

    /// <summary>
    /// The gift icon and blank texts are only the starting state; MailUIItem.SetInfo replaces them.
    /// </summary>
    [Template(MailUIItem.Path)]
    private static Node Row(MailUIItem ui) => Kit.Card(548, 156).Configured(card => (card.Border, card.BorderColor) = (2, Theme.Sand)).With(
        Kit.Medallion(ui.ItemIconImg = Kit.Icon("gift"), 104).At(Anchor.Left, 70, 8)
            .With(Kit.Tag(out ui.ItemNum, width: 84).At(Anchor.Bottom, 0, -2)),
        ui.TitleText = Kit.Heading(size: 30, width: 250).Aligned(Anchor.Left).At(Anchor.Left, 138, 40),
        ui.ContentText = Kit.Text("", 22, Theme.SoftInk, 250, 84).Aligned(Anchor.TopLeft).At(Anchor.Left, 138, 16),
        Kit.Button(Tone.Go, TextId.Claim, ui.BtnClaimClick, width: 136, height: 68).Named("Claim").At(Anchor.Right, -84, 4));

    /// <summary>
    /// No close action is passed to the dialog; the Ok button calls BtnDoneClick, which destroys
    /// it.
    /// </summary>
    [Template(GetGiftUIScript.Path)]
    private static Node Gift(GetGiftUIScript ui) => Kit.Dialog(TextId.GiftTitle, height: 560, close: null,
    [
        Effects.Rays(340).At(0, 70),
        ui.GiftIconImg = Kit.Icon("gift", 170).At(0, 76),
        ui.GiftNumText = Kit.Heading(size: 48).At(0, -66),
        Kit.Button(Tone.Go, TextId.Ok, ui.BtnDoneClick).Named("Close").At(0, -184),
    ]).Having(new BackKey());
}

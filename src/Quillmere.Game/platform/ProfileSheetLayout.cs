/*
 * Builds the node tree of the profile sheet and hands its fields and complaint label to the
 * ProfileSheet that runs it. The body is a group of fixed height, pinned to the bottom of the
 * dialog, so an upload notice can be added above it without moving anything else.
 */
namespace Quillmere.Game;

internal static class ProfileSheetLayout
{
    /// <summary>
    /// The height without a notice, and that of the body group in either case; the positions inside
    /// the group are measured from its centre.
    /// </summary>
    private const float Height = 800;

    /// <summary>
    /// Registers the tree under the path that ProfileSheet.Open instantiates.
    /// </summary>
    [Template(ProfileSheet.Path)]
    private static Node Build(ProfileSheet ui)
    {
        // While uploads fail, the sheet grows at the top to say so, above the promise that the progress comes back.
        var uploadNotice = UploadNoticeLayout.BuildIfFailing(540);
        // With a notice the dialog is 800 plus UploadNoticeLayout.Room high, and the extra room
        // falls above the body; without one the first child is null. The dialog's own close
        // action, the Cancel button and the back key share BtnCancelClick, so backing out answers
        // null whichever way it is done.
        return Kit.Dialog(TextId.ProfileTitle, height: Height + (uploadNotice == null ? 0 : UploadNoticeLayout.Room), ui.BtnCancelClick,
        [
            uploadNotice?.Pivoted(Anchor.Top).At(Anchor.Top, 0, -70),
            Node.Group(
                Kit.Medallion(Kit.Icon("profile"), 112).At(-212, 262),
                Kit.Body(TextId.ProfileExplanation, width: 400, height: 130, size: 26).Aligned(Anchor.Left).At(-134, 262),
                Kit.Field(out ui.NameField, TextId.ProfileName, width: 540).Named("Name").At(0, 136)
                    .Configured(_ => ui.NameField.MaxLength = ProfileSheet.LongestName),
                Kit.Field(out ui.PassphraseField, TextId.ProfilePassphrase, width: 540).Named("Passphrase").At(0, 40)
                    .Configured(_ => ui.PassphraseField.IsSecret = true),
                ui.Complaint = Kit.Text("", 24, Tone.Coral.Lip, width: 560).OnOneLine().At(0, -28),
                Kit.Well(540, 140).At(0, -130).With(
                    Kit.Glyph("info", 44, Theme.Teal).At(-224, 0),
                    Kit.Body(TextId.ProfileWarning, width: 430, height: 120, size: 24).Aligned(Anchor.Left).At(-182, 0)),
                Kit.Row(gap: 28,
                [
                    Kit.Button(Tone.Quiet, TextId.Cancel, ui.BtnCancelClick, width: 256).Named("Cancel"),
                    Kit.Button(Tone.Go, TextId.ProfileSignIn, ui.BtnSignInClick, width: 256).Named("SignIn"),
                ]).At(0, -294))
                .Sized(Kit.DialogWidth, Height).Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, 0),
        ]).Sorted(Layer.System).Having(new BackKey(ui.BtnCancelClick));
    }
}

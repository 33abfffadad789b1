/*
 * Lays out the dialog that asks the player to confirm a switch of account, topped by a warning
 * when uploads are failing. The Cancel button and the back key share one handler; only the Switch
 * button runs the other.
 */
namespace Quillmere.Game;

internal static class SwitchAccountUILayout
{
    private const float Height = 470;

    [Template(SwitchAccountUI.Path)]
    private static Node Build(SwitchAccountUI ui)
    {
        // The notice is the settings' own line, without its choice to replace the server's copy: that copy is not the one to come.
        var uploadNotice = UploadNoticeLayout.BuildIfFailing(540, offersReplace: false);
        // The dialog grows by the notice's room, while the group keeps Height and hangs from the
        // bottom edge, so the added space opens at the top, where the notice sits.
        return Kit.Dialog(TextId.SwitchAccountTitle, height: Height + (uploadNotice == null ? 0 : UploadNoticeLayout.Room), ui.BtnCancelClick,
        [
            uploadNotice?.Pivoted(Anchor.Top).At(Anchor.Top, 0, -70),
            Node.Group(
                Kit.Medallion(Kit.Icon("profile"), 112).At(-212, 90),
                Kit.Body(TextId.SwitchAccountExplanation, width: 400, height: 170, size: 28).Aligned(Anchor.Left).At(-134, 90),
                Kit.Row(gap: 28,
                [
                    Kit.Button(Tone.Quiet, TextId.Cancel, ui.BtnCancelClick, width: 256).Named("Cancel"),
                    Kit.Button(Tone.Go, TextId.SwitchAccount, ui.BtnSwitchClick, width: 256).Named("Switch"),
                ]).At(0, -120))
                .Sized(Kit.DialogWidth, Height).Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, 0),
        ]).Sorted(Layer.System).Having(new BackKey(ui.BtnCancelClick));
    }
}

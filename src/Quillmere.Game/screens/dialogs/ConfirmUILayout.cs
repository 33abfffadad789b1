/*
 * Lays out the two-button question and hands its label and confirm button to ConfirmUIScript,
 * whose ShowUI sets their texts. The plain BackKey destroys the dialog as Cancel does, without
 * confirming.
 */
namespace Quillmere.Game;

internal static class ConfirmUILayout
{
    [Template(ConfirmUIScript.Path)]
    private static Node Build(ConfirmUIScript ui) => Kit.Dialog(title: "", height: 440, close: null,
    [
        Kit.Picture("Image/Brand/guide", 225, 300).At(Anchor.Top, 0, 70),
        ui.ShowText = Kit.Body(height: 130, size: 36).At(0, 50),
        Kit.Row(gap: 28,
        [
            Kit.Button(Tone.Quiet, TextId.Cancel, ui.BtnCancelClick, width: 250).Named("Cancel"),
            ui.ConfirmBtn = Kit.Button(Tone.Go, TextId.Ok, ui.BtnConfirmClick, width: 250).Named("Confirm"),
        ]).At(0, -115),
    ]).Having(new BackKey());
}

/*
 * Builds the question asked before quitting with unsaved play. Its texts are fixed, so it stores
 * no nodes in the script and only wires the buttons: Cancel destroys the dialog, Quit ends the
 * game.
 */
namespace Quillmere.Game;

internal static class UnsavedQuitUILayout
{
    [Template(UnsavedQuitUIScript.Path)]
    private static Node Build(UnsavedQuitUIScript ui) => Kit.Dialog(title: TextId.UnsavedQuitTitle, height: 560, close: null,
    [
        Kit.Medallion(Kit.Icon("warning")).At(0, 150),
        Kit.Body(TextId.UnsavedQuitQuestion, width: 540, height: 170, size: 32).At(0, 10),
        Kit.Row(gap: 28,
        [
            Kit.Button(Tone.Quiet, TextId.Cancel, ui.BtnCancelClick, width: 270).Named("Cancel"),
            Kit.Button(Tone.Coral, TextId.UnsavedQuitConfirm, ui.BtnQuitClick, width: 270).Named("Quit"),
        ]).At(0, -175),
    ]).Having(new BackKey()).Sorted(Layer.UnsavedQuit);
}

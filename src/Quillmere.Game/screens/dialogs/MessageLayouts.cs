/*
 * Builds three dialogs that inform and close. The first two hand their label to a script and close
 * through it; the third has fixed texts and no script, so its BackKey serves the button too.
 */
namespace Quillmere.Game;

/// <summary>The dialogs that only tell something.</summary>
internal static class MessageLayouts
{
    /// <summary>
    /// Shade and window share one close handler, while the back key destroys the node directly.
    /// </summary>
    [Template(NoBtnTipsUIScript.Path)]
    private static Node Plain(NoBtnTipsUIScript ui) => Kit.Overlay(
        Kit.Shade(ui.BtnCloseClick),
        Kit.Window(title: "", height: 340, ui.BtnCloseClick,
        [
            Kit.Medallion(Kit.Glyph("info", color: Theme.Teal)).At(0, 90),
            ui.ShowText = Kit.Body(height: 160).At(0, -50),
        ])).Having(new BackKey());

    [Template(Tip_DesClose.Path)]
    private static Node WithAction(Tip_DesClose ui) => Kit.Dialog(title: "", height: 480, close: null,
    [
        Kit.Medallion(Kit.Glyph("info", color: Theme.Teal)).At(0, 160),
        ui.text = Kit.Body(height: 180).At(0, 10),
        Kit.Button(Tone.Go, TextId.Dismiss, ui.BtnCloseClick).Named("Close").At(0, -150),
    ]).Having(new BackKey());

    [Template("UI/Tips_GotoUI")]
    private static Node GoToLevels()
    {
        // Made first because the button needs its BtnCloseClick, which destroys the node that the
        // key is attached to at the end.
        var key = new BackKey();
        return Kit.Dialog(title: "", height: 460, close: null,
        [
            Kit.Icon("map", 140).At(0, 125),
            Kit.Body(TextId.GoToLevels, height: 110).At(0, -10),
            Kit.Button(Tone.Go, TextId.Ok, key.BtnCloseClick).Named("Close").At(0, -140),
        ]).Sorted(Layer.PopUps).Having(key);
    }
}

/*
 * Builds the result dialog's nodes and stores the ones that change in the ResultTipUIManager it is
 * given, whose ShowUI fills them later. Both answer buttons lie at the same spot, with the buy
 * button hidden at first, so the manager must show one at a time. The shade, the close button and
 * the back key lead to the same OnClickBg.
 */
namespace Quillmere.Game;

internal static class ResultTipLayout
{
    [Template(ResultTipUIManager.Path)]
    private static Node Build(ResultTipUIManager ui) => Kit.Overlay(
        Kit.Shade(ui.OnClickBg),
        Kit.Window(title: "", height: 400, close: null,
        [
            ui.ShowText = Kit.Body(height: 170).At(0, 60),
            ui.SureBtn = Kit.Button(Tone.Go, TextId.Ok, ui.OnClickSureBtn).Named("SureBtn").At(0, -110),
            ui.SureBuyBtn = Kit.Button(Tone.Go, "", ui.OnClickSureBuyBtn, width: 400).Named("SureBuyBtn").At(0, -110).Hidden()
                .Configured(button => button.Content.With(Kit.Amount("coin", out ui.Cost, size: 36, color: Color.White))),
            ui.CloseBtn = Kit.CloseButton(ui.OnClickBg),
        ])).Sorted(Layer.PopUps).Having(new BackKey(ui.OnClickBg));
}

/*
 * Builds the trees of the two tutorial overlays, the guide through the steps and the pointer to
 * the hint pen. Each method fills its behaviour's fields, and the behaviour decides at run time
 * what is shown and where the arrow goes.
 */
namespace Quillmere.Game;

internal static class WordSearchTutorialLayouts
{
    /// <summary>
    /// Main_tran follows the shade, so a control lifted into it lies above. TipPlaces is in the
    /// order of the step values, because ShowTip indexes it by step.
    /// </summary>
    [Template(HuoDongWordSearchTutorialUI.Path)]
    private static Node Steps(HuoDongWordSearchTutorialUI ui) => Kit.Overlay(
        ui.shade = Kit.Shade(),
        ui.tip_rectTran = Kit.Panel(680, 200, radius: 34).Named("Tip").With(
            Kit.Picture("Image/Brand/guide", 111, 148).At(Anchor.Left, 90, 0),
            ui.des_text = Kit.Body(width: 480, height: 130).At(76, 0),
            ui.des_up_text = Kit.Body(width: 490, height: 150, size: 29).At(76, 46),
            ui.Btn_go = Kit.Button(Tone.Go, TextId.GotIt, ui.BtnClick, width: 230, height: 72).Named("GotIt").At(76, -78)),
        ui.Main_tran = new Node("Lifted"),
        ui.jiantou_img = Effects.Arrow().Hidden(),
        ui.shou_rect = Node.Group("Hand", Effects.Finger(110).At(8, -14)).Hidden())
        .Configured(_ => ui.TipPlaces = [(-330, 200), (-330, 200), (444, 178), (420, 270)]);

    /// <summary>
    /// A click on the shade closes the overlay just as the button does.
    /// </summary>
    [Template(TutorialWordSearchUseItem.Path)]
    private static Node Pen(TutorialWordSearchUseItem ui) => Kit.Overlay(
        ui.shade = Kit.Shade(ui.BtnClick),
        Kit.GuideSays(TextId.SearchTutorialPen, out _).At(0, -190).Animated(Motion.PopIn),

        // Over the level's panel, so that no cell of the grid lies under it.
        Kit.Button(Tone.Go, TextId.GotIt, ui.BtnClick).Named("GotIt").At(0, WordSearchLayout.ButtonsY),
        ui.arrow = Node.Group(Effects.Glow(240), Effects.Arrow().At(0, 54)))
        .Having(new BackKey());
}

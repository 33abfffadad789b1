namespace Quillmere.Game;

internal static class EventGuideLayouts
{
    [Template(HuoDongHelpUI.Path)]
    private static Node Help(HuoDongHelpUI ui) => Kit.Overlay(
        ui.shade = Kit.Shade(ui.Close),
        Kit.Window(TextId.EventHelpTitle, height: 720, ui.Close,
        [
            Kit.Disc(190, Theme.Cream).At(0, 200),
            Kit.Picture("Image/Brand/guide", 150, 200).At(0, 205),
            ui.des_txt = Kit.Body(width: 540, height: 300, size: 30).At(0, -62),
            Kit.Button(Tone.Go, TextId.GotIt, ui.Close).Named("GotIt").At(0, -276),
        ])).Having(new BackKey());

    [Template(HuoDongTutorial01.Path)]
    private static Node Tip(HuoDongTutorial01 ui) => Kit.Overlay(
        Kit.Shade(ui.Close, strength: 0.7f),
        Kit.GuideSays("", out ui.des_txt).At(0, -250).Animated(Motion.PopIn),
        Kit.Button(Tone.Go, TextId.GotIt, ui.Close).Named("GotIt").At(95, -400)).Having(new BackKey());
}

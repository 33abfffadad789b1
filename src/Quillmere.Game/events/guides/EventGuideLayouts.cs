/*
 * Builds the node trees of the event help, the level tip, the coach marks and the banner, each
 * tied to its behaviour's Path by a Template attribute. While building, a method also fills the
 * behaviour's node fields, which OnCreated, OnFirstFrame or Init use later. Labels whose text
 * depends on the event stay empty here, and the behaviour writes them.
 */
namespace Quillmere.Game;

internal static class EventGuideLayouts
{
    /// <summary>
    /// The shade is kept in a field because OnCreated makes it deaf to taps while the garden's
    /// timer is paused; the window's own close and the button still call Close.
    /// </summary>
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

    /// <summary>
    /// The highlight gets no place here: which button it belongs to is looked up in OnFirstFrame,
    /// which hands move_rect to PointAt.
    /// </summary>
    [Template(HuoDongTutorial02.Path)]
    private static Node FestivalButton(HuoDongTutorial02 ui) => ButtonCoachMark(ui);

    [Template(HuoDongGardonTutorial01.Path)]
    private static Node OtherButton(HuoDongGardonTutorial01 ui) => ButtonCoachMark(ui);

    /// <summary>The guide stands to the left of the buttons' column, however long that is.</summary>
    private static Node ButtonCoachMark(EventButtonCoachMark ui) => Kit.Overlay(
        Kit.Shade(ui.Close),
        ui.move_rect = Node.Group("Highlight",
            Effects.Glow(260).Animated(Motion.Pulse),
            Effects.Sparkles(170, 170),
            Effects.Arrow().At(-80, 0).Rotated(90)),
        Node.Group("Words",
            Kit.Picture("Image/Brand/guide_cheer", 225, 300).At(-110, -264),
            Kit.Bubble(480, 180, tail: new(0.3f, 0)).With(ui.des_txt = Kit.Body(width: 430, height: 150, size: 30)),
            Kit.Button(Tone.Go, TextId.TakeALook, ui.BtnGotoClick, width: 290).Named("Go").At(160, -230))
            .At(-80, -10).Animated(Motion.PopIn))
        .Having(new BackKey());

    [Template(HuoDongMainTip.Path)]
    private static Node Banner(HuoDongMainTip ui)
    {
        // Init picks from this array with the event type as index, so the order must match the
        // values of PlayerOtherInfo.Garden and PlayerOtherInfo.Sun.
        ui.sps = [Art.Get("Image/Hub/garden"), Art.Get("Image/Hub/sun")];
        var face = Kit.Raised(Tone.Coral, 310, 88, radius: 26).Configured(box => box.Shadow = 6).With(
            Kit.Medallion(ui.img = Kit.Picture(ui.sps[0]), 74).At(Anchor.Left, 46, 0).Animated(Motion.Wiggle),
            Kit.Light(TextId.EventInvitation, 24, width: 205, height: 72).At(42, 0),
            Effects.Shine(310, 88, 26));
        // Starts hidden at the height where SetState parks it, so nothing shows until Init starts
        // the round.
        return Kit.Overlay(ui.move_tran = Kit.Tappable(face, ui.OnClick).Named("EventBanner").Pivoted(new(0.5f, 0.65f))
            .At(Anchor.Top, -22, HuoDongMainTip.out_y).Hidden());
    }
}

/*
 * Builds the three tutorial windows of the daily puzzle: the invitation, the coach's step-by-step
 * tips and the note about the month's picture. Each method fills the fields of its behaviour and
 * wires the buttons to that behaviour's click methods. The constants give heights and a clearance
 * for placing the coach's tip, which the template itself leaves unplaced.
 */
namespace Quillmere.Game;

internal static class PuzzleTutorialLayouts
{
    /// <summary>Where the coach's tip stands: for the map and the first word, and for the butterfly.</summary>
    public const float TipY = 110;
    public const float ButterflyTipY = -300;

    /// <summary>How far the tip's middle stays from a word that it would cover.</summary>
    public const float TipClearance = 165;

    [Template(DPCTutorialTip.Path)]
    private static Node Invitation(DPCTutorialTip ui)
    {
        // Must come before the tree is built, because the picture below takes its first sprite
        // from this array.
        ui.icon_sps = [DailyQuestDataCsv.IconOf(DailyQuestType.CollectDPStar), Art.Icon("search")];
        return Kit.Dialog(TextId.FeatureUnlocked, height: 720, ui.BtnBackClick,
        [
            Effects.Rays(380).At(0, 160),
            ui.icon_img = Kit.Picture(ui.icon_sps[0], 190).At(0, 160).Animated(Motion.Pulse),
            Effects.Sparkles(320, 220, color: Theme.Gold).At(0, 160),
            ui.name_txt = Kit.Heading(size: 44).At(0, 0),
            ui.des_text = Kit.Text("", 30, Theme.SoftInk, 520, 130).At(0, -108),
            Kit.Button(Tone.Go, TextId.TakeMeThere, ui.BtnGoToClick, width: 380).Named("Go").At(0, -256),
        ]).Having(new BackKey());
    }

    /// <summary>
    /// GuideSays assigns des_text through its out argument before Configured runs, so the label
    /// exists when its markup is switched on. The arrow sits 64 above the origin of its group, so
    /// whoever moves jiantou_img places the spot beneath the arrow, not the arrow's middle.
    /// </summary>
    [Template(DPCTutorialUI.Path)]
    private static Node Steps(DPCTutorialUI ui) => Kit.Overlay(ui.Main_tran = Kit.Overlay(
        Kit.Shade(),
        ui.tip_rectTran = Node.Group(
            Kit.GuideSays("", out ui.des_text).Configured(_ => ui.des_text.Markup = true),
            ui.Btn_go = Kit.Button(Tone.Go, TextId.GotIt, ui.BtnClick).Named("GotIt").At(95, -150)),
        ui.jiantou_img = Node.Group(Effects.Arrow().At(0, 64))))
        .Sorted(CoachMark.OverLevel).Having(BackKey.Ignored());

    [Template(TutorialDailyPuzzleFinish.Path)]
    private static Node Finish(TutorialDailyPuzzleFinish ui) => Kit.Overlay(
        Kit.Shade(strength: 0.7f),
        Node.Group(
            Kit.GuideSays(TextId.PuzzleFinishTip, out _),
            Kit.Button(Tone.Go, TextId.GotIt, ui.BtnCloseClick).Named("GotIt").At(95, -150)).At(0, -40).Animated(Motion.PopIn))
        .Having(new BackKey());
}

/*
 * Builds the node trees of the garden's pop-ups, one template method for each behaviour,
 * registered under that behaviour's Path. A method wires the buttons to the behaviour's click
 * methods and stores in its fields the nodes that the behaviour changes later. The behaviours use
 * those fields without a null check, some as early as OnCreated, so a field dropped here fails
 * there. Prices and rewards are only shown here; the click methods do the paying. Rule, Priced and
 * WiltedFlowers build pieces for these methods.
 */
namespace Quillmere.Game;

internal static class GardenPopUpLayouts
{
    /// <summary>
    /// Shared by the video, coin and give-up buttons so that they line up when stacked.
    /// </summary>
    private const float WideButton = 460;

    [Template(HuoDongGardonTimeOut.Path)]
    private static Node TimeOut(HuoDongGardonTimeOut ui)
    {
        // SetPos swaps the 760 below for this height when the video button is hidden, which takes
        // off 110. The button column hangs from the bottom edge, so it keeps its margin of 48 at
        // either height.
        ui.compactHeight = 650;
        // There is no close button, because the pop-up has to end in an answer: watch, pay or give
        // up.
        ui.main_rectTran = Kit.Window(TextId.GardenTimeOut, height: 760, close: null,
        [
            WiltedFlowers().At(Anchor.Top, 0, -125),
            Kit.Body(TextId.GardenTimeOutNote, size: 30).At(Anchor.Top, 0, -222),
            Kit.Well(WideButton, 104).At(Anchor.Top, 0, -312).With(Kit.Row(gap: 14,
                Kit.Icon("clock", 68),
                Kit.Heading("+" + Caption.Format(TextId.GardenSeconds, HuoDongGardonSaveData.Timeout_addTime), size: 44),
                ui.dengpao_go = Kit.Row(gap: 14, Kit.Glyph("plus", 28, Theme.SoftInk), Kit.Icon("bulb", 72)).Named("FreeLetter"))),
            Kit.Column(gap: 24,
                ui.BtnWatch_go = Kit.VideoButton(TextId.GardenContinue, ui.BtnWatchClick, WideButton).Named("Watch")
                    .With(ui.JiaZai_go = Kit.Spinner(50).At(Anchor.Right, -50, 0).Animated(Motion.Spin(1)).Hidden()),
                Priced(TextId.GardenContinue, HuoDongGardonSaveData.Timeout_needGoldNum, ui.BtnGoldClick).Named("Buy"),
                Kit.Button(Tone.Quiet, TextId.GardenGiveUp, ui.BtnGiveUpClick, WideButton, 76).Named("GiveUp")
                    .Configured(button => button.Content.With(Kit.Amount("heart", out _, "-1"))))
                .Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, 48),
        ], GardenArt.Blossom);
        // The back key counts as giving up. It only raises a flag, which the behaviour's next
        // Update takes and passes to BtnGiveUpClick, where it is ignored if an answer has been
        // given.
        return Kit.Overlay(Kit.Shade(), ui.main_rectTran).Having(new BackKey(() => HuoDongGardonTimeOut.isBtnGiveUpClick = true));
    }

    [Template(HuoDongGardonAddTime.Path)]
    private static Node Energy(HuoDongGardonAddTime ui)
    {
        // ShowBtnTv picks one of these every frame. Both leave about the same room under the
        // lowest button: 700 - 598 = 102 below the video button, and 590 - 486 = 104 below the
        // refill once the video button is gone. Move a button and its height must follow.
        ui.heights = (Tall: 700, Short: 590);
        ui.bg_rect = Kit.Window(TextId.GardenEnergyTitle, ui.heights.Tall, ui.BtnCloseClick,
        [
            Kit.Disc(190, Theme.Cream).At(Anchor.Top, 0, -160),
            Kit.Icon("heart", 150).At(Anchor.Top, 0, -164).With(ui.PowerNumText = Kit.Light(size: 68).At(0, 6)).Animated(Motion.Pulse),
            ui.But_go = Node.Group(
                Kit.Row(gap: 12, Kit.Note(TextId.GardenNextEnergy, size: 30), ui.PowerTimeText = Kit.Heading()).At(0, -292),
                Kit.Body(TextId.GardenEnergyNote, width: 540, size: 27).At(0, -366),
                Priced(TextId.GardenRefill, HuoDongGardonSaveData.GetaddPowerNeedNum(), ui.BtnBuyClick).Named("Buy").At(0, -486),
                ui.bgnTV_go = Kit.VideoButton(TextId.GardenWatchForEnergy, ui.BtnTvClick, WideButton).Named("Watch").At(0, -598))
                .At(Anchor.Top, 0, 0),
            ui.Full_go = Node.Group(
                Kit.Body(TextId.GardenEnergyFullNote).At(0, -340),
                Kit.Button(Tone.Quiet, TextId.Cancel, ui.BtnCloseClick).Named("Cancel").At(0, -486)).At(Anchor.Top, 0, 0).Hidden(),
        ], GardenArt.Blossom);
        // The window is given its usual title, but ShowState rewrites it as the energy changes, so
        // the label is looked up by name once the window is built.
        ui.title_text = ui.bg_rect.Find("Title")!.Require<Label>();
        return Kit.Overlay(Kit.Shade(), ui.bg_rect).Having(new BackKey());
    }

    /// <summary>
    /// The heart on the leave button warns that abandoning a level costs an energy. Nothing is
    /// taken here: BtnYes opens the garden's window with AfterQuitting, and the window does the
    /// cutting.
    /// </summary>
    [Template(HuoDongGardonBackLevel.Path)]
    private static Node Leave(HuoDongGardonBackLevel ui) => Kit.Dialog(title: "", height: 440, close: null,
    [
        Kit.Picture("Image/Brand/guide_sad", 225, 300).At(Anchor.Top, 0, 70),
        Kit.Body(TextId.GardenLeaveQuestion, height: 130, size: 34).At(0, 45),
        Kit.Row(gap: 28,
            Kit.Button(Tone.Quiet, TextId.GardenLeave, ui.BtnYes, width: 250, icon: "heart").Named("Yes"),
            Kit.Button(Tone.Go, TextId.GardenStay, ui.BtnNo, width: 250).Named("No")).At(0, -115),
    ]).Having(new BackKey());

    /// <summary>
    /// ItemTran is more than decoration: OnDestroyed reads its position as the point from which the
    /// coins fly to the counter. The claim button merely closes the pop-up, so the flight does not
    /// depend on which way it was closed.
    /// </summary>
    [Template(HuoDongGardonGetGold.Path)]
    private static Node Reward(HuoDongGardonGetGold ui) => Kit.Overlay(
        Kit.Shade(strength: 1.17f),
        ui.ItemTran = Node.Group(
            Effects.Rays(640),
            Effects.Glow(420),
            Kit.Icon("coins_4", 270),
            ui.num = Kit.Light(size: 76).Outlined(7, Tone.Gold.Text).At(0, -170),
            Effects.Sparkles(380, 320)).At(0, 50),
        Kit.Ribbon(TextId.GardenRewardTitle, out _, GardenArt.Blossom, width: 460).At(0, 340).Animated(Motion.PopIn),
        Kit.Button(Tone.Go, TextId.Claim, ui.BtnClaimClick, 320, 96).Named("Claim").At(0, -280)).Having(new BackKey());

    /// <summary>
    /// The window sits in a group of its own because OnCreated scales main_rect up from zero. The
    /// confetti stays outside that group and so keeps its full size from the start.
    /// </summary>
    [Template(HuoDongGardonEndUI.Path)]
    private static Node Complete(HuoDongGardonEndUI ui) => Kit.Overlay(
        Kit.Shade(),
        ui.main_rect = Node.Group(Kit.Window(TextId.GardenCompleteTitle, height: 660, close: null,
        [
            Effects.Rays(380).At(0, 110),
            GardenArt.Picture("flower_1", 130).At(-190, 80).Animated(EventMotion.Sway(8, 2)),
            GardenArt.Picture("flower_3", 130).At(190, 80).Animated(EventMotion.Sway(8, 2.4f)),
            Kit.Picture("Image/Brand/guide_cheer", 225, 300).At(0, 120),
            Kit.Body(TextId.GardenCompleteNote, height: 120).At(0, -105),
            Kit.Button(Tone.Go, TextId.Ok, ui.BtnClose).Named("Ok").At(0, -236),
        ], GardenArt.Blossom)),
        Effects.Confetti().At(0, 100)).Having(new BackKey());

    [Template(HuoDongGardonHelpUi.Path)]
    private static Node Help(HuoDongGardonHelpUi ui) => Kit.Dialog(TextId.EventHelpTitle, height: 860, ui.BtnCloseClick,
    [
        Kit.Column(gap: 18,
            Rule(Kit.Icon("clock"), TextId.GardenHelpClock),
            Rule(GardenArt.Picture("flower_1"), TextId.GardenHelpFlowers),
            Rule(Kit.Icon("jar"), TextId.GardenHelpBonus),
            Rule(Kit.Icon("heart"), TextId.GardenHelpEnergy)).At(0, 46),
        Kit.Button(Tone.Go, TextId.GotIt, ui.BtnCloseClick).Named("GotIt").At(0, -344),
    ], GardenArt.Blossom).Having(new BackKey());

    /// <summary>
    /// The text starts at 140, clear of the medallion, and with its width of 416 ends at 556 on a
    /// card of 572. A longer rule has to fit the height of 124.
    /// </summary>
    private static Box Rule(Image picture, int textId) => Kit.Card(572, 140).With(
        Kit.Medallion(picture, 104).At(Anchor.Left, 70, 0),
        Kit.Body(textId, width: 416, height: 124, size: 27).Aligned(Anchor.Left).At(Anchor.Left, 140, 0));

    /// <summary>
    /// The coins are only a label, written once when the button is built. The click method takes
    /// the payment itself through DecGold, so pass the same figure that it charges, as both callers
    /// do.
    /// </summary>
    private static PillButton Priced(int textId, int coins, Action clicked) => Kit.Button(Tone.Go, textId, clicked, WideButton)
        .Configured(button => button.Content.With(Kit.Amount("coin", out _, coins.ToString(), size: 36, Color.White)));

    /// <summary>
    /// The wilted pair mirror each other in place and tilt. The living flower comes last so that it
    /// is drawn over them.
    /// </summary>
    private static Node WiltedFlowers() => Node.Group(
        GardenArt.Picture("flower_wilted", 104).At(-124, -10).Rotated(14),
        GardenArt.Picture("flower_wilted", 104).At(124, -10).Rotated(-14),
        GardenArt.Picture("flower_1", 132).Animated(EventMotion.Sway(7, 2.2f)));
}

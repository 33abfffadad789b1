/*
 * Builds the node tree of the VIP screen and stores the nodes that VipUIScript works with in its
 * fields. Build is the template for the script's path, and Section, Instant and Benefit make its
 * repeated pieces. Three instant tiles exist from the start, while the row of daily benefits
 * starts empty and is filled by the script from the Benefit template.
 */
namespace Quillmere.Game;

internal static class VipLayout
{
    private const float TileGap = 16;

    [Template(VipUIScript.Path)]
    private static Node Build(VipUIScript ui)
    {
        // Only the recipe is kept here; VipUIScript.ShowRewards instantiates it once for each
        // daily reward.
        ui.benefits_item_res = Template.Of<VipBenefitsItem>(Benefit);
        ui.InstantRewardItems = new VipInstantRewardItem[3];
        // Lies over the cancel link with zero alpha, so it is not seen. It is also listed in
        // clickImgs, which the script tints when test logging is on.
        var linkZone = new Box { Color = Color.White.WithAlpha(0) }.Stretched();
        ui.clickImgs = [linkZone];

        // The three Instant calls fill slots 0, 1 and 2 as coins, bulb and bolt, the order in
        // which SetContent writes its amounts. The terms list comes out of Kit.List while the
        // window's rows are being built, and gets its note and link in the Configured step.
        return Kit.Screen(Art.Get("Image/Scenery/tournament"),
            Kit.Shade(strength: 0.55f),
            Node.Group(Effects.Rays(520), Effects.Glow(360), Kit.Icon("crown", 170).Animated(Motion.Bob), Effects.Sparkles(420, 200))
                .At(0, 470),
            Kit.Window(TextId.VipTitle, height: 950, close: null,
            [
                Section(TextId.VipInstantRewards).At(0, 388),
                Kit.Row(TileGap,
                    Instant("coins_4", out ui.InstantRewardItems[0]),
                    Instant("bulb", out ui.InstantRewardItems[1]),
                    Instant("bolt", out ui.InstantRewardItems[2])).At(0, 272),
                Section(TextId.VipBenefits).At(0, 148),
                ui.benefits_itemParent = Kit.Row(TileGap).At(0, 22),
                Kit.Note(TextId.VipBenefitsNote, width: 580).At(0, -104),
                ui.buyBtnGo = Kit.Button(Tone.Go, TextId.VipJoin, ui.BtnBuyClick, 440, 92)
                    .Named("Buy").At(0, -186).With(Effects.Shine(440, 92)),
                ui.InstantReward_BtnPrice_txt = Kit.Heading(size: 30, width: 580).At(0, -270),
                Kit.List(590, 140, out var terms, gap: 0).At(0, -382),
            ], Tone.Violet, width: 660).At(0, -125).Configured(_ => terms.With(
                ui.Des_des_txt = Kit.Note(width: 580, size: 23),
                ui.CancelLink = Kit.Link(TextId.VipCancelHelp, VipUIScript.BtnLink, size: 22).Named("CancelHelp").With(linkZone))),
            Kit.BackButton(ui.BtnCloseClick).Named("Close"),
            ui.mask = OfferParts.Mask()).Having(new CanvasSortOrderSetting(), new BackKey(), new BannerCover());
    }

    private static Node Section(Caption title) =>
        Kit.Row(gap: 18, Kit.Plate(130, 3, Theme.Sand), Kit.Text(title, 30, Theme.Violet), Kit.Plate(130, 3, Theme.Sand));

    /// <summary>
    /// Wires the picture and the label into a new item and hands that item out, so the caller can
    /// keep it in its array.
    /// </summary>
    private static Node Instant(string icon, out VipInstantRewardItem item) => Template.Wire(tile => Kit.Card(188, 164).With(
        tile.icon_img = Kit.Picture(Art.Icon(icon), 120, 96).At(0, 22),
        tile.des_txt = Kit.Heading(size: 34, width: 170).At(0, -52)), out item);

    /// <summary>
    /// The half-price badge is part of each tile, and VipBenefitsItem.Init hides it for other
    /// kinds.
    /// </summary>
    private static Node Benefit(VipBenefitsItem ui) => Kit.Card(188, 184).With(
        ui.icon_img = Kit.Icon("gift", 94).At(0, 34),
        ui.other_go = Kit.Icon("half_price", 58).At(48, 16),
        ui.des_txt = Kit.Body(width: 172, height: 64, size: 23).At(0, -52));
}

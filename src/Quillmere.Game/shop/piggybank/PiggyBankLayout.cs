/*
 * Lays out the piggy bank's window and fills the fields of PiggyBankUI while the tree is being
 * built. What depends on the bank's state starts hidden, and PiggyBankUI turns it on as the bank
 * fills, sells or breaks. The buttons call straight into that screen, while the back key raises
 * its static close flag, which Update picks up.
 */
namespace Quillmere.Game;

internal static class PiggyBankLayout
{
    /// <summary>
    /// The rays, the pig, the spilled coins and the start of the coins' flight share this height.
    /// The dropped coins' slot is 112 above it, at 242, so it follows when the pig is moved.
    /// </summary>
    private const float PigY = 130;
    /// <summary>
    /// The earned amount and the Buy, Ok and Next buttons share this place, so each starts hidden
    /// and PiggyBankUI decides which to show.
    /// </summary>
    private const float ButtonY = -340;

    [Template(PiggyBankUI.Path)]
    private static Node Build(PiggyBankUI ui) => Kit.Overlay(
        Kit.Shade(),
        Kit.Window(title: "", height: 860, close: null,
        [
            Effects.Rays(580, Theme.Gold.WithAlpha(0.4f)).At(0, PigY),
            Kit.Ribbon(TextId.PiggyTitle, out ui.Title, Tone.Coral).At(Anchor.Top, 0, 2),
            PigLayout.Pig(out ui.Pig_img).At(0, PigY),
            ui.jinbi = Node.Group(
                Kit.Icon("coins_2", 130).At(-215, -130),
                Kit.Icon("coins_1", 110).At(220, -136),
                Effects.Sparkles(480, 320, color: Theme.Gold)).At(0, PigY).Hidden(),
            ui.piggy_tran = new Node().At(0, PigY + 112),
            ui.gold_flyPos = new Node().At(0, PigY),
            ui.jindu_img = Kit.ProgressBar(480, out ui.jindu_txt, height: 46)
                .At(14, -100).With(Kit.Icon("coin", 68).At(Anchor.Left, -4, 0)),
            ui.des_text = Kit.Body(width: 560, height: 80, size: 30).At(0, -184),
            ui.des01_text = Kit.Text("", 25, Theme.SoftInk, 560, 44).At(0, -250),
            ui.Discount_go = Discount(ui).At(Anchor.Bottom, 0, -56).Hidden(),
            ui.Earned = Kit.Amount("coin", out ui.EarnedText, size: 56, color: Theme.Leaf).At(0, ButtonY).Hidden(),
            ui.btnOpen_go = Kit.Button(Tone.Go, "", ui.BtnPlayClick, 400, 92).Named("Buy")
                .At(0, ButtonY).With(Effects.Shine(400, 92)).Hidden(),
            ui.btnOk_go = Kit.Button(Tone.Teal, TextId.Ok, ui.BtnCloseClick, 300).Named("Ok").At(0, ButtonY).Hidden(),
            ui.btnNext_go = Kit.Button(Tone.Go, TextId.PiggyNext, ui.BtnCloseClick, 300).Named("Next").At(0, ButtonY).Hidden(),
            ui.btnClose_go = Kit.CloseButton(ui.BtnCloseClick),
        ]).At(0, -10),
        GoldLayout.Counter(out ui.gold_script, showsSale: true),
        ui.m_ObjMask = OfferParts.Mask()).Having(new BackKey(() => PiggyBankUI.isCloseClick = true), new BannerCover());

    /// <summary>
    /// The price and the time are left blank here. FullShow writes the regular price, and
    /// UpdateDiscountTime writes the countdown and hides the strip when less than a second is left.
    /// </summary>
    private static Box Discount(PiggyBankUI ui) => Kit.Raised(Tone.Coral, 520, 60).Named("Discount").With(
        ui.Discount_txt = Kit.Light(size: 28).At(-115, 0),
        OfferParts.Countdown(out ui.Discount_timeTxt, size: 26).At(Anchor.Right, -105, 0));
}

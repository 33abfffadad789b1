/*
 * Builds the limited offer's pop-up in two forms, with and without a row of hints. Both go through
 * Window, which stores the parts in the ShopOfferScript that later fills them, and attaches a
 * PopOfferUIScript for the buttons.
 */
namespace Quillmere.Game;

internal static class PopOfferLayout
{
    [Template(PopOfferUIScript.PackPath)]
    private static Node Pack(ShopOfferScript ui) => Window(ui, OfferParts.Hints(ui, height: 70));

    [Template(PopOfferUIScript.Path)]
    private static Node Single(ShopOfferScript ui) => Window(ui, hints: null);

    private static Node Window(ShopOfferScript ui, Node? hints)
    {
        // Created first because the buttons need its handlers; Having attaches it at the end.
        var window = new PopOfferUIScript();
        // The hints row of 70 and its gap of 16 take 86, hence the 90 more in height.
        return Kit.Dialog(TextId.OfferTitle, height: hints is null ? 770 : 860, window.BtnCloseClick,
        [
            Node.Group(
                Effects.Rays(480),
                ui.m_ImgBigIcon = Kit.Picture(Art.Icon("gift"), 400, 320),
                Effects.Sparkles(420, 280, color: Theme.Gold),
                OfferParts.Rosette(ui, 150).At(-205, 80)).At(Anchor.Top, 0, -230),
            Kit.Column(gap: 16,
                ui.m_TxtTitle = Kit.Heading(size: 42, width: 540),
                Kit.Row(gap: 24, OfferParts.Coins(ui, 60), OfferParts.NoAdsMark(ui)),
                hints).Pivoted(Anchor.Top).At(Anchor.Top, 0, -400),
            OfferParts.Buy(ui, 360, 96, window.BtnBuyClick).At(Anchor.Bottom, 0, 140).With(Effects.Shine(360, 96)),
            OfferParts.Countdown(out ui.m_TxtLeftTime).At(Anchor.Bottom, 0, 48),
        ], Tone.Coral).With(ui.m_ObjMask = OfferParts.Mask()).Having(window, new BackKey());
    }
}

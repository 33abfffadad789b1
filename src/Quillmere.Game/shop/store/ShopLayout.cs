/*
 * Lays out the shop's screen and the card templates that ShopUIScript fills it with. Build stores
 * the templates and the empty columns in the screen's fields, and the script makes cards from them
 * once offers and store are ready. Bundle draws the tall cards, Row the low ones for free coins,
 * ad removal and coin packs, and Vip a dark card of its own. Each card builder fills the fields of
 * its own script, which then puts the offer's content in.
 */
namespace Quillmere.Game;

internal static class ShopLayout
{
    private const float CardWidth = 664;
    private const float RowHeight = 120;
    private const float Gap = 22;

    /// <summary>Where the words of a row begin, right of its picture.</summary>
    private const float WordsX = 160;

    private static readonly Tone Midnight = new(Color.Hex(0x55479a), Color.Hex(0x332a66), Color.Hex(0x201a45), Color.White);

    [Template(UIManager.Path_ShopUI)]
    private static Node Build(ShopUIScript ui)
    {
        // One template serves both fields, so the limited offer looks the same whether or not it
        // counts as a pack.
        ui.m_ObjPackOffer = ui.m_ObjOffer = Template.Of<ShopOfferScript>(card =>
            Bundle(card, Tone.Coral, OfferParts.Countdown(out card.m_TxtLeftTime)));
        // Without a countdown, m_TxtLeftTime is not assigned here, so code that handles the cards
        // of both templates must allow for that.
        ui.m_ObjPack = Template.Of<ShopOfferScript>(card => Bundle(card, Tone.Teal, countdown: null));
        ui.m_ObjOfferVIP = Template.Of<ShopOfferVip>(Vip, "VipCard");
        ui.m_RemoveAdsItem = Template.Of<ShopOfferScript>(RemoveAds);
        ui.m_ObjBaseItem = Template.Of<ShopOfferScript>(CoinPack);

        // Stands on the bottom edge and leaves 120 units free at the top for the awning, the title
        // and the counter.
        var list = Kit.List(Canvas.Width, Canvas.Height - 120, out var rows, Gap).Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, 0);
        rows.Padding = new(0, 62);
        // The two columns start empty and fix the order of the shelves: offers, VIP and packs go
        // into the first, and ad removal and coin packs into the second, with the free coins
        // between them.
        rows.With(
            ui.m_TfRoot = Kit.Column(Gap),
            ui.m_FreeCoinsItem = FreeCoins(ui),
            ui.m_TfSampleItems = Kit.Column(Gap));

        // Shelves holds just what pops in and out: the list, the empty note and the spinner. The
        // awning, the title and the counter stay outside it and keep still while it moves. Back
        // key and Close button both end in BtnClose, which ignores a second call.
        return Kit.Screen(Art.Get("Image/Scenery/shop").Blurred,
            ui.Shelves = Kit.Overlay(
                list,
                ui.EmptyNote = Kit.GuideSays(TextId.ShopEmpty, out _).At(0, -60),
                ui.JiaZai_go = Kit.Spinner().Animated(Motion.Spin(1))),
            Kit.Picture("Image/Shop/awning").Pivoted(Anchor.Top).At(Anchor.Top, 0, 0).Blocking(),
            Kit.BackButton(ui.BtnClose).Named("Close"),
            Kit.ScreenTitle(TextId.ShopTitle),
            ui.Counter = GoldLayout.Counter(out _),
            ui.m_ObjWaiting = OfferParts.Mask())
            .Animated(Motion.FadeIn).Having(new CanvasSortOrderSetting(), new BackKey(ui.BtnClose), new BannerCover());
    }

    /// <summary>A tall card with a coloured stage for its picture: the limited offer and the packs.</summary>
    private static Node Bundle(ShopOfferScript ui, Tone tone, Node? countdown) => Sheet(height: 280).With(
        Kit.Raised(tone, 250, 252, radius: 20, lip: 0).At(Anchor.Left, 139, 0).Clipped(20).With(
            Effects.Rays(400, Color.White.WithAlpha(0.4f)),
            ui.m_ImgBigIcon = Kit.Picture(Art.Icon("gift"), 230, 184).At(0, countdown is null ? -8 : 10),
            Effects.Sparkles(220, 200, rate: 3),
            countdown?.At(Anchor.Bottom, 0, 28)),
        OfferParts.Rosette(ui, 104).At(Anchor.TopLeft, 44, -36),
        ui.m_TxtTitle = Kit.Heading(size: 34, width: 350).Aligned(Anchor.Left).At(Anchor.Left, 286, 102),
        Kit.Row(gap: 20, OfferParts.Coins(ui, 44), OfferParts.NoAdsMark(ui)).Pivoted(Anchor.Left).At(Anchor.Left, 286, 46),
        OfferParts.Hints(ui, height: 52).Pivoted(Anchor.Left).At(Anchor.Left, 286, -14),
        OfferParts.Buy(ui, 352, 66).At(Anchor.BottomRight, -202, 54));

    /// <summary>
    /// Does not use Sheet, because it needs a raised box in its own tone, so it repeats the card
    /// width and the shadow of 6. Change them in both places.
    /// </summary>
    private static Node Vip(ShopOfferVip ui) => Kit.Raised(Midnight, CardWidth, 140, radius: 30).Configured(box => box.Shadow = 6).With(
        Effects.Glow(190).At(Anchor.Left, 82, 0),
        Kit.Icon("crown", 104).At(Anchor.Left, 82, 0),
        Effects.Sparkles(130, 110, rate: 3).At(Anchor.Left, 82, 0),
        Kit.Row(gap: 14, Kit.Light(TextId.VipTitle, 34), ui.more_txt = Kit.Text("", 24, Theme.Gold))
            .Pivoted(Anchor.Left).At(Anchor.Left, WordsX, 32),
        Kit.Text(TextId.VipCardText, 22, Theme.Cream, 290).Aligned(Anchor.Left).At(Anchor.Left, WordsX, -22),
        AtRowEnd(Kit.Button(Tone.Gold, TextId.VipCardButton, ShopOfferVip.BtnClick, 170, 68).Named("Vip")));

    /// <summary>
    /// The reward is read from the configuration while the screen is built, so a later change shows
    /// at the next opening.
    /// </summary>
    private static Node FreeCoins(ShopUIScript ui) => Row(Kit.Icon("video"),
        Kit.Row(gap: 14,
            Kit.Heading(TextId.ShopFreeCoins, 34),
            Kit.Amount("coin", out _, PlayerInfo.Instance.systemConfig.WatchAdGold.ToString(), 26)),
        Kit.Note(TextId.ShopFreeCoinsNote),
        ui.FreeCoinsBtn = Kit.Button(Tone.Violet, TextId.WatchVideo, ui.BtnGetFreeCoinsClick, 170, 68).Named("FreeCoins"));

    /// <summary>
    /// Assigns neither the bonus plate nor the Popular and Best flags, which belong to the coin
    /// packs, though both cards use ShopOfferScript.
    /// </summary>
    private static Node RemoveAds(ShopOfferScript ui) => Row(ui.m_ImgIcon = Kit.Icon("no_ads"),
        Kit.Row(gap: 14, ui.m_TxtTitle = Kit.Heading(size: 34), Kit.Amount("coin", out ui.m_TxtCoins, size: 26)),
        Kit.Note(TextId.ShopNoAdsNote),
        OfferParts.Buy(ui, 170, 68));

    /// <summary>
    /// The coin amount is the headline here, and the offer's title goes into the small note below
    /// it.
    /// </summary>
    private static Node CoinPack(ShopOfferScript ui) => Row(ui.m_ImgIcon = Kit.Icon("coins_1"),
        Kit.Row(gap: 14,
            ui.m_TxtCoins = Kit.Heading(size: 42),
            ui.more_go = Kit.Plate(130, 34, Theme.Gold).With(ui.m_TxtMore = Kit.Text("", 21, Tone.Gold.Text, 118).OnOneLine())),
        ui.m_TxtTitle = Kit.Note(),
        OfferParts.Buy(ui, 170, 68)).With(
            ui.m_ObjPopular = Flag(TextId.ShopPopular, Tone.Coral).Named("Popular"),
            ui.m_ObjBest = Flag(TextId.ShopBest, Tone.Violet).Named("Best"));

    /// <summary>
    /// Headline and note sit 19 above and 25 below the middle of the card, both starting at WordsX,
    /// so rows line up whatever picture they carry.
    /// </summary>
    private static Box Row(Image picture, Node headline, Node note, Button button) => Sheet(RowHeight).With(
        picture.Sized(124, 98).At(Anchor.Left, 82, 0),
        headline.Pivoted(Anchor.Left).At(Anchor.Left, WordsX, 19),
        note.Pivoted(Anchor.Left).At(Anchor.Left, WordsX, -25),
        AtRowEnd(button));

    /// <summary>
    /// Flag uses the same offset of -108 from the right edge, so that flag and button line up. Move
    /// both together.
    /// </summary>
    private static Button AtRowEnd(Button button) => button.At(Anchor.Right, -108, 2);

    /// <summary>
    /// Starts hidden, so a coin pack shows no flag until its script turns one on.
    /// </summary>
    private static Box Flag(Caption words, Tone tone) =>
        Kit.Raised(tone, 136, 30, lip: 3).At(Anchor.TopRight, -108, 0).With(Kit.Text(words, 21, tone.Text)).Hidden();

    private static Box Sheet(float height) => Kit.Panel(CardWidth, height, radius: 30).Configured(box => box.Shadow = 6);
}

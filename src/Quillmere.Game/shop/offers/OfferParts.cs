namespace Quillmere.Game;

/// <summary>The pieces that the shop's cards and the pop-up offer share.</summary>
internal static class OfferParts
{
    /// <summary>Stops the pointer while the store is asking.</summary>
    public static Node Mask() => Kit.Overlay().Named("Mask").Blocking().Hidden();

    public static PillButton Buy(ShopOfferScript ui, float width, float height, Action? clicked = null) =>
        ui.m_objBuyBtn = Kit.Button(Tone.Go, "", clicked ?? ui.BtnClick, width, height).Named("Buy");

    public static Row Coins(ShopOfferScript ui, float size) =>
        Kit.Row(size * 0.2f, ui.m_ImgIcon = Kit.Icon("coin", size * 1.1f), ui.m_TxtCoins = Kit.Text("", size, Theme.Ink));

    /// <summary>The row that the offer's hints are put into, each on a cream pill.</summary>
    public static Row Hints(ShopOfferScript ui, float height)
    {
        ui.m_ObjItem = Template.Of<ShopOfferItem>(line => Kit.Plate(height * 2.05f, height, Theme.Sand.WithAlpha(0.6f)).With(Kit.Row(gap: 6,
            line.m_ImgIcon = Kit.Icon("bulb", height * 0.8f),
            line.m_TxtNumber = Kit.Text("", height * 0.54f, Theme.Ink))));
        return Kit.Row(gap: 10).Configured(row => ui.m_TfItemroot = row);
    }

    /// <summary>A rosette that says how much more the offer holds.</summary>
    public static Node Rosette(ShopOfferScript ui, float size) => ui.more_go = Kit.Picture("Image/Shop/rosette", size).Rotated(12)
        .With(ui.m_TxtMore = Kit.Text("", size * 0.22f, Tone.Gold.Text, size * 0.7f, size * 0.6f).At(0, 2)).Animated(Motion.Pulse);

    public static Box Countdown(out Label timeLeft, float size = 22) => Kit.Plate(190, size + 16, Theme.Ink)
        .With(Kit.Row(gap: 8, Kit.Glyph("clock", size + 2, Theme.Gold), timeLeft = Kit.Text("", size, Color.White).Named("TimeLeft")));

    public static Node NoAdsMark(ShopOfferScript ui) =>
        ui.m_objAds = Kit.Row(gap: 6, Kit.Icon("no_ads", 40), Kit.Text(TextId.ShopNoAds, 22, Theme.Coral)).Named("NoAds");
}

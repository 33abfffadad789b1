/*
 * Lays out the coin counter, its sale banner and the flying coin. Screens call Counter, which
 * wires a GoldScript to the tree from Build; the Template attributes tie the builders to the paths
 * of their scripts. Builders also fill the script's fields as they create the nodes, and m_ObjGold
 * is where flying coins land.
 */
namespace Quillmere.Game;

public static class GoldLayout
{
    /// <summary>How far left of the top bar's right end the middle of the counter lies.</summary>
    public const float CounterX = -114;

    /// <summary>A coin counter in the top right corner of its parent, for a screen's own layout.</summary>
    public static Node Counter(out GoldScript counter, bool showsSale = false)
    {
        var node = Template.Wire(Build, out counter).Named("Gold");
        counter.m_ShowBanner = showsSale;
        return node;
    }

    /// <summary>
    /// The middle lies 114 left of the right end and the plate is 190 wide, so it spans from 209 to
    /// 19 left of it. Long amounts shrink from size 30 down to 14 to stay on one line.
    /// </summary>
    [Template(GoldScript.Path)]
    private static Node Build(GoldScript ui) => Node.Group(
        Kit.Tappable(Kit.Plate(190, 56, Theme.Glass).With(
            ui.m_ObjGold = Kit.Icon("coin", 56).Named("GoldIcon").At(Anchor.Left, 27, 0),
            Kit.Raised(Tone.Go, 42, 42, lip: 0).At(Anchor.Right, -28, 0).With(Kit.Glyph("plus", 26, Color.White)),
            ui.m_TxtGold = Kit.Text("", 30, Color.White, 84).OnOneLine().At(3, 0).Configured(text => text.MinFontSize = 14)),
            ui.BtnLoadShop).Named("Shop")).Sized(190, 56).At(Anchor.TopRight, CounterX, Kit.TopBarY);

    [Template(OfferBanner.Path)]
    private static Node Sale(OfferBanner ui) => Kit.Plate(148, 23, Theme.Paper).At(Anchor.Bottom, 9, -8).With(
        Kit.Row(gap: 5,
            ui.Percentage = Kit.Text("", 20, Tone.Coral.Lip).Named("200"),
            ui.Words = Kit.Text("", 20, Theme.Ink).Named("300")));

    /// <summary>
    /// The flip squashes only the icon, so it does not disturb the flight, which moves the whole
    /// node. It begins and ends at full width, so the loop has no jump.
    /// </summary>
    [Template(GetGoldEff.Path)]
    private static Node FlyingCoin(GetGoldEff ui) => Node.Group(
        Effects.Trail(),
        Effects.Glow(130),
        Kit.Icon("coin", 64).Animated(coin => new Clip("Flip").Squash(coin, (0, 1, 1), (0.25f, 0.35f, 1), (0.5f, 1, 1)).Looping()))
        .Sorted(Layer.FlyingCoins);
}

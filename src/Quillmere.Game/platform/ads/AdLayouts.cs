/*
 * Builds the trees of the banner and of the two full-screen ads. The full-screen ones share Page,
 * which shows a tip drawn at random, and differ in the foot they pass to it. Parts that change
 * while an ad runs are stored on the ui object, whose methods the buttons call.
 */
namespace Quillmere.Game;

// Game time stands still behind a full-screen ad, so all its motion runs on real time.
internal static class AdLayouts
{
    /// <summary>As much as the level screen moves up for it.</summary>
    private const float BannerHeight = 50;

    /// <summary>
    /// The icon and words are kept on ui so that they can be changed later; the words start out
    /// empty. The whole strip is one button.
    /// </summary>
    [Template(HouseBanner.Path)]
    private static Node Banner(HouseBanner ui) => Kit.Tappable(Kit.Plate(Canvas.Width, BannerHeight, Theme.Ink, radius: 0).With(
            Kit.Plate(52, 30, Theme.Gold, radius: 8).At(Anchor.Left, 40, 0).With(Kit.Text(TextId.AdMark, 20, Theme.Ink)),
            Kit.Row(gap: 10, ui.Icon = Kit.Icon("bulb", 36), ui.Words = Kit.Text("", 22, Theme.Paper)).At(30, 0)), ui.Tap)
        .Configured(button => button.Dips = false).Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, 0).Sorted(Layer.AdBanner);

    /// <summary>
    /// Continue and the close button in the corner both run ui.Close.
    /// </summary>
    [Template(HouseAd.InterstitialPath)]
    private static Node Interstitial(HouseAd ui) => Page(ui, AdTip.Draw(),
        Kit.Button(Tone.Go, TextId.AdContinue, ui.Close, width: 400).Named("Continue").At(0, -470));

    /// <summary>
    /// The foot has no button, only the countdown and the progress bar that ui keeps, so the close
    /// button and the back key are the ways to leave early.
    /// </summary>
    [Template(HouseAd.VideoPath)]
    private static Node Video(HouseAd ui) => Page(ui, AdTip.Draw(),
        Kit.Plate(600, 150, Theme.Glass, radius: 36).At(0, -480).With(
            ui.Countdown = Kit.Light(size: 32).At(0, 42),
            ui.Progress = Kit.ProgressBar(520, height: 22).At(0, 0),
            Kit.Light(TextId.AdCloseEarly, size: 22).At(0, -42)));

    /// <summary>
    /// SystemSheet stops game time while the page exists and passes the back key to ui.Close.
    /// </summary>
    private static Node Page(HouseAd ui, AdTip tip, Node foot) => Kit.Screen(Art.Get("Image/Scenery/" + tip.Scenery),
        Kit.Plate(330, 48, Theme.Glass).At(Anchor.TopLeft, 190, Kit.TopBarY).With(Kit.Text(TextId.AdOwn, 22, Color.White)),
        Kit.GlyphButton("close", ui.Close).Named("Close").At(Anchor.TopRight, -58, Kit.TopBarY),
        Effects.Rays(760, Color.White.WithAlpha(0.45f)).At(0, 280),
        Kit.Icon(tip.Icon, 250).At(0, 290).Animated(Float),
        Kit.Row(gap: 8, tip.Word.Select(FallingTile)).At(0, 50),
        Kit.GuideSays(tip.Text, out _).At(0, -220),
        foot).Having(new SystemSheet(ui.Close));

    /// <summary>
    /// The clip moves the tile inside a group of fixed size, so the row keeps its spacing while the
    /// letters fall.
    /// </summary>
    private static Node FallingTile(char letter, int place)
    {
        const float side = 86;
        // Each tile sets off as the one before it lands: place 0 falls from 0.3 to 0.52 seconds,
        // place 1 from 0.52 to 0.74. The later hop follows at steps of only 0.08, so beyond 15
        // letters a tile would be due to hop before it had landed.
        var start = 0.3f + place * 0.22f;
        return Node.Group(Kit.Tile(letter.ToString(), side, Tone.Coral).Animated(tile => new Clip("Fall") { IsUnscaled = true }
            .Opacity(tile, (start, 0), (start + 0.1f, 1))
            .Y(tile, (start, 90), (start + 0.22f, 0), (2.6f + place * 0.08f, 0), (2.8f + place * 0.08f, 30), (3 + place * 0.08f, 0))))
            .Sized(side);
    }

    /// <summary>
    /// Heights are taken from where the icon already stands, so it must be placed before it is
    /// animated. The first and last keys are equal, which lets the loop repeat without a jump.
    /// </summary>
    private static Clip Float(Node icon) => new Clip("Float") { IsUnscaled = true }
        .Y(icon, (0, icon.AnchoredY), (1.2f, icon.AnchoredY + 22), (2.4f, icon.AnchoredY))
        .Rotate(icon, (0, -4), (1.2f, 4), (2.4f, -4)).Looping();
}

/*
 * Builds the node tree of the level's result screen and hands its parts to MainResultScript by
 * assigning them to the script's fields inside the building expressions. Build is the template for
 * that script's path and calls one helper for each part. Nearly everything that depends on the
 * result starts hidden or with an empty text, so the script decides what appears. The next button
 * gets neither a place nor a label in Build. DressNextButton sets its place, size, font size and
 * tone, and can run again when a video offer comes or goes.
 */
namespace Quillmere.Game;

internal static class ResultLayout
{
    /// <summary>
    /// The video button's clip carries this name, so whoever plays it must ask for it by this
    /// constant.
    /// </summary>
    public const string Breath = "Breath";

    /// <summary>How far the whole arrangement hangs below the middle, which leaves the heron room to leap.</summary>
    private const float Drop = 66;
    /// <summary>
    /// Heights here count from the middle of the "Main" overlay, which itself hangs Drop lower: the
    /// chest at 22 stands at 22 - 66 = -44 on the canvas.
    /// </summary>
    private const float ChestY = 22;
    private const float ChestSize = 240;
    /// <summary>
    /// Shared by the video button and a next button that stands alone. They would cover each other,
    /// so under an offer the next button moves 125 lower, to SecondButtonY.
    /// </summary>
    private const float MainButtonY = -316;
    private const float SecondButtonY = -441;

    /// <summary>Alone, the next button is the way forward. Under a video offer it steps back.</summary>
    public static void DressNextButton(PillButton next, bool underVideo) =>
        (next.AnchoredY, next.Size, next.Label.FontSize, next.Tone) =
            underVideo ? (SecondButtonY, new Vector2(300, 76), 36, Tone.Aside) : (MainButtonY, new Vector2(420, 112), 50, Tone.Go);

    /// <summary>
    /// "Main" gets Drop as its top inset and -Drop as its bottom inset, so it moves down without
    /// changing its height. The definitions button adds Drop to its own y to cancel that and stay
    /// level with the top bar. The tournament block is built twice, small at the side and large in
    /// the centre, each with its own ResultTournamentBlock for the script to fill.
    /// </summary>
    [Template(MainResultScript.Path)]
    private static Node Build(MainResultScript ui) => Kit.Overlay(
        Dusk(),
        Kit.Overlay(
            ui.guang_go = Node.Group(Effects.Rays(720), Effects.Glow(460), Effects.Sparkles(380, 300)).At(0, ChestY).Hidden(),
            ui.Box_go = Chest(ui).At(0, ChestY),
            ui.congratulation = Congratulation(ui).At(0, 366).Hidden(),
            ui.title_txt02 = Kit.Light(size: 40).At(0, 278).Hidden(),
            ui.score_bg = Score(ui).At(0, 204).Hidden(),
            ui.JinDu_go = Progress(ui).At(0, -162).Hidden(),
            Kit.Overlay(
                ui.BtnAA_rect = Kit.GlyphButton("book", ui.BtnAA, color: Theme.Teal)
                    .Named("Definitions").At(Anchor.TopLeft, 58, Kit.TopBarY + Drop),
                Template.Wire(block => TournamentBlock(block, 116, new(-262, 204), ui.BtnTournamentClick), out ui.SideBlock)
                    .At(-262, 20).Hidden(),
                Template.Wire(block => TournamentBlock(block, 250, new(0, 278), ui.BtnTournamentClick), out ui.CenterBlock)
                    .At(0, -30).Hidden(),
                ui.BtnVideo_go = VideoButton(ui).At(0, MainButtonY).Hidden(),
                ui.BtnNext_go = Kit.Button(Tone.Go, "", ui.BtnNextClick, width: 420, height: 112).Named("Next").Hidden()).Named("Btns"))
            .Named("Main").Stretched(0, Drop, 0, -Drop))
        .Blocking().Having(BackKey.Ignored());

    /// <summary>Dims the scenery, but clears toward the top, where the level's coin counter stays.</summary>
    private static Node Dusk()
    {
        // The upper box covers the top 300 units and the lower one starts exactly there. An
        // overlap would dim the scenery twice, and a gap would leave a bright line.
        const float fade = 300;
        var shade = Theme.Shade.WithAlpha(0.4f);
        return Kit.Overlay(
            new Box { TopColor = shade.WithAlpha(0), Color = shade }.Stretched(0, 0, 0, Canvas.Height - fade),
            new Box { Color = shade }.Stretched(0, fade, 0, 0)).Animated(Motion.FadeIn);
    }

    /// <summary>
    /// The keys of the leap are pairs of time and value: the heron grows from 0.3 to full size
    /// while it rises from 40 to 150 in 0.3 seconds, then bounces once and settles at 122.
    /// </summary>
    private static Node Congratulation(MainResultScript ui) => Node.Group("Congratulation",
        Effects.Glow(420).At(0, 110).Faded(0.7f),
        Kit.Picture("Image/Brand/guide_cheer", 225, 300).At(0, 125)
            .Animated(heron =>
                new Clip("Leap").Y(heron, (0, 40), (0.3f, 150), (0.5f, 115), (0.7f, 135), (0.9f, 122)).Scale(heron, (0, 0.3f), (0.3f, 1))),
        Kit.Ribbon(TextId.ResultTitle, out _, Tone.Coral, width: 440).With(Effects.Shine(440, 86, 22)).Animated(Motion.PopIn),
        Effects.Confetti(60).At(-260, -330),
        Effects.Confetti(60).At(260, -330));

    private static Box Score(MainResultScript ui) => Kit.Plate(165, 64, Theme.Glass).Named("Score").With(
        Kit.Icon("star", 76).At(Anchor.Left, 28, 2),
        ui.score_txt = Kit.Text("", 38, Color.White).At(24, 0));

    /// <summary>
    /// The three children are hidden separately: a still open chest, the opening animation and the
    /// coins. The script can thus show a chest that is open already without playing the animation.
    /// </summary>
    private static Node Chest(MainResultScript ui)
    {
        var closed = Kit.Icon("chest", ChestSize).Animated(Motion.Wiggle);
        var open = Node.Group(Effects.Rays(760), Effects.Glow(500), Kit.Icon("chest_open", ChestSize), Effects.Sparkles(340, 300, rate: 10))
            .Hidden();
        // Both pictures share one parent, and the clip moves that parent, so the swap from closed
        // to open does not interrupt the motion.
        var body = Node.Group(closed, open);
        // The shaking ends at 0.4, when the chest is pressed flattest (1.15 wide, 0.8 high). The
        // pictures change at 0.45, while it springs up towards 1.25 at 0.52, which hides the cut.
        // It rests at 0.75.
        var opening = new Clip(MainResultScript.ChestOpens)
            .Rotate(body, (0, 0), (0.08f, 9), (0.16f, -9), (0.24f, 9), (0.32f, -9), (0.4f, 0))
            .Squash(body, (0, 1, 1), (0.4f, 1.15f, 0.8f), (0.52f, 0.95f, 1.25f), (0.75f, 1, 1))
            .At(0.45f, () =>
            {
                closed.SetActive(false);
                open.SetActive(true);
            });
        return Node.Group("Chest",
            ui.BoxOpen_go = Kit.Icon("chest_open", ChestSize).Hidden(),
            ui.BoxEff_go = Node.Group(body).Having(new ClipPlayer(opening)).Hidden(),
            ui.m_Gold_Lv18 = ChestCoins().Hidden());
    }

    /// <summary>
    /// The angles spread 35 degrees to either side of straight up. A coin thrown straight up at 820
    /// climbs about 820² / (2 × 1400) = 240 units in 0.6 seconds, so it is falling again before its
    /// lifetime of at least 1 second ends.
    /// </summary>
    private static Node ChestCoins() => Node.Group("ChestCoins",
        new Particles(Art.Icon("coin"))
        {
            Burst = 22,
            Lifetime = (1, 1.5f),
            Speed = (420, 820),
            Angle = (55, 125),
            Gravity = new(0, -1400),
            Diameter = (36, 56),
            Spin = (-260, 260),
            Fade = (0, 0.2f),
        }.At(0, 40),
        Effects.Burst(220),
        Kit.Raised(Tone.Paper, 150, 64).At(190, 60).Rotated(8)
            .With(Kit.Amount("coin", out _, "+" + MainResultScript.ChapterCoins, 36)).Animated(Motion.PopIn));

    private static Box Progress(MainResultScript ui) => Kit.Panel(440, 116, radius: 30).Named("Progress").With(
        ui.JinDu_name = Kit.Heading(size: 32, width: 400).At(0, 26),
        ui.JinDu_img = Kit.ProgressBar(380, out ui.JinDu_txt, height: 36).At(0, -24));

    /// <summary>
    /// The clip swells the face twice to 1.1 and ends at its normal size after 0.6 seconds. It does
    /// not loop, so each breath has to be played anew.
    /// </summary>
    private static Button VideoButton(MainResultScript ui)
    {
        ui.isBtnVideoHuXi = true;
        var face = Kit.VideoOffer(out ui.BtnVideo_GoldNumTxt);
        return Kit.Tappable(face, ui.BtnVideoClick).Named("Video")
            .Having(new ClipPlayer(new Clip(Breath).Scale(face, (0, 1), (0.2f, 1.1f), (0.3f, 1), (0.5f, 1.1f), (0.6f, 1))));
    }

    /// <summary>
    /// Sizes grow with the block, but the added constants keep the small one readable: the rank's
    /// font is 116 × 0.1 + 14 = 25.6 at the side and 250 × 0.1 + 14 = 39 in the centre.
    /// </summary>
    private static Button TournamentBlock(ResultTournamentBlock block, float size, Vector2 counterPlace, Action clicked)
    {
        // The place comes in as a position in "Main", but CounterPlace is on the canvas, so Drop
        // is taken off: (-262, 204) becomes (-262, 138).
        block.CounterPlace = counterPlace - new Vector2(0, Drop);
        return Kit.RoundButton(block.Trophy = Kit.Icon("trophy", size * 0.68f), clicked, size).Named(ResultTournamentBlock.ButtonName).With(
            Kit.Plate(size * 0.25f + 40, size * 0.16f + 20, Theme.Coral).Configured(box => box.Border = 3).At(size * 0.38f, size * 0.4f)
                .With(block.Rank = Kit.Text("", size * 0.1f + 14, Color.White), block.RankChange = Effects.Burst(size * 0.7f).Hidden()),
            Kit.Tag(out block.TimeLeft, width: 136).Scaled(0.8f + size / 500));
    }
}

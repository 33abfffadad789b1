/*
 * Builds the node trees that HuoDongUI, HuoDongRewardUI, HuoDongMainUI and HuoDongCardItem drive.
 * A layout method receives the behaviour, creates its nodes and stores in its fields the ones that
 * the behaviour later shows, moves or plays, so an assignment dropped here leaves a null or empty
 * field there. Nodes built as hidden wait for the behaviour to reveal them. Clip names and key
 * durations come from the behaviours' constants, which keeps the animations in step with the
 * timers that wait for them.
 */
namespace Quillmere.Game;

/// <summary>The festival's window and its grand prize: paper lanterns over the lake at night.</summary>
internal static class FestivalLayouts
{
    /// <summary>
    /// The size of a card at full scale. At RestingScale, 0.25, it takes up 132 by 156 on the
    /// board.
    /// </summary>
    private const float CardWidth = 528;
    private const float CardHeight = 624;
    private const float CardRadius = 64;

    private static readonly Color Lamplight = Color.Hex(0xffc766);
    private static readonly Color Night = Color.Hex(0x101c44);

    private static Sprite Lake => Art.Get("Image/Scenery/festival");

    /// <summary>
    /// The two hints share one spot because ShowNextStep shows one or the other. The play button
    /// starts without text, as OnFirstFrame writes the level into it. The shade card_bg sits in the
    /// same group as the cards, so that it can be moved in front of them and the opened card then
    /// in front of it.
    /// </summary>
    [Template(HuoDongUI.Path)]
    private static Node Window(HuoDongUI ui)
    {
        ui.cardItem_resGo = Template.Of<HuoDongCardItem>(Card);
        // InitCards makes one card per place, and a place's index is also the card's index in the
        // saved record.
        ui.cardPlaces = [.. Enumerable.Range(0, HuoDongSaveData.CardCount).Select(CardPlace)];
        return Kit.Screen(Lake,
            RisingLanterns(),
            Garland(),
            Kit.Plate(574, 626, Night.WithAlpha(0.55f), radius: 40)
                .Configured(box => (box.Border, box.BorderColor) = (3, Lamplight.WithAlpha(0.5f)))
                .At(0, 44),
            Kit.Ribbon(TextId.FestivalTitle, out _, Tone.Coral, width: 420).At(0, 446),
            EventKit.Countdown(WordGlobal.GetHuoDongTimeLeft).At(0, 362).Tinted(Night),
            Kit.BackButton(ui.BtnCloseClick).Named("Close"),
            EventKit.HelpButton(ui.BtnHelpClick).At(Anchor.TopRight, -56, Kit.TopBarY),
            Kit.Panel(574, 190, radius: 36).At(0, -390).With(
                Bar(ui).At(14, 42),
                ui.des_txt = Kit.Body(TextId.FestivalPickCard, 500, 80, size: 30).Tinted(Theme.Coral).At(0, -42).Animated(Motion.Pulse),
                ui.des01_go = Kit.Body(TextId.FestivalGatherMore, 500, 80, size: 28).At(0, -42)),
            ui.PlayBtn_go = Kit.Button(Tone.Go, "", ui.BtnPlayClick, width: 340, height: 92).Named("Play").At(0, -560),
            ui.CardTran = Node.Group("Cards",
                ui.card_bg = Kit.Plate(2000, 2000, Theme.Shade, radius: 0).Blocking().Animated(Motion.FadeIn).Hidden())
                .At(0, -143).Scaled(1.12f))
            .Animated(Motion.FadeIn).Having(new BackKey(() => HuoDongUI.isHide = true), new BannerCover());
    }

    /// <summary>
    /// The prize slots start hidden behind the great lantern and fly out after show_time, when the
    /// finale with the claim button also appears.
    /// </summary>
    [Template(HuoDongRewardUI.Path)]
    private static Node GrandPrize(HuoDongRewardUI ui)
    {
        const float spacing = 164;
        const float lanternY = 170;
        const float slotY = -200;
        // OnCreated takes one slot per reward of the event's row, so a row can hold at most four.
        ui.items = [.. Enumerable.Range(0, 4).Select(_ => new HuoDongRewardItem(140, Color.White).At(0, lanternY).Hidden())];
        // Centres each row of slots on x = 0, indexed by count less one. Three slots land at -164,
        // 0 and 164; four at -246, -82, 82 and 246.
        ui.EndPos = [.. Enumerable.Range(1, 4).Select(count => Enumerable.Range(0, count)
            .Select(slot => new Vector2((slot - ((count - 1) / 2f)) * spacing, slotY)).ToArray())];
        return Kit.Screen(Lake,
        [
            Kit.Shade(strength: 0.8f),
            RisingLanterns(),
            Effects.Rays(820).At(0, lanternY),
            Effects.Glow(560, Lamplight).At(0, lanternY),
            Kit.Picture(HuoDongCardItem.BigRewardSprite, 300, 393).At(0, lanternY).Animated(Tremble),
            Effects.Sparkles(460, 460, rate: 10).At(0, lanternY),
            Kit.Ribbon(TextId.FestivalPrizeTitle, out _, Tone.Coral).At(0, 470).Animated(Motion.PopIn),
            .. ui.items,
            ui.finale = Node.Group("Finale",
                Effects.Burst(260, 30).At(0, lanternY),
                Effects.Confetti().At(0, lanternY),
                Kit.Button(Tone.Go, TextId.Claim, ui.Hide, width: 300).Named("Claim").At(0, -420).Animated(Motion.PopIn)).Hidden(),
        ]).Animated(Motion.FadeIn).Having(new BackKey());

        // The shaking grows until 1.75 seconds and is level again at 1.9. The lantern shrinks to
        // 0.88, then swells to 1.18 exactly at show_time, as the first slot leaves it.
        static Clip Tremble(Node lantern) => new Clip("Tremble")
            .Rotate(lantern, (0.4f, 0), (0.7f, 5), (1, -6), (1.25f, 8), (1.45f, -9), (1.6f, 10), (1.75f, -10), (1.9f, 0))
            .Scale(lantern, (0, 0.4f), (0.35f, 1), (1.85f, 0.88f), (HuoDongRewardUI.show_time, 1.18f), (2.3f, 1));
    }

    /// <summary>
    /// HuoDongMainUI moves the outer node, which holds itemsp, over the grid, while the clips move
    /// only the inner lantern. A hop's arc is thus added to the flight path without disturbing it.
    /// </summary>
    [Template(HuoDongMainUI.Path)]
    private static Node Collectable(HuoDongMainUI ui)
    {
        // The clips last as long as the behaviour's own timers: the jump peaks halfway through the
        // flight, and the lost lantern has faded out just when Lose hides it.
        const float flight = HuoDongMainUI.FlightSeconds;
        const float lost = HuoDongMainUI.LostSeconds;
        var lantern = Node.Group("Lantern", Effects.Glow(130, Lamplight), Kit.Picture(HuoDongMainUI.ItemSprite, 72));
        ui.anim = new ClipPlayer(
            Pose(HuoDongMainUI.StandClip).Rotate(lantern, (0, -6), (1, 6), (2, -6)).Looping(),
            Pose(HuoDongMainUI.JumpClip).Y(lantern, (0, 0), (flight / 2, 46), (flight, 0))
                .Scale(lantern, (0, 1), (flight / 2, 1.5f), (flight, 1)),
            Pose(HuoDongMainUI.LostClip).Y(lantern, (0, 0), (lost, 260)).Opacity(lantern, (0.5f, 1), (lost, 0))
                .Rotate(lantern, (0, 0), (0.5f, 14), (1.1f, -14), (lost, 8)));
        return Kit.Overlay(Node.Group("Item",
            ui.trail = Effects.Trail(Lamplight),
            ui.eggs_eff_tuowei = Effects.Rays(230, Lamplight).Hidden(),
            ui.icon_go = lantern,
            ui.xuehua02_go = Effects.Sparkles(80, 80, rate: 3),
            ui.endMove_go = Node.Group(Effects.Ripple(150, Lamplight), Effects.Burst(70, 10)).Hidden()).Having(ui.itemsp = new(), ui.anim));

        // Each clip starts from the neutral height, scale and opacity. Otherwise a lantern that
        // had drifted away would still be raised and transparent when the next level plays the
        // resting clip.
        Clip Pose(string name) => new Clip(name).Y(lantern, (0, 0)).Scale(lantern, (0, 1)).Opacity(lantern, (0, 1));
    }

    /// <summary>
    /// The sparkle is anchored to the left end because SetJD places it at the filled width: 2
    /// lanterns of 5 put it at 0.4 * 493 = 197.2.
    /// </summary>
    private static Slider Bar(HuoDongUI ui) => ui.JD_upImg = Kit.ProgressBar(HuoDongUI.JD_UpWidth, out ui.JD_text, height: 40).With(
        ui.JD_lightRectTran = Effects.Sparkles(16, 40, rate: 6).At(Anchor.Left, 0, 0),
        Kit.Picture(HuoDongMainUI.ItemSprite, 82).At(Anchor.Left, -4, 0));

    /// <summary>
    /// Three columns, filled row by row from the top left. Index 5 gives column 2 and row 1, so
    /// (150, 162).
    /// </summary>
    private static Vector2 CardPlace(int index) => new((index % 3 * 150) - 150, 332 - (index / 3 * 170));

    /// <summary>
    /// Builds a card closed and without a place of its own; Init later picks its tone and picture
    /// by index.
    /// </summary>
    private static Node Card(HuoDongCardItem ui)
    {
        // One tone per card, in board order, with no tone twice in a row or column. Init indexes
        // this list, so it needs at least CardCount entries.
        Tone[] tones = [Tone.Coral, Tone.Teal, Tone.Violet, Tone.Violet, Tone.Coral, Tone.Teal, Tone.Teal, Tone.Violet, Tone.Coral];
        ui.faces = [.. tones.Select((tone, index) => (tone, Art.Get($"Image/HuoDong/card_{index + 1}")))];
        // Both sides share one body, so the turn squashes them together and only their visibility
        // has to change.
        var body = Node.Group("Body",
            ui.up_go = Kit.Raised(Tone.Coral, CardWidth, CardHeight, CardRadius, lip: 22).With(
                Kit.Picture("Image/HuoDong/card_frame", CardWidth, CardHeight),
                Kit.Disc(400, Color.Hex(0x2c3f7c)).Configured(sky => (sky.TopColor, sky.Border, sky.BorderColor) = (Night, 8, Lamplight)),
                ui.up_img = Kit.Picture(sprite: null, 296)),
            ui.back_go = Kit.Raised(Tone.Paper, CardWidth, CardHeight, CardRadius, lip: 22).With(
                Kit.Picture("Image/HuoDong/card_frame", CardWidth, CardHeight).Tinted(Theme.PaperLip),
                Kit.Disc(340, Theme.Cream).At(0, 70),
                ui.item = new HuoDongRewardItem(270).At(0, 84),
                ui.back_desgo = Kit.Text(TextId.FestivalCardClaimed, 78, Theme.SoftInk, 420).OnOneLine().At(0, -196).Hidden(),
                ui.back_collectBtn = Kit.Button(Tone.Go, TextId.Claim, ui.OnCollect)
                    .Named("Collect").At(0, -176).Animated(Motion.PopIn).Hidden())
                .Hidden());
        // The turn narrows the body to nothing at 0.3 seconds, and ShowOpenSide swaps the sides at
        // that moment, so the change isn't seen.
        ui.anim = new ClipPlayer(
            new Clip(HuoDongCardItem.StandClip).Scale(body, (0, 1)),
            new Clip(HuoDongCardItem.TurnClip).Squash(body, (0, 1, 1), (0.3f, 0, 1.08f), (0.6f, 1.05f, 1.03f), (0.75f, 1, 1))
                .At(0.3f, ui.ShowOpenSide),
            new Clip(HuoDongCardItem.BreatheClip).Scale(body, (0, 1), (0.7f, 1.05f), (1.4f, 1)).Looping());
        // The button itself has the resting size, and only pos_rect inside it is scaled. Opening a
        // card therefore enlarges the drawing and not the button's own size.
        return new Button(ui.OnClick).Sized(CardWidth * HuoDongCardItem.RestingScale, CardHeight * HuoDongCardItem.RestingScale).With(
            ui.pos_rect = Node.Group(
                ui.huanrao_go = Node.Group(Effects.Rays(1150), Effects.Sparkles(640, 760, rate: 14)).Animated(Motion.FadeIn).Hidden(),
                body,
                ui.BigRewardDes = Kit.Ribbon(TextId.FestivalPrizeFound, out _, Tone.Gold, width: 470)
                    .At(0, 380).Animated(Motion.PopIn).Hidden())
                .Scaled(HuoDongCardItem.RestingScale)).Having(ui.anim);
    }

    /// <summary>A string of lanterns, sagging across the top of the screen.</summary>
    private static Node Garland()
    {
        // Five lanterns take these three in turn, so the first two papers appear twice.
        Sprite[] papers = [Art.Get("Image/HuoDong/lantern_teal"), HuoDongMainUI.ItemSprite, Art.Get("Image/HuoDong/lantern_violet")];
        var cord = new Polyline { Thickness = 3 }.Tinted(Lamplight);
        // 25 points from x = -360 to 360.
        cord.SetPoints(Enumerable.Range(-12, 25).Select(step => Cord(step * 30)));
        return Node.Group("Garland",
        [
            cord,
            .. Enumerable.Range(0, 5).Select(index =>
                Node.Group(Effects.Glow(170, Lamplight).At(0, -42), Kit.Picture(papers[index % 3], 88).At(0, -41))
                    .At(Cord((index - 2) * 96)).Animated(EventMotion.Sway(5, 2.6f + (index * 0.3f)))),
        ]).At(Anchor.Top, 0, 0);

        // A parabola, lowest at the middle: y is -44 at x = 0 and about 15 at 360. The cord and
        // the lanterns both use it, so the lanterns stay on the cord if the sag changes.
        static Vector2 Cord(float x) => new(x, -44 + (x * x / 2200));
    }

    /// <summary>
    /// At 1.4 a second and 9 to 14 seconds of life, about 16 lanterns are in the air. Prewarming
    /// fills the sky from the start instead of over those first seconds.
    /// </summary>
    private static Particles RisingLanterns() => new Particles(Art.Get("Image/HuoDong/lantern_sky"))
    {
        Rate = 1.4f,
        Lifetime = (9, 14),
        Speed = (22, 44),
        Angle = (82, 98),
        Diameter = (36, 72),
        EndScale = 0.5f,
        Sway = 10,
        Fade = (0.15f, 0.3f),
        Prewarms = true,
    }.Sized(Canvas.Width, 900).At(0, -150);
}

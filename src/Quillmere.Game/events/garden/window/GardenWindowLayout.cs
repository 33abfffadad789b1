/*
 * Builds the garden's window and the single bed flower as node trees, and hands the nodes that
 * change to their behaviours. Build makes one Garden for each segment, and each Garden is an
 * Island with its Sign; Energy and PlayButton form the group at the bottom. The clips are defined
 * here under name constants that belong to the behaviours, and HuoDongGardonFlower plays its clips
 * by those names, so clip and constant must stay in step.
 */
namespace Quillmere.Game;

/// <summary>The garden's window: three islands afloat over the lake, each with its sign beside it.</summary>
internal static class GardenWindowLayout
{
    /// <summary>
    /// The islands are placed downwards from here: index 0 at 268, index 1 at 268 - 252 = 16, index
    /// 2 at -236.
    /// </summary>
    private const float FirstIslandY = 268;
    private const float IslandStep = 252;

    /// <summary>The places of a bed, back row first so that the front row is drawn over it.</summary>
    private static readonly Vector2[] Bed =
    [
        new(-140, -62), new(-92, -66), new(-44, -68), new(44, -68), new(92, -66), new(140, -62),
        new(-116, -80), new(-68, -88), new(-22, -92), new(22, -92), new(68, -88), new(116, -80),
    ];

    /// <summary>
    /// Indexes into Bed, in the order in which ui.sprouts lists the plants: first 8, left of the
    /// middle in front, then 3 in the back row. Each of the twelve places must appear exactly once;
    /// a repeat would leave another place out, and an index beyond Bed would throw.
    /// </summary>
    private static readonly int[] BedFillOrder = [8, 3, 1, 10, 5, 6, 9, 2, 0, 11, 7, 4];

    [Template(HuoDongGardonUI.Path)]
    private static Node Build(HuoDongGardonUI ui)
    {
        // The array must exist before the islands are built, since each one is written into its
        // slot as it is wired. Its length also sets how many islands there are.
        ui.JinDus = new HuoDongGardonUI_JinDU[HuoDongGardonSaveData.SegmentCount];
        // The play group and the finish button start hidden. UpdateGrowth decides on them once the
        // flowers have grown and no segment is still opening.
        return Kit.Screen(Art.Get("Image/Scenery/garden"),
        [
            .. Enumerable.Range(0, ui.JinDus.Length).Select(index =>
                Template.Wire(segment => Garden(segment, index), out ui.JinDus[index]).At(0, FirstIslandY - (index * IslandStep))),
            Kit.Ribbon(TextId.GardenTitle, out _, GardenArt.Blossom, width: 520).At(0, 478),
            EventKit.Countdown(WordGlobal.GetHuoDongGardonTimeLeft).At(Anchor.Top, 0, Kit.TopBarY),
            Kit.GlyphButton("close", ui.BtnCloseClick).Named("Close").At(Anchor.TopLeft, 58, Kit.TopBarY),
            EventKit.HelpButton(ui.BtnHelpClick).At(Anchor.TopLeft, 138, Kit.TopBarY),
            GoldLayout.Counter(out ui.gold_script, showsSale: true),
            ui.playAndPowerBtn_go = Node.Group("PlayGroup", Energy(ui).At(0, 102), PlayButton(ui))
                .At(0, -548).Animated(Motion.PopIn).Hidden(),
            ui.closeBtn_go = Kit.Button(Tone.Go, TextId.GardenFinish, ui.BtnCloseHuoDongClick, 340, 100)
                .Named("Finish").At(0, -530).Hidden(),
        ]).Having(new BackKey(() => HuoDongGardonUI.isBtnCloseClick = true), new BannerCover());
    }

    [Template(HuoDongGardonFlower.Path)]
    private static Node BedFlower(HuoDongGardonFlower ui)
    {
        // Init picks from these by (idx + idx / 4) % 2, which gives a chequered bed: places 0 to 3
        // are light, dark, light, dark, and place 4 starts the next row with dark.
        ui.soils = [GardenArt.Get("soil_light"), GardenArt.Get("soil_dark")];
        // Pivoted at its foot, so that scaling makes it rise out of the soil and turning makes it
        // sway from the root.
        var plant = ui.flower = GardenArt.Picture("sprout_1", 60, 90).Pivoted(Anchor.Bottom).At(0, -26);
        var sparks = Effects.Burst(70, 12).Hidden();
        // Keys are pairs of time and value. Growing ends at scale 1, where the standing clips
        // begin. Those loop in 2, 2.4 and 2.8 seconds, and Stand picks one at random, so
        // neighbours seldom sway in step.
        return Node.Group("Flower", ui.soil = Kit.Picture(ui.soils[0], 96), plant, sparks).Having(ui.anim = new ClipPlayer(
        [
            new Clip(HuoDongGardonFlower.GrowClip).Track(scale => plant.UniformScale = scale, Ease.OutBack, (0, 0), (0.45f, 1)),
            new Clip(HuoDongGardonFlower.FireClip).At(0, sparks.Replay).Scale(plant, (0, 1), (0.2f, 1.3f), (0.5f, 1)),
            .. HuoDongGardonFlower.StandClips.Select((name, index) =>
                new Clip(name).Scale(plant, (0, 1)).Rotate(plant, (0, -4), (1 + (index * 0.2f), 4), (2 + (index * 0.4f), -4)).Looping()),
        ]));
    }

    private static PillButton PlayButton(HuoDongGardonUI ui) => Kit.Button(Tone.Go, TextId.Play, ui.PlayBtnClick, 380, 100).Named("Play")
        .Configured(button => button.Content.With(
            Kit.Plate(132, 54, Tone.Go.Lip).With(Kit.Row(gap: 6, Kit.Icon("clock", 40), ui.playTimeTxt = Kit.Light(size: 28)))));

    /// <summary>
    /// HeartAnim_go is a second heart lying exactly over the first. It stays hidden until
    /// TakeOwedEnergy switches it on, then rises and fades within 0.9 seconds, leaving the first
    /// heart in place.
    /// </summary>
    private static Box Energy(HuoDongGardonUI ui) => Kit.Plate(260, 58, Theme.Ink.WithAlpha(0.8f)).Named("Energy").With(
        Kit.Icon("heart", 76).At(Anchor.Left, 22, 0).With(ui.PowerNumTxt = Kit.Light(size: 34).At(0, 3)),
        ui.HeartAnim_go = Kit.Icon("heart", 76).At(Anchor.Left, 22, 0).Hidden().Animated(heart => new Clip("Lose")
            .Y(heart, (0, 0), (0.9f, 130)).Scale(heart, (0, 1), (0.3f, 1.4f))
            .Rotate(heart, (0, 0), (0.9f, 25)).Opacity(heart, (0.4f, 1), (0.9f, 0))),
        ui.PowerTimeTxt = Kit.Text("", 30, Color.White, 130).OnOneLine().At(4, 0),
        ui.add_clickGo = Kit.Tappable(Kit.Raised(Tone.Go, 54, 54, lip: 4).With(Kit.Glyph("plus", 30, Color.White)), ui.BtnAddClick)
            .Named("AddEnergy").At(Anchor.Right, -28, 2));

    private static Node Garden(HuoDongGardonUI_JinDU ui, int index)
    {
        // Islands and signs change sides from row to row: an even index has its island at -148 and
        // its sign at 206, an odd one the reverse.
        var side = index % 2 == 0 ? -1 : 1;
        return Node.Group("Garden" + (index + 1), Island(ui, index + 1).At(side * 148, 0), Sign(ui, index + 1).At(side * -206, 6));
    }

    /// <summary>
    /// The garden names must have consecutive text ids, as stage 1 reads GardenFirstName itself and
    /// stage 2 the id after it. The progress group and done_go share the same space, which is why
    /// done_go starts hidden.
    /// </summary>
    private static Box Sign(HuoDongGardonUI_JinDU ui, int stage) => Kit.Panel(272, 168, radius: 30).With(
        Kit.Heading(TextId.GardenFirstName + stage - 1, size: 29, width: 244).At(0, 54),
        ui.JD_rectTran = Node.Group(
            ui.jd_fill_img = Kit.ProgressBar(200, out ui.num_text, height: 34, Tone.Go).At(18, 4),
            Kit.Picture(GardenArt.Flower(stage), 58).At(-94, 4),
            Kit.Amount("coin", out ui.rewardGoldNum).At(0, -48)),
        ui.done_go = Kit.Row(gap: 10, Kit.Icon("check", 52), Kit.Text(TextId.GardenInBloom, 30, Tone.Go.Lip)).At(0, -18).Hidden());

    private static Node Island(HuoDongGardonUI_JinDU ui, int stage)
    {
        // Made into an array because the same pictures are used twice, in ui.sprouts and as
        // children of the island. The sway varies over four values, from 2.4 to 3.3, so that
        // neighbours do not move as one.
        var bed = Bed.Select((place, slot) =>
            GardenArt.Picture("seedling", 44, 66).Pivoted(Anchor.Bottom).At(place)
                .Animated(EventMotion.Sway(4, 2.4f + (slot % 4 * 0.3f)))).ToArray();
        (ui.sprouts, ui.grownSprout) = ([.. BedFillOrder.Select(slot => bed[slot])], GardenArt.Get("sprout_" + stage));

        var bloom = GardenArt.Picture("bloom_" + stage);
        // Only the first garden has sails. The others get an empty node, so that the clips below
        // can turn it without a special case.
        var sails = stage == 1 ? GardenArt.Picture("sails", 150).At(0, 72) : new Node();
        var butterfly = GardenArt.Picture("butterfly", 36, 30)
            .Animated(wings => new Clip("Flap").Squash(wings, (0, 1, 1), (0.16f, 0.35f, 1), (0.32f, 1, 1)).Looping());
        // Grouped so that a single opacity track fades the sparkles and the butterfly together.
        var life = Node.Group(Effects.Sparkles(340, 200, rate: 3).At(0, 30), butterfly);
        var burst = Effects.Burst(220, 36).Hidden();
        // Later children are drawn over earlier ones, so the plants stand before the bloom. The
        // empty icon_rect only marks a spot: InitShuiDi reads its world position as a landing
        // place for flowers.
        var island = Node.Group(
            [GardenArt.Picture("plot_" + stage), bloom, sails, .. bed, life, burst, ui.icon_rect = new Node().At(0, -50)]);
        // The opening ends where the loop begins: bloom and life opaque, the island at scale 1 and
        // the sails after a full turn. The loop's tracks also return to their starting pose after
        // 8 seconds, so neither change shows a jump. Keep the end values matched when changing a
        // track.
        return island.Having(ui.img = new ClipPlayer(
            new Clip(HuoDongGardonUI_JinDU.StartClip).Opacity(bloom, (0, 0)).Opacity(life, (0, 0)),
            new Clip(HuoDongGardonUI_JinDU.OpenClip).At(0, () => burst.SetActive(true))
                .Opacity(bloom, (0, 0), (0.25f, 1)).Scale(bloom, (0, 0.4f), (0.45f, 1.12f), (0.7f, 1))
                .Scale(island, (0, 1), (0.35f, 1.08f), (0.8f, 1)).Rotate(sails, (0, 0), (1.3f, -360)).Opacity(life, (0.8f, 0), (1.3f, 1)),
            new Clip(HuoDongGardonUI_JinDU.LoopClip).Opacity(bloom, (0, 1)).Opacity(life, (0, 1))
                .Track(angle => sails.Rotation = angle, Ease.Linear, (0, 0), (8, -360))
                .Y(island, (0, 0), (2, 6), (4, 0), (6, 6), (8, 0))
                .X(butterfly, (0, -140), (4, 140), (8, -140)).Y(butterfly, (0, 30), (1.5f, 0), (3, 50), (5, -10), (6.5f, 20), (8, 30))
                .Looping()));
    }
}

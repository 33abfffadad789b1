/*
 * Builds the node trees of the garden's level views and hands their parts to the behaviours that
 * drive them. Each Template method is tied to a behaviour's Path and fills the fields which that
 * behaviour leaves null or empty. Timer wires three flowers onto the ring, then adds the time
 * banner and the pop of added seconds. Clips carry names from the behaviours' constants, since the
 * behaviours play them by name; in each key the time comes first, then the value.
 */
namespace Quillmere.Game;

/// <summary>What the garden adds to the level screen. The timer's origin is the middle of the wheel.</summary>
internal static class GardenLevelLayout
{
    private const float FlowerOrbit = 244;
    private const float FlowerSize = 80;

    [Template(HuoDongGardonMainUI.Path)]
    private static Node Timer(HuoDongGardonMainUI ui)
    {
        // The ring empties towards six o'clock, and each flower stands where the ring ends when it wilts.
        ui.flowerStandPos = [.. ((float[])[30, 150, 270]).Select(angle => Maths.Direction(angle) * FlowerOrbit)];
        // Harvest picks the row by the number of living flowers minus one, then the place by the
        // flower's index, so row n must hold n + 1 places.
        ui.flowerFlyPos = [[new(0, 60)], [new(-90, 60), new(90, 60)], [new(170, 40), new(-170, 40), new(0, 100)]];
        // The length also sets when flowers wilt. With 60 seconds and three flowers, the first
        // wilts below 40 and the second below 20; the third would need less than 0.
        ui.flowers = new HuoDongGardonMainFlower[ui.flowerStandPos.Length];
        // The faint ring stays whole as a track, while round_img above it loses FillAmount from 1
        // to 0.
        ui.round_tran = Node.Group("Ring",
            GardenArt.Picture("timer_ring").Tinted(Color.White.WithAlpha(0.55f)),
            ui.round_img = GardenArt.Picture("timer_ring").Rotated(180).Configured(ring => ring.FillMode = FillMode.Clockwise),
            ui.time_txt = Kit.Text("", 54, Theme.Teal).Outlined(4, Theme.Paper).Named("Seconds"));
        for (var index = 0; index < ui.flowers.Length; index++)
        {
            ui.round_tran.With(Template.Wire(Flower, out ui.flowers[index]));
        }

        return Node.Group(ui.round_tran, TimeBanner(ui), AddedTime(ui));
    }

    [Template(HuoDongGardonCommbo.Path)]
    private static Node Praise(HuoDongGardonCommbo ui)
    {
        var praise = Node.Group(
            Effects.Glow(620),
            Kit.Ribbon(" ", out ui.txt, GardenArt.Blossom, width: 440),
            GardenArt.Picture("flower_1", 84).At(-222, 40).Rotated(14),
            GardenArt.Picture("flower_3", 84).At(222, -36).Rotated(-14),
            Effects.Burst(260, 26));
        // Grows for one second, holds for half, then rises and fades until second 2, when the
        // behaviour destroys the node.
        return praise.Having(ui.anim = new ClipPlayer(new Clip(HuoDongGardonCommbo.ShowClip)
            .Track(scale => praise.UniformScale = scale, Ease.OutBack, (0, 0), (1, 1))
            .Y(praise, (1.5f, 0), (2, 200))
            .Opacity(praise, (1.5f, 1), (2, 0))));
    }

    /// <summary>
    /// Starts clear, so nothing shows until the behaviour applies a ShowType. Harvest sorts the
    /// timer at Order + 1 to keep its flowers above this veil.
    /// </summary>
    [Template(HuoDongGardonFullEff.Path)]
    private static Node Veil(HuoDongGardonFullEff ui) =>
        Kit.Overlay(ui.img = new Box { Color = Color.Clear }.Stretched()).Sorted(HuoDongGardonFullEff.Order);

    private static Node Flower(HuoDongGardonMainFlower ui)
    {
        var wilted = GardenArt.Picture("flower_wilted", FlowerSize);
        var alive = Node.Group(ui.head = GardenArt.Picture("flower_1", FlowerSize).Animated(EventMotion.Sway(7, 2.2f)));
        // Revive hides the wilted picture at once; wilting overlaps the two, with the wilted one
        // fading in from 0.25 while the living one still shrinks.
        ui.flower_img = new ClipPlayer(
            new Clip(HuoDongGardonMainFlower.ReviveClip)
                .Scale(alive, (0, 0), (0.25f, 1.3f), (0.45f, 1)).Rotate(alive, (0, -60), (0.45f, 0)).Opacity(wilted, (0, 0)),
            new Clip(HuoDongGardonMainFlower.WiltClip)
                .Scale(alive, (0, 1), (0.15f, 1.25f), (0.5f, 0)).Rotate(alive, (0.15f, 0), (0.5f, 50))
                .Opacity(wilted, (0.25f, 0), (0.5f, 1)).Scale(wilted, (0.25f, 1.2f), (0.8f, 1)).Rotate(wilted, (0.25f, 0), (0.8f, -14)));
        // The pictures have a group apart from the effects, because Vanish hides them on landing
        // just as flower_eff_shouji must appear.
        return Node.Group("Flower",
            ui.flower_eff_fly = Effects.Trail(GardenArt.Blossom.Top).Hidden(),
            ui.flower_eff_tx = Node.Group(Effects.Glow(190), Effects.Rays(150)).Hidden(),
            Node.Group(wilted, alive).Having(ui.flower_img),
            ui.flower_eff_shouji = Node.Group(Effects.Ripple(190), Effects.Burst(100, 16)).Hidden());
    }

    private static Node TimeBanner(HuoDongGardonMainUI ui)
    {
        var words = Kit.Panel(460, 76, radius: 30).Configured(panel => panel.BlocksInput = false).At(0, 70)
            .With(Kit.Heading(TextId.GardenTimeBanner, width: 420));
        var time = Kit.Raised(Tone.Teal, 140, 140).Configured(disc => disc.Border = 6).With(ui.TimeShow_timetxt = Kit.Light(size: 68));
        var banner = Node.Group("TimeBanner", words, time).Faded(0);
        // The reset is needed for each new level: BannerOut leaves the words clear and the disc at
        // 20, not 200. ShowUIInTime returns the length of the clip it plays, so new key times also
        // change that result.
        return banner.Having(ui.TimeShow_anim = new ClipPlayer(
            new Clip(HuoDongGardonMainUI.BannerReset).Opacity(banner, (0, 0)).Opacity(words, (0, 1)).Y(time, (0, 200)),
            new Clip(HuoDongGardonMainUI.BannerIn).Opacity(banner, (0, 1))
                .Track(scale => words.UniformScale = time.UniformScale = scale, Ease.OutBack, (0, 0), (0.5f, 1)),
            new Clip(HuoDongGardonMainUI.BannerOut).Opacity(words, (0, 1), (0.3f, 0)).Y(time, (0, 200), (0.3f, 20))
                .Opacity(banner, (0.3f, 1), (0.6f, 0))));
    }

    private static Row AddedTime(HuoDongGardonMainUI ui)
    {
        var pop = Kit.Row(gap: 8, Kit.Icon("clock", 64), ui.addTime_text = Kit.Light(size: 56).Outlined(6, Tone.Go.Lip)).Faded(0);
        return pop.Having(ui.AddTime_anim = new ClipPlayer(new Clip(HuoDongGardonMainUI.Rise)
            .Track(y => pop.AnchoredY = y, Ease.OutQuad, (0, 300), (2, 400)).Opacity(pop, (0.5f, 1), (0.8f, 0))));
    }
}

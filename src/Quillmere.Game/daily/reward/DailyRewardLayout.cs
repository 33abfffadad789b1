/*
 * Builds the node tree of the daily gift window and stores its parts in the fields of the
 * behaviours that later show and move them. Build makes the three boxes, then lays them in the
 * window with the reward, the rays and the buttons, which start hidden. GiftBoxLook gives each box
 * its picture and the two clips that DailyRewardUI_Box plays. Slot also serves the reward
 * calendars, so a change to it shows there too.
 */
namespace Quillmere.Game;

internal static class DailyRewardLayout
{
    /// <summary>The reward rises out of its box, and then settles.</summary>
    public const float RisenY = 70;
    public const float ShownY = 20;

    /// <summary>
    /// The boxes and the hidden reward share this height, so the reward starts inside the box that
    /// has slid to the middle. It then rises from -75 to 70 and settles at 20.
    /// </summary>
    private const float BoxY = -75;

    /// <summary>A reward on a disc of this size, with its amount under it.</summary>
    public static Node Slot(out DailyRewardSlot slot, float size, Color text) => Template.Wire(
        reward => Node.Group(
            reward.Frame = Kit.Disc(size, Theme.Cream),
            reward.Icon = Kit.Picture(Art.Icon("gift"), size * 0.72f),
            reward.HalfPrice = Kit.Icon("half_price", size * 0.5f).At(size * 0.4f, size * 0.36f),
            reward.Amount = Kit.Text("", Math.Max(24, size * 0.28f), text).At(0, -size * 0.72f)).Sized(size),
        out slot);

    [Template(DailyRewardUI_New.Path)]
    private static Node Build(DailyRewardUI_New ui)
    {
        // The order matters: DailyRewardUI_New finds the chosen box as Boxes[index - 1], with the
        // index that its own click method passes. The boxes must exist before the window, whose
        // content takes in their nodes.
        ui.Boxes = [GiftBox(1, ui.BtnClick01), GiftBox(2, ui.BtnClick02), GiftBox(3, ui.BtnClick03)];
        // Collect_rect and CloseButton start hidden. GetAnim reveals the first once the reward has
        // settled, and OnFirstFrame the second if today's gift is already taken.
        var window = Kit.Window(TextId.DailyGiftTitle, height: 720, close: null, tone: Tone.Coral, content:
        [
            Backdrop(ui).At(0, 20),
            ui.des_txt = Kit.Light(TextId.DailyGiftChoose, 44, width: 480).OnOneLine().At(0, 176),
            Slot(out ui.Item_rect, 140, Color.White).At(0, BoxY).Hidden().Configured(_ => ui.Item_rect.Amount.Shadowed(2).Hidden()),
            .. ui.Boxes.Select(box => box.Node),
            ui.Collect_rect = Kit.Button(Tone.Go, TextId.CollectGift, ui.BtnCollectClick, width: 300).Named("Collect").At(0, -228).Hidden(),
            Kit.Note(TextId.DailyGiftTomorrow, size: 26).At(0, -312),
            ui.CloseButton = Kit.CloseButton(ui.Hide).Hidden(),
        ]);
        // main_rect holds the window but not the shade, so the scaling in Hide leaves the shade at
        // its full size.
        return Kit.Overlay(Kit.Shade(), ui.main_rect = Node.Group(window)).Having(new BackKey());
    }

    /// <summary>An evening sky over a rug, for the boxes to stand on.</summary>
    private static Node Backdrop(DailyRewardUI_New ui) => Node.Group(
        Kit.Plate(572, 540, Color.Hex(0x2aa3b4), radius: 0).Configured(sky => sky.TopColor = Color.Hex(0x2b3f78)),
        Effects.Glow(700, Color.Hex(0xffe9a3).WithAlpha(0.45f)).At(0, -90),
        Effects.Sparkles(540, 300, rate: 4).At(0, 110),
        Kit.Picture("Image/DailyReward/bunting", 572, 70).At(0, 236),
        Kit.Disc(900, Tone.Teal.Lip).At(0, -270).Configured(rug => rug.Scale = new(1, 0.34f)),
        ui.light_tran = Kit.Picture(Art.Effect("rays"), 620).Tinted(Theme.Gold.WithAlpha(0.7f)).Animated(Motion.Spin(12)).Hidden())
        .Sized(572, 540).Clipped(30);

    private static DailyRewardUI_Box GiftBox(int number, Action chosen)
    {
        // Box 1 stands at x = (1 - 2) * 184 = -184, box 2 at 0 and box 3 at 184. They rest at 0.8
        // of their size until GetAnim grows the chosen one to 1.
        Template.Wire(box => GiftBoxLook(box, number, chosen), out DailyRewardUI_Box gift)
            .Named("Box" + number).At((number - 2) * 184, BoxY).Scaled(0.8f);
        return gift;
    }

    private static Node GiftBoxLook(DailyRewardUI_Box box, int number, Action chosen)
    {
        var lid = Kit.Picture($"Image/DailyReward/box{number}_lid").At(0, 86);
        // The offsets 108 and -108 cancel out, so the picture stays centred while the body turns
        // and squashes about a point near its foot. The clips move the body's Y from that same
        // -108; change them together.
        var body = Node.Group(Node.Group(Kit.Picture($"Image/DailyReward/box{number}_base").At(0, -30), lid).At(0, 108)).At(0, -108);
        // Staggers the idle hops within the 2.8-second loop: box 1 leaves the ground at 0.7 - 0.6
        // = 0.1 seconds, box 2 at 0.8 and box 3 at 1.5.
        var turn = number * 0.7f;
        // Burst fires at 0.55 seconds, just after the lid starts to lift at 0.5. It shows eff_go,
        // which is assigned further down, before any clip can reach that moment.
        box.anim = new ClipPlayer(
            new Clip(DailyRewardUI_Box.IdleClip)
                .Y(body, (turn - 0.6f, -108), (turn - 0.4f, -84), (turn - 0.2f, -108))
                .Rotate(body, (turn - 0.6f, 0), (turn - 0.45f, 5), (turn - 0.3f, -4), (turn - 0.1f, 0)).Lasting(2.8f).Looping(),
            new Clip(DailyRewardUI_Box.OpeningClip)
                .Rotate(body, (0, 0), (0.08f, 7), (0.18f, -7), (0.28f, 6), (0.38f, 0))
                .Squash(body, (0.3f, 1, 1), (0.48f, 1.14f, 0.82f), (0.6f, 0.94f, 1.1f), (0.78f, 1, 1))
                .Y(lid, (0.5f, 86), (0.85f, 250)).X(lid, (0.5f, 0), (0.9f, 130)).Rotate(lid, (0.5f, 0), (0.9f, -38))
                .Opacity(lid, (0.72f, 1), (0.92f, 0))
                .At(0.55f, box.Burst))
        { AutoPlay = DailyRewardUI_Box.IdleClip };
        // The shadow lies beside the body and not inside it, so it stays on the ground while the
        // body hops.
        return box.btn_mono = new Button(chosen).Sized(220, 250).Having(box.anim).With(
            Kit.Disc(210, Theme.Ink.WithAlpha(0.3f)).At(0, -106).Configured(shadow => shadow.Scale = new(1, 0.16f)),
            body,
            box.loop_effGo = Effects.Sparkles(200, 220, rate: 2.5f),
            box.eff_go = Node.Group(Effects.Ripple(420), Effects.Burst(radius: 200, count: 26), Effects.Confetti(count: 40))
                .At(0, 50).Hidden());
    }
}

/*
 * Builds the node trees of the wheel screen, its sectors and the coach mark, storing the nodes
 * that the behaviours drive in their fields. Build takes the middle of the screen from Wheel and
 * keeps Sector as a template, from which LuckyDrawUI makes an item for each table row it shows.
 * Buttons call the behaviours, which decide what happens.
 */
namespace Quillmere.Game;

internal static class LuckyDrawLayout
{
    private const string Folder = "Image/Shop/Wheel/";
    private const float FaceSize = 560;
    /// <summary>
    /// Reaches 23 beyond the face's radius of 280, so the lamps stand around the face.
    /// </summary>
    private const float LampRadius = 303;

    [Template(LuckyDrawUI.Path)]
    private static Node Build(LuckyDrawUI ui)
    {
        ui.round_Itemgo = Template.Of<LuckyDrawRoundItem>(Sector);
        // Spin and Ok share one place: StartDraw hides the first and EndDraw shows the second. The
        // back key raises isHide instead of destroying the screen, so BtnCloseClick can refuse
        // while the wheel turns.
        return Kit.Screen(Art.Get("Image/Scenery/tournament"),
            Kit.Shade(strength: 0.5f),
            Wheel(ui).At(0, 10).Animated(Motion.PopInAfterScenery),
            Kit.Ribbon(TextId.SpinTitle, out _, Tone.Coral).At(0, 460),
            ui.des_txt = Kit.Light(TextId.SpinDescription, 32, 660, 60).At(0, -436),
            ui.PlayBtn_go = Kit.Button(Tone.Go, TextId.Spin, ui.BtnPlayClick, 440, 100)
                .Named("Spin").At(0, -535).With(Effects.Shine(440, 100)),
            ui.CloseBtn_go = Kit.Button(Tone.Go, TextId.Ok, ui.BtnCloseClick, 320, 100).Named("Ok").At(0, -535).Hidden(),
            ui.LeaveBtn = Kit.BackButton(ui.BtnCloseClick).Named("Close"),
            GoldLayout.Counter(out ui.gold_script, showsSale: true),
            ui.NetWaiting_go = OfferParts.Mask()).Having(new BackKey(() => LuckyDrawUI.isHide = true));
    }

    private static Node Wheel(LuckyDrawUI ui)
    {
        // Lamp 1 stands at 120 degrees and lamp 12 at 450, the top: on the sector borders of an
        // unturned face.
        var places = Enumerable.Range(1, LuckyDrawDataManagerCsv.Sectors)
            .Select(lamp => Maths.Direction(90 + lamp * LuckyDrawUI.SectorDegrees) * LampRadius).ToList();
        Node[] lights = [.. places.Select(place => Node.Group(Effects.Glow(96), Kit.Disc(24, Color.White)).At(place))];

        // The sectors are placed under the face and turn with it. The cover, lamps and pointer are
        // its siblings and stay put, so EndDraw can open the cover at the top whatever the prize.
        return Node.Group("Wheel",
            Effects.Rays(980, Theme.Gold.WithAlpha(0.35f)),
            Kit.Picture(Folder + "frame", 680, 780).At(0, -50),
            ui.round_tran = Kit.Picture(Folder + "face", FaceSize).Named("Face"),
            ui.round_upImg = Kit.Picture(Folder + "cover", FaceSize).Configured(cover => cover.FillMode = FillMode.Clockwise),
            Node.Group(places.Select(place => Kit.Disc(24, Tone.Gold.Lip).At(place))),
            Node.Group(lights).Having(ui.Lamps = new(lights)),
            Kit.Picture(Folder + "hub", 130),
            ui.EndEff_tran = Node.Group(
                Kit.Picture(Folder + "prize", FaceSize),
                Effects.Sparkles(140, 170, rate: 8).At(0, 190),
                Effects.Confetti().At(0, 100)).Hidden(),
            ui.goldFly_pos = new Node().At(0, 170),
            ui.jiantou_tran = Kit.Picture(Folder + "pointer", 76, 104).Pivoted(new(0.5f, 0.66f)).At(0, 322));
    }

    /// <summary>It lies along its own x axis, and reads upright when that points to the top.</summary>
    private static Node Sector(LuckyDrawRoundItem ui) => Node.Group(Node.Group(
        ui.num01_txt = Kit.Light(size: 34, width: 110).OnOneLine().At(0, 228),
        ui.Picture = Kit.Icon("coins_1", 72).At(0, 166)).Rotated(-90));

    [Template(LuckyDrawTutorial.Path)]
    private static Node Tutorial(LuckyDrawTutorial ui) => Kit.Overlay(
        Kit.Shade(),
        Kit.GuideSays(TextId.SpinInvitation, out _).At(0, -250).Animated(Motion.PopIn),
        Kit.Row(gap: 24,
            Kit.Button(Tone.Quiet, TextId.SpinLater, ui.BtnLaterClick, 220).Named("Later"),
            Kit.Button(Tone.Go, TextId.TakeALook, ui.BtnGotoClick, 300).Named("Go")).At(0, -450),
        ui.move_rect = Node.Group(Effects.Hand().At(14, -14)).Sorted(Layer.Lifted + 1)).Having(new BackKey());
}

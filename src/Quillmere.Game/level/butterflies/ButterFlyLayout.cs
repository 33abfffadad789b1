namespace Quillmere.Game;

internal static class ButterFlyLayout
{
    private const string Pictures = "Image/Level/butterfly_";

    /// <summary>The pictures are 112 high.</summary>
    private const float ScaleOnTile = 0.66f;

    /// <summary>
    /// Where the visitor rests: in the gap between the fullest grid, the definitions and shuffle buttons, the wheel and a long word's bubble.
    /// </summary>
    private static readonly Vector2 Perch = new(-192, -88);

    /// <summary>Where a caught visitor sets out for the bar: the middle of the wheel.</summary>
    public static Vector2 CaughtAt => new(2, -358);

    /// <summary>One for each cell of a daily puzzle, drawn for a tile of <see cref="ItemScript._width"/>.</summary>
    public static Template Widget => Template.Of<ButterFlyItem>(Butterfly);

    /// <summary>A butterfly bursting from the marker of the star bar.</summary>
    public static Node Arrival() => Node.Group(Effects.Burst(70, 12), Effects.Ripple(120, Theme.Gold));

    private static Node Butterfly(ButterFlyItem ui)
    {
        ui.AnimObjList =
        [
            Pose(ui, tilt: 16, beat: 1.5f, folded: 0.55f, Effects.Sparkles(70, 70, rate: 1.5f, Color.White)),
            Pose(ui, tilt: -14, beat: 1.9f, folded: 0.55f, Effects.Sparkles(70, 70, rate: 1.5f, Color.White)),
            Pose(ui, tilt: 0, beat: 0.2f, folded: 0.25f, Effects.Trail(Color.White)),
        ];
        return Node.Group("Butterfly", ui.AnimObjList);
    }

    private static Node Pose(ButterFlyItem ui, float tilt, float beat, float folded, Particles glitter)
    {
        ui.Coloured.Add(glitter);
        var wings = Node.Group(Wing(1), Wing(-1))
            .Animated(pair =>
                new Clip("Beat").Squash(pair, (0, 1, 1), (beat * 0.25f, folded, 1.03f), (beat * 0.6f, 1, 1)).Lasting(beat).Looping());
        return Node.Group(glitter, Node.Group(wings, Kit.Picture(Pictures + "body")).Scaled(ScaleOnTile).Rotated(tilt)).Hidden();

        Node Wing(int side)
        {
            var wing = Kit.Picture(Pictures + "wing").Pivoted(Anchor.Left).With(Kit.Picture(Pictures + "spots"));
            wing.Scale = new(side, 1);
            ui.Coloured.Add(wing);
            return wing;
        }
    }

    [Template(ButterFlyTV.Path)]
    private static Node Visitor(ButterFlyTV ui)
    {
        ui.click_go = new Button(ui.onClick).Named("Catch").Sized(100).Hidden()
            .With(Kit.Raised(Tone.Violet, 40, 40, lip: 3).At(32, -30).With(Kit.Glyph("play", 22, Color.White)).Animated(Motion.Pulse));
        var mover = ui.move_go = Node.Group(
            "Mover", Effects.Glow(160), Template.Wire(Butterfly, out ui.butterfly), ui.click_go).Hidden();
        ui.move_anim = new ClipPlayer(
            new Clip(ButterFlyTV.Arrives)
                .X(mover, (0, -460), (1.1f, -60), (1.8f, 40), (2.6f, Perch.X))
                .Y(mover, (0, 160), (0.7f, 0), (1.4f, 110), (2, -10), (2.6f, Perch.Y))
                .Rotate(mover, (0, -70), (1.4f, -80), (2.1f, 70), (2.6f, 0))
                .At(2.6f, ui.Settle),
            new Clip(ButterFlyTV.Leaves)
                .X(mover, (0, Perch.X), (0.7f, -110), (2, -520))
                .Y(mover, (0, Perch.Y), (0.7f, 60), (2, 360))
                .Rotate(mover, (0, 0), (0.4f, -30), (1.2f, 50))
                .At(2, () => mover.SetActive(false)));
        return Node.Group(mover).Having(ui.move_anim);
    }
}

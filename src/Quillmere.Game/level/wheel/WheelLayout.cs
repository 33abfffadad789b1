/*
 * Builds the nodes of the wheel and its bubble, and fills in the fields of the level screen, the
 * tile and the swipe line on the way. Dish has to run before InitLetter, which makes one tile per
 * letter from the template stored here and puts it under m_TfLettersRoot. Children are listed from
 * back to front, so both lines lie under the tiles. BubbleSize is used later, whenever the
 * selected word changes.
 */
namespace Quillmere.Game;

/// <summary>The dish with its tiles and the swipe line, and the bubble above it.</summary>
internal static class WheelLayout
{
    private const float DishSize = 452;
    private const float TileSize = 120;
    private const float LineThickness = 16;
    private const float BubbleHeight = 70;
    private const float BubblePadding = 34;
    private const float NarrowestBubble = 65;

    /// <summary>
    /// The fraction of the width is cut off before the padding is added: 100.6 gives 100 + 34 =
    /// 134, while 20 gives 54 and is raised to 65.
    /// </summary>
    public static Vector2 BubbleSize(float textWidth) => new(Math.Max((int)textWidth + BubblePadding, NarrowestBubble), BubbleHeight);

    public static Box Dish(MainUIScript ui)
    {
        ui.m_ObjLettersItem = Template.Of<LetterScript>(Tile);
        return ui.m_UILetterRoot = Kit.Disc(DishSize, Theme.Paper.WithAlpha(0.92f)).Named("LetterBG").Having(new DPCTutorialInfo())
            .Configured(dish => dish.Shadow = 10).With(
            Kit.Disc(DishSize - 22, Theme.PaperLip.WithAlpha(0.4f)).Configured(rim => (rim.IsHollow, rim.Border) = (true, 2)),
            TutorialLayout.GuideLine(),
            ui.m_DrawLine = Template.Wire(Line, out ui.catmullDraw),
            ui.m_TfLettersRoot = new Node("lettersRoot"));
    }

    public static Node Bubble(MainUIScript ui)
    {
        var bubble = ui.m_ImgCurrentWordBG = Node.Group("Word",
            ui.m_ImgWordBG = new Box { Radius = Box.Round, Sheen = 0.08f, Shadow = 4 }.Stretched(-8, 0, -8, 0),
            ui.m_TxtCurrentWord = Kit.Text("", 46, Color.White)).Hidden();
        // Each key is a time and a value. Both clips end at rest, offset 0 or scale 1, so the
        // bubble is left in place after playing.
        ui.m_BubbleAni = new ClipPlayer(
            new Clip("Sharp").X(bubble, (0, 0), (0.05f, -18), (0.13f, 18), (0.21f, -13), (0.29f, 8), (0.38f, 0)),
            new Clip("tanchu").Scale(bubble, (0, 1), (0.12f, 1.2f), (0.3f, 1)));
        // FlyingLetters is a sibling of the bubble, not its child, so hiding the bubble leaves it
        // active.
        return Node.Group("SelectLetterBG", bubble, ui.selectLetterAnim_rect = new Node("FlyingLetters"))
            .Having(ui.m_BubbleAni, new DPCTutorialInfo());
    }

    private static Node Line(CatmullDraw ui) => Node.Group("DrawLine",
        ui.lineRenderer = new Polyline { UsesWorldSpace = true, Thickness = LineThickness },
        ui.start_img = Kit.Disc(LineThickness, Color.White).Hidden(),
        ui.end_img = Kit.Disc(LineThickness + 6, Color.White).Hidden());

    private static Node Tile(LetterScript ui)
    {
        // The disc is clear until LetterScript.Select colours it, so an unselected tile shows just
        // its letter on the dish.
        var face = ui.bg_img = Kit.Disc(TileSize, Color.Clear).Configured(disc => disc.Sheen = 0.08f)
            .With(ui.m_TxtLetter = Kit.Text("", 90, Theme.Ink));
        // The clips act on the face, not on the whole tile, so the hit area keeps its size and the
        // tile's own scale from InitLetter is untouched.
        ui.m_Ani = new ClipPlayer(
            new Clip("Selected").Scale(face, (0, 0.9f), (0.08f, 1.1f), (0.18f, 1)), GridLayouts.Shake("Failed", face));

        // A little smaller than the face, so that a straight swipe past a neighbour does not take it along.
        var hitArea = new Node("Hit") { Tag = LetterScript.HitTag }.Sized(TileSize - 8).Blocking(round: true);
        // The hit area sits below the tile's root, which is why CatmullDraw climbs from the hit
        // node to find the LetterScript.
        return Node.Group(face, hitArea).Sized(TileSize).Having(ui.m_Ani);
    }
}

/*
 * Builds the scrolling map once, from a page pattern that is repeated upward. Build makes the
 * decorations, chests and points, and fills box_list and point_list in index order as it goes.
 * HuoDongWordSearchUI later pairs those lists with the saved state and the finished levels by
 * position, so their order must not change. Places are measured from the bottom centre of a page,
 * and OnPage lifts them to the page they belong to.
 */
namespace Quillmere.Game;

/// <summary>The word search's map. A page is ten points and two chests, placed upward from the foot of the page.</summary>
internal static class WordSearchMapLayout
{
    private const int Pages = WordGlobal.WordSearchMaxLevel / HuoDongWordSearchUI.PointsPerPage;
    private const int PageHeight = HuoDongWordSearchUI.offset_height;
    /// <summary>
    /// Room above the last page for its large chest, which stands at 1143 and so beyond the page
    /// height of 1082.
    /// </summary>
    private const float Headroom = 203;

    private static readonly Tone Unreached = new(Theme.Paper, Color.Hex(0xf1ead9), Color.Hex(0xbfb9a8), Color.Hex(0x7484a0));
    private static readonly Vector2 SmallChest = new(-275, 593);
    private static readonly Vector2 LargeChest = new(-260, 1143);

    /// <summary>
    /// The ten places in playing order. The small chest comes between the fifth and the sixth, the
    /// large one after the tenth.
    /// </summary>
    private static readonly Vector2[] points_pos =
    [
        new(-50, 125), new(120, 180), new(240, 310), new(115, 435), new(-65, 480),
        new(-85, 715), new(85, 735), new(235, 845), new(125, 975), new(-55, 1025),
    ];

    [Template(HuoDongWordSearchUI.Path)]
    private static Node Build(HuoDongWordSearchUI ui)
    {
        ui.points_pos = points_pos;
        var pages = Enumerable.Range(0, Pages).ToList();
        // Decorations come first, so that the path runs beneath the chests and the points. Chest
        // and Point add to the lists of ui when these lazy queries run, so each query must be
        // enumerated only once.
        var content = Node.Group("Content", pages.Select(Decoration))
            .With(Enumerable.Range(0, Pages * 2).Select(index => Chest(ui, index)))
            .With(Enumerable.Range(0, WordGlobal.WordSearchMaxLevel).Select(index => Point(ui, index)))
            .Sized(Canvas.Width, (Pages * PageHeight) + Headroom).Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, 0);
        return Kit.Screen(Art.Get("Image/Scenery/wordsearch"),
            ui.MoveRectTran = new ScrollView { Content = content }.Sized(Canvas.Width, Canvas.Height).With(content),

            // The path fades into the sky before it reaches the top bar.
            Kit.Picture("Image/WordSearch/veil").Pivoted(Anchor.Top).At(Anchor.Top, 0, 0),
            ui.HideRectTran = Kit.Overlay(WordGameKit.BarButtons(ui.BtnCloseClick, ui.BtnSetClick)).With(
                Kit.Panel(270, 78, radius: 28).At(Anchor.Top, -16, Kit.TopBarY - 2).With(
                    Kit.Heading(TextId.DailyWordSearch, 31, width: 240).At(0, 14),
                    ui.Today_txt = Kit.Note(size: 21).At(0, -19)),
                GoldLayout.Counter(out ui.gold_script, showsSale: true)),
            ui.gold_flyTran = new Node("CoinsFrom"))
            .Having(new BackKey(() => HuoDongWordSearchUI.isCloseClick = true));
    }

    /// <summary>
    /// Page -1 is allowed: it turns the large chest's height of 1143 into 61, its place as seen
    /// from the page above.
    /// </summary>
    private static Vector2 OnPage(int page, Vector2 place) => place + new Vector2(0, page * PageHeight);

    private static T Standing<T>(this T node, Vector2 place) where T : Node => node.At(Anchor.Bottom, place.X, place.Y);

    /// <summary>The dotted path, and letters adrift beside it.</summary>
    private static Node Decoration(int page)
    {
        // One word for each page, so more pages need more words. No word may be longer than drift,
        // which has four places.
        string[] words = ["SEEK", "LOOK", "SPOT", "HUNT", "STAR"];
        Vector2[] drift = [new(-275, 330), new(-195, 300), new(-115, 322), new(-35, 296)];
        // From the second page on, the path starts at the large chest of the page below, so that
        // it joins up across the page border.
        Vector2[] lead = page == 0 ? [] : [OnPage(-1, LargeChest)];
        var path = new Polyline { DotSpacing = 24, Thickness = 10 };
        path.SetPoints(Rounded([.. lead, .. points_pos[..5], SmallChest, .. points_pos[5..], LargeChest]));
        return Node.Group("Line_" + page, path, Kit.Icon("search", 120).At(-245, 860).Rotated(8).Animated(Motion.Bob))
            .With(words[page].Select((letter, index) =>
                Kit.Tile(letter.ToString(), 58, Tone.Paper).At(drift[index]).Rotated(index % 2 == 0 ? 9 : -7).Faded(0.55f)))
            .Standing(OnPage(page, Vector2.Zero));
    }

    /// <summary>A smooth line through the stops.</summary>
    private static IEnumerable<Vector2> Rounded(Vector2[] stops)
    {
        const int steps = 12;
        for (var stop = 0; stop < stops.Length - 1; stop++)
        {
            var (from, to) = (stops[stop], stops[stop + 1]);
            // A sixth of the way between the stops on either side. At the two ends of the path the
            // missing neighbour is replaced by the end stop itself.
            var leaving = from + ((to - stops[Math.Max(0, stop - 1)]) / 6);
            var arriving = to - ((stops[Math.Min(stops.Length - 1, stop + 2)] - from) / 6);
            // The step runs from 0 to 11/12, so a stop shared by two curves is given once, by the
            // later one. The very last stop is not given; the large chest stands there. The 12
            // stops of the first page make 11 * 12 = 132 points.
            for (var step = 0; step < steps; step++)
            {
                var (t, rest) = ((float)step / steps, 1 - ((float)step / steps));
                yield return (rest * rest * ((rest * from) + (3 * t * leaving))) + (t * t * ((3 * rest * arriving) + (t * to)));
            }
        }
    }

    private static Node Chest(HuoDongWordSearchUI ui, int index)
    {
        // The page follows from index / 2 and the place from the size, so the two indexes of a
        // page must differ in size or their chests would coincide.
        var isLarge = WordSearchSaveData.IsLargeChest(index);
        var chest = new HuoDongWordSearchChest(isLarge).Scaled(0.5f);
        ui.box_list.Add(chest);
        return Node.Group((isLarge ? "Box02_" : "Box01_") + index,
            Effects.Glow(250).Faded(0.7f),
            Kit.Picture("Image/WordSearch/islet", 220, 110).At(22, -62),
            chest).Standing(OnPage(index / 2, isLarge ? LargeChest : SmallChest));
    }

    private static Button Point(HuoDongWordSearchUI ui, int index)
    {
        var point = new HuoDongWordSearchUIPoint(index, ui);
        // Index 23 gives page 2 and place 3, so the point stands at x 115 and y 435 + 2 * 1082 =
        // 2599.
        var (page, place) = Math.DivRem(index, HuoDongWordSearchUI.PointsPerPage);
        ui.point_list.Add(point);
        // The behaviour sits on the button's own node because HuoDongWordSearchUIPoint.Show looks
        // for the Button there. Done and Current stay hidden until the first Show picks one of the
        // three looks.
        return new Button(point.OnClick).Named("Point_" + index).Sized(130, 150).Having(point).With(
            point.Locked = Stone(Unreached, 74, index, ring: 0),
            point.Done = Stone(Tone.Gold, 82, index, ring: 4).With(Kit.Icon("check", 34).At(30, -28)).Hidden(),
            point.Current = Node.Group("Current",
                Effects.Glow(290).Animated(Motion.Pulse),
                Effects.Sparkles(170, 170, rate: 3),
                Stone(Tone.Coral, 114, index, ring: 6),
                Kit.Raised(Tone.Go, 104, 38, lip: 4).At(0, -58).With(Kit.Light(TextId.Play, 24)).Animated(Motion.Pulse)).Hidden())
            .Standing(OnPage(page, points_pos[place]));
    }

    /// <summary>
    /// Corner radius and number grow with the stone, so the three sizes keep the same proportions.
    /// The number is index + 1, as levels count from 1 on the screen.
    /// </summary>
    private static Box Stone(Tone tone, float size, int index, float ring) =>
        Kit.Raised(tone, size, size, radius: size * 0.3f, lip: 5).Configured(box => (box.Border, box.Shadow) = (ring, 3))
            .With(Kit.Text($"{index + 1}", size * 0.48f, tone.Text));
}

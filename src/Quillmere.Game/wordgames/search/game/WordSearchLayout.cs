/*
 * Builds the node trees of the game screen and of the flying pen, and hands the parts that change
 * later to the behaviours through their fields. Build puts together the word list, the board, the
 * clock and the buttons. Bar and Bubble are wired to their own behaviours, whose code relies on
 * the sizes, pivots and clip names chosen here. Coordinates are relative to the parent's centre
 * unless an Anchor is given, and y grows upward.
 */
namespace Quillmere.Game;

/// <summary>The word-search game: the word list over the grid, with the hint buttons below. The scenery is the map's, underneath.</summary>
internal static class WordSearchLayout
{
    private const float Pitch = HuoDongWordSearchLine.Pitch;
    private const float BarThickness = 50;
    internal const float ButtonsY = -510;

    [Template(HuoDongWordSearch.Path)]
    private static Node Build(HuoDongWordSearch ui)
    {
        // Templates for nodes that are made during play: a bar for each drag or found word, and a
        // rising text. The hint's bar is built once, in Board.
        ui.lineRes_go = Template.Of<HuoDongWordSearchLine>(Bar);
        ui.sucTextRes_go = Template.Of<HuoDongWordSearchSucText>(text => text.txt = Kit.Text("", 54, Color.White).Outlined(7, Color.White));
        ui.guideLineColor = Theme.Ink;
        ui.lineColors =
        [
            Theme.Coral, Color.Hex(0x22a5b8), Color.Hex(0xf29d1b), Theme.Violet, Theme.Leaf,
            Color.Hex(0xe85fa2), Color.Hex(0x4a86e8), Color.Hex(0x94ad25), Color.Hex(0xb9763f),
        ];

        // Both move up to make room for the ad banner.
        var (wordsY, boardY) = PlayerInfo.Instance.AdRemove == 1 ? (392, -102) : (452, -82);
        // The groups are separate because they leave differently: Exit slides move_tran out but
        // simply switches off hide_tran and top_tran.
        return Kit.Overlay(
            ui.move_tran = Node.Group("Move", WordList(ui).At(0, wordsY), Board(ui).At(0, boardY)),
            ui.hide_tran = Kit.Overlay([.. WordGameKit.BarButtons(ui.BtnCloseClick, ui.BtnSetClick), Clock(ui), .. BottomRow(ui)]),
            ui.top_tran = Kit.Overlay(GoldLayout.Counter(out ui.gold_script, showsSale: true)),
            ui.gold_flyTran = new Node("CoinsFrom"))
            .Blocking().Having(new BackKey(() => HuoDongWordSearch.isCloseClick = true));
    }

    /// <summary>
    /// The halo and the pen are siblings because HuoDongWordSearchPenGet fades the halo where it
    /// stands while only the pen shrinks and flies.
    /// </summary>
    [Template(HuoDongWordSearchPenGet.Path)]
    private static Node PenGet(HuoDongWordSearchPenGet ui) => Kit.Overlay(
        ui.halo = Node.Group(Effects.Glow(520, Theme.Gold), Effects.Rays(560), Effects.Burst(220, 26)).Animated(Motion.PopIn),
        ui.pos_rectTran = Node.Group(Effects.Trail(), Kit.Medallion(Kit.Icon("pen"), 220).Configured(disc => disc.Shadow = 10)
            .With(Kit.Light("+1", 60).Outlined(7, Theme.Ink).At(78, -78)).Animated(Motion.PopIn)));

    private static Box Clock(HuoDongWordSearch ui) => Kit.Plate(190, 60, Theme.Ink.WithAlpha(0.85f)).At(Anchor.Top, 0, Kit.TopBarY).With(
        Kit.Icon("clock", 54).At(Anchor.Left, 30, 0),
        ui.Time_txt = Kit.Text("", 38, Color.White).At(24, 0));

    private static Node WordList(HuoDongWordSearch ui)
    {
        // The entries are put into a collection first, so that the nodes below wrap the same
        // objects that the game later calls Init and Check on.
        ui.words = [.. Enumerable.Range(0, WordSearchGrid.WordCount).Select(_ => new HuoDongWordSearchWord(ui))];
        return Node.Group("Words", ui.words.Select((entry, index) => Kit.Tappable(
            entry.chip = Kit.Plate(218, 44, Theme.Glass).With(Kit.Row(gap: 6,
                entry.tick = Kit.Glyph("check", 24),
                entry.txt = Kit.Text("", 28, Color.White).OnOneLine().Configured(text => text.MaxWidth = 170))),
            entry.Click).Named("Word").At(((index % 3) - 1) * 228, (1 - (index / 3)) * 51).Having(entry)));
    }

    private static Node Board(HuoDongWordSearch ui)
    {
        // The cells with a margin of 6 on each side.
        const float side = (GridSpot.Side * Pitch) + 12;
        var hint = Template.Wire(Bar, out ui.guide_line).Named("guide_line")
            .Animated(bar => new Clip("Pulse").Opacity(bar, (0.3f, 1), (0.8f, 0.2f), (1.3f, 1)).Looping());
        // The order matters: the bars come before the cells so that the letters stay readable on
        // top of them, and the floating words and the bubble come last.
        return Kit.Panel(side, side, radius: 34).Named("Board").With(
            ui.lineRoot_rectTran = Node.Group("Lines", hint),
            InitItems(ui),
            ui.sucTextRoot_rectTran = new Node("Floating").At(0, 250),
            Template.Wire(Bubble, out ui.selectWord).At(0, 388));
    }

    private static Node InitItems(HuoDongWordSearch ui)
    {
        // The list is needed because the cells are used twice. A lazy query would build them a
        // second time, and item_dic would then hold letters that are not on the board.
        var cells = GridSpot.All.Select(spot => Cell(ui, spot)).ToList();
        ui.item_dic = [.. cells.Select(cell => cell.Require<HuoDongWordSearchLetterItem>())];
        return Node.Group("Cells", cells);
    }

    private static Node Cell(HuoDongWordSearch ui, GridSpot spot)
    {
        // Half the index range, which centres the grid on the board. Columns run to the right and
        // row 0 is at the top, hence the reversed subtraction for y.
        const float middle = (GridSpot.Side - 1) / 2f;
        var letter = Kit.Text("", 40, Theme.Ink).Outlined(0, Theme.Ink.WithAlpha(0.3f));
        return Node.Group($"Item_{spot.Row}_{spot.Col}", letter).Sized(Pitch).At((spot.Col - middle) * Pitch, (middle - spot.Row) * Pitch)
            .Blocking().Having(new HuoDongWordSearchLetterItem(ui, spot, letter));
    }

    /// <summary>The node stands on the first cell's centre and turns about it.</summary>
    private static Node Bar(HuoDongWordSearchLine ui) => Node.Group("Line",
        ui.img = Kit.Plate(BarThickness, BarThickness, Color.White).Pivoted(Anchor.Left).At(-BarThickness / 2, 0).Faded(0.88f)).Hidden();

    private static Node Bubble(HuoDongWordSearchSelectWord ui)
    {
        var pill = ui.bg_img = new Box { Name = "Bubble", Radius = Box.Round, Sheen = 0.08f, Shadow = 4 }.Sized(120, 58).Hidden()
            .With(ui.text = Kit.Light(size: 40));
        // The clips are looked up by the names in HuoDongWordSearchSelectWord. Both end at opacity
        // 0, and the first also leaves the scale at 1.1, which is why Show resets the two.
        ui.animator = new ClipPlayer(
            new Clip(HuoDongWordSearchSelectWord.FoundClip)
                .Scale(pill, (0, 1), (0.12f, 1.2f), (0.35f, 1.1f)).Opacity(pill, (0.15f, 1), (0.35f, 0)),
            new Clip(HuoDongWordSearchSelectWord.MissedClip)
                .X(pill, (0, 0), (0.06f, -14), (0.14f, 14), (0.22f, -9), (0.3f, 0)).Opacity(pill, (0.35f, 1), (0.5f, 0)));
        return Node.Group(pill).Having(ui.animator);
    }

    private static Node[] BottomRow(HuoDongWordSearch ui)
    {
        var price = Kit.PriceTag(out ui.GuideTxt).At(Anchor.Bottom, 0, -6);
        // The picture inside the price tag is kept so that it can be changed later; the tag must
        // therefore contain an Image.
        ui.GuideIcon_img = price.Find<Image>()!;
        return
        [
            ui.video_go = Kit.IconButton("video", ui.BtnVideoClick, 92).Named("Video").At(-282, ButtonsY)
                .With(Kit.Tag(out _, TextId.SearchFreeHint, width: 116).At(Anchor.Bottom, 0, -6)),
            Kit.Panel(330, 92, radius: 30).At(0, ButtonsY).With(
                ui.Level_txt = Kit.Heading(size: 30).At(0, 20),
                ui.found_bar = Kit.ProgressBar(280, out ui.found_txt, height: 28).At(0, -20)),
            ui.GuideBtn_tran = Kit.IconButton("pen", ui.HelpWord, 92).Named("Pen").At(282, ButtonsY).With(price),
        ];
    }
}

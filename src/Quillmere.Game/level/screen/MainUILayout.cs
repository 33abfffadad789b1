/*
 * Builds the level screen for MainUIScript and later shifts it to make room for a banner. Build is
 * the template: it creates the tree from the scenery at the back to the blocking mask at the
 * front, and fills the script's fields and those of its effect control on the way. MakeRoom needs
 * those fields, so it can run only after Build. It works from the resting heights kept here as
 * constants, which Build uses as well.
 */
namespace Quillmere.Game;

/// <summary>The level screen: the top bar, the grid, and the wheel with the buttons around it.</summary>
internal static partial class MainUILayout
{
    public const float VideoButtonY = -83;
    public const float ScorePanelInX = -39;
    /// <summary>
    /// The score panel is 150 wide with its pivot at 0.94, so its left edge lies 141 left of this
    /// x. At 142 it stands 1 unit beyond the screen's right edge, just out of sight.
    /// </summary>
    public const float ScorePanelOutX = 142;

    // Where the panels wait while they are slid out.
    public const float TopOutY = 180;
    public const float SideOutX = 550;

    /// <summary>
    /// Heights without a banner. MakeRoom adds the lift to these and not to the present positions.
    /// </summary>
    private const float GridY = 257;
    private const float BottomY = -333;
    private const float CornerButtonsY = -533;

    /// <summary>
    /// Sets positions outright, so repeated calls do not add up and BannerRoom.None restores the
    /// plain layout. For an aspect of 0.6 the room is (100, 45, 0.9): the grid goes to 302 at 0.9
    /// of its size, the bottom group to -233, the corner buttons to -433 and the video button to
    /// 17.
    /// </summary>
    public static void MakeRoom(MainUIScript ui, BannerRoom room)
    {
        // The layer for picking a cell must keep the grid's scale and height, or its contents
        // would no longer lie over the cells.
        ui.m_TfItemRoot.UniformScale = ui.m_TfTipsClickRoot.UniformScale = room.GridScale;
        ui.m_TfItemRoot.AnchoredY = ui.m_TfTipsClickRoot.AnchoredY = GridY + room.GridLift;
        ui.BottomTran.AnchoredY = BottomY + room.Lift;
        ui.m_ObjBtnBonus.AnchoredY = ui.DailyQuestBtn.AnchoredY = CornerButtonsY + room.Lift;
        ui.m_ObjBtnWatchVideo.AnchoredY = VideoButtonY + room.Lift;
    }

    [Template(UIManager.Path_MainUI)]
    private static Node Build(MainUIScript ui)
    {
        // Created before the tree, because the tree's expression fills its roots. It joins the
        // screen at the end with Having.
        var effects = ui.effectControl = new MainUIAniControlScript { m_ObjComoboEffect = LevelEffects.Praises() };
        // These two are templates to make copies from, not nodes of this tree.
        ui.m_ObjItem = Template.Of<ItemScript>(GridLayouts.Cell);
        ui.m_ObjButterFly = ButterFlyLayout.Widget;
        var root = Kit.Overlay(
            ui.m_ImgBG = Kit.Scenery(null).Named("BG").Blocking(),
            ui.m_TfItemRoot = new Node("ItemRoot").Having(new DPCTutorialInfo()).At(0, GridY),
            TopBar(ui),
            ui.m_GoldItem = GoldLayout.Counter(out ui.goldCounter, showsSale: true),
            ScorePanel(ui),
            ui.BottomTran = Node.Group("Bottom", [WheelLayout.Dish(ui), .. WheelButtons(ui), WheelLayout.Bubble(ui).At(0, 271)])
                .At(0, BottomY),
            BonusButton(ui),
            QuestButton(ui),
            ui.m_ObjBtnWatchVideo = SideButtonsLayout.VideoButton(),
            effects.m_TfEffectRoot = new Node("Effects"),
            effects.m_TfFlightRoot = new Node("Flights"),
            effects.m_ObjStarResultAni = LevelEffects.ResultStar(),
            PickOverlay(ui),
            ui.m_ObjTutorial = TutorialLayout.FirstLevel(),
            ui.m_ObjMask0 = Kit.Overlay().Named("Mask").Blocking().Hidden());
        // The groups that slide out together, upwards, to the left and to the right. They must be
        // collected after the tree is built, since its expression assigns the fields they read. A
        // new button at the side has to be added here to slide along.
        ui.m_UIAniTopObj = [ui.Top_rectTran];
        ui.m_UIAniLeftObj = [ui.m_ObjBtnAA, ui.m_ObjBtnRandomLetter, ui.m_ObjBtnCellTipsClick, ui.m_ObjBtnBonus];
        ui.m_UIAniRightObj = [ui.m_ObjBtnTipsClick, ui.m_ObjBtnFirstLetter, ui.DailyQuestBtn];
        return root.Having(effects, new BackKey(ui.OnBackKey));
    }

    /// <summary>
    /// The level's number and the event counter share the middle of the bar, so only one should be
    /// active; ShowEventCounter swaps them. The effect is a child of the counter's icon and
    /// therefore stays with it.
    /// </summary>
    private static Node TopBar(MainUIScript ui) => ui.Top_rectTran = Node.Group("Top",
        Kit.GlyphButton("back", ui.BtnCloseClick).Named("Back").At(-302, 0),
        Kit.GlyphButton("gear", ui.BtnSettingClick).Named("Settings").At(-222, 0),
        ui.LevelRectTran = Node.Group("Level", ui.m_TxtLevel = Kit.Light(size: 40, width: 270).OnOneLine()),
        ui.huodong_ItemNum = Kit.Counter("gift", out ui.huodong_ItemNum_text).Named("EventCounter").Hidden().Configured(counter =>
        {
            ui.huodong_img = counter.Child("Icon")!.Require<Image>();
            ui.huodong_img.With(ui.huodong_effgo = Node.Group(Effects.Ripple(130, Theme.Gold), Effects.Burst(70, 12)).Hidden());
        }),
        DailyBar(ui)).Sized(Canvas.Width, 96).At(Anchor.Top, 0, Kit.TopBarY);

    /// <summary>
    /// The three stars and the marker all start at the bar's left end, and the panel starts hidden.
    /// </summary>
    private static Box DailyBar(MainUIScript ui)
    {
        const float barWidth = 250;
        // The labels are stored in a collection before the stars are made from it. A bare Select
        // would run again for the stars and give them other labels than those the script writes
        // to.
        ui.DailyPuzzleStarNums = [.. Enumerable.Range(0, 3).Select(_ => Kit.Text("", 26, Tone.Gold.Text).At(0, -2))];
        ui.DailyPuzzleStars = [.. ui.DailyPuzzleStarNums.Select(number => Kit.Icon("star", 60).At(Anchor.Left, 0, 0).With(number))];
        // Has the same size as the plate beneath it, so a FillAmount of 1 covers the plate
        // exactly.
        ui.StarBarFill = new Image(BarShape(barWidth, 18)) { FillMode = FillMode.FromLeft, FillAmount = 0 }.Tinted(Theme.Gold);
        ui.DailyButterFuNumText = Kit.Light(size: 24).Outlined(3, Theme.Ink).At(0, -36);
        ui.StarPosObj = Kit.Disc(22, Color.White).Named("Marker").At(Anchor.Left, 0, 0).With(ui.DailyButterFuNumText);
        var bar = Kit.Plate(barWidth, 18, Color.White.WithAlpha(0.3f)).With(ui.StarBarFill, ui.StarPosObj).With(ui.DailyPuzzleStars);
        var panel = Kit.Plate(barWidth + 44, 56, Theme.Glass).Named("DailyPuzzle").At(-24, 0).With(bar).Hidden();
        ui.DailyPuzzleObj = panel;
        return panel;
    }

    /// <summary>
    /// A radius of half the height makes the ends half circles. The shape is drawn in white so that
    /// the tint alone decides its colour.
    /// </summary>
    private static Sprite BarShape(float width, float height) => Sprite.Drawn("star bar", width, height, canvas =>
    {
        using var paint = new SkiaSharp.SKPaint { Color = SkiaSharp.SKColors.White, IsAntialias = true };
        canvas.DrawRoundRect(0, 0, width, height, height / 2, height / 2, paint);
    });

    /// <summary>It slides over the coin counter's sale tag, and ends where the tallest grid begins.</summary>
    private static Node ScorePanel(MainUIScript ui) => ui.m_TFScoreUI = Kit.Plate(150, 26, Theme.Ink).With(
        Kit.Row(gap: 8, Kit.Icon("star", 26), ui.m_TxtStarCount = Kit.Text("0", 23, Color.White)))
        .Named("Score").Pivoted(new(0.94f, 0.5f)).At(Anchor.TopRight, ScorePanelOutX, Kit.TopBarY - 36).Hidden();

    /// <summary>
    /// The pick root starts at the grid's own height so that the two line up. A tap on the shade
    /// cancels just as the button does.
    /// </summary>
    private static Node PickOverlay(MainUIScript ui) => ui.m_ObjTipsClick = Kit.Overlay(
        Kit.Shade(ui.BtnCellTipsCancelClick),
        ui.m_TfTipsClickRoot = new Node("PickRoot").At(0, GridY),
        Kit.Panel(440, 150, radius: 30).At(0, -200)
            .With(ui.m_TxtConfirm = Kit.Body(width: 390, height: 120, size: 30)).Animated(Motion.PopIn),
        Kit.Button(Tone.Quiet, TextId.Cancel, ui.BtnCellTipsCancelClick, 220, 76).Named("Cancel").At(0, -350))
        .Named("CellPick").Sorted(MainUIScript.PickShadeOrder).Hidden();
}

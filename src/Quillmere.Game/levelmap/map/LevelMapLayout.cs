/*
 * Builds the node tree of the level map and wires it to the two scripts that run it. Build is
 * registered as the template for the map's path; it creates a BtnsCtrlUIScript, and its helpers
 * store nodes in fields of that script and of LevelMapUIScript while passing methods of both as
 * click handlers. The scripts reach their nodes through those fields, so a field left unassigned
 * here stays empty for them. The public methods are plain arithmetic on widths, positions and
 * opacity, which the map script calls while it runs.
 */
namespace Quillmere.Game;

internal static class LevelMapLayout
{
    /// <summary>As far out as a chapter icon can stand without running under the columns of buttons.</summary>
    private const float linkIconLeftX = 128;

    /// <summary>From the edge of the screen to the middle of a column of buttons.</summary>
    private const float Margin = 70;
    /// <summary>
    /// The map script reads this back as StyleParent.Height and adds it to section starts, so a
    /// change here shifts both the scroll positions and the content's total height.
    /// </summary>
    private const float BaseStrip = 190;

    /// <summary>The widths of the score box and of its text, which grow from the fourth digit on.</summary>
    public static (float Box, float Text) ScoreWidths(int digits)
    {
        // Up to three digits add nothing; five digits add 30, which gives a box of 158 and a text
        // of 85.
        var growth = 15 * Math.Max(0, digits - 3);
        return (128 + growth, 55 + growth);
    }

    /// <summary>
    /// Position 0 stands on the left, 2 on the right, and other values in the middle. A null row is
    /// accepted because CreateStyleItem also asks for the row after the one it is building.
    /// </summary>
    public static float LinkIconX(MapDataCsv? row) => row?.Position switch
    {
        0 => -linkIconLeftX,
        2 => linkIconLeftX,
        _ => 0,
    };

    /// <summary>Toward the top bar and the bottom row, what stands on the path fades away.</summary>
    public static float OpacityOnPath(float canvasY) => Maths.Clamp01(Math.Min(560 - canvasY, canvasY + 478) / 70);

    /// <summary>
    /// Registered under a path of its own, and also called directly by Columns for the sign of a
    /// full piggy bank.
    /// </summary>
    [Template("UI/PiggyBank/piggy_tx")]
    private static Node FullBankGlitter() => Effects.Sparkles(100, 100);

    [Template(UIManager.Path_LevelMapUI)]
    private static Node Build(LevelMapUIScript ui)
    {
        // Created before the tree, since the helpers take its methods as click handlers and fill
        // its fields. SideButtons attaches it to a node at the end.
        var panel = new BtnsCtrlUIScript();
        // The node named Buttons is shared by both scripts as their group to hide. The gold
        // counter and the side panel stand outside it, so hiding that group leaves them in place.
        return Kit.Overlay(
            ui.TempClearImage = Kit.Scenery(null).Hidden(),
            ui.ClearImage = Kit.Scenery(null),
            ui.ClearImgBlackBg = new Node("Ambience"),
            Trail(ui),
            ui.NoDragImg_go = Kit.Overlay().Named("NoDrag").Blocking().Hidden(),
            GoldLayout.Counter(out ui.GoldItem, showsSale: true),
            panel.HideBtnsTrans = ui.m_RtfHideBtnsTrans =
                Kit.Overlay([.. TopBar(ui), .. Columns(ui, panel), BottomRow(ui, panel)]).Named("Buttons"),
            panel.BlackBgBtn = Kit.Shade(panel.BtnBlackBgClick).Hidden(),
            SideButtons(ui, panel)).Having(new BackKey());
    }

    private static ScrollRectNew Trail(LevelMapUIScript ui)
    {
        // The content starts with no height; MeasureContent sets it from the table. Its pivot and
        // anchor are at the bottom, so scrolling up the map makes AnchoredY negative.
        ui.Content = Node.Group("Content",
            ui.StyleParent = Strip("Sections"),
            ui.LinkIconParent = Strip("LinkIcons"),
            ui.ComingSoonGo = SectionLayouts.ComingSoon().At(Anchor.Top, 0, 40))
            .Sized(Canvas.Width, 0).Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, 0);
        ui.Scroll = new ScrollRectNew { Content = ui.Content, WheelSensitivity = 1.6f }.Named("Trail").Stretched().With(ui.Content);
        // Attached after ui.Scroll is assigned, because the handler reads ui.Scroll, ui.Content
        // and ui.StyleParent.
        ui.Scroll.Scrolled += ui.ScrollViewChanged;
        return ui.Scroll;

        // Both strips share size, pivot and anchor, so a section and its link icon placed from the
        // same start line up although they have different parents.
        static Node Strip(string name) => new Node(name).Sized(Canvas.Width, BaseStrip).Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, 0);
    }

    /// <summary>
    /// The share button starts hidden, and UpdateColumns shows it once its conditions hold.
    /// </summary>
    private static Node[] TopBar(LevelMapUIScript ui) =>
    [
        Kit.GlyphButton("gear", ui.BtnSettingClick).Named("Settings").At(Anchor.TopLeft, 58, Kit.TopBarY),
        ui.ScoreBgImg = Kit.Counter("star", out ui.ScoreNumText).Named("Score").Pivoted(Anchor.Left).At(Anchor.TopLeft, 116, Kit.TopBarY)
            .Configured(box => (box.Child("Icon")!.AnchoredX, ui.ScoreNumText.AnchoredX) = (20, 20)),
        ui.BtnShare_go = Kit.GlyphButton("share", ui.GoToInviteFriend).Named("Share").At(Anchor.Top, 0, Kit.TopBarY).Hidden(),
    ];

    /// <summary>The controller stacks the buttons that start hidden.</summary>
    private static Node[] Columns(LevelMapUIScript ui, BtnsCtrlUIScript panel)
    {
        // The order must follow LeftBtnType, because GetLeftBtnGo takes index 0 for VIP and 1 for
        // the lucky draw.
        ui.LeftBtns =
        [
            Stacked(Anchor.TopLeft, new("VipBtn", Kit.Icon("crown"), TextId.MapVip, ui.BtnVipClick)),
            Stacked(
                Anchor.TopLeft, new("LuckyDrawBtn", Kit.Icon("wheel").Animated(Motion.Wiggle), TextId.MapLuckyDraw, ui.BtnLuckyDrawClick)),
        ];
        // The order must follow HuoDongBtnType, whose values index this array; it is also the
        // order from top to bottom. The empty captions make FeatureButton keep the tag at full
        // width for the countdown written later.
        ui.HuoDongBtns =
        [
            Stacked(Anchor.TopRight, new("FestivalBtn", Kit.Picture(PointItem.FestivalMark), "", ui.BtnHuoDongClick)),
            Stacked(Anchor.TopRight, new("GardenBtn", Kit.Picture("Image/Hub/garden"), "", ui.BtnHuoDongGardonClick)),
            Stacked(Anchor.TopRight, new("SunBtn", Kit.Picture("Image/Hub/sun"), "", ui.BtnHuoDongSunClick)),
            Stacked(Anchor.TopRight, new("TournamentBtn", Kit.Icon("trophy"), "", ui.BtnHuoDongTournamentClick)),
            Stacked(Anchor.TopRight, new("WordFindBtn", Kit.Icon("find"), "", ui.BtnHuoDongWordFindClick)),
        ];
        // Made ahead of the list because the piggy bank button below takes it as a child.
        // ShowPigBtn decides when it shows.
        ui.PiggyBankFullObj = Node.Group("Full",
            FullBankGlitter().At(0, 10),
            Kit.Raised(Tone.Coral, 66, 30, lip: 3).At(-18, 46)
                .With(Kit.Light(TextId.MapPiggyBankFull, 20)).Animated(Motion.Pulse)).Hidden();
        // The stacked buttons are spread into the tree from their arrays, so the same nodes can be
        // reached by kind later. The button for more games is decided once, here, by whether its
        // link is set.
        return
        [
            .. ui.LeftBtns,
            .. ui.HuoDongBtns,
            panel.FaceLoginBtn = new FeatureButton("LoginBtn", Kit.Icon("profile"), TextId.MapSignIn, ui.BtnFaceBookClick, size: 76)
                .At(Anchor.TopRight, -Margin, -156),
            ui.PiggyBankBtnObj = new FeatureButton("PiggyBankBtn", Kit.Icon("piggy"), TextId.MapPiggyBank, ui.BtnPiggyBankClick)
                .At(Anchor.BottomRight, -Margin, 244).With(ui.PiggyBankFullObj),
            new FeatureButton("MoreGamesBtn", Kit.Icon("heart"), TextId.MapMoreGames, ui.BtnSlotsClick).At(Anchor.BottomLeft, Margin, 664)
                .Configured(button => button.SetActive(OutsideLink.CrossPromotion.IsSet)),
        ];

        // The height is left at 0 because Stack writes it when the columns are laid out. The sign
        // of the margin turns the offset inward: a button 88 wide leaves 26 between itself and the
        // screen's edge on either side.
        static FeatureButton Stacked(System.Numerics.Vector2 corner, FeatureButton button) =>
            button.At(corner, corner == Anchor.TopLeft ? Margin : -Margin, 0).Hidden();
    }

    /// <summary>
    /// Four feature buttons stand in mirrored pairs at 164 and 290 from the middle. The gap holds
    /// the location button, which reaches 70 to either side while its neighbours begin at 120.
    /// </summary>
    private static Node BottomRow(LevelMapUIScript ui, BtnsCtrlUIScript panel)
    {
        const float y = 98;
        return ui.DownBtnsObj = Kit.Overlay(
            ui.DailyPuzzleBtn = new FeatureButton("DailyPuzzleBtn", Kit.Picture(DailyQuestDataCsv.IconOf(DailyQuestType.CollectDPStar), 64),
                TextId.MapDailyPuzzle, ui.BtnDailyPuzzleClick)
                .At(Anchor.Bottom, -290, y).Having(new DPCTutorialInfo()),
            panel.DailyQuestBtnObj = new FeatureButton("DailyQuestBtn", Kit.Icon("quest"), TextId.MapDailyQuests, ui.BtnDailyQuestClick)
                .Configured(button => button.LockedTint = Color.Hex(0x858585))
                .At(Anchor.Bottom, -164, y).With(panel.DailyQuestTips = LittleTipsAnim.Bubble().At(Anchor.Top, 0, 30).Hidden()),
            ui.DailySearchBtn = new FeatureButton("DailySearchBtn", Kit.Icon("search"), TextId.MapWordSearch, ui.BtnDailySearchClick)
                .At(Anchor.Bottom, 164, y),
            new FeatureButton("RankBtn", Kit.Icon("rank"), TextId.MapRanking, ui.BtnRankClick).At(Anchor.Bottom, 290, y),
            ui.LocationBtn = new Button(ui.BtnLocationClick).Named("LocationBtn").Sized(140, 84).At(Anchor.Bottom, 0, y - 6).Hidden()
                .With(Kit.Raised(Tone.Go, 140, 84, lip: 8).Configured(face => face.Gloss = true), Kit.Glyph("location", 50, Color.White))
                .Animated(Motion.PopIn)).Named("DownBtns");
    }

    /// <summary>These slide across the screen ahead of the chapter list or the mailbox.</summary>
    private static Node SideButtons(LevelMapUIScript ui, BtnsCtrlUIScript panel) => Kit.Overlay(
        new FeatureButton("ChaptersBtn", Kit.Icon("map"), TextId.MapChapters, panel.BtnMapClick).At(Anchor.BottomLeft, Margin, 244)
            .With(panel.MapBtnBgImg = Highlight()),
        panel.DailyRewardBtn = new FeatureButton("DailyRewardBtn", Kit.Icon("gift"), TextId.MapDailyGift, panel.BtnDailyRewardClick)
            .At(Anchor.BottomLeft, Margin, 384),
        ui.MailBtnObj = new FeatureButton("MailBtn", Kit.Icon("mail"), TextId.MapMail, panel.BtnMailClick)
            .At(Anchor.BottomLeft, Margin, 524)
            .Configured(button => button.Badge.SetActive(true))
            .With(panel.MailBtnBgImg = Highlight()).Hidden()).Named("SidePanel").Having(panel)
        .Configured(_ => Array.ForEach([panel.MapBtnBgImg, panel.MailBtnBgImg], ring => ring.MoveToBack()));

    /// <summary>
    /// With a diameter of 106 behind a button of 88, a ring 9 wide shows around it. It is added
    /// after the button's own children, so SideButtons has to move it to the back.
    /// </summary>
    private static Box Highlight() => Kit.Disc(106, Theme.Gold).At(0, -2).Hidden();
}

/*
 * Builds the node tree of the month picture screen and, through assignments inside the
 * expressions, fills the fields that DPCollectPicUIScript works with. Parts wrapped in Parked are
 * also entered in the script's list of slides, which OpenAnim plays on opening. Parked reads a
 * part's position when it is called, so At has to come first, inside the call.
 */
namespace Quillmere.Game;

internal static class DPCollectPicUILayout
{
    /// <summary>Today's panel waits below the screen while the award plays.</summary>
    public const float TodayShownY = -516;
    /// <summary>
    /// This is 384 below the shown place. It moves the panel inside its group, so it adds to the
    /// group's own slide of 400 while the screen opens.
    /// </summary>
    public const float TodayHiddenY = -900;

    /// <summary>
    /// The card, the effects, the flying picture and the temporary parent of an arriving piece
    /// share this height. PlacePiece moves a piece between parents and relies on their middles
    /// coinciding.
    /// </summary>
    private const float PictureY = 104;
    private const float CardWidth = 652;
    private const float SideButtonY = -156;
    /// <summary>
    /// Progress and Complete take the same place, and ShowWhetherComplete shows one or the other.
    /// </summary>
    private const float ProgressY = -328;

    /// <summary>
    /// Today's panel sits in a group of its own because two movements act on it: the opening slides
    /// the group, while ShowToday and EndAnim set the height of the panel within.
    /// </summary>
    [Template(DPCollectPicUIScript.Path)]
    private static Node Build(DPCollectPicUIScript ui) => Kit.Overlay(ui.All_rectTran = Kit.Overlay(
        ui.bg_img = Kit.Scenery(null),
        ui.middle_tran = Node.Group(Picture(ui).At(0, PictureY), Progress(ui).At(0, ProgressY), Complete(ui).At(0, ProgressY)),
        ui.Parked(Node.Group(ui.DownDay_rectTran = Today(ui)), by: new(0, -400)),
        ui.Parked(Kit.ScreenTitle(TextId.DailyPuzzle).At(Anchor.Top, -16, Kit.TopBarY), by: new(0, 120)),
        ui.Parked(Kit.BackButton(ui.BtnClose), by: new(-205, 0)),
        ui.Parked(CalendarButton(ui).At(Anchor.TopLeft, 142, Kit.TopBarY), by: new(-205, 0)),
        ui.Parked(GoldLayout.Counter(out ui.gold_script, showsSale: true), by: new(228, 0)),
        ui.Parked(ui.btnCol_tran = Kit.IconButton("picture", ui.BtnCollectClick, 76).Named("Gallery").At(Anchor.TopLeft, 58, SideButtonY),
            by: new(-110, 0)),
        ui.Parked(Kit.GlyphButton("gear", ui.BtnSettingClick, 76).Named("Settings").At(Anchor.TopRight, -58, SideButtonY), by: new(110, 0)),
        Node.Group(ui.stars_rectTran = [Star(-150, -500), Star(0, -480), Star(150, -500)]),
        ui.other_eff_go = Node.Group().At(0, PictureY),
        ui.puzzleTempParent_tran = Node.Group().At(0, PictureY),
        ui.up_fly_img = new Image().Sized(Jigsaw.Side).At(0, PictureY).Hidden(),
        ui.eff_go = Node.Group()).Blocking())
        .Having(new BackKey(ui.BtnClose));

    /// <summary>
    /// The ghost and the stars mark places still empty, and a piece that is shown covers its own
    /// star. The ribbon stays outside the clipped group, as it reaches over the card's edge.
    /// Money_text receives the month's name.
    /// </summary>
    private static Node Picture(DPCollectPicUIScript ui) => Kit.Panel(CardWidth, CardWidth, radius: 36).With(
        Node.Group(
            Kit.Plate(Jigsaw.Side, Jigsaw.Side, Color.Hex(0xc4935c), radius: 0).Configured(board => board.TopColor = Color.Hex(0xdfb582)),
            ui.Ghost = new Image().Sized(Jigsaw.Side).Faded(0.1f),
            Node.Group(Enumerable.Range(0, Jigsaw.Pieces).Select(piece =>
                Kit.Glyph("star", 54, Theme.Paper.WithAlpha(0.8f)).At(Jigsaw.CenterOf(piece)))),
            ui.puzzle_itemsParent = Node.Group("Pieces"),
            ui.up_line_img = new Image(Jigsaw.Seams)).Sized(Jigsaw.Side).Clipped(22),
        Kit.Ribbon("", out ui.Money_text, width: 340).At(Anchor.Top, 0, 30));

    /// <summary>
    /// The award uses two parts as end points: stars fly to jindu_text, and the trail starts from
    /// NextPieceIcon.
    /// </summary>
    private static Node Progress(DPCollectPicUIScript ui) => ui.jindu_tran = Kit.Panel(CardWidth, 148, radius: 36).Named("Progress").With(
        ui.jindu_up_img = Kit.ProgressBar(480, out ui.jindu_text, height: 44).At(0, 26),
        Kit.Icon("star", 80).At(-256, 30),
        ui.NextPieceIcon = Kit.Icon("piece", 84).At(262, 28),
        Kit.Row(gap: 12,
            Kit.Note(TextId.WholePicture, size: 26),
            Kit.Amount("coin", out _, Caption.Format(TextId.PictureRewardCoins, DPCollectPicUIScript.GETCOLD_NUM), size: 28)).At(0, -38));

    private static Node Complete(DPCollectPicUIScript ui) =>
        ui.CompleteBanner = Kit.Panel(CardWidth, 148, radius: 36).Named("Complete").Hidden().With(
            Kit.Row(gap: 20, Kit.Icon("crown", 88), Kit.Heading(TextId.PictureComplete, 42)),
            Effects.Sparkles(560, 110, color: Theme.Gold));

    /// <summary>
    /// Play and Next share one place and one handler, which goes by the open type; ShowToday shows
    /// Play when browsing, Next after a win and neither in a preload. The check mark is more than
    /// decoration: BtnPlayClick reads its active state to tell whether today's puzzle is done.
    /// </summary>
    private static Node Today(DPCollectPicUIScript ui) => Kit.Panel(CardWidth, 164, radius: 36).With(
        Leaf(120, out ui.Day_text).At(-240, 2).With(
            ui.Mon_text = Kit.Text("", 24, Color.White).At(Anchor.Top, 0, -18),
            ui.gou_go = Kit.Icon("check", 54).Named("Done").At(Anchor.BottomRight, -2, 8)),
        Kit.Body(TextId.TodaysPuzzle, width: 160, size: 32).At(-76, 0),
        ui.Down_PlayBtn_go = Kit.Button(Tone.Go, TextId.Play, ui.BtnPlayClick, 270, 100).Named("Play").At(166, 4),
        ui.Down_NextBtn_go = Kit.Button(Tone.Go, TextId.Next, ui.BtnPlayClick, 270, 100).Named("Next").At(166, 4));

    private static Button CalendarButton(DPCollectPicUIScript ui) =>
        Kit.RoundButton(Leaf(42, out ui.btnCalendar_num_text), ui.BtnCalendarClick, size: 66).Named("Calendar");

    /// <summary>A leaf of a tear-off calendar.</summary>
    private static Node Leaf(float size, out Label day) => Kit.Plate(size, size, Theme.Sand, radius: size * 0.18f).With(
        Node.Group(
            Kit.Plate(size, size * 0.95f, Color.White, radius: size * 0.18f).At(0, size * 0.025f),
            Kit.Raised(Tone.Coral, size, size * 0.3f, radius: 0, lip: 0).At(0, size * 0.35f)).Sized(size).Clipped(size * 0.18f),
        day = Kit.Text("", size * 0.54f, Theme.Ink).At(0, -size * 0.13f));

    /// <summary>
    /// Hidden until the opening after a win, which shows as many as today's count, taken from the
    /// left of the array.
    /// </summary>
    private static Node Star(float x, float y) => Node.Group("Star", Effects.Glow(170), Kit.Icon("star", 84)).At(x, y).Hidden();
}

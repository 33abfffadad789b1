/*
 * Builds the help dialog: five pages laid over one another, a row of dots and a pair of arrows at
 * each side. All of them are created at once and stored in the HelpUIScript, which then only
 * switches them on and off as the player turns the pages.
 */
namespace Quillmere.Game;

internal static class HelpLayout
{
    private const float PictureWidth = 560;
    private const float PictureHeight = 540;
    private const float ArrowX = 228;
    private const float FooterY = -418;

    [Template(HelpUIScript.Path)]
    private static Node Build(HelpUIScript ui)
    {
        // The order here is the order of the pages, and the position in this array is the index
        // that CurrentIndex refers to.
        ui.MapArray =
        [
            Page(TextId.HelpSwipeTitle, TextId.HelpSwipe, Scene("dawn"), HelpPictures.Swipe()),
            Page(TextId.HelpFillTitle, TextId.HelpFill, Scene("heron"), HelpPictures.Crossword()),
            Page(TextId.HelpHintsTitle, TextId.HelpHints, Scene("birches").Blurred, HelpPictures.Hints()),
            Page(TextId.HelpBonusTitle, TextId.HelpBonus, Scene("lanterns"), HelpPictures.BonusWords()),
            Page(TextId.HelpDailyTitle, TextId.HelpDaily, Scene("jetty"), HelpPictures.EveryDay()),
        ];
        // Made from MapArray, so a new page gets its dot without further change. Each lit disc of
        // 24 sits on a pale one of 18 and covers it while shown.
        ui.BrightSpotsArray = [.. ui.MapArray.Select(_ => Kit.Disc(24, Theme.Teal))];
        // A resting arrow and a working one share each position, and ChangeBtnByIndex shows one of
        // the two.
        return Kit.Dialog(TextId.HowToPlay, height: 1000, ui.BtnCloseClick,
        [
            .. ui.MapArray,
            Kit.Row(gap: 20, ui.BrightSpotsArray.Select(lit => Kit.Disc(18, Theme.PaperLip).With(lit))).At(0, FooterY),
            ui.LeftImgObj = RestingArrow("back").At(-ArrowX, FooterY),
            ui.RightImgObj = RestingArrow("forward").At(ArrowX, FooterY),
            ui.LeftBtnObj = Arrow("back", ui.BtnLeftClick).Named("Previous").At(-ArrowX, FooterY),
            ui.RightBtnObj = Arrow("forward", ui.BtnRightClick).Named("Next").At(ArrowX, FooterY),
        ]).Having(new BackKey());
    }

    /// <summary>
    /// Scene("dawn") reads bg_dawn from the picture folder of the map.
    /// </summary>
    private static Sprite Scene(string name) => Art.Get($"{MapDataManager.PictureFolder}bg_{name}");

    /// <summary>
    /// Scenery and illustration share one clipped group, so nothing is drawn beyond its rounded
    /// edge.
    /// </summary>
    private static Node Page(Caption title, Caption words, Sprite scenery, Node picture) => Node.Group("Page",
        Node.Group(new Image(scenery) { Fit = ImageFit.Cover }.Stretched(), picture)
            .Sized(PictureWidth, PictureHeight).Clipped(30).At(0, 160),
        Kit.Heading(title, 38, width: PictureWidth).At(0, -164),
        Kit.Text(words, 27, Theme.SoftInk, 540, 140).Aligned(Anchor.Top).At(0, -206)).Animated(Motion.FadeIn);

    private static Button Arrow(string glyph, Action clicked) =>
        Kit.Tappable(Kit.Raised(Tone.Teal, 80, 80).With(Kit.Glyph(glyph, 40, Color.White)), clicked);

    /// <summary>
    /// It has the size of the working arrow, 80, so the swap at either end shifts nothing.
    /// </summary>
    private static Box RestingArrow(string glyph) => Kit.Disc(80, Theme.Sand.WithAlpha(0.6f)).With(Kit.Glyph(glyph, 40, Theme.PaperLip));
}

/*
 * Builds the rating dialog and hands its button and stars to RateUIScript. Each star is an empty
 * icon with a hidden filled one on top, which the script can reach through arraryStarObj.
 */
namespace Quillmere.Game;

internal static class RateLayout
{
    private const float StarSize = 96;

    [Template(RateUIScript.Path)]
    private static Node Build(RateUIScript ui) => Kit.Dialog(TextId.RateTitle, height: 740, ui.BtnCloseClick,
    [
        Kit.Disc(250, Theme.Cream).At(0, 170),
        Kit.Picture("Image/Brand/guide_cheer", 195, 260).At(0, 176),
        Effects.Sparkles(380, 220, rate: 3).At(0, 180),
        Kit.Body(TextId.RateQuestion, width: 560, height: 60).At(0, -6),
        Stars(ui, ui.BtnClickStar1, ui.BtnClickStar2, ui.BtnClickStar3, ui.BtnClickStar4, ui.BtnClickStar5).At(0, -112),
        ui.RateBtn = Kit.Button(Tone.Go, TextId.RateButton, ui.BtnRateClick, width: 320).Named("Rate").At(0, -262),
    ]).Having(new BackKey());

    /// <summary>
    /// The order of the actions numbers the stars: the third makes Star3 and fills slot 2, so the
    /// array needs a slot for each action beforehand.
    /// </summary>
    private static Row Stars(RateUIScript ui, params Action[] clicks) => Kit.Row(gap: 12, clicks.Select((clicked, index) =>
        Kit.Tappable(Kit.Icon("star_empty", StarSize), clicked).Named($"Star{index + 1}")
            .With(ui.arraryStarObj[index] = Kit.Icon("star", StarSize).Hidden().Animated(Motion.PopIn))));
}

/*
 * Builds the common frame of a side page, as wide as the panel's slide, so that it fills just the
 * strip the slide opens; the cross and the back key share one close action.
 */
namespace Quillmere.Game;

internal static class SidePageLayout
{
    /// <summary>
    /// Content is laid out on the whole sheet, so its top 124 units lie under the bar.
    /// </summary>
    public const float HeaderHeight = 124;

    /// <summary>A sheet of paper down the left of the screen, with a title bar over its content.</summary>
    public static Node Sheet(Caption title, string icon, Action close, params IEnumerable<Node?> content) => Kit.Overlay(
        Kit.Plate(BtnsCtrlUIScript.ImgWidth, Canvas.Height, Theme.Paper, radius: 0).Named("Panel").Blocking()
            .Pivoted(Anchor.Left).At(Anchor.Left, 0, 0).With(content).With(
                Kit.Raised(Tone.Teal, BtnsCtrlUIScript.ImgWidth, HeaderHeight, radius: 0).Configured(bar => bar.Shadow = 6).Blocking()
                    .Pivoted(Anchor.Top).At(Anchor.Top, 0, 0).With(
                        Kit.Medallion(Kit.Icon(icon), 80).At(Anchor.Left, 66, 0),
                        Kit.Light(title, 46),
                        Kit.CloseButton(close).At(Anchor.Right, -58, 2)))).Having(new BackKey(close));
}

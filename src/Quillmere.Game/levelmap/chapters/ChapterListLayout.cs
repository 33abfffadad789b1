/*
 * Lays out the chapter list and its cards. Build makes the sheet with its scroll view, Card makes
 * a single entry, and both store the nodes they create in the script they are given, which later
 * fills them.
 */
namespace Quillmere.Game;

internal static class ChapterListLayout
{
    private const float CardWidth = 548;
    /// <summary>
    /// The card is 18 lower than CardPitch, which leaves the gap between neighbours.
    /// </summary>
    private const float CardHeight = 162;
    private const float Corner = 28;

    [Template(ChapterImagesUIScript.Path)]
    private static Node Build(ChapterImagesUIScript ui)
    {
        // The height starts at 0 because ShowUI sets it once the cards are counted. The bottom
        // pivot makes Content grow upwards.
        ui.Content = new Node("Content").Sized(BtnsCtrlUIScript.ImgWidth, 0).Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, 0);
        return SidePageLayout.Sheet(TextId.MapChapters, "map", ui.OnCloseBtnClick,
            new ScrollView { Content = ui.Content, WheelSensitivity = 1.6f }.Stretched(0, SidePageLayout.HeaderHeight, 0, 0)
                .With(ui.Content));
    }

    /// <summary>
    /// The button is as tall as the pitch, so neighbouring buttons meet without a gap. Lock and bar
    /// start hidden until ShowProgress picks one.
    /// </summary>
    [Template(ChapterImageItem.Path)]
    private static Node Card(ChapterImageItem ui) =>
        new Button(ui.OnItemClick).Sized(CardWidth, ChapterImagesUIScript.CardPitch).Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, 0).With(
            Kit.Raised(Tone.Quiet, CardWidth, CardHeight, Corner, lip: 5),
            Node.Group(
                ui.Bg = new Image { Fit = ImageFit.Cover }.Stretched(),
                new Box { TopColor = Theme.Ink.WithAlpha(0), Color = Theme.Ink.WithAlpha(0.62f) }.Stretched(0, 40, 0, 0),
                ui.LockedBg = new Box { Color = Theme.Ink.WithAlpha(0.2f) }.Named("Lock").Stretched().Hidden()
                    .With(Kit.Icon("lock", 64).At(Anchor.Right, -62, -26))).Sized(CardWidth, CardHeight).Clipped(Corner),
            ui.Name = Kit.Light("", 36, width: 340).OnOneLine().Aligned(Anchor.Left).At(Anchor.Left, 26, -14),
            ui.Levels = Kit.Light("", 22).Aligned(Anchor.Left).At(Anchor.Left, 27, -52),
            ui.Progress = Kit.ProgressBar(150, out ui.Percent, height: 34).At(Anchor.Right, -98, -44).Hidden());
}

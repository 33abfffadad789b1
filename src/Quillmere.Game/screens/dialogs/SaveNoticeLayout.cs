namespace Quillmere.Game;

internal static class SaveNoticeLayout
{
    /// <summary>At the foot of the screen, over the banner's place: the grid and the map's path stay in view.</summary>
    private const float BannerBottom = 10;

    [Template(SaveNotice.Path)]
    private static Node Build(SaveNotice ui) => Kit.Overlay(
        ui.Banner = Kit.Panel(680, 112, radius: 30).Named("Banner").Configured(panel => panel.BlocksInput = false)
            .Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, BannerBottom).With(
                Kit.Icon("warning", 60).At(Anchor.Left, 50, 0),
                ui.Reason = Kit.Text("", 26, Theme.Coral, 550, 34).Aligned(Anchor.Left).At(Anchor.Left, 100, 30),

                // A folder's path may be long and have no spaces: it breaks where it must and shrinks before it would overflow.
                // The text joins it to its label with a no-break space, or the label would take a line of its own.
                ui.Folder = Kit.Text("", 22, Theme.Ink, 550, 58).Aligned(Anchor.TopLeft).At(Anchor.Left, 100, 10)))
        .Sorted(Layer.SaveNotice);
}

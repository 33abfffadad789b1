namespace Quillmere.Game;

internal static class SaveNoticeLayout
{
    /// <summary>The strip at the foot that the game gives up to the notice while it shows; the game shrinks to fit above it.</summary>
    public const float StripHeight = 100;

    /// <summary>What the shrunken game leaves free at each side.</summary>
    private const float SideGap = Canvas.Width / 2f * StripHeight / Canvas.Height;

    [Template(SaveNotice.Path)]
    private static Node Build(SaveNotice ui) => Kit.Overlay(
        ui.Banner = Kit.Overlay(
            // The frame round the shrunken game hides the panels that screens park beyond their edges, and keeps the pointer off them.
            Frame(Canvas.Width, StripHeight, Anchor.Bottom),
            Frame(SideGap, Canvas.Height, Anchor.Left),
            Frame(SideGap, Canvas.Height, Anchor.Right),
            Kit.Panel(Canvas.Width - 16, StripHeight - 12, radius: 26).Named("Banner").Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, 6).With(
                Kit.Icon("warning", 54).At(Anchor.Left, 44, 0),
                ui.Reason = Kit.Text("", 24, Theme.Coral, 590, 30).Aligned(Anchor.Left).At(Anchor.Left, 86, 22),

                // A folder's path may be long and have no spaces: it breaks where it must and shrinks before it would overflow.
                // The text joins it to its label with a no-break space, or the label would take a line of its own.
                ui.Folder = Kit.Text("", 20, Theme.Ink, 590, 50).Aligned(Anchor.TopLeft).At(Anchor.Left, 86, 6)))
            .Named("Shown"))
        .Sorted(Layer.SaveNotice);

    private static Node Frame(float width, float height, Vector2 side) =>
        Kit.Plate(width, height, Theme.Ink, radius: 0).Blocking().Pivoted(side).At(side, 0, 0);
}

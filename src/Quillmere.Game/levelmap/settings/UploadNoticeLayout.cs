namespace Quillmere.Game;

internal static class UploadNoticeLayout
{
    public const float Height = 150;

    /// <summary>What a dialog grows by to hold the notice: its height and a gap.</summary>
    public const float Room = Height + 24;

    private const float TextLeft = 100;

    /// <summary>The notice while uploads fail, else nothing: a dialog built with it is <see cref="Room"/> taller.</summary>
    public static Node? BuildIfFailing(float width) => CloudUpload.Failure == null ? null : Template.Wire<UploadNotice>(ui =>
        Kit.Well(width, Height).Named("UploadNotice").With(
            Kit.Icon("warning", 56).At(Anchor.Left, 52, 0),
            ui.Since = Kit.Text("", 26, Theme.Ink, width - TextLeft - 24, 66).Aligned(Anchor.Left).At(Anchor.Left, TextLeft, 34),
            ui.Reason = Kit.Text("", 24, Theme.SoftInk, width - TextLeft - 24, 58).Aligned(Anchor.Left).At(Anchor.Left, TextLeft, -36)));
}

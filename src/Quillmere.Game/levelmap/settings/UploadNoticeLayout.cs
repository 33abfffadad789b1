namespace Quillmere.Game;

internal static class UploadNoticeLayout
{
    public const float Height = 150;

    /// <summary>What a dialog grows by to hold the notice: its height and a gap.</summary>
    public const float Room = Height + 24;

    private const float TextLeft = 100;
    private const float ReplaceWidth = 170;
    private const float ReplaceHeight = 64;

    /// <summary>The notice while uploads fail, else nothing: a dialog built with it is <see cref="Room"/> taller.</summary>
    public static Node? BuildIfFailing(float width, bool offersReplace = true)
    {
        if (CloudUpload.Failure == null)
        {
            return null;
        }

        // While a further game on the server is kept from being replaced, the player may choose to replace it all the same.
        var replaces = offersReplace && CloudUpload.HeldLevel > 0;
        var textWidth = width - TextLeft - 24 - (replaces ? ReplaceWidth + 16 : 0);
        return Template.Wire<UploadNotice>(ui => Kit.Well(width, Height).Named("UploadNotice").With(
            Kit.Icon("warning", 56).At(Anchor.Left, 52, 0),
            ui.Since = Kit.Text("", 26, Theme.Ink, textWidth, 66).Aligned(Anchor.Left).At(Anchor.Left, TextLeft, 34),
            ui.Reason = Kit.Text("", 24, Theme.SoftInk, textWidth, 58).Aligned(Anchor.Left).At(Anchor.Left, TextLeft, -36),
            replaces
                ? ui.Replace = Kit.Button(Tone.Go, TextId.UploadReplace, ui.BtnReplaceClick, ReplaceWidth, ReplaceHeight)
                    .Named("Replace").At(Anchor.Right, -16 - ReplaceWidth / 2, 0)
                : null));
    }
}

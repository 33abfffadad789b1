namespace Quillmere.Game;

/// <summary>Tells, on the settings and the profile sheet, that the server's copy of the progress is behind, since when and why.</summary>
public sealed class UploadNotice : Behaviour
{
    public Label Since = null!;
    public Label Reason = null!;

    protected override void OnFirstFrame()
    {
        if (CloudUpload.Failure is { } failure)
        {
            Since.Text = Caption.Format(TextId.UploadFailingSince, CloudUpload.Describe(failure.Since));
            Reason.Text = failure.Reason;
        }
    }
}

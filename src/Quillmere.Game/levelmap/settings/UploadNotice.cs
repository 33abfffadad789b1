namespace Quillmere.Game;

/// <summary>Tells, on the settings and the profile sheet, that the server's copy of the progress is behind, since when and why.</summary>
public sealed class UploadNotice : Behaviour
{
    public Label Since = null!;
    public Label Reason = null!;

    /// <summary>Only while a further game on the server is kept from being replaced.</summary>
    public Node? Replace;

    /// <summary>This device's game goes over the server's copy; the notice stays until the upload arrives.</summary>
    public void BtnReplaceClick()
    {
        WordFaceBook.Instance.ReplaceHeldSave();
        Replace?.SetActive(false);
        Reason.Text = WordGlobal.ReadText(TextId.UploadReplacing);
    }

    protected override void OnFirstFrame()
    {
        if (CloudUpload.Failure is { } failure)
        {
            Since.Text = Caption.Format(TextId.UploadFailingSince, CloudUpload.Describe(failure.Since));
            Reason.Text = failure.Reason;
        }
    }
}

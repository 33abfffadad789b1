/*
 * Asks for a name and a passphrase and turns them into a profile for whoever opened the sheet.
 * Open builds the sheet from its template and stores the callback; signing in or cancelling both
 * end in Close, which answers it. A faulty entry keeps the sheet open with a complaint until the
 * player types again.
 */
namespace Quillmere.Game;

/// <summary>The sheet on which the player signs in to a local profile.</summary>
public sealed class ProfileSheet : Behaviour
{
    public const string Path = "UI/Platform/ProfileSheet";
    public const int LongestName = 20;
    public const int ShortestPassphrase = 8;

    /// <summary>
    /// The template's Build fills these three fields, so they are set before the first frame uses
    /// them.
    /// </summary>
    public TextField NameField = null!;
    public TextField PassphraseField = null!;
    public Label Complaint = null!;

    private Action<SocialProfile?>? _closed;

    /// <summary><paramref name="closed"/> gets the profile, or null when the player backs out.</summary>
    public static void Open(Action<SocialProfile?> closed) => Templates.Get(Path).Instantiate<ProfileSheet>()._closed = closed;

    public void BtnCancelClick() => Close(null);

    public void BtnSignInClick()
    {
        if (string.IsNullOrWhiteSpace(NameField.Text))
        {
            Complain(NameField, WordGlobal.ReadText(TextId.ProfileNameMissing));
        }
        else if (PassphraseField.Text.Length < ShortestPassphrase)
        {
            // The length is counted as typed, spaces included: seven characters bring the
            // complaint, eight pass.
            Complain(PassphraseField, Caption.Format(TextId.ProfilePassphraseShort, ShortestPassphrase));
        }
        else
        {
            Close(LocalSocial.Derive(NameField.Text, PassphraseField.Text));
        }
    }

    protected override void OnFirstFrame()
    {
        // Submitting the name leads on to the passphrase, and submitting that signs in, so the
        // keyboard alone is enough.
        NameField.Submitted += PassphraseField.Focus;
        PassphraseField.Submitted += BtnSignInClick;
        NameField.Changed += ClearComplaint;
        PassphraseField.Changed += ClearComplaint;
        NameField.Focus();
    }

    private void Complain(TextField field, string complaint)
    {
        Complaint.Text = complaint;
        field.Focus();
    }

    private void ClearComplaint(string typed) => Complaint.Text = "";

    private void Close(SocialProfile? profile)
    {
        // A second click or a back key in the same frame finds the node doomed and is ignored, so
        // the callback is answered once. The sheet is destroyed first, which lets the callback
        // open another screen.
        if (!Node.IsDoomed)
        {
            Node.Destroy();
            _closed?.Invoke(profile);
        }
    }
}

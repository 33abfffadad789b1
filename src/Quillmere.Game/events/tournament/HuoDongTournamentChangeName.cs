/*
 * Sends the typed name along with a request for the tournament's data, then closes without waiting
 * for the reply. Submitting the field runs OKClick too.
 */
namespace Quillmere.Game;

/// <summary>Asks for the name under which the player is ranked.</summary>
public sealed class HuoDongTournamentChangeName : Behaviour
{
    public const string Path = "UI/HuoDong/HuoDongTournamentChangeName";

    private const int ShortestName = 3;
    private const int LongestName = 16;

    public TextField input = null!;

    public void OKClick()
    {
        // Only the lower bound needs a check, as OnFirstFrame caps the field's length; a refused
        // name leaves the window open.
        if (input.Text.Length < ShortestName)
        {
            UIManager.Instance.ShowTip_DesClose(WordGlobal.ReadText(TextId.TournamentNameTooShort));
            return;
        }

        WordFaceBook.Instance.GetTournamentData(input.Text);
        Close();
    }

    public void Close() => Node.Destroy();

    protected override void OnFirstFrame()
    {
        input.MaxLength = LongestName;
        input.Submitted += OKClick;
        input.Focus();
    }
}

namespace Quillmere.Game;

/// <summary>Asks before the feedback form is thrown away.</summary>
public sealed class ContactUsConfirmUIScript : Behaviour
{
    public const string Path = "UI/ContactUsConfirmUI";

    public void BtnConfirmClick()
    {
        Node.Destroy();
        UIManager.Instance.FindOpen(ContactUsUIScript.Path)?.Destroy();
    }

    public void BtnCancelClick() => Node.Destroy();
}

namespace Quillmere.Game;

/// <summary>A question with two buttons.</summary>
public sealed class ConfirmUIScript : Behaviour
{
    public const string Path = "UI/ConfirmUI";

    public Label ShowText = null!;
    public PillButton ConfirmBtn = null!;

    private ConfirmType _curShowType;

    public event Action? OnConfirmlCall;

    public enum ConfirmType
    {
        /// <summary>Confirming quits the game.</summary>
        Type_Quit,

        /// <summary>Confirming runs the listeners and leaves the dialog open.</summary>
        Type_Update,
    }

    public void ShowUI(ConfirmType type, int textId, int comfirmBtnTextId, Action? call)
    {
        _curShowType = type;
        ShowText.Text = WordGlobal.ReadText(textId);
        ConfirmBtn.Text = WordGlobal.ReadText(comfirmBtnTextId);
        OnConfirmlCall += call;
    }

    public void BtnConfirmClick()
    {
        if (_curShowType == ConfirmType.Type_Quit)
        {
            // While saves fail, this question may give way to another about what would be lost.
            Node.Destroy();
            App.QuitAsked();
        }
        else
        {
            OnConfirmlCall?.Invoke();
        }
    }

    public void BtnCancelClick() => Node.Destroy();
}

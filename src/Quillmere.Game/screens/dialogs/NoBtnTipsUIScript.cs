namespace Quillmere.Game;

/// <summary>A message that asks for no answer.</summary>
public sealed class NoBtnTipsUIScript : Behaviour
{
    public const string Path = "UI/TipsUI_NoBtn";

    public Label ShowText = null!;

    public void ShowUI(int textId) => ShowText.Text = WordGlobal.ReadText(textId);

    public void BtnCloseClick() => Node.Destroy();
}

namespace Quillmere.Game;

/// <summary>A panel that introduces something new, with or without a shade behind it.</summary>
public sealed class NewAbilityScript : Behaviour
{
    public Node BgObj = null!;

    public void SetUI(bool isShowBg) => BgObj.SetActive(isShowBg);
}

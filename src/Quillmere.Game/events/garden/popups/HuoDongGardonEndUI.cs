namespace Quillmere.Game;

/// <summary>Congratulates on the last garden. The garden's window closes after it.</summary>
public sealed class HuoDongGardonEndUI : Behaviour
{
    public const string Path = "UI/HuoDong/HuoDongGardonEndUI";

    public Node main_rect = null!;

    public void BtnClose() => Node.Destroy();

    protected override void OnCreated() => main_rect.Scaled(0).ScaleTo(1, 1).Eased(Ease.OutBack);

    protected override void OnDestroyed() => HuoDongGardonUI.isBtnCloseClick = true;
}

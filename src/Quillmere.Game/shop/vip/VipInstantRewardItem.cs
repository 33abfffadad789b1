namespace Quillmere.Game;

/// <summary>One of the rewards that the VIP pass grants at once.</summary>
public sealed class VipInstantRewardItem : Behaviour
{
    public Image icon_img = null!;
    public Label des_txt = null!;

    public void Init(Sprite icon, int num) => (icon_img.Sprite, des_txt.Text) = (icon, num.ToString());
}

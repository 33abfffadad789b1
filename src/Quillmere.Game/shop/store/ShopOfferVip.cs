namespace Quillmere.Game;

/// <summary>The shop's card that leads to the VIP screen.</summary>
public sealed class ShopOfferVip : Behaviour
{
    public Label more_txt = null!;

    public void Init(OfferItem item) => more_txt.Text = OfferLook.Bonus(item);

    public static void BtnClick()
    {
        ShopUIScript.isHide = true;
        WordGlobal.LogEvent("VIP_Tap_Shop");
        UIManager.Instance.FindOrOpen(VipUIScript.Path);
    }
}

/*
 * Shows a gift's picture and count, which SetInfo copies from a MailItemInfo, until the done
 * button destroys the dialog.
 */
namespace Quillmere.Game;

/// <summary>Shows one gift.</summary>
public sealed class GetGiftUIScript : Behaviour
{
    public const string Path = "UI/GetGiftUI";

    public Image GiftIconImg = null!;
    public Label GiftNumText = null!;

    public void SetInfo(MailItemInfo mi) => (GiftIconImg.Sprite, GiftNumText.Text) = (mi.Picture, $"X{mi.ItemNum}");

    public void BtnDoneClick() => Node.Destroy();
}

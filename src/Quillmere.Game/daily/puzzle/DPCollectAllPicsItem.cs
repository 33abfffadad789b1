namespace Quillmere.Game;

/// <summary>A thumbnail of the gallery.</summary>
public sealed class DPCollectAllPicsItem : Behaviour
{
    /// <summary>The name of the picture that was tapped last, for the large view.</summary>
    public static string icon_img_str = "";

    public Image icon_img = null!;
    public Label day_text = null!;

    private string _pictureName = "";

    public void Init(string pictureName, string label) =>
        (_pictureName, icon_img.Sprite, day_text.Text) = (pictureName, MonthPicture.Load(pictureName), label);

    public void OnClick()
    {
        icon_img_str = _pictureName;
        UIManager.Instance.FindOrOpen(DPCollectBigPic.Path, isPop: true, PopIndex.AtOnce);
    }
}

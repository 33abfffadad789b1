/*
 * Shows the picture whose name the tapped thumbnail left in a static field, growing it in on the
 * first frame and shrinking it before the node is destroyed.
 */
namespace Quillmere.Game;

/// <summary>One picture of the gallery, large. A tap anywhere closes it.</summary>
public sealed class DPCollectBigPic : Behaviour
{
    public const string Path = "UI/DailyPuzzle/DPCollectBigPic";

    private const float GrowSeconds = 0.5f;
    private const float ShrinkSeconds = 0.2f;

    public Image icon_img = null!;
    public Node main_tran = null!;

    private bool _isClosing;

    public void Click()
    {
        if (!_isClosing)
        {
            _isClosing = true;
            // A tap may come during the growing, whose tween would otherwise compete for the
            // scale.
            main_tran.KillTweens();
            main_tran.ScaleTo(0, ShrinkSeconds).OnComplete(Node.Destroy);
        }
    }

    protected override void OnFirstFrame()
    {
        icon_img.Sprite = MonthPicture.Load(DPCollectAllPicsItem.icon_img_str);
        main_tran.ScaleTo(1, GrowSeconds).Eased(Ease.OutBack);
    }
}

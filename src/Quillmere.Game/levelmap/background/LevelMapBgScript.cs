/*
 * ChangeBgByIndex compares the wanted section and blur with the current ones and, if either
 * differs, loads the picture and has Show swap or fade both layers. The blurred layer belongs to
 * this node, the sharp one to the map screen, so LevelMapUIScript.Instance must be set before a
 * change. Whether the view is blurred is kept in UIManager, not here.
 */
namespace Quillmere.Game;

/// <summary>
/// The scenery behind the map: a blurred layer of its own, and the map's sharp one over it for sections that have been reached.
/// </summary>
public sealed class LevelMapBgScript : Behaviour
{
    private const float FadeSeconds = 1;

    public Image LevelMapBg = null!;
    public Image TempImage = null!;

    /// <summary>
    /// Matches no place in the list, so the first call loads a picture.
    /// </summary>
    private int _curMapIndex = -1;

    public static LevelMapBgScript? Instance { get; private set; }

    private static LevelMapUIScript Map => LevelMapUIScript.Instance!;

    public void ChangeBgByIndex(MapDataCsv data, bool isShowBlur)
    {
        var screens = UIManager.Instance;
        if (_curMapIndex != data.MapInListIndex || isShowBlur != screens.IsCameraBlurOpen)
        {
            // A fade still running would go on changing the alpha of images that Show is about to
            // reuse.
            KillAllTween();
            var path = MapDataManager.PictureFolder + data.Image;
            var picture = ResourceLoadManager.GetInstance().LoadSpriteByPath(path, ResourceLoadManager.SP_LEVELMAP_TYPE.BG);
            // Needs the old blur state, so it has to run before SetCameraBlur overwrites it.
            Show(picture, screens.IsCameraBlurOpen, isShowBlur);
            screens.SetCameraBlur(isShowBlur);
            _curMapIndex = data.MapInListIndex;
        }

        // Runs on every call, even when section and blur are unchanged.
        if (isShowBlur)
        {
            screens.CleanBgEffect(Map.ClearImgBlackBg);
        }
        else
        {
            screens.CreateBgEffect(Map.ClearImgBlackBg, data.LevelStartNum);
        }
    }

    /// <summary>Jumps every running fade to its end.</summary>
    public void KillAllTween()
    {
        LevelMapBg.CompleteTweens();
        Map.ClearImage.CompleteTweens();
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnDestroyed() => Instance = null;

    private static Tween Fade(Image image, float alpha) => image.FadeTo(alpha, FadeSeconds).Eased(Ease.InQuad);

    /// <summary>The old picture stays whole under the new one, so that nothing shows through the two halfway.</summary>
    private static void CrossFade(Image image, Image previous, Sprite picture)
    {
        // The old sprite must be copied before the image takes the new one. A layer that was
        // hidden hands on its hidden state, so the new picture then fades in over nothing.
        previous.Sprite = image.Sprite;
        previous.SetActive(image.ActiveSelf);
        (image.Sprite, image.Alpha) = (picture, 0);
        image.SetActive(true);
        Fade(image, 1).OnComplete(() => previous.SetActive(false));
    }

    private void Show(Sprite picture, bool wasBlurred, bool isBlurred)
    {
        var clear = Map.ClearImage;
        if (wasBlurred)
        {
            CrossFade(LevelMapBg, TempImage, picture.Blurred);
        }
        else
        {
            // The sharp picture was covering this layer, so it can change without a fade. When
            // going from sharp to blurred, the new blur is thus in place before the sharp picture
            // fades away above it.
            LevelMapBg.Sprite = picture.Blurred;
        }

        if (isBlurred)
        {
            Fade(clear, 0).OnComplete(() => clear.SetActive(false));
        }
        else if (clear.Sprite is null)
        {
            // The first sharp picture has no predecessor to fade from and is set directly.
            clear.Sprite = picture;
        }
        else
        {
            CrossFade(clear, Map.TempClearImage, picture);
        }
    }
}

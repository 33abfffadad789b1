/*
 * Fills one chapter card from its map row. SetData stores the row and its place in the list, then
 * ShowUI writes the name, has InitBg load the picture at once or after a delay, and passes the
 * chapter's level range to ShowProgress. The public node fields must be set before SetData runs. A
 * tap sends the level map to the row's LevelStartNum and then calls BtnMapClick.
 */
namespace Quillmere.Game;

/// <summary>A big chapter's card: its picture, its name and how much of it has been passed.</summary>
public sealed class ChapterImageItem : Behaviour
{
    public const string Path = "UI/LevelMap/ChapterImageItem";

    /// <summary>The pictures of the later cards load one after another, so that a long list opens smoothly.</summary>
    private const int CardsLoadedAtOnce = 10;
    private const float FirstLoadDelay = 0.5f;
    private const float LoadInterval = 0.1f;

    public Label Name = null!;
    public Label Levels = null!;
    public Label Percent = null!;
    public Slider Progress = null!;
    public Image Bg = null!;
    public Node LockedBg = null!;

    private MapDataCsv _row = MapDataManager.nullData;
    private int _index;

    /// <summary>The share of the levels from first to last that lie below the highest one reached, rounded up.</summary>
    public static int PercentPassed(int first, int last, int highest)
    {
        var count = last - first + 1;
        // Adding count - 1 before the integer division rounds up: levels 1 to 3 with highest 2
        // give (1 * 100 + 2) / 3 = 34. The clamp keeps the result between 0 and 100.
        return (Math.Clamp(highest - first, 0, count) * 100 + count - 1) / count;
    }

    public void SetData(MapDataCsv data, int index)
    {
        (_row, _index) = (data, index);
        ShowUI();
    }

    public void ShowUI()
    {
        Name.Text = _row.GetChapterName();
        if (_index < CardsLoadedAtOnce)
        {
            InitBg(isAsync: false);
        }
        else
        {
            // Card 10 waits 0.5 s and card 13 waits 0.8 s, so the delay grows with the place in
            // the list.
            After(FirstLoadDelay + LoadInterval * (_index - CardsLoadedAtOnce), () => InitBg(isAsync: true));
        }

        // A null range fails this pattern, and the caption, lock and bar then keep the state they
        // had.
        if (MapDataManager.instance.GetChapterRange(_row.ChapterID) is var (first, last))
        {
            ShowProgress(first, last, PlayerInfo.Instance.MaxPlayLevel);
        }
    }

    public void InitBg(bool isAsync)
    {
        const ResourceLoadManager.SP_LEVELMAP_TYPE kind = ResourceLoadManager.SP_LEVELMAP_TYPE.CICON;
        var (loader, path) = (ResourceLoadManager.GetInstance(), MapDataManager.PictureFolder + _row.CIcon);
        var download = $"{WordGlobal.DataPath}{path}.png";
        // The downloaded file is used only when no sprite is found under the path itself. If one
        // of these tests fails, the picture is loaded synchronously by its path.
        if (isAsync && MapDataManager.IsSafePictureName(_row.CIcon) && loader.LoadObjByPath<Sprite>(path) is null && File.Exists(download))
        {
            Run(loader.LoadSpriteAsync(download, Bg, kind));
        }
        else
        {
            Bg.Sprite = loader.LoadSpriteByPath(path, kind);
        }
    }

    public void OnItemClick()
    {
        LevelMapUIScript.Instance?.LocationToTargetLevel(_row.LevelStartNum);
        BtnsCtrlUIScript.Instance?.BtnMapClick();
    }

    private void ShowProgress(int first, int last, int highest)
    {
        var percent = PercentPassed(first, last, highest);
        Levels.Text = Caption.Format(TextId.ChapterLevels, first, last);
        // Lock and bar are opposites: with highest equal to first the card is already open, at 0%.
        LockedBg.SetActive(highest < first);
        Progress.SetActive(highest >= first);
        (Progress.Value, Percent.Text) = (percent / 100f, $"{percent}%");
    }
}

/*
 * Shows a chapter's picture, lock and name plate from its row in the map list. SetData fills it
 * and decides whether the plate stays visible; a tap plays a clip on the plate, and the base class
 * calls in here to unlock.
 */
namespace Quillmere.Game;

/// <summary>
/// The picture at the start of a section. The first of a big chapter wears the chapter's name; the others tell it when tapped.
/// </summary>
public sealed class LinkIconItem() : UnlockableItem(BigEffect)
{
    public const string Path = "UI/LevelMap/LinkIconItem";
    public const string BounceClip = "Bounce";
    public const string PeekClip = "Peek";

    public Node Locked = null!;
    public Node IconBg_BigChapter = null!;
    public Node IconBg_Small = null!;
    public Node ChapterNameBg = null!;
    public Label ChapterName = null!;
    public Image Icon = null!;
    public ClipPlayer NameClips = null!;

    public bool IsBigChapter { get; private set; }

    public void SetData(int index, int maxLevelIndex)
    {
        var row = MapDataManager.instance.MapList[index];
        Node.Name = $"Link{index}";
        IsBigChapter = MapDataManager.instance.IndexIsBigChapter(index);
        // With maxLevelIndex 3, section 3 is open and section 4 is locked.
        Locked.SetActive(maxLevelIndex < index);
        ChapterName.Text = row.GetChapterName();
        ChapterNameBg.SetActive(IsBigChapter);
        IconBg_BigChapter.SetActive(IsBigChapter);
        IconBg_Small.SetActive(!IsBigChapter);
        Icon.Sprite = ResourceLoadManager.GetInstance()
            .LoadSpriteByPath(MapDataManager.PictureFolder + row.LIcon, ResourceLoadManager.SP_LEVELMAP_TYPE.LICON);
    }

    public void OnItemClick()
    {
        // Ends an earlier tap's clip first, so that the plate is shown after anything that ending
        // does to it.
        NameClips.Finish();
        ChapterNameBg.SetActive(true);
        // A big chapter keeps its plate when the clip ends, while a small one hides it again.
        NameClips.Play(IsBigChapter ? BounceClip : PeekClip, () => ChapterNameBg.SetActive(IsBigChapter));
    }

    public override void LockedItem() => Locked.SetActive(true);

    /// <summary>
    /// Ignores both times: the lock goes at once, though the base class still holds the burst back
    /// for the delay.
    /// </summary>
    protected override void Unlock(float delay, float seconds) => FinishUnlocking();

    protected override void FinishUnlocking() => Locked.SetActive(false);
}

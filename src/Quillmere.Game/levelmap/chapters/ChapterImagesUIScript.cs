/*
 * Builds a card for each entry of ChapterIndexList on the panel's first frame and stacks the cards
 * upwards inside Content. ShowUI clears the old cards, creates and fills the new ones, then fits
 * the height of Content to their number.
 */
namespace Quillmere.Game;

/// <summary>The side panel's list of the big chapters, the first at the bottom as on the map.</summary>
public sealed class ChapterImagesUIScript : Behaviour
{
    public const string Path = "UI/LevelMap/ChapterImageUI";
    public const float CardPitch = 180;

    public Node Content = null!;

    public static ChapterImagesUIScript? Instance { get; private set; }

    /// <summary>The cards by chapter id.</summary>
    public Dictionary<int, ChapterImageItem> ChapterImageList { get; } = [];

    public void ShowUI()
    {
        // Without this, a second call would lay new cards over the old ones.
        CleanData();
        var table = MapDataManager.instance;
        // Each entry of the list is a key into MapList, and its position becomes the card's index.
        foreach (var (index, row) in table.ChapterIndexList.Select(first => table.MapList[first]).Index())
        {
            var card = ResourceLoadManager.GetInstance().LoadUI(ChapterImageItem.Path, Content).Named($"ChapterImageItem_{index + 1}");
            // Card 0 sits at the bottom edge and card 3 at 180 * 3 = 540.
            card.AnchoredY = CardPitch * index;
            ChapterImageList[row.ChapterID] = card.Require<ChapterImageItem>();
            ChapterImageList[row.ChapterID].SetData(row, index);
        }

        (Content.AnchoredY, Content.Height) = (0, CardPitch * ChapterImageList.Count);
    }

    public void CleanData()
    {
        Content.DestroyChildrenNow();
        ChapterImageList.Clear();
    }

    public void OnCloseBtnClick() => BtnsCtrlUIScript.Instance?.BtnBlackBgClick();

    protected override void OnCreated() => Instance = this;

    protected override void OnFirstFrame() => ShowUI();

    protected override void OnDestroyed() => Instance = null;
}

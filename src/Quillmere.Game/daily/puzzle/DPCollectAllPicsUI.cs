/*
 * Builds the gallery on the first frame from the month ids in the player's saved data, where the
 * order of the list decides each thumbnail's place; the thumbnails handle their own taps.
 */
namespace Quillmere.Game;

/// <summary>The gallery of the month pictures that the player has completed.</summary>
public sealed class DPCollectAllPicsUI : Behaviour
{
    public const string Path = "UI/DailyPuzzle/DPCollectAllPicsUI";

    public Template picItem_go = null!;
    public Node Content_rectTran = null!;
    public Node EmptyNote = null!;

    public void Init()
    {
        var months = PlayerInfo.Instance.GetDailyPuzzleImageData().ImageList;
        EmptyNote.SetActive(months.Count == 0);
        Content_rectTran.Height = PictureGalleryLayouts.HeightOf(months.Count);
        foreach (var (index, monthId) in months.Index())
        {
            var thumbnail = picItem_go.Instantiate<DPCollectAllPicsItem>(Content_rectTran);
            thumbnail.Node.AnchoredPosition = PictureGalleryLayouts.PlaceOf(index);
            // The id both selects the picture and serves, unformatted, as the label under it.
            thumbnail.Init(MonthPicture.NameOf(monthId), monthId.ToString());
        }
    }

    public void BtnCloseClick() => Node.Destroy();

    protected override void OnFirstFrame() => Init();
}

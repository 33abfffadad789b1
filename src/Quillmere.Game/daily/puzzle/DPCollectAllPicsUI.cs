namespace Quillmere.Game;

/// <summary>The gallery of the month pictures that the player has completed.</summary>
public sealed class DPCollectAllPicsUI : Behaviour
{
    public const string Path = "UI/DailyPuzzle/DPCollectAllPicsUI";

    private const int Columns = 3;
    private const float RowHeight = 180;
    private const float Pitch = 178;

    private static readonly Vector2 FirstPlace = new(94, -95);

    public Template picItem_go = null!;
    public Node Content_rectTran = null!;
    public Node EmptyNote = null!;

    public void Init()
    {
        var months = PlayerInfo.Instance.GetDailyPuzzleImageData().ImageList;
        EmptyNote.SetActive(months.Count == 0);
        Content_rectTran.Height = RowHeight * ((months.Count + Columns - 1) / Columns);
        foreach (var (index, monthId) in months.Index())
        {
            var (row, column) = Math.DivRem(index, Columns);
            var thumbnail = picItem_go.Instantiate<DPCollectAllPicsItem>(Content_rectTran);
            thumbnail.Node.AnchoredPosition = FirstPlace + (new Vector2(column, -row) * Pitch);
            thumbnail.Init(MonthPicture.NameOf(monthId), monthId.ToString());
        }
    }

    public void BtnCloseClick() => Node.Destroy();

    protected override void OnFirstFrame() => Init();
}

namespace Quillmere.Game;

/// <summary>The window of the day's quests. Its rows are a snapshot, and every Go and Claim closes it.</summary>
public sealed partial class DailyQuestUIScript : Behaviour
{
    public const string Path = "UI/DailyQuestUI";

    /// <summary>With more rows than this there is no room for the guide under them.</summary>
    private const int RowsBesideGuide = 2;

    public Node RootTrans = null!;
    public Node List = null!;
    public Label TimeText = null!;
    public Node Congratulations_txt = null!;
    public Node Bg_rectTran = null!;
    public Node Guide = null!;

    private DateTime _midnight;

    /// <summary>The seconds until midnight, as shown.</summary>
    private long TotalTime = -1;

    public static void Open() => UIManager.Instance.FindOrOpen(Path, isPop: true);

    public void BtnCloseClick() => Node.Destroy();

    public void CountDown()
    {
        var left = Math.Max(0, (long)Math.Ceiling((_midnight - Clock.Now).TotalSeconds));
        if (left != TotalTime)
        {
            TotalTime = left;
            TimeText.Text = WordGlobal.ChangeTimeToNomral(left, isNeedDay: true);
        }
    }

    protected override void OnFirstFrame()
    {
        var player = PlayerInfo.Instance;
        player.GetLittleTipsData().SetDailyQuestOpen();
        var openRows = CreateRows(player.GetDailyQuestSaveData().Getlist());
        player.SetDailyQuestSaveData();
        Congratulations_txt.SetActive(openRows == 0);
        List.SetActive(openRows > 0);
        Guide.SetActive(openRows is > 0 and <= RowsBesideGuide);
        if (openRows == 0)
        {
            Bg_rectTran.Height = DailyQuestLayouts.AllDoneHeight;
        }

        _midnight = Clock.Now.Date.AddDays(1);
        CountDown();
    }

    protected override void Update() => CountDown();

    /// <summary>Gives the number of rows that show: a quest that is done has a hidden one.</summary>
    private int CreateRows(List<DailyQuestSaveData> quests)
    {
        foreach (var quest in quests)
        {
            if (quest.GetData() is { } data)
            {
                var row = ResourceLoadManager.GetInstance().LoadUI(DailyQuestItem.Path, RootTrans).Named("Quest" + quest.ID);
                row.Require<DailyQuestItem>().SetData(data, quest.State);
                row.SetActive(quest.State != DailyQuestSaveData.Claimed);
            }
        }

        return RootTrans.Children.Count(row => row.ActiveSelf);
    }
}

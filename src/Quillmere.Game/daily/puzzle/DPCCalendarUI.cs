namespace Quillmere.Game;

/// <summary>One month of daily puzzles with the stars of each day. It is only for looking at.</summary>
public sealed class DPCCalendarUI : Behaviour
{
    public const string Path = "UI/DailyPuzzle/DPCCalendarUI";
    public const int DaysPerWeek = 7;
    public const int total_dayNum = 6 * DaysPerWeek;

    private const float DeadEndOpacity = 0.35f;

    public Label Month_text = null!;
    public Node Days_tran = null!;
    public Node Previous = null!;
    public Node Next = null!;
    public List<DPCCalendarDayItem> day_item_list = [];

    /// <summary>How many months the player has paged away from the device's month.</summary>
    private int cur_month;

    /// <summary>The date of today's puzzle.</summary>
    public DateTime now_dt { get; private set; }

    /// <summary>The dates of the grid, Sunday to Saturday. A month that starts on a Sunday starts in the second row.</summary>
    public static List<DateTime> Days(DateTime month)
    {
        var first = new DateTime(month.Year, month.Month, 1);
        var daysBefore = first.DayOfWeek == DayOfWeek.Sunday ? DaysPerWeek : (int)first.DayOfWeek;
        return [.. Enumerable.Range(-daysBefore, total_dayNum).Select(offset => first.AddDays(offset))];
    }

    public void Init()
    {
        var today = PlayerInfo.Instance.GetDailyDayId();
        now_dt = new DateTime(2000 + (today / 10000), today / 100 % 100, today % 100);
        cur_month = 0;
        CreateDayItems();
        SetCurMonth(now_dt);
    }

    public void CreateDayItems()
    {
        Days_tran.DestroyChildrenNow();
        day_item_list = [.. Enumerable.Range(0, total_dayNum).Select(DPCCalendarLayout.Cell)];
        Days_tran.With(day_item_list.Select(cell => cell.Node));
    }

    public void SetCurMonth(DateTime month)
    {
        foreach (var (cell, day) in day_item_list.Zip(Days(month)))
        {
            cell.Init(day, month.Month, PlayerInfo.Instance.GetDailyPuzzleItemById((MonthIdOf(day) * 100) + day.Day).Stars, this);
        }

        Month_text.Text = WordGlobal.ReadText(TextId.MonthName(month.Month));
        Previous.Opacity = CanPage(-1) ? 1 : DeadEndOpacity;
        Next.Opacity = CanPage(1) ? 1 : DeadEndOpacity;
    }

    public void LeftClick() => Page(-1);

    public void RightClick() => Page(1);

    public void BtnClose() => Node.Destroy();

    protected override void OnFirstFrame() => Init();

    private static int MonthIdOf(DateTime date) => (date.Year % 100 * 100) + date.Month;

    private bool CanPage(int step)
    {
        var target = MonthIdOf(Clock.Now.AddMonths(cur_month + step));
        var levels = WordJsonDataManager.instance;
        return step < 0 ? target >= levels.GetDailyMinLevel() / 100 : target <= levels.GetDailyMaxLevel() / 100;
    }

    private void Page(int step)
    {
        if (CanPage(step))
        {
            cur_month += step;
            SetCurMonth(Clock.Now.AddMonths(cur_month));
        }
    }
}

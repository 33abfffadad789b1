/*
 * Fills one cell of the month grid from a date and its star count; DPCCalendarUI calls Init again
 * on the same cells whenever the month changes, so each call sets every visible state anew.
 */
namespace Quillmere.Game;

/// <summary>One day of the daily puzzle's calendar.</summary>
public sealed class DPCCalendarDayItem : Behaviour
{
    public static readonly Color StarWon = Color.Hex(0xffc435);

    private static readonly Color StarMissed = Color.Hex(0xc4c4c4);
    private static readonly Color OtherMonth = Color.Hex(0x7d7d7d);

    public Node Card = null!;

    /// <summary>The marker of today.</summary>
    public Node bg_img = null!;

    public Label day_num_text = null!;
    public Image[] Stars = [];

    public void Init(DateTime day, int thisMonth, int get_star_num, DPCCalendarUI cal_ui)
    {
        var isToday = day.Date == cal_ui.now_dt;
        Card.SetActive(day.Month == thisMonth);
        bg_img.SetActive(isToday);
        day_num_text.Text = day.Day.ToString();
        day_num_text.Color = isToday ? Color.White : day.Month == thisMonth ? Color.Black : OtherMonth;
        foreach (var (index, star) in Stars.Index())
        {
            // With three stars, a count of 2 lights the first two, while a count above three
            // lights none.
            star.Color = index < get_star_num && get_star_num <= Stars.Length ? StarWon : StarMissed;
        }
    }
}

/*
 * SetInfo fills the card and picks its look from the player's stored day and claimed flag. If the
 * day is still unclaimed, it schedules BtnClaimClick, which pays both rewards, marks the claim,
 * moves the stored day on and has the calendar show the result.
 */
namespace Quillmere.Game;

/// <summary>One day's card of the 28-day calendar. Today's card claims itself.</summary>
public sealed class DailyRewardItem : Behaviour
{
    public const string Path = "UI/DailyRewardItem";

    private const float ClaimDelay = 0.5f;

    public Label DayText = null!;
    public DailyRewardSlot First = null!;
    public DailyRewardSlot Second = null!;
    public Node TodayTrans = null!;
    public Node NotTodayTrans = null!;
    public Node AlreadyGetTrans = null!;

    private DailyRewardItemInfo? d1;
    private DailyRewardItemInfo? d2;

    private static PlayerInfo Player => PlayerInfo.Instance;

    public void SetInfo(DailyRewardItemInfo? first, DailyRewardItemInfo? second, int day)
    {
        (d1, d2, DayText.Text) = (first, second, day.ToString());
        First.Show(d1);
        Second.Show(d2);
        var isClaimable = day == Player.DailyRewardDay && Player.IsGetDailyReward == 0;
        // Past days count as claimed. Once day 28 is claimed the stored day is 1 again, so a
        // calendar built then shows none as claimed.
        ShowState(isClaimable, isClaimed: day < Player.DailyRewardDay);
        if (isClaimable)
        {
            After(ClaimDelay, BtnClaimClick);
        }
    }

    public void BtnClaimClick()
    {
        // The delayed call and a click can both arrive; whichever is second finds TodayTrans
        // hidden and pays nothing.
        if (!TodayTrans.ActiveSelf || Player.IsGetDailyReward != 0)
        {
            return;
        }

        AudioControl.Play(audio => audio.SF_DailyGift);
        d1?.Grant(CoinSource.RewardCalendar);
        d2?.Grant(CoinSource.RewardCalendarExtra);
        ShowState(isClaimable: false, isClaimed: true);
        LoginReward.MarkClaimed();
        // Day 27 leads to 28, and day 28 wraps round to 1, as 28 % 28 is 0.
        Player.DailyRewardDay = (Player.DailyRewardDay % DailyRewardIUIScript.Days) + 1;
        DailyRewardIUIScript.Instance.Live()?.ShowClaimedTrans(d1, d2);
    }

    private void ShowState(bool isClaimable, bool isClaimed)
    {
        TodayTrans.SetActive(isClaimable);
        NotTodayTrans.SetActive(!isClaimable);
        AlreadyGetTrans.SetActive(isClaimed);
    }
}

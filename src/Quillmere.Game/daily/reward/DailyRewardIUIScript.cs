/*
 * Builds one card for each day from the reward strings, scrolls to the player's current day, and
 * later shows what a claim paid. Rewards has to be filled before the first frame, when the cards
 * are made. A card that claims itself calls back through Instance to ShowClaimedTrans, and a click
 * on the background hides that panel again.
 */
namespace Quillmere.Game;

/// <summary>The 28-day calendar of login rewards, climbing from day 1 at the bottom. Nothing in the game opens it at present.</summary>
public sealed class DailyRewardIUIScript : Behaviour
{
    public const string Path = "UI/DailyRewardCalendarUI";
    public const int Days = 28;

    public ScrollView List = null!;
    public Column UIRoot = null!;
    public Node ClaimedTrans = null!;
    public DailyRewardSlot FirstClaimed = null!;
    public DailyRewardSlot SecondClaimed = null!;

    /// <summary>For each day, one or two entries joined by a comma (see <see cref="DailyRewardItemInfo.Parse"/>).</summary>
    public IReadOnlyList<string> Rewards = [];

    private Node? targetObj;

    public static DailyRewardIUIScript? Instance { get; private set; }

    /// <summary>
    /// Null stands for a missing entry, which leaves its slot without a reward; a malformed one
    /// throws from Parse.
    /// </summary>
    public static DailyRewardItemInfo? PraseInfo(string[] entries, int index) =>
        index < entries.Length ? DailyRewardItemInfo.Parse(entries[index]) : null;

    public static void ShowUIItemByData(DailyRewardItemInfo? info, DailyRewardSlot slot) =>
        slot.Show(info, gapAfterX: " ", gapBeforeMinutes: " ");

    public void ShowClaimedTrans(DailyRewardItemInfo? d1, DailyRewardItemInfo? d2)
    {
        FirstClaimed.Show(d1, gapAfterX: " ", gapBeforeMinutes: d2 is null ? "" : " ");
        ShowUIItemByData(d2, SecondClaimed);
        ClaimedTrans.SetActive(true);
    }

    /// <summary>Scrolls the current day to the middle.</summary>
    public void Move()
    {
        UIRoot.Arrange();
        if (targetObj is not null)
        {
            List.CenterOn(targetObj);
        }
    }

    public void BtnBgClick() => ClaimedTrans.SetActive(false);

    public void BtnCloseClick() => Node.Destroy();

    protected override void OnCreated() => Instance = this;

    protected override void OnFirstFrame()
    {
        // Comes before the cards are made, since SetInfo reads the player's day and claimed flag
        // at once.
        LoginReward.ResetOnNewDay();
        // Counts down so that day 1 is added last and ends up at the bottom of the column.
        for (var day = Days; day >= 1; day--)
        {
            // A day beyond the end of Rewards gives no entries, so its card gets two nulls.
            var entries = (Rewards.ElementAtOrDefault(day - 1) ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries);
            var card = ResourceLoadManager.GetInstance().LoadUI(DailyRewardItem.Path, UIRoot);
            card.Require<DailyRewardItem>().SetInfo(PraseInfo(entries, 0), PraseInfo(entries, 1), day);
            // Stays null when the stored day is outside 1 to 28; Move then arranges the column
            // without scrolling.
            targetObj = day == PlayerInfo.Instance.DailyRewardDay ? card : targetObj;
        }

        Move();
    }
}

/*
 * Parse turns a calendar entry into a type, a hint id and a number, and Grant pays it out to the
 * player. Coins are added directly, items go through the player's item string, and a buff moves
 * the end time of the hint that Kind names. Of a buff's four fields the percentage is dropped, so
 * "1_3_50_30" keeps hint 3 and 30 minutes.
 */
namespace Quillmere.Game;

/// <summary>
/// The values are the first number of an entry, which Parse matches: Item is 2 and Coin is 3.
/// </summary>
public enum DailyRewardType
{
    Buff = 1,
    Item,
    Coin,
}

/// <summary>One reward of the 28-day calendar. The number of a buff is its minutes.</summary>
public sealed record DailyRewardItemInfo(DailyRewardType Drt, int ItemID, int ItemNum)
{
    private static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>Coins, or the hint that the reward gives or makes cheaper.</summary>
    public RewardKind Kind => Drt == DailyRewardType.Coin ? RewardKind.Coins : RewardItem.Parse(AsItemString).Kind;

    /// <summary>
    /// Puts the reward in the form that RewardItem.Parse and AddItemByStr take; "2_3_5" becomes
    /// "1_3_5", with the leading 1 fixed whatever the type.
    /// </summary>
    private string AsItemString => $"1_{ItemID}_{ItemNum}";

    /// <summary>Reads "3_coins", "2_hint_count" or "1_hint_percent_minutes".</summary>
    /// <exception cref="FormatException">It is none of these.</exception>
    public static DailyRewardItemInfo Parse(string entry) => Array.ConvertAll(entry.Split('_'), int.Parse) switch
    {
        [(int)DailyRewardType.Buff, var hint, _, var minutes] => new(DailyRewardType.Buff, hint, minutes),
        [(int)DailyRewardType.Item, var hint, var count] => new(DailyRewardType.Item, hint, count),
        [(int)DailyRewardType.Coin, var coins] => new(DailyRewardType.Coin, 0, coins),
        _ => throw new FormatException($"\"{entry}\" is not a reward of the calendar."),
    };

    public void Grant(int coinSource)
    {
        // Kind decides only for buffs; a buff whose kind is none of the three hints changes
        // nothing.
        switch (Drt, Kind)
        {
            case (DailyRewardType.Coin, _):
                Player.AddGold(ItemNum, coinSource);
                break;
            case (DailyRewardType.Item, _):
                Player.AddItemByStr(AsItemString);
                break;
            case (_, RewardKind.BulbHint):
                Player.TipsCountBuffDateTime = EndAfter(Player.TipsCountBuffTimeLeft());
                break;
            case (_, RewardKind.CellHint):
                Player.ClickTipsCountBuffDateTime = EndAfter(Player.ClickTipsCountBuffTimeLeft());
                break;
            case (_, RewardKind.FirstLetterHint):
                Player.FirstTipsCountBuffDateTime = EndAfter(Player.FirstTipsCountBuffTimeLeft());
                break;
        }
    }

    /// <summary>
    /// Adds the minutes to what is left of a running buff: 90 seconds left and 10 minutes more end
    /// 690 seconds from now. A negative remainder counts as 0, so an expired buff starts from now.
    /// </summary>
    private string EndAfter(long secondsLeft) =>
        WordGlobal.GetTimeStamp(Clock.Now.AddSeconds(Math.Max(0, secondsLeft)).AddMinutes(ItemNum));
}

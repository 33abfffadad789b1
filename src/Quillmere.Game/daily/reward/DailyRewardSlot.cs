/*
 * Fills a reward slot from either of two reward types. Each public Show decides whether the reward
 * is timed and writes its amount as text, then hands over to the private Show, which sets the
 * frame, badge, amount and picture together. DailyRewardLayout.Slot builds the nodes and wires
 * them to the fields.
 */
namespace Quillmere.Game;

/// <summary>Shows one reward: its picture, the half-price badge and its amount.</summary>
public sealed class DailyRewardSlot : Behaviour
{
    public Node Frame = null!;
    public Image Icon = null!;
    public Node HalfPrice = null!;
    public Label Amount = null!;

    /// <summary>
    /// Both half-price kinds borrow the picture of a plain hint, so the badge and the amount tell
    /// them apart.
    /// </summary>
    public static Sprite IconOf(RewardKind kind) => Art.Icon(kind switch
    {
        RewardKind.Coins => "coins_2",
        RewardKind.BulbHint or RewardKind.HalfPriceBulb => "bulb",
        RewardKind.CellHint => "target",
        RewardKind.FirstLetterHint or RewardKind.HalfPriceFirstLetter => "bolt",
        _ => "gift",
    });

    public void Show(RewardItem reward)
    {
        var isTimed = reward.Kind is RewardKind.HalfPriceBulb or RewardKind.HalfPriceFirstLetter;
        // A timed count is divided by 60 and any remainder dropped: 900 shows as 15 minutes. Other
        // counts show as "+50".
        Show(reward.Kind, isTimed, isTimed ? Minutes(reward.Count / 60) : "+" + reward.Count);
    }

    /// <summary>Without a reward, the slot hides. The gaps stand between a count and its "X" or its minutes.</summary>
    public void Show(DailyRewardItemInfo? reward, string gapAfterX = "", string gapBeforeMinutes = "")
    {
        Node.SetActive(reward is not null);
        if (reward is not null)
        {
            var isTimed = reward.Drt == DailyRewardType.Buff;
            // ItemNum is shown undivided, unlike the count of a RewardItem.
            Show(reward.Kind, isTimed, isTimed ? Minutes(reward.ItemNum, gapBeforeMinutes) : $"X{gapAfterX}{reward.ItemNum}");
        }
    }

    private static string Minutes(int count, string gap = "") => count + gap + WordGlobal.ReadText(TextId.Minutes);

    private void Show(RewardKind kind, bool isHalfPrice, string amount)
    {
        Frame.SetActive(kind != RewardKind.Coins);
        HalfPrice.SetActive(isHalfPrice);
        Amount.Text = amount;
        // Set for every kind, so that a slot shown again does not keep the coins' larger scale.
        Icon.UniformScale = kind == RewardKind.Coins ? 1.5f : 1;
        Icon.Sprite = IconOf(kind);
    }
}

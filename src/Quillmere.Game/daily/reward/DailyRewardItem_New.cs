/*
 * Shows one day's reward card and pays it out on a tap. Init binds the row and works out the
 * card's look from Player.DailyRewardDayNew and LoginReward.IsClaimed; BtnClick pays, moves both
 * of those on, and calls Init again to redraw. Init must run before the first tap, since
 * IsClaimable reads the bound row.
 */
namespace Quillmere.Game;

/// <summary>One day's card of the seven-day reward table. Today's card is claimed with a tap.</summary>
public sealed class DailyRewardItem_New : Behaviour
{
    public const string Path = "UI/DailyRewardItem_New";
    public const int Days = 7;

    private const float showGou_time = 0.3f;
    private const float ClaimedOpacity = 0.7f;

    public Box bg_img = null!;
    public Label day_text = null!;
    public DailyRewardSlot Reward = null!;

    /// <summary>The tick of a claimed day.</summary>
    public Image gou_img = null!;

    private DailyRewardData drd = null!;

    private static PlayerInfo Player => PlayerInfo.Instance;

    private bool IsClaimable => drd.day == Player.DailyRewardDayNew && !LoginReward.IsClaimed;

    public void Init(DailyRewardData row)
    {
        drd = row;
        row.Init();
        // Claiming day 7 wraps the day to 1, which no row lies below, so without this the finished
        // week would lose its ticks at once.
        var weekJustEnded = LoginReward.IsClaimed && Player.DailyRewardDayNew == 1;
        var isClaimed = row.day < Player.DailyRewardDayNew || weekJustEnded;
        day_text.Text = WordGlobal.ReadText(TextId.Day) + row.day;
        Reward.Show(row.Item);
        Reward.Node.Opacity = isClaimed ? ClaimedOpacity : 1;
        gou_img.SetActive(isClaimed);
        (isClaimed ? Tone.Quiet : IsClaimable ? Tone.Gold : Tone.Paper).ApplyTo(bg_img);
    }

    public void BtnClick()
    {
        if (!IsClaimable)
        {
            return;
        }

        AudioControl.Play(audio => audio.SF_DailyGift);
        if (drd.Item.Kind == RewardKind.Coins)
        {
            Player.AddGold(drd.Item.Count, CoinSource.DailyReward);
        }
        else
        {
            Player.AddItemByStr(drd.reward);
        }

        LoginReward.MarkClaimed();
        // Days run from 1 to 7: 3 becomes 4, and 7 becomes 7 % 7 + 1 = 1.
        Player.DailyRewardDayNew = (Player.DailyRewardDayNew % Days) + 1;
        Init(drd);
        // Init has just shown the tick in full, so it is emptied before it is drawn in.
        gou_img.FillAmount = 0;
        gou_img.FillTo(1, showGou_time).Eased(Ease.Linear);
    }
}

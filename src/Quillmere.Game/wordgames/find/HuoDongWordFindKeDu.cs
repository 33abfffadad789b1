/*
 * Fills one mark on the menu's bar from the save record and plays its payment when the bar
 * arrives. The screen calls Init once after creating the mark, then Check with each count that the
 * bar shows. Check takes the mark's index out of the record's list of unshown payments, and the
 * screen makes the coins fly.
 */
namespace Quillmere.Game;

/// <summary>A milestone on the word-find bar.</summary>
public sealed class HuoDongWordFindKeDu : Behaviour
{
    public HuoDongRewardItem reward = null!;
    public Label needText = null!;
    public Node got_go = null!;
    public Image duihao_img = null!;

    private HuoDongWordFind hdsui = null!;
    private HuoDongWordFindSaveData _record = null!;
    private int idx;
    private int itemNeedNum;
    private int reward_num;

    public void Init(int index, HuoDongWordFindSaveData record, HuoDongWordFind screen)
    {
        (idx, _record, hdsui, itemNeedNum) = (index, record, screen, record.GetRewardItem()[index]);
        if (record.RewardOf(index) is { } item)
        {
            reward.Show(item);
            // Any reward other than coins leaves 0 here, and Check still passes that 0 to
            // AddGoldEff.
            reward_num = RewardItem.Parse(item) is { Kind: RewardKind.Coins, Count: var coins } ? coins : 0;
        }

        needText.Text = itemNeedNum.ToString();
        got_go.SetActive(record.HuoDongItemAmount >= itemNeedNum);
    }

    /// <summary>Shows the payment, once, when the bar has come this far.</summary>
    public void Check(int curItemAmount)
    {
        // The threshold is tested first, because Remove would otherwise drop the index before the
        // bar arrives. Remove succeeds only while the index is listed, which makes the show happen
        // once.
        if (curItemAmount >= itemNeedNum && _record.GetNeedGetRewardIndex().Remove(idx))
        {
            hdsui.AddGoldEff(reward_num, reward.Position);
            GotAnim();
        }
    }

    private void GotAnim()
    {
        got_go.SetActive(true);
        duihao_img.FillAmount = 0;
        duihao_img.FillTo(1, 0.5f);
        reward.Bump(1.4f);
        Effects.PlayOnce(Effects.Burst(), Node, reward.Position);
    }
}

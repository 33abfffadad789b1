namespace Quillmere.Game;

/// <summary>A reward on the sun window's bar, ticked off when the bar reaches it.</summary>
public sealed class HuoDongSunUIKeDu : Behaviour
{
    private const float TickSeconds = 0.5f;

    public HuoDongRewardItem reward = null!;
    public Label needText = null!;
    public Node got_go = null!;
    public Image duihao_img = null!;
    public Node burst_go = null!;

    private HuoDongSunUI hdsui = null!;
    private int idx = -1;
    private int itemNeedNum;
    private int reward_num;

    public void Init(int index, string rewardItem, int itemNeedNum, HuoDongSunUI window, bool isReached)
    {
        (idx, this.itemNeedNum, hdsui, reward_num) = (index, itemNeedNum, window, RewardItem.Parse(rewardItem).Count);
        reward.Show(rewardItem);
        needText.Text = itemNeedNum.ToString();
        got_go.SetActive(isReached);
        Node.SetActive(true);
    }

    /// <summary>Celebrates, once, when the bar has come this far and the mark is among those that are still to be shown.</summary>
    public void Check(int curItemAmount, List<int> unshown)
    {
        if (curItemAmount >= itemNeedNum && unshown.Remove(idx))
        {
            hdsui.AddGoldEff(reward_num, reward.Position);
            GotAnim();
        }
    }

    private void GotAnim()
    {
        got_go.SetActive(true);
        burst_go.SetActive(true);
        reward.Bump(1.4f);
        duihao_img.FillAmount = 0;
        duihao_img.FillTo(1, TickSeconds);
    }
}

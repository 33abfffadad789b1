namespace Quillmere.Game;

/// <summary>The badge of a daily-quest button: how many quests can be claimed, or a mark until today's have been looked at.</summary>
public sealed class BtnDailyQuest : Behaviour
{
    public Node DailyQuestTips = null!;
    public Node DailyQuestTipsNum = null!;
    public Label DailyQuestTipsNum_text = null!;

    protected override void Update()
    {
        var claimable = PlayerInfo.Instance.GetDailyQuestSaveData().isCanClaim();
        DailyQuestTipsNum.SetActive(claimable > 0);
        DailyQuestTipsNum_text.Text = claimable.ToString();
        DailyQuestTips.SetActive(claimable <= 0 && PlayerInfo.Instance.GetLittleTipsData().dailyQuest_open == 0);
    }
}

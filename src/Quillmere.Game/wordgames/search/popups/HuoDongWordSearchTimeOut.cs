namespace Quillmere.Game;

/// <summary>Follows a word search whose time ran out: more time for a video or for coins, a new grid, or the way out.</summary>
public sealed class HuoDongWordSearchTimeOut : Behaviour
{
    public const string Path = "UI/HuoDong/HuoDongWordSearchTimeOut";

    public PillButton BtnWatch_go = null!;
    public Label BtnWatch_timeTxt = null!;
    public Label BtnGold_timeTxt = null!;
    public Label BtnGold_goldNumTxt = null!;

    /// <summary>Spins while no video is ready.</summary>
    public Node JiaZai_go = null!;

    /// <summary>Not to a player who has paid, nor beyond the day's limit of videos.</summary>
    public static bool OffersVideo => PlayerInfo.Instance is { LastOfferPayValue: <= 0, ShowRewardAD: true };

    private static WordSearchSaveData Record => WordSearchSaveData.Current;

    public void BtnWatchClick() => AdsManager.WatchVideo(this, "WordSearch_TimeOutWatch", WatchVideoEnd);

    public void BtnGoldClick()
    {
        if (PlayerInfo.Instance.DecGold(Record.Timeout_needGoldNum))
        {
            WordGlobal.LogEvent("WordSearch_TimeOutGoldBuy");
            GiveReward();
        }
    }

    public void BtnGiveUpClick() => Answer(out HuoDongWordSearch.isTryAgain);

    public void BtnExitClick() => Answer(out HuoDongWordSearch.isExit);

    protected override void OnFirstFrame()
    {
        BtnWatch_timeTxt.Text = BtnGold_timeTxt.Text = Record.Timeout_addTime.ToString();
        BtnGold_goldNumTxt.Text = Record.Timeout_needGoldNum.ToString();
    }

    protected override void Update()
    {
        JiaZai_go.SetActive(!AdsManager.CanWatchVideo);
        BtnWatch_go.Icon?.SetActive(!JiaZai_go.ActiveSelf);
    }

    private void WatchVideoEnd(bool ret)
    {
        if (ret)
        {
            GiveReward();
        }
    }

    private void GiveReward()
    {
        HuoDongWordSearch.AddTime = Record.Timeout_addTime;
        Hide();
    }

    private void Answer(out bool request)
    {
        request = true;
        Hide();
    }

    private void Hide() => Node.Destroy();
}

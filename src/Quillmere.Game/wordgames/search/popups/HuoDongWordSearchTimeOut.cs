namespace Quillmere.Game;

/// <summary>Follows a word search whose time ran out: more time for a video or for coins, a new grid, or the way out.</summary>
public sealed class HuoDongWordSearchTimeOut : Behaviour
{
    public const string Path = "UI/HuoDong/HuoDongWordSearchTimeOut";

    private const float ShortHeight = 350;
    private const float ShortGoldY = -148;
    private const float ShortGiveUpY = -258;

    public Node main_rectTran = null!;
    public PillButton BtnWatch_go = null!;
    public Node BtnGold_go = null!;
    public Node BtnGiveUp_go = null!;
    public Label BtnWatch_timeTxt = null!;
    public Label BtnGold_timeTxt = null!;
    public Label BtnGold_goldNumTxt = null!;

    /// <summary>Spins while no video is ready.</summary>
    public Node JiaZai_go = null!;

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
        if (PlayerInfo.Instance.LastOfferPayValue > 0 || !PlayerInfo.Instance.ShowRewardAD)
        {
            BtnWatch_go.SetActive(false);
            (main_rectTran.Height, BtnGold_go.AnchoredY, BtnGiveUp_go.AnchoredY) = (ShortHeight, ShortGoldY, ShortGiveUpY);
        }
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
        Node.Destroy();
    }

    private void Answer(out bool request)
    {
        request = true;
        Node.Destroy();
    }
}

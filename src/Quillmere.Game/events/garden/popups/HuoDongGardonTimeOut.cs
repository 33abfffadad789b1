namespace Quillmere.Game;

/// <summary>A garden level's time is up. It takes one energy, and gives it back if the player pays to go on.</summary>
public sealed class HuoDongGardonTimeOut : Behaviour
{
    public const string Path = "UI/HuoDong/HuoDongGardonTimeOut";

    private const float ShrinkSeconds = 0.3f;

    public static bool isShowGardonTimeOut;
    public static bool isBtnGiveUpClick;

    public Node main_rectTran = null!;

    /// <summary>The panel's height without the video button.</summary>
    public float compactHeight;

    public Node BtnWatch_go = null!;

    /// <summary>The bulb that stands for the free letter.</summary>
    public Node dengpao_go = null!;

    /// <summary>Turns on the video button while no video is ready.</summary>
    public Node JiaZai_go = null!;

    /// <summary>A free letter would finish the level, so none is given.</summary>
    private bool isLastLetter;

    private bool _isAnswered;

    private static HuoDongGardonSaveData Record => PlayerInfo.Instance.GetHuoDongGardonSaveData();
    private static MainUIScript? Level => MainUIScript.Instance;
    private static HuoDongGardonMainUI? Timer => Level?.huodong_gardon_main.Live();

    public void BtnWatchClick()
    {
        if (!_isAnswered)
        {
            AdsManager.WatchVideo(this, "HuoDongGardon_TimeOutWatch", WatchVideoEnd);
        }
    }

    public void BtnGoldClick()
    {
        if (!_isAnswered && PlayerInfo.Instance.DecGold(HuoDongGardonSaveData.Timeout_needGoldNum))
        {
            GiveReward(isByVideo: false);
            WordGlobal.LogEvent("HuoDongGardon_TimeOutGoldBuy");
        }
    }

    public void BtnGiveUpClick()
    {
        if (_isAnswered)
        {
            return;
        }

        // Handed back and taken anew, so that the wait for the first missing energy starts now.
        Record.AddPower(1, Record.isFull());
        Record.AddPower(-1, true);
        var isEventOver = WordGlobal.GetHuoDongGardonTimeLeft() <= 0;
        Hide(isAnim: !isEventOver);
        if (isEventOver)
        {
            Level?.BtnCloseClick();
        }
    }

    protected override void OnCreated()
    {
        (isShowGardonTimeOut, isBtnGiveUpClick) = (true, false);
        Record.AddPower(-1, true);
        if (Level is { cellTipsClick: true })
        {
            Level.BtnCellTipsCancelClick();
        }

        isLastLetter = Level?.NoLetterNum() < 2;
        dengpao_go.SetActive(!isLastLetter);
        BtnWatch_go.SetActive(Timer is { isTVAddTime: false } && AdsManager.CanWatchVideo && PlayerInfo.Instance.LastOfferPayValue <= 0);
        SetPos();
        ShowLevel(false);
    }

    protected override void Update()
    {
        // The last word was found just as the time ran out.
        if (!_isAnswered && Level?.isShowResult() == true)
        {
            Record.AddPower(1, false);
            Hide(isAnim: false);
        }

        JiaZai_go.SetActive(!AdsManager.CanWatchVideo);
        if (Signals.Take(ref isBtnGiveUpClick))
        {
            BtnGiveUpClick();
        }
    }

    protected override void OnDestroyed() => isShowGardonTimeOut = false;

    /// <summary>The puzzle is hidden while the clock stands, so that it cannot be studied for free.</summary>
    private static void ShowLevel(bool isShown)
    {
        Level?.m_TfItemRoot.SetActive(isShown);
        Level?.m_UILetterRoot.SetActive(isShown);
        Timer?.Node.SetActive(isShown);
    }

    private void WatchVideoEnd(bool ret)
    {
        if (ret)
        {
            GiveReward(isByVideo: true);
        }
    }

    private void GiveReward(bool isByVideo)
    {
        Hide(isAnim: false);
        Timer?.AddTime(HuoDongGardonSaveData.Timeout_addTime, isByVideo);
        Record.AddPower(1, false);
        if (!isLastLetter)
        {
            Level?.FreeDP(true);
        }
    }

    private void SetPos()
    {
        if (!BtnWatch_go.ActiveSelf)
        {
            main_rectTran.Height = compactHeight;
        }
    }

    /// <summary>Closes at once, or shrinks away and has the level show what was missed.</summary>
    private void Hide(bool isAnim)
    {
        _isAnswered = true;
        if (!isAnim)
        {
            ShowLevel(true);
            Node.Destroy();
            return;
        }

        main_rectTran.ScaleTo(0, ShrinkSeconds).OnComplete(() =>
        {
            Hide(isAnim: false);
            Level?.HuoDongGardonGiveUp();
        });
    }
}

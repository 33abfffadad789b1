namespace Quillmere.Game;

/// <summary>Pays a claimed stage of a quest, with a bonus for watching a video.</summary>
public sealed class DailyQuestRewardUIScript : Behaviour
{
    public const string Path = "UI/DailyQuestRewardUI";
    public const int VideoBonus = 25;

    private const float BonusTipDelay = 2;
    private const float PopSeconds = 0.2f;

    /// <summary>The quest that was claimed last; 0 for none.</summary>
    public static int QuestID;

    public Node GoldTipsObj = null!;
    public Node BtnOBj = null!;
    public PillButton BtnNext = null!;
    public Label BtnGoldNumText = null!;
    public Label TipsGoldNumText = null!;

    private int GoldNum;
    private bool _isSettled;

    /// <summary>The coins, until they are seen arriving.</summary>
    private UnshownCoins? _unshown;
    private bool? _offersVideo;

    public static DailyQuestRewardUIScript? Instance { get; private set; }

    public static DailyQuestRewardUIScript Open() => UIManager.Instance.LoadMainUI(Path, isPop: true).Require<DailyQuestRewardUIScript>();

    /// <summary>Lets something grow into view after a delay, and then runs the action.</summary>
    public static void BtnAni02(Node obj, Action? action, float delayTime)
    {
        obj.Scaled(0).SetActive(true);
        obj.ScaleTo(1, PopSeconds).Delayed(delayTime).OnComplete(() => action?.Invoke());
    }

    public void SetData(int goldNum) =>
        (GoldNum, TipsGoldNumText.Text, BtnGoldNumText.Text) = (goldNum, goldNum.ToString(), (goldNum + VideoBonus).ToString());

    /// <summary>Pays a claimed stage in the step of its claim, and shows its coins. They are seen arriving as the pop-up closes.</summary>
    public void Grant(int goldNum)
    {
        SetData(goldNum);
        _unshown = GoldScript.CreditBeforeShowing(goldNum, CounterSource.QuestReward, Node);
    }

    /// <summary>Collects the coins, and goes back to the quests when this one has a further stage.</summary>
    public void BtnCloseClick()
    {
        if (!Settle())
        {
            return;
        }

        WordGlobal.LogEvent("DailyQuest_Tapclose");
        GoldScript.ShowArriving(_unshown, Vector2.Zero);
        if (PlayerInfo.Instance.GetDailyQuestSaveData().GetDataByID(QuestID)?.IsHaveNext() == true)
        {
            DailyQuestUIScript.Open();
        }

        QuestID = 0;
    }

    public void BtnWatchClick() => AdsManager.WatchVideo(this, "DailyQuest_TapAD", WatchVideoEvent);

    public void WatchVideoEvent(bool ret)
    {
        if (!Settle())
        {
            return;
        }

        if (ret)
        {
            AdsManager.OfferVideoCoins(CounterSource.QuestRewardWithVideo, GoldNum + VideoBonus, paidAlready: _unshown);
        }
        else
        {
            GoldScript.ShowArriving(_unshown, Vector2.Zero);
        }
    }

    public void ShowGoldTipsObj() => BtnAni02(GoldTipsObj, action: null, delayTime: 0);

    protected override void OnCreated() => Instance = this;

    protected override void OnFirstFrame()
    {
        WordGlobal.LogEvent("DailyQuest_QuestComplete");
        AudioControl.Play(audio => audio.SF_DailyGift);
        After(BonusTipDelay, ShowGoldTipsObj);
        ArrangeButtons();
        if (_offersVideo == true)
        {
            WordGlobal.LogEvent("DailyQuest_ADshow");
        }
    }

    protected override void Update() => ArrangeButtons();

    /// <summary>Closes the pop-up; false when it has paid already.</summary>
    private bool Settle()
    {
        var wasOpen = !_isSettled;
        _isSettled = true;
        Node.Destroy();
        return wasOpen;
    }

    private void ArrangeButtons()
    {
        var hasVideo = AdsManager.CanWatchVideo;
        if (_offersVideo != hasVideo)
        {
            _offersVideo = hasVideo;
            BtnOBj.SetActive(hasVideo);
            BtnNext.Text = WordGlobal.ReadText(hasVideo ? TextId.NoThanks : TextId.Continue);
            BtnNext.Tone = hasVideo ? Tone.Aside : Tone.Go;
            BtnNext.AnchoredY = hasVideo ? DailyQuestLayouts.UnderVideoButtonY : DailyQuestLayouts.VideoButtonY;
        }
    }
}

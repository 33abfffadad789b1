namespace Quillmere.Game;

/// <summary>The festival's window: the lanterns in hand, and the nine cards that they open.</summary>
public sealed class HuoDongUI : Behaviour
{
    public const string Path = "UI/HuoDong/HuoDongUI";
    public const float JD_UpWidth = 493;

    private const float LanternsPerSecond = 3;
    private const float RewardDelay = 0.1f;

    /// <summary>Raise to close the window.</summary>
    public static bool isHide;

    public PillButton PlayBtn_go = null!;
    public Label JD_text = null!;
    public Slider JD_upImg = null!;
    public Node JD_lightRectTran = null!;
    public Label des_txt = null!;
    public Node des01_go = null!;

    /// <summary>Dims the board behind an open card.</summary>
    public Node card_bg = null!;

    public Node CardTran = null!;
    public Template cardItem_resGo = null!;
    public Vector2[] cardPlaces = [];

    private HuoDongSaveData hdsd = null!;
    private float showRewardUITime;

    /// <summary>While a card is open, no other reacts and the window stays.</summary>
    public bool IsCardOpen { get; private set; }

    private static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>The clock has run out, or the server has begun another round, whose record is a new one.</summary>
    private bool IsOver => WordGlobal.GetHuoDongTimeLeft() <= 0 || hdsd != Player.GetHuoDongSaveData();

    public void SetJD()
    {
        JD_text.Text = $"{(int)hdsd.HuoDongItemAmount_AnimNum}/{HuoDongSaveData.PerRewardItemNum}";
        JD_upImg.Value = Math.Min(hdsd.HuoDongItemAmount_AnimNum / HuoDongSaveData.PerRewardItemNum, 1);
        JD_lightRectTran.AnchoredX = JD_upImg.Value * JD_UpWidth;
    }

    public void InitCards()
    {
        foreach (var (idx, place) in cardPlaces.Index())
        {
            cardItem_resGo.Instantiate(CardTran).Named("Card_" + idx).At(place).Require<HuoDongCardItem>().Init(this, idx);
        }
    }

    /// <summary>Spends lanterns on a card and dims the others. Null, with a tip, when there are too few.</summary>
    public string? OpenCard(int idx)
    {
        if (hdsd.OpenCard(idx) is not { } shown)
        {
            ResourceLoadManager.GetInstance().ShowTips(TextId.FestivalTooFewLanterns);
            return null;
        }

        IsCardOpen = true;
        card_bg.SetActive(true);
        card_bg.MoveToFront();
        ShowNextStep();
        return shown;
    }

    public void CardCollected()
    {
        IsCardOpen = false;
        card_bg.SetActive(false);
        PayBigRewardIfOwed();
    }

    public void Hide()
    {
        if (!IsCardOpen)
        {
            LevelMapUIScript.Instance.Live()?.SetAddGoldState(false);
            Node.Destroy();
        }
    }

    public void BtnCloseClick() => Hide();

    public void BtnHelpClick() => HuoDongHelpUI.Open(TextId.FestivalHelp);

    public void BtnPlayClick()
    {
        if (hdsd.HuoDongItemAmount != hdsd.GetEventData()?.requireamount)
        {
            EventRoutes.PlayHighest();
            Hide();
        }
    }

    protected override void OnFirstFrame()
    {
        (hdsd, isHide) = (Player.GetHuoDongSaveData(), false);
        if (hdsd.Tutorial02 == 0)
        {
            Player.GetPlayerOtherInfoSaveData().setHuoDongTutorial02();
        }

        PlayBtn_go.Text = "LEVEL " + Player.MaxPlayLevel;
        SetJD();
        InitCards();
        ShowNextStep();

        // The game may have been quit between the card and its pop-up.
        PayBigRewardIfOwed();
    }

    protected override void Update()
    {
        FollowAmount();
        if (Signals.RunsOut(ref showRewardUITime))
        {
            EventRoutes.OpenPopUp(HuoDongRewardUI.Path);
        }
        else if (showRewardUITime <= 0 && (Signals.Take(ref isHide) || IsOver))
        {
            Hide();
        }
    }

    private void PayBigRewardIfOwed() => showRewardUITime = hdsd.IsBigRewardOwed() ? RewardDelay : 0;

    /// <summary>Points the player to the cards when one can be opened, and to the levels when not.</summary>
    private void ShowNextStep()
    {
        var canOpen = hdsd.HuoDongItemAmount >= HuoDongSaveData.PerRewardItemNum;
        des_txt.SetActive(canOpen);
        des01_go.SetActive(!canOpen);
        PlayBtn_go.SetActive(!canOpen);
    }

    private void FollowAmount()
    {
        var gap = hdsd.HuoDongItemAmount - hdsd.HuoDongItemAmount_AnimNum;
        if (gap == 0)
        {
            return;
        }

        var step = LanternsPerSecond * GameTime.Delta;
        if (Math.Abs(gap) > step)
        {
            hdsd.HuoDongItemAmount_AnimNum += Math.Sign(gap) * step;
        }
        else
        {
            hdsd.HuoDongItemAmount_AnimNum = hdsd.HuoDongItemAmount;
            Player.SaveHuoDongSaveData();
        }

        SetJD();
        ShowNextStep();
    }
}

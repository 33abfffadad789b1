namespace Quillmere.Game;

/// <summary>The garden's window: three gardens that grow with the flowers won, the energy, and the way into a level.</summary>
public sealed partial class HuoDongGardonUI : Behaviour
{
    public const string Path = "UI/HuoDong/HuoDongGardonUI";

    public const int FromMap = 0;
    public const int AfterWin = 1;
    public const int AfterGivingUp = 2;
    public const int AfterQuitting = 3;

    private const float AdDelay = 0.7f;
    private const int ReturnsBetweenAds = 2;

    /// <summary>How the window is opened; the opener sets it first.</summary>
    public static int OpenType;

    public static bool isBtnCloseClick;

    /// <summary>Coins were spent or bought while the counter may be held.</summary>
    public static bool RefreshGold;
    public static bool isResetGold;

    /// <summary>How many more returns from a level go without an interstitial.</summary>
    private static int AdCount;

    public Label playTimeTxt = null!;

    /// <summary>Takes the play button's place once the last garden has bloomed.</summary>
    public Node closeBtn_go = null!;

    public Node playAndPowerBtn_go = null!;
    public GoldScript gold_script = null!;

    private HuoDongGardonSaveData hgsd = null!;
    private float ad_waitTime;
    private bool ad_show;

    public static void Open(int openType)
    {
        OpenType = openType;
        EventRoutes.OpenPopUp(Path, PopIndex.Next);
    }

    public void PlayBtnClick()
    {
        TakeOwedEnergy();
        if (hgsd.PowerNum <= 0)
        {
            BtnAddClick();
        }
        else
        {
            ShowHuoDongGardonMainUI();
        }
    }

    public void BtnHelpClick() => EventRoutes.OpenPopUp(HuoDongGardonHelpUi.Path);

    /// <summary>Refused while the flowers of a won level are still landing, unless they complete the garden.</summary>
    public void BtnCloseClick()
    {
        if (playAndPowerBtn_go.ActiveSelf || hgsd.isFullItem())
        {
            Leave();
        }
    }

    public void BtnCloseHuoDongClick() => BtnCloseClick();

    public void Hide() => Node.Destroy();

    protected override void OnCreated() => hgsd = PlayerInfo.Instance.GetHuoDongGardonSaveData();

    protected override void OnFirstFrame()
    {
        isResetGold = isBtnCloseClick = RefreshGold = false;
        PlayerInfo.Instance.GetPlayerOtherInfoSaveData().OpenHuoDongUI(PlayerOtherInfo.Garden);
        ResourceLoadManager.GetInstance().HideNetWaiting();
        MainUIScript.Instance?.huodong_gardon_main.Live()?.SetResult();

        // The banner's invitation opens the window before the map has bound the record.
        hgsd.BindIfUnbound();
        hgsd.CheckPowerTime();
        playTimeTxt.Text = Caption.Format(TextId.GardenSeconds, hgsd.GetCurLevelTime());
        if (OpenType is AfterGivingUp or AfterQuitting)
        {
            StartEnergyCut();
            ad_waitTime = AdCount > 0 ? GameTime.UnscaledDelta : AdDelay;
        }

        InitShuiDi();
        SetPlayShow(OpenType != AfterWin);
        ad_show = OpenType == AfterWin;
        Introduce();
        UpdatePowerTimeTxt();
    }

    protected override void Update()
    {
        if (Signals.Take(ref isResetGold) | Signals.Take(ref RefreshGold))
        {
            gold_script.ResetGold();
        }

        if (HuoDongGardonFullEff.ShowType == HuoDongGardonFullEff.Flash)
        {
            WordGlobal.ShowHuoDongGardonMainFullEff(HuoDongGardonFullEff.FadeOut);
        }

        UpdateEnergy();
        if (Signals.RunsOut(ref ad_waitTime))
        {
            ShowAD();
        }

        UpdateGrowth();
        if (WordGlobal.GetHuoDongGardonTimeLeft() <= 0)
        {
            Leave();
        }
        else if (Signals.Take(ref isBtnCloseClick))
        {
            BtnCloseClick();
        }
    }

    private static void ShowAD()
    {
        if (AdCount-- <= 0)
        {
            AdCount = ReturnsBetweenAds;
            AdsManager.Instance.Live()?.ShowInterstitialAd("Pop_ForceAd_Gardon");
        }
    }

    private void Introduce()
    {
        // A round counts once. Counted again after the map's coach mark, not even the first would get the guide and the help.
        var other = PlayerInfo.Instance.GetPlayerOtherInfoSaveData();
        if (hgsd.Tutorial01 == 0)
        {
            other.setHuoDongGardonTutorial01();
        }

        if (hgsd.Tutorial03 == 0 && other.HuoDongGardonTutorial01 <= 1)
        {
            WordGlobal.ShowTutorialNPC(WordGlobal.ReadText(TextId.GardenTitle));
            hgsd.SetTutorial(HuoDongGardonSaveData.WindowTutorial);
        }

        if (hgsd.FirstOpen == 0)
        {
            WordGlobal.LogEvent("HuoDongGardonFirstOpen");
            hgsd.SetFirstOpen();
        }
    }

    private void SetPlayShow(bool isShow)
    {
        playAndPowerBtn_go.SetActive(isShow && !hgsd.isFullItem());
        if (isShow && Signals.Take(ref ad_show))
        {
            ShowAD();
        }
    }

    private void ShowHuoDongGardonMainUI()
    {
        EventRoutes.Play(UIManager.MainUIType.Type_HDGardon);
        if (hgsd.FirstPlay == 0)
        {
            WordGlobal.LogEvent("HuoDongGardonFirstPlay");
            hgsd.SetFirstPlay();
        }

        Hide();
    }

    /// <summary>Settles what is owed either way, and goes, together with the level screen underneath.</summary>
    private void Leave()
    {
        TakeOwedEnergy();
        for (var segment = 0; segment < JinDus.Length; segment++)
        {
            hgsd.GiveReward(segment, out _);
        }

        if (hgsd.isFullItem())
        {
            hgsd.SetCloseHuoDong();
        }

        HuoDongGardonFullEff.Hide = true;
        MainUIScript.Instance?.BtnCloseClick();
        Hide();
    }
}

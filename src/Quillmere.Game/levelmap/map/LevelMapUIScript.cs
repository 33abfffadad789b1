namespace Quillmere.Game;

/// <summary>The player's home. It is made once, and hidden while a level plays. This file: showing, hiding and entering a level.</summary>
public sealed partial class LevelMapUIScript : Behaviour
{
    /// <summary>Coins for a finished section wait to be counted in.</summary>
    public static bool isShowAddGoldAnim;
    public static UnshownCoins? addGoldCount;
    public static float addGoldDelay;

    /// <summary>Holds every button that is hidden while the side panel is out.</summary>
    public Node m_RtfHideBtnsTrans = null!;
    public Node DownBtnsObj = null!;
    public GoldScript GoldItem = null!;
    public Image ClearImage = null!;
    public Image TempClearImage = null!;

    /// <summary>Holds the scenery's ambient effect.</summary>
    public Node ClearImgBlackBg = null!;

    public static LevelMapUIScript? Instance { get; private set; }

    /// <summary>The level that the marker stands on: the player's highest, as far as the map goes.</summary>
    public static int MarkedLevel => Math.Min(Table.GetMaxLevel(), Player.MaxPlayLevel);

    private static PlayerInfo Player => PlayerInfo.Instance;

    private static MapDataManager Table => MapDataManager.instance;

    private static UIManager Screens => UIManager.Instance;

    /// <summary>Shows a section's coins, which are in the balance already, arriving the next time the map shows.</summary>
    public static void MarkToAddGold(UnshownCoins coins, float delay) => (isShowAddGoldAnim, addGoldCount, addGoldDelay) = (true, coins, delay);

    public void ShowLevelMapUI()
    {
        Node.SetActive(true);
        ShowUI(0);
    }

    public void HideLevelMapUI()
    {
        Node.SetActive(false);
        CleanStyleList();
    }

    /// <summary>Rebuilds the map around a level; 0 stands for the player's own.</summary>
    public void ShowUI(int targetLevel)
    {
        RefreshDailyButtons();
        SetNoDragTime(0);
        SetAddGoldState(false);
        ReplayCoinsPastTheEnd();
        Player.GetPigGoldSaveData().OpenPig(false);
        ShowPigBtn();
        Player.GetDailyQuestSaveData().Getlist();
        RebuildAround(targetLevel == 0 ? MarkedLevel : targetLevel);
        UIManager.CurLevelMapUIType = UIManager.LevelMapUIType.Type_Normal;
        ArmTutorialChecks();

        // The coins were credited where they were earned; here they are only seen arriving.
        if (Signals.Take(ref isShowAddGoldAnim) && addGoldCount is not null)
        {
            GoldItem.ShowArriving(addGoldCount, addGoldDelay);
        }

        RequestEventRefresh();
        OpenPendingScreen();
        UnlockNewLevels();
    }

    /// <summary>Leaves the map for a level.</summary>
    public void ShowMainUI(int level)
    {
        AudioControl.Play(audio => audio.SF_EnterLevel);
        Player.CurrentLevel = level;
        if (Player.CurrentLevel == Player.MaxPlayLevel)
        {
            WordGlobal.LevelMapMoveAnim_StartLevel = level;
        }

        HideLevelMapUI();
        Screens.LoadMainUI(UIManager.Path_MainUI);
    }

    public void SetAddGoldState(bool isTrue) => GoldItem._isAddGold = isTrue;

    /// <summary>The sections have no effects that need resting under a panel.</summary>
    public void SetAllItemEffect(bool isShow)
    {
    }

    protected override void OnCreated()
    {
        Instance = this;
        WordGlobal.ResetTopPos(m_RtfHideBtnsTrans);
        MeasureContent();
    }

    protected override void OnFirstFrame()
    {
        Player.GetLittleTipsData().Init();
        Player.GetDailyQuestSaveData().CheckTask();
        WordFaceBook.Instance.SendApplicationVersion();
        WordFaceBook.Instance.GetHuoDongData();
        ShowUI(0);
        ReportDeviceIds();
    }

    protected override void Update()
    {
        UpdateScore();
        UpdateTutorialChecks();
        MailBtnObj.SetActive(WordGlobal.IsShowMailBtn);
        ServeRefreshRequests();
        UpdateEventButtons();
        UpdateServerRefresh();
        if (Signals.RunsOut(ref _noDragTime))
        {
            SetNoDragTime(0);
        }
    }

    protected override void OnDestroyed()
    {
        Instance = null;
        isShowAddGoldAnim = false;
    }

    /// <summary>Coins earned beyond the last level are in the balance already: they are only seen arriving.</summary>
    private void ReplayCoinsPastTheEnd()
    {
        var coins = WordGlobal.LevelEndAddGoldNum;
        if (Player.MaxPlayLevel <= Table.GetMaxLevel() || coins <= 0)
        {
            return;
        }

        GoldItem.ShowArriving(coins);
        WordGlobal.LevelEndAddGoldNum = 0;
    }

    private void OpenPendingScreen()
    {
        switch (WordGlobal.LevelMapOpenShowUI)
        {
            case "HuoDongGardon":
                BtnHuoDongGardonClick();
                break;
            case "HuoDongSun":
                BtnHuoDongSunClick();
                break;
            case "WordSearch":
                BtnDailySearchClick();
                break;
        }

        WordGlobal.LevelMapOpenShowUI = "";
    }
}

namespace Quillmere.Game;

/// <summary>The word search's map: today's fifty levels on a path of five pages. It stays under the game while a level is played.</summary>
public sealed class HuoDongWordSearchUI : Behaviour
{
    public const string Path = "UI/HuoDong/HuoDongWordSearchUI";
    public const int PointsPerPage = 10;

    /// <summary>The height of a page.</summary>
    public const int offset_height = 1082;

    private const float ParkedX = -1000;

    public static bool isShow;

    // Raised by the record, the game, the back key and the settings, and served in the next step.
    public static bool isUpdateUI;
    public static bool isShowUI;
    public static bool isCloseClick;

    /// <summary>The last chest's coins, which are in the balance already and are shown arriving when the map returns.</summary>
    public static int AddGoldNum;

    public readonly List<HuoDongWordSearchUIPoint> point_list = [];
    public readonly List<HuoDongWordSearchChest> box_list = [];
    public Vector2[] points_pos = [];
    public ScrollView MoveRectTran = null!;
    public Node HideRectTran = null!;
    public Node gold_flyTran = null!;
    public Label Today_txt = null!;
    public GoldScript gold_script = null!;

    private bool CheckTutorial;

    private static WordSearchSaveData Record => WordSearchSaveData.Current;

    private static LevelMapUIScript? LevelMap => LevelMapUIScript.Instance.Live();

    /// <summary>Brings the map back after a game.</summary>
    public void ShowUI()
    {
        AudioControl.PlayMusic(audio => audio.Music_Main2);
        ScrollToNextLevel();
        MoveRectTran.SlidePanel(0);
        HideRectTran.SetActive(true);
        ResetPos();
        ChestCoins.Replay(ref AddGoldNum, gold_script, gold_flyTran);
        ShowChests();
        if (Record.isAllComplete())
        {
            UIManager.Instance.ShowTip_DesClose(WordGlobal.ReadText(TextId.WordSearchDoneForToday), BtnCloseClick);
        }
    }

    /// <summary>Puts the first page's points where they belong.</summary>
    public void ResetPos()
    {
        foreach (var (point, place) in point_list.Zip(points_pos))
        {
            point.Node.AnchoredPosition = place;
        }
    }

    public void UpdateUI()
    {
        var finished = Record.GetCurPlayLevel();
        point_list.ForEach(point => point.Show(finished));
        Today_txt.Text = Caption.Format(TextId.SearchToday, finished, WordGlobal.WordSearchMaxLevel);
        Record.SetBox3();
    }

    public void BtnPlayLevel(float delay)
    {
        UIManager.Instance.FindOrOpen(HuoDongWordSearch.Path);
        MoveRectTran.SlidePanel(ParkedX).Delayed(delay);
        HideRectTran.SetActive(false);
    }

    /// <summary>Moves the tutorial on, if it was pointing at the first level.</summary>
    public static bool EndPointTutorial()
    {
        var wasPointing = Record.Tutorial01 == WordSearchStep.FirstPoint;
        if (wasPointing)
        {
            HuoDongWordSearchTutorialUI.EndStep(WordSearchStep.FirstWord);
        }

        return wasPointing;
    }

    public void BtnCloseClick()
    {
        EndPointTutorial();
        Hide();
    }

    public void BtnSetClick() => WordGameKit.OpenSettings(SettingUIScript.FromWordSearchMap);

    public void Hide()
    {
        if (LevelMap is { } map)
        {
            map.GoldItem.Node.SetActive(true);
            map.CheckDCPTutorial();
            map.SetAddGoldState(false);
            map.DailySearchBtn.Badge.SetActive(Record.GetCurPlayLevel() <= 0);
        }

        Node.Destroy();
    }

    protected override void OnFirstFrame()
    {
        WordGlobal.ResetTopPos(HideRectTran);
        AudioControl.PlayMusic(audio => audio.Music_Main2);
        (isShow, isUpdateUI, isShowUI, isCloseClick, AddGoldNum) = (true, false, false, false, 0);
        PlayerInfo.Instance.GetLittleTipsData().SetDailySearchOpen();
        LevelMap?.GoldItem.Node.SetActive(false);
        UpdateUI();
        ShowChests();
        ScrollToNextLevel();
        ResumeTutorial();
    }

    protected override void Update()
    {
        if (Signals.Take(ref isUpdateUI))
        {
            UpdateUI();
        }

        if (Signals.Take(ref isShowUI))
        {
            ShowUI();
        }

        if (Signals.Take(ref isCloseClick) && Record.Tutorial01 >= WordSearchStep.Finished)
        {
            BtnCloseClick();
        }

        // The overlay of the step before may still be closing.
        if (CheckTutorial && Scene.Find<HuoDongWordSearchTutorialUI>() is null)
        {
            CheckTutorial = false;
            UIManager.Instance.LoadMainUI(HuoDongWordSearchTutorialUI.Path);
        }
    }

    protected override void OnDestroyed() => isShow = false;

    private void ResumeTutorial()
    {
        if (Record.Tutorial01 == WordSearchStep.FirstPoint)
        {
            CheckTutorial = true;
            BtnsCtrlUIScript.isShowPopOffer = false;
            UIManager.Instance.ClearPop();
        }
        else if (Record.Tutorial01 == WordSearchStep.Rules)
        {
            // The game was quit on the last page of the tutorial, which nothing would show again.
            Record.SetTutorial(WordSearchStep.Finished);
        }
    }

    private void ShowChests()
    {
        foreach (var (chest, state) in box_list.Zip(Record.GetBoxArr))
        {
            chest.InitBoxGaizi(isOpen: state == ChestState.Shown);
        }
    }

    private void ScrollToNextLevel()
    {
        var page = Math.Min(Record.GetCurPlayLevel(), WordGlobal.WordSearchMaxLevel - 1) / PointsPerPage;
        MoveRectTran.StopMovement();
        MoveRectTran.Content.AnchoredY = -offset_height * page;
    }
}

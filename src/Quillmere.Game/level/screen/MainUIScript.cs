using static Quillmere.Game.UIManager;

namespace Quillmere.Game;

/// <summary>
/// The level screen, in all five modes. One screen plays many levels: <see cref="Init"/> builds each on the live screen.
/// This file holds what the layout hands in, and the screen's life; each duty has a file of its own.
/// </summary>
public sealed partial class MainUIScript : Behaviour
{
    /// <summary>A player above this level has no use for the tutorial.</summary>
    private const int LastTutorialLevel = 10;

    // The top of the screen.
    public Image m_ImgBG = null!;
    public Node Top_rectTran = null!;
    public Node LevelRectTran = null!;
    public Label m_TxtLevel = null!;
    public Node m_GoldItem = null!;
    public GoldScript goldCounter = null!;
    public Node m_TFScoreUI = null!;
    public Label m_TxtStarCount = null!;
    public Node huodong_ItemNum = null!;
    public Image huodong_img = null!;
    public Label huodong_ItemNum_text = null!;
    public Node huodong_effgo = null!;

    // The daily puzzle's bar.
    public Node DailyPuzzleObj = null!;
    public Image StarBarFill = null!;
    public Node StarPosObj = null!;
    public Image[] DailyPuzzleStars = [];
    public Label[] DailyPuzzleStarNums = [];
    public Label DailyButterFuNumText = null!;

    // The grid, and the overlay in which a cell is picked.
    public Template m_ObjItem = null!;
    public Template m_ObjButterFly = null!;
    public Node m_TfItemRoot = null!;
    public Node m_ObjTipsClick = null!;
    public Node m_TfTipsClickRoot = null!;
    public Label m_TxtConfirm = null!;

    // The wheel and the bubble.
    public Template m_ObjLettersItem = null!;
    public Node BottomTran = null!;
    public Box m_UILetterRoot = null!;
    public Node m_TfLettersRoot = null!;
    public Node m_DrawLine = null!;
    public CatmullDraw catmullDraw = null!;
    public Node m_ImgCurrentWordBG = null!;
    public Box m_ImgWordBG = null!;
    public Label m_TxtCurrentWord = null!;
    public ClipPlayer m_BubbleAni = null!;
    public Node selectLetterAnim_rect = null!;

    // The buttons.
    public Button m_ObjBtnTipsClick = null!;
    public Button m_ObjBtnCellTipsClick = null!;
    public Button m_ObjBtnFirstLetter = null!;
    public Button m_ObjBtnRandomLetter = null!;
    public Button m_ObjBtnAA = null!;
    public Button m_ObjBtnBonus = null!;
    public Button DailyQuestBtn = null!;
    public Node m_ObjBtnWatchVideo = null!;
    public Node m_ObjBtnTipsLight = null!;
    public Node tipsHalfPay = null!;
    public Label tipsHalfPay_txt = null!;
    public Node m_ObjBonusFull = null!;
    public Node m_ObjNo3WordBonus = null!;
    public Label BonusNum_txt = null!;
    public ClipPlayer BonusAnim = null!;
    public Node DailyQuestBtnEffect = null!;
    public ClipPlayer DailyQuestBtnAni = null!;

    // The whole screen.
    public Node m_ObjMask0 = null!;
    public Node m_ObjTutorial = null!;
    public MainUIAniControlScript effectControl = null!;
    public Node[] m_UIAniTopObj = [];
    public Node[] m_UIAniLeftObj = [];
    public Node[] m_UIAniRightObj = [];

    /// <summary>The level lies below the highest reached: it earns no score, and is neither saved nor resumed.</summary>
    public bool isRePlay;

    private WordListItem _item = new();

    /// <summary>The level has ended, and its result is on its way or showing.</summary>
    private bool _showResultUI;

    public static MainUIScript? Instance { get => field.Live(); private set; }

    public WordListItem Item => _item;

    public bool m_IsRePlayer { get => isRePlay; set => isRePlay = value; }

    private static PlayerInfo Player => PlayerInfo.Instance;
    private static ResourceLoadManager Loader => ResourceLoadManager.GetInstance();
    private static DailyQuestSaveDataManager Quests => Player.GetDailyQuestSaveData();
    private static bool IsTutorialOver => Player.TutorialStep == PlayerInfo.TutorialFinished;
    private static bool IsCommon => CurMainUIType == MainUIType.Type_Common;
    private static bool IsDaily => CurMainUIType == MainUIType.Type_Daily;
    private static bool IsGarden => CurMainUIType == MainUIType.Type_HDGardon;
    private static bool IsSun => CurMainUIType == MainUIType.Type_HDSun;
    private static bool IsTournament => CurMainUIType == MainUIType.Type_HDTournament;

    public bool isShowResult() => _showResultUI;

    protected override void OnCreated()
    {
        Instance = this;
        InitUI();
        InitUIAniPar();
    }

    protected override void OnFirstFrame()
    {
        if (IsCommon)
        {
            PlayerInfo.GetOfferEvent += GetPopOfferEvent;
        }

        SetLastOperationPoint();
        AudioControl.PlayMusic(audio => audio.Music_Main1);
        CatmullDraw.OnDrawLineEnd += TryAddWord;
        CatmullDraw.OnClearLine += ClearLetterImg;
        if (Player.MaxPlayLevel > LastTutorialLevel)
        {
            Player.TutorialStep = PlayerInfo.TutorialFinished;
        }
        else
        {
            Player.FirstLogin = 2;
        }

        Init();
        InitBonusEffect();
        WordFaceBook.Instance.SendApplicationVersion();
        Player.GetLittleTipsData().Init();
    }

    protected override void Update()
    {
        if (!_hasLevel)
        {
            return;
        }

        UpdateDailyQuestButton();
        InitUI();
        UpdateScorePanel();
        m_PauseLetterTime -= GameTime.Delta;
        UpdateIdleNudge();
        UpdateIntroductions();
        UpdateShowLastWordEff();
        UpdateEvents();
        UpdateHalfPay();
    }

    protected override void LateUpdate()
    {
        if (_hasLevel && _tmpCompleteWordList.Count > 0)
        {
            CheckLevel();
        }

        foreach (var cell in CellViews)
        {
            cell.RefreshLook(this);
        }

        SaveIfDue();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            SaveGame();
        }
    }

    protected override void OnDestroyed() => Release();

    private static Node? OpenPopUp(string path, int popIndex = PopIndex.Last) => OpenOnce(path, true, popIndex);

    private static Node? OpenScreen(string path, int popIndex = PopIndex.Last) => OpenOnce(path, false, popIndex);

    /// <summary>Opens a screen, unless it is showing or waiting already.</summary>
    private static Node? OpenOnce(string path, bool isPop, int popIndex) =>
        UIManager.Instance.FindOpen(path) is null ? UIManager.Instance.LoadMainUI(path, isPop, popIndex: popIndex) : null;
}

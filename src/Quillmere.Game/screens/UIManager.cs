namespace Quillmere.Game;

/// <summary>Opens every screen of the main scene by its resource path.</summary>
public sealed partial class UIManager : Behaviour
{
    public const string Path_LevelMapUI = "UI/LevelMap/LevelMapUI";
    public const string Path_LevelMapBg = "UI/LevelMap/LevelMapBg";
    public const string Path_MainUI = "UI/MainUI";
    public const string Path_ShopUI = "UI/ShopUI";

    public Node LevelMapBgCanvas = null!;
    public Node PopRoot = null!;

    private int _curShowEffectLevel;

    public enum MainUIType
    {
        Type_Common = 1,
        Type_Daily,
        Type_HDGardon,
        Type_HDSun,
        Type_HDTournament,
    }

    public enum LevelMapUIType
    {
        Type_Normal = 1,
        Type_OpenChapter,
    }

    /// <summary>Compares equal to null outside the main scene.</summary>
    public static UIManager Instance { get; private set; } = null!;

    /// <summary>The mode in which the level screen was last opened.</summary>
    public static MainUIType CurMainUIType { get; set; } = MainUIType.Type_Common;

    public static LevelMapUIType CurLevelMapUIType { get; set; } = LevelMapUIType.Type_Normal;

    public bool IsCameraBlurOpen { get; private set; }

    /// <summary>The name that a screen opened by this path gets.</summary>
    public static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];

    /// <summary>Opens a screen, or a pop-up that waits for its turn as <paramref name="popIndex"/> says.</summary>
    /// <param name="path">The template's resource path.</param>
    /// <param name="isPop">Whether it goes on the pop-up layer.</param>
    /// <param name="type">The mode, for the level screen only.</param>
    /// <param name="popIndex">A <see cref="PopIndex"/>.</param>
    /// <param name="showType"><see cref="UIPopInfo.WaitsForMap"/> for a pop-up that belongs on the map.</param>
    public Node LoadMainUI(
        string path, bool isPop = false, MainUIType type = MainUIType.Type_Common, int popIndex = PopIndex.Last, int showType = 0)
    {
        Log.Info("UImanager LoadMainUI path:" + path);
        if (path == Path_ShopUI)
        {
            WordGlobal.LogEvent("Shop_Open");
        }
        else if (path == Path_MainUI)
        {
            if (LevelMapUIScript.Instance is { } map)
            {
                CleanBgEffect(map.ClearImgBlackBg);
            }

            CurMainUIType = type;
        }

        // Taken first, so that it is not spent on something that the new screen opens while it is created.
        var skipsQueue = Signals.Take(ref isShowPopNow);
        var screen = ResourceLoadManager.GetInstance().LoadUI(path, isPop ? PopRoot : Node);
        if (!skipsQueue && TakesItsTurn(path, isPop, popIndex))
        {
            Enqueue(new(path, screen, showType), popIndex);
        }

        return screen;
    }

    /// <summary>The screen of that path if it is showing or waiting in the queue; otherwise a newly opened one.</summary>
    public Node FindOrOpen(string path, bool isPop = false, int popIndex = PopIndex.Last, int showType = 0) =>
        FindOpen(path) ?? LoadMainUI(path, isPop, MainUIType.Type_Common, popIndex, showType);

    /// <summary>The screen of that path if it is showing or waiting in the queue, and not about to be destroyed.</summary>
    public Node? FindOpen(string path) => Scene.Find(NameOf(path)) is { IsDoomed: false } showing
        ? showing
        : pop_list.Concat(specialPop).FirstOrDefault(info => info.path == path && !info.go.IsDoomed)?.go;

    public Node LoadLevelMapUI(string path = Path_LevelMapUI, LevelMapUIType type = LevelMapUIType.Type_Normal)
    {
        CurLevelMapUIType = type;
        AudioControl.PlayMusic(audio => audio.Music_Main2);
        if (LevelMapBgCanvas.Children.Count == 0)
        {
            ResourceLoadManager.GetInstance().LoadUI(Path_LevelMapBg, LevelMapBgCanvas);
        }

        if (LevelMapUIScript.Instance.Live() is not { } map)
        {
            return LoadMainUI(path);
        }

        map.ShowLevelMapUI();
        return map.Node;
    }

    public void ShowTip_DesClose(string text, Action? action = null)
    {
        if (FindOpen(Tip_DesClose.Path) is null)
        {
            LoadMainUI(Tip_DesClose.Path, isPop: true, popIndex: PopIndex.AtOnce).Require<Tip_DesClose>().ShowUI(text, action);
        }
    }

    public void SetCameraBlur(bool isBlur) => IsCameraBlurOpen = isBlur;

    /// <summary>Shows the ambient effect of a level's chapter in the map's effect slot.</summary>
    public void CreateBgEffect(Node parent, int level)
    {
        if (level == _curShowEffectLevel)
        {
            return;
        }

        CleanBgEffect(parent);
        if (MapDataManager.instance.GetLevelSpriteEffect(level) is { } effect)
        {
            effect.SetParent(parent);
            _curShowEffectLevel = level;
        }
    }

    public void CleanBgEffect(Node parent)
    {
        WordGlobal.ClearChilds(parent, false);
        _curShowEffectLevel = 0;
    }

    public Vector2 GetCanvasSize() => Node.Size;

    protected override void OnCreated() => Instance = this;

    protected override void OnFirstFrame()
    {
        var player = PlayerInfo.Instance;
        AudioControl.PlayMusic(audio => audio.Music_Main1);
        if (player.TutorialStep > 1 || player.MaxPlayLevel != 1)
        {
            LoadLevelMapUI();
        }
        else
        {
            WordGlobal.LevelMapMoveAnim_StartLevel = 1;
            LoadMainUI(Path_MainUI);
        }

        SaveDamageUIScript.ShowIfDamaged();

        if (WordGlobal.IsNeedDownLoadImage)
        {
            ThreadManager.Instance?.AddLevelMapImageDl();
        }
    }

    protected override void Update() => UpdateShowSpecialPop();
}

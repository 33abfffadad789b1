namespace Quillmere.Game;

/// <summary>Hands the back key to the top panel, and keeps track of pause and resume.</summary>
public sealed class BackKeyManager : Behaviour
{
    private const string PauseTimeKey = "UserPauseTime";

    private static BackKeyManager? instance;

    private static List<Node> Panels => WordGlobal.BackKeyObjList;

    private static bool KeyActs =>
        Input.BackReleased
        && UIManager.Instance != null
        && PlayerInfo.Instance.TutorialStep == PlayerInfo.TutorialFinished
        && !(WordGlobal.DisableBackKey || SystemSheet.IsOpen || DPCTutorialUI.isDPCTutorialShow);

    protected override void OnCreated()
    {
        if (instance != null)
        {
            Node.DestroyNow();
            return;
        }

        instance = this;
        Node.KeepAcrossScenes();
    }

    protected override void Update()
    {
        if (KeyActs)
        {
            GoBack();
        }

        RestMapEffectsUnderPanels();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            Prefs.SetString(PauseTimeKey, Clock.Now.Ticks.ToString());
            return;
        }

        if (Platform.Social.IsInitialized)
        {
            Platform.Social.ActivateApp();
        }
        else
        {
            Platform.Social.Init(Platform.Social.ActivateApp);
        }

        // Start-up has only just asked for the event clocks.
        if (Prefs.GetInt(MainLoading.FirstLoadingKey) == 1)
        {
            Prefs.SetInt(MainLoading.FirstLoadingKey, 0);
        }
        else if (Prefs.GetString(PauseTimeKey) != "")
        {
            WordFaceBook.Instance.GetHuoDongData();
        }
    }

    private static void GoBack()
    {
        if (Panels is [.., var top] && top == null)
        {
            Panels.RemoveAt(Panels.Count - 1);
        }
        else if (FrontPanel() is { Name: not WordGlobal.UI_LevelMap } front)
        {
            // Also a lone panel: a full screen that has hidden the map needs its way back as much as the level screen does.
            front.Get<BackKey>()?.Press();
        }
        else if (Panels.Count <= 1 && !DailyRewardUI_New.isShow)
        {
            ResourceLoadManager.GetInstance().ShowConfirmTipsUI(ConfirmUIScript.ConfirmType.Type_Quit, TextId.QuitQuestion, TextId.Ok);
        }
    }

    /// <summary>The panel that the player sees on top. It need not be the newest: a pop-up can open under the shop.</summary>
    private static Node? FrontPanel() =>
        Scene.Root.Subtree().Where(Panels.Contains).OrderBy(panel => panel.EffectiveSortingOrder).LastOrDefault();

    private static void RestMapEffectsUnderPanels()
    {
        var isUncovered = Panels.Count == 1;
        if (Panels.Count > 0 && isUncovered != WordGlobal.IsShowLevelMapEff && LevelMapUIScript.Instance.Live() is { } map)
        {
            map.SetAllItemEffect(isUncovered);
            WordGlobal.IsShowLevelMapEff = isUncovered;
        }
    }
}

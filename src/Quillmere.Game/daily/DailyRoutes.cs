namespace Quillmere.Game;

/// <summary>The ways from the daily screens to where a quest or a puzzle is played, from the map or from an open level.</summary>
public static class DailyRoutes
{
    private static PlayerInfo Player => PlayerInfo.Instance;

    private static MainUIScript? Level => MainUIScript.Instance.Live();

    private static LevelMapUIScript? Map => LevelMapUIScript.Instance.Live();

    private static bool IsInPuzzle => Level is not null && UIManager.CurMainUIType == UIManager.MainUIType.Type_Daily;

    /// <summary>To the player's highest level, unless that is being played.</summary>
    public static void GoToLevels()
    {
        if (Level is not null && !IsInPuzzle && Player.CurrentLevel == Player.MaxPlayLevel)
        {
            return;
        }

        Level?.SaveGame();
        if (IsInPuzzle)
        {
            UIManager.CurMainUIType = UIManager.MainUIType.Type_Common;
        }

        StartHighestLevel();
    }

    public static void StartHighestLevel()
    {
        if (Level is { } level)
        {
            Player.CurrentLevel = Player.MaxPlayLevel;
            level.Init();
        }
        else
        {
            Map?.ShowMainUI(Player.MaxPlayLevel);
        }
    }

    public static void GoToPuzzle()
    {
        if (!IsInPuzzle)
        {
            UIManager.Instance.Run(LeaveLevelAndOpenPuzzle());
        }
    }

    public static void GoToWordSearch()
    {
        if (Level is { } level)
        {
            WordGlobal.LevelMapOpenShowUI = "WordSearch";
            LeaveQuietly(level);
        }
        else
        {
            Map?.ShowDailySearchUI("Dailysearch_enter");
        }
    }

    /// <summary>Leaves a level the ordinary way, for a map on which no offer or waiting pop-up comes first.</summary>
    public static void LeaveQuietly(MainUIScript level)
    {
        BtnsCtrlUIScript.isShowPopOffer = false;
        UIManager.Instance.ClearPop();
        level.BtnCloseClick();
    }

    private static IEnumerable<Wait> LeaveLevelAndOpenPuzzle()
    {
        if (Level is { } level)
        {
            LeaveQuietly(level);
            yield return Wait.Until(() => level.IsDestroyed);
        }

        WordGlobal.LogEvent("Dailypuzzle_enter");
        if (!DailyQuestDataManager.HasTodaysPuzzle)
        {
            LevelMapUIScript.AskToUpdate();
        }
        else if (Player.GetDailyPuzzleItem().IsFinished == 1)
        {
            DPCollectPicUIScript.Open(DPCollectPicUIScript.Browse);
        }
        else if (Player.GetDailyPuzzleImageData().Tutorial == DPCTutorialUI.MapStep)
        {
            // The coach starts on the map.
            Map?.ShowUI(0);
        }
        else
        {
            Map?.ShowDailyPuMainUI();
            DPCollectPicUIScript.Open(DPCollectPicUIScript.Preload);
        }
    }
}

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

    /// <summary>To today's puzzle, unless that is being played. A first visit starts with the coach, on the map.</summary>
    public static void GoToPuzzle()
    {
        if (!IsInPuzzle)
        {
            LeaveForPuzzle(isCoached: Player.GetDailyPuzzleImageData().Tutorial == DPCTutorialUI.MapStep);
        }
    }

    /// <summary>Leaves whatever level is open, and enters today's puzzle from the map.</summary>
    public static void LeaveForPuzzle(bool isCoached) => UIManager.Instance.Run(LeaveThenEnterPuzzle(isCoached));

    /// <summary>Runs <paramref name="play"/> while today's puzzle is unfinished; afterwards it opens the month's picture.</summary>
    public static void EnterPuzzle(Action play)
    {
        WordGlobal.LogEvent("Dailypuzzle_enter");
        if (!DailyQuestDataManager.HasTodaysPuzzle)
        {
            AskToUpdate();
        }
        else if (Player.GetDailyPuzzleItem().IsFinished == 1)
        {
            DPCollectPicUIScript.Open(DPCollectPicUIScript.Browse);
        }
        else
        {
            play();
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
            Map?.BtnDailySearchClick();
        }
    }

    /// <summary>Leaves a level the ordinary way, for a map on which no offer or waiting pop-up comes first.</summary>
    public static void LeaveQuietly(MainUIScript level)
    {
        ClearTheWay();
        level.BtnCloseClick();
    }

    private static void ClearTheWay()
    {
        BtnsCtrlUIScript.isShowPopOffer = false;
        UIManager.Instance.ClearPop();
    }

    private static IEnumerable<Wait> LeaveThenEnterPuzzle(bool isCoached)
    {
        if (Level is { } level)
        {
            // Not by its back button, which in some modes leads to another screen than the map.
            ClearTheWay();
            level.DestroyGo();
            yield return Wait.Until(() => level.IsDestroyed);
        }

        EnterPuzzle(isCoached ? () => Map?.ShowUI(0) : PlayPuzzle);
    }

    private static void PlayPuzzle()
    {
        Map?.ShowDailyPuMainUI();
        DPCollectPicUIScript.Open(DPCollectPicUIScript.Preload);
    }

    /// <summary>This version's puzzles have run out.</summary>
    private static void AskToUpdate()
    {
        var dialogs = ResourceLoadManager.GetInstance();
        if (OutsideLink.StorePage.IsSet)
        {
            dialogs.ShowConfirmTipsUI(
                ConfirmUIScript.ConfirmType.Type_Update, TextId.UpdateForPuzzles, TextId.Update, LevelMapUIScript.GoToUpdateVersion);
        }
        else
        {
            dialogs.ShowNoBtnTipsUI(TextId.UpdateForPuzzles);
        }
    }
}

namespace Quillmere.Game;

/// <summary>The ways from an event's window into a level or a pop-up.</summary>
public static class EventRoutes
{
    /// <summary>Plays the player's highest level, on the level screen that is open or from the map.</summary>
    public static void PlayHighest()
    {
        var player = PlayerInfo.Instance;
        UIManager.CurMainUIType = UIManager.MainUIType.Type_Common;
        if (MainUIScript.Instance is { } level)
        {
            // Set-up resumes from the save, which may be older than the grid.
            level.SaveGame();
            player.CurrentLevel = player.MaxPlayLevel;
            level.Init();
        }
        else
        {
            LevelMapUIScript.Instance.Live()?.ShowMainUI(player.MaxPlayLevel);
        }
    }

    /// <summary>Starts a level of that mode: on the level screen that lies under the event's window, or on a new one.</summary>
    public static void Play(UIManager.MainUIType mode)
    {
        AudioControl.Play(audio => audio.SF_EnterLevel);
        LevelMapUIScript.Instance.Live()?.HideLevelMapUI();
        if (MainUIScript.Instance is { } level)
        {
            level.Init();
        }
        else
        {
            UIManager.Instance.LoadMainUI(UIManager.Path_MainUI, type: mode);
        }
    }

    /// <summary>Opens a pop-up, unless it is showing or waiting.</summary>
    public static void OpenPopUp(string path, int popIndex = PopIndex.AtOnce) => UIManager.Instance.FindOrOpen(path, isPop: true, popIndex);
}

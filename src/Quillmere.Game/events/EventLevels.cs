namespace Quillmere.Game;

/// <summary>The way from an event's window into the common levels.</summary>
public static class EventLevels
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
}

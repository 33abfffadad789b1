namespace Quillmere.Game;

/// <summary>The coach mark of a quest that can be claimed, over the level screen or the map.</summary>
public sealed class TutorialDailyQuestFinish : CoachMark
{
    public const string Path = "UI/Main/TutorialDailyQuestFinish";

    /// <summary>Raise to close it without opening the quests.</summary>
    public static bool isHide;

    /// <summary>Closes it and opens the quests.</summary>
    public void HIde()
    {
        Close();
        if (MainUIScript.Instance is { } level)
        {
            level.ShowDailyQuest(PopIndex.Next);
        }
        else
        {
            LevelMapUIScript.Instance.Live()?.BtnDailyQuestClick();
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (MainUIScript.Instance is not null)
        {
            return;
        }

        if (BtnsCtrlUIScript.Instance.Live() is { } buttons)
        {
            Spotlight(buttons.DailyQuestBtnObj);
        }
        else
        {
            Close();
        }
    }

    protected override bool TakeHideRequest() => Signals.Take(ref isHide);
}

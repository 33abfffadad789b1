/*
 * Shows the quest whose id is in the static Quest_id, which must be set before ShowTips. An
 * unknown id keeps the former icon and text, but the toast still slides in and restarts its
 * countdown.
 */
namespace Quillmere.Game;

/// <summary>The toast that tells of a finished daily quest.</summary>
public sealed class TipsQuestScript() : Toast(showTime: 2, shownY: -16, hiddenY: 130)
{
    public const string Path = "UI/CommQuestTips";

    public static int Quest_id;

    public Label m_Txt = null!;
    public Image icon_img = null!;

    public void ShowTips()
    {
        if (DailyQuestDataManagerCsv.instance.GetItemByID(Quest_id) is { } quest)
        {
            icon_img.Sprite = quest.Icon;
            m_Txt.Text = quest.Describe();
        }

        SlideIn();
        RestartCountdown();
    }
}

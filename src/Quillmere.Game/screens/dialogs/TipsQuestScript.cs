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
        // PENDING(daily): icon_img.Sprite and m_Txt.Text from the row and the record of Quest_id
        Show();
    }
}

/*
 * Slides in once, in its first frame, so a further ShowTips on an open toast only swaps the text
 * and restarts the countdown.
 */
namespace Quillmere.Game;

/// <summary>The toast for short messages.</summary>
public sealed class TipsScript() : Toast(showTime: 1.5f, shownY: 0, hiddenY: 133)
{
    public const string Path = "UI/CommTips";

    public Label m_Txt = null!;

    public void ShowTips(string txt)
    {
        m_Txt.Text = txt;
        RestartCountdown();
    }

    protected override void OnFirstFrame() => SlideIn();
}

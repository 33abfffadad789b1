/*
 * Says the text left in TalkStr from a bubble that is sized while hidden and appears after
 * SpeakDelay. TalkStr has to be set before the first frame, which reads it once; a later
 * SetTalkStr hides the bubble and starts the delay again.
 */
namespace Quillmere.Game;

/// <summary>The guide steps in and says something. A tap anywhere sends it away.</summary>
public sealed class TutorialNPC : Behaviour
{
    public const string Path = "UI/Main/TutorialNPC";

    private const float BubblePadding = 70;
    private const float SpeakDelay = 0.6f;

    public static string TalkStr = "";

    public Node talk_bg_rect = null!;
    public Label talk_txt = null!;

    private float wait_time;

    public void SetTalkStr(string text)
    {
        talk_txt.Text = text;
        talk_bg_rect.Hidden().Height = talk_txt.TextSize.Y + BubblePadding;
        wait_time = SpeakDelay;
    }

    public void Dismiss()
    {
        // A tap during the delay does nothing, so the message can't be sent away before it has
        // been seen.
        if (talk_bg_rect.ActiveSelf)
        {
            Node.Destroy();
        }
    }

    protected override void OnFirstFrame() => SetTalkStr(TalkStr);

    protected override void Update()
    {
        if (Signals.RunsOut(ref wait_time))
        {
            talk_bg_rect.SetActive(true);
        }
    }
}

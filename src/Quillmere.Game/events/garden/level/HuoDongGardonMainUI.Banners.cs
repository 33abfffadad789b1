namespace Quillmere.Game;

// The banner that announces the level's time, and the pop of added seconds.
public sealed partial class HuoDongGardonMainUI
{
    public const string BannerReset = "reset";
    public const string BannerIn = "in";
    public const string BannerOut = "out";
    public const string Rise = "rise";

    public ClipPlayer TimeShow_anim = null!;
    public Label TimeShow_timetxt = null!;
    public ClipPlayer AddTime_anim = null!;
    public Label addTime_text = null!;

    /// <summary>Brings the banner in (0) or takes it away (1), and tells how many seconds that takes.</summary>
    public float ShowUIInTime(int type)
    {
        TimeShow_anim.Play(type == 0 ? BannerIn : BannerOut);
        return TimeShow_anim.Current!.Seconds;
    }

    private void InitShowUIInTime()
    {
        TimeShow_timetxt.Text = time_txt.Text;
        TimeShow_anim.Play(BannerReset);
    }

    private void ShowAddedTime(int seconds)
    {
        addTime_text.Text = "+" + seconds;
        AddTime_anim.Play(Rise);
    }
}

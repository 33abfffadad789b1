namespace Quillmere.Game;

/// <summary>One of the three gift boxes.</summary>
public sealed class DailyRewardUI_Box : Behaviour
{
    public const string IdleClip = "Idle";
    public const string OpeningClip = "BOX01";

    private const float FadeSeconds = 0.2f;

    public Button btn_mono = null!;
    public ClipPlayer anim = null!;
    public Node eff_go = null!;
    public Node loop_effGo = null!;

    /// <summary>The chosen box gets the reward and opens; the others get none and fade.</summary>
    public void GetReward(DailyRewardUI_New dr, string itemStr)
    {
        Rest();
        if (itemStr == "")
        {
            Node.OpacityTo(0, FadeSeconds);
        }
        else
        {
            dr.StartAnim(this, itemStr);
        }
    }

    /// <summary>Stops asking to be chosen.</summary>
    public void Rest()
    {
        btn_mono.Interactable = false;
        loop_effGo.SetActive(false);
        anim.Finish();
    }

    public void PlayAnim() => anim.Play(OpeningClip);

    /// <summary>The moment of the opening clip at which the lid comes off.</summary>
    public void Burst()
    {
        eff_go.SetActive(true);
        AudioControl.Play(audio => audio.SF_DailyGift);
    }
}

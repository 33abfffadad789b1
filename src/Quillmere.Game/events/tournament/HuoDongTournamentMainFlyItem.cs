namespace Quillmere.Game;

/// <summary>A cup in flight.</summary>
public sealed class HuoDongTournamentMainFlyItem : Behaviour
{
    public const string PulseClip = "jiangbei_levelUp";

    private const float LingerSeconds = 0.1f;

    public Node addEff_go = null!;
    public ClipPlayer anim = null!;

    /// <summary>A cup that has just been won glitters; one that has reached the result screen makes its trophy jump, and goes.</summary>
    public void ShowEff(bool isAdd)
    {
        if (isAdd)
        {
            addEff_go.SetActive(true);
            anim.Play(PulseClip);
        }
        else
        {
            MainResultScript.PlayTournamentAnimCount++;
            Node.Destroy(LingerSeconds);
        }
    }
}

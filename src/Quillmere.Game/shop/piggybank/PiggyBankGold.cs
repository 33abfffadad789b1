namespace Quillmere.Game;

/// <summary>One coin that is dropped on the pig: it goes into the slot, or bounces off.</summary>
public sealed class PiggyBankGold : Behaviour
{
    public const string Path = "UI/PiggyBank/PiggyBankGold";

    /// <summary>When a coin reaches the slot, and when one hits the pig's back.</summary>
    public const float InSeconds = 0.8f;
    public const float BounceSeconds = 0.1f;

    public Node flyIn = null!;
    public Node flyOut = null!;

    public void SetShow(bool goesIn, float delay)
    {
        After(delay, () => (goesIn ? flyIn : flyOut).SetActive(true));
        After(delay + (goesIn ? InSeconds : BounceSeconds), () => AudioControl.Play(audio => audio.SF_PiggyBankList[goesIn ? 0 : 1]));
    }
}

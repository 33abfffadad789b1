/*
 * Acknowledging the mark, by its button or by raising BtnClick, records it in PlayerInfo, swaps
 * the panel for the coins and sends each coin along a curve to fly_tran. The last coin to land
 * destroys the node; without a level screen it goes at once and no coin flies.
 */
namespace Quillmere.Game;

/// <summary>The coach mark of the side button. When it is acknowledged, coins fly to that button.</summary>
public sealed class TutorialWatchVideo : Behaviour
{
    public const string Path = "UI/Main/TutorialWatchVideo";

    private const float anim_t = 0.8f;

    /// <summary>Raise to acknowledge it.</summary>
    public static bool BtnClick;

    public Node main_go = null!;
    public Node flygold_go = null!;
    public Node fly_tran = null!;

    public void BtnGotItClick()
    {
        // Visible coins mean that it was acknowledged already; a second click would start their
        // flights again.
        if (flygold_go.ActiveSelf)
        {
            return;
        }

        PlayerInfo.Instance.ShowTutorialWatchVideo = 1;
        BtnVideoScript.isClearWaitTime = true;
        main_go.SetActive(false);
        flygold_go.SetActive(true);
        if (MainUIScript.Instance is null)
        {
            Node.Destroy();
            return;
        }

        foreach (var coin in flygold_go.Children)
        {
            coin.MoveAlong(WordGlobal.CountCirclePoints(coin.Position, fly_tran.Position, Rng.Range(0, 5)), anim_t)
                .Delayed(Rng.Range(0, 0.3f)).OnComplete(() => HideGold(coin));
        }
    }

    /// <summary>
    /// Drops a request left over from before this mark appeared, since the flag is static and
    /// outlives the node.
    /// </summary>
    protected override void OnFirstFrame() => (BtnClick, BtnVideoScript.isClearWaitTime) = (false, true);

    protected override void Update()
    {
        if (Signals.Take(ref BtnClick))
        {
            BtnGotItClick();
        }
    }

    private void HideGold(Node coin)
    {
        AudioControl.Play(audio => audio.SF_GetCoin);
        coin.SetActive(false);
        // Random delays let the coins land in any order, so each one checks whether another is
        // still in flight.
        if (!flygold_go.Children.Any(other => other.ActiveSelf))
        {
            Node.Destroy();
        }
    }
}

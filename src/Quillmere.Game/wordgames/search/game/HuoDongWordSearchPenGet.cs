namespace Quillmere.Game;

/// <summary>
/// A pen that has been won flies to the hint button. It is in the record all along, so that quitting cannot lose it;
/// the button only leaves it out of its count until it lands.
/// </summary>
public sealed class HuoDongWordSearchPenGet : Behaviour
{
    public const string Path = "UI/HuoDong/HuoDongWordSearchPenGet";

    private const float ShowSeconds = 1;
    private const float FlightSeconds = 0.5f;
    private const float LandingScale = 0.35f;

    /// <summary>The hint button's world position.</summary>
    public static Vector2 FlyPosition;

    public Node pos_rectTran = null!;
    public Node halo = null!;

    public static int PensInFlight { get; private set; }

    protected override void OnCreated() => PensInFlight++;

    protected override void OnFirstFrame()
    {
        AudioControl.Play(audio => audio.SF_DailyGift);
        halo.OpacityTo(0, FlightSeconds / 2).Delayed(ShowSeconds);
        pos_rectTran.ScaleTo(LandingScale, FlightSeconds).Delayed(ShowSeconds);
        pos_rectTran.MoveTo(FlyPosition, FlightSeconds).Delayed(ShowSeconds).OnComplete(Node.Destroy);
    }

    protected override void OnDestroyed() => PensInFlight--;
}

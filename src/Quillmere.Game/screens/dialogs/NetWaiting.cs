namespace Quillmere.Game;

/// <summary>Blocks input while something is awaited. Its spinner shows only if that takes a while.</summary>
public sealed class NetWaiting : Behaviour
{
    public const string Path = "UI/NetWaiting";

    private const float SpinnerDelay = 1.5f;
    private const float FadeSeconds = 0.3f;

    /// <summary>Seconds until it goes by itself; 0 for never.</summary>
    public static float HideTime;

    public Node Spinner = null!;

    private float _spinnerWait = SpinnerDelay;

    /// <summary>For so many seconds something else is to be watched, and that does not count as waiting.</summary>
    public void Postpone(float seconds) => _spinnerWait += seconds;

    protected override void Update()
    {
        if (Signals.RunsOut(ref _spinnerWait))
        {
            Spinner.SetActive(true);
            Spinner.Faded(0).OpacityTo(1, FadeSeconds);
        }

        if (Signals.RunsOut(ref HideTime))
        {
            Node.Destroy();
        }
    }
}

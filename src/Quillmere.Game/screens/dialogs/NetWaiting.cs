namespace Quillmere.Game;

/// <summary>Blocks input while something is awaited. Its spinner shows only if that takes a while.</summary>
public sealed class NetWaiting : Behaviour
{
    public const string Path = "UI/NetWaiting";

    /// <summary>Seconds until it goes by itself; 0 for never.</summary>
    public static float HideTime;

    protected override void Update()
    {
        if (Signals.RunsOut(ref HideTime))
        {
            Node.Destroy();
        }
    }
}

namespace Quillmere.Engine;

public sealed partial class Stage
{
    public static Stage Current { get; private set; } = null!;

    /// <summary>Seconds of steps since the start, whatever the time scale.</summary>
    public double RealTime { get; private set; }
}

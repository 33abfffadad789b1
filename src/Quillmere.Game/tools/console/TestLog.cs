namespace Quillmere.Game;

// PENDING(tools)
/// <summary>The debug console.</summary>
public sealed partial class TestLog
{
    public static bool isDestroy;
}

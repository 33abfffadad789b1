namespace Quillmere.Game;

// PENDING(tools)
/// <summary>The debug console.</summary>
public sealed partial class TestLog : Behaviour
{
    public static bool isDestroy;
}

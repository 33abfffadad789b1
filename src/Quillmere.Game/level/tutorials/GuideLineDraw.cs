namespace Quillmere.Game;

// PENDING(level)
/// <summary>The hint line over the wheel.</summary>
public sealed partial class GuideLineDraw : Behaviour
{
    public const int Hide = 2;

    public static int GuideLetterShowState { get; set; }
}

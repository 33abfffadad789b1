namespace Quillmere.Game;

// PENDING(events)
/// <summary>The garden's time-out pop-up.</summary>
public sealed partial class HuoDongGardonTimeOut : Behaviour
{
    public static bool isShowGardonTimeOut;
}

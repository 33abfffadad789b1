namespace Quillmere.Game;

// PENDING(events)
/// <summary>The coach mark that introduces an event.</summary>
public sealed partial class HuoDongTutorial01 : Behaviour
{
    public static int TextId = 1203;
}

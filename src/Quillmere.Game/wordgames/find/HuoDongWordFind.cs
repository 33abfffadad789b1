namespace Quillmere.Game;

// PENDING(wordgames)
public sealed partial class HuoDongWordFind : Behaviour
{
    public static bool isShow;
    public static bool isBackKey;
}

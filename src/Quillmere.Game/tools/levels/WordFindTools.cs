namespace Quillmere.Game;

// PENDING(tools)
/// <summary>Makes the rows of the word-find event.</summary>
public sealed partial class WordFindTools
{
    public const int ReplyArrived = 3;

    public static List<int> callBackInfos = [];
    public static int StepNum;
}

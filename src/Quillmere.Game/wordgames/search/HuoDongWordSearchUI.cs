/*
 * Static flags shared without an instance; WordSearchSaveData.AddLevel raises isUpdateUI.
 */
namespace Quillmere.Game;

// PENDING(wordgames)
public sealed partial class HuoDongWordSearchUI : Behaviour
{
    public static bool isShow;
    public static bool isUpdateUI;
    public static bool isCloseClick;
}

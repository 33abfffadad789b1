/*
 * Adds the text ids of the word games to TextId, as the numbers by which the game looks up its
 * texts. Callers pass them to WordGlobal.ReadText or Caption.Format, so changing a number changes
 * which text appears.
 */
namespace Quillmere.Game;

public static partial class TextId
{
    /// <summary>
    /// The numbers are neither continuous nor in order, so check both groups before taking a new
    /// one.
    /// </summary>
    public const int SearchTimeUp = 1215;
    public const int SearchPlayOn = 1216;
    public const int SearchNewGrid = 1241;
    public const int WordGameLeaveQuestion = 1238;
    public const int WordGameLeave = 1239;
    public const int WordGameKeepPlaying = 1240;
    public const int SearchTutorialWord = 1247;
    public const int SearchTutorialRules = 1248;
    public const int SearchTutorialButton = 1251;
    public const int SearchTutorialPoint = 1253;
    public const int SearchTutorialPen = 1254;
    public const int SearchLevel = 3100;
    public const int SearchWellDone = 3101;
    public const int SearchLevelDone = 3102;
    public const int SearchFreePen = 3103;
    public const int SearchFreeHint = 3104;
    public const int SearchNextChest = 3105;
    public const int SearchChestWon = 3106;
    public const int SearchToday = 3107;

    /// <summary>
    /// As constants, these are compiled into the code that uses them, so an assembly that refers to
    /// them must be rebuilt after a change.
    /// </summary>
    public const int WordFindHowToPlay = 1027;
    public const int WordFindTutorial = 1330;
    public const int WordFindTitle = 1332;
    public const int WordFindHelp = 1336;
    public const int WordFindInvitation = 3120;
    public const int WordFindAllWon = 3121;
    public const int WordFindPanelHint = 3122;
    public const int WordFindPoints = 3123;
    public const int WordGameUnavailable = 3124;
}

/*
 * Gives names to the text ids that the daily screens show, each the key of a row in "text.csv".
 * The numbers must match that table: TextLibraryDataManagerCsv answers an id it lacks with the
 * number itself. Month names are computed from the month instead of being listed, so their rows
 * have to stay consecutive.
 */
namespace Quillmere.Game;

public static partial class TextId
{
    public const int Next = 1005;
    public const int GotIt = 1007;
    public const int DailyGiftTitle = 1036;
    public const int Day = 1037;
    public const int Play = 1075;
    public const int VideoButtonTop = 1122;
    public const int VideoButtonBottom = 1123;
    public const int PuzzleDoneToday = 1154;
    public const int UpdateForPuzzles = 1155;
    public const int Update = 1156;
    public const int PuzzleCoachMap = 1168;
    public const int PuzzleCoachWord = 1169;
    public const int PuzzleCoachButterfly = 1170;
    public const int PuzzleInvitation = 1172;
    public const int TakeMeThere = 1173;
    public const int QuestHint = 1175;
    public const int FeatureUnlocked = 1182;
    public const int PuzzleFinishTip = 1201;
    public const int Continue = 1213;
    public const int DailyGiftOpened = 1245;
    public const int WordSearchInvitation = 1250;
    public const int DailyPuzzle = 1252;
    public const int DailyWordSearch = 1260;
    public const int DailyGiftChoose = 1297;
    public const int NoThanks = 1306;
    public const int PictureGallery = 1323;
    public const int DailyGiftTomorrow = 1325;
    public const int Minutes = 1327;
    public const int DailyQuestsTitle = 2620;
    public const int NewQuestsIn = 2621;
    public const int QuestGo = 2622;
    public const int AllQuestsDone = 2623;
    public const int QuestRewardTitle = 2624;
    public const int QuestVideoBonus = 2625;
    public const int CollectGift = 2626;
    public const int DailyGiftTaken = 2627;
    public const int PictureRewardCoins = 2630;
    public const int PictureComplete = 2631;
    public const int WholePicture = 2633;
    public const int NoPicturesYet = 2634;
    /// <summary>
    /// One text for the whole week, Sunday first, which the calendar splits at each space to head
    /// its columns; it needs seven parts, as an eighth would land to the right of the grid.
    /// </summary>
    public const int WeekdayInitials = 2635;
    public const int TodaysPuzzle = 2636;
    public const int RewardCalendarTitle = 2637;
    public const int TapToClose = 2638;

    /// <summary>The name of a month, from 1 for January.</summary>
    public static int MonthName(int month) => 1129 + month;

    /// <summary>
    /// January is 1142 and December 1153, directly after the full names, which end at 1141. The
    /// month is not checked, so 13 would give 1154, the id of another text.
    /// </summary>
    public static int ShortMonthName(int month) => 1141 + month;
}

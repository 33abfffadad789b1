/*
 * Adds the text numbers for the level's end, its pop-ups and its coach marks to the partial class
 * TextId. Layouts pass them to Kit or Caption, which turn them into words. The other parts of the
 * class share one set of names, so a new constant needs a name that none of them uses.
 */
namespace Quillmere.Game;

// The result screen, the level's pop-ups and its coach marks.
public static partial class TextId
{
    public const int ResultContinue = 1213;
    public const int GardenPraiseOneFlower = 1255;
    public const int GardenPraiseTwoFlowers = 1256;
    public const int GardenPraiseThreeFlowers = 1257;
    public const int ResultTitle = 1294;
    public const int ResultLevelComplete = 1295;
    public const int ResultNextLevel = 1296;
    public const int ResultSkipVideo = 1306;

    public const int CoachFirstWord = 1001;
    public const int CoachSecondWord = 1002;
    public const int CoachGotIt = 1007;
    public const int CoachWatchVideo = 1196;
    public const int CoachQuestReady = 1197;
    public const int CoachFirstLetters = 1200;
    public const int CoachEventOpen = 1234;
    public const int CoachHalfPrice = 1236;
    public const int CoachVideoButterfly = 1281;
    public const int CoachBulbAndShuffle = 2300;
    public const int CoachCellPick = 2301;
    public const int CoachTryIt = 2302;
    public const int CoachFirstBonus = 2303;
    public const int CoachShowMe = 2304;
    public const int CoachMoneyWord = 2305;
    public const int CoachLongerWords = 2306;
    public const int CoachRemoveAds = 2307;

    public const int ButterflyWatch = 1018;
    public const int ButterflyOffer = 1242;
    public const int SideButtonFreeHint = 2310;

    public const int BonusTitle = 2320;
    /// <summary>
    /// Shown above the list when it has words; BonusNoneYet takes over when it has none.
    /// </summary>
    public const int BonusFoundHere = 2321;
    public const int BonusNoneYet = 2322;
    /// <summary>
    /// Formatted with one argument, MaxBonusCount, so the text needs a place for it.
    /// </summary>
    public const int BonusExplanation = 2323;

    public const int NoDefinition = 1230;
}

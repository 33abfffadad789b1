/*
 * Numbers the garden's texts, so that code passes an id, as in WordGlobal.ReadText or Kit.Heading,
 * and the wording stays elsewhere. The class is partial, and these constants share one set of
 * names with its other parts.
 */
namespace Quillmere.Game;

public static partial class TextId
{
    public const int GardenEnergyTitle = 1208;
    public const int GardenEnergyNote = 1209;
    public const int GardenEnergyFullTitle = 1210;
    public const int GardenEnergyFullNote = 1211;
    public const int GardenRefill = 1212;
    public const int GardenTimeOut = 1215;
    public const int GardenContinue = 1216;
    public const int GardenGiveUp = 1217;
    /// <summary>
    /// The timer opens this help, with the garden paused, when the record's Tutorial02 is still 0.
    /// </summary>
    public const int GardenLevelHelp = 1218;
    public const int GardenTitle = 1220;
    public const int GardenRewardTitle = 1232;
    public const int GardenNoEnergyTitle = 1244;
    public const int GardenLeaveQuestion = 1318;
    public const int GardenLeave = 1319;
    public const int GardenStay = 1320;
    public const int GardenTimeBanner = 1321;
    /// <summary>
    /// Takes the place of the countdown while energy stands at its maximum.
    /// </summary>
    public const int GardenEnergyFull = 1326;

    /// <summary>The names of the three gardens follow each other.</summary>
    public const int GardenFirstName = 2950;

    /// <summary>
    /// The three garden names take 2950 to 2952, so this id comes right after them.
    /// </summary>
    public const int GardenInBloom = 2953;
    public const int GardenFinish = 2954;
    public const int GardenCompleteTitle = 2955;
    public const int GardenCompleteNote = 2956;
    public const int GardenNextEnergy = 2957;
    public const int GardenWatchForEnergy = 2958;
    public const int GardenTimeOutNote = 2959;
    public const int GardenHelpClock = 2960;
    public const int GardenHelpFlowers = 2961;
    public const int GardenHelpBonus = 2962;
    public const int GardenHelpEnergy = 2963;
    public const int GardenSeconds = 2964;
}

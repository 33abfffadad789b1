/*
 * Gives names to the numbers of the event texts, which callers pass to WordGlobal.ReadText or to
 * the Kit builders. Each number is a key to a text, so changing one here without moving its text
 * would show different words.
 */
namespace Quillmere.Game;

public static partial class TextId
{
    public const int EventHelpTitle = 2800;
    public const int EventInvitation = 1322;

    // What the map says of a new event's button.
    public const int FestivalMapTip = 1204;
    /// <summary>
    /// The five map tips follow the order of EventType, but the steps between their numbers differ
    /// (1204, 1214, 1233), so a tip cannot be computed from its kind.
    /// </summary>
    public const int GardenMapTip = 1214;
    public const int SunMapTip = 1233;
    public const int TournamentMapTip = 1287;
    public const int WordFindMapTip = 1331;

    public const int FestivalTitle = 2801;
    public const int FestivalHelp = 1202;
    public const int FestivalLevelTip = 1203;
    public const int FestivalCardClaimed = 1192;
    public const int FestivalPickCard = 1302;
    public const int FestivalGatherMore = 2802;
    public const int FestivalTooFewLanterns = 1303;
    public const int FestivalPrizeTitle = 1305;
    public const int FestivalPrizeFound = 1317;

    /// <summary>
    /// The numbers run unbroken from 1271 to 1277 and then jump to 1280, so the next one cannot be
    /// assumed free or related.
    /// </summary>
    public const int TournamentTitle = 1271;
    public const int TournamentYourRank = 1272;
    public const int TournamentInvitation = 1273;
    public const int TournamentRules = 1274;
    public const int TournamentYourPrize = 1275;
    public const int TournamentOver = 1276;

    /// <summary>Takes the time left.</summary>
    public const int TournamentClosesIn = 1277;

    /// <summary>Takes the rank.</summary>
    public const int TournamentFinalRank = 1280;

    public const int TournamentYou = 1285;
    public const int TournamentCupTip = 1288;
    public const int TournamentResultTip = 1289;
    public const int TournamentNameTip = 1290;
    public const int TournamentNameTitle = 1291;
    public const int TournamentNameQuestion = 1292;
    public const int TournamentNameTooShort = 1293;
    public const int TournamentNamePlaceholder = 2803;
    public const int TournamentEmpty = 2804;
}

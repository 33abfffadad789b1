namespace Quillmere.Game;

public static partial class TextId
{
    public const int EventHelpTitle = 2800;
    public const int EventInvitation = 1322;

    // What the map says of a new event's button.
    public const int FestivalMapTip = 1204;
    public const int GardenMapTip = 1214;
    public const int SunMapTip = 1233;
    public const int TournamentMapTip = 1287;
    public const int WordFindMapTip = 1331;

    public const int FestivalHelp = 1202;
    public const int FestivalLevelTip = 1203;
}

/*
 * Adds the sun event's text numbers to the shared TextId class.
 */
namespace Quillmere.Game;

public static partial class TextId
{
    public const int SunDescription = 1229;
    public const int SunLevelTip = 1231;
    public const int SunTitle = 3000;
    public const int SunComplete = 3001;
}

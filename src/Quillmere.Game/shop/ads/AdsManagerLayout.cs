/*
 * Builds the ads manager's node, left empty because it draws nothing.
 */
namespace Quillmere.Game;

internal static class AdsManagerLayout
{
    [Template(AdsManager.Path)]
    private static Node Build(AdsManager ads) => new();
}

/*
 * Builds the node that carries AudioControl, for its template path.
 */
namespace Quillmere.Game;

internal static class AudioControlLayout
{
    [Template(AudioControl.TemplatePath)]
    private static Node Build() => new Node().Having(new AudioControl());
}

namespace Quillmere.Game;

/// <summary>The motions that the events' lanterns, flowers, suns and cups share.</summary>
internal static class EventMotion
{
    /// <summary>A slow nod from side to side.</summary>
    public static Func<Node, Clip> Sway(float degrees, float seconds) =>
        node => new Clip("Sway").Rotate(node, (0, -degrees), (seconds / 2, degrees), (seconds, -degrees)).Looping();

    /// <summary>Flies along a curve to a world position, at an even pace.</summary>
    public static Tween ArcTo(this Node node, Vector2 end, float seconds, int dir = 0) =>
        node.MoveAlong(WordGlobal.CountCirclePoints(node.Position, end, 0, dir), seconds).Eased(Ease.Linear);

    /// <summary>Shows an effect from its start, even if it is showing.</summary>
    public static void Replay(this Node effect)
    {
        effect.SetActive(false);
        effect.SetActive(true);
    }
}

namespace Quillmere.Game;

/// <summary>
/// The kit's small animations. Give one to a node with <c>.Animated(Motion.Pulse)</c>, after it has been placed and scaled.
/// </summary>
public static class Motion
{
    /// <summary>Plays a clip whenever the node is enabled.</summary>
    public static T Animated<T>(this T node, Func<Node, Clip> clip) where T : Node => node.Having(ClipPlayer.Auto(clip(node)));

    // Entrances run on real time, since a sheet may open while game time is held.
    public static Clip PopIn(Node node) => new Clip("PopIn") { IsUnscaled = true }
        .Track(scale => node.UniformScale = scale, Ease.OutBack, (0, node.UniformScale * 0.8f), (0.28f, node.UniformScale))
        .Opacity(node, (0, 0), (0.1f, 1));

    /// <summary>
    /// For something large on a new screen. It stays unseen for a frame, so that its pictures and the scenery are not made in the same one.
    /// </summary>
    public static Clip PopInAfterScenery(Node node) => PopIn(node).Opacity(node, (0, 0), (0.02f, 0), (0.1f, 1));

    public static Clip FadeIn(Node node) => new Clip("FadeIn") { IsUnscaled = true }.Opacity(node, (0, 0), (0.18f, 1));

    public static Clip Pulse(Node node) =>
        new Clip("Pulse").Scale(node, (0, node.UniformScale), (0.7f, node.UniformScale * 1.06f), (1.4f, node.UniformScale)).Looping();

    public static Clip Bob(Node node) =>
        new Clip("Bob").Y(node, (0, node.AnchoredY), (0.6f, node.AnchoredY + 14), (1.2f, node.AnchoredY)).Looping();

    /// <summary>A short shake now and then, to ask for attention.</summary>
    public static Clip Wiggle(Node node) =>
        new Clip("Wiggle").Rotate(node, (0, 0), (0.1f, 9), (0.25f, -9), (0.4f, 6), (0.55f, -4), (0.65f, 0)).Lasting(2.6f).Looping();

    public static Func<Node, Clip> Spin(float secondsPerTurn) =>
        node => new Clip("Spin").Track(angle => node.Rotation = angle, Ease.Linear, (0, 0), (secondsPerTurn, -360)).Looping();

    /// <summary>A quick swell and return, for something that has just changed.</summary>
    public static Tween Bump(this Node node, float scale = 1.2f, float restingScale = 1) =>
        Tween.Progress(node, 0.26f, t => node.UniformScale = restingScale * float.Lerp(1, scale, float.SinPi(t)));
}

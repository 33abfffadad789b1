namespace Quillmere.Game;

/// <summary>The "new" bubble over the button of a daily feature.</summary>
public static class LittleTipsAnim
{
    /// <summary>It bobs from its resting place each time it shows.</summary>
    public static Node Bubble() => Node.Group("NewBubble",
        Node.Group(
            Kit.Plate(16, 16, Theme.Coral, radius: 3).Rotated(45).At(0, -17),
            Kit.Raised(Tone.Coral, 76, 36, lip: 0).With(Kit.Light(TextId.MapNew, 22))).Animated(Motion.Bob));
}

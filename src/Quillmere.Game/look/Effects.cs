namespace Quillmere.Game;

/// <summary>Light and glitter.</summary>
public static class Effects
{
    private static readonly Color Warm = Color.Hex(0xffe9a3);

    public static Image Glow(float size, Color? color = null) => Kit.Picture(Art.Effect("glow"), size).Tinted(color ?? Warm);

    /// <summary>A slowly turning sunburst, to go behind a reward.</summary>
    public static Image Rays(float size, Color? color = null) =>
        Kit.Picture(Art.Effect("rays"), size).Tinted(color ?? Theme.Gold.WithAlpha(0.6f)).Animated(Motion.Spin(24));

    /// <summary>Stars that twinkle over an area for as long as it shows.</summary>
    public static Particles Sparkles(float width, float height, float rate = 5, Color? color = null) =>
        new Particles(Art.Effect("spark"))
        {
            Rate = rate,
            Lifetime = (0.7f, 1.2f),
            Diameter = (16, 36),
            Speed = (0, 12),
            Fade = (0.4f, 0.5f),
            Colors = color is { } one ? [one] : [Color.White, Warm, Theme.Gold],
            Prewarms = true,
        }.Sized(width, height);

    /// <summary>Stars that fly out about as far as the radius, each time it is enabled or played.</summary>
    public static Particles Burst(float radius = 120, int count = 18, Color? color = null) => new(Art.Effect("spark"))
    {
        Burst = count,
        Lifetime = (0.45f, 0.8f),
        Speed = (radius * 2, radius * 4.4f),
        Drag = 4,
        Diameter = (14 + radius / 12, 24 + radius / 6),
        EndScale = 0.3f,
        Spin = (-200, 200),
        Fade = (0, 0.5f),
        Colors = color is { } one ? [one, Color.White] : [Color.White, Warm, Theme.Gold],
    };

    /// <summary>Paper slips thrown up and drifting down, each time it is enabled or played.</summary>
    public static Particles Confetti(int count = 70) => new(Art.Effect("confetti"))
    {
        Burst = count,
        Lifetime = (1.8f, 2.8f),
        Speed = (350, 1250),
        Angle = (35, 145),
        Drag = 2,
        Gravity = new(0, -620),
        Diameter = (18, 30),
        Spin = (-420, 420),
        Sway = 16,
        Fade = (0, 0.25f),
        Colors = Theme.Festive,
    };

    /// <summary>Glitter left behind by whatever carries it.</summary>
    public static Particles Trail(Color? color = null) => new Particles(Art.Effect("spark"))
    {
        Rate = 50,
        Lifetime = (0.25f, 0.5f),
        Speed = (10, 50),
        Diameter = (14, 30),
        EndScale = 0.2f,
        LeavesTrail = true,
        Colors = color is { } one ? [one, Color.White] : [Color.White, Warm, Theme.Gold],
    }.Sized(16);

    /// <summary>A ring that widens and fades, each time it is enabled.</summary>
    public static Image Ripple(float size, Color? color = null) => Kit.Picture(Art.Effect("ring"), size).Tinted(color ?? Color.White)
        .Animated(ring => new Clip("Ripple")
            .Track(scale => ring.UniformScale = scale, Ease.OutCubic, (0, 0.3f), (0.5f, 1))
            .Opacity(ring, (0.1f, 1), (0.5f, 0)));

    /// <summary>A band of light that sweeps across a rounded face every few seconds.</summary>
    public static Node Shine(float width, float height, float radius = Box.Round)
    {
        var reach = width / 2 + height;
        var band = Kit.Picture(Art.Effect("shine"), height * 1.4f).Faded(0.7f)
            .Animated(node => new Clip("Shine").X(node, (0.6f, -reach), (1.5f, reach)).Lasting(3.4f).Looping());
        return Node.Group("Shine", band).Sized(width, height).Clipped(Math.Min(radius, height / 2));
    }

    /// <summary>A still hand whose pivot is its fingertip.</summary>
    public static Image Finger(float size) => Kit.Icon("hand", size).Pivoted(new(0.34f, 0.92f)).Rotated(20);

    /// <summary>A tapping hand. The node's position is the fingertip.</summary>
    public static Node Hand() => Node.Group("Hand",
        Finger(120).Animated(hand => new Clip("Tap").Scale(hand, (0, 1), (0.3f, 0.84f), (0.6f, 1)).Lasting(1).Looping()));

    /// <summary>A bobbing arrow whose tip points down at the node's position. Rotate it for other directions.</summary>
    public static Node Arrow() => Node.Group("Arrow", Kit.Picture(Art.Effect("arrow"), 72, 96).Pivoted(Anchor.Bottom).Animated(Motion.Bob));

    /// <summary>Shows an effect at a world position, and removes it when it is over.</summary>
    public static void PlayOnce(Node effect, Node parent, Vector2 worldPosition, float seconds = 3)
    {
        effect.SetParent(parent);
        effect.Position = worldPosition;
        effect.Destroy(seconds);
    }
}

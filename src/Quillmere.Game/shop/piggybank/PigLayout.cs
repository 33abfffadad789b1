/*
 * Builds the pig's node tree and the timed clips that move it, and the template for one coin that
 * falls towards it. Pig makes the whole pig, two masked halves, the treasure, the hammer and the
 * burst, then hands back a ClipPlayer that PiggyBankUI drives by clip name. Swap and Topple are
 * the steps that the clips run to change which nodes show and to part the halves. Coin fills the
 * two flights of a PiggyBankGold, whose SetShow later turns one of them on.
 */
namespace Quillmere.Game;

/// <summary>The pig itself, with its four clips, and the coins that fall on it.</summary>
internal static class PigLayout
{
    public const string Filling = "start";
    public const string Full = "end";
    public const string Smash = "zasui";
    public const string Broken = "xunhuan";

    /// <summary>When the hammer lands.</summary>
    public const float BreakSeconds = 0.7f;

    private const string Folder = "Image/Shop/Pig/";
    /// <summary>
    /// Parts are pivoted at the bottom, so this is the height of the pig's feet, and squashing
    /// keeps them on the ground.
    /// </summary>
    private const float Ground = -170;

    public static Node Pig(out ClipPlayer clips)
    {
        // Both pairs of eyes belong to the whole pig, so they move with it and vanish with it at
        // the blow.
        var awake = Part("eyes");
        var content = Part("eyes_happy").Hidden();
        var whole = Node.Group(Part("pig"), awake, content).At(0, Ground);
        // Each half is the full pig picture under a crack mask, at the same spot as the whole pig,
        // so the swap at the blow shows no jump.
        var left = Part("pig").Configured(half => half.Mask = Art.Get(Folder + "crack_left")).At(0, Ground).Hidden();
        var right = Part("pig").Configured(half => half.Mask = Art.Get(Folder + "crack_right")).At(0, Ground).Hidden();
        var treasure = Kit.Picture(Folder + "treasure", 400, 260).Pivoted(Anchor.Bottom).At(0, Ground - 6).Hidden();
        var hammer = Kit.Picture(Folder + "hammer", 150, 220).Pivoted(Anchor.Bottom).At(230, 110).Faded(0);
        var burst = Node.Group(Effects.Burst(260, 30), Effects.Confetti(50)).Hidden();

        // The screen times its smash sound by the same constant, so picture and sound stay
        // together when it changes.
        const float hit = BreakSeconds;
        clips = new(
            new Clip(Filling).Squash(whole, (0, 1, 1), (1, 1.02f, 0.97f), (2, 1, 1))
                .Opacity(awake, (1.6f, 1), (1.62f, 0), (1.72f, 0), (1.74f, 1)).Looping(),
            new Clip(Full).At(0.01f, () => Swap(awake, content))
                .Squash(whole, (0, 1.04f, 1), (0.3f, 1.1f, 0.94f), (0.55f, 1, 1.06f), (0.9f, 1.04f, 1))
                .Rotate(whole, (0.9f, 0), (1.05f, 3), (1.25f, -3), (1.4f, 0)).Lasting(1.8f).Looping(),
            new Clip(Smash)
                .Opacity(hammer, (0, 0), (0.15f, 1), (hit + 0.1f, 1), (hit + 0.3f, 0))
                .Rotate(hammer, (0, 10), (hit - 0.15f, -35), (hit, 78), (hit + 0.3f, 50))
                .Rotate(whole, (0, 0), (0.3f, 2), (0.4f, -2), (0.5f, 2), (0.6f, 0))
                .At(hit, () => Swap(whole, left, right, treasure, burst))
                .Track(apart => Topple(left, right, apart), Ease.OutCubic, (hit, 0), (hit + 0.5f, 1))
                .Track(scale => treasure.UniformScale = scale, Ease.OutBack, (hit, 0.5f), (hit + 0.4f, 1)).Lasting(1.4f),
            new Clip(Broken).Scale(treasure, (0, 1), (0.8f, 1.03f), (1.6f, 1)).Looping());

        return Node.Group("Pig", Kit.Picture(Folder + "shadow", 440, 60).At(0, Ground + 8), left, right, treasure, whole, hammer, burst)
            .Having(clips);
    }

    /// <summary>The slot is at its origin.</summary>
    [Template(PiggyBankGold.Path)]
    private static Node Coin(PiggyBankGold ui)
    {
        const float drop = PiggyBankGold.InSeconds;
        const float hit = PiggyBankGold.BounceSeconds;
        // One draw serves both flights: 150 to 260 units to either side. With side 200, a coin
        // that goes in starts at x 200 and is over the slot at 0.6 s, while one that bounces ends
        // at x 200, turned by -400.
        var side = Rng.Range(150f, 260f) * (Rng.Value < 0.5f ? -1 : 1);
        return Node.Group(
            ui.flyIn = Kit.Icon("coin", 68).Hidden().Animated(coin => new Clip("In")
                .Opacity(coin, (0, 0), (0.15f, 1), (drop - 0.05f, 1), (drop, 0))
                .X(coin, (0, side), (drop - 0.2f, 0)).Y(coin, (0, 40), (0.4f, 130), (drop, 0))
                .Squash(coin, (drop - 0.15f, 1, 1), (drop, 0.9f, 0.2f))),
            ui.flyOut = Kit.Icon("coin", 68).Hidden().Animated(coin => new Clip("Out")
                .Opacity(coin, (0.7f, 1), (0.9f, 0)).Rotate(coin, (hit, 0), (0.9f, -side * 2))
                .Track(x => coin.AnchoredX = x, Ease.Linear, (hit, 0), (0.9f, side))
                .Y(coin, (0, 110), (hit, 30), (0.35f, 120), (0.9f, -240))));
    }

    private static Image Part(string name) => Kit.Picture(Folder + name, 400, 340).Pivoted(Anchor.Bottom);

    private static void Swap(Node gone, params Node[] shown)
    {
        gone.SetActive(false);
        Array.ForEach(shown, node => node.SetActive(true));
    }

    /// <summary>
    /// The right half mirrors what was just set on the left, so the left must come first. At apart
    /// 1 the left stands at -105, turned 16 and scaled to 0.78, and the right at 105, turned -16,
    /// at the same scale.
    /// </summary>
    private static void Topple(Node left, Node right, float apart)
    {
        (left.AnchoredX, left.Rotation, left.UniformScale) = (-105 * apart, 16 * apart, 1 - 0.22f * apart);
        (right.AnchoredX, right.Rotation, right.UniformScale) = (-left.AnchoredX, -left.Rotation, left.UniformScale);
    }
}

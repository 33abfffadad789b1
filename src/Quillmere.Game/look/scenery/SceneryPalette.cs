/*
 * Holds the colours and moods that sceneries are painted with, as ready-made palettes and the
 * rules that fill in what a palette leaves out. A palette gives seven colours in the order of the
 * constructor, then overrides Dark, Snow, Leaves or Flowers where the defaults don't suit. Each
 * named palette is built anew whenever it is read. Leaves is a new array each time and records
 * compare arrays by reference, so two readings of the same palette are not equal.
 */
namespace Quillmere.Game;

/// <summary>The colours of one season at one hour, from the top of the picture to its bottom.</summary>
/// <param name="Zenith">The top of the sky: deep enough for white text.</param>
/// <param name="Glow">The sky at the horizon.</param>
/// <param name="Far">The farthest ridge; nearer ones shade towards <paramref name="Near"/>.</param>
/// <param name="Shore">The bank in the foreground, and the colour of every shadow.</param>
public sealed record SceneryPalette(Pigment Zenith, Pigment Sky, Pigment Glow, Pigment Far, Pigment Near, Pigment Water, Pigment Shore)
{
    /// <summary>From 0 at noon to 1 at midnight: dims what is painted, and brings out stars and lit windows.</summary>
    public float Dark { get; init; }

    /// <summary>The crowns of broad-leaved trees.</summary>
    public Pigment[] Leaves { get; init; } = [Near.Mix(Far, 0.15f), Near.Mix(Glow, 0.22f), Near];

    /// <summary>The flowers on the shore; none out of season.</summary>
    public Pigment[] Flowers { get; init; } = [];

    /// <summary>
    /// Independent of Dark: snow may lie by day, as in Winter, or by night, as in Polar.
    /// </summary>
    public bool Snow { get; init; }

    /// <summary>
    /// The limit itself counts as night, so Evening and Harvest at 0.6 are nights, while Twilight
    /// at 0.5 is not.
    /// </summary>
    public bool IsNight => Dark >= 0.6f;

    /// <summary>
    /// With no Leaves given, the crowns are Near and two mixes of it with Far and Glow, so they
    /// follow the colour of the nearest ridge.
    /// </summary>
    public static SceneryPalette Dawn => new(0x3a72c6, 0x8db6ea, 0xffdfb8, 0xb0abdc, 0x35598a, 0x2f66a3, 0x18304f) { Dark = 0.15f };

    /// <summary>
    /// Sets nothing beyond the seven colours: Dark stays 0, and there is neither snow nor flowers.
    /// </summary>
    public static SceneryPalette Teal => new(0x1890bf, 0x8edbdf, 0xf8f2cc, 0xa3d4c4, 0x2b7a68, 0x17869b, 0x114a4b);

    /// <summary>
    /// Leaves replaces the derived crowns altogether. Here they turn pink for blossom, which no mix
    /// of this Near with Far or Glow would give.
    /// </summary>
    public static SceneryPalette Spring => new(0x497fd0, 0xb3c6f2, 0xffe3e4, 0xbdb4e4, 0x5c8a94, 0x4c80bd, 0x25455e)
    {
        Leaves = [0xf7a8c4, 0xfbc6d8, 0xec8fb4],
        Flowers = [0xffc9dc, 0xffffff],
    };

    /// <summary>
    /// At 0.35 the picture is dimmed, but it still counts as day.
    /// </summary>
    public static SceneryPalette Sunset => new(0x51589f, 0xe9958c, 0xffd98a, 0xdd8f8c, 0x65406b, 0x5a4684, 0x2a1f45) { Dark = 0.35f };

    public static SceneryPalette Violet => new(0x1f1d52, 0x5b408f, 0xf09a8a, 0x7c579c, 0x2c2758, 0x2c2863, 0x14132f) { Dark = 0.7f };

    public static SceneryPalette Summer => new(0x2b86d6, 0x8acbf3, 0xf0f9e0, 0x9ccbd6, 0x3c8d57, 0x2486b0, 0x17503f)
    {
        Leaves = [0x6fbb58, 0x9ad264, 0x4ea457],
        Flowers = [0xffffff, 0xffd95a],
    };

    /// <summary>
    /// Near is a red brown; the crowns get their own oranges and yellow to stand out from it.
    /// Flowers is left empty, so the shore has none.
    /// </summary>
    public static SceneryPalette Autumn => new(0x3d84ad, 0xa7cfd0, 0xffe3ab, 0xcbb1ab, 0x96503b, 0x2f6a80, 0x3b2630)
    {
        Dark = 0.1f,
        Leaves = [0xe98a32, 0xf5b942, 0xcf5632],
    };

    /// <summary>
    /// Dark stays 0, so this is snow in full daylight.
    /// </summary>
    public static SceneryPalette Winter => new(0x4679c0, 0x9fc2ea, 0xfde9e6, 0xa9bce4, 0x3b6690, 0x4a7fb8, 0x24446e) { Snow = true };

    /// <summary>
    /// The one palette here that is both snowy and a night.
    /// </summary>
    public static SceneryPalette Polar =>
        new(0x0b1740, 0x153c69, 0x3a93a0, 0x3d6d9b, 0x13304f, 0x0f2d52, 0x08162d) { Dark = 0.85f, Snow = true };

    public static SceneryPalette Seaside => new(0x2b5a9e, 0x86a5d6, 0xffc9a0, 0xaf9cc0, 0x445580, 0x235a8c, 0x172a48) { Dark = 0.3f };

    public static SceneryPalette Pond => new(0x2c948f, 0x9bd8b8, 0xfbf5c0, 0xadd3a0, 0x35794f, 0x1f7566, 0x12402f)
    {
        Leaves = [0x5aa65c, 0x86c26a, 0x3f8d55],
        Flowers = [0xb9a0f5, 0xfff1a8],
    };

    /// <summary>
    /// Gives flowers but no Leaves, so the crowns still derive from the green of Near.
    /// </summary>
    public static SceneryPalette Alpine =>
        new(0x2470b8, 0x7cc2e6, 0xe6f7ee, 0x8db4d2, 0x256a66, 0x148c9c, 0x103f48) { Flowers = [0xffffff] };

    public static SceneryPalette Meadow => new(0x3085d2, 0xa2d5f2, 0xfff4cf, 0xb9d9b0, 0x55a04e, 0x3a8cba, 0x1f5a3c)
    {
        Leaves = [0x56a553, 0x7fc25b, 0x3e8f50],
        Flowers = [0xf4566a, 0xffd043, 0xff9ec0],
    };

    public static SceneryPalette Midnight => new(0x0e1a48, 0x244589, 0x7ba0d6, 0x4a6bac, 0x18295a, 0x142a60, 0x0a1330) { Dark = 0.8f };

    public static SceneryPalette Peach => new(0x3f82b8, 0xf0c4c0, 0xffe8b8, 0xdfb0b8, 0x6a6a9a, 0x557fae, 0x2d3358) { Dark = 0.1f };

    /// <summary>
    /// The derived crowns take after the rust red of Near, not after any green.
    /// </summary>
    public static SceneryPalette Canyon => new(0x2a8aa8, 0x9bd2cf, 0xffdfa6, 0xf0b48e, 0xa8472f, 0x1d7f86, 0x4a2229) { Dark = 0.05f };

    public static SceneryPalette Haze => new(0x56849a, 0xb0ccce, 0xfbeedb, 0xb4ccc8, 0x38646c, 0x477c88, 0x1c3a44) { Dark = 0.1f };

    public static SceneryPalette Lagoon => new(0x1086ca, 0x74d6ee, 0xfff6d6, 0x8fd0d4, 0x23907a, 0x0fa9b4, 0x0c5560)
    {
        Flowers = [0xff7a8a, 0xffc94d],
    };

    /// <summary>
    /// The darkest palette that IsNight still calls day; raising Dark by 0.1 would turn it into a
    /// night.
    /// </summary>
    public static SceneryPalette Twilight => new(0x37348a, 0xa56fbb, 0xffc0a8, 0xb583bd, 0x45387a, 0x433b88, 0x1e1a44) { Dark = 0.5f };

    public static SceneryPalette Shower => new(0x4673a6, 0x98bcd8, 0xecf6dc, 0xa5c6c4, 0x3f8a62, 0x387e9c, 0x1a4a40)
    {
        Leaves = [0x62b067, 0x8fcb74, 0x479863],
        Flowers = [0xffe066, 0xfff7d6],
    };

    public static SceneryPalette Marsh => new(0x0c2540, 0x17596a, 0x8cc79a, 0x3f8580, 0x123f45, 0x0e3c4a, 0x071f27) { Dark = 0.75f };

    public static SceneryPalette Ice => new(0x2f8cc4, 0xa5e0f0, 0xf4fcff, 0xa0d0ea, 0x4f95c0, 0x1a78a8, 0x1c527c) { Snow = true };

    public static SceneryPalette Crimson => new(0x8c5478, 0xeba78f, 0xffe6bd, 0xdba599, 0x7a3a48, 0x74455f, 0x361b2d)
    {
        Dark = 0.15f,
        Leaves = [0xd9443a, 0xee7040, 0xb3303c],
    };

    public static SceneryPalette Noon => new(0x1769cc, 0x62b4f2, 0xe3f6ff, 0x9cc4e4, 0x3a8494, 0x1266b4, 0x10386a);

    /// <summary>
    /// Sits exactly on the night limit, so any lower value would make it a day.
    /// </summary>
    public static SceneryPalette Evening => new(0x1c3670, 0x5580b8, 0xffc48c, 0x7f86b4, 0x27406a, 0x1e3f72, 0x101f3d) { Dark = 0.6f };

    /// <summary>
    /// Near is purple, so the crowns are given greens of their own; otherwise they would blend into
    /// the ridge and the purple flowers.
    /// </summary>
    public static SceneryPalette Lavender => new(0x6674cc, 0xc9bdf0, 0xffeccb, 0xcdb8e6, 0x7352b0, 0x6565b8, 0x31265f)
    {
        Leaves = [0x4b7a6c, 0x659478, 0x3b6462],
        Flowers = [0xb895f5, 0xd5bcff, 0x9a74e6],
    };

    public static SceneryPalette Gold => new(0xb5703c, 0xf0bc66, 0xfff0b8, 0xe6bd78, 0x74522f, 0x7a5c38, 0x33241d)
    {
        Dark = 0.2f,
        Leaves = [0xd9962f, 0xefbb45, 0xb56e2a],
    };

    /// <summary>
    /// The highest Dark of these palettes, so it dims the most and brings out stars and lit windows
    /// the most.
    /// </summary>
    public static SceneryPalette Starry => new(0x100f33, 0x2c2a6c, 0x8d69ac, 0x4f4890, 0x1b1c48, 0x191b4c, 0x0b0b24) { Dark = 0.9f };

    public static SceneryPalette Rose => new(0x8560ac, 0xf0a5be, 0xffe2cc, 0xdb9fc0, 0x74487f, 0x855a9e, 0x392352) { Dark = 0.15f };

    public static SceneryPalette Desert => new(0x35709e, 0xe8bb98, 0xffe3a0, 0xf3c58c, 0xc9743c, 0x22788a, 0x48282c) { Dark = 0.15f };

    /// <summary>
    /// A night like Evening, but with warm crowns of its own, since mixes of the dark purple Near
    /// would lose the autumn colour.
    /// </summary>
    public static SceneryPalette Harvest => new(0x281c4c, 0x7d3f70, 0xf7954e, 0x964f6a, 0x3a2145, 0x38224e, 0x190f28)
    {
        Dark = 0.6f,
        Leaves = [0x8a3f3c, 0xad5a38, 0x62303f],
    };
}

namespace Quillmere.Game;

/// <summary>The recipe of one lakeside picture. The same recipe always paints the same picture.</summary>
public sealed record Scenery(string Name, int Seed, SceneryPalette Palette, Landform Land, Woods Woods)
{
    /// <summary>The far waterline, as a share of the picture's height from the top.</summary>
    public float Horizon { get; init; } = 0.55f;

    /// <summary>The sun, or the moon at night: its place from the left edge and the horizon (up is negative), and its radius.</summary>
    public (float X, float Y, float Radius) Light { get; init; } = (520, -250, 52);

    /// <summary>How high the land stands, against its usual height.</summary>
    public float Relief { get; init; } = 1;

    public int Clouds { get; init; } = 4;

    /// <summary>What the small icons close in on, measured like <see cref="Light"/>.</summary>
    public (float X, float Y) Focus { get; init; } = (460, -100);

    /// <summary>Painted in this order within each layer.</summary>
    public Motif[] Motifs { get; init; } = [];
}

public enum Landform
{
    Peaks,
    SnowyPeaks,
    Hills,
    Mesas,
    Pillars,
    Dunes,
    Sea,
}

public enum Woods
{
    None,
    Pines,
    Leafy,
    Mixed,
    Cypresses,
}

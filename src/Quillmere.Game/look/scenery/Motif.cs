namespace Quillmere.Game;

/// <summary>A figure placed in a scenery. X runs from the left edge, Y downward; a negative scale mirrors the figure.</summary>
public sealed record Motif(MotifLayer Layer, Action<Easel> Figure, float X, float Y, float Scale)
{
    /// <summary>In the sky, behind the land; Y from the horizon.</summary>
    public static Motif Beyond(Action<Easel> figure, float x, float y, float scale = 1) => new(MotifLayer.Sky, figure, x, y, scale);

    /// <summary>In front of the land, and mirrored with it; Y from the horizon.</summary>
    public static Motif Afar(Action<Easel> figure, float x, float y, float scale = 1) => new(MotifLayer.Land, figure, x, y, scale);

    /// <summary>On the water, with a reflection of its own; Y from the horizon.</summary>
    public static Motif Afloat(Action<Easel> figure, float x, float y, float scale = 1) => new(MotifLayer.Water, figure, x, y, scale);

    /// <summary>Over the water, without a reflection; Y from the horizon.</summary>
    public static Motif Above(Action<Easel> figure, float x, float y, float scale = 1) => new(MotifLayer.Air, figure, x, y, scale);

    /// <summary>On the near shore; Y from the bottom edge.</summary>
    public static Motif Ashore(Action<Easel> figure, float x, float y, float scale = 1) => new(MotifLayer.Shore, figure, x, y, scale);

    /// <summary>Hanging into the picture; Y from the top edge.</summary>
    public static Motif Overhead(Action<Easel> figure, float x, float y, float scale = 1) => new(MotifLayer.Canopy, figure, x, y, scale);
}

public enum MotifLayer
{
    Sky,
    Land,
    Water,
    Air,
    Shore,
    Canopy,
}

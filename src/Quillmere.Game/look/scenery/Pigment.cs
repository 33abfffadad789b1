/*
 * Wraps an SKColor so that hex literals convert to opaque colours, and Mix and Alpha return new
 * values.
 */
using SkiaSharp;

namespace Quillmere.Game;

/// <summary>A colour that is written as 0xRRGGBB and mixed like paint.</summary>
public readonly record struct Pigment(SKColor Color)
{
    public static Pigment White => 0xffffff;

    public static implicit operator Pigment(int rgb) => new(new SKColor(0xff000000 | (uint)rgb));

    public Pigment Mix(Pigment other, float amount)
    {
        // Opacity is blended along with the three colours.
        byte Blend(byte from, byte to) => (byte)float.Lerp(from, to, Math.Clamp(amount, 0, 1));
        var (a, b) = (Color, other.Color);
        return new(new SKColor(Blend(a.Red, b.Red), Blend(a.Green, b.Green), Blend(a.Blue, b.Blue), Blend(a.Alpha, b.Alpha)));
    }

    /// <summary>
    /// Scales the opacity already there: halving 255 twice gives 127, then 63.
    /// </summary>
    public Pigment Alpha(float alpha) => new(Color.WithAlpha((byte)(Color.Alpha * Math.Clamp(alpha, 0, 1))));
}

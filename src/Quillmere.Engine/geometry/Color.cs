using System.Globalization;
using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f);

    /// <summary>Reads #RGB, #RGBA, #RRGGBB or #RRGGBBAA. Anything else gives white and false.</summary>
    public static bool TryParse(string? html, out Color color)
    {
        color = White;
        if (html is not ['#', .. var digits])
        {
            return false;
        }

        digits = digits.Length is 3 or 4 ? string.Concat(digits.Select(digit => new string(digit, 2))) : digits;
        digits = digits.Length == 6 ? digits + "ff" : digits;
        if (digits.Length != 8 || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgba))
        {
            return false;
        }

        color = Hex(rgba >> 8).WithAlpha((rgba & 0xff) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The same hue, lighter for a positive amount and darker for a negative one.</summary>
    public Color Shaded(float amount)
    {
        ToSkia().ToHsl(out var hue, out var saturation, out var lightness);
        var shade = SKColor.FromHsl(hue, amount < 0 ? saturation * 0.8f : saturation, Math.Clamp(lightness + amount * 100, 0, 100));
        return new(shade.Red / 255f, shade.Green / 255f, shade.Blue / 255f, A);
    }

    /// <summary>RRGGBBAA in upper case.</summary>
    public string ToHex() => $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{Byte(A):X2}";

    public SKColor ToSkia(float opacity = 1) => new(Byte(R), Byte(G), Byte(B), Byte(A * opacity));

    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}

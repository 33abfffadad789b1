using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>The installed typeface, with the system's stand-ins for the characters that it lacks.</summary>
public static class Fonts
{
    private const string InstalledFile = "/usr/share/fonts/truetype/quicksand/Quicksand-Bold.ttf";

    private static readonly Dictionary<int, Glyph> Glyphs = [];
    private static readonly Dictionary<SKTypeface, SKFont> Sized = [];

    // Opening the file spares the start-up a scan of all the system's fonts.
    public static SKTypeface Main => field ??= (File.Exists(InstalledFile) ? SKTypeface.FromFile(InstalledFile) : null)
        ?? SKTypeface.FromFamilyName("Quicksand", SKFontStyle.Bold) ?? SKTypeface.Default;

    /// <summary>The width of a line of plain text.</summary>
    public static float Measure(string text, float size) => text.EnumerateRunes().Sum(rune => GlyphOf(rune.Value).Advance) * size;

    internal static Glyph GlyphOf(int character)
    {
        if (!Glyphs.TryGetValue(character, out var glyph))
        {
            const float reference = 256;
            var face = At(Main, reference).ContainsGlyph(character) ? Main : SKFontManager.Default.MatchCharacter(character) ?? Main;
            var font = At(face, reference);
            var id = font.GetGlyph(character);
            Glyphs[character] = glyph = new(face, id, font.MeasureText([id]) / reference);
        }

        return glyph;
    }

    /// <summary>A shared font object, good until the next call.</summary>
    internal static SKFont At(SKTypeface face, float size)
    {
        if (!Sized.TryGetValue(face, out var font))
        {
            Sized[face] = font = new(face) { Subpixel = true, LinearMetrics = true, BaselineSnap = false, Hinting = SKFontHinting.None };

            // Even the bold cut is slender, and light letters on colour need more weight.
            font.Embolden = ReferenceEquals(face, Main);
        }

        font.Size = size;
        return font;
    }

    /// <summary>A character's shape, with its advance for a font size of 1.</summary>
    internal readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance);
}

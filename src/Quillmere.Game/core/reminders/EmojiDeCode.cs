using System.Globalization;
using System.Text;

namespace Quillmere.Game;

/// <summary>Turns the markup <c>[e]1f600[/e]</c>, or two codes joined by "-", into the characters that it names.</summary>
public static class EmojiDeCode
{
    private const string Opening = "[e]";
    private const string Closing = "[/e]";

    /// <summary>Markup with a faulty code is copied as it stands; sound codes that are never closed are dropped.</summary>
    public static string GetEmoji(string paramContent)
    {
        var output = new StringBuilder();
        var rest = paramContent.AsSpan();
        while (!rest.IsEmpty)
        {
            if (!rest.StartsWith(Opening) || !TryReadCodes(rest[Opening.Length..], out var emoji, out var after))
            {
                output.Append(rest[0]);
                rest = rest[1..];
            }
            else if (after.StartsWith(Closing))
            {
                output.Append(emoji);
                rest = after[Closing.Length..];
            }
            else
            {
                rest = after;
            }
        }

        return output.ToString();
    }

    /// <summary>The character of a code of four or five hexadecimal digits, or null when it names none.</summary>
    public static string? EmojiCodeToUTF16String(ReadOnlySpan<char> code) =>
        code.Length is 4 or 5
        && int.TryParse(code, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value)
        && Rune.IsValid(value)
            ? char.ConvertFromUtf32(value)
            : null;

    /// <summary>The surrogate pair of a code point in one value, the high surrogate in the low half when <paramref name="lowHeight"/>.</summary>
    public static int EmojiToUTF16(int codePoint, bool lowHeight)
    {
        var pair = char.ConvertFromUtf32(codePoint);
        return lowHeight ? (pair[^1] << 16) | pair[0] : (pair[0] << 16) | pair[^1];
    }

    private static bool TryReadCodes(ReadOnlySpan<char> text, out string emoji, out ReadOnlySpan<char> after)
    {
        after = text;
        var first = ReadCode(ref after);
        var second = "";
        if (first != null && after[0] == '-')
        {
            after = after[1..];
            second = ReadCode(ref after);
        }

        emoji = first + second;
        return first != null && second != null;
    }

    /// <summary>Reads up to the next "-" or "[" and leaves <paramref name="text"/> there.</summary>
    private static string? ReadCode(ref ReadOnlySpan<char> text)
    {
        var end = text.IndexOfAny('-', '[');
        if (end < 0)
        {
            return null;
        }

        var code = text[..end];
        text = text[end..];
        return EmojiCodeToUTF16String(code);
    }
}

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
        for (var index = 0; index < paramContent.Length;)
        {
            if (!paramContent.AsSpan(index).StartsWith(Opening) || ReadCodes(paramContent, index + Opening.Length) is not var (emoji, end))
            {
                output.Append(paramContent[index++]);
            }
            else if (paramContent.AsSpan(end).StartsWith(Closing))
            {
                output.Append(emoji);
                index = end + Closing.Length;
            }
            else
            {
                index = end;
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

    /// <summary>Appends the character of the code at <paramref name="i"/>. Gives where the code ends, or -1 for a faulty one.</summary>
    public static int ChangUnicodeToUTF16(string paramContent, StringBuilder tempSB, int i)
    {
        var length = paramContent.AsSpan(i).IndexOfAny('-', '[');
        if (length < 0 || EmojiCodeToUTF16String(paramContent.AsSpan(i, length)) is not { } character)
        {
            return -1;
        }

        tempSB.Append(character);
        return i + length;
    }

    /// <summary>A code point's surrogate pair in one value, the high one in the low half when <paramref name="lowHeight"/>.</summary>
    public static int EmojiToUTF16(int codePoint, bool lowHeight)
    {
        var pair = char.ConvertFromUtf32(codePoint);
        return lowHeight ? (pair[^1] << 16) | pair[0] : (pair[0] << 16) | pair[^1];
    }

    private static (string Emoji, int End)? ReadCodes(string text, int start)
    {
        var emoji = new StringBuilder();
        var end = ChangUnicodeToUTF16(text, emoji, start);
        if (end >= 0 && text[end] == '-')
        {
            end = ChangUnicodeToUTF16(text, emoji, end + 1);
        }

        return end < 0 ? null : (emoji.ToString(), end);
    }
}

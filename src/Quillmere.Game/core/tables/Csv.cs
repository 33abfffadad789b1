/*
 * Escape doubles inner quotes and wraps the field, and Unescape, which CsvReader applies to each
 * field, undoes both.
 */
namespace Quillmere.Game;

/// <summary>Quoting and unquoting of one CSV field.</summary>
public static class Csv
{
    private const string QUOTE = "\"";
    private const string ESCAPED_QUOTE = "\"\"";
    private const string CHARACTERS_THAT_MUST_BE_QUOTED = ",\"\n";

    public static string Escape(string s) =>
        s.AsSpan().ContainsAny(CHARACTERS_THAT_MUST_BE_QUOTED) ? QUOTE + s.Replace(QUOTE, ESCAPED_QUOTE) + QUOTE : s;

    /// <summary>
    /// The pattern needs two quote characters, so a lone quote is returned unchanged.
    /// </summary>
    public static string Unescape(string s) => s is ['"', .. var inner, '"'] ? inner.Replace(ESCAPED_QUOTE, QUOTE) : s;
}

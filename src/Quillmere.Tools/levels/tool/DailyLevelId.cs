namespace Quillmere.Tools;

/// <summary>A daily puzzle's level number is its date, written yyMMdd.</summary>
public static class DailyLevelId
{
    private const string Format = "yyMMdd";

    public static int Of(DateOnly date) => int.Parse(date.ToString(Format));

    public static bool TryGetDate(int level, out DateOnly date) => DateOnly.TryParseExact($"20{level}", "yy" + Format, out date);

    /// <exception cref="FormatException">The level number is no date.</exception>
    public static int AddDays(int level, int days) =>
        TryGetDate(level, out var date) ? Of(date.AddDays(days)) : throw new FormatException($"{level} is not a date ({Format}).");
}

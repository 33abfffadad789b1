using System.Globalization;

namespace Quillmere.Game;

/// <summary>One data row of a table. Reading a missing column or a bad number throws a <see cref="FormatException"/>.</summary>
public readonly struct CsvRow(params string[] fields)
{
    public int Count => fields.Length;

    public string this[int column] => column < Count ? fields[column] : throw new FormatException($"column {column + 1} is missing");

    public int Int(int column) => Number<int>(this[column], column);

    public float Float(int column) => Number<float>(this[column], column);

    /// <summary>The integers of a column such as "1_18"; none when it is empty.</summary>
    public int[] Ints(int column, char separator = '_') =>
        [.. this[column].Split(separator, StringSplitOptions.RemoveEmptyEntries).Select(text => Number<int>(text, column))];

    private static T Number<T>(string text, int column)
        where T : struct, IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"column {column + 1} should be a number, not \"{text}\"");
}

namespace Quillmere.Tools;

/// <summary>Note names and the scale. Tunes and effects keep to C major pentatonic, so whatever sounds together agrees.</summary>
internal static class Pitch
{
    private const string Semitones = "C D EF G A B";
    private const string Pentatonic = "CDEGA";

    /// <summary>The frequency in hertz of a note such as <c>A4</c>.</summary>
    public static double Of(string note)
    {
        if (note is not [>= 'A' and <= 'G' and var letter, >= '0' and <= '8' and var octave])
        {
            throw new FormatException($"'{note}' is not a note: write a letter and an octave, such as A4.");
        }

        var aboveA4 = Semitones.IndexOf(letter) - Semitones.IndexOf('A') + 12 * (octave - '4');
        return 440 * Math.Pow(2, aboveA4 / 12.0);
    }

    /// <summary>The note so many steps up the scale from middle C.</summary>
    public static string Step(int step) => $"{Pentatonic[step % Pentatonic.Length]}{4 + step / Pentatonic.Length}";

    /// <summary>Consecutive notes of the scale, from a step upward.</summary>
    public static string Rising(int firstStep, int count) => string.Join(' ', Enumerable.Range(firstStep, count).Select(Step));
}

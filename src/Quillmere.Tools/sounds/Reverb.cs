namespace Quillmere.Tools;

/// <summary>A room: delay lines that feed each other and lose some treble on every pass.</summary>
/// <param name="Seconds">How long an echo takes to fall by 60 dB.</param>
/// <param name="Wet">How much of it is heard beside the direct sound.</param>
internal sealed record Reverb(double Seconds, double Wet)
{
    private const double TrebleHertz = 3500;

    public static readonly Reverb Close = new(0.35, 0.12);
    public static readonly Reverb Room = new(0.9, 0.2);
    public static readonly Reverb Lake = new(2.2, 0.26);

    // No two share a factor, so their echoes never pile up into a ring.
    private static readonly int[] DelayMilliseconds = [23, 29, 37, 43, 53, 61, 71, 83];

    /// <summary>The track as heard in this room, longer by the echo.</summary>
    public double[] Apply(Track track)
    {
        var lines = DelayMilliseconds.Select(delay => new double[delay * track.Rate / 1000]).ToArray();
        var kept = DelayMilliseconds.Select(delay => Math.Pow(0.001, delay / 1000.0 / Seconds)).ToArray();
        var smoothing = 1 - Math.Exp(-Math.Tau * TrebleHertz / track.Rate);
        var echoes = new double[lines.Length];
        double[] samples = [.. track.Samples, .. new double[(int)(Seconds * track.Rate)]];
        for (var i = 0; i < samples.Length; i++)
        {
            for (var n = 0; n < lines.Length; n++)
            {
                echoes[n] += smoothing * (lines[n][i % lines[n].Length] * kept[n] - echoes[n]);
            }

            // Taking twice the mean from each line scatters the echoes among them without adding energy.
            var sum = echoes.Sum();
            for (var n = 0; n < lines.Length; n++)
            {
                lines[n][i % lines[n].Length] = echoes[n] - 2 * sum / lines.Length + (n % 2 == 0 ? samples[i] : -samples[i]);
            }

            samples[i] += Wet * sum / Math.Sqrt(lines.Length);
        }

        return samples;
    }
}

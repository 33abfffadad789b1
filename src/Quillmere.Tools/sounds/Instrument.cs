namespace Quillmere.Tools;

/// <summary>One sine of a tone: a multiple of the note's frequency, its strength, and the seconds it takes to fall to a third.</summary>
internal readonly record struct Overtone(double Ratio, double Gain, double Decay = double.PositiveInfinity);

/// <summary>A timbre: overtones that swell over <paramref name="Attack"/> seconds and are damped over <paramref name="Release"/>.</summary>
internal sealed record Instrument(double Attack, double Release, Overtone[] Overtones)
{
    /// <summary>Overtones fade out towards this frequency, which keeps high notes soft and free of aliasing.</summary>
    private const double Ceiling = 9000;

    private const double VibratoRate = 4.8;

    /// <summary>A small glass bell. The second overtone is a hair sharp, which makes it shimmer.</summary>
    public static readonly Instrument Bell = new(0.003, 0.4,
        [new(1, 1, 0.55), new(1.003, 0.25, 0.7), new(2, 0.25, 0.3), new(3, 0.08, 0.18), new(4.07, 0.1, 0.09), new(5.4, 0.04, 0.04)]);

    /// <summary>A mellow keyboard of struck plates, long enough to carry a slow tune.</summary>
    public static readonly Instrument Celesta = new(0.006, 0.9,
        [new(1, 1, 1.1), new(1.002, 0.2, 1.3), new(2, 0.2, 0.6), new(3, 0.05, 0.3), new(4, 0.07, 0.14)]);

    public static readonly Instrument Harp = new(0.005, 0.5,
        [new(1, 1, 0.8), new(2, 0.45, 0.5), new(3, 0.2, 0.3), new(4, 0.09, 0.2), new(5, 0.05, 0.12), new(6, 0.025, 0.08)]);

    public static readonly Instrument Kalimba = new(0.003, 0.2,
        [new(1, 1, 0.22), new(2, 0.14, 0.12), new(3, 0.05, 0.07), new(5.9, 0.1, 0.02)]);

    public static readonly Instrument Marimba = new(0.003, 0.2, [new(1, 1, 0.2), new(4, 0.24, 0.05), new(9.2, 0.05, 0.012)]);

    public static readonly Instrument Woodblock = new(0.001, 0.03, [new(1, 1, 0.022), new(2.4, 0.4, 0.012), new(4.2, 0.15, 0.006)]);

    public static readonly Instrument Coin = new(0.001, 0.15,
        [new(1, 1, 0.13), new(2, 0.2, 0.08), new(2.76, 0.35, 0.05), new(4.1, 0.15, 0.025)]);

    /// <summary>Its upper overtones let small speakers suggest a note that they cannot play.</summary>
    public static readonly Instrument Bass = new(0.015, 0.35, [new(1, 1, 1.4), new(2, 0.5, 0.9), new(3, 0.18, 0.5), new(4, 0.05, 0.3)]);

    public static readonly Instrument Pad = new(0.9, 1.1,
        [new(1, 1), new(0.997, 0.3), new(1.004, 0.25), new(2.002, 0.22), new(2.995, 0.07), new(4.004, 0.025)]);

    public static readonly Instrument Flute = new(0.1, 0.22, [new(1, 0.6, 5), new(2, 0.13, 3), new(3, 0.05, 3), new(4, 0.012, 2)])
    {
        Vibrato = 0.004,
    };

    /// <summary>How far a held note's pitch wavers, as a fraction of it.</summary>
    public double Vibrato { get; init; }

    /// <summary>The samples of one note, held for so many seconds and then released.</summary>
    public double[] Play(double hertz, double held, int rate)
    {
        var audible = Overtones.Where(overtone => overtone.Ratio * hertz < Ceiling)
            .Select(overtone => overtone with { Gain = overtone.Gain * (1 - Math.Pow(overtone.Ratio * hertz / Ceiling, 2)) })
            .ToArray();
        var samples = new double[(int)((held + Release) * rate)];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / rate;
            var tone = 0.0;
            foreach (var (ratio, gain, decay) in audible)
            {
                tone += gain * Math.Exp(-time / decay) * Math.Sin(phase * ratio);
            }

            samples[i] = tone * Envelope.Rise(time / Attack) * Envelope.Rise(1 - (time - held) / Release);
            phase += Math.Tau * hertz / rate * (1 + Vibrato * Envelope.Rise(time) * Math.Sin(Math.Tau * VibratoRate * time));
        }

        return samples;
    }
}

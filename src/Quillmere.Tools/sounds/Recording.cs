namespace Quillmere.Tools;

/// <summary>A finished clip: in its room, cut to length and brought to its loudness.</summary>
internal sealed record Recording(string Name, int Rate, double[] Samples)
{
    private const double HighestPeak = 0.8;
    private const double LoudnessWindow = 0.1;

    /// <summary>An echo is cut where it has fallen to this share of the peak.</summary>
    private const double Inaudible = 0.004;

    public double Seconds => (double)Samples.Length / Rate;

    /// <summary>A clip that plays once. <paramref name="decibels"/> is the level of its loudest tenth of a second.</summary>
    public static Recording Once(string name, double decibels, Reverb room, Track track)
    {
        var samples = room.Apply(track);
        var floor = samples.Max(Math.Abs) * Inaudible;
        samples = samples[..(Array.FindLastIndex(samples, sample => Math.Abs(sample) > floor) + 1)];
        var fade = samples.Length / 8;
        for (var i = 0; i < fade; i++)
        {
            samples[^(i + 1)] *= Envelope.Rise((double)i / fade);
        }

        return new Recording(name, track.Rate, samples).At(decibels);
    }

    /// <summary>A clip that repeats every so many seconds: what rings on past its end is heard under its beginning.</summary>
    public static Recording Loop(string name, double decibels, Reverb room, Track track, double seconds)
    {
        var samples = new double[(int)(seconds * track.Rate)];
        foreach (var (i, sample) in room.Apply(track).Index())
        {
            samples[i % samples.Length] += sample;
        }

        // Beginning where the wave last crosses zero lets the loop start from silence without a click, too.
        var start = samples.Length - 1;
        while (samples[start] * samples[start - 1] > 0)
        {
            start--;
        }

        return new Recording(name, track.Rate, [.. samples[start..], .. samples[..start]]).At(decibels);
    }

    /// <summary>Writes the clip as 16-bit mono WAV.</summary>
    public void Save(string path)
    {
        const int HeaderBytes = 36, FormatBytes = 16;
        const short Pcm = 1, Channels = 1, SampleBytes = sizeof(short), SampleBits = 16;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytes + Samples.Length * SampleBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(Rate);
        file.Write(Rate * SampleBytes);
        file.Write(SampleBytes);
        file.Write(SampleBits);
        file.Write("data"u8);
        file.Write(Samples.Length * SampleBytes);
        foreach (var sample in Samples)
        {
            file.Write((short)Math.Round(sample * short.MaxValue));
        }
    }

    private Recording At(double decibels)
    {
        var window = (int)(LoudnessWindow * Rate);
        var loudest = Samples.Chunk(window).Max(part => Math.Sqrt(part.Sum(sample => sample * sample) / window));
        var gain = Math.Min(Math.Pow(10, decibels / 20) / loudest, HighestPeak / Samples.Max(Math.Abs));
        return this with { Samples = [.. Samples.Select(sample => sample * gain)] };
    }
}

namespace Quillmere.Tools;

/// <summary>A mono recording that notes and noises are laid onto. Times are in seconds.</summary>
internal sealed class Track(int rate)
{
    private const int NoiseSeed = 7;

    private readonly List<double> _samples = [];
    private readonly Random _noise = new(NoiseSeed);

    public int Rate => rate;

    public IReadOnlyList<double> Samples => _samples;

    /// <summary>Plays notes such as "C5 E5 G5", a gap apart, each <paramref name="fade"/> times as loud as the last.</summary>
    public Track Play(
        Instrument instrument, string notes, double at = 0, double gap = 0, double gain = 1, double held = 0.3, double fade = 1)
    {
        foreach (var (i, note) in notes.Split(' ').Index())
        {
            Lay(instrument.Play(Pitch.Of(note), held, rate), at + i * gap, gain * Math.Pow(fade, i));
        }

        return this;
    }

    /// <summary>A drop of water: a short sine that slides from one note to another.</summary>
    public Track Drop(string from, string to, double seconds, double at = 0, double gain = 1)
    {
        var (start, end) = (Pitch.Of(from), Pitch.Of(to));
        var phase = 0.0;
        return Lay(seconds, at, gain, progress =>
        {
            phase += Math.Tau * double.Lerp(start, end, Envelope.Rise(progress * 2)) / rate;
            return Math.Sin(phase) * Envelope.Swell(progress, 0.08);
        });
    }

    /// <summary>Air or paper: noise through a sliding band, loudest at <paramref name="peak"/> of its length.</summary>
    public Track Swish(double fromHertz, double toHertz, double seconds, double at = 0, double gain = 1, double peak = 0.4)
    {
        const double Damping = 0.6;
        const double Smoothing = 0.4;
        double low = 0, band = 0, soft = 0;
        return Lay(seconds, at, gain, progress =>
        {
            var tuning = 2 * Math.Sin(Math.PI * fromHertz * Math.Pow(toHertz / fromHertz, progress) / rate);
            low += tuning * band;
            band += tuning * (_noise.NextDouble() * 2 - 1 - low - Damping * band);
            soft += Smoothing * (band - soft);
            return soft * Envelope.Swell(progress, peak);
        });
    }

    private Track Lay(double seconds, double at, double gain, Func<double, double> sampleAtProgress)
    {
        var count = (int)(seconds * rate);
        Lay([.. Enumerable.Range(0, count).Select(i => sampleAtProgress((double)i / count))], at, gain);
        return this;
    }

    private void Lay(double[] sound, double at, double gain)
    {
        var start = (int)(at * rate);
        _samples.AddRange(new double[Math.Max(0, start + sound.Length - _samples.Count)]);
        for (var i = 0; i < sound.Length; i++)
        {
            _samples[start + i] += sound[i] * gain;
        }
    }
}

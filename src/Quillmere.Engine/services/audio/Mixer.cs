using System.Runtime.InteropServices;

namespace Quillmere.Engine;

/// <summary>Adds up everything that is playing.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>Below this level the limiter changes nothing.</summary>
    private const float Knee = 0.8f;

    /// <summary>How far a device may lag behind the stage without losing the end of a sound.</summary>
    private const double LagSeconds = 1;

    private readonly List<Playback> _playing = [];
    private readonly Lock _gate = new();

    /// <summary>Raised on the main thread whenever a voice starts a sound.</summary>
    public event Action<Sound>? Started;

    /// <summary>Fills a buffer with the next frames, left and right in turn. The audio thread may call this.</summary>
    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        var mix = MemoryMarshal.Cast<float, Vector2>(stereo);
        lock (_gate)
        {
            for (var index = _playing.Count - 1; index >= 0; index--)
            {
                if (!_playing[index].MixInto(mix))
                {
                    _playing.RemoveAt(index);
                }
            }
        }

        foreach (ref var sample in stereo)
        {
            sample = Limit(sample);
        }
    }

    internal void Add(Playback playback)
    {
        lock (_gate)
        {
            _playing.Add(playback);
        }

        Started?.Invoke(playback.Sound);
    }

    /// <summary>Without a device nothing is rendered, and so nothing would ever leave the list.</summary>
    internal void ForgetFinished(double now)
    {
        lock (_gate)
        {
            _playing.RemoveAll(playback => now > playback.EndsAt + LagSeconds);
        }
    }

    private static float Limit(float sample)
    {
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + ((1 - Knee) * MathF.Tanh(excess / (1 - Knee))), sample);
    }
}

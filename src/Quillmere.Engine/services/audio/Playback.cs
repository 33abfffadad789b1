namespace Quillmere.Engine;

/// <summary>One playing of a sound. The main thread steers it and the audio thread advances it.</summary>
internal sealed class Playback(Sound sound, float volume, bool loop, double startedAt)
{
    /// <summary>The gain takes 10 ms from full to nothing, which is too slow to click.</summary>
    private const float GainStep = 1 / (0.01f * Mixer.SampleRate);

    private readonly Pcm pcm = sound.Pcm;
    private readonly double startedAt = startedAt;
    private volatile bool loops = loop;
    private volatile bool stopped;
    private double position;
    private float gain = volume;

    public Sound Sound { get; } = sound;

    public float Volume { get; set; } = volume;

    /// <summary>In the stage's real time.</summary>
    public double EndsAt { get; private set; } = loop ? double.PositiveInfinity : startedAt + sound.Seconds;

    public void SetLoop(bool loop, double now)
    {
        if (now < EndsAt)
        {
            loops = loop;
            EndsAt = loop ? double.PositiveInfinity : now + Sound.Seconds - ((now - startedAt) % Sound.Seconds);
        }
    }

    public void Stop(double now)
    {
        stopped = true;
        EndsAt = Math.Min(EndsAt, now);
    }

    /// <summary>Adds the next frames to the mix. False once there is nothing more to hear.</summary>
    public bool MixInto(Span<Vector2> mix)
    {
        if (stopped && position == 0)
        {
            return false;
        }

        var target = stopped ? 0 : Volume;
        var stride = (double)pcm.Rate / Mixer.SampleRate;
        var frames = pcm.Frames;
        foreach (ref var frame in mix)
        {
            if (position >= frames)
            {
                if (!loops)
                {
                    return false;
                }

                position %= frames;
            }

            var index = (int)position;
            var next = index + 1 < frames ? index + 1 : loops ? 0 : index;
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            frame += Vector2.Lerp(pcm.Frame(index), pcm.Frame(next), (float)(position - index)) * gain;
            position += stride;
        }

        return !stopped || gain > 0;
    }
}

namespace Quillmere.Engine;

/// <summary>One playing of a sound. The main thread steers it and the audio thread advances it.</summary>
internal sealed class Playback(Sound sound, float volume, bool loop, double startedAt)
{
    /// <summary>The gain takes 10 ms from full to nothing, which is too slow to click.</summary>
    private const float GainStep = 1 / (0.01f * Mixer.SampleRate);

    private readonly Pcm _pcm = sound.Pcm;
    private readonly double _startedAt = startedAt;
    private volatile bool _loops = loop;
    private volatile bool _stopped;
    private double _position;
    private float _gain = volume;

    public Sound Sound { get; } = sound;

    public float Volume { get; set; } = volume;

    /// <summary>In the stage's real time.</summary>
    public double EndsAt { get; private set; } = loop ? double.PositiveInfinity : startedAt + sound.Seconds;

    public void SetLoop(bool loop, double now)
    {
        if (now < EndsAt)
        {
            _loops = loop;
            EndsAt = loop ? double.PositiveInfinity : now + Sound.Seconds - ((now - _startedAt) % Sound.Seconds);
        }
    }

    public void Stop(double now)
    {
        _stopped = true;
        EndsAt = Math.Min(EndsAt, now);
    }

    /// <summary>Adds the next frames to the mix. False once there is nothing more to hear.</summary>
    public bool MixInto(Span<Vector2> mix)
    {
        if (_stopped && _position == 0)
        {
            return false;
        }

        var target = _stopped ? 0 : Volume;
        var stride = (double)_pcm.Rate / Mixer.SampleRate;
        var frames = _pcm.Frames;
        foreach (ref var frame in mix)
        {
            if (_position >= frames)
            {
                if (!_loops)
                {
                    return false;
                }

                _position %= frames;
            }

            var index = (int)_position;
            var next = index + 1 < frames ? index + 1 : _loops ? 0 : index;
            _gain += Math.Clamp(target - _gain, -GainStep, GainStep);
            frame += Vector2.Lerp(_pcm.Frame(index), _pcm.Frame(next), (float)(_position - index)) * _gain;
            _position += stride;
        }

        return !_stopped || _gain > 0;
    }
}

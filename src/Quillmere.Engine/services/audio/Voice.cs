namespace Quillmere.Engine;

/// <summary>Plays one sound at a time through the stage's mixer.</summary>
public sealed class Voice
{
    private readonly Stage _stage = Stage.Current;
    private Playback? _playback;

    /// <summary>Changing it stops what is playing.</summary>
    public Sound? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                Stop();
                field = value;
            }
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            _playback?.Volume = field;
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            field = value;
            _playback?.SetLoop(value, _stage.RealTime);
        }
    }

    /// <summary>Judged by the stage's time, so the game behaves the same with no audio device.</summary>
    public bool IsPlaying => _stage.RealTime < _playback?.EndsAt;

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is { Seconds: > 0 })
        {
            _playback = new Playback(Clip, Volume, Loop, _stage.RealTime);
            _stage.Audio.Add(_playback);
        }
    }

    public void Stop()
    {
        _playback?.Stop(_stage.RealTime);
        _playback = null;
    }
}

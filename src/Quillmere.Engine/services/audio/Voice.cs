namespace Quillmere.Engine;

/// <summary>Plays one sound at a time through the stage's mixer.</summary>
public sealed class Voice
{
    private readonly Stage stage = Stage.Current;
    private Playback? playback;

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
            playback?.Volume = field;
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            field = value;
            playback?.SetLoop(value, stage.RealTime);
        }
    }

    /// <summary>Judged by the stage's time, so the game behaves the same with no audio device.</summary>
    public bool IsPlaying => stage.RealTime < playback?.EndsAt;

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is { Seconds: > 0 })
        {
            playback = new Playback(Clip, Volume, Loop, stage.RealTime);
            stage.Audio.Add(playback);
        }
    }

    public void Stop()
    {
        playback?.Stop(stage.RealTime);
        playback = null;
    }
}

namespace Quillmere.Engine;

/// <summary>
/// Plays one of its clips at a time. A clip that is replaced first jumps to its end and calls back, so logic that waits
/// for one is never left waiting.
/// </summary>
public sealed class ClipPlayer(params Clip[] clips) : Behaviour
{
    private Tween? _tween;

    /// <summary>The clip that plays whenever the node is enabled.</summary>
    public string? AutoPlay { get; init; }

    /// <summary>The clip that plays, or played last.</summary>
    public Clip? Current { get; private set; }

    /// <summary>How far the current clip is, from 0 to 1.</summary>
    public float Progress { get; private set; }

    public bool IsPlaying => _tween is { IsAlive: true };

    /// <summary>A player of one clip that starts whenever its node is enabled.</summary>
    public static ClipPlayer Auto(Clip clip) => new(clip) { AutoPlay = clip.Name };

    /// <summary>Shows the clip's first pose now and plays it. A looping clip never calls back.</summary>
    public void Play(string name, Action? done = null)
    {
        var clip = clips.FirstOrDefault(clip => clip.Name == name) ?? throw new KeyNotFoundException($"{Node} has no clip \"{name}\".");
        while (IsPlaying)
        {
            Finish();
        }

        var shown = -1f;
        (Current, Progress) = (clip, 0);
        clip.Pose(0);
        _tween = Tween.Progress(this, clip.Seconds, progress =>
        {
            var (previous, time) = (shown, progress * clip.Seconds);
            (shown, Progress) = (time, progress);
            clip.Pose(time);
            if (time < previous)
            {
                clip.RunCues(previous, clip.Seconds);
                previous = -1;
            }

            clip.RunCues(previous, time);
        }).Eased(Ease.Linear).Looped(clip.Loops ? Tween.Forever : 1).Unscaled(clip.IsUnscaled).OnComplete(done);
    }

    /// <summary>Jumps to the end and calls back. A looping clip returns to its first pose.</summary>
    public void Finish()
    {
        if (IsPlaying && Current is { Loops: true })
        {
            Stop();
            Current.Pose(0);
        }

        _tween?.Complete();
    }

    /// <summary>Freezes the pose, without the callback.</summary>
    public void Stop() => _tween?.Kill();

    protected override void OnEnabled()
    {
        _tween?.Resume();
        if (AutoPlay is not null)
        {
            Play(AutoPlay);
        }
    }

    protected override void OnDisabled()
    {
        if (Current is { Loops: true })
        {
            _tween?.Pause();
        }
    }
}

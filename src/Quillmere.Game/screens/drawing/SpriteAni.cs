namespace Quillmere.Game;

/// <summary>Loops a list of sprites on the image that carries it, with callbacks on chosen frames.</summary>
public sealed class SpriteAni : Behaviour
{
    private readonly Dictionary<int, Action?> _movieEvents = [];
    private float _sinceLastFrame;

    public string movieName { get; set; } = "movieName";
    public IReadOnlyList<Sprite?> lSprites { get; set; } = [];
    public int fps { get; set; } = 30;
    public bool isStop { get; set; }
    public int curFrame { get; set; }
    public int FrameCount => lSprites.Count;
    public float SpriteWidth => Shower?.Width ?? 0;
    public float SpriteHeight => Shower?.Height ?? 0;

    private Image? Shower => Node as Image;

    /// <summary>Shows a frame; one past the last is the first. A missing sprite leaves the picture as it is.</summary>
    public void Play(int frame)
    {
        frame = frame < FrameCount ? frame : 0;
        if (lSprites.ElementAtOrDefault(frame) is { } sprite)
        {
            Shower?.Sprite = sprite;
            curFrame = frame;
            _movieEvents.GetValueOrDefault(frame)?.Invoke();
        }
    }

    public void StopAni() => isStop = true;

    public void RestartAni()
    {
        (curFrame, isStop) = (0, false);
        Play(0);
    }

    public void RegistMovieEvent(int frame, Action callback) => _movieEvents[frame] = _movieEvents.GetValueOrDefault(frame) + callback;

    public void UnregistMovieEvent(int frame, Action callback) => _movieEvents[frame] = _movieEvents.GetValueOrDefault(frame) - callback;

    public void SetSprites(IEnumerable<Sprite?> sprites) => lSprites = [.. sprites];

    protected override void OnFirstFrame() => Play(curFrame);

    protected override void Update()
    {
        if (isStop || FrameCount == 0)
        {
            return;
        }

        // Steps are exact, so waiting for more than the frame's time would always cost a whole step extra.
        _sinceLastFrame += GameTime.Delta;
        if (_sinceLastFrame >= 1f / fps)
        {
            _sinceLastFrame = 0;
            curFrame = (curFrame + 1) % FrameCount;
            Play(curFrame);
        }
    }
}

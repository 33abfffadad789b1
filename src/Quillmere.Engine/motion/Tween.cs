namespace Quillmere.Engine;

/// <summary>
/// A value moving over time. It starts by itself, reads its start value when its delay is over, runs on while its node
/// is inactive, and ends with its owner.
/// </summary>
public sealed class Tween
{
    public const int Forever = -1;

    private readonly float _duration;
    private readonly Func<Action<float>> _begin;
    private Action<float>? _apply;
    private Action? _started;
    private Action? _updated;
    private Action? _completed;
    private Ease _ease;
    private float _delay;
    private double _elapsed;
    private int _loops = 1;
    private bool _yoyo;
    private bool _unscaled;
    private bool _ended;

    private Tween(SceneObject owner, float seconds, Func<Action<float>> begin)
    {
        (Owner, _duration, _begin) = (owner, seconds, begin);
        Stage.Current.Tweens.Add(this);
    }

    public bool IsAlive => !_ended && !Owner.IsDestroyed;
    public bool IsPaused { get; private set; }
    internal SceneObject Owner { get; }

    /// <summary>Calls <paramref name="apply"/> with the eased progress, from 0 to 1.</summary>
    public static Tween Progress(SceneObject owner, float seconds, Action<float> apply) => new(owner, seconds, () => apply);

    public static Tween Value(SceneObject owner, float from, float to, float seconds, Action<float> set) =>
        Between(owner, () => from, to, seconds, set, float.Lerp);

    public static Tween Between<T>(SceneObject owner, Func<T> get, T to, float seconds, Action<T> set, Func<T, T, float, T> blend) =>
        new(owner, seconds, () =>
        {
            var from = get();
            return t => set(t == 1 ? to : blend(from, to, t));
        });

    public static void KillAll() => Stage.Current.Tweens.ForEach(static tween => tween.Kill());

    public Tween Delayed(float seconds) => Chain(() => _delay = seconds);

    public Tween Eased(Ease ease) => Chain(() => _ease = ease);

    /// <summary>Plays a number of times; with <paramref name="yoyo"/>, every second time backward.</summary>
    public Tween Looped(int times = Forever, bool yoyo = false) => Chain(() => (_loops, _yoyo) = (times, yoyo));

    /// <summary>Runs on while game time is held.</summary>
    public Tween Unscaled(bool unscaled = true) => Chain(() => _unscaled = unscaled);

    public Tween OnStart(Action action) => Chain(() => _started += action);

    public Tween OnUpdate(Action action) => Chain(() => _updated += action);

    public Tween OnComplete(Action? action) => Chain(() => _completed += action);

    public Tween Pause() => Chain(() => IsPaused = true);

    public Tween Resume() => Chain(() => IsPaused = false);

    /// <summary>Stops where it is, without the callback.</summary>
    public void Kill() => _ended = true;

    /// <summary>Jumps to the end and runs the callback.</summary>
    public void Complete()
    {
        if (IsAlive)
        {
            _ended = true;
            Show(_yoyo && _loops % 2 == 0 ? 0 : 1);
            _completed?.Invoke();
        }
    }

    internal void Advance()
    {
        var delta = _unscaled ? GameTime.UnscaledDelta : GameTime.Delta;
        if (!IsAlive || IsPaused || delta == 0)
        {
            return;
        }

        _elapsed += delta;
        var time = _elapsed - _delay;
        if (_duration <= 0 ? Scheduler.IsDue(0, time) : _loops != Forever && Scheduler.IsDue(_duration * _loops, time))
        {
            Complete();
        }
        else if (time > 0)
        {
            var rounds = time / _duration;
            var part = (float)(rounds % 1);
            Show(_yoyo && (long)rounds % 2 == 1 ? 1 - part : part);
        }
    }

    private void Show(float progress)
    {
        try
        {
            Apply(progress);
        }
        catch (Exception exception)
        {
            // Logic may be waiting for the end, so the tween runs on without its effect.
            (_apply, _updated) = (static _ => { }, null);
            Log.Exception(exception);
        }
    }

    private void Apply(float progress)
    {
        if (_apply is null)
        {
            _started?.Invoke();
            _apply = _begin();
        }

        _apply(_ease.At(progress));
        _updated?.Invoke();
    }

    private Tween Chain(Action change)
    {
        change();
        return this;
    }
}

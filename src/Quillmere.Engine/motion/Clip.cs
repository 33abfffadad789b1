namespace Quillmere.Engine;

/// <summary>
/// A named timeline of keys, each a time in seconds and a value. Values ease from key to key, and hold before the first
/// and after the last: <c>new Clip("Pop").Scale(tile, (0, 0.6f), (0.15f, 1.1f), (0.3f, 1))</c>.
/// </summary>
public sealed class Clip(string name)
{
    private readonly List<Action<float>> _tracks = [];
    private readonly List<(float Time, Action Action)> _cues = [];

    public string Name => name;
    public float Seconds { get; private set; }
    public bool Loops { get; private set; }

    /// <summary>Runs on while game time is held.</summary>
    public bool IsUnscaled { get; init; }

    public Clip Scale(Node node, params (float Time, float Scale)[] keys) => Track(value => node.UniformScale = value, keys);

    public Clip Squash(Node node, params (float Time, float X, float Y)[] keys) =>
        Track(x => node.Scale = node.Scale.WithX(x), [.. keys.Select(key => (key.Time, key.X))])
            .Track(y => node.Scale = node.Scale.WithY(y), [.. keys.Select(key => (key.Time, key.Y))]);

    public Clip Rotate(Node node, params (float Time, float Degrees)[] keys) => Track(value => node.Rotation = value, keys);

    public Clip Opacity(Node node, params (float Time, float Opacity)[] keys) => Track(value => node.Opacity = value, keys);

    /// <summary>The anchored x.</summary>
    public Clip X(Node node, params (float Time, float X)[] keys) => Track(value => node.AnchoredX = value, keys);

    public Clip Y(Node node, params (float Time, float Y)[] keys) => Track(value => node.AnchoredY = value, keys);

    public Clip Track(Action<float> set, params (float Time, float Value)[] keys) => Track(set, Ease.InOutSine, keys);

    public Clip Track(Action<float> set, Ease ease, params (float Time, float Value)[] keys)
    {
        _tracks.Add(time => set(Sample(keys, ease, time)));
        return Lasting(keys[^1].Time);
    }

    /// <summary>Runs an action when the clip passes a moment.</summary>
    public Clip At(float time, Action action)
    {
        _cues.Add((time, action));
        return Lasting(time);
    }

    /// <summary>Makes the clip at least this long.</summary>
    public Clip Lasting(float seconds)
    {
        Seconds = Math.Max(Seconds, seconds);
        return this;
    }

    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    internal void Pose(float time)
    {
        foreach (var track in _tracks)
        {
            track(time);
        }
    }

    internal void RunCues(float after, float upTo)
    {
        foreach (var (time, action) in _cues)
        {
            if (time > after && time <= upTo)
            {
                action();
            }
        }
    }

    private static float Sample((float Time, float Value)[] keys, Ease ease, float time)
    {
        for (var index = 1; index < keys.Length; index++)
        {
            var (from, to) = (keys[index - 1], keys[index]);
            if (time < to.Time)
            {
                return float.Lerp(from.Value, to.Value, time <= from.Time ? 0 : ease.At((time - from.Time) / (to.Time - from.Time)));
            }
        }

        return keys[^1].Value;
    }
}

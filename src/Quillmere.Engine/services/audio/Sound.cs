namespace Quillmere.Engine;

/// <summary>A piece of music or an effect. One that cannot be decoded is reported once and is silent.</summary>
public sealed class Sound
{
    private readonly Lazy<Pcm> _pcm;

    private Sound(string name, Func<byte[]> read)
    {
        Name = name;
        _pcm = new Lazy<Pcm>(() => Decode(read));
    }

    public string Name { get; }

    public float Seconds => (float)Pcm.Frames / Pcm.Rate;

    internal Pcm Pcm => _pcm.Value;

    public static Sound FromWav(string name, byte[] bytes) => new(name, () => bytes);

    /// <summary>The file is read when the sound is first needed.</summary>
    public static Sound FromFile(string name, string path) => new(name, () => File.ReadAllBytes(path));

    private Pcm Decode(Func<byte[]> read)
    {
        try
        {
            return Pcm.FromWav(read());
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"The sound {Name} cannot be played. {exception.Message}");
            return Pcm.Silence;
        }
    }
}
